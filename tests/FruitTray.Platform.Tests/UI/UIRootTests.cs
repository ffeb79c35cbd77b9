/*
 * Checks how the UI root maps window pixels to UI units. The height stays at 1920 units and the
 * width follows the window's aspect, while the root's camera converts between world, viewport and
 * screen points. Each test builds a host of a given window size and reads the root directly,
 * without running a frame.
 */
using System.Numerics;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class UIRootTests
{
    /// <summary>
    /// The width is 1920 * width / height, rounded: 1080 by 2340 gives 886.15, so 886.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080)]
    [InlineData(1080, 2340, 886)]
    [InlineData(1200, 1200, 1920)]
    [InlineData(1920, 1080, 3413)]
    public void TheActiveWidthFollowsTheWindowAspectAtTheManualHeight(int width, int height, int activeWidth)
    {
        using var ui = new UITestHost(width, height);

        Assert.Equal((activeWidth, 1920), (ui.Root.ActiveWidth, ui.Root.ActiveHeight));
        Assert.Equal((1080, 1920), (ui.Root.ManualWidth, ui.Root.ManualHeight));
        var camera = ui.Root.Camera!;
        Assert.Equal("Camera", camera.Name);
        Assert.True(camera.Orthographic);
        // An orthographic size is half the visible height, here 1920 / 2.
        Assert.Equal(960f, camera.OrthographicSize);
        // The screen's corners are the active size's corners: no letterboxing.
        var topRight = ui.Root.ScreenToUIPoint(new Vector2(width, height));
        // The active width is rounded to whole units, so the exact corner may lie slightly off its
        // half.
        Assert.InRange(topRight.X, activeWidth / 2f - 1f, activeWidth / 2f + 1f);
        Assert.Equal(960f, topRight.Y, 1);
        Assert.Equal(Vector2.Zero, ui.Root.ScreenToUIPoint(new Vector2(width / 2f, height / 2f)));
    }

    [Fact]
    public void WorldViewportAndScreenConversionsRoundTripThroughTheUICamera()
    {
        using var ui = new UITestHost();
        var camera = ui.Root.Camera!;
        var point = ui.Root.Transform.TransformPoint(new Vector3(-270f, 480f, 0f));

        var viewport = camera.WorldToViewportPoint(point);
        // From the centre, -270 of 1080 units gives 0.5 - 0.25, and 480 of 1920 gives 0.5 + 0.25.
        // On the 540 by 960 screen that is pixel (135, 720), counted from the bottom.
        Assert.Equal(0.25f, viewport.X, 3);
        Assert.Equal(0.75f, viewport.Y, 3);
        var back = camera.ViewportToWorldPoint(viewport);
        Assert.Equal(point.X, back.X, 2);
        Assert.Equal(point.Y, back.Y, 2);
        Assert.Equal(new Vector2(135f, 720f), ui.Root.WorldToScreenPoint(point));
        Assert.Equal(2f, ui.Root.PixelSizeAdjustment);
    }

    [Fact]
    public void AResizedWindowChangesTheActiveWidthAtOnce()
    {
        using var ui = new UITestHost();
        ui.Host.Screen.SetSize(960, 960);
        Assert.Equal(1920, ui.Root.ActiveWidth);
    }
}
