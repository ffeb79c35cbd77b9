using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>JSON texts as the SDK writes them: compact, with Chinese text left readable.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(JsonNode? node) => node?.ToJsonString(WriteOptions) ?? "null";

    /// <summary>A deep copy in which every number is written as a JSON string ("12" for 12).</summary>
    public static JsonNode? NumbersAsStrings(JsonNode? node) => node switch
    {
        JsonObject obj => new JsonObject(obj.Select(member =>
            KeyValuePair.Create(member.Key, NumbersAsStrings(member.Value)))),
        JsonArray array => new JsonArray([.. array.Select(NumbersAsStrings)]),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => JsonValue.Create(value.ToJsonString()),
        _ => node?.DeepClone(),
    };

    /// <summary>A text member of an object, numbers read as their text; empty when absent.</summary>
    public static string TextMember(JsonObject? obj, string name) => obj?[name] switch
    {
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => value.ToJsonString(),
        _ => "",
    };

    /// <summary>The object a text holds, or null when it is empty, not JSON or not an object.</summary>
    public static JsonObject? TryParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
