/*
 * Turns a line of text into pixels with one TrueType font that the constructor loads and both
 * methods share. Measure and Render step along the text with the same sums of advance and kerning,
 * so a change to one must be made in the other. Render works in two passes: it rasterises each
 * glyph while growing a bounding box, then adds the glyph bitmaps into a mask of just that box.
 */
using StbTrueTypeSharp;

namespace FruitTray.ArtGen.Drawing;

/// <summary>Renders a line of text into a coverage mask with a TrueType font.</summary>
public sealed class TextRenderer
{
    private readonly StbTrueType.stbtt_fontinfo font;

    public TextRenderer(string fontPath)
    {
        font = StbTrueType.CreateFont(File.ReadAllBytes(fontPath), 0)
            ?? throw new InvalidDataException($"Not a TrueType font: {fontPath}");
    }

    /// <summary>The width in pixels of the text at a pixel height.</summary>
    public unsafe float Measure(string text, float pixelHeight)
    {
        // The scale maps the font's ascent-to-descent height to pixelHeight, so capitals come out
        // smaller than pixelHeight.
        var scale = StbTrueType.stbtt_ScaleForPixelHeight(font, pixelHeight);
        float width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int advance, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(font, text[i], &advance, &bearing);
            width += advance * scale;
            if (i + 1 < text.Length)
            {
                width += StbTrueType.stbtt_GetCodepointKernAdvance(font, text[i], text[i + 1]) * scale;
            }
        }

        return width;
    }

    /// <summary>
    /// The text's mask, tightly cropped to the ink. Digits and capitals are centred by their ink box, which
    /// reads better on round items than centring by the font's line box.
    /// </summary>
    public unsafe Mask Render(string text, float pixelHeight)
    {
        var scale = StbTrueType.stbtt_ScaleForPixelHeight(font, pixelHeight);
        var glyphs = new List<(int X0, int Y0, int W, int H, byte[] Bitmap)>();
        float pen = 0;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (var i = 0; i < text.Length; i++)
        {
            int advance, bearing, x0, y0, x1, y1;
            StbTrueType.stbtt_GetCodepointHMetrics(font, text[i], &advance, &bearing);
            // The whole part of the pen positions the bitmap and the fraction goes to the
            // rasteriser: a pen of 12.3 gives shift 0.3 and gx = 12 + x0. The box and the bitmap
            // need the same shift, or their sizes would disagree.
            var shift = pen - MathF.Floor(pen);
            StbTrueType.stbtt_GetCodepointBitmapBoxSubpixel(font, text[i], scale, scale, shift, 0, &x0, &y0, &x1, &y1);
            var w = x1 - x0;
            var h = y1 - y0;
            // A space has no ink, so it adds no bitmap but still moves the pen.
            if (w > 0 && h > 0)
            {
                var bitmap = new byte[w * h];
                fixed (byte* output = bitmap)
                {
                    StbTrueType.stbtt_MakeCodepointBitmapSubpixel(font, output, w, h, w, scale, scale, shift, 0, text[i]);
                }

                var gx = (int)MathF.Floor(pen) + x0;
                glyphs.Add((gx, y0, w, h, bitmap));
                minX = Math.Min(minX, gx);
                minY = Math.Min(minY, y0);
                maxX = Math.Max(maxX, gx + w);
                maxY = Math.Max(maxY, y0 + h);
            }

            pen += advance * scale;
            if (i + 1 < text.Length)
            {
                pen += StbTrueType.stbtt_GetCodepointKernAdvance(font, text[i], text[i + 1]) * scale;
            }
        }

        // Without ink the bounds still hold their starting extremes, and subtracting them would
        // give a meaningless size.
        if (glyphs.Count == 0)
        {
            return new Mask(1, 1);
        }

        var mask = new Mask(maxX - minX, maxY - minY);
        foreach (var (gx, gy, w, h, bitmap) in glyphs)
        {
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var mx = gx - minX + x;
                    var my = gy - minY + y;
                    // Kerned neighbours can overlap, so coverage is summed and capped: 0.7 + 0.6
                    // becomes 1.
                    mask[mx, my] = MathF.Min(1f, mask[mx, my] + bitmap[y * w + x] / 255f);
                }
            }
        }

        return mask;
    }
}
