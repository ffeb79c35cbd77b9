using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FruitTray.Platform.Json;

/// <summary>
/// <see cref="Vector3"/> and <see cref="Quaternion"/> written member by member exactly as the record writer
/// writes any struct ("X", "Y", "Z"; a quaternion's "IsIdentity" first, then "W" last), but without boxing
/// each value as that writer does: a saved tray item holds ten of them. Reading is the record reader's own.
/// </summary>
internal static class VectorJsonConverters
{
    private static readonly JsonEncodedText IsIdentity = JsonEncodedText.Encode("IsIdentity");
    private static readonly JsonEncodedText X = JsonEncodedText.Encode("X");
    private static readonly JsonEncodedText Y = JsonEncodedText.Encode("Y");
    private static readonly JsonEncodedText Z = JsonEncodedText.Encode("Z");
    private static readonly JsonEncodedText W = JsonEncodedText.Encode("W");

    /// <summary>The converters; <paramref name="reader"/> are options without them, which read the values.</summary>
    public static JsonConverter[] For(JsonSerializerOptions reader) => [new Vector3Converter(reader), new QuaternionConverter(reader)];

    /// <summary>A float as the record writer writes it, named literals allowed: NaN and the infinities as strings.</summary>
    private static void WriteFloat(Utf8JsonWriter writer, JsonEncodedText name, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber(name, value);
        }
        else
        {
            writer.WriteString(name, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    private sealed class Vector3Converter(JsonSerializerOptions reader) : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader json, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Vector3>(ref json, reader);

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            WriteFloat(writer, X, value.X);
            WriteFloat(writer, Y, value.Y);
            WriteFloat(writer, Z, value.Z);
            writer.WriteEndObject();
        }
    }

    private sealed class QuaternionConverter(JsonSerializerOptions reader) : JsonConverter<Quaternion>
    {
        public override Quaternion Read(ref Utf8JsonReader json, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Quaternion>(ref json, reader);

        public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteBoolean(IsIdentity, value.IsIdentity);
            WriteFloat(writer, X, value.X);
            WriteFloat(writer, Y, value.Y);
            WriteFloat(writer, Z, value.Z);
            WriteFloat(writer, W, value.W);
            writer.WriteEndObject();
        }
    }
}
