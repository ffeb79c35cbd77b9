using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Runtime.InteropServices;
using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Storage;

/// <summary>
/// The on-disk form of one save file: a JSON envelope whose "data" object holds the keys, checked by the
/// SHA-256 of the exact bytes of that object. Any damage, a cut included, fails the check or the parse.
/// </summary>
internal static class SaveFileFormat
{
    private const string FormatName = "FruitTray save";
    private const int Version = 1;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JsonRecords.Options.Encoder,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new() { MaxDepth = JsonRecords.MaxDepth };

    public static byte[] Encode(IReadOnlyDictionary<string, JsonElement> values)
    {
        var data = new MemoryStream();
        using (var writer = new Utf8JsonWriter(data, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        var dataBytes = data.ToArray();

        var file = new MemoryStream();
        using (var writer = new Utf8JsonWriter(file, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("format", FormatName);
            writer.WriteNumber("version", Version);
            writer.WriteString("sha256", Checksum(dataBytes));
            writer.WritePropertyName("data");
            writer.WriteRawValue(dataBytes, skipInputValidation: true);
            writer.WriteEndObject();
        }
        return file.ToArray();
    }

    public static bool TryDecode(byte[] bytes, [NotNullWhen(true)] out Dictionary<string, JsonElement>? values, [NotNullWhen(false)] out string? problem)
    {
        values = null;
        try
        {
            using var document = JsonDocument.Parse(bytes, ReaderOptions);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName
                || !root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number) || number != Version
                || !root.TryGetProperty("sha256", out var checksum) || checksum.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            {
                problem = "not a save file of this version";
                return false;
            }
            if (checksum.GetString() != Checksum(JsonMarshal.GetRawUtf8Value(data)))
            {
                problem = "checksum mismatch";
                return false;
            }
            values = [];
            foreach (var member in data.EnumerateObject())
            {
                values[member.Name] = member.Value.Clone();
            }
            problem = null;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            problem = exception.Message;
            return false;
        }
    }

    private static string Checksum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
