using System.Numerics;

namespace FruitTray.Platform.Rendering;

[Flags]
public enum ClearFlags
{
    None = 0,
    Color = 1,
    Depth = 2,
    All = Color | Depth,
}

/// <summary>Where and how one camera (or the UI) draws: the target (null for the window), the viewport in the
/// target's pixels from the bottom left, what to clear, and the matrices of the view.</summary>
public readonly record struct RenderPass(
    RenderTexture? Target,
    PixelRect Viewport,
    ClearFlags Clear,
    Color ClearColor,
    Matrix4x4 View,
    Matrix4x4 Projection)
{
    public Matrix4x4 ViewProjection => View * Projection;
}

/// <summary>What a drawing backend does: passes into the window or a render texture, and batches of textured,
/// coloured triangles drawn with a material. Vertices come in the pass's world space; the backend applies
/// the pass's matrices, blends by alpha and does no depth test (callers sort).</summary>
public interface IRenderBackend : IDisposable
{
    /// <summary>Size of the window's drawing area in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    void BeginFrame();
    void BeginPass(in RenderPass pass);

    /// <summary>Limits drawing to a rectangle of the current target (pixels from the bottom left); null lifts it.</summary>
    void SetScissor(PixelRect? rect);

    /// <summary>Draws indexed triangles; a null texture samples plain white.</summary>
    void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    void EndPass();
    void EndFrame();
}
