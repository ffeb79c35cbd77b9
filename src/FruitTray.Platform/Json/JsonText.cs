using System.Text.Json;

namespace FruitTray.Platform.Json;

/// <summary>Pieces for writers that build JSON text by hand.</summary>
public static class JsonText
{
    /// <summary>The text as a JSON string literal: quoted, with quotes, backslashes and control characters escaped.</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text, JsonRecords.Options);
}
