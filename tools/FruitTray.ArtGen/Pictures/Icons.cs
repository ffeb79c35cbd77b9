/*
 * Draws icons from simple shapes whose offsets and sizes are fractions of r around a centre (cx,
 * cy), with y growing downwards, so one drawing works at any size. New makes the square canvas and
 * hands its centre and radius to a drawing method; those that need a colour, text or angle as well
 * have to be wrapped in a lambda. Blob gives a main shape its shadow, outline and gradient, and
 * details are filled over it, so the order of calls is the stacking order. Hand, Watermelon and
 * Mascot build the same layers themselves with their own paints.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>Small flat icons with a soft darker outline, drawn into a square canvas.</summary>
public static class Icons
{
    public static Canvas New(int size, Action<Canvas, float, float, float> draw)
    {
        var canvas = new Canvas(size, size);
        // The radius is 0.42 of the size, not half, to leave room for outlines and shadows: a 100
        // pixel canvas gives r = 42 and 8 spare pixels on each side.
        draw(canvas, size * 0.5f, size * 0.5f, size * 0.42f);
        return canvas;
    }

    /// <summary>Fills a shape with a vertical gradient of the colour and a darker outline, over a soft shadow.</summary>
    public static void Blob(Canvas canvas, Shape shape, Rgba colour, float r)
    {
        // The gradient runs over the shape's own height, so a low part such as a lid still goes
        // from light to full colour. The radius only sets shadow and outline widths, so parts
        // given the same r get matching outlines.
        var (_, minY, _, maxY) = shape.Bounds;
        canvas.Shadow(shape, 0, r * 0.05f, r * 0.08f, Style.Shadow);
        // The outline is a larger copy, 0.06r wider all round, that shows only where the next fill
        // leaves it uncovered; swapping the two fills would hide the gradient.
        canvas.Fill(shape.Grow(r * 0.06f), colour.Darker(0.35f));
        canvas.Fill(shape, LinearGradient.Vertical(minY, maxY, colour.Lighter(0.3f), colour));
    }

    public static void Play(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new RoundRect(cx - r, cy - r * 0.72f, r * 2, r * 1.44f, r * 0.35f), Style.Green, r);
        // The tip lies 0.42r to the right and the back edge 0.28r to the left, which puts the
        // triangle's centre of mass within 0.05r of cx. Centring its bounding box instead would
        // make it look pushed to the left.
        canvas.Fill(new Polygon([(cx - r * 0.28f, cy - r * 0.38f), (cx + r * 0.42f, cy), (cx - r * 0.28f, cy + r * 0.38f)]).Grow(r * 0.06f), Rgba.White);
    }

    public static void Gift(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new RoundRect(cx - r * 0.8f, cy - r * 0.2f, r * 1.6f, r * 1.1f, r * 0.12f), Style.Pink, r);
        // The lid comes after the box and overlaps it by 0.12r, so no gap shows between them; it
        // overhangs by 0.15r on each side. The ribbon then runs from the lid's top at -0.5r to the
        // box's bottom at 0.9r.
        Blob(canvas, new RoundRect(cx - r * 0.95f, cy - r * 0.5f, r * 1.9f, r * 0.42f, r * 0.1f), Style.Pink.Lighter(0.15f), r);
        canvas.Fill(new RoundRect(cx - r * 0.14f, cy - r * 0.5f, r * 0.28f, r * 1.4f, 0), Style.Yellow);
        canvas.Fill(new Ellipse(cx - r * 0.32f, cy - r * 0.66f, r * 0.3f, r * 0.18f).Outline(r * 0.14f), Style.Yellow);
        canvas.Fill(new Ellipse(cx + r * 0.32f, cy - r * 0.66f, r * 0.3f, r * 0.18f).Outline(r * 0.14f), Style.Yellow);
    }

    public static void Lock(Canvas canvas, float cx, float cy, float r)
    {
        // The intersection keeps the ring only above cy - 0.2r, which leaves a shackle. The body
        // starts at cy - 0.25r and is painted next, so it covers the cut ends.
        canvas.Fill(new Circle(cx, cy - r * 0.3f, r * 0.5f).Outline(r * 0.2f).Intersect(new RoundRect(cx - r, cy - r, r * 2, r * 0.8f, 0)), Style.Grey.Darker(0.3f));
        Blob(canvas, new RoundRect(cx - r * 0.75f, cy - r * 0.25f, r * 1.5f, r * 1.15f, r * 0.22f), Style.Yellow, r);
        canvas.Fill(new Circle(cx, cy + r * 0.2f, r * 0.15f), Style.BrownDark);
        canvas.Fill(new RoundRect(cx - r * 0.06f, cy + r * 0.2f, r * 0.12f, r * 0.35f, r * 0.05f), Style.BrownDark);
    }

    public static void Check(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new Circle(cx, cy, r), Style.Green, r);
        // Both strokes share the point (-0.12r, 0.35r), and the union fills them as one shape with
        // a closed corner.
        canvas.Fill(new Capsule(cx - r * 0.45f, cy, cx - r * 0.12f, cy + r * 0.35f, r * 0.12f).Union(
            new Capsule(cx - r * 0.12f, cy + r * 0.35f, cx + r * 0.5f, cy - r * 0.35f, r * 0.12f)), Rgba.White);
    }

    public static void Cross(Canvas canvas, float cx, float cy, float r, Rgba colour)
    {
        Blob(canvas, new Circle(cx, cy, r), colour, r);
        canvas.Fill(new Capsule(cx - r * 0.38f, cy - r * 0.38f, cx + r * 0.38f, cy + r * 0.38f, r * 0.13f).Union(
            new Capsule(cx - r * 0.38f, cy + r * 0.38f, cx + r * 0.38f, cy - r * 0.38f, r * 0.13f)), Rgba.White);
    }

    public static void Question(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new Circle(cx, cy, r), Style.Blue, r);
        // The outline is kept to at least one pixel, which matters once r falls below about 17.
        Lettering.Draw(canvas, "?", cx, cy, r * 1.05f, r * 1.4f, Rgba.White, Style.Blue.Darker(0.4f), MathF.Max(1, r * 0.06f));
    }

    public static void Gear(Canvas canvas, float cx, float cy, float r)
    {
        // The hole is cut out of the shape before Blob paints it, so the background shows through
        // the middle instead of a painted disc.
        var gear = new Wavy(cx, cy, r * 0.82f, 8, r * 0.14f).Minus(new Circle(cx, cy, r * 0.3f));
        Blob(canvas, gear, Style.Blue, r);
    }

    public static void Note(Canvas canvas, float cx, float cy, float r, Rgba colour)
    {
        // The right head and stem sit 0.15r higher than the left ones, and the beam's right edge
        // at 0.81r matches the outer side of the right stem (0.65r + 0.16r). Joining everything
        // before Blob gives one outline with no seams where the parts meet.
        var note = new Circle(cx - r * 0.45f, cy + r * 0.5f, r * 0.3f)
            .Union(new Circle(cx + r * 0.45f, cy + r * 0.35f, r * 0.3f))
            .Union(new RoundRect(cx - r * 0.25f, cy - r * 0.75f, r * 0.16f, r * 1.3f, r * 0.05f))
            .Union(new RoundRect(cx + r * 0.65f, cy - r * 0.9f, r * 0.16f, r * 1.3f, r * 0.05f))
            .Union(new Polygon([(cx - r * 0.25f, cy - r * 0.62f), (cx + r * 0.81f, cy - r * 0.9f), (cx + r * 0.81f, cy - r * 0.6f), (cx - r * 0.25f, cy - r * 0.32f)]));
        Blob(canvas, note, colour, r);
    }

    public static void Vibrate(Canvas canvas, float cx, float cy, float r, Rgba colour)
    {
        Blob(canvas, new RoundRect(cx - r * 0.42f, cy - r * 0.75f, r * 0.84f, r * 1.5f, r * 0.16f), colour, r);
        canvas.Fill(new RoundRect(cx - r * 0.3f, cy - r * 0.58f, r * 0.6f, r * 1.05f, r * 0.06f), Rgba.White, 0.85f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each window cuts a ring down to a short arc beside the phone. For the right side it
            // spans 0.3r to 0.8r, which holds the ring's edge at 0.68r; the next line does the
            // same for the 0.92r ring with a window from 0.55r to 1.05r.
            canvas.Fill(new Circle(cx, cy, r * 0.68f).Outline(r * 0.09f).Intersect(new RoundRect(cx + side * r * 0.55f - r * 0.25f, cy - r * 0.35f, r * 0.5f, r * 0.7f, 0)), colour.Darker(0.1f));
            canvas.Fill(new Circle(cx, cy, r * 0.92f).Outline(r * 0.09f).Intersect(new RoundRect(cx + side * r * 0.8f - r * 0.25f, cy - r * 0.45f, r * 0.5f, r * 0.9f, 0)), colour.Darker(0.1f));
        }
    }

    public static void Trophy(Canvas canvas, float cx, float cy, float r)
    {
        // The circle rounds off the tapered cup, and the stem and foot each overlap the part
        // above, so the union is a single silhouette.
        var cup = new Polygon([(cx - r * 0.6f, cy - r * 0.75f), (cx + r * 0.6f, cy - r * 0.75f), (cx + r * 0.45f, cy), (cx - r * 0.45f, cy)]).Union(
            new Circle(cx, cy - r * 0.05f, r * 0.45f)).Union(new RoundRect(cx - r * 0.12f, cy + r * 0.2f, r * 0.24f, r * 0.4f, 0))
            .Union(new RoundRect(cx - r * 0.45f, cy + r * 0.55f, r * 0.9f, r * 0.25f, r * 0.08f));
        // The handles are whole rings painted before the cup, which then hides their inner halves.
        canvas.Fill(new Circle(cx - r * 0.6f, cy - r * 0.35f, r * 0.25f).Outline(r * 0.1f), Style.Gold.Darker(0.2f));
        canvas.Fill(new Circle(cx + r * 0.6f, cy - r * 0.35f, r * 0.25f).Outline(r * 0.1f), Style.Gold.Darker(0.2f));
        Blob(canvas, cup, Style.Gold, r);
    }

    public static void Wallet(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new RoundRect(cx - r * 0.9f, cy - r * 0.55f, r * 1.8f, r * 1.25f, r * 0.2f), Style.Orange, r);
        // The clasp reaches 1.0r while the wallet ends at 0.9r, so it sticks out a little past the
        // edge.
        canvas.Fill(new RoundRect(cx + r * 0.3f, cy - r * 0.15f, r * 0.7f, r * 0.45f, r * 0.15f), Style.Orange.Darker(0.25f));
        canvas.Fill(new Circle(cx + r * 0.55f, cy + r * 0.08f, r * 0.09f), Style.Yellow);
    }

    public static void Hourglass(Canvas canvas, float cx, float cy, float r)
    {
        // The six points go round the outline in order and pinch to a waist 0.16r wide; another
        // order would make the edges cross.
        var glass = new Polygon([(cx - r * 0.55f, cy - r * 0.75f), (cx + r * 0.55f, cy - r * 0.75f), (cx + r * 0.08f, cy), (cx + r * 0.55f, cy + r * 0.75f), (cx - r * 0.55f, cy + r * 0.75f), (cx - r * 0.08f, cy)]).Grow(r * 0.04f);
        Blob(canvas, glass, Style.Blue.Lighter(0.4f), r);
        canvas.Fill(new Polygon([(cx - r * 0.35f, cy + r * 0.7f), (cx + r * 0.35f, cy + r * 0.7f), (cx, cy + r * 0.3f)]), Style.Yellow);
        // The two caps come last because they cover the ends of the glass at 0.75r and the lower
        // one also meets the base of the sand at 0.7r.
        canvas.Fill(new RoundRect(cx - r * 0.7f, cy - r * 0.9f, r * 1.4f, r * 0.2f, r * 0.08f), Style.Brown);
        canvas.Fill(new RoundRect(cx - r * 0.7f, cy + r * 0.7f, r * 1.4f, r * 0.2f, r * 0.08f), Style.Brown);
    }

    public static void Bomb(Canvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, new Circle(cx - r * 0.05f, cy + r * 0.15f, r * 0.72f), Rgba.Hex("#4A4A5A"), r);
        // The fuse starts on the rim of the ball: it is (0.4r, -0.6r) from the ball's centre, a
        // distance of about 0.72r, which is the ball's radius. The ball sits low and left to leave
        // room for the fuse and spark.
        canvas.Fill(new Capsule(cx + r * 0.35f, cy - r * 0.45f, cx + r * 0.6f, cy - r * 0.75f, r * 0.08f), Style.Brown);
        canvas.Fill(Polygon.Star(cx + r * 0.68f, cy - r * 0.82f, 6, r * 0.22f, r * 0.1f), Style.Orange);
        canvas.Fill(new Ellipse(cx - r * 0.3f, cy - r * 0.1f, r * 0.18f, r * 0.1f), Rgba.White, 0.5f);
    }

    public static void Badge(Canvas canvas, float cx, float cy, float r, Rgba colour, string text)
    {
        Blob(canvas, Polygon.Regular(cx, cy, 6, r * 0.95f, -90).Grow(r * 0.05f), colour, r);
        // The text outline is a darkened badge colour, so white text stays readable on pale
        // badges.
        Lettering.Draw(canvas, text, cx, cy, r * 0.6f, r * 1.3f, Rgba.White, colour.Darker(0.45f), MathF.Max(1, r * 0.08f));
    }

    public static void Arrow(Canvas canvas, float cx, float cy, float r, float angleDegrees, Rgba colour)
    {
        // The arrow is laid out pointing right and its points are rotated about the centre. As y
        // grows downwards, 90 degrees points down and -90 points up. Turning the points rather
        // than the canvas keeps Blob's light and shadow upright.
        var a = angleDegrees * MathF.PI / 180f;
        (float, float) P(float x, float y) => (cx + x * MathF.Cos(a) - y * MathF.Sin(a), cy + x * MathF.Sin(a) + y * MathF.Cos(a));
        var arrow = new Polygon([P(r * 0.95f, 0), P(r * 0.05f, -r * 0.8f), P(r * 0.05f, -r * 0.38f), P(-r * 0.9f, -r * 0.38f),
            P(-r * 0.9f, r * 0.38f), P(r * 0.05f, r * 0.38f), P(r * 0.05f, r * 0.8f)]).Grow(r * 0.06f);
        Blob(canvas, arrow, colour, r);
    }

    /// <summary>A cartoon hand pointing up with its index finger.</summary>
    public static void Hand(Canvas canvas, float cx, float cy, float r)
    {
        var skin = Rgba.Hex("#FFE0C2");
        // The first capsule is the raised finger, the next two are folded fingers that barely
        // clear the palm, and the last is the thumb on the left. With its outline the fingertip
        // reaches about 1.12r above the centre, inside the 1.19r (0.5 / 0.42) that New provides.
        var hand = new RoundRect(cx - r * 0.55f, cy - r * 0.05f, r * 1.1f, r * 0.95f, r * 0.35f)
            .Union(new Capsule(cx - r * 0.2f, cy - r * 0.85f, cx - r * 0.2f, cy + r * 0.1f, r * 0.2f))
            .Union(new Capsule(cx + r * 0.12f, cy - r * 0.05f, cx + r * 0.12f, cy + r * 0.2f, r * 0.19f))
            .Union(new Capsule(cx + r * 0.42f, cy + r * 0.05f, cx + r * 0.42f, cy + r * 0.3f, r * 0.17f))
            .Union(new Capsule(cx - r * 0.55f, cy + r * 0.1f, cx - r * 0.8f, cy - r * 0.15f, r * 0.17f));
        canvas.Shadow(hand, r * 0.05f, r * 0.08f, r * 0.1f, Style.Shadow);
        canvas.Fill(hand.Grow(r * 0.07f), Style.BrownDark);
        canvas.Fill(hand, LinearGradient.Vertical(cy - r, cy + r, skin.Lighter(0.3f), skin));
        // The cuff is painted last so that it hides the rounded bottom of the palm.
        canvas.Fill(new RoundRect(cx - r * 0.55f, cy + r * 0.72f, r * 1.1f, r * 0.28f, r * 0.1f), Style.Blue);
    }

    /// <summary>A watermelon slice (the prize shards).</summary>
    public static void Watermelon(Canvas canvas, float cx, float cy, float r)
    {
        // The rectangle's top edge passes through the circle's centre, so only the lower half
        // remains: flat above, curved below.
        var slice = new Circle(cx, cy - r * 0.35f, r).Intersect(new RoundRect(cx - r * 1.1f, cy - r * 0.35f, r * 2.2f, r * 1.2f, 0));
        canvas.Shadow(slice, 0, r * 0.05f, r * 0.08f, Style.Shadow);
        canvas.Fill(slice.Grow(r * 0.06f), Rgba.Hex("#1F7A3A"));
        canvas.Fill(slice, Rgba.Hex("#7ED957"));
        // The flesh shares that centre with a radius of 0.84r, so a rind 0.16r thick shows along
        // the curve and none along the flat cut.
        var flesh = new Circle(cx, cy - r * 0.35f, r * 0.84f).Intersect(new RoundRect(cx - r, cy - r * 0.35f, r * 2, r, 0));
        canvas.Fill(flesh, LinearGradient.Vertical(cy - r * 0.35f, cy + r * 0.5f, Rgba.Hex("#FF6B7A"), Rgba.Hex("#FF3D55")));
        foreach (var (x, y) in new[] { (-0.4f, 0.05f), (0f, 0.2f), (0.4f, 0.05f), (-0.2f, 0.28f), (0.2f, 0.28f) })
        {
            canvas.Fill(new Ellipse(cx + x * r, cy + y * r, r * 0.05f, r * 0.09f), Rgba.Hex("#3A1F1F"));
        }
    }

    /// <summary>Two speech bubbles with a link mark (binding an account for cash-out).</summary>
    public static void Bind(Canvas canvas, float cx, float cy, float r)
    {
        // The tail is joined to the bubble before painting, so no outline runs between them. The
        // second bubble is painted over the first, and the dots are centred on the first at
        // -0.25r.
        Blob(canvas, new Ellipse(cx - r * 0.25f, cy - r * 0.15f, r * 0.62f, r * 0.5f).Union(new Polygon([(cx - r * 0.6f, cy + r * 0.2f), (cx - r * 0.75f, cy + r * 0.55f), (cx - r * 0.3f, cy + r * 0.3f)])), Style.Green, r);
        Blob(canvas, new Ellipse(cx + r * 0.35f, cy + r * 0.25f, r * 0.5f, r * 0.4f), Style.Green.Lighter(0.25f), r);
        foreach (var x in new[] { -0.45f, -0.25f, -0.05f })
        {
            canvas.Fill(new Circle(cx + x * r, cy - r * 0.15f, r * 0.07f), Rgba.White);
        }
    }

    /// <summary>The game's mascot: a cheerful round fruit with a face, waving a leaf.</summary>
    public static void Mascot(Canvas canvas, float cx, float cy, float r)
    {
        // The body is smaller than r and set 0.08r low to make room for the leaf and stalk above
        // it.
        var body = new Circle(cx, cy + r * 0.08f, r * 0.86f);
        var colour = Style.Orange;
        canvas.Shadow(body, 0, r * 0.05f, r * 0.1f, Style.Shadow);
        canvas.Fill(body.Grow(r * 0.05f), colour.Darker(0.35f));
        // The highlight is up and to the left; the far lower right edge is about 1.34r from it, so
        // it gets the darkest stop.
        canvas.Fill(body, new RadialGradient(cx - r * 0.3f, cy - r * 0.3f, r * 1.3f, (0f, colour.Lighter(0.45f)), (0.5f, colour), (1f, colour.Darker(0.12f))));
        var leaf = new Ellipse(cx + r * 0.28f, cy - r * 0.86f, r * 0.3f, r * 0.13f);
        canvas.Fill(leaf.Grow(r * 0.04f), Rgba.Hex("#2E7D32"));
        canvas.Fill(leaf, Rgba.Hex("#6CCB5F"));
        canvas.Fill(new Capsule(cx, cy - r * 0.72f, cx + r * 0.04f, cy - r * 0.95f, r * 0.05f), Style.Brown);
        foreach (var side in new[] { -1f, 1f })
        {
            var eyeX = cx + side * r * 0.3f;
            canvas.Fill(new Ellipse(eyeX, cy - r * 0.02f, r * 0.11f, r * 0.15f), Style.BrownDark);
            // The glint moves to the right in both eyes instead of being mirrored, so both seem
            // lit from the same side.
            canvas.Fill(new Circle(eyeX + r * 0.035f, cy - r * 0.08f, r * 0.045f), Rgba.White);
            canvas.Fill(new Ellipse(cx + side * r * 0.52f, cy + r * 0.2f, r * 0.13f, r * 0.08f), Style.Pink, 0.7f);
        }

        // Clipping the ring to the part below cy + 0.16r leaves only its lower arc, which reads as
        // a smile.
        var smile = new Circle(cx, cy + r * 0.08f, r * 0.24f).Outline(r * 0.07f).Intersect(new RoundRect(cx - r, cy + r * 0.16f, r * 2, r, 0));
        canvas.Fill(smile, Style.BrownDark);
        canvas.Fill(new Ellipse(cx - r * 0.4f, cy - r * 0.45f, r * 0.2f, r * 0.1f), Rgba.White, 0.6f);
    }
}
