using StbImageSharp;
using static FruitTray.Desktop.Tests.ShotPixels;

namespace FruitTray.Desktop.Tests;

/// <summary>The item-skin picker in the window: its locked outlines, the unlock star and the done star.</summary>
public sealed class SkinPickerWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-skins-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private ImageResult Shot(string sample) => TakeClean(folder, sample, "--popup-sample", sample);

    // The pale blue fill inside the outline of a locked item.
    private static bool LockedFill(int r, int g, int b) => r is > 150 and < 180 && g is > 180 and < 205 && b is > 195 and < 218;

    // The yellow of the stars.
    private static bool StarYellow(int r, int g, int b) => r > 230 && g > 180 && b < 110;

    [Fact]
    public void Locked_items_show_their_outline_and_an_unlocked_one_its_star()
    {
        var shot = Shot("skin-picker");

        // Rows two and three of skin 2 are locked; the fourth item of row one was just unlocked under its star.
        Assert.True(Count(shot, 0.4f, 0.66f, LockedFill) > 10000, "no locked outlines in the lower rows");
        Assert.True(Count(shot, 0.26f, 0.38f, StarYellow) > 600, "no unlock star in the first row");
    }

    [Fact]
    public void A_complete_skin_shows_no_lock_and_the_done_star_beside_its_name()
    {
        var shot = Shot("skin-picker-done");

        Assert.True(Count(shot, 0.25f, 0.66f, LockedFill) < 200, "a complete skin shows locked items");
        Assert.True(Count(shot, 0.19f, 0.24f, StarYellow) > 400, "no done star beside the skin's name");
    }
}
