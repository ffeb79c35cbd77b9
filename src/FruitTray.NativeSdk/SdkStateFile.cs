using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Storage;

namespace FruitTray.NativeSdk;

/// <summary>
/// The SDK's state file, an <see cref="AtomicFile"/>: a crash leaves either the old or the new state, a damaged
/// file is moved aside and its backup used, and a write that fails (read-only folder, full disk) keeps the state
/// in memory, is logged once and is tried again at the next change. A member that is missing, null or of the
/// wrong kind takes its value from a fresh account, with a warning; the rest of the account is kept.
/// </summary>
internal sealed class SdkStateFile
{
    public const string FileName = "native-sdk.json";

    private static readonly JsonSerializerOptions JsonOptions = SdkStateJson.Default.Options;

    private readonly AtomicFile file;
    private readonly Func<SdkState> freshAccount;

    public SdkStateFile(string folder, Func<SdkState> freshAccount, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        file = new AtomicFile(Path.Combine(folder, FileName), "Native SDK state file", clock: clock);
        this.freshAccount = freshAccount;
    }

    public string FilePath => file.Path;

    /// <summary>The saved state (from the backup when the file is damaged), or a fresh account when there is none.</summary>
    public SdkState Load() => file.Read<SdkState>(TryDecode) ?? freshAccount();

    /// <summary>Writes the state; false when the write failed (logged once; the next save tries again).</summary>
    public bool Save(SdkState state) => file.Write(JsonSerializer.SerializeToUtf8Bytes(state, SdkStateJson.Default.SdkState));

    private bool TryDecode(byte[] bytes, [NotNullWhen(true)] out SdkState? state, [NotNullWhen(false)] out string? problem)
    {
        state = null;
        JsonObject members;
        try
        {
            if (JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { MaxDepth = JsonOptions.MaxDepth }) is not JsonObject root)
            {
                problem = "not a JSON object";
                return false;
            }
            members = root;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            problem = exception.Message;
            return false;
        }

        state = freshAccount();
        foreach (var member in JsonOptions.GetTypeInfo(typeof(SdkState)).Properties)
        {
            if (member.Set is null)
            {
                continue;
            }
            if (!members.TryGetPropertyValue(member.Name, out var node))
            {
                Log.Warning($"Native SDK state file {FilePath} has no \"{member.Name}\"; a fresh account's value is used");
                continue;
            }
            if (ReadMember(member, node) is { } value)
            {
                member.Set(state, value);
            }
        }
        problem = null;
        return true;
    }

    /// <summary>
    /// The member's value, or null (logged) when it is null or of the wrong kind; null entries of a list are
    /// dropped, and a list of nothing but nulls counts as null.
    /// </summary>
    private object? ReadMember(JsonPropertyInfo member, JsonNode? node)
    {
        object? value;
        try
        {
            value = node?.Deserialize(member.PropertyType, JsonOptions);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException or FormatException)
        {
            Log.Warning($"Native SDK state file {FilePath}: \"{member.Name}\" is not a {member.PropertyType.Name} ({exception.Message}); a fresh account's value is used");
            return null;
        }
        if (value is null)
        {
            Log.Warning($"Native SDK state file {FilePath}: \"{member.Name}\" is null; a fresh account's value is used");
            return null;
        }
        if (value is IList list)
        {
            var dropped = 0;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null)
                {
                    list.RemoveAt(i);
                    dropped++;
                }
            }
            if (dropped > 0 && list.Count == 0)
            {
                Log.Warning($"Native SDK state file {FilePath}: \"{member.Name}\" holds only nulls; a fresh account's value is used");
                return null;
            }
            if (dropped > 0)
            {
                Log.Warning($"Native SDK state file {FilePath}: {dropped} null entries of \"{member.Name}\" were dropped");
            }
        }
        return value;
    }
}
