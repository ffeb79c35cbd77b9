/*
 * Paints one item onto a transparent square in layers from back to front. Paint lays down the
 * contact shadow, calls the painter for the skin, and draws the number last so that no decoration
 * covers it. Sizes are fractions of r, so the same design serves any picture size. Seeds, bubbles
 * and sprinkles come from a generator seeded by the item index alone, so they do not depend on
 * which items were painted before.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>
/// Paints an item as seen from above in one of the three item skins: fruit (a glossy fruit with a leaf),
/// jelly (a soft translucent drop) and cookie (a biscuit with coloured icing and sprinkles).
/// </summary>
public static class ItemPainter
{
    /// <summary>A square picture of the item; its circle fills the picture less the shadow margin.</summary>
    public static Canvas Paint(int skinId, ItemDesign item, int size, bool withNumber = true, float? radius = null)
    {
        var canvas = new Canvas(size, size);
        // By default the radius undoes the picture margin: a size of 228 gives r = 100 and leaves
        // 14 pixels on each side for the shadow. A radius from the caller is used as given and is
        // not checked against the size.
        var r = radius ?? size / (2 * ItemCatalog.PictureMargin);
        var cx = canvas.CenterX;
        var cy = canvas.CenterY;
        canvas.Shadow(new Circle(cx, cy, r), 0, r * 0.03f, r * 0.12f, new Rgba(0.10f, 0.08f, 0.20f, 0.35f));
        switch (skinId)
        {
            case 1:
                PaintFruit(canvas, item, cx, cy, r);
                break;
            case 2:
                PaintJelly(canvas, item, cx, cy, r);
                break;
            // Any id other than 1 or 2, including 0, is painted as a cookie.
            default:
                PaintCookie(canvas, item, cx, cy, r);
                break;
        }

        if (withNumber)
        {
            DrawNumber(canvas, item, cx, cy, r);
        }

        return canvas;
    }

    private static void PaintFruit(Canvas canvas, ItemDesign item, float cx, float cy, float r)
    {
        var c = BodyColour(item);
        var body = new Circle(cx, cy, r);
        // The full disc is the dark rim; the lit body above it is 0.06r smaller, and the patterns
        // below use that smaller shape so that the rim stays visible.
        canvas.Fill(body, c.Darker(0.35f));
        canvas.Fill(body.Grow(-r * 0.06f), new RadialGradient(cx - r * 0.3f, cy - r * 0.35f, r * 1.4f,
            (0f, c.Lighter(0.45f)), (0.45f, c), (1f, c.Darker(0.18f))));
        // The top two items, 4096 and 8192, get a pattern besides their colour. Stripes belong to
        // the fruit skin only, while the rainbow appears in all three skins.
        if (item.Number == 4096)
        {
            Stripes(canvas, body.Grow(-r * 0.06f), cx, cy, r, c.Darker(0.3f));
        }

        if (item.Number == 8192)
        {
            Rainbow(canvas, body.Grow(-r * 0.06f), cx, cy, r);
        }

        // Seeds or pores, evenly spread and faint, so the surface reads as fruit skin.
        var rng = new Rng((ulong)(item.ItemIndex * 7919));
        for (var i = 0; i < 14; i++)
        {
            var angle = rng.Range(0f, MathF.Tau);
            // The square root spreads the seeds evenly by area, since a plain random distance
            // would crowd the centre. A draw of 0.25 lands at 0.39r, half of the 0.78r limit.
            var distance = MathF.Sqrt(rng.Next()) * r * 0.78f;
            canvas.Fill(new Ellipse(cx + MathF.Cos(angle) * distance, cy + MathF.Sin(angle) * distance, r * 0.035f, r * 0.05f),
                c.Lighter(0.55f), 0.55f);
        }

        // Stem and leaf at the top.
        var stemX = cx + r * 0.05f;
        var stemY = cy - r * 0.80f;
        var leaf = new Polygon(LeafPoints(stemX + r * 0.05f, stemY, r * 0.42f, r * 0.2f, -20));
        canvas.Shadow(leaf, 0, r * 0.03f, r * 0.05f, new Rgba(0, 0, 0, 0.25f));
        canvas.Fill(leaf, Rgba.Hex("#3FA34D"));
        canvas.Fill(leaf.Grow(-r * 0.04f), new LinearGradient(stemX, stemY - r * 0.2f, stemX + r * 0.4f, stemY + r * 0.1f,
            (0f, Rgba.Hex("#8EE06A")), (1f, Rgba.Hex("#4DB84A"))));
        // The vein rises 0.12r over 0.32r, about 20 degrees, to follow the leaf's tilt of -20;
        // change both together.
        canvas.Fill(new Capsule(stemX + r * 0.06f, stemY, stemX + r * 0.38f, stemY - r * 0.12f, r * 0.018f), Rgba.Hex("#2E7D32"), 0.8f);
        canvas.Fill(new Circle(stemX, stemY + r * 0.02f, r * 0.075f), Rgba.Hex("#6D4C2F"));

        Gloss(canvas, cx, cy, r, 0.75f);
    }

    private static void PaintJelly(Canvas canvas, ItemDesign item, float cx, float cy, float r)
    {
        var c = BodyColour(item);
        // The radius and wave height add up to 0.995r, so the crests stay within the item's
        // circle.
        var body = new Wavy(cx, cy, r * 0.97f, 5, r * 0.025f, item.ItemIndex * 23);
        canvas.Fill(body, c.Darker(0.15f));
        // The lightest stop is near the middle and slightly low, unlike the fruit's upper left
        // highlight, so the jelly seems lit from within.
        canvas.Fill(body.Grow(-r * 0.05f), new RadialGradient(cx, cy + r * 0.1f, r,
            (0f, c.Lighter(0.55f)), (0.6f, c.Lighter(0.15f)), (0.92f, c), (1f, c.Darker(0.1f))));
        if (item.Number == 8192)
        {
            Rainbow(canvas, body.Grow(-r * 0.05f), cx, cy, r);
        }

        // Inner rim light, as in a translucent sweet.
        canvas.Stroke(new Circle(cx, cy, r * 0.80f), r * 0.05f, c.Lighter(0.6f), 0.35f);
        var rng = new Rng((ulong)(item.ItemIndex * 104729));
        for (var i = 0; i < 5; i++)
        {
            var angle = rng.Range(0f, MathF.Tau);
            // Bubbles reach at most 0.77r (0.7r plus a radius of 0.07r), which keeps them inside
            // the rim light at 0.80r.
            var distance = rng.Range(0.35f, 0.7f) * r;
            var bubble = rng.Range(0.03f, 0.07f) * r;
            var bx = cx + MathF.Cos(angle) * distance;
            var by = cy + MathF.Sin(angle) * distance;
            canvas.Fill(new Circle(bx, by, bubble), Rgba.White, 0.45f);
            canvas.Fill(new Circle(bx - bubble * 0.3f, by - bubble * 0.3f, bubble * 0.35f), Rgba.White, 0.8f);
        }

        // The big soft shine of jelly.
        var shine = new Ellipse(cx - r * 0.28f, cy - r * 0.48f, r * 0.42f, r * 0.2f);
        // Both x values are 0, so the shine fades only downwards, over the ellipse's lower part,
        // from nearly opaque to nearly clear.
        canvas.Fill(shine, new LinearGradient(0, cy - r * 0.7f, 0, cy - r * 0.28f, (0f, Rgba.White.WithAlpha(0.9f)), (1f, Rgba.White.WithAlpha(0.1f))));
        canvas.Fill(new Circle(cx + r * 0.42f, cy - r * 0.42f, r * 0.07f), Rgba.White, 0.75f);
    }

    private static void PaintCookie(Canvas canvas, ItemDesign item, float cx, float cy, float r)
    {
        var c = BodyColour(item);
        var biscuit = new Wavy(cx, cy, r * 0.96f, 16, r * 0.035f);
        // The biscuit has the same browns for every item; only the icing carries the item's
        // colour.
        canvas.Fill(biscuit, Rgba.Hex("#B7793F"));
        canvas.Fill(biscuit.Grow(-r * 0.05f), new RadialGradient(cx - r * 0.2f, cy - r * 0.2f, r * 1.2f,
            (0f, Rgba.Hex("#F2C27B")), (1f, Rgba.Hex("#D9964F"))));
        var icing = new Wavy(cx, cy, r * 0.74f, 9, r * 0.05f, item.ItemIndex * 31);
        canvas.Shadow(icing, 0, r * 0.03f, r * 0.05f, new Rgba(0.35f, 0.2f, 0.05f, 0.35f));
        canvas.Fill(icing, c.Darker(0.12f));
        canvas.Fill(icing.Grow(-r * 0.04f), new RadialGradient(cx - r * 0.25f, cy - r * 0.3f, r,
            (0f, c.Lighter(0.4f)), (0.55f, c), (1f, c.Darker(0.08f))));
        if (item.Number == 8192)
        {
            Rainbow(canvas, icing.Grow(-r * 0.04f), cx, cy, r);
        }

        string[] sprinkleColours = ["#FFFFFF", "#FF5A8A", "#5AD1FF", "#FFE15A", "#8CF07A"];
        // The product is worked out as an int before the cast, and it fits for indexes up to 138.
        var rng = new Rng((ulong)(item.ItemIndex * 15485863));
        for (var i = 0; i < 18; i++)
        {
            // Each draw advances the generator, so adding, removing or reordering one changes
            // every later sprinkle.
            var angle = rng.Range(0f, MathF.Tau);
            var distance = rng.Range(0.1f, 0.62f) * r;
            var x = cx + MathF.Cos(angle) * distance;
            var y = cy + MathF.Sin(angle) * distance;
            var tilt = rng.Range(0f, MathF.Tau);
            var half = r * 0.06f;
            var colour = Rgba.Hex(sprinkleColours[rng.Range(0, sprinkleColours.Length)]);
            // The ends lie 0.06r either side of (x, y), so the sprinkle turns about its middle.
            canvas.Fill(new Capsule(x - MathF.Cos(tilt) * half, y - MathF.Sin(tilt) * half, x + MathF.Cos(tilt) * half,
                y + MathF.Sin(tilt) * half, r * 0.022f), colour, 0.9f);
        }

        // The smaller radius pulls the highlights inwards onto the icing, away from the biscuit
        // edge.
        Gloss(canvas, cx, cy, r * 0.8f, 0.45f);
    }

    private static void DrawNumber(Canvas canvas, ItemDesign item, float cx, float cy, float r)
    {
        var text = item.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var outline = BodyColour(item).Darker(0.6f);
        // Longer numbers get lower digits so that they fit the circle: 8 uses 0.78r, 64 uses 0.7r,
        // 512 uses 0.6r and 1024 or more uses 0.56r.
        var capHeight = r * (text.Length switch { 1 => 0.78f, 2 => 0.7f, 3 => 0.6f, _ => 0.56f });
        Lettering.Draw(canvas, text, cx, cy + r * 0.04f, capHeight, r * 1.38f, Rgba.White, outline,
            MathF.Max(2f, r * 0.085f), outline.WithAlpha(0.5f));
    }

    private static Rgba BodyColour(ItemDesign item) => item.Colour;

    private static void Gloss(Canvas canvas, float cx, float cy, float r, float strength)
    {
        var gloss = new Ellipse(cx - r * 0.42f, cy - r * 0.40f, r * 0.22f, r * 0.13f);
        canvas.Fill(gloss, Rgba.White, strength * 0.8f, r * 0.05f);
        canvas.Fill(new Circle(cx - r * 0.64f, cy - r * 0.12f, r * 0.05f), Rgba.White, strength * 0.6f);
    }

    private static void Stripes(Canvas canvas, Shape body, float cx, float cy, float r, Rgba colour)
    {
        // The outer sine repeats every 0.7r across (2π / 9), and the 0.45 threshold colours about
        // 35% of that, giving stripes some 0.25r wide. The inner sine shifts them sideways by up
        // to 0.07r, so they wave.
        var stripes = new MaskPattern((x, y) => MathF.Sin((x - cx) / r * 9f + MathF.Sin((y - cy) / r * 6f) * 0.6f) > 0.45f, colour);
        canvas.Fill(body, stripes, 0.55f);
    }

    private static void Rainbow(Canvas canvas, Shape body, float cx, float cy, float r)
    {
        var rainbow = new PatternPaint((x, y) =>
        {
            // The hue follows the angle round the centre; with the 30 degrees added it runs from
            // -150 to 210, so negative hues reach Hsv.
            var angle = MathF.Atan2(y - cy, x - cx) * 180f / MathF.PI;
            var distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r;
            // Opacity is 0 up to 0.55r and rises to its cap of 0.75 at about 0.89r, which leaves
            // the base colour clear behind the number.
            return Rgba.Hsv(angle + 30, 0.55f, 1f, Math.Clamp((distance - 0.55f) * 2.2f, 0f, 0.75f));
        });
        canvas.Fill(body, rainbow);
    }

    private static IEnumerable<(float, float)> LeafPoints(float x, float y, float length, float width, float angleDegrees)
    {
        var angle = angleDegrees * MathF.PI / 180f;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        const int steps = 16;
        for (var i = 0; i <= steps * 2; i++)
        {
            // Steps 0 to 16 go out along one side and 17 to 32 come back along the other, so step
            // 24 gives t = 0.5. The sine is zero at both tips and peaks there, making the leaf
            // exactly width across at its middle.
            var t = i <= steps ? i / (float)steps : 2 - i / (float)steps;
            var side = i <= steps ? 1 : -1;
            var along = t * length;
            var across = side * MathF.Sin(t * MathF.PI) * width * 0.5f;
            yield return (x + along * cos - across * sin, y + along * sin + across * cos);
        }
    }
}
