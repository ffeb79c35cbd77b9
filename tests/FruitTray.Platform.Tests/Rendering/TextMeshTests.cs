/*
 * Follows a world text from its properties to its draws: the text is measured against TextLayout,
 * then drawn by a headless host into a recording backend, then changed and drawn again. The font
 * comes from a fixture that the tests of the class share, while the host and backend are new for
 * each test.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tests.Text;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.Tests.Rendering;

public sealed class TextMeshTests(BundledFontFixture fixture) : IClassFixture<BundledFontFixture>, IDisposable
{
    private readonly GameHost host = new(new HostSettings { Headless = true, WindowWidth = 540, WindowHeight = 960 });
    private readonly RecordingRenderBackend backend = new(540, 960);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_text_in_the_world_is_laid_out_once_per_change_at_its_character_size_and_drawn_a_quad_a_glyph()
    {
        SceneRenderer.Install(host, backend);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        camera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var text = new GameObject("label").AddComponent<TextMesh>();
        text.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        (text.Font, text.FontSize, text.CharacterSize, text.Text) = (fixture.Font, 40, 0.02f, "50%");

        var measured = TextLayout.Measure(fixture.Font, "50%", new TextStyle(40));
        // The size is the layout at font size 40 scaled by the character size, and it can be read
        // before a frame has run.
        Assert.Equal(measured.X * 0.02f, text.Size.X, 4);
        Assert.Equal(measured.Y * 0.02f, text.Size.Y, 4);
        host.RunFrame(1.0 / 45);
        // Three characters give three quads of four vertices, the percent sign included.
        Assert.Equal(3 * 4, backend.Draws.Sum(draw => draw.VertexCount));

        text.Text = "100%";
        host.RunFrame(1.0 / 45);
        // Sixteen, not 12 + 16, because Draws holds the last frame only.
        Assert.Equal(4 * 4, backend.Draws.Sum(draw => draw.VertexCount));
        Assert.True(text.Size.X > measured.X * 0.02f);
    }
}
