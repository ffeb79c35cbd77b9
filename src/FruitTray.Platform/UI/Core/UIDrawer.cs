/*
 * Queues itself as a single transparent draw item when the root's own camera collects content, so
 * the whole tree is painted by one Draw call. Draw rebuilds the layer order each time, then
 * brackets each layer's items with its clip pushes and pops.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.UI;

/// <summary>Draws a root's widget tree for its UI camera, layer by layer in draw order, each clipping layer's
/// region set as a clip around what it holds.</summary>
internal sealed class UIDrawer(UIRoot root) : ICameraContent, IDrawItem
{
    /// <summary>
    /// Build refills the lists it returned before, so sharing this instance would change layers
    /// while they are being drawn.
    /// </summary>
    private readonly UIDrawOrder drawOrder = new();

    public void Collect(Camera camera, ICollection<DrawItem> items)
    {
        if (root.IsActiveAndEnabled && camera == root.Camera)
        {
            items.Add(new DrawItem(Shader.TransparentQueue, 0, 0f, this));
        }
    }

    public void Draw(DrawList drawList, Camera camera)
    {
        root.Refresh();
        // Index loops: enumerating the read-only lists would allocate an enumerator each frame.
        var layers = drawOrder.Build(root);
        for (var index = 0; index < layers.Count; index++)
        {
            var layer = layers[index];
            for (var i = 0; i < layer.Clips.Count; i++)
            {
                var clip = layer.Clips[i];
                drawList.PushClip(clip.ClipRect, clip.Transform.LocalToWorldMatrix);
            }
            foreach (var (item, alpha, _) in layer.Items)
            {
                if (alpha <= 0f)
                {
                    continue;
                }
                try
                {
                    switch (item)
                    {
                        case UIWidget widget:
                            // The walk has already multiplied in the widget's alpha, so the
                            // product replaces A: a panel at 0.5 over a widget at 0.5 draws at
                            // 0.25.
                            widget.Draw(drawList, widget.Color with { A = alpha });
                            break;
                        case SkeletonAnimation skeleton:
                            skeleton.Draw(drawList);
                            break;
                    }
                }
                catch (Exception exception)
                {
                    // Catching per item lets the remaining items draw and the pops below still
                    // match the pushes.
                    Log.Error($"Drawing the widget {item} failed: {exception.Message}", exception);
                }
            }
            for (var i = 0; i < layer.Clips.Count; i++)
            {
                drawList.PopClip();
            }
        }
    }

    public override string ToString() => $"UI of {root.Name}";
}
