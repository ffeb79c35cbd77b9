using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace FruitTray.Platform.Json;

/// <summary>
/// A parsed JSON value. Objects keep their members in text order, duplicates included, and are reachable
/// by name and by position; arrays by position.
/// </summary>
public sealed class JsonTree
{
    private static readonly List<KeyValuePair<string, JsonTree>> NoChildren = [];

    private readonly List<KeyValuePair<string, JsonTree>> _children;
    private readonly string? _text;
    private readonly bool _boolean;

    private JsonTree(JsonTreeKind kind, List<KeyValuePair<string, JsonTree>> children, string? text, bool boolean)
    {
        Kind = kind;
        _children = children;
        _text = text;
        _boolean = boolean;
    }

    public JsonTreeKind Kind { get; }

    /// <summary>Members of an object or elements of an array; 0 for any other kind.</summary>
    public int Count => _children.Count;

    /// <summary>The member value (object) or element (array) at a position.</summary>
    public JsonTree this[int index] => _children[index].Value;

    /// <summary>The value of the last member of that name, or null when the node has none (or is no object).</summary>
    public JsonTree? this[string name]
    {
        get
        {
            if (Kind != JsonTreeKind.Object)
            {
                return null;
            }
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                if (_children[i].Key == name)
                {
                    return _children[i].Value;
                }
            }
            return null;
        }
    }

    /// <summary>The member name at a position of an object; the empty text for array elements.</summary>
    public string NameAt(int index) => _children[index].Key;

    /// <summary>The text of a string node, else null.</summary>
    public string? StringValue => Kind == JsonTreeKind.String ? _text : null;

    /// <summary>The value of a boolean node, else null.</summary>
    public bool? BooleanValue => Kind == JsonTreeKind.Boolean ? _boolean : null;

    /// <summary>The number of a number node when it is a whole number within the range of int.</summary>
    public bool TryGetInt32(out int value)
    {
        value = 0;
        return Kind == JsonTreeKind.Number && int.TryParse(_text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>The number of a number node as a double; false for a number too large for one (1e400).</summary>
    public bool TryGetDouble(out double value)
    {
        value = 0;
        return Kind == JsonTreeKind.Number && double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value);
    }

    /// <summary>
    /// Parses the text; null when the text means no data. A leading byte order mark is read past. Throws
    /// <see cref="JsonException"/> (and nothing else) on malformed text, a lone surrogate included.
    /// </summary>
    public static JsonTree? Parse(string? text, int maxDepth = JsonRecords.MaxDepth)
    {
        text = JsonRecords.WithoutByteOrderMark(text);
        if (JsonRecords.IsNoData(text))
        {
            return null;
        }
        var options = new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
            MaxDepth = maxDepth,
        };
        try
        {
            using var document = JsonDocument.Parse(text, options);
            return FromElement(document.RootElement);
        }
        catch (Exception exception) when (JsonRecords.IsReadFailure(exception))
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>Parses the text; false when it means no data or is not readable JSON.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonTree? tree, int maxDepth = JsonRecords.MaxDepth)
    {
        try
        {
            tree = Parse(text, maxDepth);
        }
        catch (JsonException)
        {
            tree = null;
        }
        return tree is not null;
    }

    /// <summary>The node as compact JSON text, ready for a record reader.</summary>
    public string ToJson()
    {
        var builder = new StringBuilder();
        AppendJson(builder);
        return builder.ToString();
    }

    public override string ToString() => ToJson();

    private void AppendJson(StringBuilder builder)
    {
        switch (Kind)
        {
            case JsonTreeKind.Object:
            case JsonTreeKind.Array:
                var isObject = Kind == JsonTreeKind.Object;
                builder.Append(isObject ? '{' : '[');
                for (var i = 0; i < _children.Count; i++)
                {
                    if (i > 0)
                    {
                        builder.Append(',');
                    }
                    if (isObject)
                    {
                        builder.Append(JsonText.Quote(_children[i].Key)).Append(':');
                    }
                    _children[i].Value.AppendJson(builder);
                }
                builder.Append(isObject ? '}' : ']');
                break;
            case JsonTreeKind.String:
                builder.Append(JsonText.Quote(_text!));
                break;
            case JsonTreeKind.Number:
                builder.Append(_text);
                break;
            case JsonTreeKind.Boolean:
                builder.Append(_boolean ? "true" : "false");
                break;
            default:
                builder.Append("null");
                break;
        }
    }

    private static JsonTree FromElement(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new List<KeyValuePair<string, JsonTree>>();
                foreach (var member in element.EnumerateObject())
                {
                    members.Add(new(member.Name, FromElement(member.Value)));
                }
                return new JsonTree(JsonTreeKind.Object, members, null, false);
            case JsonValueKind.Array:
                var elements = new List<KeyValuePair<string, JsonTree>>();
                foreach (var item in element.EnumerateArray())
                {
                    elements.Add(new(string.Empty, FromElement(item)));
                }
                return new JsonTree(JsonTreeKind.Array, elements, null, false);
            case JsonValueKind.String:
                return new JsonTree(JsonTreeKind.String, NoChildren, element.GetString(), false);
            case JsonValueKind.Number:
                return new JsonTree(JsonTreeKind.Number, NoChildren, element.GetRawText(), false);
            case JsonValueKind.True:
            case JsonValueKind.False:
                return new JsonTree(JsonTreeKind.Boolean, NoChildren, null, element.ValueKind == JsonValueKind.True);
            default:
                return new JsonTree(JsonTreeKind.Null, NoChildren, null, false);
        }
    }
}
