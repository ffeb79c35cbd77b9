namespace FruitTray.Platform.Rendering;

/// <summary>One draw call as the null backend saw it; <paramref name="FirstVertexShade"/> is what the named shader
/// makes of the first vertex (see <see cref="ReferenceShading"/>).</summary>
public sealed record RecordedDraw(int PassIndex, string? TextureName, int TextureId, string ShaderName, int VertexCount,
    int TriangleCount, PixelRect? Scissor, Color FirstVertexShade);

/// <summary>A backend without a window: it draws nothing, keeps the last frame's passes and draw calls for tests
/// and headless runs, and stands in for the shader programs with their CPU reference.</summary>
public sealed class NullRenderBackend(int screenWidth = 1080, int screenHeight = 1920) : IRenderBackend
{
    private readonly List<RenderPass> passes = [];
    private readonly List<RecordedDraw> draws = [];
    private PixelRect? scissor;
    private bool inPass;

    public int ScreenWidth { get; set; } = screenWidth;
    public int ScreenHeight { get; set; } = screenHeight;
    public IReadOnlyList<RenderPass> Passes => passes;
    public IReadOnlyList<RecordedDraw> Draws => draws;

    public void BeginFrame()
    {
        passes.Clear();
        draws.Clear();
    }

    public void BeginPass(in RenderPass pass)
    {
        if (inPass)
            throw new InvalidOperationException("A pass is already open.");
        inPass = true;
        scissor = null;
        passes.Add(pass);
    }

    public void SetScissor(PixelRect? rect) => scissor = rect;

    public void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!inPass)
            throw new InvalidOperationException("Draw outside a pass.");
        if (texture is { IsDisposed: true })
            throw new ObjectDisposedException(texture.Name, "A disposed texture was drawn.");
        if (texture is Texture2D picture)
            picture.TakeDirtyRegion();
        var shade = vertices.Length > 0
            ? ReferenceShading.Shade(material, texture, vertices[0].Uv, vertices[0].Color.ToColor())
            : Color.Clear;
        draws.Add(new RecordedDraw(passes.Count - 1, texture?.Name, texture?.Id ?? 0, material.Shader.Name,
            vertices.Length, indices.Length / 3, scissor, shade));
    }

    public void EndPass() => inPass = false;

    public void EndFrame()
    {
    }

    public void Dispose()
    {
    }
}
