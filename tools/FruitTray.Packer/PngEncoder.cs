using StbImageWriteSharp;

namespace FruitTray.Packer;

/// <summary>Writes 8-bit RGBA pixels, top row first, as a PNG file (stb's writer: equal pixels give equal bytes).</summary>
internal static class PngEncoder
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var output = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, output);
        return output.ToArray();
    }
}
