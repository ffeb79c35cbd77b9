using System.Globalization;
using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The level-up popup over play in the window: its track sliding, then the unlocked skin item turning in its texture.</summary>
public sealed class LevelUpWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-levelup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult ShotAt(int level, double seconds)
    {
        var name = level.ToString(CultureInfo.InvariantCulture) + "_" + seconds.ToString("0.00", CultureInfo.InvariantCulture);
        var shotPath = Path.Combine(folder, $"levelup{name}.png");
        var run = DesktopProcess.Run("--level-up-sample", level.ToString(CultureInfo.InvariantCulture), seconds.ToString("0.00", CultureInfo.InvariantCulture),
            "--screenshot", shotPath, "--data", Path.Combine(folder, "data" + name));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
    }

    // The filled part of the track: a warm yellow.
    private static bool Fill(int r, int g, int b) => r > 220 && g > 170 && b < 120;

    // The skin item of level 5, a purple jelly.
    private static bool Jelly(int r, int g, int b) => r is > 120 and < 200 && b > 200 && g < 140;

    // The title ribbon's red band, told from the popup's cream, its orange frame and buttons, and the green button.
    private static bool RibbonRed(int r, int g, int b) => r > 200 && g < 150 && b > 60 && r - b > 80;

    [Theory]
    [InlineData(2, 0.86f)] // no reward: the no-item layout, the backdrop drawn sliced at the body's height
    [InlineData(5, 0.7f)] // a skin item: the with-item layout, the backdrop drawn plain (down to its orange button)
    public void The_title_stands_on_its_ribbon_at_the_top_and_no_ribbon_lies_lower_down(int level, float clearTo)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var shot = ShotAt(level, 4.0);

        // The band behind "恭喜升级 Lv.N" at the popup's top; the body, and without an item the rows of "继续" and
        // below it, hold none of it (a backdrop shorter than its kept bottom rows put the whole ribbon there).
        Assert.True(Count(shot, (0.2f, 0.8f), (0.31f, 0.36f), RibbonRed) > 4000, "no ribbon behind the title");
        Assert.True(Count(shot, (0.2f, 0.8f), (0.4f, clearTo), RibbonRed) < 100, "ribbon red below the title");
    }

    [Fact]
    public void At_a_skin_level_the_track_slides_and_then_the_unlocked_item_turns_in_its_texture()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var sliding = ShotAt(5, 1.1);
        var shown = ShotAt(5, 3.4);
        var turned = ShotAt(5, 3.7);

        // The bar near the top fills further between the slide and its end.
        Assert.True(Count(shown, 0.15f, 0.19f, Fill) > Count(sliding, 0.15f, 0.19f, Fill) + 60, "the track's fill did not grow");
        // While the track slides no item is shown; afterwards the jelly fills the middle of the popup, turning.
        Assert.True(Count(sliding, 0.38f, 0.58f, Jelly) < 50, "an item shows before the track has ended");
        Assert.True(Count(shown, 0.38f, 0.58f, Jelly) > 1500, "the unlocked item is not in its texture");
        var changed = 0;
        for (var i = (int)(shown.Height * 0.38f) * shown.Width * 3; i < (int)(shown.Height * 0.58f) * shown.Width * 3; i++)
        {
            changed += Math.Abs(shown.Data[i] - turned.Data[i]) > 40 ? 1 : 0;
        }
        Assert.True(changed > 500, "the item does not turn");
    }
}
