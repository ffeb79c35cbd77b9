using System.Globalization;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>The tray stays whole in the window at every shape, from a tall phone to a wide desktop window.</summary>
public sealed class TrayShapeWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-tray-shape-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The tray's outer rim (#E08A4C to #F39A55) and its light floor, told from the pale green backdrop.
    private static bool Rim(int r, int g, int b) => r > 200 && g is > 110 and < 175 && b < 110;

    private static bool Floor(int r, int g, int b) => r > 235 && g > 215 && b > 170 && r >= g;


    [Theory]
    [InlineData("432x960")]
    [InlineData("540x960")]
    [InlineData("720x960")]
    [InlineData("1000x800")]
    public void The_tray_shows_whole_with_its_rim_on_both_sides(string window)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var shot = ShotPixels.Take(folder, window, "--window", window, "--frames", "120", "--seed", "5", "--native-scenario", "none",
            "--data", DesktopProcess.ReturningPlayerData(Path.Combine(folder, "data" + window)));
        Assert.Equal(window, string.Create(CultureInfo.InvariantCulture, $"{shot.Width}x{shot.Height}"));

        // Rows through the tray's centre (a little above the window's middle), clear of the side buttons: the
        // rim shows in each outer half and the window's edge columns show only the backdrop beyond it.
        var rows = (0.42f, 0.47f);
        Assert.True(ShotPixels.Count(shot, (0f, 0.5f), rows, Rim) > 40, "no rim on the left");
        Assert.True(ShotPixels.Count(shot, (0.5f, 1f), rows, Rim) > 40, "no rim on the right");
        var edge = 0.015f;
        Assert.Equal(0, ShotPixels.Count(shot, (0f, edge), rows, Rim) + ShotPixels.Count(shot, (0f, edge), rows, Floor));
        Assert.Equal(0, ShotPixels.Count(shot, (1 - edge, 1f), rows, Rim) + ShotPixels.Count(shot, (1 - edge, 1f), rows, Floor));
    }
}
