/*
 * Composes pictures in memory, each drawing call blending over what is already there, so the order
 * of calls is the stacking order. Fill, which also serves Stroke and Shadow, turns a Shape's
 * distance into coverage, asks a Paint for the colour and hands both to Blend; FillMask does the
 * same with a Mask's stored coverage. DrawImage resamples another Canvas and blends it directly.
 * FromRgba8 and ToRgba8 convert between bytes and the internal floats. Large areas run their rows
 * in parallel, so shapes and paints must cope with calls from several threads.
 */
namespace FruitTray.ArtGen.Drawing;

/// <summary>An RGBA picture with premultiplied float components, drawn by anti-aliased shapes.</summary>
public sealed class Canvas
{
    /// <summary>
    /// Four floats per pixel (R, G, B, A), row by row from the top, at (y * Width + x) * 4. Colour
    /// is stored already multiplied by alpha: half-transparent white is 0.5 in all four. A new
    /// canvas is all zero, thus transparent.
    /// </summary>
    private readonly float[] pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public float CenterX => Width * 0.5f;

    public float CenterY => Height * 0.5f;

    /// <summary>Fills a shape; <paramref name="softness"/> widens the edge to that many pixels (soft shadows, glows).</summary>
    public void Fill(Shape shape, Paint paint, float opacity = 1f, float softness = 0f)
    {
        // Width in pixels of the ramp from full to no coverage; 1 is plain anti-aliasing.
        var edge = 1f + softness;
        var (minX, minY, maxX, maxY) = shape.Bounds;
        // Only the shape's box is scanned, widened by the ramp and cut to the canvas. A shape
        // wholly outside leaves an empty range, and a box that is too small would clip the shape.
        var x0 = Math.Max(0, (int)MathF.Floor(minX - edge));
        var y0 = Math.Max(0, (int)MathF.Floor(minY - edge));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(maxX + edge));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(maxY + edge));
        Rows(y0, y1 + 1, x1 - x0 + 1, y =>
        {
            for (var x = x0; x <= x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                // Coverage is one half on the outline. With edge 1 it reaches 1 half a pixel
                // inside and 0 half a pixel outside; with edge 10, a point 2 pixels outside still
                // gets 0.5 - 0.2 = 0.3.
                var coverage = Math.Clamp(0.5f - shape.Distance(px, py) / edge, 0f, 1f);
                if (coverage > 0)
                {
                    Blend(x, y, paint.At(px, py), coverage * opacity);
                }
            }
        });
    }

    /// <summary>
    /// Runs a row function over rows, side by side for large areas. Each row writes only its own pixels, so the
    /// result is the same as one row after another.
    /// </summary>
    private static void Rows(int fromY, int toY, int width, Action<int> row)
    {
        // Small areas stay on the calling thread, where starting parallel work would cost more
        // than it gains. 200 x 200 is the first square to go parallel; the long product can't
        // overflow.
        if ((long)(toY - fromY) * width < 40_000)
        {
            for (var y = fromY; y < toY; y++)
            {
                row(y);
            }

            return;
        }

        Parallel.For(fromY, toY, row);
    }

    /// <summary>
    /// Half of the width falls on each side of the outline, so a stroke reaches width / 2 beyond
    /// the shape.
    /// </summary>
    public void Stroke(Shape shape, float width, Paint paint, float opacity = 1f) => Fill(shape.Outline(width), paint, opacity);

    /// <summary>A soft shadow of a shape, moved by the offset.</summary>
    public void Shadow(Shape shape, float dx, float dy, float blur, Rgba colour) =>
        Fill(shape.Moved(dx, dy).Grow(blur * 0.25f), colour, 1f, blur);

    /// <summary>Paints through a coverage mask (text), whose top-left corner lands at (x, y).</summary>
    public void FillMask(Mask mask, int x, int y, Paint paint, float opacity = 1f)
    {
        for (var my = 0; my < mask.Height; my++)
        {
            // Text may hang over the canvas edge: rows and columns outside are skipped, which
            // Blend relies on.
            var cy = y + my;
            if (cy < 0 || cy >= Height)
            {
                continue;
            }

            for (var mx = 0; mx < mask.Width; mx++)
            {
                var cx = x + mx;
                var coverage = mask[mx, my];
                if (cx >= 0 && cx < Width && coverage > 0)
                {
                    // The paint is asked at canvas positions, not mask positions, so a gradient
                    // has to be laid out in canvas coordinates.
                    Blend(cx, cy, paint.At(cx + 0.5f, cy + 0.5f), coverage * opacity);
                }
            }
        }
    }

    /// <summary>Draws another canvas into the rectangle, filtered so that shrinking stays sharp and smooth.</summary>
    public void DrawImage(Canvas source, float x, float y, float width, float height, float opacity = 1f)
    {
        var scaleX = source.Width / width;
        var scaleY = source.Height / height;
        // Samples per axis in each target pixel, so that shrinking averages the source pixels
        // instead of skipping some. Shrinking 400 to 184 gives a scale of 2.17 and 3 x 3 samples;
        // the cap of 8 bounds the cost.
        var taps = Math.Clamp((int)MathF.Ceiling(MathF.Max(scaleX, scaleY)), 1, 8);
        var x0 = Math.Max(0, (int)MathF.Floor(x));
        var y0 = Math.Max(0, (int)MathF.Floor(y));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(x + width));
        var y1 = Math.Min(Height, (int)MathF.Ceiling(y + height));
        Rows(y0, y1, x1 - x0, py =>
        {
            // Allocated inside the row function, so rows running in parallel don't share a buffer.
            Span<float> sum = stackalloc float[4];
            for (var px = x0; px < x1; px++)
            {
                // SampleBilinear adds to the sum, so it must start from zero for each pixel.
                sum.Clear();
                for (var ty = 0; ty < taps; ty++)
                {
                    for (var tx = 0; tx < taps; tx++)
                    {
                        // Maps a sample point back into the source. The final 0.5 is there because
                        // pixel n has its centre at n + 0.5: unscaled at x = 0, pixel 5 gives 5.5
                        // - 0.5 = 5 and is copied exactly.
                        var sx = (px + (tx + 0.5f) / taps - x) * scaleX - 0.5f;
                        var sy = (py + (ty + 0.5f) / taps - y) * scaleY - 0.5f;
                        source.SampleBilinear(sx, sy, sum);
                    }
                }

                var n = taps * taps;
                var a = sum[3] / n * opacity;
                if (a <= 0)
                {
                    continue;
                }

                var i = (py * Width + px) * 4;
                var keep = 1 - a;
                // The source is premultiplied already, so its colour is scaled by opacity alone,
                // not by alpha again as in Blend.
                pixels[i] = sum[0] / n * opacity + pixels[i] * keep;
                pixels[i + 1] = sum[1] / n * opacity + pixels[i + 1] * keep;
                pixels[i + 2] = sum[2] / n * opacity + pixels[i + 2] * keep;
                pixels[i + 3] = a + pixels[i + 3] * keep;
            }
        });
    }

    /// <summary>Straight 8-bit RGBA rows, top row first.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = Math.Clamp(pixels[i + 3], 0f, 1f);
            var alphaByte = (byte)MathF.Round(a * 255f);
            bytes[i + 3] = alphaByte;
            // Pixels whose alpha rounds to 0 keep zero colour bytes, which also avoids the
            // division by a zero alpha below.
            if (alphaByte == 0)
            {
                continue;
            }

            for (var c = 0; c < 3; c++)
            {
                bytes[i + c] = (byte)MathF.Round(Math.Clamp(pixels[i + c] / a, 0f, 1f) * 255f);
            }
        }

        return bytes;
    }

    /// <summary>
    /// Multiplies colour by alpha on the way in, so colour under fully transparent pixels is lost.
    /// The array should hold width * height * 4 bytes; a longer one throws.
    /// </summary>
    public static Canvas FromRgba8(byte[] rgba, int width, int height)
    {
        var canvas = new Canvas(width, height);
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3] / 255f;
            canvas.pixels[i] = rgba[i] / 255f * a;
            canvas.pixels[i + 1] = rgba[i + 1] / 255f * a;
            canvas.pixels[i + 2] = rgba[i + 2] / 255f * a;
            canvas.pixels[i + 3] = a;
        }

        return canvas;
    }

    /// <summary>
    /// Lays a straight colour over the pixel: white at 0.5 over opaque black gives 0.5 grey with
    /// alpha 1. There is no bounds check, and an x past the row's end would hit the next row, so
    /// callers clip first.
    /// </summary>
    private void Blend(int x, int y, Rgba colour, float coverage)
    {
        var a = colour.A * coverage;
        if (a <= 0)
        {
            return;
        }

        var i = (y * Width + x) * 4;
        var keep = 1 - a;
        pixels[i] = colour.R * a + pixels[i] * keep;
        pixels[i + 1] = colour.G * a + pixels[i + 1] * keep;
        pixels[i + 2] = colour.B * a + pixels[i + 2] * keep;
        pixels[i + 3] = a + pixels[i + 3] * keep;
    }

    /// <summary>
    /// Adds the four pixels around the point, weighted by nearness: sx = 2.25 takes 0.75 from
    /// column 2 and 0.25 from column 3. Bit 0 of k picks the column, bit 1 the row. Neighbours
    /// outside count as transparent, which softens the picture's border.
    /// </summary>
    private void SampleBilinear(float sx, float sy, Span<float> sum)
    {
        var ix = (int)MathF.Floor(sx);
        var iy = (int)MathF.Floor(sy);
        var fx = sx - ix;
        var fy = sy - iy;
        for (var k = 0; k < 4; k++)
        {
            var qx = ix + (k & 1);
            var qy = iy + (k >> 1);
            if (qx < 0 || qy < 0 || qx >= Width || qy >= Height)
            {
                continue;
            }

            var w = ((k & 1) == 1 ? fx : 1 - fx) * ((k >> 1) == 1 ? fy : 1 - fy);
            var i = (qy * Width + qx) * 4;
            sum[0] += pixels[i] * w;
            sum[1] += pixels[i + 1] * w;
            sum[2] += pixels[i + 2] * w;
            sum[3] += pixels[i + 3] * w;
        }
    }
}

/// <summary>Coverage values from 0 to 1 (glyphs of a text, and their grown outlines).</summary>
public sealed class Mask(int width, int height)
{
    private readonly float[] values = new float[width * height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public float this[int x, int y]
    {
        get => values[y * Width + x];
        set => values[y * Width + x] = value;
    }

    /// <summary>A larger mask in which every covered pixel spreads over a disc of the radius (a text outline).</summary>
    public Mask Dilate(int radius)
    {
        // The old top-left pixel moves to (radius, radius), so callers draw the result shifted
        // back by radius, as Lettering does.
        var grown = new Mask(Width + radius * 2, Height + radius * 2);
        var offsets = new List<(int X, int Y, float Weight)>();
        for (var dy = -radius - 1; dy <= radius + 1; dy++)
        {
            for (var dx = -radius - 1; dx <= radius + 1; dx++)
            {
                // Full weight inside the disc with a soft rim: for radius 2, distance 1 weighs 1
                // and distance 2 weighs 0.5.
                var weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0)
                {
                    offsets.Add((dx, dy, weight));
                }
            }
        }

        for (var y = 0; y < grown.Height; y++)
        {
            for (var x = 0; x < grown.Width; x++)
            {
                var best = 0f;
                foreach (var (dx, dy, weight) in offsets)
                {
                    var sx = x - radius + dx;
                    var sy = y - radius + dy;
                    if (sx >= 0 && sy >= 0 && sx < Width && sy < Height)
                    {
                        // The strongest contribution wins; a sum would push overlapping spreads
                        // above 1.
                        best = MathF.Max(best, this[sx, sy] * weight);
                    }
                }

                grown[x, y] = best;
            }
        }

        return grown;
    }
}
