namespace FruitTray.ArtGen.Drawing;

/// <summary>The colour of a fill at each point.</summary>
public abstract class Paint
{
    public abstract Rgba At(float x, float y);

    public static implicit operator Paint(Rgba colour) => new Solid(colour);

    protected static Rgba Sample(IReadOnlyList<(float At, Rgba Colour)> stops, float t)
    {
        if (t <= stops[0].At)
        {
            return stops[0].Colour;
        }

        for (var i = 1; i < stops.Count; i++)
        {
            if (t <= stops[i].At)
            {
                var span = stops[i].At - stops[i - 1].At;
                var u = span > 0 ? (t - stops[i - 1].At) / span : 1;
                return Rgba.Mix(stops[i - 1].Colour, stops[i].Colour, u);
            }
        }

        return stops[^1].Colour;
    }
}

public sealed class Solid(Rgba colour) : Paint
{
    public override Rgba At(float x, float y) => colour;
}

public sealed class LinearGradient(float x0, float y0, float x1, float y1, params (float At, Rgba Colour)[] stops) : Paint
{
    public static LinearGradient Vertical(float top, float bottom, Rgba from, Rgba to) => new(0, top, 0, bottom, (0, from), (1, to));

    public override Rgba At(float x, float y)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var t = ((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy);
        return Sample(stops, t);
    }
}

public sealed class RadialGradient(float cx, float cy, float radius, params (float At, Rgba Colour)[] stops) : Paint
{
    public override Rgba At(float x, float y)
    {
        var t = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
        return Sample(stops, t);
    }
}

/// <summary>Any colour function, for patterns such as stripes and segments.</summary>
public sealed class PatternPaint(Func<float, float, Rgba> colour) : Paint
{
    public override Rgba At(float x, float y) => colour(x, y);
}

/// <summary>
/// A two-colour pattern given by an inside test, smoothed by 3 x 3 samples per pixel so that its edges are as
/// soft as a shape's (hard pattern edges shimmer when the picture turns and compress badly).
/// </summary>
public sealed class MaskPattern(Func<float, float, bool> inside, Rgba on, Rgba off) : Paint
{
    public MaskPattern(Func<float, float, bool> inside, Rgba on) : this(inside, on, on.WithAlpha(0))
    {
    }

    public override Rgba At(float x, float y)
    {
        var hits = 0;
        for (var sy = -1; sy <= 1; sy++)
        {
            for (var sx = -1; sx <= 1; sx++)
            {
                if (inside(x + sx / 3f, y + sy / 3f))
                {
                    hits++;
                }
            }
        }

        return Rgba.Mix(off, on, hits / 9f);
    }
}
