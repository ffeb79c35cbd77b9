namespace FruitTray.Platform.Rendering;

/// <summary>A backend without a window: it draws nothing and keeps nothing, so a headless frame costs no more than
/// the scene's own work; it counts the last frame's passes and draw calls and checks that they are well formed
/// (no draw outside a pass, no disposed texture). <see cref="RecordingRenderBackend"/> keeps the draws for tests.</summary>
public class NullRenderBackend(int screenWidth = 1080, int screenHeight = 1920) : IRenderBackend
{
    private bool inPass;

    public int ScreenWidth { get; set; } = screenWidth;
    public int ScreenHeight { get; set; } = screenHeight;
    /// <summary>Passes begun since the last <see cref="BeginFrame"/>.</summary>
    public int PassCount { get; private set; }
    /// <summary>Draw calls since the last <see cref="BeginFrame"/>.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The scissor of the current pass, null when drawing is not limited.</summary>
    protected PixelRect? Scissor { get; private set; }

    public virtual void BeginFrame()
    {
        PassCount = 0;
        DrawCount = 0;
    }

    public virtual void BeginPass(in RenderPass pass)
    {
        if (inPass)
            throw new InvalidOperationException("A pass is already open.");
        inPass = true;
        Scissor = null;
        PassCount++;
    }

    public void SetScissor(PixelRect? rect) => Scissor = rect;

    public virtual void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!inPass)
            throw new InvalidOperationException("Draw outside a pass.");
        if (texture is { IsDisposed: true })
            throw new ObjectDisposedException(texture.Name, "A disposed texture was drawn.");
        if (texture is Texture2D picture)
            picture.TakeDirtyRegion();
        DrawCount++;
    }

    public void EndPass() => inPass = false;

    public void EndFrame()
    {
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
