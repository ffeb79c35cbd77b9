using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// The root of a widget tree, in UI units: the design is 1080 x 1920 (portrait), the origin at the centre and
/// y up. The height is always the manual height; the width follows the window's aspect (no letterboxing), so a
/// wider window shows more UI units across. The child "Camera" is the UI camera that draws the tree.
/// </summary>
public sealed class UIRoot : Behaviour
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;
    public const string CameraName = "Camera";
    public const string LayerName = "UI";

    /// <summary>Draw order of the UI camera among the cameras: above the world cameras.</summary>
    public const float CameraDepth = 10f;

    private IDisposable? drawing;

    public int ManualWidth { get; set; } = DesignWidth;
    public int ManualHeight { get; set; } = DesignHeight;

    /// <summary>The height of the screen in UI units: the manual height.</summary>
    public int ActiveHeight => ManualHeight;

    /// <summary>The width of the screen in UI units: the active height scaled by the window's aspect.</summary>
    public int ActiveWidth
    {
        get
        {
            var (width, height) = ScreenSize;
            return (int)MathF.Round(ActiveHeight * (float)width / height);
        }
    }

    public Vector2 ActiveSize => new(ActiveWidth, ActiveHeight);

    /// <summary>UI units per screen pixel.</summary>
    public float PixelSizeAdjustment => (float)ActiveHeight / ScreenSize.Height;

    /// <summary>The UI camera: the child "Camera".</summary>
    public Camera? Camera => Transform.Find(CameraName)?.GameObject.GetComponent<Camera>();

    /// <summary>The first live root of the current world.</summary>
    public static UIRoot? Current => Find(SceneGraph.Current);

    /// <summary>The first live root in hierarchy order. The event system asks every frame, so the walk
    /// allocates nothing.</summary>
    public static UIRoot? Find(SceneGraph world)
    {
        for (var i = 0; i < world.RootCount; i++)
        {
            if (FindBelow(world.GetRoot(i)) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static UIRoot? FindBelow(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIRoot { IsDestroyed: false, IsActiveAndEnabled: true } root)
            {
                return root;
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (FindBelow(node.GetChild(i)) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>A root object on the UI layer with its own layer (depth 0) and its UI camera.</summary>
    public static UIRoot Create(string name = "UI Root")
    {
        var world = SceneGraph.Current;
        var layer = world.Layers.NameToLayer(LayerName);
        var gameObject = new GameObject(name) { Layer = layer };
        gameObject.AddComponent<UIPanel>();
        var cameraObject = new GameObject(CameraName) { Layer = layer };
        cameraObject.Transform.SetParent(gameObject.Transform, false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.NearClipPlane = -10000f;
        camera.FarClipPlane = 10000f;
        camera.CullingMask = 1 << layer;
        camera.ClearFlags = CameraClearFlags.Depth;
        camera.Depth = CameraDepth;
        var root = gameObject.AddComponent<UIRoot>();
        root.Refresh();
        return root;
    }

    /// <summary>Fits the UI camera to the active size; drawing and hit testing call it each frame.</summary>
    public void Refresh()
    {
        if (Camera is { } camera)
        {
            camera.Orthographic = true;
            camera.OrthographicSize = ActiveHeight * 0.5f;
        }
    }

    /// <summary>The point of the root's plane under a screen point (pixels from the bottom left).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        Refresh();
        var camera = Camera ?? throw new InvalidOperationException($"UI root \"{Name}\" has no child \"{CameraName}\" with a camera.");
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var local = Transform.InverseTransformPoint(world);
        return Transform.TransformPoint(local with { Z = 0f });
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        Refresh();
        var camera = Camera ?? throw new InvalidOperationException($"UI root \"{Name}\" has no child \"{CameraName}\" with a camera.");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A screen point in the root's own space (UI units from the centre).</summary>
    public Vector2 ScreenToUIPoint(Vector2 screen)
    {
        var local = Transform.InverseTransformPoint(ScreenToWorldPoint(screen));
        return new Vector2(local.X, local.Y);
    }

    protected override void OnEnable()
    {
        Refresh();
        drawing = RenderRegistry.For(World).AddContent(new UIDrawer(this));
    }

    protected override void OnDisable()
    {
        drawing?.Dispose();
        drawing = null;
    }

    private static (int Width, int Height) ScreenSize =>
        GameHost.CurrentOrNull is { } host && host.Screen.Width > 0 && host.Screen.Height > 0
            ? (host.Screen.Width, host.Screen.Height)
            : (HostSettings.DefaultWindowWidth, HostSettings.DefaultWindowHeight);
}
