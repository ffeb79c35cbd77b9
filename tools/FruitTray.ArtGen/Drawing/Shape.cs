/*
 * Describes outlines as distance functions that Canvas.Fill turns into anti-aliased coverage.
 * Grow, Outline, Union and the other modifiers wrap a shape in a small private one, so a composed
 * shape is a tree that is walked again for each pixel. Distance and Bounds must agree, because
 * Fill looks only inside the box. Distance changes no state in these classes, which lets Fill
 * query one shape from several threads.
 */
namespace FruitTray.ArtGen.Drawing;

/// <summary>
/// A shape given by its signed distance in pixels (negative inside), so that every edge is
/// anti-aliased the same way and outlines, glows and soft shadows come from one function.
/// </summary>
public abstract class Shape
{
    /// <summary>
    /// Fill reads the result as pixels, so near the outline it should change by about 1 per pixel;
    /// a steeper function gives harder edges, a flatter one blurs them.
    /// </summary>
    public abstract float Distance(float x, float y);

    /// <summary>A box that holds every point with a distance below zero.</summary>
    public abstract (float MinX, float MinY, float MaxX, float MaxY) Bounds { get; }

    /// <summary>
    /// A positive amount moves the outline outwards, a negative one inwards.
    /// </summary>
    public Shape Grow(float amount) => new Grown(this, amount);

    /// <summary>The band of the given width centred on the outline.</summary>
    public Shape Outline(float width) => new Band(this, width * 0.5f);

    public Shape Union(Shape other) => new Combined(this, other, CombineKind.Union);

    public Shape Minus(Shape other) => new Combined(this, other, CombineKind.Subtract);

    public Shape Intersect(Shape other) => new Combined(this, other, CombineKind.Intersect);

    public Shape Moved(float dx, float dy) => new Translated(this, dx, dy);

    private sealed class Grown(Shape inner, float amount) : Shape
    {
        /// <summary>
        /// Lowering all distances moves the zero line: with amount 4, a point 3 pixels outside
        /// becomes 1 pixel inside.
        /// </summary>
        public override float Distance(float x, float y) => inner.Distance(x, y) - amount;

        public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
        {
            get
            {
                var b = inner.Bounds;
                // When shrinking, the inner box is kept; it is larger than needed but still holds
                // the shape.
                var g = Math.Max(0, amount);
                return (b.MinX - g, b.MinY - g, b.MaxX + g, b.MaxY + g);
            }
        }
    }

    private sealed class Band(Shape inner, float halfWidth) : Shape
    {
        /// <summary>
        /// Folding the inside onto the outside leaves a band around the old outline. With half
        /// width 3, a point 2 pixels to either side gives -1 and is covered, while the shape's deep
        /// interior is left empty.
        /// </summary>
        public override float Distance(float x, float y) => MathF.Abs(inner.Distance(x, y)) - halfWidth;

        public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
        {
            get
            {
                var b = inner.Bounds;
                return (b.MinX - halfWidth, b.MinY - halfWidth, b.MaxX + halfWidth, b.MaxY + halfWidth);
            }
        }
    }

    private sealed class Translated(Shape inner, float dx, float dy) : Shape
    {
        /// <summary>
        /// Moves the question rather than the shape: with dx = 10, a point at x = 25 is asked of
        /// the inner shape at x = 15.
        /// </summary>
        public override float Distance(float x, float y) => inner.Distance(x - dx, y - dy);

        public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
        {
            get
            {
                var b = inner.Bounds;
                return (b.MinX + dx, b.MinY + dy, b.MaxX + dx, b.MaxY + dy);
            }
        }
    }

    private enum CombineKind { Union, Subtract, Intersect }

    private sealed class Combined(Shape a, Shape b, CombineKind kind) : Shape
    {
        /// <summary>
        /// The smaller distance joins, the larger one keeps only what both have, and negating b
        /// turns it inside out so that it cuts. The sign is right everywhere, but away from the
        /// outline the value can differ from the true distance, which shows in wide soft edges.
        /// </summary>
        public override float Distance(float x, float y) => kind switch
        {
            CombineKind.Union => MathF.Min(a.Distance(x, y), b.Distance(x, y)),
            CombineKind.Subtract => MathF.Max(a.Distance(x, y), -b.Distance(x, y)),
            _ => MathF.Max(a.Distance(x, y), b.Distance(x, y)),
        };

        public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
        {
            get
            {
                var p = a.Bounds;
                // Cutting and intersecting can't reach outside a, so its box is enough.
                if (kind != CombineKind.Union)
                {
                    return p;
                }

                var q = b.Bounds;
                return (MathF.Min(p.MinX, q.MinX), MathF.Min(p.MinY, q.MinY), MathF.Max(p.MaxX, q.MaxX), MathF.Max(p.MaxY, q.MaxY));
            }
        }
    }
}

public sealed class Circle(float cx, float cy, float radius) : Shape
{
    public override float Distance(float x, float y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (cx - radius, cy - radius, cx + radius, cy + radius);
}

/// <summary>An ellipse; its distance is approximate but exact on the outline, which is all the edges need.</summary>
public sealed class Ellipse(float cx, float cy, float rx, float ry) : Shape
{
    public override float Distance(float x, float y)
    {
        var nx = (x - cx) / rx;
        var ny = (y - cy) / ry;
        var k = MathF.Sqrt(nx * nx + ny * ny);
        // At the centre the division by k below would be 0 / 0, so the distance to the nearest
        // side is returned directly.
        if (k < 1e-6f)
        {
            return -MathF.Min(rx, ry);
        }

        var gx = nx / rx;
        var gy = ny / ry;
        // k is 1 on the outline, and dividing k - 1 by its rate of change turns it into pixels.
        // For rx = 100, ry = 50 and a point 110 to the right, k = 1.1 and the gradient is 0.01,
        // which gives 10.
        var gradient = MathF.Sqrt(gx * gx + gy * gy) / k;
        return (k - 1) / MathF.Max(gradient, 1e-6f);
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (cx - rx, cy - ry, cx + rx, cy + ry);
}

public sealed class RoundRect(float x, float y, float width, float height, float radius) : Shape
{
    public override float Distance(float px, float py)
    {
        var hw = width * 0.5f;
        var hh = height * 0.5f;
        // A radius over half the shorter side is cut back: a 40 x 20 box with radius 15 gets 10
        // and becomes a pill.
        var r = MathF.Min(radius, MathF.Min(hw, hh));
        // The absolute values fold all four corners into one, with q measured from the centre of
        // the corner's arc. For a 40 x 20 box at the origin with radius 5, the point (43, 10)
        // gives q = (8, -5) and a distance of 8 - 5 = 3.
        var qx = MathF.Abs(px - (x + hw)) - hw + r;
        var qy = MathF.Abs(py - (y + hh)) - hh + r;
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        // The first term counts outside the arc centres, the second further in: at the middle of
        // that same box it is -5, which gives -10, the distance to the nearest side.
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (x, y, x + width, y + height);
}

/// <summary>A line segment with round caps.</summary>
public sealed class Capsule(float x0, float y0, float x1, float y1, float radius) : Shape
{
    public override float Distance(float x, float y)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var lengthSquared = dx * dx + dy * dy;
        // The nearest point of the segment, as a fraction of its length. Clamping to the ends
        // makes the round caps, and a segment of zero length becomes a circle.
        var t = lengthSquared > 0 ? Math.Clamp(((x - x0) * dx + (y - y0) * dy) / lengthSquared, 0, 1) : 0;
        var ex = x - (x0 + t * dx);
        var ey = y - (y0 + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey) - radius;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds =>
        (MathF.Min(x0, x1) - radius, MathF.Min(y0, y1) - radius, MathF.Max(x0, x1) + radius, MathF.Max(y0, y1) + radius);
}

/// <summary>A closed polygon (any winding, even-odd inside rule).</summary>
public sealed class Polygon : Shape
{
    private readonly (float X, float Y)[] points;

    /// <summary>
    /// Copies the points, so a lazy sequence runs once and later changes to a caller's list have no
    /// effect. At least one point is needed, as Bounds throws on none.
    /// </summary>
    public Polygon(IEnumerable<(float X, float Y)> points) => this.points = points.ToArray();

    public override float Distance(float x, float y)
    {
        var best = float.MaxValue;
        var inside = false;
        // j trails i and begins at the last point, so the closing edge is included without
        // repeating the first point.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (ax, ay) = points[j];
            var (bx, by) = points[i];
            var ex = bx - ax;
            var ey = by - ay;
            var lengthSquared = ex * ex + ey * ey;
            var t = lengthSquared > 0 ? Math.Clamp(((x - ax) * ex + (y - ay) * ey) / lengthSquared, 0, 1) : 0;
            var dx = x - (ax + t * ex);
            var dy = y - (ay + t * ey);
            // Squared lengths are compared here, so a single root after the loop is enough.
            best = MathF.Min(best, dx * dx + dy * dy);
            // Counts the edges crossed by a ray to the right; an odd count means inside. The
            // strict test on one side only counts a shared corner once and skips level edges, so
            // by - ay isn't zero in the division.
            if ((ay > y) != (by > y) && x < ax + (y - ay) / (by - ay) * ex)
            {
                inside = !inside;
            }
        }

        var distance = MathF.Sqrt(best);
        return inside ? -distance : distance;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds =>
        (points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    /// <summary>A regular polygon or star: points alternate between the outer and inner radius when both are given.</summary>
    public static Polygon Star(float cx, float cy, int tips, float outer, float inner, float rotationDegrees = -90)
    {
        var list = new List<(float, float)>();
        for (var i = 0; i < tips * 2; i++)
        {
            // Outer and inner points alternate every 180 / tips degrees, 36 for five tips. As y
            // points down, the default -90 puts the first tip at the top.
            var angle = (rotationDegrees + i * 180f / tips) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            list.Add((cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle)));
        }

        return new Polygon(list);
    }

    public static Polygon Regular(float cx, float cy, int sides, float radius, float rotationDegrees = -90)
    {
        var list = new List<(float, float)>();
        for (var i = 0; i < sides; i++)
        {
            // Corners are 360 / sides degrees apart, 60 for a hexagon, starting at the top by
            // default.
            var angle = (rotationDegrees + i * 360f / sides) * MathF.PI / 180f;
            list.Add((cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle)));
        }

        return new Polygon(list);
    }
}

/// <summary>A circle whose radius waves with the angle (flowers, scalloped rims, splashes).</summary>
public sealed class Wavy(float cx, float cy, float radius, int waves, float amplitude, float phaseDegrees = 0, Func<float, float>? extra = null) : Shape
{
    public override float Distance(float x, float y)
    {
        var dx = x - cx;
        var dy = y - cy;
        var angle = MathF.Atan2(dy, dx);
        // The rim's radius in this direction. A whole number of waves makes the rim meet itself
        // where the angle jumps from 180 to -180 degrees; extra receives radians and has to close
        // there too.
        var r = radius + amplitude * MathF.Cos(waves * angle + phaseDegrees * MathF.PI / 180f) + (extra?.Invoke(angle) ?? 0);
        // On a steep rim the radial gap overstates the true distance, so it is divided by an
        // estimate of the slope. Radius 50, amplitude 5 and 8 waves give 1 + 0.8 * 0.7 = 1.56.
        var slope = 1 + MathF.Abs(amplitude) * waves / MathF.Max(radius, 1) * 0.7f;
        return (MathF.Sqrt(dx * dx + dy * dy) - r) / slope;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
    {
        get
        {
            // Leaves room for extra, whose size isn't known here: it must stay below 0.7 * radius
            // + |amplitude|, or Fill cuts the rim off.
            var r = radius * 1.7f + MathF.Abs(amplitude) * 2;
            return (cx - r, cy - r, cx + r, cy + r);
        }
    }
}
