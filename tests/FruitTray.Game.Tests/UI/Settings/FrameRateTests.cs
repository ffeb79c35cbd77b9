/*
 * Checks the frame-rate label by booting a headless game with a fixed frame length and reading the
 * label after some simulated time. Whether the label shows depends on a static SDK debug flag,
 * which has to be set before the game starts and cleared afterwards so that it does not leak into
 * other tests. The expected rate is the inverse of the frame length.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Settings;

/// <summary>The frame-rate label of the authored scene: hidden unless the SDK is in debug mode, then measured and coloured.</summary>
[Collection(Data.GameDataCollection.Name)]
public sealed class FrameRateTests
{
    private static readonly Color Yellow = new(1f, 0.92f, 0.016f);

    /// <summary>
    /// Searches the scene anew on each use and gives null if either node is absent. The label is
    /// reached through its parent's transform, so it is found while inactive too.
    /// </summary>
    private static GameObject? Label => GameObject.Find("UI Root")?.Transform.Find("label_fps")?.GameObject;

    [Fact]
    public void Without_the_sdk_debug_mode_the_label_is_never_shown()
    {
        using var game = new HeadlessGame();
        game.StartGame(NativeSdkScenario.None);
        game.TickSeconds(2);

        // Proves that the node exists but is inactive, rather than missing from the scene.
        Assert.NotNull(Label);
        Assert.False(Label!.ActiveSelf);
    }

    /// <summary>
    /// One row for each colour: 45 frames a second gives green, 18 yellow and 10 red.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 45)]
    [InlineData(1.0 / 18)]
    [InlineData(1.0 / 10)]
    public void In_debug_mode_it_reads_zero_in_red_until_a_second_has_passed_then_the_rate_in_its_colour(double frameSeconds)
    {
        ZRSDK.debugForTests = true;
        try
        {
            // Declared inside the try block, so the game is disposed before the finally block
            // clears the flag.
            using var game = new HeadlessGame(frameSeconds: frameSeconds);
            game.StartGame(NativeSdkScenario.None);
            game.Tick();
            var label = Label!.GetComponent<UILabel>()!;
            var meter = Label.GetComponent<FrameRate>()!;
            Assert.True(Label.ActiveSelf);
            Assert.Equal(("FPS: 0.00", Color.Red), (label.Text, label.Color));

            // Long enough to pass the one-second mark at which the first measured rate replaces
            // the initial zero.
            game.TickSeconds(1.5);

            var fps = 1 / frameSeconds;
            // Three percent either way allows for whole frames not filling the measuring time
            // exactly; at 45 that is 43.65 to 46.35.
            Assert.InRange(meter.fps, fps * 0.97, fps * 1.03);
            // Green starts at exactly 20, yellow covers the range above 15 and below 20, and 15 or
            // less is red.
            Assert.Equal(fps >= 20 ? Color.Green : fps > 15 ? Yellow : Color.Red, label.Color);
            Assert.Equal("FPS: " + meter.fps.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), label.Text);
        }
        finally
        {
            ZRSDK.debugForTests = false;
        }
    }
}
