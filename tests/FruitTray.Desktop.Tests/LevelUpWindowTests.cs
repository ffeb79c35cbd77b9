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
