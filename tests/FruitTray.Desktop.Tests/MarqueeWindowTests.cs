using Xunit.Abstractions;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The winners marquee passing over the main panel, below its top bar.</summary>
public sealed class MarqueeWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-marquee-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The band below the score and level row, above the tray's rim.
    private static readonly (float, float) BannerColumns = (0.2f, 0.8f);
    private static readonly (float, float) BannerRows = (0.15f, 0.195f);

    // The highlighted number and prize of the line.
    private static bool LineYellow(int r, int g, int b) => r > 200 && g > 200 && b < 100;

    [Fact]
    public void The_marquee_shows_its_line_below_the_top_bar_and_before_its_pause_nothing_is_there()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var marquee = Take(folder, "marquee", "--popup-sample", "marquee", "--data", Path.Combine(folder, "data-marquee"));
        var before = Take(folder, "before", "--popup-sample", "daily-bonus", "--data", Path.Combine(folder, "data-before"));
        var shown = Count(marquee, BannerColumns, BannerRows, LineYellow);
        var idle = Count(before, BannerColumns, BannerRows, LineYellow);
        output.WriteLine($"line yellow: marquee {shown}, before its first showing {idle}");

        Assert.True(shown > 100, "no marquee line below the top bar");
        Assert.True(idle < 20, "yellow below the top bar before the marquee's first showing");
    }
}
