using System.Numerics;
using System.Text.Json;
using FruitTray.Platform.Json;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>
/// One node of a template: a game object with its placement, its components and its children, as read from
/// the template format.
/// </summary>
/// <remarks>
/// The template format is one JSON object per node:
/// <code>
/// {
///   "name": "MainPanel", "active": true, "layer": "UI", "tag": "Untagged",
///   "position": [0, 0, 0], "rotation": [0, 0, 0], "scale": [1, 1, 1],
///   "components": [ { "type": "UISprite", "enabled": true, "fields": { "spriteName": "btn_cash", "depth": 3 } } ],
///   "children": [ { "name": "label_title" } ]
/// }
/// </code>
/// Every member but "name" may be left out (active, enabled and scale default to on and 1). Rotation is in
/// Euler degrees. Components are named by their registered type name (see <see cref="TemplateComponents"/>)
/// and their fields by member name. A field value is a JSON number, text, boolean, array (vectors, colours,
/// lists) or one of two references: <c>{"asset": "prefab/Atlas/Common"}</c>, an asset of the package by its
/// path, and <c>{"node": "Panel/label_title", "component": "UILabel"}</c>, a node of the same template by its
/// path below the template's root ("" for the root itself), or a component on it when "component" is given.
/// Animation clips are assets of their own (<c>Animations/&lt;p&gt;.json</c>, the asset <c>anim/&lt;p&gt;</c>, format
/// on <see cref="FruitTray.Platform.UI.AnimationClipFormat"/>) that an <c>AnimationPlayer</c> refers to:
/// <c>{"type": "AnimationPlayer", "fields": {"Clip": {"asset": "anim/UI/MainPanel/PaoMaDeng"}}}</c>, or a list
/// of such references in "Clips".
/// </remarks>
public sealed class TemplateNode
{
    public string Name { get; init; } = "";
    public bool Active { get; init; } = true;
    public string? Layer { get; init; }
    public string? Tag { get; init; }
    public Vector3 Position { get; init; }
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public IReadOnlyList<TemplateComponent> Components { get; init; } = [];
    public IReadOnlyList<TemplateNode> Children { get; init; } = [];

    /// <summary>Reads a template's JSON text; throws <see cref="InvalidDataException"/> for text that is no template.</summary>
    public static TemplateNode Parse(string text)
    {
        JsonTree? tree;
        try
        {
            tree = JsonTree.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("template is not valid JSON: " + exception.Message, exception);
        }
        return tree is null ? throw new InvalidDataException("template is empty") : FromTree(tree, "");
    }

    /// <summary>The asset paths that fields of this node and its descendants refer to, each once, in order.</summary>
    public IReadOnlyList<string> ReferencedAssetPaths()
    {
        var paths = new List<string>();
        CollectAssetPaths(paths);
        return paths.Distinct(StringComparer.Ordinal).ToList();
    }

    private void CollectAssetPaths(List<string> paths)
    {
        foreach (var component in Components)
        {
            foreach (var (_, value) in component.Fields)
            {
                CollectAssetPaths(value, paths);
            }
        }
        foreach (var child in Children)
        {
            child.CollectAssetPaths(paths);
        }
    }

    private static void CollectAssetPaths(JsonTree value, List<string> paths)
    {
        if (TemplateReference.AssetPathOf(value) is { } path)
        {
            paths.Add(path);
            return;
        }
        if (value.Kind is JsonTreeKind.Array or JsonTreeKind.Object)
        {
            for (var i = 0; i < value.Count; i++)
            {
                CollectAssetPaths(value[i], paths);
            }
        }
    }

    private static TemplateNode FromTree(JsonTree tree, string where)
    {
        if (tree.Kind != JsonTreeKind.Object)
        {
            throw new InvalidDataException($"template node {where} is not an object");
        }
        var name = tree["name"]?.StringValue ?? "";
        var path = where.Length == 0 ? name : where + "/" + name;
        return new TemplateNode
        {
            Name = name,
            Active = tree["active"]?.BooleanValue ?? true,
            Layer = tree["layer"]?.StringValue,
            Tag = tree["tag"]?.StringValue,
            Position = ReadVector(tree["position"], Vector3.Zero, path),
            Rotation = ReadVector(tree["rotation"], Vector3.Zero, path),
            Scale = ReadVector(tree["scale"], Vector3.One, path),
            Components = ReadList(tree["components"], path, component => ReadComponent(component, path)),
            Children = ReadList(tree["children"], path, child => FromTree(child, path)),
        };
    }

    private static TemplateComponent ReadComponent(JsonTree tree, string path)
    {
        var type = tree["type"]?.StringValue;
        if (string.IsNullOrEmpty(type))
        {
            throw new InvalidDataException($"a component of template node {path} has no type");
        }
        var fields = new List<(string, JsonTree)>();
        if (tree["fields"] is { Kind: JsonTreeKind.Object } members)
        {
            for (var i = 0; i < members.Count; i++)
            {
                fields.Add((members.NameAt(i), members[i]));
            }
        }
        return new TemplateComponent(type, tree["enabled"]?.BooleanValue ?? true, fields);
    }

    private static IReadOnlyList<T> ReadList<T>(JsonTree? list, string path, Func<JsonTree, T> read)
    {
        if (list is null || list.Kind == JsonTreeKind.Null)
        {
            return [];
        }
        if (list.Kind != JsonTreeKind.Array)
        {
            throw new InvalidDataException($"template node {path}: a list is expected");
        }
        var items = new List<T>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            items.Add(read(list[i]));
        }
        return items;
    }

    private static Vector3 ReadVector(JsonTree? value, Vector3 fallback, string path)
    {
        if (value is null)
        {
            return fallback;
        }
        return TemplateValues.TryReadFloats(value, out var parts) && parts.Length == 3
            ? new Vector3(parts[0], parts[1], parts[2])
            : throw new InvalidDataException($"template node {path}: a vector of three numbers is expected");
    }
}

/// <summary>One component of a template node: its registered type name, whether it is enabled, its field values.</summary>
public sealed record TemplateComponent(string Type, bool Enabled, IReadOnlyList<(string Name, JsonTree Value)> Fields);
