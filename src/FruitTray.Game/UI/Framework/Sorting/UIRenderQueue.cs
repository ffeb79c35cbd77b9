using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Where a widget is drawn among the renderers: the toolkit draws a live UI root's widgets in one item
/// of the transparent queue.</summary>
internal static class UIRenderQueue
{
    /// <summary>The render queue the widget is drawn in now; none while the toolkit does not draw it.</summary>
    public static int? of(UIWidget? widget) =>
        widget is { IsActiveAndEnabled: true } && widget.GetComponentInParent<UIRoot>() is { IsActiveAndEnabled: true }
            ? Shader.TransparentQueue
            : null;

    /// <summary>Just in front of (or behind) the widget's queue.</summary>
    public static int? beside(UIWidget? widget, bool inFront) => of(widget) is { } queue ? queue + (inFront ? 1 : -1) : null;
}
