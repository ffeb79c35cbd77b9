using FruitTray.Platform.Json;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>The two reference forms of template field values.</summary>
internal static class TemplateReference
{
    /// <summary>The path of an asset reference <c>{"asset": "..."}</c>, else null.</summary>
    public static string? AssetPathOf(JsonTree value) =>
        value.Kind == JsonTreeKind.Object && value.Count == 1 && value.NameAt(0) == "asset" ? value[0].StringValue : null;

    /// <summary>The node path and optional component type of a node reference <c>{"node": "...", "component": "..."}</c>.</summary>
    public static bool TryGetNode(JsonTree value, out string path, out string? componentType)
    {
        path = "";
        componentType = null;
        if (value.Kind != JsonTreeKind.Object || value["node"]?.StringValue is not { } node)
        {
            return false;
        }
        path = node;
        componentType = value["component"]?.StringValue;
        return true;
    }
}
