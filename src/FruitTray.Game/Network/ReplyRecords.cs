/*
 * Gives JSON replies their typed shape, with a converter that accepts a code or time stamp as text
 * or number. RpcProcessor reads a 200 reply as CommonResponse and compares its code with "0", so 0
 * and "0" both succeed. The members are fields, which System.Text.Json fills only when its options
 * include fields.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FruitTray.Game.Network;

/// <summary>The part of every reply that the request layer judges: "code" "0" is success.</summary>
public class CommonResponse
{
    /// <summary>
    /// Stays null when the reply omits it, which RpcProcessor counts as a failure.
    /// </summary>
    [JsonConverter(typeof(TextOrNumberConverter))]
    public string? code;
    public string? msg;
    [JsonConverter(typeof(TextOrNumberConverter))]
    public string? timeStamp;
}

public sealed class ShopInfoResponse : CommonResponse
{
    public List<ShopInfo>? data;
}

public sealed class ShopInfo
{
    public int id;
    public string? name;
    public string? info;
    public int costs;
    public string? img;
}

/// <summary>
/// Does not derive from CommonResponse, so its code needs its own converter attribute.
/// </summary>
public sealed class LoginResponse
{
    [JsonConverter(typeof(TextOrNumberConverter))]
    public string? code;
    public string? msg;
}

/// <summary>Reads a JSON string as it is and a JSON number as its decimal text (0 as "0").</summary>
public sealed class TextOrNumberConverter : JsonConverter<string?>
{
    /// <summary>
    /// Sends JSON null through Read and Write; by default the serializer handles null itself for a
    /// reference type.
    /// </summary>
    public override bool HandleNull => true;

    /// <summary>
    /// A number that does not parse as a long keeps its written digits: 0.0 gives "0.0", which is
    /// not the success code "0". ValueSequence serves a number split across input segments.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Null => null,
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole.ToString(CultureInfo.InvariantCulture),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
            _ => throw new JsonException($"Expected a text or a number, found {reader.TokenType}."),
        };

    /// <summary>
    /// The number form is not restored: a code read from 0 is written as the string "0".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(value);
        }
    }
}
