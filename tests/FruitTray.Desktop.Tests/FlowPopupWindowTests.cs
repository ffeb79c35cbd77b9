using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>The first-launch tutorial and the fail popup of the running game, in the window.</summary>
public sealed class FlowPopupWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-flow-popups-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string name, params string[] args)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var shotPath = Path.Combine(folder, name + ".png");
        var run = DesktopProcess.Run([.. args, "--screenshot", shotPath, "--data", Path.Combine(folder, name)]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        lastOutput = run.Output;
        return ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
    }

    /// <summary>The log of the last run that <see cref="Shot"/> made.</summary>
    private string lastOutput = "";

    /// <summary>The mean grey level of a box.</summary>
    private static double Brightness(ImageResult shot, (float From, float To) columns, (float From, float To) rows)
    {
        double sum = 0;
        var pixels = 0;
        ShotPixels.Count(shot, columns, rows, (r, g, b) =>
        {
            sum += (r + g + b) / 3.0;
            pixels++;
            return true;
        });
        return sum / pixels;
    }

    private static bool Orange(int r, int g, int b) => r > 230 && g is > 130 and < 195 && b < 130;

    private static bool Yellow(int r, int g, int b) => r > 240 && g is > 190 and < 225 && b < 130;

    private static readonly (float, float) Whole = (0f, 1f);
    private static readonly (float, float) TopBand = (0f, 0.08f);

    [Fact]
    public void A_first_launch_welcomes_over_a_dim_mask_and_the_drag_hint_clears_it_with_arrows_beside_the_launch()
    {
        var welcome = Shot("welcome", "--frames", "120");
        var dragHint = Shot("drag-hint", "--popup-sample", "drag-hint");

        // The welcome's mascot lies in the middle; the mask dims the game around it.
        Assert.True(ShotPixels.Count(welcome, (0.3f, 0.7f), (0.33f, 0.53f), Orange) > 8000, "the welcome's mascot is not in the middle");
        Assert.True(Brightness(welcome, Whole, TopBand) < Brightness(dragHint, Whole, TopBand) * 0.65, "the welcome's mask does not dim the game");
        // The drag hint leaves the game clear; its two arrows lie low on either side.
        Assert.True(ShotPixels.Count(dragHint, (0f, 0.5f), (0.78f, 0.86f), Yellow) > 400, "the left arrow is not shown");
        Assert.True(ShotPixels.Count(dragHint, (0.5f, 1f), (0.78f, 0.86f), Yellow) > 400, "the right arrow is not shown");
    }

    [Fact]
    public void The_fail_popup_shows_the_rank_bar_filled_to_the_first_threshold_the_continue_button_and_then_give_up()
    {
        var fail = Shot("fail", "--popup-sample", "fail");

        // A score of 300 reaches the first of four thresholds: a quarter of the bar, starting at the left.
        Assert.True(ShotPixels.Count(fail, (0.15f, 0.3f), (0.44f, 0.456f), Yellow) > 300, "the bar is not filled at its start");
        Assert.True(ShotPixels.Count(fail, (0.4f, 0.85f), (0.44f, 0.456f), Yellow) < 20, "the bar is filled beyond a quarter");
        Assert.True(ShotPixels.Count(fail, (0.25f, 0.75f), (0.63f, 0.7f), static (r, g, b) => r < 150 && g > 180 && b < 140) > 10000, "the continue button is not shown");
        Assert.True(ShotPixels.Count(fail, (0.33f, 0.67f), (0.72f, 0.77f), static (r, g, b) => r is > 170 and < 215 && Math.Abs(r - g) < 12 && Math.Abs(g - b) < 14) > 4000,
            "the give-up button has not shown after its delay");
    }

    [Fact]
    public void The_revive_video_covers_the_game_with_its_countdown_and_then_revives_it()
    {
        const string AdOver = " action name ad_over";
        var playing = Shot("revive-ad-playing", "--popup-sample", "revive-ad", "--frames", "120");
        Assert.DoesNotContain(AdOver, lastOutput);
        var paid = Shot("revive-ad-paid", "--popup-sample", "revive-ad", "--frames", "400");
        Assert.Contains(AdOver, lastOutput);

        // While it plays the whole screen is dimmed, with the white countdown in the middle and the close button
        // at the top right.
        Assert.True(Brightness(playing, Whole, TopBand) < Brightness(paid, Whole, TopBand) * 0.3, "the ad does not cover the game");
        Assert.True(ShotPixels.Count(playing, (0.3f, 0.7f), (0.49f, 0.53f), static (r, g, b) => r > 230 && g > 230 && b > 230) > 600, "the countdown is not shown");
        Assert.True(ShotPixels.Count(playing, (0.76f, 0.96f), (0.035f, 0.08f), static (r, g, b) => r is > 120 and < 160 && Math.Abs(r - b) < 12) > 3000,
            "the close button is not shown");
        // Once it has paid, the fail popup has gone and the game is clear.
        Assert.True(ShotPixels.Count(paid, (0.25f, 0.75f), (0.63f, 0.7f), static (r, g, b) => r < 150 && g > 180 && b < 140) < 100, "the fail popup is still open");
        Assert.True(Brightness(paid, (0.2f, 0.8f), (0.3f, 0.6f)) > 180, "the game is still dimmed");
    }
}
