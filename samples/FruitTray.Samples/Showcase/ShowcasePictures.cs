/*
 * Fills textures pixel by pixel in memory. ItemAtlas has PaintItem draw one square per number,
 * copies the squares into one texture and names a sprite over each. Tray, Splash and SoftDot
 * instead give Paint a function from a position between 0 and 1 to a colour. Nothing is cached, so
 * each call paints and returns new objects for the caller to keep.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Text;

namespace FruitTray.Samples.Showcase;

/// <summary>Pictures painted at start-up for the showcase scene, until the game's own art is packaged: an atlas of
/// numbered items, the tray floor, a splash and a soft particle dot.</summary>
public static class ShowcasePictures
{
    public const int ItemCell = 128;
    /// <summary>
    /// The index fixes both the cell and the colour. The atlas has room for eight entries, and the
    /// scene looks up several of these numbers by sprite name, so changing one here can break a
    /// lookup there.
    /// </summary>
    public static readonly int[] ItemNumbers = [4, 8, 16, 32, 64, 128, 256, 512];

    /// <summary>
    /// Paired with ItemNumbers by index; a shorter array would make ItemAtlas throw.
    /// </summary>
    public static readonly Color32[] ItemColors =
    [
        new(235, 70, 70, 255), new(242, 153, 74, 255), new(242, 201, 76, 255), new(111, 207, 151, 255),
        new(86, 204, 242, 255), new(187, 107, 217, 255), new(240, 120, 180, 255), new(150, 200, 60, 255),
    ];

    /// <summary>Eight numbered items in a 4 x 2 atlas, sprites named "item_4" to "item_512".</summary>
    public static SpriteAtlas ItemAtlas(Font font)
    {
        const int columns = 4;
        var texture = new Texture2D(columns * ItemCell, 2 * ItemCell) { Name = "items" };
        var atlas = new SpriteAtlas("items", texture);
        for (var i = 0; i < ItemNumbers.Length; i++)
        {
            // Integer arithmetic, left to right: i = 5 gives x = 5 % 4 * 128 = 128 and y = 5 / 4 *
            // 128 = 128.
            var x = i % columns * ItemCell;
            var y = i / columns * ItemCell;
            texture.SetPixels(x, y, ItemCell, ItemCell, PaintItem(font, ItemNumbers[i], ItemColors[i]));
            atlas.Add("item_" + ItemNumbers[i], new Rect(x, y, ItemCell, ItemCell), new Vector2(0.5f, 0.5f), ItemCell);
        }
        return atlas;
    }

    /// <summary>The tray floor: a light ring around a darker floor, seen from above.</summary>
    public static Texture2D Tray()
    {
        const int size = 256;
        return Paint(size, (u, v) =>
        {
            // Scaled to reach 1 at the middle of each side; the corners reach about 1.41 and stay
            // transparent.
            var r = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f;
            if (r > 1f)
                return new Color32(0, 0, 0, 0);
            if (r > 0.92f)
                return new Color32(214, 180, 132, 255);
            // Cuts the radius into 14 bands and lightens the even ones: r = 0.6 gives band 8 and
            // adds 6, r = 0.5 gives band 7 and adds nothing.
            var stripe = (int)(r * 14f) % 2 == 0 ? 6 : 0;
            return new Color32((byte)(92 + stripe), (byte)(74 + stripe), (byte)(60 + stripe), 255);
        });
    }

    /// <summary>A round splash: alpha is the shape, red the order in which it dissolves (the centre lasts).</summary>
    public static Texture2D Splash()
    {
        return Paint(128, (u, v) =>
        {
            var offset = new Vector2(u, v) - new Vector2(0.5f);
            var angle = MathF.Atan2(offset.Y, offset.X);
            // The edge swings between 0.36 and 0.48, so it stays inside the picture. The factor 7
            // must be a whole number, or the outline would break where Atan2 jumps from pi to -pi.
            var edge = 0.42f + 0.06f * MathF.Sin(angle * 7f);
            var r = offset.Length();
            return r > edge ? new Color32(0, 0, 0, 0) : new Color32((byte)(255 * (1f - r / edge * 0.8f)), 0, 0, 255);
        });
    }

    public static Texture2D SoftDot() =>
        Paint(32, (u, v) =>
        {
            var r = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 2f;
            return new Color32(255, 255, 255, (byte)(255 * Math.Clamp(1f - r, 0f, 1f)));
        });

    /// <summary>
    /// Samples at pixel centres, which keeps the shapes symmetrical: at size 32, u runs from 0.5 /
    /// 32 to 31.5 / 32.
    /// </summary>
    private static Texture2D Paint(int size, Func<float, float, Color32> paint)
    {
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = paint((x + 0.5f) / size, (y + 0.5f) / size);
        return new Texture2D(size, size, pixels);
    }

    private static Color32[] PaintItem(Font font, int number, Color32 color)
    {
        var pixels = new Color32[ItemCell * ItemCell];
        var centre = ItemCell / 2f;
        for (var y = 0; y < ItemCell; y++)
            for (var x = 0; x < ItemCell; x++)
            {
                // r is 1 at 62 pixels from the centre, leaving a clear rim of 2 pixels between
                // neighbouring cells.
                var r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(centre)) / (centre - 2f);
                if (r > 1f)
                    continue;
                // A highlight up and to one side of the centre brightens by at most 1.25; the
                // outer tenth is darkened to 0.7 as a rim.
                var light = r < 0.9f ? 1f + 0.25f * MathF.Max(0f, 1f - Vector2.Distance(new Vector2(x, y), new Vector2(centre * 0.7f)) / centre) : 0.7f;
                pixels[y * ItemCell + x] = new Color32(Scale(color.R, light), Scale(color.G, light), Scale(color.B, light), 255);
            }
        var run = TextLayout.Layout(font, number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new TextStyle(number >= 100 ? 40 : 52), Platform.Rendering.Color.White);
        var left = (ItemCell - run.Size.X) / 2f;
        var top = (ItemCell - run.Size.Y) / 2f;
        foreach (var placed in run.Glyphs)
        {
            var glyph = placed.Glyph;
            var gx = (int)(glyph.Uv.X * glyph.Page.Width);
            var gy = (int)(glyph.Uv.Y * glyph.Page.Height);
            for (var y = 0; y < glyph.Height; y++)
                for (var x = 0; x < glyph.Width; x++)
                {
                    var tx = (int)(left + placed.Position.X) + x;
                    var ty = (int)(top + placed.Position.Y) + y;
                    // Clips to the cell; an x outside it would otherwise land in a neighbouring
                    // row of the array.
                    if (tx < 0 || ty < 0 || tx >= ItemCell || ty >= ItemCell)
                        continue;
                    var coverage = glyph.Page.GetPixel(gx + x, gy + y).A / 255f;
                    ref var target = ref pixels[ty * ItemCell + tx];
                    // Blends towards white but keeps the disc's alpha, so a glyph cannot show
                    // outside the disc.
                    target = new Color32(Blend(target.R, 255, coverage), Blend(target.G, 255, coverage), Blend(target.B, 255, coverage), target.A);
                }
        }
        return pixels;
    }

    /// <summary>
    /// Clamps before the cast because the highlight can overshoot: 235 * 1.25 is about 294 and
    /// becomes 255.
    /// </summary>
    private static byte Scale(byte channel, float factor) => (byte)Math.Clamp(channel * factor, 0f, 255f);

    private static byte Blend(byte from, byte to, float amount) => (byte)(from + (to - from) * amount);
}
