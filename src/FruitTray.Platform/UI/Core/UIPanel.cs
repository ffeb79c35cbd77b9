using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.UI;

public enum UIClipping
{
    None,

    /// <summary>Widgets are cut at the clip region's edges.</summary>
    Clip,
}

/// <summary>
/// A layer of widgets: the widgets below it (up to the next layer) draw together, layers in order of
/// <see cref="Depth"/> and, within a layer, widgets in order of their own depth. Its alpha multiplies every
/// widget below it; a clipping layer cuts them (and hit tests) to its clip region.
/// </summary>
public sealed class UIPanel : Behaviour, IAlphaTarget
{
    [SerializeField] private float alpha = 1f;

    public int Depth { get; set; }

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public UIClipping Clipping { get; set; }

    /// <summary>The clip region before scrolling, in the layer's own space: its centre and size.</summary>
    public Vector4 BaseClipRegion { get; set; }

    /// <summary>How far the content has scrolled: the clip region moves by it in the layer's space, so on screen
    /// it stays where it was while the layer's object moves the other way.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The clip region in the layer's own space, scroll offset included.</summary>
    public Rect ClipRect => new(BaseClipRegion.X + ClipOffset.X - BaseClipRegion.Z * 0.5f,
        BaseClipRegion.Y + ClipOffset.Y - BaseClipRegion.W * 0.5f, BaseClipRegion.Z, BaseClipRegion.W);

    /// <summary>The alpha of the layer times that of every widget and layer above it.</summary>
    public float FinalAlpha => alpha * (GameObject.GetComponent<UIWidget>()?.Alpha ?? 1f) * UIWidget.AncestorAlpha(Transform.Parent);

    /// <summary>The nearest layer on the object or above it.</summary>
    public static UIPanel? Find(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<UIPanel>() is { } panel)
            {
                return panel;
            }
        }
        return null;
    }

    /// <summary>Whether a world point lies inside the clip region (always, for a layer that does not clip).</summary>
    public bool IsVisible(Vector3 worldPoint)
    {
        if (Clipping == UIClipping.None)
        {
            return true;
        }
        var local = Transform.InverseTransformPoint(worldPoint);
        var rect = ClipRect;
        return local.X >= rect.X && local.X <= rect.XMax && local.Y >= rect.Y && local.Y <= rect.YMax;
    }
}
