using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Assets;

/// <summary>Decodes a packaged picture (PNG) into a texture whose pixels go once it is on the graphics card.
/// Runs on worker threads, so it touches no graphics state.</summary>
public interface IPictureDecoder
{
    /// <summary>Throws <see cref="InvalidDataException"/> for bytes that are not a picture it can decode.</summary>
    Texture2D Decode(ReadOnlyMemory<byte> encoded);
}

/// <summary>The managed decoder, for runs without the native drawing library (headless tests, tools).</summary>
public sealed class ManagedPictureDecoder : IPictureDecoder
{
    public static readonly ManagedPictureDecoder Instance = new();

    private ManagedPictureDecoder()
    {
    }

    public Texture2D Decode(ReadOnlyMemory<byte> encoded)
    {
        var image = ImagePixels.DecodePng(encoded);
        return Texture2D.FromRgba(image.Width, image.Height, image.Rgba, keepsPixelsAfterUpload: false);
    }
}
