/*
 * Compares the asset files in the repository with the lists and JSON descriptions that name them,
 * without starting the game. FindAssets locates the assets folder once for the class; SourceFile
 * turns an asset path into a file below it, and PngSize reads a picture's real size to hold
 * against the described one. A picture that is added, renamed or resized therefore needs its JSON
 * entry changed along with it.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace FruitTray.Game.Tests.Assets;

/// <summary>Checks the committed picture and sound sources under assets/ against what the game asks for.</summary>
public class AssetSourceTests
{
    /// <summary>
    /// Runs when the class is first used, so a missing repository root fails every test here and
    /// not just one.
    /// </summary>
    private static readonly string AssetsRoot = FindAssets();

    [Fact]
    public void EveryFixedPictureAndSoundPathHasASourceFile()
    {
        var paths = File.ReadAllLines(Path.Combine(AssetsRoot, "asset-paths.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToList();
        // Pins the length of the list, because a line lost from it would otherwise pass unnoticed:
        // the check below sees the paths that are still listed.
        Assert.Equal(504, paths.Count);

        // Prefab paths count towards the total but have no source file. They must be filtered out
        // first, as SourceFile throws for a kind it does not know.
        var missing = paths
            .Where(path => !path.StartsWith("prefab/", StringComparison.Ordinal))
            .Where(path => !File.Exists(SourceFile(path)))
            .ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryTrayPictureHasSlotsOfItemIndexOneToEleven(int traySkin)
    {
        using var layout = JsonDocument.Parse(File.ReadAllText(
            Path.Combine(AssetsRoot, "Textures", "FruitTray", "Trays", $"Tray_skin_{traySkin}", "slots.json")));
        var trays = layout.RootElement.GetProperty("trays").EnumerateArray().ToList();
        // Compares in sequence, so the trays must be listed in order from 1 to 50 with no gap or
        // repeat.
        Assert.Equal(Enumerable.Range(1, 50), trays.Select(tray => tray.GetProperty("tray").GetInt32()));

        foreach (var tray in trays)
        {
            var slots = tray.GetProperty("slots").EnumerateArray().ToList();
            Assert.NotEmpty(slots);
            Assert.All(slots, slot => Assert.InRange(slot.GetProperty("itemIndex").GetInt32(), 1, 11));
            Assert.True(File.Exists(SourceFile(tray.GetProperty("picture").GetString()!)));
            Assert.True(File.Exists(SourceFile(tray.GetProperty("icon").GetString()!)));
        }
    }

    [Fact]
    public void ItemSizesGrowWithTheNumberAndMatchTheirPictures()
    {
        using var sizes = JsonDocument.Parse(File.ReadAllText(Path.Combine(AssetsRoot, "Textures", "FruitTray", "item_sizes.json")));
        var items = sizes.RootElement.GetProperty("items").EnumerateArray().ToList();
        // The numbers double from 4: 4 << 0 is 4, 4 << 1 is 8, and so on up to 4 << 11, which is
        // 8192.
        Assert.Equal(Enumerable.Range(0, 12).Select(i => 4 << i), items.Select(item => item.GetProperty("number").GetInt32()));

        var radii = items.Select(item => item.GetProperty("radius").GetDouble()).ToList();
        // Sorted order alone would let two neighbours share a radius; together with the distinct
        // count below it means strictly growing.
        Assert.Equal(radii.Order(), radii);
        Assert.Equal(radii.Count, radii.Distinct().Count());
        foreach (var item in items)
        {
            var index = item.GetProperty("itemIndex").GetInt32();
            var size = item.GetProperty("pictureSize").GetInt32();
            for (var skin = 1; skin <= 3; skin++)
            {
                // One pictureSize serves all three skins, so each skin's picture of an item must
                // be square and equally large.
                Assert.Equal((size, size), PngSize(SourceFile($"texture/FruitTray/Items/ItemSkin_{skin}/Item_{index}")));
            }
        }
    }

    [Theory]
    [InlineData("NewWithdrawPopupPanel", "btn_cash", "btn_cash_selected", "btn_withdraw_soon", "btn_withdraw_soon_selected", "btn_for_newbie", "btn_for_newbie_selected")]
    [InlineData("SettingPopupPanel", "icon_music_on", "icon_vibrate")]
    [InlineData("LevelUpPopupPanel", "car_icon", "scene_icon")]
    [InlineData("SwitchJellyPopupPanel", "btn_play_video", "btn_unlocked", "sprite_circular1", "sprite_circular2")]
    [InlineData("TraysCollectedPopupPanel", "btn_item_skin", "btn_item_skin_selected")]
    public void AtlasesHoldTheSpritesTheCodeNamesAndListEachPicture(string atlas, params string[] named)
    {
        var folder = Path.Combine(AssetsRoot, "Atlases", atlas);
        using var listing = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "atlas.json")));
        var sprites = listing.RootElement.GetProperty("sprites").EnumerateArray().ToList();
        var names = sprites.Select(sprite => sprite.GetProperty("name").GetString()!).ToList();

        // Except leaves the names that the atlas lacks; further sprites in the atlas are allowed.
        Assert.Empty(named.Except(names));
        // Works both ways: a PNG file without an entry fails, and so does an entry without a file
        // or one listed twice.
        Assert.Equal(Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).Order(), names.Order());
        foreach (var sprite in sprites)
        {
            var (width, height) = PngSize(Path.Combine(folder, sprite.GetProperty("name").GetString() + ".png"));
            Assert.Equal(sprite.GetProperty("width").GetInt32(), width);
            Assert.Equal(sprite.GetProperty("height").GetInt32(), height);
            var border = sprite.GetProperty("border");
            // Opposite borders may meet in the middle but not overlap: with a width of 40, 20 + 20
            // passes and 21 + 20 fails.
            Assert.True(border.GetProperty("left").GetInt32() + border.GetProperty("right").GetInt32() <= width);
            Assert.True(border.GetProperty("top").GetInt32() + border.GetProperty("bottom").GetInt32() <= height);
        }
    }

    /// <summary>The source file of an asset path: textures and sprites are PNG files, sounds WAV files.</summary>
    private static string SourceFile(string assetPath)
    {
        // The part before the first slash picks folder and extension, the rest is kept:
        // "texture/FruitTray/Items/ItemSkin_1/Item_3" becomes
        // Textures/FruitTray/Items/ItemSkin_1/Item_3.png under the assets root.
        var slash = assetPath.IndexOf('/', StringComparison.Ordinal);
        var (folder, extension) = assetPath[..slash].ToLowerInvariant() switch
        {
            "texture" => ("Textures", ".png"),
            "sprite" => ("Sprites", ".png"),
            "audio" => ("Audio", ".wav"),
            var kind => throw new ArgumentException($"No source kind for {kind}", nameof(assetPath)),
        };
        return Path.Combine(AssetsRoot, folder, assetPath[(slash + 1)..] + extension);
    }

    private static (int Width, int Height) PngSize(string path)
    {
        // A PNG file starts with an 8-byte signature, then the length and type of its first chunk,
        // 4 bytes each. Width and height follow at offsets 16 and 20, big-endian, so 24 bytes are
        // enough.
        var header = new byte[24];
        using (var file = File.OpenRead(path))
        {
            // Throws on a file shorter than the header, where a plain Read could leave zeros in
            // the buffer.
            file.ReadExactly(header);
        }

        return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }

    /// <summary>
    /// Climbs from the test output folder until a parent holds the solution file, so the result
    /// does not depend on the working directory or on how deep the build output lies.
    /// </summary>
    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FruitTray.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        throw new DirectoryNotFoundException("The repository root (FruitTray.slnx) was not found above the test output");
    }
}
