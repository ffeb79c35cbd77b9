using System.Text.Json;

namespace FruitTray.NativeSdk;

/// <summary>
/// The SDK's state file. Written atomically (a temporary file beside it, flushed, then swapped in with a
/// backup), so a crash leaves either the old or the new state. An unreadable file is moved aside, not lost.
/// </summary>
internal sealed class SdkStateFile
{
    public const string FileName = "native-sdk.json";

    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    private readonly Action<string> log;

    public SdkStateFile(string folder, Action<string> log)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, FileName);
        this.log = log;
    }

    public string FilePath { get; }

    /// <summary>The saved state, or null when there is none (or it could not be read).</summary>
    public SdkState? Load()
    {
        if (!File.Exists(FilePath))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<SdkState>(File.ReadAllText(FilePath), JsonOptions)
                ?? throw new JsonException("the file holds null");
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            var aside = FilePath + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
            File.Move(FilePath, aside, overwrite: true);
            log($"native SDK state unreadable ({exception.Message}); moved to {aside} and started afresh");
            return null;
        }
    }

    public void Save(SdkState state)
    {
        var temporary = FilePath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(stream, state, JsonOptions);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(FilePath))
        {
            File.Replace(temporary, FilePath, FilePath + ".bak");
        }
        else
        {
            File.Move(temporary, FilePath);
        }
    }
}
