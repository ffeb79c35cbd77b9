using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// Finds the nodes a view binds: each a direct child, by exact name, of its group or of the view's root. A
/// template that lacks one fails the binding with the node's name, so a broken template is named at once.
/// </summary>
internal static class ViewNodes
{
    public static GameObject node(GameObject parent, string name) =>
        parent.Transform.Find(name)?.GameObject
        ?? throw new InvalidDataException($"the node {parent.Name}/{name} is missing from the view template");

    public static T widget<T>(GameObject parent, string name) where T : Component =>
        node(parent, name).GetComponent<T>()
        ?? throw new InvalidDataException($"the node {parent.Name}/{name} has no {typeof(T).Name}");
}
