using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace FruitTray.Platform.Json;

/// <summary>
/// Reads and writes plain records by member name: public fields and properties, names matched exactly,
/// missing members keep the record's defaults, unknown members are ignored and numbers may come as strings.
/// </summary>
public static class JsonRecords
{
    /// <summary>The reader's nesting limit; deeper text is rejected as unreadable.</summary>
    public const int MaxDepth = 64;

    private static readonly GeneratedContracts Generated = new();

    /// <summary>Options shared by every record read and write, also used by the save store.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>
    /// Adds record contracts generated at build time (a <see cref="JsonSerializerContext"/>), used before
    /// reflection for the types they hold: building a record's contract by reflection costs more at start-up than
    /// reading the record. They follow these options as reflection does (fields included, numbers as strings);
    /// types they lack are still read and written by reflection.
    /// </summary>
    public static void AddGeneratedContracts(IJsonTypeInfoResolver contracts) => Generated.Add(contracts);

    /// <summary>True when the text means "nothing now": absent, empty or the word null.</summary>
    public static bool IsNoData([NotNullWhen(false)] string? text) =>
        string.IsNullOrEmpty(text) || text == "null";

    /// <summary>
    /// The record held by the text, or null when the text means no data. A leading byte order mark is read past.
    /// Throws <see cref="JsonException"/> (and nothing else) when the text cannot be read into the record.
    /// </summary>
    public static T? Read<T>(string? text)
    {
        text = WithoutByteOrderMark(text);
        if (IsNoData(text))
        {
            return default;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>The text without one leading UTF-8 byte order mark (as decoded text, U+FEFF).</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? WithoutByteOrderMark(string? text) =>
        text is not null && text.StartsWith('\uFEFF') ? text[1..] : text;

    /// <summary>
    /// The exceptions besides <see cref="JsonException"/> that the serializer and the document reader raise for
    /// odd input (a lone surrogate, a number past its type, a key that does not convert).
    /// </summary>
    internal static bool IsReadFailure(Exception exception) =>
        exception is not JsonException
        && exception is InvalidOperationException or ArgumentException or NotSupportedException or FormatException or OverflowException;

    /// <summary>Like <see cref="Read{T}"/>, but reports unreadable text as false with the reason.</summary>
    public static bool TryRead<T>(string? text, out T? value, [NotNullWhen(false)] out string? error)
    {
        try
        {
            value = Read<T>(text);
            error = null;
            return true;
        }
        catch (JsonException exception)
        {
            value = default;
            error = exception.Message;
            return false;
        }
    }

    /// <summary>The compact JSON text of a record, list, map or value.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            MaxDepth = MaxDepth,
            // Every JSON-required escape is made; letters beyond ASCII (the game's Chinese texts) stay readable.
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
            TypeInfoResolver = JsonTypeInfoResolver.Combine(Generated, new DefaultJsonTypeInfoResolver()),
        };
        var vectorReader = new JsonSerializerOptions(options);
        vectorReader.MakeReadOnly(populateMissingResolver: true);
        foreach (var converter in VectorJsonConverters.For(vectorReader))
        {
            options.Converters.Add(converter);
        }
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>The generated contracts added so far, asked in the order they were added.</summary>
    private sealed class GeneratedContracts : IJsonTypeInfoResolver
    {
        private readonly Lock gate = new();
        private IJsonTypeInfoResolver[] added = [];

        public void Add(IJsonTypeInfoResolver contracts)
        {
            lock (gate)
            {
                if (!added.Contains(contracts))
                {
                    added = [.. added, contracts];
                }
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var contracts in Volatile.Read(ref added))
            {
                if (contracts.GetTypeInfo(type, options) is { } info)
                {
                    return info;
                }
            }
            return null;
        }
    }
}
