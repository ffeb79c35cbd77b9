/*
 * Draws the play scene's textures and hands them to an AssetOutput under fixed paths, starting
 * from Write. Lengths that must agree with the scene are given in units and turned into pixels
 * with ItemCatalog.PixelsPerUnit; the remaining shapes use plain pixel coordinates. The floor and
 * both line circles use the same canvas size and centre, so they line up when laid over each
 * other. The two special items likewise share one radius and one picture size. The splash takes
 * its random values from a generator with a fixed seed, so the order of its draws is part of the
 * result.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>The play scene's pictures: the turning tray, its lines, the flag pole, the special items and the effects.</summary>
public static class WorldPictures
{
    /// <summary>The side in pixels of the turning tray floor and of the line circles drawn over it (all share its centre).</summary>
    public const int FloorSize = 1024;

    /// <summary>
    /// In units, like the other radii here. It must stay below DeadRadius for the dashed line to
    /// lie inside the solid one.
    /// </summary>
    public const float WarningRadius = 9f;

    /// <summary>
    /// Lies just inside the floor's inner rim at 10.15 units, so the line is drawn near the edge of
    /// the playing surface.
    /// </summary>
    public const float DeadRadius = 10f;

    public const float SpecialItemRadius = 1.2f;

    /// <summary>
    /// The diameter in pixels, widened by the margin that leaves room for the shadow. An even size
    /// puts the centre, size * 0.5, on a whole number.
    /// </summary>
    public static int SpecialPictureSize => ItemCatalog.EvenCeiling(SpecialItemRadius * 2 * ItemCatalog.PixelsPerUnit * ItemCatalog.PictureMargin);

    public static void Write(AssetOutput output)
    {
        output.Picture("texture/FruitTray/tray_floor", Floor());
        output.Picture("texture/FruitTray/warning_circle", LineCircle(WarningRadius, Rgba.Hex("#FFB020"), dashed: true));
        output.Picture("texture/FruitTray/dead_circle", LineCircle(DeadRadius, Rgba.Hex("#FF3B3B"), dashed: false));
        FlagPole(output);
        var specialSize = SpecialPictureSize;
        output.Picture("texture/FruitTray/SpecialItems/GoldItem", GoldItem(specialSize));
        // One canvas is written under two paths, so a change to the red packet item also changes
        // the red_car picture.
        var redPacket = RedPacketItem(specialSize);
        output.Picture("texture/FruitTray/SpecialItems/RedPacketItem", redPacket);
        output.Picture("texture/Cars/red_car", redPacket);
        Effects(output);
    }

    private static Canvas Floor()
    {
        var canvas = new Canvas(FloorSize, FloorSize);
        var c = FloorSize * 0.5f;
        const float ppu = ItemCatalog.PixelsPerUnit;
        // The outer rim must fit in half of FloorSize: 10.55 units stay within 512 pixels only
        // while PixelsPerUnit is at most about 48.5. Raising that scale calls for a larger
        // FloorSize.
        var rimOuter = 10.55f * ppu;
        var rimInner = 10.15f * ppu;
        canvas.Shadow(new Circle(c, c, rimOuter), 0, 6, 14, new Rgba(0.2f, 0.1f, 0.05f, 0.4f));
        canvas.Fill(new Circle(c, c, rimOuter), Rgba.Hex("#E08A4C"));
        canvas.Fill(new Circle(c, c, rimOuter - 4), new RadialGradient(c, c, rimOuter, (0.9f, Rgba.Hex("#FFB36B")), (1f, Rgba.Hex("#F39A55"))));
        // Alternating segments make the turn of the tray visible.
        var light = Rgba.Hex("#FFF4DC");
        var dark = Rgba.Hex("#FFE7BE");
        // Splits the circle into 12 segments of 30 degrees. Adding 12 keeps the number between 6
        // and 18, because % would give -1 for negative odd values. At 45 degrees it is 13.5, so
        // segment 13 is dark. The count must stay even, or two segments of one colour would meet
        // where Atan2 jumps.
        canvas.Fill(new Circle(c, c, rimInner), new MaskPattern((x, y) => (int)MathF.Floor(MathF.Atan2(y - c, x - c) / MathF.Tau * 12f + 12f) % 2 == 0, light, dark));
        // Laid over the segments as shading: a white sheen that fades out at 80 % of the radius,
        // then a brown tint that grows toward the rim.
        canvas.Fill(new Circle(c, c, rimInner), new RadialGradient(c, c, rimInner,
            (0f, Rgba.White.WithAlpha(0.35f)), (0.8f, Rgba.White.WithAlpha(0f)), (1f, Rgba.Hex("#C98A4A", 0.25f))));
        // The rings lie at 2.5, 5 and 7.5 units, all inside the warning circle at 9.
        for (var ring = 1; ring <= 3; ring++)
        {
            canvas.Stroke(new Circle(c, c, ring * 2.5f * ppu), 3, Rgba.Hex("#E9C595"), 0.55f);
        }

        canvas.Stroke(new Circle(c, c, rimInner), 5, Rgba.Hex("#D9823F"), 0.8f);
        // The hub under the flag pole.
        canvas.Fill(new Circle(c, c, 0.75f * ppu), Rgba.Hex("#F0B27A"));
        // The gradient's centre is shifted 8 pixels up and to the left, so the hub looks lit from
        // that side.
        canvas.Fill(new Circle(c, c, 0.62f * ppu), new RadialGradient(c - 8, c - 8, 0.8f * ppu, (0f, Rgba.Hex("#FFE3B8")), (1f, Rgba.Hex("#F6BE82"))));
        return canvas;
    }

    /// <summary>
    /// Draws on a canvas of the floor's size so that the circle can be laid over it without any
    /// offset. A 16 pixel stroke at quarter opacity forms a halo under the 7 pixel line, in both
    /// styles.
    /// </summary>
    private static Canvas LineCircle(float radius, Rgba colour, bool dashed)
    {
        var canvas = new Canvas(FloorSize, FloorSize);
        var c = FloorSize * 0.5f;
        var r = radius * ItemCatalog.PixelsPerUnit;
        canvas.Stroke(new Circle(c, c, r), 16, colour, 0.25f);
        var line = new Circle(c, c, r).Outline(7);
        if (!dashed)
        {
            canvas.Fill(line, colour);
            return canvas;
        }

        canvas.Fill(line, new MaskPattern((x, y) =>
        {
            // Here t runs from 36 to 108, giving 72 dashes of 5 degrees each. Its fraction is
            // below 0.6 for the first 3 degrees and the last 2 stay clear. Whole numbers at both
            // ends keep the pattern unbroken where the angle wraps.
            var t = (MathF.Atan2(y - c, x - c) / MathF.Tau + 1f) * 72f;
            return t - MathF.Floor(t) < 0.6f;
        }, colour));
        return canvas;
    }

    /// <summary>The length in pixels of the flag pole's progress fill: the bar at 100 % (6.25 units).</summary>
    public const int FlagPoleBarPixels = 300;

    /// <summary>
    /// The flag pole beside the tray: a shaft with a gold knob, the dark track of its progress bar, the green fill
    /// that rises in it (drawn from its foot, its top rows first) and the flag, whose white square holds the
    /// collection tray's icon and whose right half the percentage.
    /// </summary>
    private static void FlagPole(AssetOutput output)
    {
        const int bar = FlagPoleBarPixels;
        const int poleHeight = bar + 90;
        var pole = new Canvas(64, poleHeight);
        pole.Fill(new RoundRect(22, 40, 20, poleHeight - 50, 10), LinearGradient.Vertical(0, poleHeight, Rgba.Hex("#FFFFFF"), Rgba.Hex("#D8D2CC")));
        // A second fill of the same shape, clear over the first 60 % of its width and darkening to
        // the right, makes the flat shaft look round.
        pole.Fill(new RoundRect(22, 40, 20, poleHeight - 50, 10), new LinearGradient(22, 0, 42, 0, (0f, Rgba.White.WithAlpha(0)), (0.6f, Rgba.White.WithAlpha(0)), (1f, Rgba.Hex("#9E948A", 0.6f))));
        pole.Fill(new Circle(32, 32, 24), Rgba.Hex("#E3A21A"));
        pole.Fill(new Circle(32, 30, 20), new RadialGradient(26, 24, 26, (0f, Rgba.Hex("#FFF2A8")), (1f, Rgba.Hex("#FFC21A"))));
        pole.Fill(new Ellipse(32, poleHeight - 14, 30, 10), Rgba.Hex("#B3A79A"), 0.6f);
        output.Picture("texture/FruitTray/FlagPole/pole", pole);

        var track = new Canvas(40, bar + 16);
        // The outer shape is 308 tall; shrinking it by 4 on each side leaves a trough of 24 by
        // 300, the width of the fill's shape and the full length of the bar. Change the margins
        // here together with the fill.
        var trackShape = new RoundRect(4, 4, 32, bar + 8, 16);
        track.Fill(trackShape, Rgba.Hex("#6B4A35", 0.85f));
        track.Fill(trackShape.Grow(-4), Rgba.Hex("#3C2A20", 0.6f));
        output.Picture("texture/FruitTray/FlagPole/progress_track", track);

        // The canvas is exactly as tall as the bar, so a share of its rows equals the same share
        // of progress.
        var fill = new Canvas(28, bar);
        var fillShape = new RoundRect(2, 2, 24, bar - 4, 12);
        fill.Fill(fillShape, new LinearGradient(2, 0, 26, 0, (0f, Rgba.Hex("#7CE35A")), (1f, Rgba.Hex("#3FB23A"))));
        fill.Fill(new RoundRect(6, 8, 6, bar - 16, 3), Rgba.White, 0.45f);
        output.Picture("texture/FruitTray/FlagPole/progress_fill", fill);

        var flag = new Canvas(300, 180);
        // The outline runs along the top edge from left to right and back along the bottom, hence
        // 1 - i / 40 in the second half; without the reversal the outline would cross itself. Both
        // edges use the same sine, so the cloth is 146 tall throughout: at t = 0.25 it spans 22 to
        // 168.
        var cloth = new Polygon(Enumerable.Range(0, 41).Select(i =>
        {
            var t = i / 40f;
            return (8 + t * 284, 14 + MathF.Sin(t * MathF.PI * 2) * 8);
        }).Concat(Enumerable.Range(0, 41).Select(i =>
        {
            var t = 1 - i / 40f;
            return (8 + t * 284, 160 + MathF.Sin(t * MathF.PI * 2) * 8);
        })));
        flag.Shadow(cloth, 0, 5, 8, Style.Shadow);
        flag.Fill(cloth, Rgba.Hex("#E5484D"));
        flag.Fill(cloth.Grow(-6), LinearGradient.Vertical(0, 180, Rgba.Hex("#FF7A6B"), Rgba.Hex("#F04F4F")));
        flag.Fill(new RoundRect(26, 33, 110, 110, 22), Rgba.White, 0.9f);
        output.Picture("texture/FruitTray/FlagPole/flag", flag);
    }

    private static Canvas GoldItem(int size)
    {
        var canvas = new Canvas(size, size);
        var r = SpecialItemRadius * ItemCatalog.PixelsPerUnit;
        var c = size * 0.5f;
        // Shadow offset and softness are shares of r, so they follow when the radius or the scale
        // changes.
        canvas.Shadow(new Circle(c, c, r), 0, r * 0.03f, r * 0.12f, new Rgba(0.1f, 0.08f, 0.2f, 0.35f));
        Style.Coin(canvas, c, c, r);
        return canvas;
    }

    private static Canvas RedPacketItem(int size)
    {
        var canvas = new Canvas(size, size);
        var r = SpecialItemRadius * ItemCatalog.PixelsPerUnit;
        var c = size * 0.5f;
        canvas.Shadow(new Circle(c, c, r), 0, r * 0.03f, r * 0.12f, new Rgba(0.1f, 0.08f, 0.2f, 0.35f));
        canvas.Fill(new Circle(c, c, r), Rgba.Hex("#FFD54F"));
        canvas.Fill(new Circle(c, c, r * 0.93f), new RadialGradient(c, c, r, (0f, Rgba.Hex("#FFF3C4")), (1f, Rgba.Hex("#FFC83D"))));
        // The last argument is the packet's full height, so 1.35 r keeps it within the disc's
        // diameter of 2 r.
        Style.RedPacket(canvas, c, c + r * 0.04f, r * 1.35f);
        return canvas;
    }

    private static void Effects(AssetOutput output)
    {
        output.Picture("texture/Effects/glow", Style.Glow(256, Rgba.White));
        var particle = new Canvas(64, 64);
        particle.Fill(new Circle(32, 32, 28), new RadialGradient(32, 32, 30, (0f, Rgba.White), (0.55f, Rgba.White.WithAlpha(0.85f)), (1f, Rgba.White.WithAlpha(0))));
        output.Picture("texture/Effects/spray_particle", particle);

        // The splash decal: its alpha carries the shape, a round pool with arms that end in drops, and a few loose
        // droplets further out.
        var splash = new Canvas(512, 512);
        var rng = new Rng(77);
        // ToArray is essential: the shape below reads the arms again and again, and a lazy
        // sequence would draw new random values each time. The arms are 40 degrees apart and shift
        // by at most about 14, so neighbours cannot swap places.
        var arms = Enumerable.Range(0, 9).Select(arm => (Angle: arm * MathF.Tau / 9 + rng.Range(-0.25f, 0.25f), Reach: rng.Range(50f, 105f))).ToArray();
        Shape pool = new Wavy(256, 256, 130, 5, 7, 0, angle => arms.Sum(a =>
        {
            // The high power makes a narrow spike: the full reach at the arm's own angle and half
            // of it about 4.5 degrees away. The test for d > 0 matters because 220 is even, so a
            // negative cosine would raise a second arm on the opposite side.
            var d = MathF.Cos(angle - a.Angle);
            return d > 0 ? MathF.Pow(d, 220) * a.Reach : 0;
        }));
        foreach (var (angle, reach) in arms)
        {
            // Puts the drop's centre 16 to 30 pixels past the arm's nominal end at 130 + reach.
            var tip = 130 + reach + rng.Range(16f, 30f);
            pool = pool.Union(new Circle(256 + MathF.Cos(angle) * tip, 256 + MathF.Sin(angle) * tip, rng.Range(8f, 14f)));
        }

        // The splash material takes its colour from "_BloodColor" and reads the red channel as the order in
        // which the splash dries away (dark first): bright in the middle, darker toward the tips, with a little
        // unevenness so that it shrinks like a drying puddle rather than a perfect circle.
        var dryOrder = new PatternPaint((x, y) =>
        {
            var d = MathF.Sqrt((x - 256) * (x - 256) + (y - 256) * (y - 256)) / 250f;
            var ripple = 0.06f * MathF.Sin(x * 0.045f + MathF.Sin(y * 0.03f) * 2f) * MathF.Sin(y * 0.05f);
            // The level is about 1 in the middle, 0.575 at 125 pixels and 0.15 at 250, with the
            // ripple adding or taking up to 0.06. The lower bound keeps the far tips from reaching
            // 0.
            var level = Math.Clamp(1f - d * 0.85f + ripple, 0.15f, 1f);
            return new Rgba(level, level, level);
        });
        splash.Fill(pool, dryOrder);
        for (var i = 0; i < 12; i++)
        {
            var angle = rng.Range(0f, MathF.Tau);
            var distance = rng.Range(200f, 245f);
            // At most 245 + 11 = 256 pixels from the centre, so the droplets just stay on the
            // canvas. Their grey of 0.2 is near the low end of the pool's range, which places them
            // among the first parts to dry.
            splash.Fill(new Circle(256 + MathF.Cos(angle) * distance, 256 + MathF.Sin(angle) * distance, rng.Range(5f, 11f)), new Rgba(0.2f, 0.2f, 0.2f));
        }

        output.Picture("texture/Effects/splash_decal", splash);

        var star = new Canvas(128, 128);
        Style.Star(star, 64, 66, 56, Style.Gold);
        output.Picture("texture/Effects/star", star);
        var sparkle = new Canvas(128, 128);
        sparkle.Fill(Polygon.Star(64, 64, 4, 60, 12, 0).Grow(2), new RadialGradient(64, 64, 62, (0f, Rgba.White), (1f, Rgba.White.WithAlpha(0.2f))));
        output.Picture("texture/Effects/sparkle", sparkle);
        var confetti = new Canvas(32, 48);
        confetti.Fill(new RoundRect(2, 2, 28, 44, 6), Rgba.White);
        output.Picture("texture/Effects/confetti", confetti);
        var trail = new Canvas(64, 256);
        // The strip touches the top and bottom of the canvas and fades from 0.9 at the top to
        // clear at the bottom.
        trail.Fill(new RoundRect(8, 0, 48, 256, 24), LinearGradient.Vertical(0, 256, Rgba.White.WithAlpha(0.9f), Rgba.White.WithAlpha(0)));
        output.Picture("texture/Effects/trail", trail);

        var coin = new Canvas(128, 128);
        Style.Coin(coin, 64, 64, 58);
        output.Picture("texture/Coin/coin", coin);
        var redPacket = new Canvas(128, 128);
        // 116 is a height and matches the coin's diameter of 2 * 58, so the two icons come out
        // equally tall.
        Style.RedPacket(redPacket, 64, 64, 116);
        output.Picture("texture/Effects/red_packet_icon", redPacket);

        // The aim line: one rounded dash per tile, repeated along the line's length; and its arrow head.
        var dash = new Canvas(32, 64);
        // The dash fills 40 of the tile's 64 rows, so repeated tiles show gaps of 24. The clear
        // rows at both ends keep neighbouring dashes apart.
        dash.Fill(new RoundRect(6, 8, 20, 40, 10), Rgba.White, 0.95f);
        output.Picture("texture/Effects/aim_line", dash);
        var head = new Canvas(64, 64);
        // The third point lies 10 above the two rear corners and cuts a notch into the back of the
        // arrow head.
        head.Fill(new Polygon([(32, 6), (58, 46), (32, 36), (6, 46)]).Grow(3), Rgba.White, 0.95f);
        output.Picture("texture/Effects/aim_arrow", head);

        // Digits for templates that compose a number from single digits.
        for (var digit = 0; digit <= 9; digit++)
        {
            // All ten digits share one canvas size and centre, so they can be set side by side at
            // a fixed step.
            var picture = new Canvas(64, 88);
            Lettering.Draw(picture, PictureSet.Text(digit), 32, 44, 58, 56, Rgba.White, Rgba.Hex("#4A2A18"), 5, Rgba.Hex("#2A1608", 0.5f));
            output.Picture($"texture/Digits/{digit}", picture);
        }

        for (var n = 1; n <= 5; n++)
        {
            var number = new Canvas(256, 256);
            number.Shadow(new Circle(128, 128, 104), 0, 4, 10, Style.Shadow);
            number.Fill(new Circle(128, 128, 104), Rgba.White);
            // The gradient covers 34 to 222, exactly the inner disc's 128 plus or minus 94; the
            // larger white disc leaves a ring of 10 pixels.
            number.Fill(new Circle(128, 128, 94), LinearGradient.Vertical(34, 222, Rgba.Hex("#FF6B6B"), Rgba.Hex("#E8202E")));
            Lettering.Draw(number, PictureSet.Text(n), 128, 128, 130, 220, Rgba.White, Rgba.Hex("#A8141E"), 9, Rgba.Hex("#5A0A10", 0.5f));
            output.Picture($"texture/Effects/Countdown/{n}", number);
        }
    }
}
