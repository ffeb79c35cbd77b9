using FruitTray.Game.Data;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Finding below a transform, and its snapshot.</summary>
public static class TransformExtension
{
    /// <summary>The object found by path ("a/b/c") below the transform, or none.</summary>
    public static GameObject? FindNode(this Transform transform, string name) => transform.Find(name)?.GameObject;

    public static Transform? FindChild(this Transform transform, string name) => transform.Find(name);

    /// <summary>The component of the type on the object found by path, or none.</summary>
    public static T? FindComponentInChildren<T>(this Transform transform, string childName) where T : class =>
        transform.Find(childName)?.GameObject.GetComponent<T>();

    public static Component? FindComponentInChildren(this Transform transform, string childName, Type type) =>
        transform.Find(childName)?.GameObject.GetComponent(type);

    /// <summary>
    /// The path tried below this transform, then below each child in turn the same way: the whole subtree of
    /// an earlier child is searched before a later child.
    /// </summary>
    public static Transform? FindRecursively(this Transform transform, string path)
    {
        if (transform.Find(path) is { } found)
        {
            return found;
        }
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i).FindRecursively(path) is { } deeper)
            {
                return deeper;
            }
        }
        return null;
    }

    /// <summary>A snapshot of the transform: local position, rotation and scale, world position and rotation.</summary>
    public static TransformCopy Clone(this Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale, transform.Position, transform.Rotation);
}
