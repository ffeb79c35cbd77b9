using System.Globalization;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// The main panel over the game playing itself (its tutorial closes on its own), in a tall and a wide window:
/// every group of buttons stays on screen.
/// </summary>
public sealed class MainPanelWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-main-panel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string window)
    {
        var shotPath = Path.Combine(folder, window + ".png");
        var run = DesktopProcess.Run("--autoplay", "--seed", "3", "--window", window, "--frames", "360", "--screenshot", shotPath, "--data", Path.Combine(folder, "data" + window));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
    }

    private static bool Red(int r, int g, int b) => r > 200 && g < 110 && b < 120;

    private static bool Purple(int r, int g, int b) => b > 220 && r > 140 && g < 150 && r > g + 20;

    private static bool Blue(int r, int g, int b) => b > 180 && r < 110;

    private static bool Gold(int r, int g, int b) => r > 220 && g > 150 && b < 90;

    [Theory]
    [InlineData("432x960")]
    [InlineData("1000x800")]
    public void The_panel_s_corners_columns_and_top_row_are_all_on_screen(string window)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");

        var shot = Shot(window);
        var (width, height) = (shot.Width, shot.Height);
        Assert.Equal(window, string.Create(CultureInfo.InvariantCulture, $"{width}x{height}"));

        // The bomb and double buttons in the bottom corners, the album button at the top of the left column,
        // the coin and the rank in the top row: each well inside its edge, none cut off.
        var edge = 0.02f;
        Assert.True(ShotPixels.Count(shot, (edge, 0.3f), (0.8f, 1 - edge), Red) > 600, "the bomb button is not in the bottom-left corner");
        Assert.True(ShotPixels.Count(shot, (0.7f, 1 - edge), (0.8f, 1 - edge), Purple) > 600, "the double button is not in the bottom-right corner");
        Assert.True(ShotPixels.Count(shot, (edge, 0.2f), (0.05f, 0.2f), Blue) > 150, "the album button is not at the top of the left column");
        Assert.True(ShotPixels.Count(shot, (edge, 0.5f), (edge, 0.08f), Gold) > 100, "the coin is not in the top row");
        Assert.True(ShotPixels.Count(shot, (0.75f, 1 - edge), (0.05f, 0.2f), Gold) > 150, "the rank button is not at the top of the right column");
    }
}
