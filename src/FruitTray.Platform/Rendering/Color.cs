/*
 * Holds colours as float channels for tinting and blending and converts them to and from four-byte
 * form, clamping channels only when they are packed.
 */
using System.Globalization;

namespace FruitTray.Platform.Rendering;

/// <summary>A colour with float channels in [0, 1] (values outside are kept until packed).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha multiplies too, so two half-transparent colours give 0.25, while White leaves the
    /// other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public Color32 ToColor32() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" hexadecimal text (no leading '#').</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // Default zeroes alpha as well, so a failed parse yields transparent black.
        color = default;
        if ((hex.Length != 6 && hex.Length != 8)
            || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;
        // Appending an opaque alpha byte lets both lengths share the unpacking below: FF8000
        // becomes FF8000FF.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = new((value >> 24 & 0xFF) / 255f, (value >> 16 & 0xFF) / 255f, (value >> 8 & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Clamping comes first so the cast cannot overflow; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}

/// <summary>A colour packed in four bytes, as vertices and pixels carry it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    /// <summary>
    /// Dividing by 255 mirrors the packing scale, so packing the result again returns the same
    /// bytes.
    /// </summary>
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
