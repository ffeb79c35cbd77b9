using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Storage;

/// <summary>
/// The on-disk form of one save file: a JSON envelope whose "data" object holds the keys, checked by the
/// SHA-256 of the exact bytes of that object. Any damage, a cut included, fails the check or the parse.
/// Files are written without indentation; indented files of earlier versions read the same.
/// </summary>
internal static class SaveFileFormat
{
    private const string FormatName = "FruitTray save";
    private const int Version = 1;

    /// <summary>The hex digits of a SHA-256.</summary>
    private const int ChecksumLength = SHA256.HashSizeInBytes * 2;

    /// <summary>The options of every save-file and saved-value writer: compact, escaped as the records are.</summary>
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JsonRecords.Options.Encoder,
        MaxDepth = JsonRecords.MaxDepth,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new() { MaxDepth = JsonRecords.MaxDepth };

    public static bool TryDecode(byte[] bytes, [NotNullWhen(true)] out Dictionary<string, StoredValue>? values, [NotNullWhen(false)] out string? problem)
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
            Span<byte> sum = stackalloc byte[ChecksumLength];
            if (!checksum.ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(data), sum)))
            {
                problem = "checksum mismatch";
                return false;
            }
            values = [];
            var buffer = new ArrayBufferWriter<byte>();
            foreach (var member in data.EnumerateObject())
            {
                buffer.ResetWrittenCount();
                WithoutWhitespace(JsonMarshal.GetRawUtf8Value(member.Value), buffer);
                values[member.Name] = new StoredValue(buffer.WrittenSpan);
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

    /// <summary>The file of the values, written into <paramref name="image"/> (its data object built in <paramref name="data"/>).</summary>
    public static void Encode(Dictionary<string, StoredValue> values, Utf8JsonWriter writer, ArrayBufferWriter<byte> data, ArrayBufferWriter<byte> image)
    {
        data.ResetWrittenCount();
        writer.Reset(data);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(value.Json, skipInputValidation: true);
        }
        writer.WriteEndObject();
        writer.Flush();

        Span<byte> sum = stackalloc byte[ChecksumLength];
        image.ResetWrittenCount();
        writer.Reset(image);
        writer.WriteStartObject();
        writer.WriteString("format", FormatName);
        writer.WriteNumber("version", Version);
        writer.WriteString("sha256", Checksum(data.WrittenSpan, sum));
        writer.WritePropertyName("data");
        writer.WriteRawValue(data.WrittenSpan, skipInputValidation: true);
        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>The lower-case hex digits (UTF-8) of the SHA-256 of the bytes, written into <paramref name="hex"/>.</summary>
    private static ReadOnlySpan<byte> Checksum(ReadOnlySpan<byte> bytes, Span<byte> hex)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(bytes, hash);
        Convert.TryToHexStringLower(hash, hex, out var written);
        return hex[..written];
    }

    /// <summary>
    /// The JSON without the whitespace between its tokens: how a value stands in an indented file of an earlier
    /// version, turned into the compact form a value is written in, so that an unchanged value compares equal.
    /// </summary>
    private static void WithoutWhitespace(ReadOnlySpan<byte> json, ArrayBufferWriter<byte> output)
    {
        var target = output.GetSpan(json.Length);
        var length = 0;
        var inString = false;
        for (var i = 0; i < json.Length; i++)
        {
            var b = json[i];
            if (inString)
            {
                if (b == (byte)'\\' && i + 1 < json.Length)
                {
                    target[length++] = b;
                    b = json[++i];
                }
                else if (b == (byte)'"')
                {
                    inString = false;
                }
            }
            else if (b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            {
                continue;
            }
            else if (b == (byte)'"')
            {
                inString = true;
            }
            target[length++] = b;
        }
        output.Advance(length);
    }
}
