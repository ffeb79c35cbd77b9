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
    private readonly List<DrawItem> items = [];
    private readonly List<CameraFrame> lastFrame = [];

    public SceneRenderer(SceneGraph world, IRenderBackend backend)
    {
        this.world = world;
        Backend = backend;
        DrawList = new DrawList(backend);
    }

    public IRenderBackend Backend { get; }
    public DrawList DrawList { get; }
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
        var cameras = registry.Cameras
            .Select((camera, index) => (camera, index))
            .OrderBy(c => c.camera.TargetTexture is null ? 1 : 0)
            .ThenBy(c => c.camera.Depth)
            .ThenBy(c => c.index)
            .Select(c => c.camera)
            .ToList();
        lastFrame.Clear();
        Backend.BeginFrame();
        foreach (var camera in cameras)
            RenderCamera(camera, registry);
        Backend.EndFrame();
    }

    private void RenderCamera(Camera camera, RenderRegistry registry)
    {
        items.Clear();
        foreach (var renderer in registry.Renderers)
            if (camera.DrawsLayer(renderer.GameObject.Layer))
                items.Add(new DrawItem(renderer.DrawMaterial.RenderQueue, renderer.SortingOrder,
                    camera.DistanceTo(renderer.Transform.Position), renderer));
        foreach (var content in registry.Contents)
            content.Collect(camera, items);
        // A stable sort: equal keys keep the order they were collected in.
        var ordered = items.Select((item, index) => (item, index))
            .OrderBy(e => e.item.Queue)
            .ThenBy(e => e.item.SortingOrder)
            .ThenByDescending(e => e.item.Distance)
            .ThenBy(e => e.index)
            .Select(e => e.item.Item)
            .ToList();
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
        lastFrame.Add(new CameraFrame(camera, ordered));
    }
}
