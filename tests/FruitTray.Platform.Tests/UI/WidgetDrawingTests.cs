/*
 * Checks what widgets draw, at two levels. Tests of order, alpha and clipping run whole frames and
 * read the draws recorded by the host's backend, telling widgets apart by texture name. Tests of
 * sprite geometry pass a single widget to CapturingBackend, which runs it through a draw list and
 * returns the raw vertices. Sizes and positions are in UI units, of which the default host shows
 * two per pixel.
 */
using System.Numerics;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class WidgetDrawingTests
{
    /// <summary>
    /// The texture name doubles as the object name and is the key by which the tests find the
    /// quad's draw, so it has to be unique within a test.
    /// </summary>
    private static UITexture AddQuad(GameObject parent, string textureName, int depth)
    {
        var quad = UIObjects.AddChild<UITexture>(parent, textureName);
        quad.MainTexture = Texture2D.Solid(2, 2, Color32.White);
        quad.MainTexture.Name = textureName;
        quad.Depth = depth;
        return quad;
    }

    /// <summary>
    /// Names come in the order drawn. Only the last recorded pass counts, so draws from earlier
    /// passes cannot slip into the comparison.
    /// </summary>
    private static List<string?> DrawnTextures(UITestHost ui) =>
        [.. ui.Backend.Draws.Where(draw => draw.PassIndex == ui.Backend.Passes.Count - 1).Select(draw => draw.TextureName)];

    [Fact]
    public void LayersDrawInDepthOrderAndWidgetsInDepthOrderWithinTheirLayer()
    {
        using var ui = new UITestHost();
        var front = ui.AddLayer("front", 5);
        var back = ui.AddLayer("back", 2);
        AddQuad(front.GameObject, "front-low", depth: -3);
        AddQuad(front.GameObject, "front-high", depth: 10);
        AddQuad(back.GameObject, "back-high", depth: 99);
        AddQuad(back.GameObject, "back-low", depth: 1);
        // A nested layer is sorted by its own depth among all layers, not inside its parent: 3
        // places it after both quads of layer 2, even the one at depth 99, and before layer 5,
        // even its quad at -3.
        var nested = ui.AddLayer("nested", 3, back.GameObject);
        AddQuad(nested.GameObject, "nested", depth: 0);

        ui.Frame();

        Assert.Equal(["back-low", "back-high", "nested", "front-low", "front-high"], DrawnTextures(ui));
        // Three layers were added, and the fourth panel found comes with the root, hence the
        // subtraction.
        Assert.Equal(3, ui.Root.GetComponentsInChildren<UIPanel>(includeInactive: true).Length - 1);
        nested.GameObject.SetActive(false);
        // Hiding a layer does not take it out of a search that includes inactive objects.
        Assert.Equal(4, ui.Root.GetComponentsInChildren<UIPanel>(includeInactive: true).Length);
    }

    [Fact]
    public void AlphaMultipliesDownTheTreeAndFadingWorksThroughTheAlphaTarget()
    {
        using var ui = new UITestHost();
        var layer = ui.AddLayer("layer", 1);
        layer.Alpha = 0.5f;
        var group = UIObjects.AddChild<UIWidget>(layer.GameObject, "group");
        group.Alpha = 0.5f;
        var leaf = AddQuad(group.GameObject, "leaf", depth: 0);
        leaf.Alpha = 0.8f;

        ui.Frame();

        // 0.5 for the layer, 0.5 for the group and 0.8 for the leaf multiply to 0.2, and the drawn
        // vertex carries the same alpha.
        Assert.Equal(0.2f, leaf.FinalAlpha, 4);
        Assert.Equal(0.2f, ui.Backend.Draws.Single(draw => draw.TextureName == "leaf").FirstVertexShade.A, 2);

        group.TweenAlpha(0f, 0.1f);
        // Ten frames of 1/45 second make about 0.22 seconds, past the end of the 0.1 second fade.
        ui.Frame(10);
        Assert.Equal(0f, group.Alpha);
        // A widget whose alpha has come down to zero is left out of the draws, not drawn
        // transparent.
        Assert.DoesNotContain("leaf", DrawnTextures(ui));
    }

    [Fact]
    public void ClippingLayersSetAScissorAroundTheirWidgets()
    {
        using var ui = new UITestHost();
        var list = ui.AddLayer("list", 1);
        list.Clipping = UIClipping.Clip;
        // The first two numbers are the centre of the region, the last two its width and height.
        list.BaseClipRegion = new Vector4(0, 0, 400, 200);
        AddQuad(list.GameObject, "row", 0);
        AddQuad(ui.Root.GameObject, "free", 0);

        ui.Frame();

        // 540 x 960 pixels show 1080 x 1920 units: 400 x 200 units around the centre are 200 x 100 pixels.
        Assert.Equal(new PixelRect(170, 430, 200, 100), ui.Backend.Draws.Single(draw => draw.TextureName == "row").Scissor);
        // This quad hangs on the root, outside the clipping layer, so the scissor must not carry
        // over to it.
        Assert.Null(ui.Backend.Draws.Single(draw => draw.TextureName == "free").Scissor);
    }

    [Fact]
    public void AtlasSpritesDrawSimpleSlicedAndFilledAndTakeTheirPixelSize()
    {
        using var ui = new UITestHost();
        var page = new Texture2D(64, 32) { Name = "page" };
        var atlas = UIAtlas.FromDescriptor("Common", page, new AtlasDescriptor
        {
            width = 64,
            height = 32,
            sprites = [new AtlasSpriteRect { name = "btn", x = 0, y = 0, width = 40, height = 30, borderLeft = 10, borderRight = 10, borderTop = 8, borderBottom = 8 }],
        });
        Assert.Equal(new UISpriteData("btn", 0, 0, 40, 30, 10, 8, 10, 8), atlas.GetSprite("btn"));
        var sprite = UIObjects.AddChild<UISprite>(ui.Root.GameObject, "sprite");
        (sprite.Atlas, sprite.SpriteName) = (atlas, "btn");
        sprite.MakePixelPerfect();
        Assert.Equal(new Vector2(40, 30), sprite.Size);

        var capture = CapturingBackend.Draw(sprite);
        // A simple sprite is one quad, with four vertices.
        Assert.Equal(4, capture.Count);

        sprite.Type = UISpriteType.Sliced;
        sprite.SetSize(300, 100);
        capture = CapturingBackend.Draw(sprite);
        // Slicing cuts the sprite into three columns and three rows: nine quads of four vertices.
        Assert.Equal(36, capture.Count);
        // The corners keep their pixel size: the left column is 10 units wide, the top row 8 tall.
        Assert.Equal([-150f, -140f, 140f, 150f], capture.Select(v => v.Position.X).Distinct().Order().ToArray());
        Assert.Equal([-50f, -42f, 42f, 50f], capture.Select(v => v.Position.Y).Distinct().Order().ToArray());

        sprite.Type = UISpriteType.Filled;
        sprite.FillAmount = 0.25f;
        capture = CapturingBackend.Draw(sprite);
        // A quarter of the 300 unit width is 75, measured from the left edge at -150.
        Assert.Equal([-150f, -75f], capture.Select(v => v.Position.X).Distinct().Order().ToArray());
        // The texture is cut along with the shape, not squeezed into it: a quarter of the sprite's
        // 40 pixels is 10, on a page 64 wide.
        Assert.Equal([0f, 10f / 64f], capture.Select(v => v.Uv.X).Distinct().Order().ToArray());
        sprite.InvertFill = true;
        // Inverting keeps the amount but fills from the right edge instead.
        Assert.Equal([75f, 150f], CapturingBackend.Draw(sprite).Select(v => v.Position.X).Distinct().Order().ToArray());
        sprite.FillAmount = 0f;
        Assert.Empty(CapturingBackend.Draw(sprite));

        sprite.SpriteName = "missing";
        // An unknown sprite name gives no data and draws nothing; it does not throw, and the
        // previous sprite is not kept.
        Assert.Null(sprite.SpriteData);
        Assert.Empty(CapturingBackend.Draw(sprite));
    }

    [Fact]
    public void TexturesAndTwoDSpritesTakeTheirPixelSizeAndShowRenderTextures()
    {
        using var ui = new UITestHost();
        var target = new RenderTexture(256, 128) { Name = "tray view" };
        var texture = UIObjects.AddChild<UITexture>(ui.Root.GameObject, "tex_tray_mesh");
        texture.MainTexture = target;
        texture.MakePixelPerfect();
        Assert.Equal(new Vector2(256, 128), texture.Size);

        var picture = new Texture2D(100, 100);
        var sprite2D = UIObjects.AddChild<UI2DSprite>(ui.Root.GameObject, "sprite2d_icon");
        // The sprite covers a 30 by 40 part of a 100 by 100 picture, and its pixel size is that of
        // the part, not of the picture.
        sprite2D.Sprite2D = new Sprite(picture, new Rect(10, 20, 30, 40), new Vector2(0.5f, 0.5f));
        sprite2D.Material = new Material(Shader.Find(Shader.TransparentGray)!);
        sprite2D.MakePixelPerfect();
        Assert.Equal(new Vector2(30, 40), sprite2D.Size);
        ui.Frame();

        Assert.Contains(ui.Backend.Draws, draw => draw.TextureName == "tray view");
        Assert.Contains(ui.Backend.Draws, draw => draw.ShaderName == Shader.TransparentGray);
    }
}

/// <summary>A backend that keeps the vertices drawn, to look at a widget's geometry.</summary>
internal sealed class CapturingBackend : IRenderBackend
{
    public List<Vertex> Vertices { get; } = [];
    public int ScreenWidth => 1080;
    public int ScreenHeight => 1920;

    /// <summary>
    /// Draws one widget outside any scene pass and returns its vertices in the order they were
    /// submitted. Each call has its own backend, so results never mix. The list is read only after
    /// EndPass, when the pass is complete.
    /// </summary>
    public static List<Vertex> Draw(UIWidget widget)
    {
        var backend = new CapturingBackend();
        var list = new DrawList(backend);
        list.BeginPass(new RenderPass(null, new PixelRect(0, 0, 1080, 1920), ClearFlags.None, Color.Clear, Matrix4x4.Identity, Matrix4x4.Identity));
        widget.Draw(list, widget.Color);
        list.EndPass();
        return backend.Vertices;
    }

    public void BeginFrame() { }
    public void BeginPass(in RenderPass pass) { }
    public void SetScissor(PixelRect? rect) { }
    /// <summary>
    /// The span is only valid during the call, so the vertices are copied. Indices are dropped,
    /// which is why the tests count corners and not triangles.
    /// </summary>
    public void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Vertices.AddRange(vertices.ToArray());
    public void EndPass() { }
    public void EndFrame() { }
    public void Dispose() { }
}
