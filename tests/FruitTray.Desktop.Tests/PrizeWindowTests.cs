/*
 * Runs the desktop program once per named popup sample, takes a screenshot and judges it by
 * counting pixels of a given colour inside a rectangle. Rectangles are column and row ranges given
 * as fractions of the picture, and the colour tests are loose RGB ranges. The thresholds leave
 * slack for drawing differences.
 */
using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The prize-shard popup, the postal address form and the prize record, in the window.</summary>
public sealed class PrizeWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-prize-").FullName;

    /// <summary>
    /// xUnit creates a new instance for each test case, so this removes just that case's folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string sample)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var shotPath = Path.Combine(folder, sample + ".png");
        var run = DesktopProcess.Run("--popup-sample", sample, "--screenshot", shotPath, "--data", Path.Combine(folder, "data-" + sample));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        // Exit code 0 alone would let through an exception that was logged and survived, so both
        // streams are searched as well.
        Assert.DoesNotContain("Exception", run.Output + run.Errors, StringComparison.Ordinal);
        return ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
    }

    private static bool BarRed(int r, int g, int b) => r > 200 && g < 140 && b < 150;

    private static bool DarkText(int r, int g, int b) => r < 120 && g < 90 && b < 80;

    /// <summary>
    /// Near-equal channels make a grey: (110, 115, 120) passes, while (110, 135, 120) fails because
    /// red and green differ by 25.
    /// </summary>
    private static bool ToastGrey(int r, int g, int b) => r is > 80 and < 150 && Math.Abs(r - g) < 20 && Math.Abs(g - b) < 20;

    private static bool PrizeRed(int r, int g, int b) => r > 180 && g < 90 && b < 80;

    [Fact]
    public void The_shard_popup_shows_an_empty_bar_without_shards_and_a_full_one_at_the_target()
    {
        var empty = Shot("prize-0");
        var full = Shot("prize-10");

        // In a 540 x 960 picture this is about 292 x 38 pixels, some 11,200 in all, so the full
        // bar's limit of 2500 asks for under a quarter of it.
        var bar = ((0.22f, 0.76f), (0.60f, 0.64f));
        Assert.True(Count(empty, bar.Item1, bar.Item2, BarRed) < 100, "the bar is not empty without shards");
        Assert.True(Count(full, bar.Item1, bar.Item2, BarRed) > 2500, "the bar is not full at the target");
    }

    [Fact]
    public void The_address_form_takes_pasted_chinese_text_and_shows_the_success_toast()
    {
        var form = Shot("address-form");

        Assert.True(Count(form, (0.33f, 0.6f), (0.20f, 0.26f), DarkText) > 60, "the pasted name is not shown");
        Assert.True(Count(form, (0.33f, 0.9f), (0.57f, 0.64f), DarkText) > 400, "the address is not shown");
        Assert.True(Count(form, (0.28f, 0.72f), (0.34f, 0.39f), ToastGrey) > 3000, "the success toast is not shown");
    }

    [Fact]
    public void The_prize_record_lists_the_prize_under_review_once_an_address_is_saved()
    {
        var record = Shot("prize-record");

        Assert.True(Count(record, (0.30f, 0.58f), (0.20f, 0.26f), PrizeRed) > 200, "the prize row is not shown");
        // DarkText needs red below 120 and PrizeRed above 180, so the prize's own pixels cannot
        // satisfy this check.
        Assert.True(Count(record, (0.56f, 0.72f), (0.19f, 0.28f), DarkText) > 60, "the row's date and time are not shown");
    }
}
