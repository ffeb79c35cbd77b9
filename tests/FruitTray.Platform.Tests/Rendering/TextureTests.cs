using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void ADecodersBufferIsReadUntilTheUploadAndFreedOnceThen()
    {
        var buffer = new CountingBuffer(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        var texture = Texture2D.FromBuffer(buffer);
        Assert.Equal(new Color32(5, 6, 7, 8), texture.GetPixel(1, 0));

        // A backend uploads the whole picture (taking its dirty region), then reports it.
        Assert.Equal(new PixelRect(0, 0, 2, 1), texture.TakeDirtyRegion());
        texture.Uploaded();
        texture.Dispose();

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

    private sealed class CountingBuffer(int width, int height, byte[] rgba) : PictureBuffer(width, height)
    {
        public int Frees { get; private set; }
        public override Span<byte> Rgba => Frees == 0 ? rgba : throw new ObjectDisposedException(nameof(CountingBuffer));
        public override void Dispose() => Frees++;
    }
}
