using Xunit.Abstractions;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The winners marquee passing over the main panel, in the band between the collection tray and the tray's rim.</summary>
public sealed class MarqueeWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-marquee-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static readonly (float, float) BannerColumns = (0.2f, 0.8f);

    // The highlighted number and prize of the line.
    private static bool LineYellow(int r, int g, int b) => r > 200 && g > 200 && b < 100;

    /// <summary>Rows (fractions of the height) between the collection tray's lower edge and the tray's rim at each window shape.</summary>
    [Theory]
    [InlineData("540x960", 0.172f, 0.2f)] // the design shape
    [InlineData("432x960", 0.238f, 0.26f)] // taller: the play view and the banner shrink towards the centre
    [InlineData("1000x800", 0.172f, 0.2f)] // wider: the play view keeps the design's height
    public void The_marquee_shows_its_line_between_the_collection_tray_and_the_rim_and_before_its_pause_nothing_is_there(
        string window, float bandTop, float bandBottom)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var marquee = Take(folder, "marquee", "--popup-sample", "marquee", "--window", window, "--data", Path.Combine(folder, "data-marquee"));
        var before = Take(folder, "before", "--popup-sample", "daily-bonus", "--window", window, "--data", Path.Combine(folder, "data-before"));
        var shown = Count(marquee, BannerColumns, (bandTop, bandBottom), LineYellow);
        var idle = Count(before, BannerColumns, (bandTop, bandBottom), LineYellow);
        output.WriteLine($"line yellow at {window}: marquee {shown}, before its first showing {idle}");

        Assert.True(shown > 60, "no marquee line between the collection tray and the rim");
        Assert.True(idle < 20, "yellow in the marquee's band before its first showing");
    }
}
