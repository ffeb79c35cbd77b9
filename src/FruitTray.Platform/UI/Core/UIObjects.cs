using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Building widget trees in code: children take their parent's layer, so they are drawn by the UI
/// camera and hit-tested.</summary>
public static class UIObjects
{
    public static GameObject AddChild(GameObject parent, string name)
    {
        var child = new GameObject(name, parent.World) { Layer = parent.Layer };
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>A child carrying a new component of <typeparamref name="T"/>.</summary>
    public static T AddChild<T>(GameObject parent, string name) where T : Component, new() =>
        AddChild(parent, name).AddComponent<T>();
}
