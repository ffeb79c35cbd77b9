using StbImageWriteSharp;

namespace FruitTray.ArtGen.Drawing;

/// <summary>
/// Writes 8-bit RGBA PNG files with no metadata chunks (no time, no gamma), so equal pictures give equal bytes.
/// </summary>
public static class PngWriter
{
    public static byte[] Encode(Canvas canvas) => Encode(canvas.ToRgba8(), canvas.Width, canvas.Height);

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        using var output = new MemoryStream();
        // A writer per picture: the generator encodes pictures side by side.
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, output);
        return output.ToArray();
    }
}
