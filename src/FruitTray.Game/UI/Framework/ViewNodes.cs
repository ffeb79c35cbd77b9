using System.Text;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Binds the nodes of a view: each by its "/"-separated path of child names below a group or the view's root. A
/// template that lacks one fails the binding (and so the panel's build) with the template's name and the node's
/// path in it, so a broken template is named at once.
/// </summary>
public static class ViewNodes
{
    public static GameObject node(GameObject parent, string path) => node(parent.Transform, path);

    public static GameObject node(Transform parent, string path) =>
        parent.Find(path)?.GameObject ?? throw missing(parent, path, "is missing");

    public static T widget<T>(GameObject parent, string path) where T : Component => widget<T>(parent.Transform, path);

    public static T widget<T>(Transform parent, string path) where T : Component =>
        node(parent, path).GetComponent<T>() ?? throw missing(parent, path, "has no " + typeof(T).Name);

    /// <summary>The error of a node at <paramref name="path"/> below <paramref name="parent"/>, from the root of the copied template.</summary>
    private static InvalidDataException missing(Transform parent, string path, string fault)
    {
        // A copy of a template is rooted at a node named after it with "(Clone)"; nested copies (list items) name
        // the nearest one.
        const string copySuffix = "(Clone)";
        var fullPath = new StringBuilder(path);
        var root = parent;
        while (!root.Name.EndsWith(copySuffix, StringComparison.Ordinal) && root.Parent is { } above)
        {
            fullPath.Insert(0, root.Name + "/");
            root = above;
        }
        var template = root.Name.EndsWith(copySuffix, StringComparison.Ordinal) ? root.Name[..^copySuffix.Length] : root.Name;
        return new InvalidDataException($"the node {fullPath} {fault} in the view template {template}");
    }
}
