namespace FruitTray.Platform.Rendering;

/// <summary>One draw call as the recording backend saw it; <paramref name="FirstVertexShade"/> is what the named
/// shader makes of the first vertex (see <see cref="ReferenceShading"/>).</summary>
public sealed record RecordedDraw(int PassIndex, string? TextureName, int TextureId, string ShaderName, int VertexCount,
    int TriangleCount, PixelRect? Scissor, Color FirstVertexShade);

/// <summary>The null backend that also keeps the last frame's passes and draw calls, for tests that look at what
/// was drawn; it stands in for the shader programs with their CPU reference.</summary>
public sealed class RecordingRenderBackend(int screenWidth = 1080, int screenHeight = 1920)
    : NullRenderBackend(screenWidth, screenHeight)
{
    private readonly List<RenderPass> passes = [];
    private readonly List<RecordedDraw> draws = [];

    public IReadOnlyList<RenderPass> Passes => passes;
    public IReadOnlyList<RecordedDraw> Draws => draws;

    public override void BeginFrame()
    {
        base.BeginFrame();
        passes.Clear();
        draws.Clear();
    }

    public override void BeginPass(in RenderPass pass)
    {
        base.BeginPass(pass);
        passes.Add(pass);
    }

    public override void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        base.Draw(texture, material, vertices, indices);
        var shade = vertices.Length > 0
            ? ReferenceShading.Shade(material, texture, vertices[0].Uv, vertices[0].Color.ToColor())
            : Color.Clear;
        draws.Add(new RecordedDraw(passes.Count - 1, texture?.Name, texture?.Id ?? 0, material.Shader.Name,
            vertices.Length, indices.Length / 3, Scissor, shade));
    }
}
