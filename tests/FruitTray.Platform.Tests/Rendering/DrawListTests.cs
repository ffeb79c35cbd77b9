using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class DrawListTests
{
    private readonly RecordingRenderBackend backend = new(540, 960);
    private readonly DrawList list;
    private readonly Texture2D atlas = new(64, 64) { Name = "atlas" };
    private readonly Texture2D other = new(64, 64) { Name = "other" };

    public DrawListTests() => list = new DrawList(backend);

    // A UI pass: one unit is one pixel, the origin at the bottom-left corner of the window.
    private static RenderPass PixelPass() => new(null, new PixelRect(0, 0, 540, 960), ClearFlags.None, default,
        CameraLens.View(Matrix4x4.CreateTranslation(270f, 480f, -10f)), CameraLens.Ortho(480f).Projection(540f / 960f));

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
        tinted.Color = Color.Red;
        Quad(other, tinted);
        list.EndPass();

        Assert.Equal([("atlas", 2), ("other", 1), ("other", 2), ("other", 1)],
            backend.Draws.Select(d => (d.TextureName!, d.TriangleCount / 2)));
    }

    [Fact]
    public void ClipsBecomeScissorRectanglesInTargetPixelsAndNestByIntersection()
    {
        backend.BeginFrame();
        list.BeginPass(PixelPass());
        list.PushClip(new Rect(100, 200, 300, 400), Matrix4x4.Identity);
        Quad(atlas);
        list.PushClip(new Rect(350, 100, 100, 200), Matrix4x4.Identity);
        Quad(atlas);
        list.PopClip();
        Quad(atlas);
        list.PopClip();
        Quad(atlas);
        list.EndPass();

        Assert.Equal<PixelRect?>(
            [new PixelRect(100, 200, 300, 400), new PixelRect(350, 200, 50, 100), new PixelRect(100, 200, 300, 400), null],
            backend.Draws.Select(d => d.Scissor));
        Assert.Throws<InvalidOperationException>(list.PopClip);
    }

    [Fact]
    public void DrawingOutsideAPassIsRefused()
    {
        Assert.Throws<InvalidOperationException>(() => Quad(atlas));
    }
}
