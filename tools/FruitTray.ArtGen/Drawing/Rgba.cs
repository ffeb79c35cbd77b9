/*
 * Carries colours as straight float components and derives new ones by mixing. Paints hand these
 * values to Canvas, which multiplies in the alpha when it blends.
 */
using System.Globalization;

namespace FruitTray.ArtGen.Drawing;

/// <summary>A straight (not premultiplied) colour with components from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba Hex(string hex, float alpha = 1f)
    {
        var text = hex.TrimStart('#');
        // Expects six digits, RRGGBB; opacity comes from the alpha argument. "D8" becomes 216 /
        // 255 = 0.847.
        var value = int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Rgba(((value >> 16) & 255) / 255f, ((value >> 8) & 255) / 255f, (value & 255) / 255f, alpha);
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so mixing changes the colour but not the opacity.
    /// </summary>
    public Rgba Lighter(float amount) => Mix(this, White with { A = A }, amount);

    public Rgba Darker(float amount) => Mix(this, Black with { A = A }, amount);

    public static Rgba Mix(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Hue in degrees, saturation and value from 0 to 1.</summary>
    public static Rgba Hsv(float hue, float saturation, float value, float alpha = 1f)
    {
        // The double remainder brings negative hues into range: -30 becomes 330, then 5.5, which
        // the switch below handles as sector 5.
        var h = ((hue % 360f) + 360f) % 360f / 60f;
        var c = value * saturation;
        var x = c * (1 - MathF.Abs(h % 2 - 1));
        var m = value - c;
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Rgba(r + m, g + m, b + m, alpha);
    }
}
