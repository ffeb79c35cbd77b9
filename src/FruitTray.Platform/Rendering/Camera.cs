using System.Numerics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

public enum CameraClearFlags
{
    SolidColor,
    Depth,
    Nothing,
}

/// <summary>Draws the renderers of the layers in its culling mask, looking along its object's forward (+z).
/// Cameras draw in order of <see cref="Depth"/>, those with a target texture first. Screen points are pixels
/// from the bottom left of the target (the window when there is none), with z the distance in front.</summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the height of the view, in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Bit mask of the layers drawn; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public float Depth { get; set; }

    /// <summary>When set, the camera draws into this texture instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The part of the target drawn into, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect Rect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The first live camera tagged "MainCamera" in the current world, if any.</summary>
    public static Camera? Main =>
        RenderRegistry.For(SceneGraph.Current).Cameras.FirstOrDefault(camera => camera.CompareTag(MainCameraTag));

    /// <summary>The live cameras of the current world.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderRegistry.For(SceneGraph.Current).Cameras;

    public PixelRect PixelRect
    {
        get
        {
            var (width, height) = TargetSize;
            var x0 = (int)MathF.Round(Math.Clamp(Rect.X, 0f, 1f) * width);
            var y0 = (int)MathF.Round(Math.Clamp(Rect.Y, 0f, 1f) * height);
            var x1 = (int)MathF.Round(Math.Clamp(Rect.XMax, 0f, 1f) * width);
            var y1 = (int)MathF.Round(Math.Clamp(Rect.YMax, 0f, 1f) * height);
            return new PixelRect(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
        }
    }

    public int PixelWidth => PixelRect.Width;
    public int PixelHeight => PixelRect.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    public CameraLens Lens => new(Orthographic, FieldOfView, OrthographicSize, NearClipPlane, FarClipPlane);

    public Matrix4x4 WorldToCameraMatrix => CameraLens.View(Transform.LocalToWorldMatrix);
    public Matrix4x4 ProjectionMatrix => Lens.Projection(Aspect);

    /// <summary>The pass this camera draws in: its target, viewport, clear and matrices.</summary>
    public RenderPass GetRenderPass()
    {
        var clear = ClearFlags switch
        {
            CameraClearFlags.SolidColor => Rendering.ClearFlags.All,
            CameraClearFlags.Depth => Rendering.ClearFlags.Depth,
            _ => Rendering.ClearFlags.None,
        };
        return new RenderPass(TargetTexture, PixelRect, clear, BackgroundColor, WorldToCameraMatrix, ProjectionMatrix);
    }

    /// <summary>How far a point lies in front of the camera, along its view, for draw order: of two flat things
    /// seen from above the higher is the nearer wherever it lies on the screen.</summary>
    public float DistanceTo(Vector3 world) => Vector3.Dot(world - Transform.Position, Transform.Forward);

    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public Vector3 WorldToViewportPoint(Vector3 world) => Lens.WorldToViewport(world, Transform.LocalToWorldMatrix, Aspect);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Lens.ViewportToWorld(viewport, Transform.LocalToWorldMatrix, Aspect);

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + viewport.X * pixels.Width, pixels.Y + viewport.Y * pixels.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        return new Vector3((screen.X - pixels.X) / pixels.Width, (screen.Y - pixels.Y) / pixels.Height, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a screen pixel, away from the camera.</summary>
    public Physics.Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        var far = ScreenToWorldPoint(new Vector3(screen, FarClipPlane));
        return new Physics.Ray(near, far - near);
    }

    protected override void OnEnable() => RenderRegistry.For(World).Set(this, true);

    protected override void OnDisable() => RenderRegistry.For(World).Set(this, false);

    private (int Width, int Height) TargetSize =>
        TargetTexture is { } target ? (target.Width, target.Height)
        : GameHost.CurrentOrNull is { } host ? (Math.Max(1, host.Screen.Width), Math.Max(1, host.Screen.Height))
        : (HostSettings.DefaultWindowWidth, HostSettings.DefaultWindowHeight);
}
