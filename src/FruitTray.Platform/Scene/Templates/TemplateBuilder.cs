/*
 * Turns a parsed TemplateNode tree into live game objects in two passes. MakeNode recurses through
 * the nodes, creating objects and components and recording them with their paths in one shared
 * list. Build then walks that list, and ApplyFields sets members by reflection with values
 * converted by TemplateValues. Fields wait for the second pass because a node reference may point
 * at an object or component that comes later in the tree.
 */
using System.Reflection;
using FruitTray.Platform.Assets;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>Builds a template's node tree as game objects: first every node and component, then the fields.</summary>
internal static class TemplateBuilder
{
    public static GameObject Build(TemplateNode root, SceneGraph world, Func<string, object?> resolveAsset)
    {
        var made = new List<(TemplateNode Node, List<Component> Components, string Path)>();
        var top = MakeNode(root, world, null, "", made);
        // The empty path stands for the root itself; other paths are looked up below it, so they
        // must not start with the root's name.
        var values = new TemplateValues(resolveAsset, path => path.Length == 0 ? top : top.Transform.Find(path)?.GameObject);
        foreach (var (node, components, path) in made)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // Both lists share one index, as MakeNode stores one component per entry in the
                // same order. The last argument only labels errors, for example
                // MainPanel:Panel/label_title.
                ApplyFields(node.Components[i], components[i], values, $"{root.Name}:{path}");
            }
        }
        return top;
    }

    private static GameObject MakeNode(TemplateNode node, SceneGraph world, Transform? parent, string path, List<(TemplateNode, List<Component>, string)> made)
    {
        var gameObject = new GameObject(node.Name, world);
        if (parent is not null)
        {
            gameObject.Transform.SetParent(parent, worldPositionStays: false);
        }
        gameObject.Transform.LocalPosition = node.Position;
        gameObject.Transform.LocalEulerAngles = node.Rotation;
        gameObject.Transform.LocalScale = node.Scale;
        if (node.Tag is not null)
        {
            gameObject.Tag = node.Tag;
        }
        if (node.Layer is not null)
        {
            // Layer names are the game world's; the template's own world only holds the built tree.
            var layers = SceneGraph.CurrentOrNull?.Layers ?? world.Layers;
            // A negative result means the name is unknown, which stops the build.
            gameObject.Layer = layers.NameToLayer(node.Layer) is var layer and >= 0
                ? layer
                : throw new InvalidDataException($"template node {path}: layer '{node.Layer}' is not defined");
        }
        var components = new List<Component>(node.Components.Count);
        foreach (var component in node.Components)
        {
            var added = TemplateComponents.Add(gameObject, component.Type);
            if (added is Behaviour behaviour)
            {
                behaviour.Enabled = component.Enabled;
            }
            components.Add(added);
        }
        made.Add((node, components, path));
        foreach (var child in node.Children)
        {
            // Paths leave out the root's name: under root MainPanel, child Panel gets "Panel" and
            // its child label_title gets "Panel/label_title", the form that node references use.
            MakeNode(child, world, gameObject.Transform, path.Length == 0 ? child.Name : path + "/" + child.Name, made);
        }
        gameObject.SetActive(node.Active);
        return gameObject;
    }

    private static void ApplyFields(TemplateComponent component, Component target, TemplateValues values, string where)
    {
        var type = target.GetType();
        foreach (var (name, value) in component.Fields)
        {
            var at = $"{where} {component.Type}.{name}";
            var field = FindCopiedField(type, name)
                ?? throw new InvalidDataException($"{at}: {type.Name} has no member of that name that its copies take over");
            field.SetValue(target, values.Convert(value, field.FieldType, at));
        }
    }

    // Only members that instances take over from the template (see SceneCopier): public fields, fields marked
    // [SerializeField], and auto-properties with a public getter and setter or a [field: SerializeField] field.
    private static FieldInfo? FindCopiedField(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // Walks from the concrete type towards the base one level at a time, because reflection on
        // a derived type does not return private fields of its bases. The nearest match wins, and
        // the walk stops before the members of Behaviour and Component themselves.
        for (var current = type; current is not null && current != typeof(Component) && current != typeof(Behaviour); current = current.BaseType)
        {
            if (current.GetField(name, Flags) is { } field && IsData(field) && (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute))))
            {
                return field;
            }
            // The compiler stores an auto-property Clip in a field named <Clip>k__BackingField, so
            // a template can use the plain property name.
            if (current.GetField($"<{name}>k__BackingField", Flags) is { } backing && IsData(backing)
                && (backing.IsDefined(typeof(SerializeFieldAttribute))
                    || current.GetProperty(name, Flags) is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }))
            {
                return backing;
            }
        }
        return null;
    }

    /// <summary>
    /// Rejects readonly fields, which include the backing fields of get-only properties, even when
    /// they are marked [SerializeField].
    /// </summary>
    private static bool IsData(FieldInfo field) =>
        !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)) && !typeof(Delegate).IsAssignableFrom(field.FieldType);
}
