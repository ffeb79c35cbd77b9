/*
 * Paints four small sprites onto one texture and registers each with its rectangle and, for those
 * that are stretched, its slice borders. Atlas pairs each Paint call with an Add call, and the two
 * must name the same rectangle. Paint asks a function for each pixel's colour, with coordinates
 * counted from the sprite's own corner.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Samples.UISample;

/// <summary>The sample screen's atlas, painted at start-up: a framed panel, a plain bar and row, a round badge.</summary>
public static class UISamplePictures
{
    /// <summary>
    /// Wider than the 10 pixel edge and the 12 pixel corner radius, so slicing keeps both out of
    /// the stretched middle.
    /// </summary>
    public const int FrameBorder = 16;
    public static readonly Color32 FrameEdge = new(240, 150, 50, 255);
    public static readonly Color32 FrameInside = new(250, 240, 220, 255);

    public static UIAtlas Atlas()
    {
        // With their margins the sprites fill columns 0-51, 52-71, 72-99 and 100-135, touching but
        // not overlapping. A new sprite has to allow for the same margin.
        var page = new Texture2D(160, 64) { Name = "UISample" };
        var atlas = new UIAtlas("UISample", page);
        Paint(page, 2, 2, 48, 48, (x, y) => Frame(x, y, 48));
        atlas.Add(new UISpriteData("frame", 2, 2, 48, 48, FrameBorder, FrameBorder, FrameBorder, FrameBorder));
        Paint(page, 54, 2, 16, 16, (_, _) => Color32.White);
        atlas.Add(new UISpriteData("bar", 54, 2, 16, 16));
        Paint(page, 74, 2, 24, 24, (x, y) => x < 3 || y < 3 || x > 20 || y > 20 ? new Color32(255, 255, 255, 160) : Color32.White);
        atlas.Add(new UISpriteData("row", 74, 2, 24, 24, 4, 4, 4, 4));
        Paint(page, 102, 2, 32, 32, (x, y) => Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(16f)) <= 15.5f
            ? new Color32(220, 40, 40, 255) : default);
        atlas.Add(new UISpriteData("badge", 102, 2, 32, 32));
        return atlas;
    }

    /// <summary>A rounded frame: an orange edge inside the border, cream within.</summary>
    private static Color32 Frame(int x, int y, int size)
    {
        // The nearest point of an inner square, from which the corners are rounded. Pixel (0, 0)
        // of 48 clamps to (12, 12), about 16.3 away, so it is transparent; pixels within the
        // square are at distance 0.
        var corner = new Vector2(Math.Clamp(x + 0.5f, 12f, size - 12f), Math.Clamp(y + 0.5f, 12f, size - 12f));
        if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), corner) > 12f)
        {
            return default;
        }
        var edge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y));
        return edge < 10 ? FrameEdge : FrameInside;
    }

    /// <summary>Paints a sprite with its edge pixels repeated two pixels outward, so filtering at its edges
    /// never reads a neighbour.</summary>
    private static void Paint(Texture2D page, int x0, int y0, int width, int height, Func<int, int, Color32> pixel)
    {
        const int margin = 2;
        var (outerWidth, outerHeight) = (width + margin * 2, height + margin * 2);
        var block = new Color32[outerWidth * outerHeight];
        for (var y = 0; y < outerHeight; y++)
        {
            for (var x = 0; x < outerWidth; x++)
            {
                // Clamping repeats the edge: block column 0 asks for sprite column -2 and gets 0.
                block[y * outerWidth + x] = pixel(Math.Clamp(x - margin, 0, width - 1), Math.Clamp(y - margin, 0, height - 1));
            }
        }
        // Starts a margin before the sprite, so x0 and y0 must be at least 2.
        page.SetPixels(x0 - margin, y0 - margin, outerWidth, outerHeight, block);
    }
}
