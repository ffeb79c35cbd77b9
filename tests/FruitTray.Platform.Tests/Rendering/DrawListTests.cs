/*
 * Checks how a draw list turns quads and text into batches for a render backend. Quads go through
 * a pass whose units are pixels, and a recording backend shows how they were grouped and clipped.
 * For text, two lists feed capturing backends, so that shifted copies can be compared vertex by
 * vertex with texts drawn separately. Drawing is valid only between the start and the end of a
 * pass.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Tests.Physics;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.Tests.Rendering;

public class DrawListTests
{
    private readonly RecordingRenderBackend backend = new(540, 960);
    private readonly DrawList list;
    private readonly Texture2D atlas = new(64, 64) { Name = "atlas" };
    private readonly Texture2D other = new(64, 64) { Name = "other" };

    /// <summary>
    /// The list needs the backend, and a field initializer cannot read another instance field, so
    /// it is created here.
    /// </summary>
    public DrawListTests() => list = new DrawList(backend);

    // A UI pass: one unit is one pixel, the origin at the bottom-left corner of the window.
    private static RenderPass PixelPass() => new(null, new PixelRect(0, 0, 540, 960), ClearFlags.None, default,
        CameraLens.View(Matrix4x4.CreateTranslation(270f, 480f, -10f)), CameraLens.Ortho(480f).Projection(540f / 960f));

    /// <summary>
    /// Position, size and tint are the same on each call, so only texture, material or the current
    /// clip can part two quads.
    /// </summary>
    private void Quad(Texture? texture, Material? material = null) =>
        list.DrawQuad(texture, Matrix4x4.Identity, new Rect(0, 0, 10, 10), new Rect(0, 0, 1, 1), Color.White, material);

    [Fact]
    public void RunsOfTheSameTextureAndMaterialBecomeOneBatch()
    {
        backend.BeginFrame();
        list.BeginPass(PixelPass());
        Quad(atlas);
        Quad(atlas);
        Quad(other);
        var tinted = new Material(Shader.Default);
        Quad(other, tinted);
        Quad(other, tinted);
        // The material object stays the same, but its changed colour must still start a new batch,
        // so comparing references alone would not be enough.
        tinted.Color = Color.Red;
        Quad(other, tinted);
        list.EndPass();

        // A quad is two triangles, so half the triangle count is the number of quads in the batch.
        Assert.Equal([("atlas", 2), ("other", 1), ("other", 2), ("other", 1)],
            backend.Draws.Select(d => (d.TextureName!, d.TriangleCount / 2)));
    }

    [Fact]
    public void CopiesOfATextLieWhereTextsDrawnAtTheMovedPlacesLie()
    {
        // The outline's path: glyphs placed once, each copy shifted; under a turned, scaled placement it must put
        // every corner where a text drawn at the copy's own moved placement would.
        var capture = new VertexCapture();
        var copies = new DrawList(capture);
        var pageA = new Texture2D(64, 64) { Name = "a" };
        var pageB = new Texture2D(64, 64) { Name = "b" };
        // The two glyphs lie on different texture pages, so each copy involves a texture change
        // and the order of pages can be compared as well.
        var run = new TextRun(
            [
                new PlacedGlyph(new Glyph('A', 20, pageA, new Rect(0f, 0f, 0.25f, 0.25f), 0f, 0f, 12f, 20f, 13f), new Vector2(0f, 0f), Color.White),
                new PlacedGlyph(new Glyph('B', 20, pageB, new Rect(0.5f, 0f, 0.25f, 0.25f), 0f, 0f, 11f, 18f, 12f), new Vector2(13f, 2f), Color.Red),
            ],
            [25f], 22f, new Vector2(25f, 22f));
        var placement = Matrix4x4.CreateTranslation(4f, -6f, 0f) * Matrix4x4.CreateScale(0.5f, 2f, 1f) * Matrix4x4.CreateRotationZ(0.7f)
            * Matrix4x4.CreateTranslation(100f, 50f, 3f);
        // Each offset must pass through the placement's scale and turn. For example (-2, 0) is
        // scaled to (-1, 0) and turned by 0.7 to about (-0.76, -0.64); adding it unchanged to
        // finished corners would misplace them.
        Vector2[] offsets = [new(-2f, 0f), new(1.5f, -1f), new(0f, 3f)];
        var tint = new Color(0.2f, 0.4f, 0.6f, 0.5f);

        var expected = new VertexCapture();
        var separate = new DrawList(expected);
        separate.BeginPass(PixelPass());
        foreach (var offset in offsets)
        {
            // With row vectors the left matrix applies first, so the offset is taken in the text's
            // own space, before the placement.
            separate.DrawText(run, Matrix4x4.CreateTranslation(offset.X, offset.Y, 0f) * placement, tint);
        }
        separate.EndPass();
        copies.BeginPass(PixelPass());
        copies.DrawTextCopies(run, placement, offsets, tint);
        copies.EndPass();

        Assert.Equal(expected.Textures, capture.Textures);
        // Checked before the loop, which runs over the captured vertices only and would otherwise
        // miss absent ones.
        Assert.Equal(expected.Vertices.Count, capture.Vertices.Count);
        for (var i = 0; i < capture.Vertices.Count; i++)
        {
            // The two paths may round differently, so positions get a tolerance, while texture
            // coordinates and colours must match exactly.
            Assert.Equal(expected.Vertices[i].Position, capture.Vertices[i].Position, new VectorTolerance(1e-3f));
            Assert.Equal(expected.Vertices[i].Uv, capture.Vertices[i].Uv);
            Assert.Equal(expected.Vertices[i].Color, capture.Vertices[i].Color);
        }
        Assert.Equal(expected.Indices, capture.Indices);
    }

    [Fact]
    public void ClipsBecomeScissorRectanglesInTargetPixelsAndNestByIntersection()
    {
        backend.BeginFrame();
        list.BeginPass(PixelPass());
        list.PushClip(new Rect(100, 200, 300, 400), Matrix4x4.Identity);
        Quad(atlas);
        // This clip spans x 350 to 450 and y 100 to 300. Cut by the outer one, x 100 to 400 and y
        // 200 to 600, it leaves 50 by 100 pixels at (350, 200).
        list.PushClip(new Rect(350, 100, 100, 200), Matrix4x4.Identity);
        Quad(atlas);
        list.PopClip();
        Quad(atlas);
        list.PopClip();
        Quad(atlas);
        list.EndPass();

        // One entry per quad shows that a clip change ends a batch even when the texture stays the
        // same. Null means no clip is left.
        Assert.Equal<PixelRect?>(
            [new PixelRect(100, 200, 300, 400), new PixelRect(350, 200, 50, 100), new PixelRect(100, 200, 300, 400), null],
            backend.Draws.Select(d => d.Scissor));
        // Both clips are already popped, so one more pop must throw rather than pass unnoticed.
        Assert.Throws<InvalidOperationException>(list.PopClip);
    }

    [Fact]
    public void DrawingOutsideAPassIsRefused()
    {
        Assert.Throws<InvalidOperationException>(() => Quad(atlas));
    }

    /// <summary>Keeps every vertex and index handed over, batch after batch.</summary>
    private sealed class VertexCapture() : NullRenderBackend(540, 960)
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
        public List<Texture?> Textures { get; } = [];

        /// <summary>
        /// Spans cannot be stored in a field of a class, so their contents are copied into the
        /// lists during the call.
        /// </summary>
        public override void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            base.Draw(texture, material, vertices, indices);
            Textures.Add(texture);
            Vertices.AddRange(vertices);
            // Indices are kept as handed over, not shifted to fit the joined vertex list, so
            // comparing them also compares the layout within batches.
            Indices.AddRange(indices);
        }
    }
}
