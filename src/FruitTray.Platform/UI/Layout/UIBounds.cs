using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>The box around the live widgets of a subtree, in the space of another transform.</summary>
public static class UIBounds
{
    /// <summary>The box in <paramref name="space"/>'s x-y plane around every live widget in
    /// <paramref name="content"/>'s subtree (its own widget too unless <paramref name="includeContent"/> is false);
    /// null when there is none.</summary>
    public static Rect? Relative(Transform space, Transform content, bool includeContent = true)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var found = false;
        foreach (var node in content.EnumerateSubtree(includeInactive: false))
        {
            if ((!includeContent && node == content) || node.GameObject.GetComponent<UIWidget>() is not { IsActiveAndEnabled: true } widget)
            {
                continue;
            }
            foreach (var corner in widget.WorldCorners)
            {
                var local = space.InverseTransformPoint(corner);
                min = Vector2.Min(min, new Vector2(local.X, local.Y));
                max = Vector2.Max(max, new Vector2(local.X, local.Y));
            }
            found = true;
        }
        return found ? Rect.FromMinMax(min, max) : null;
    }
}
