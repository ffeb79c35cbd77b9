/*
 * Checks that pictures decoded ahead on a worker reach the bundle loads that ask for them without
 * changing what those loads answer. Each test starts a prefetch over pairs of bundle file and
 * entry name, or ends one, and loads the same entries through AssetBundle. Disposing the prefetch
 * ends it: pictures nobody took are let go and failures nobody met are logged. The constructor
 * writes one shared bundle with good and undecodable entries.
 */
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Platform.Tests.Assets;

// The worker may or may not have come to an entry when a load asks for it; every outcome here holds either way.
public sealed class PicturePrefetchTests : IDisposable
{
    // A 2x1 picture: one opaque red pixel, one half-transparent blue one.
    private static readonly byte[] TwoPixelPng = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    private readonly string _folder = Directory.CreateTempSubdirectory("prefetch-").FullName;
    private readonly LogCapture _log = Log.Capture();
    private readonly string _file;

    /// <summary>
    /// Writing does not decode the pictures, so the broken entries pack without error and fail only
    /// when decoded. The stream closes as the constructor ends, before a test opens the file.
    /// </summary>
    public PicturePrefetchTests()
    {
        _file = Path.Combine(_folder, "pictures.bundle");
        using var stream = File.Create(_file);
        BundleFile.Write(stream,
        [
            new BundleEntry("coin", BundleEntryKind.Texture, TwoPixelPng),
            new BundleEntry("icon", BundleEntryKind.Sprite, TwoPixelPng),
            new BundleEntry("panel", BundleEntryKind.Template, "{\"name\":\"panel\"}"u8.ToArray()),
            new BundleEntry("broken", BundleEntryKind.Texture, [1, 2, 3]),
            new BundleEntry("broken_too", BundleEntryKind.Texture, [4, 5, 6]),
        ]);
    }

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void AssertTwoPixels(Texture2D texture)
    {
        Assert.False(texture.IsDisposed);
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel(0, 0));
        Assert.Equal(new Color32(0, 0, 255, 128), texture.GetPixel(1, 0));
    }

    [Fact]
    public void Each_entry_decoded_ahead_goes_to_one_load_of_its_file_and_stays_with_it()
    {
        // Named by another spelling of the same file.
        var prefetch = PicturePrefetch.Start([(Path.Combine(_folder, ".", "pictures.bundle"), "coin"), (_file, "icon"), (_file, "panel")]);
        // Two bundles are opened from one file so that both ask for the single picture decoded
        // ahead; only one can get it and the other must decode its own.
        var first = AssetBundle.LoadFromFile(_file)!;
        var second = AssetBundle.LoadFromFile(_file)!;

        var coin = Assert.IsType<Texture2D>(first.LoadAsset("coin", AssetKind.Texture));
        var otherCoin = Assert.IsType<Texture2D>(second.LoadAsset("coin", AssetKind.Texture));
        var icon = Assert.IsType<Sprite>(first.LoadAsset("icon", AssetKind.Sprite));
        // A template named in the prefetch list must still load normally, and the empty log at the
        // end shows that naming it is no error.
        Assert.IsType<Template>(first.LoadAsset("panel", AssetKind.Template));
        // The prefetch ends before the pixels are read, which shows that a picture taken by a load
        // no longer depends on it.
        prefetch.Dispose();

        // Handed out twice, one bundle's unload would destroy the other's picture.
        Assert.NotSame(coin, otherCoin);
        Assert.Same(coin, first.LoadAsset("coin", AssetKind.Texture));
        AssertTwoPixels(coin);
        AssertTwoPixels(otherCoin);
        AssertTwoPixels((Texture2D)icon.Texture);
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void What_no_load_took_is_let_go_when_the_prefetch_ends_and_a_later_load_decodes_its_own()
    {
        // Ending the prefetch straight after its start covers a worker that has not reached the
        // entry as well as one that has finished it.
        PicturePrefetch.Start([(_file, "coin")]).Dispose();

        var coin = Assert.IsType<Texture2D>(AssetBundle.LoadFromFile(_file)!.LoadAsset("coin", AssetKind.Texture));

        AssertTwoPixels(coin);
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_fails_its_load_as_without_prefetch_and_one_never_asked_for_is_logged_at_the_end()
    {
        var prefetch = PicturePrefetch.Start([(_file, "broken"), (_file, "broken_too")]);

        // The failed load answers null and logs one error, the same outcome as a load without
        // prefetch.
        Assert.Null(AssetBundle.LoadFromFile(_file)!.LoadAsset("broken", AssetKind.Texture));
        Assert.Equal(["asset broken of bundle pictures.bundle cannot be loaded"], _log.At(LogLevel.Error).Select(entry => entry.Message));
        prefetch.Dispose();

        // Only broken_too is added when the prefetch ends; broken was reported by its load and
        // must not be reported twice.
        Assert.Equal(["asset broken of bundle pictures.bundle cannot be loaded", "asset broken_too of bundle pictures.bundle cannot be loaded"],
            _log.At(LogLevel.Error).Select(entry => entry.Message));
        Assert.All(_log.At(LogLevel.Error), entry => Assert.IsType<InvalidDataException>(entry.Exception));
    }
}
