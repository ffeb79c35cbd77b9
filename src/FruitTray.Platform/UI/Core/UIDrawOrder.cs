using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Something the UI draws in a layer: a widget, or a skeleton animation.</summary>
internal interface IUIDrawable
{
    int Depth { get; }
}

/// <summary>One layer as drawn in a frame: its clipping layers (outermost first, itself included when it
/// clips), and its drawables in depth order with the alpha each is drawn with.</summary>
internal sealed class UILayerBatch(UIPanel? panel, IReadOnlyList<UIPanel> clips, int order)
{
    public UIPanel? Panel { get; } = panel;
    public int Depth => Panel?.Depth ?? 0;
    public IReadOnlyList<UIPanel> Clips { get; } = clips;
    public int Order { get; } = order;
    public List<(IUIDrawable Item, float Alpha)> Items { get; } = [];
    public List<(BoxCollider Collider, int WidgetDepth, int Order)> Colliders { get; } = [];
}

/// <summary>
/// Walks the live part of a widget tree once and gives its layers in draw order: by layer depth, then (within a
/// layer) by widget depth; equal depths keep the order of the tree. The same walk gives the colliders that hit
/// tests look at, each with the depth of its widget.
/// </summary>
internal static class UIDrawOrder
{
    public static List<UILayerBatch> Build(UIRoot root)
    {
        var layers = new List<UILayerBatch>();
        var counter = 0;
        var uiLayer = root.World.Layers.NameToLayer(UIRoot.LayerName);
        Visit(root.Transform, null, [], 1f);
        var ordered = layers.OrderBy(layer => layer.Depth).ThenBy(layer => layer.Order).ToList();
        foreach (var layer in ordered)
        {
            var sorted = layer.Items.Select((item, index) => (item, index)).OrderBy(e => e.item.Item.Depth).ThenBy(e => e.index)
                .Select(e => e.item).ToList();
            layer.Items.Clear();
            layer.Items.AddRange(sorted);
        }
        return ordered;

        void Visit(Transform node, UILayerBatch? layer, List<UIPanel> clips, float alpha)
        {
            var gameObject = node.GameObject;
            if (!gameObject.ActiveInHierarchy)
            {
                return;
            }
            if (gameObject.GetComponent<UIPanel>() is { IsActiveAndEnabled: true } panel)
            {
                alpha *= panel.Alpha;
                if (panel.Clipping != UIClipping.None)
                {
                    clips = [.. clips, panel];
                }
                layer = new UILayerBatch(panel, clips, counter++);
                layers.Add(layer);
            }
            layer ??= AddLayer();
            var widgetDepth = 0;
            var widget = gameObject.GetComponent<UIWidget>();
            if (widget is { IsActiveAndEnabled: true })
            {
                alpha *= widget.Alpha;
                widgetDepth = widget.Depth;
                layer.Items.Add((widget, alpha));
            }
            if (gameObject.GetComponent<SkeletonAnimation>() is { IsActiveAndEnabled: true } skeleton)
            {
                layer.Items.Add((skeleton, skeleton.Alpha));
            }
            if (gameObject.Layer == uiLayer && gameObject.GetComponent<BoxCollider>() is { IsActiveAndEnabled: true } collider)
            {
                var depth = widget is not null ? widgetDepth : LowestChildDepth(gameObject);
                layer.Colliders.Add((collider, depth, counter++));
            }
            for (var i = 0; i < node.ChildCount; i++)
            {
                Visit(node.GetChild(i), layer, clips, alpha);
            }
        }

        UILayerBatch AddLayer()
        {
            var layer = new UILayerBatch(null, [], counter++);
            layers.Add(layer);
            return layer;
        }
    }

    /// <summary>A collider without a widget of its own takes the lowest depth of the widgets below it.</summary>
    private static int LowestChildDepth(GameObject gameObject)
    {
        var widgets = gameObject.GetComponentsInChildren<UIWidget>();
        return widgets.Length == 0 ? 0 : widgets.Min(widget => widget.Depth);
    }
}
