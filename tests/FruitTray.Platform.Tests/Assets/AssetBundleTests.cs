/*
 * Checks asset bundles from writing to unloading: each test packs entries into a bundle file in
 * its own temporary folder, opens it and judges the objects that come out. WriteBundle makes the
 * file and the tests read it back through AssetBundle, so writer and reader are checked against
 * each other. The log is captured for the whole test, because a file that cannot be opened shows
 * itself only as a null result, with or without an error entry. Dispose ends the capture and
 * removes the folder.
 */
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.Assets;

public sealed class AssetBundleTests : IDisposable
{
    // A 2x1 picture: one opaque red pixel, one half-transparent blue one.
    private static readonly byte[] TwoPixelPng = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    private readonly string _folder = Directory.CreateTempSubdirectory("bundle-").FullName;
    private readonly LogCapture _log = Log.Capture();

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Packs the entries under a fresh random name, so several bundles of one test never share a
    /// file. The stream is closed as the method returns, which lets the caller open or overwrite
    /// the file at once.
    /// </summary>
    private string WriteBundle(params BundleEntry[] entries)
    {
        var path = Path.Combine(_folder, Guid.NewGuid().ToString("N") + ".bundle");
        using var stream = File.Create(path);
        BundleFile.Write(stream, entries);
        return path;
    }

    [Fact]
    public void Entries_decode_into_their_kinds_and_answer_only_the_kind_asked_for()
    {
        var atlas = AtlasPayload.Write(new AtlasDescriptor
        {
            width = 2,
            height = 1,
            sprites = [new AtlasSpriteRect { name = "left", x = 0, y = 0, width = 1, height = 1 }],
        }, TwoPixelPng);
        var bundle = AssetBundle.LoadFromFile(WriteBundle(
            new BundleEntry("coin", BundleEntryKind.Texture, TwoPixelPng),
            new BundleEntry("icon_gold", BundleEntryKind.Sprite, TwoPixelPng),
            new BundleEntry("common", BundleEntryKind.Atlas, atlas)))!;

        var texture = Assert.IsType<Texture2D>(bundle.LoadAsset("coin", AssetKind.Texture));
        Assert.Equal((2, 1), (texture.Width, texture.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel(0, 0));
        Assert.Equal(new Color32(0, 0, 255, 128), texture.GetPixel(1, 0));
        // The second load must hand back the same object, so a loaded asset is kept by its bundle
        // and not decoded again; Any accepts whatever kind the entry has.
        Assert.Same(texture, bundle.LoadAsset("coin", AssetKind.Any));
        Assert.Null(bundle.LoadAsset("coin", AssetKind.Sprite));
        Assert.IsType<Sprite>(bundle.LoadAsset("icon_gold", AssetKind.Sprite));
        var loadedAtlas = Assert.IsType<UIAtlas>(bundle.LoadAsset("common", AssetKind.Atlas));
        // A sprite that is not found falls back to (0, 0, 0, 0), which differs from the expected
        // width and height of 1 and so fails the comparison.
        Assert.Equal((0, 0, 1, 1), loadedAtlas.GetSprite("left") is { } left ? (left.X, left.Y, left.Width, left.Height) : default);
        Assert.Null(bundle.LoadAsset("missing", AssetKind.Any));
    }

    [Fact]
    public void Unloading_with_objects_destroys_what_was_loaded()
    {
        var bundle = AssetBundle.LoadFromFile(WriteBundle(new BundleEntry("coin", BundleEntryKind.Texture, TwoPixelPng)))!;
        var texture = (Texture2D)bundle.LoadAsset("coin", AssetKind.Texture)!;

        bundle.Unload(unloadAllLoadedObjects: true);

        // Unloading with objects ends the texture and the bundle itself, and a later load answers
        // null instead of throwing.
        Assert.True(texture.IsDisposed);
        Assert.False(AssetObjects.IsAlive(texture));
        Assert.False(AssetObjects.IsAlive(bundle));
        Assert.Null(bundle.LoadAsset("coin", AssetKind.Texture));
    }

    [Fact]
    public void A_missing_file_opens_nothing_and_a_damaged_one_says_so()
    {
        Assert.Null(AssetBundle.LoadFromFile(Path.Combine(_folder, "none.bundle")));
        // A missing file is an ordinary answer and leaves no log entry, unlike the damaged file
        // below.
        Assert.Empty(_log.Entries);

        var damaged = WriteBundle(new BundleEntry("coin", BundleEntryKind.Texture, TwoPixelPng));
        // Only the first 20 bytes are kept, so the file exists but breaks off before its content
        // is complete.
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..20]);
        Assert.Null(AssetBundle.LoadFromFile(damaged));
        Assert.Contains(_log.At(LogLevel.Error), entry => entry.Message.Contains("cannot be opened", StringComparison.Ordinal));
    }

    /// <summary>
    /// The writer refuses the pair although the kinds differ, so a name is unique across the whole
    /// bundle and a lookup by name has one answer.
    /// </summary>
    [Fact]
    public void Two_entries_of_one_name_are_refused() =>
        Assert.Throws<ArgumentException>(() => WriteBundle(
            new BundleEntry("item1", BundleEntryKind.Sprite, TwoPixelPng),
            new BundleEntry("item1", BundleEntryKind.Texture, TwoPixelPng)));

    [Fact]
    public void A_request_completes_at_its_first_poll_or_when_its_result_is_taken()
    {
        var path = WriteBundle(new BundleEntry("coin", BundleEntryKind.Texture, TwoPixelPng));
        var polled = AssetBundle.LoadFromFileAsync(path);
        // The order matters: IsDone is read before anything has polled, and reading KeepWaiting is
        // the poll that completes the request.
        Assert.False(polled.IsDone);
        Assert.False(polled.KeepWaiting);
        Assert.NotNull(polled.Result);

        var taken = AssetBundle.LoadFromFileAsync(path);
        // Taking the result without a poll has to finish the load itself, after which IsDone turns
        // true.
        Assert.NotNull(taken.Result);
        Assert.True(taken.IsDone);
    }
}
