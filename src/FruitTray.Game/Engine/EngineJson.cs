using FruitTray.Platform.Json;

namespace FruitTray.Game.Engine;

/// <summary>The engine's JSON reading: a leading byte-order mark is dropped before the text is parsed.</summary>
internal static class EngineJson
{
    private const char ByteOrderMark = '\uFEFF';

    public static T? Read<T>(string text) => JsonRecords.Read<T>(text.TrimStart(ByteOrderMark));
}
