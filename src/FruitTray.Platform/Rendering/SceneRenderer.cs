using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>What one camera drew in the last frame, for tests and diagnostics.</summary>
public sealed record CameraFrame(Camera Camera, IReadOnlyList<IDrawItem> Items);

/// <summary>Draws a world's frame: every live camera in order (those with a target texture first, so the
/// textures are ready for the cameras that show them; then by depth), each with the renderers of the layers it
/// culls in and the items of registered contents, sorted by queue, order and distance.</summary>
public sealed class SceneRenderer
{
    private readonly SceneGraph world;
    // Buffers kept from frame to frame, so that a steady frame allocates nothing.
    private readonly List<Camera> cameras = [];
    private readonly List<(Camera Camera, int Index)> keyedCameras = [];
    private readonly List<DrawItem> items = [];
    private readonly List<(DrawItem Item, int Index)> keyedItems = [];
    private readonly List<List<IDrawItem>> frameItems = [];
    private readonly List<CameraFrame> lastFrame = [];
    private int frameCount;

    public SceneRenderer(SceneGraph world, IRenderBackend backend)
    {
        this.world = world;
        Backend = backend;
        DrawList = new DrawList(backend);
    }

    public IRenderBackend Backend { get; }
    public DrawList DrawList { get; }
    /// <summary>The cameras of the last frame with what each drew; the lists are refilled by the next frame.</summary>
    public IReadOnlyList<CameraFrame> LastFrame => lastFrame;

    /// <summary>Draws the host's world in the draw stage of each frame.</summary>
    public static SceneRenderer Install(GameHost host, IRenderBackend backend)
    {
        var renderer = new SceneRenderer(host.World, backend);
        host.AddSystem(FrameStage.Draw, "Rendering", renderer.Render);
        return renderer;
    }

    public void Render()
    {
        var registry = RenderRegistry.For(world);
        // A copy, so that drawing may add or remove cameras without disturbing this frame.
        cameras.Clear();
        cameras.AddRange(registry.Cameras);
        SortCameras();
        frameCount = 0;
        Backend.BeginFrame();
        foreach (var camera in cameras)
            RenderCamera(camera, registry);
        Backend.EndFrame();
        lastFrame.RemoveRange(frameCount, lastFrame.Count - frameCount);
    }

    private void SortCameras()
    {
        keyedCameras.Clear();
        for (var i = 0; i < cameras.Count; i++)
            keyedCameras.Add((cameras[i], i));
        keyedCameras.Sort(CompareCameras);
        cameras.Clear();
        foreach (var (camera, _) in keyedCameras)
            cameras.Add(camera);
    }

    private void RenderCamera(Camera camera, RenderRegistry registry)
    {
        items.Clear();
        // Index loops: a foreach over the registry's read-only lists would box their enumerators.
        var renderers = registry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (camera.DrawsLayer(renderer.GameObject.Layer))
                items.Add(new DrawItem(renderer.DrawMaterial.RenderQueue, renderer.SortingOrder,
                    camera.DistanceTo(renderer.Transform.Position), renderer));
        }
        var contents = registry.Contents;
        for (var i = 0; i < contents.Count; i++)
            contents[i].Collect(camera, items);
        var ordered = NextFrameItems(camera);
        SortItems(ordered);
        DrawList.BeginPass(camera.GetRenderPass());
        foreach (var item in ordered)
        {
            try
            {
                item.Draw(DrawList, camera);
            }
            catch (Exception exception)
            {
                Logging.Log.Error($"Drawing {item} for camera \"{camera.Name}\" failed: {exception.Message}", exception);
            }
        }
        DrawList.EndPass();
    }

    /// <summary>The next camera's entry of this frame, reusing last frame's entry and its list where it can.</summary>
    private List<IDrawItem> NextFrameItems(Camera camera)
    {
        if (frameCount == frameItems.Count)
            frameItems.Add([]);
        var list = frameItems[frameCount];
        if (frameCount == lastFrame.Count)
            lastFrame.Add(new CameraFrame(camera, list));
        else if (lastFrame[frameCount].Camera != camera)
            lastFrame[frameCount] = new CameraFrame(camera, list);
        frameCount++;
        list.Clear();
        return list;
    }

    /// <summary>Sorts the collected items into the list; the collection index as the last key makes the sort
    /// stable, so equal keys keep the order they were collected in.</summary>
    private void SortItems(List<IDrawItem> ordered)
    {
        keyedItems.Clear();
        for (var i = 0; i < items.Count; i++)
            keyedItems.Add((items[i], i));
        keyedItems.Sort(CompareItems);
        foreach (var (item, _) in keyedItems)
            ordered.Add(item.Item);
    }

    /// <summary>Cameras with a target texture first, then by depth, then in registration order.</summary>
    private static int CompareCameras((Camera Camera, int Index) a, (Camera Camera, int Index) b)
    {
        var target = (a.Camera.TargetTexture is null).CompareTo(b.Camera.TargetTexture is null);
        if (target != 0)
            return target;
        var depth = a.Camera.Depth.CompareTo(b.Camera.Depth);
        return depth != 0 ? depth : a.Index.CompareTo(b.Index);
    }

    /// <summary>Lower queues, then lower sorting orders, then the farther, then in collection order.</summary>
    private static int CompareItems((DrawItem Item, int Index) a, (DrawItem Item, int Index) b)
    {
        var queue = a.Item.Queue.CompareTo(b.Item.Queue);
        if (queue != 0)
            return queue;
        var order = a.Item.SortingOrder.CompareTo(b.Item.SortingOrder);
        if (order != 0)
            return order;
        var distance = b.Item.Distance.CompareTo(a.Item.Distance);
        return distance != 0 ? distance : a.Index.CompareTo(b.Index);
    }
}
