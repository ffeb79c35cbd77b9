using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.MainPanel;

[Collection(GameDataCollection.Name)]
public class MainPanelFitTests
{
    /// <summary>Authored places of the six containers: top row above the centre, bottom row below, sides apart.</summary>
    private static readonly Vector3[] Authored =
    [
        new(0, 860, 0), new(-300, 800, 0), new(300, 800, 0), new(0, -860, 0), new(-300, -800, 0), new(300, -800, 0),
    ];

    private static Vector3[] Fit(int screenWidth, int screenHeight, MainPanelFit.RootSizes sizes)
    {
        var roots = Authored.Select((place, i) => new GameObject("container" + i) { Transform = { LocalPosition = place } }.Transform).ToArray();
        MainPanelFit.autoFit(screenWidth, screenHeight, sizes,
            new MainPanelFit.Containers(roots[0], roots[1], roots[2], roots[3], roots[4], roots[5]));
        return [.. roots.Select(root => root.LocalPosition)];
    }

    [Fact]
    public void A_wider_screen_moves_the_side_columns_out_by_half_the_extra_width()
    {
        using var game = new HeadlessGame();

        var placed = Fit(1200, 1920, new MainPanelFit.RootSizes(1080, 1920, 1200, 1920));

        Assert.Equal(
            [new(0, 860, 0), new(-360, 800, 0), new(360, 800, 0), new(0, -860, 0), new(-360, -800, 0), new(360, -800, 0)],
            placed);
    }

    [Fact]
    public void A_screen_over_twice_as_tall_as_wide_moves_the_rows_out_by_half_the_extra_height()
    {
        using var game = new HeadlessGame();

        var placed = Fit(1000, 2400, new MainPanelFit.RootSizes(1080, 1920, 1080, 2240));

        Assert.Equal(
            [new(0, 1020, 0), new(-300, 960, 0), new(300, 960, 0), new(0, -1020, 0), new(-300, -960, 0), new(300, -960, 0)],
            placed);
    }

    [Fact]
    public void On_a_tall_screen_the_side_columns_also_move_in_since_the_root_keeps_its_design_height()
    {
        using var game = new HeadlessGame();

        var placed = Fit(540, 1200, new MainPanelFit.RootSizes(1080, 1920, 864, 1920));

        // 300 + 432 - 540 = 192: the columns stay on a screen 864 units wide.
        Assert.Equal(
            [new(0, 860, 0), new(-192, 800, 0), new(192, 800, 0), new(0, -860, 0), new(-192, -800, 0), new(192, -800, 0)],
            placed);
    }

    [Theory]
    [InlineData(1000, 2000, 1000, 2000)] // ratio exactly 2: the horizontal fit, not the vertical one
    [InlineData(2000, 1000, 3840, 1920)] // ratio exactly 0.5: nothing moves
    public void The_two_boundary_ratios(int screenWidth, int screenHeight, int activeWidth, int activeHeight)
    {
        using var game = new HeadlessGame();

        var placed = Fit(screenWidth, screenHeight, new MainPanelFit.RootSizes(1080, 1920, activeWidth, activeHeight));

        var expected = screenHeight == 2 * screenWidth
            ? [Authored[0], new(-260, 800, 0), new(260, 800, 0), Authored[3], new(-260, -800, 0), new(260, -800, 0)]
            : Authored;
        Assert.Equal(expected, placed);
    }

    [Fact]
    public void The_fit_value_stops_at_5000_and_has_no_lower_bound()
    {
        using var game = new HeadlessGame();

        var huge = Fit(100_000, 1920, new MainPanelFit.RootSizes(1080, 1920, 100_000, 1920));
        var narrow = Fit(1000, 1000, new MainPanelFit.RootSizes(1080, 1920, 300, 1920));

        Assert.Equal(-5000, huge[1].X);
        Assert.Equal(5000, huge[2].X);
        // (300 + 150 - 540) = -90: the left column crosses the centre to x 90.
        Assert.Equal(90, narrow[1].X);
        Assert.Equal(-90, narrow[2].X);
    }

    [Theory]
    [InlineData(1080, 1920, 1f)] // the design shape
    [InlineData(1000, 800, 1f)] // wider: the play view keeps the design's height, so does the banner
    [InlineData(432, 960, 0.8f)] // narrower: the play view shrinks to 0.45 / 0.5625 of its size
    public void The_marquee_keeps_its_place_in_the_play_view_and_shrinks_with_it(int screenWidth, int screenHeight, float viewScale)
    {
        using var game = new HeadlessGame();
        var container = new GameObject("top") { Transform = { LocalPosition = new Vector3(0, 880, 0) } }.Transform;
        var marquee = new GameObject("marquee") { Transform = { LocalPosition = new Vector3(0, -250, 0) } }.Transform;

        MainPanelFit.fitMarquee(screenWidth, screenHeight, container, marquee);
        MainPanelFit.fitMarquee(screenWidth, screenHeight, container, marquee);

        // Its distance from the screen's centre (880 - 277 at the design shape) scales with the view, once however often the panel opens.
        Assert.Equal((880 + MainPanelFit.MARQUEE_DESIGN_Y) * viewScale - 880, marquee.LocalPosition.Y, 0.01f);
        Assert.Equal(viewScale, marquee.LocalScale.X, 0.0001f);
        Assert.Equal(viewScale, marquee.LocalScale.Y, 0.0001f);
    }

    /// <summary>
    /// On screen, the marquee banner lies between the collection tray's whole picture (288 px, 6 units, centred on its
    /// holder) and the top of the tray floor's rim, at the window shapes of the window tests.
    /// </summary>
    [Theory]
    [InlineData(432, 960)]
    [InlineData(540, 960)]
    [InlineData(1000, 800)]
    public void The_marquee_banner_stands_clear_of_the_collection_tray_and_the_rim(int width, int height)
    {
        using var game = new HeadlessGame(windowWidth: width, windowHeight: height);
        game.StartGame();
        game.TickUntil(() => GameInitializer.gameStarted && PanelManager.Instance.hasPanel("MainPanel"), 20000, "the main panel over the tray game");
        game.Tick();
        var banner = SceneGraph.Current.Roots.SelectMany(root => root.EnumerateSubtree())
            .Single(node => node.Name == "PaoMaDeng" && !node.GameObject.IsDestroyed).Find("BG")!.GameObject.GetComponent<UISprite>()!;
        var corners = banner.WorldCorners;
        var (bannerBottom, bannerTop) = (UIRoot.Current!.WorldToScreenPoint(corners[0]).Y, UIRoot.Current.WorldToScreenPoint(corners[1]).Y);
        var camera = Camera.Main!;
        var trayCentre = GameFruitTray.Instance.goTrayContainer!.Transform.Position;
        var trayBottom = camera.WorldToScreenPoint(trayCentre - new Vector3(0f, 0f, 3f)).Y;
        var rimTop = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10.67f)).Y;

        // Screen rows count from the bottom.
        Assert.True(trayBottom > bannerTop, $"the collection tray reaches down to {trayBottom}, the banner up to {bannerTop} at {width}x{height}");
        Assert.True(bannerBottom > rimTop, $"the banner reaches down to {bannerBottom}, the rim up to {rimTop} at {width}x{height}");
    }
}
