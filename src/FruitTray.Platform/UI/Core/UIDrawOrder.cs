using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Something the UI draws in a layer: a widget, or a skeleton animation.</summary>
internal interface IUIDrawable
{
    int Depth { get; }
}

/// <summary>One layer as drawn in a frame: its clipping layers (outermost first, itself included when it
/// clips), and its drawables in depth order with the alpha each is drawn with. Kept by its draw order and
/// filled again by each build.</summary>
internal sealed class UILayerBatch
{
    private readonly List<UIPanel> clips = [];

    public UIPanel? Panel { get; private set; }
    public int Depth => Panel?.Depth ?? 0;
    public IReadOnlyList<UIPanel> Clips => clips;
    public int Order { get; private set; }
    public List<UILayerItem> Items { get; } = [];
    public List<(BoxCollider Collider, int WidgetDepth, int Order)> Colliders { get; } = [];

    /// <summary>Empties the batch for a layer inside <paramref name="parent"/>, whose clips it inherits.</summary>
    public void Reset(UIPanel? panel, UILayerBatch? parent, int order)
    {
        (Panel, Order) = (panel, order);
        clips.Clear();
        if (parent is not null)
        {
            clips.AddRange(parent.clips);
        }
        if (panel is { Clipping: not UIClipping.None })
        {
            clips.Add(panel);
        }
        Items.Clear();
        Colliders.Clear();
    }

    public void Add(IUIDrawable item, float alpha) => Items.Add(new UILayerItem(item, alpha, Items.Count));
}

/// <summary>A drawable of a layer with its alpha; <see cref="Index"/> is its place in the tree walk, which
/// keeps equal depths in tree order.</summary>
internal readonly record struct UILayerItem(IUIDrawable Item, float Alpha, int Index);

/// <summary>
/// Walks the live part of a widget tree once and gives its layers in draw order: by layer depth, then (within a
/// layer) by widget depth; equal depths keep the order of the tree. The same walk gives the colliders that hit
/// tests look at, each with the depth of its widget. The batches are reused by the next build, so that a
/// steady frame allocates nothing: each user keeps a draw order of its own.
/// </summary>
internal sealed class UIDrawOrder
{
    private readonly List<UILayerBatch> batches = [];
    private readonly List<UILayerBatch> layers = [];
    private int counter;
    private int uiLayer;

    /// <summary>The root's layers in draw order, valid until the next build.</summary>
    public IReadOnlyList<UILayerBatch> Build(UIRoot root)
    {
        layers.Clear();
        counter = 0;
        uiLayer = root.World.Layers.NameToLayer(UIRoot.LayerName);
        Visit(root.Transform, null, 1f);
        layers.Sort(CompareLayers);
        foreach (var layer in layers)
        {
            layer.Items.Sort(CompareItems);
        }
        return layers;
    }

    private void Visit(Transform node, UILayerBatch? layer, float alpha)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }
        // One pass over the components finds what four component searches would (the first live one of each
        // kind): the walk visits every node of the UI each frame.
        UIPanel? panel = null;
        UIWidget? widget = null;
        SkeletonAnimation? skeleton = null;
        BoxCollider? collider = null;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            if (panel is null && component is UIPanel isPanel)
            {
                panel = isPanel;
            }
            if (widget is null && component is UIWidget isWidget)
            {
                widget = isWidget;
            }
            if (skeleton is null && component is SkeletonAnimation isSkeleton)
            {
                skeleton = isSkeleton;
            }
            if (collider is null && component is BoxCollider isCollider)
            {
                collider = isCollider;
            }
        }
        if (panel is { IsActiveAndEnabled: true })
        {
            alpha *= panel.Alpha;
            layer = AddLayer(panel, layer);
        }
        layer ??= AddLayer(null, null);
        var widgetDepth = 0;
        if (widget is { IsActiveAndEnabled: true })
        {
            alpha *= widget.Alpha;
            widgetDepth = widget.Depth;
            layer.Add(widget, alpha);
        }
        if (skeleton is { IsActiveAndEnabled: true })
        {
            layer.Add(skeleton, skeleton.Alpha);
        }
        if (gameObject.Layer == uiLayer && collider is { IsActiveAndEnabled: true })
        {
            var depth = widget is not null ? widgetDepth : LowestChildDepth(gameObject);
            layer.Colliders.Add((collider, depth, counter++));
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            Visit(node.GetChild(i), layer, alpha);
        }
    }

    private UILayerBatch AddLayer(UIPanel? panel, UILayerBatch? parent)
    {
        if (layers.Count == batches.Count)
        {
            batches.Add(new UILayerBatch());
        }
        var layer = batches[layers.Count];
        layer.Reset(panel, parent, counter++);
        layers.Add(layer);
        return layer;
    }

    /// <summary>A collider without a widget of its own takes the lowest depth of the widgets below it (those
    /// of live objects, itself included).</summary>
    private static int LowestChildDepth(GameObject gameObject)
    {
        int? lowest = null;
        FindLowestDepth(gameObject.Transform, ref lowest);
        return lowest ?? 0;
    }

    private static void FindLowestDepth(Transform node, ref int? lowest)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return;
        }
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIWidget { IsDestroyed: false } widget && (lowest is null || widget.Depth < lowest))
            {
                lowest = widget.Depth;
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            FindLowestDepth(node.GetChild(i), ref lowest);
        }
    }

    private static int CompareLayers(UILayerBatch a, UILayerBatch b)
    {
        var depth = a.Depth.CompareTo(b.Depth);
        return depth != 0 ? depth : a.Order.CompareTo(b.Order);
    }

    private static int CompareItems(UILayerItem a, UILayerItem b)
    {
        var depth = a.Item.Depth.CompareTo(b.Item.Depth);
        return depth != 0 ? depth : a.Index.CompareTo(b.Index);
    }
}
