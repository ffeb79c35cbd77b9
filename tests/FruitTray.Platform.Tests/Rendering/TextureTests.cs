/*
 * Checks who owns a texture's pixels and for how long. A backend takes the dirty region first and
 * then calls Uploaded; in that order the pixels are let go, and later reads throw. Writes made
 * after that are kept as patches until they are taken. CountingBuffer stands in for a decoder's
 * memory and counts how often it is freed.
 */
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void ADecodersBufferIsReadUntilTheUploadAndFreedOnceThen()
    {
        var buffer = new CountingBuffer(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        var texture = Texture2D.FromBuffer(buffer);
        // Four bytes make a pixel, so the second pixel holds bytes 5 to 8.
        Assert.Equal(new Color32(5, 6, 7, 8), texture.GetPixel(1, 0));

        // A backend uploads the whole picture (taking its dirty region), then reports it.
        Assert.Equal(new PixelRect(0, 0, 2, 1), texture.TakeDirtyRegion());
        texture.Uploaded();
        texture.Dispose();

        // The upload has freed the buffer already, so Dispose must not free it again.
        Assert.Equal(1, buffer.Frees);
        Assert.False(texture.HasPixels);
        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
    }

    [Fact]
    public void APictureNeverDrawnFreesItsBufferWhenDisposed()
    {
        var buffer = new CountingBuffer(1, 1, [9, 9, 9, 9]);
        var texture = Texture2D.FromBuffer(buffer);
        texture.Uploaded(); // an upload still owed (the dirty region untaken) keeps the pixels
        Assert.Equal(0, buffer.Frees);

        texture.Dispose();
        Assert.Equal(1, buffer.Frees);
    }

    [Fact]
    public void APageChangedAfterItsPixelsWentSendsTheChangesAsPatchesInOrder()
    {
        var page = new Texture2D(4, 4) { KeepsPixelsAfterUpload = false };
        // Without this call the upload would still be owed, and Uploaded would keep the pixels.
        page.TakeDirtyRegion();
        page.Uploaded();
        Assert.False(page.HasPixels);

        var red = new Color32(255, 0, 0, 255);
        var green = new Color32(0, 255, 0, 255);
        page.SetPixels(1, 2, 2, 1, [red, green, red]); // a longer block: only its first width * height count
        page.SetPixels(0, 0, 1, 1, [green]);

        var patches = page.TakePatches();
        Assert.NotNull(patches);
        Assert.Equal([new PixelRect(1, 2, 2, 1), new PixelRect(0, 0, 1, 1)], patches.Select(patch => patch.Region));
        Assert.Equal([red, green], patches[0].Pixels);
        // Taking the patches empties the queue, and writes to a page without pixels leave no dirty
        // region, so a change is not sent twice.
        Assert.Null(page.TakePatches());
        Assert.Null(page.TakeDirtyRegion());
        Assert.Throws<InvalidOperationException>(() => page.GetPixel(1, 2));
    }

    private sealed class CountingBuffer(int width, int height, byte[] rgba) : PictureBuffer(width, height)
    {
        public int Frees { get; private set; }
        /// <summary>
        /// A read after the first free throws, so a texture that still used the buffer would fail
        /// the test.
        /// </summary>
        public override Span<byte> Rgba => Frees == 0 ? rgba : throw new ObjectDisposedException(nameof(CountingBuffer));
        /// <summary>
        /// Counts every call, so a double free shows as 2.
        /// </summary>
        public override void Dispose() => Frees++;
    }
}
