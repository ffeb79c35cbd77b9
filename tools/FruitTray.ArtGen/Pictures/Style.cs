/*
 * Holds the palette and the drawing routines that the other picture classes build on. Button,
 * Frame, Panel and Glow create and return a new canvas, while Star, Coin and RedPacket draw onto a
 * canvas the caller owns, around a given centre. The routines work by painting in layers, from
 * shadow to dark base to lighter face to shine, so the order of the Fill calls decides what stays
 * visible. Most measures are fractions of the size passed in, so a shape keeps its proportions at
 * another size.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>The shared look: a warm cream base, saturated candy colours and soft brown lines.</summary>
public static class Style
{
    public static readonly Rgba Cream = Rgba.Hex("#FFF7E8");
    public static readonly Rgba CreamDark = Rgba.Hex("#F3DEC0");
    public static readonly Rgba Brown = Rgba.Hex("#8A5A3B");
    public static readonly Rgba BrownDark = Rgba.Hex("#5E3A22");
    public static readonly Rgba Green = Rgba.Hex("#5BC94A");
    public static readonly Rgba Yellow = Rgba.Hex("#FFC93C");
    public static readonly Rgba Orange = Rgba.Hex("#FF8A34");
    public static readonly Rgba Red = Rgba.Hex("#FF4F5E");
    public static readonly Rgba Blue = Rgba.Hex("#45A6FF");
    public static readonly Rgba Purple = Rgba.Hex("#9C6BFF");
    public static readonly Rgba Pink = Rgba.Hex("#FF7EB6");
    public static readonly Rgba Grey = Rgba.Hex("#B9B4AE");
    public static readonly Rgba Gold = Rgba.Hex("#FFC21A");
    /// <summary>
    /// The fourth component is the opacity, so what lies under a shadow shows through at 35 percent
    /// strength.
    /// </summary>
    public static readonly Rgba Shadow = new(0.25f, 0.12f, 0.05f, 0.35f);

    /// <summary>A glossy candy button face: a darker base lip, a gradient face and a soft top shine.</summary>
    public static Canvas Button(int width, int height, Rgba colour, float? cornerRadius = null)
    {
        // The heights add up so that the lip ends one pad above the bottom edge. At 200 x 124 the
        // pad is 6.2, the lip 11.16 and the body 100.44 high, and 6.2 + 100.44 + 11.16 = 117.8,
        // which leaves 6.2 for the blurred shadow. The default corner radius there is 52.08, so
        // the corners end 58.3 from the sides; nine-slice borders must be wider than that.
        var canvas = new Canvas(width, height);
        var radius = cornerRadius ?? height * 0.42f;
        var lip = height * 0.09f;
        var pad = height * 0.05f;
        var body = new RoundRect(pad, pad, width - pad * 2, height - pad * 2 - lip, radius);
        canvas.Shadow(body.Moved(0, lip), 0, pad * 0.3f, pad, Shadow);
        canvas.Fill(body.Moved(0, lip), colour.Darker(0.3f));
        canvas.Fill(body, colour.Darker(0.12f));
        canvas.Fill(body.Grow(-height * 0.035f), LinearGradient.Vertical(pad, height - pad - lip, colour.Lighter(0.28f), colour));
        // Inset by half the corner radius on both sides, so the shine stays clear of the rounded
        // ends: 32.24 from the left and 135.52 wide on a 200 x 124 button.
        var shine = new RoundRect(pad + radius * 0.5f, pad + height * 0.07f, width - pad * 2 - radius, (height - pad * 2 - lip) * 0.32f, radius * 0.5f);
        canvas.Fill(shine, Rgba.White, 0.35f);
        return canvas;
    }

    /// <summary>A popup frame: a thick rounded border in the accent colour around a cream face.</summary>
    public static Canvas Frame(int width, int height, Rgba border, Rgba face, float radius, float borderWidth)
    {
        var canvas = new Canvas(width, height);
        var pad = borderWidth * 0.5f;
        // Shortened by 0.3 of the border width, the same distance the shadow is moved down, to
        // keep room for it below the frame.
        var outer = new RoundRect(pad, pad, width - pad * 2, height - pad * 2 - borderWidth * 0.3f, radius);
        canvas.Shadow(outer, 0, borderWidth * 0.3f, borderWidth * 0.5f, Shadow);
        canvas.Fill(outer, border.Darker(0.2f));
        canvas.Fill(outer.Grow(-borderWidth * 0.18f), LinearGradient.Vertical(0, height, border.Lighter(0.2f), border));
        // The factor 2.3 is two borders plus the 0.3 already taken off the outer shape, which
        // keeps the band equally thick at the top and bottom. With a 240 square and a border of
        // 22, the outer shape spans 11 to 222.4 and the inner one 33 to 200.4, so both bands are
        // 22. The inner radius shrinks by the border to follow the outer curve, but not below 4,
        // because a border wider than the radius would make it negative.
        var inner = new RoundRect(pad + borderWidth, pad + borderWidth, width - pad * 2 - borderWidth * 2,
            height - pad * 2 - borderWidth * 2.3f, MathF.Max(4, radius - borderWidth));
        canvas.Fill(inner, face.Darker(0.08f));
        canvas.Fill(inner.Grow(-borderWidth * 0.12f), face);
        return canvas;
    }

    /// <summary>A plain rounded panel with an optional outline.</summary>
    public static Canvas Panel(int width, int height, Paint face, float radius, Rgba? outline = null, float outlineWidth = 0)
    {
        var canvas = new Canvas(width, height);
        // Half the outline plus one pixel keeps the outline and its soft edge inside the canvas.
        // An outline of 3 gives an inset of 2.5, so a 120 wide panel has a shape 115 wide.
        var inset = outlineWidth * 0.5f + 1;
        var shape = new RoundRect(inset, inset, width - inset * 2, height - inset * 2, radius);
        canvas.Fill(shape, face);
        if (outline is { } line)
        {
            canvas.Stroke(shape, outlineWidth, line);
        }

        return canvas;
    }

    /// <summary>Five-pointed star with a darker rim and a shine.</summary>
    public static void Star(Canvas canvas, float cx, float cy, float r, Rgba colour)
    {
        var rounded = Polygon.Star(cx, cy, 5, r * 0.92f, r * 0.46f).Grow(r * 0.06f);
        canvas.Shadow(rounded, 0, r * 0.06f, r * 0.1f, Shadow);
        canvas.Fill(rounded, colour.Darker(0.3f));
        // The face is smaller than the rim and sits slightly higher, which leaves more of the dark
        // rim showing below.
        canvas.Fill(Polygon.Star(cx, cy - r * 0.02f, 5, r * 0.8f, r * 0.4f).Grow(r * 0.05f),
            LinearGradient.Vertical(cy - r, cy + r * 0.8f, colour.Lighter(0.4f), colour));
        canvas.Fill(new Ellipse(cx - r * 0.18f, cy - r * 0.3f, r * 0.16f, r * 0.09f), Rgba.White, 0.7f);
    }

    /// <summary>A gold coin seen from the front, with an embossed star.</summary>
    public static void Coin(Canvas canvas, float cx, float cy, float r)
    {
        var rim = new Circle(cx, cy, r);
        canvas.Shadow(rim, 0, r * 0.05f, r * 0.1f, Shadow);
        canvas.Fill(rim, Rgba.Hex("#D98A00"));
        canvas.Fill(rim.Grow(-r * 0.07f), LinearGradient.Vertical(cy - r, cy + r, Rgba.Hex("#FFE066"), Rgba.Hex("#FFB000")));
        canvas.Stroke(new Circle(cx, cy, r * 0.72f), r * 0.06f, Rgba.Hex("#E39A00"), 0.9f);
        // The emboss comes from two stars: a larger dark one moved down by 0.02 r, then a smaller
        // light one moved up by as much, so the dark edge shows mainly underneath.
        canvas.Fill(Polygon.Star(cx, cy + r * 0.02f, 5, r * 0.46f, r * 0.22f).Grow(r * 0.03f), Rgba.Hex("#E39A00"));
        canvas.Fill(Polygon.Star(cx, cy - r * 0.02f, 5, r * 0.42f, r * 0.2f).Grow(r * 0.02f), Rgba.Hex("#FFF1A8"));
        canvas.Fill(new Ellipse(cx - r * 0.4f, cy - r * 0.45f, r * 0.22f, r * 0.1f), Rgba.White, 0.55f);
    }

    /// <summary>A red envelope with a gold clasp.</summary>
    public static void RedPacket(Canvas canvas, float cx, float cy, float height)
    {
        // The height argument is the full height of the envelope, not a radius, and the width
        // follows as 0.74 of it.
        var w = height * 0.74f;
        var body = new RoundRect(cx - w / 2, cy - height / 2, w, height, height * 0.1f);
        canvas.Shadow(body, 0, height * 0.03f, height * 0.06f, Shadow);
        canvas.Fill(body, Rgba.Hex("#C4162A"));
        canvas.Fill(body.Grow(-height * 0.025f), LinearGradient.Vertical(cy - height / 2, cy + height / 2, Rgba.Hex("#FF4B4B"), Rgba.Hex("#E02233")));
        // The ellipse is centred on the top edge and cut by the body, so only its lower half
        // shows. Its half width of 0.62 w exceeds half the envelope, so the flap reaches both
        // sides. Its lowest point is at cy - 0.1 height, exactly the centre of the clasp.
        var flap = new Ellipse(cx, cy - height * 0.5f, w * 0.62f, height * 0.4f).Intersect(body.Grow(-height * 0.025f));
        canvas.Fill(flap, Rgba.Hex("#FF6B5E"), 0.9f);
        canvas.Stroke(new Ellipse(cx, cy - height * 0.5f, w * 0.62f, height * 0.4f).Intersect(body), height * 0.018f, Rgba.Hex("#B5101F"), 0.6f);
        var clasp = new Circle(cx, cy - height * 0.1f, height * 0.13f);
        canvas.Fill(clasp, Rgba.Hex("#D98A00"));
        // The gradient runs over the clasp's own extent: centre -0.1, give or take its radius of
        // 0.13, is -0.23 to +0.03 of the height.
        canvas.Fill(clasp.Grow(-height * 0.018f), LinearGradient.Vertical(cy - height * 0.23f, cy + height * 0.03f, Rgba.Hex("#FFE680"), Rgba.Hex("#FFB300")));
        canvas.Fill(new RoundRect(cx - height * 0.04f, cy - height * 0.16f, height * 0.08f, height * 0.12f, height * 0.02f), Rgba.Hex("#E08E00"));
    }

    /// <summary>A white-to-clear round glow (tinted by the material or sprite colour).</summary>
    public static Canvas Glow(int size, Rgba colour)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        // The last stop keeps the colour and only drops its opacity to zero, so the glow fades out
        // at the circle's edge without a hard rim or a shift towards another colour.
        canvas.Fill(new Circle(c, c, c), new RadialGradient(c, c, c, (0f, colour), (0.35f, colour.WithAlpha(colour.A * 0.55f)), (1f, colour.WithAlpha(0))));
        return canvas;
    }
}
