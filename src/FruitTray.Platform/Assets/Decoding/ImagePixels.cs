using System.Runtime.InteropServices;
using StbImageSharp;

namespace FruitTray.Platform.Assets;

/// <summary>A decoded picture: 8-bit RGBA pixels, rows from the top.</summary>
public sealed class ImagePixels(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    /// <summary>Decodes PNG (or another format the decoder knows); throws <see cref="InvalidDataException"/> for other bytes.</summary>
    public static ImagePixels DecodePng(ReadOnlySpan<byte> bytes) => DecodePng(bytes.ToArray().AsMemory());

    /// <inheritdoc cref="DecodePng(ReadOnlySpan{byte})"/>
    public static ImagePixels DecodePng(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            // Decoded in place when the bytes are a whole array (a picture's payload), else from a copy.
            var whole = MemoryMarshal.TryGetArray(bytes, out var segment) && segment.Offset == 0 && segment.Count == segment.Array!.Length
                ? segment.Array
                : bytes.ToArray();
            var image = ImageResult.FromMemory(whole, ColorComponents.RedGreenBlueAlpha);
            return new ImagePixels(image.Width, image.Height, image.Data);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException("the picture cannot be decoded: " + exception.Message, exception);
        }
    }
}
