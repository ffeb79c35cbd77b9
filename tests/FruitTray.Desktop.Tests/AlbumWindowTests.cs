using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The single-tray viewer and the tray album in the window.</summary>
public sealed class AlbumWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-album-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string sample) => TakeClean(folder, sample, "--album-sample", sample);

    // The green rim of the first tray of skin 1.
    private static bool TrayRim(int r, int g, int b) => g > 170 && r < g - 40 && b < g - 50;

    // The stars of collected trays.
    private static bool Star(int r, int g, int b) => r > 230 && g is > 160 and < 215 && b < 90;

    // The question marks of waiting trays.
    private static bool QuestionMark(int r, int g, int b) => b > 220 && r < 110 && g is > 130 and < 190;

    [Fact]
    public void A_completed_tray_shows_in_the_viewer_drawn_through_its_texture()
    {
        var viewer = Shot("viewer");

        // The rim of the tray fills the middle of the popup, where the rotated tray's camera draws.
        Assert.True(Count(viewer, 0.3f, 0.65f, TrayRim) > 3000, "the tray is not in the viewer's texture");
    }

    [Fact]
    public void The_album_shows_collected_trays_on_the_first_tab_and_waiting_ones_on_the_last()
    {
        var first = Shot("tab1");
        var last = Shot("tab3");

        Assert.True(Count(first, 0.2f, 0.9f, Star) > 1000, "no stars of collected trays on tab 1");
        Assert.True(Count(first, 0.2f, 0.9f, QuestionMark) < 100, "question marks on tab 1");
        Assert.True(Count(last, 0.2f, 0.9f, QuestionMark) > 3000, "no waiting trays on tab 3");
        Assert.True(Count(last, 0.2f, 0.9f, Star) < 100, "stars on tab 3");
    }
}
