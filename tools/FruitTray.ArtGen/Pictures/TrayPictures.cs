/*
 * Draws the collection trays twice, large with empty numbered wells and small with the items in
 * place, and writes a slots.json per skin that describes the slots. Slots derives a tray's layout
 * from its skin and serial alone, using Arrange for the centres, and Picture paints that layout
 * over a plate chosen by Colours, PlateOutline and DrawPattern. The pictures and the JSON get
 * their slots from separate calls to Slots, so that method must stay repeatable. Positions are in
 * pixels of the large picture, from its centre with y upward, and Picture scales and flips them
 * when drawing.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>One slot of a collection tray: where it sits on the picture and which item index lights it.</summary>
public sealed record TraySlot(float X, float Y, float Radius, int ItemIndex);

/// <summary>
/// The collection trays: 3 tray skins x 50 serials. Each is a plate with marked slots; a lit slot shows the
/// item of its index in the tray's own item skin (a tray of skin k is filled by merges made in item skin k).
/// Slots take item indexes 1 to 11 only: 8192 never merges, so a slot for it could never be lit in play.
/// </summary>
public static class TrayPictures
{
    /// <summary>
    /// Colours has one row per skin and looks it up by skin - 1, so a further skin needs a further
    /// row in both of its tables.
    /// </summary>
    public const int SkinCount = 3;
    public const int TraysPerSkin = 50;
    /// <summary>
    /// The size at which slot positions, PlateRadius and the other pixel measures hold; a picture
    /// of 144 uses them at a scale of 0.5.
    /// </summary>
    public const int PictureSize = 288;
    public const int IconSize = 144;
    public const int HighestSlotIndex = 11;

    /// <summary>
    /// Half the picture is 144, so a round plate leaves 15 pixels around it for the shadow.
    /// </summary>
    private const float PlateRadius = 129f;

    /// <summary>
    /// Picture casts a number from 0 to 7 to this type, so the order of the members decides which
    /// tray gets which plate, and the count must match the modulus of 8 there.
    /// </summary>
    private enum PlateShape { Round, Square, Hexagon, Flower, Octagon, Scallop, Clover, Cushion }

    public static void Write(AssetOutput output)
    {
        for (var skin = 1; skin <= SkinCount; skin++)
        {
            var layouts = new List<object>();
            // The upper bound is exclusive, hence the + 1. The call returns only when the skin's
            // pictures are done, so the captured skin can't change under the running bodies. They
            // leave the layouts list alone, because List isn't safe for parallel writes; the plain
            // loop below fills it in serial order.
            Parallel.For(1, TraysPerSkin + 1, serial =>
            {
                var slots = Slots(skin, serial);
                output.Picture($"texture/FruitTray/Trays/Tray_skin_{skin}/Tray_{serial}", Picture(skin, serial, slots, PictureSize, lit: false));
                output.Picture($"sprite/TraySkins/tray_skin_{skin}/item{serial}", Picture(skin, serial, slots, IconSize, lit: true));
            });
            for (var serial = 1; serial <= TraysPerSkin; serial++)
            {
                layouts.Add(new
                {
                    tray = serial,
                    picture = $"texture/FruitTray/Trays/Tray_skin_{skin}/Tray_{serial}",
                    icon = $"sprite/TraySkins/tray_skin_{skin}/item{serial}",
                    slots = Slots(skin, serial).Select(s => new { x = s.X, y = s.Y, radius = s.Radius, itemIndex = s.ItemIndex }),
                });
            }

            output.Json(Path.Combine("Textures", "FruitTray", "Trays", $"Tray_skin_{skin}", "slots.json"), new
            {
                traySkin = skin,
                itemSkin = skin,
                pictureSize = PictureSize,
                note = "x, y and radius in pixels of the picture, from its centre, x to the right and y upward; slots in child order",
                trays = layouts,
            });
        }
    }

    /// <summary>The slots of a tray, in slot order. Later trays hold more slots and bigger numbers.</summary>
    public static IReadOnlyList<TraySlot> Slots(int skin, int serial)
    {
        // Integer division makes both values rise in steps: one more slot per 7 trays and one
        // higher index per 5. Skin 2, serial 15 gives 3 + 2 + 1 = 6 slots, a highest index of 3 +
        // 2 + 2 = 7 and a lowest of 2. The first tray of skin 1 has 3 slots with indexes from 1 to
        // 3.
        var count = Math.Min(10, 3 + (serial - 1) / 7 + (skin - 1));
        var highest = Math.Min(HighestSlotIndex, 3 + (serial - 1) / 5 + (skin - 1) * 2);
        var lowest = Math.Max(1, highest - 5);
        // The seed is unique per tray while serials stay below 1000. The indexes and the turn are
        // drawn from the same sequence, so adding, removing or reordering draws changes the
        // layouts of existing trays.
        var rng = new Rng((ulong)(skin * 1000 + serial));
        // Putting the highest index in first guarantees that the tray has at least one slot for
        // it. The others are drawn with repeats allowed, which is needed: ten slots share at most
        // six indexes.
        var indexes = new List<int> { highest };
        while (indexes.Count < count)
        {
            indexes.Add(rng.Range(lowest, highest + 1));
        }

        // Descending order matters because Arrange lists the middle points first, so the largest
        // numbers land in the middle of the plate.
        indexes.Sort((a, b) => b.CompareTo(a));
        var inner = PlateRadius * 0.77f;
        var centres = Arrange(count, inner, rng.Range(0f, 360f));
        // One radius serves the whole tray: the largest that keeps each slot inside the inner
        // circle and takes at most 90 percent of half the distance to a neighbour. With 3 slots
        // the centres lie 47.7 from the middle and 82.6 apart, so the edge allows 51.6 and the
        // neighbours 37.2, which wins. With 10 slots a middle and an outer slot come closest, and
        // the radius drops to 18.3.
        var radius = float.MaxValue;
        for (var i = 0; i < centres.Count; i++)
        {
            var (x, y) = centres[i];
            radius = MathF.Min(radius, inner - MathF.Sqrt(x * x + y * y));
            for (var j = i + 1; j < centres.Count; j++)
            {
                var dx = centres[j].X - x;
                var dy = centres[j].Y - y;
                radius = MathF.Min(radius, MathF.Sqrt(dx * dx + dy * dy) * 0.5f * 0.9f);
            }
        }

        radius = MathF.Min(radius, inner * 0.46f);
        // Rounding happens here, before anyone uses the slots, so the pictures are drawn from the
        // same values the JSON lists. Pairing by position needs Arrange to return exactly count
        // points.
        return centres.Select((p, i) => new TraySlot(MathF.Round(p.X, 1), MathF.Round(p.Y, 1), MathF.Round(radius, 1), indexes[i])).ToArray();
    }

    /// <summary>
    /// Places count points around the origin, turned by the given degrees. Up to 5 form one ring, 6
    /// to 8 put one in the centre and the others around it, 9 splits into 2 inside and 7 outside,
    /// and 10 into 3 and 7. The caller works out the slot radius from these points, so moving a
    /// ring also resizes the slots.
    /// </summary>
    private static List<(float X, float Y)> Arrange(int count, float inner, float turn)
    {
        var points = new List<(float, float)>();
        void Ring(int n, float distance, float offset)
        {
            for (var i = 0; i < n; i++)
            {
                var angle = (offset + i * 360f / n) * MathF.PI / 180f;
                points.Add((distance * MathF.Cos(angle), distance * MathF.Sin(angle)));
            }
        }

        switch (count)
        {
            case <= 5:
                Ring(count, inner * 0.48f, turn);
                break;
            case <= 8:
                points.Add((0, 0));
                Ring(count - 1, inner * 0.6f, turn);
                break;
            default:
                var middle = count <= 9 ? 2 : 3;
                Ring(middle, inner * 0.3f, turn);
                Ring(count - middle, inner * 0.71f, turn + 15);
                break;
        }

        return points;
    }

    /// <summary>A tray with every slot lit, as its icon shows it.</summary>
    public static Canvas Icon(int skin, int serial, int size) => Picture(skin, serial, Slots(skin, serial), size, lit: true);

    /// <summary>
    /// Paints back to front: shadow, rim, face, pattern, rim dots, then the slots. Each length is
    /// multiplied by scale, so the icon is the same design as the large picture; an unscaled length
    /// would look too heavy on the icon.
    /// </summary>
    private static Canvas Picture(int skin, int serial, IReadOnlyList<TraySlot> slots, int size, bool lit)
    {
        var scale = size / (float)PictureSize;
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        var (rim, face, pattern) = Colours(skin, serial);
        // Steps through the eight shapes with the serial and starts each skin at a different one:
        // serial 1 is a Flower in skin 1, a Clover in skin 2 and a Square in skin 3.
        var shapeKind = (PlateShape)((serial - 1 + skin * 3) % 8);
        var outer = PlateOutline(shapeKind, c, c, PlateRadius * scale);
        canvas.Shadow(outer, 0, 6 * scale, 12 * scale, Style.Shadow);
        canvas.Fill(outer, rim.Darker(0.25f));
        // The gradient's centre is up and to the left of the plate's, so the rim looks lit from
        // there.
        canvas.Fill(outer.Grow(-4 * scale), new RadialGradient(c - 40 * scale, c - 50 * scale, PlateRadius * 1.6f * scale, (0f, rim.Lighter(0.35f)), (1f, rim)));
        var faceShape = PlateOutline(shapeKind, c, c, PlateRadius * 0.84f * scale);
        canvas.Fill(faceShape, rim.Darker(0.18f));
        canvas.Fill(faceShape.Grow(-3 * scale), new RadialGradient(c, c - 30 * scale, PlateRadius * scale, (0f, face.Lighter(0.25f)), (1f, face)));
        DrawPattern(canvas, skin, serial, faceShape.Grow(-3 * scale), c, scale, pattern);
        // The rim's decoration: dots around the plate, a different count per tray.
        var dots = 12 + serial % 4 * 4;
        // The count above is read from left to right, so it is 12, 16, 20 or 24; serial 7 has 3 *
        // 4 more than 12, which is 24.
        for (var i = 0; i < dots; i++)
        {
            var angle = i * MathF.Tau / dots;
            var distance = PlateRadius * 0.92f * scale;
            var dot = new Circle(c + MathF.Cos(angle) * distance, c + MathF.Sin(angle) * distance, 3.2f * scale);
            // The dots follow a circle whatever the plate's shape, so cutting them with the
            // shrunken outline removes those that fall outside. On a Cushion, whose top lies at
            // 0.82 of the radius, the dots at 0.92 vanish there.
            canvas.Fill(dot.Intersect(outer.Grow(-5 * scale)), rim.Lighter(0.55f), 0.9f);
        }

        foreach (var slot in slots)
        {
            var x = c + slot.X * scale;
            // Slot y points up and canvas y points down, hence the minus.
            var y = c - slot.Y * scale;
            var r = slot.Radius * scale;
            // Item indexes start at 1 and the list at 0, which relies on ItemCatalog.Items being
            // in index order.
            var item = ItemCatalog.Items[slot.ItemIndex - 1];
            if (lit)
            {
                var itemSize = ItemCatalog.EvenCeiling(r * 2 * ItemCatalog.PictureMargin);
                var picture = ItemPainter.Paint(skin, item, itemSize);
                canvas.DrawImage(picture, x - itemSize * 0.5f, y - itemSize * 0.5f, itemSize, itemSize);
                // A lit slot is finished here; the well, ring and number below belong to empty
                // slots.
                continue;
            }

            var well = new Circle(x, y, r);
            // A pale well on every face, so that the number it asks for reads on light and dark plates alike.
            var wellColour = Rgba.Mix(face, Rgba.Hex("#F4ECE2"), skin == 3 ? 0.8f : 0.5f);
            canvas.Fill(well, wellColour.Darker(0.25f), 0.8f);
            canvas.Fill(well.Grow(-2.5f * scale), new RadialGradient(x, y - r * 0.3f, r * 1.4f, (0f, wellColour.Darker(0.04f)), (1f, wellColour.Darker(0.14f))));
            canvas.Stroke(new Circle(x, y, r * 0.86f), 2.2f * scale, item.Colour, 0.85f);
            // Numbers with three or more digits use the smaller factor of 0.48 so that they fit
            // the well. The outline never gets thinner than 1.5 pixels, which keeps it visible in
            // small wells.
            Lettering.Draw(canvas, PictureSet.Text(item.Number), x, y, r * (item.Number < 100 ? 0.6f : 0.48f), r * 1.55f,
                item.Colour.Darker(0.3f), Rgba.White, MathF.Max(1.5f, r * 0.07f));
        }

        return canvas;
    }

    /// <summary>
    /// Picks a tray's colours from its skin's rows, which must keep eight entries to match the
    /// modulus. The steps 5 and 3 have no factor in common with 8, so serials 8 to 15, for
    /// instance, use each rim and each face of the skin once. Serial 10 in skin 1 takes rim (50 + 1
    /// + 3) % 8 = 6 and face (30 + 1) % 8 = 7.
    /// </summary>
    private static (Rgba Rim, Rgba Face, Rgba Pattern) Colours(int skin, int serial)
    {
        string[][] rims =
        [
            ["#FF9EB5", "#7FD8BE", "#7CC6FE", "#FFD166", "#C3A6FF", "#FFB38A", "#9EE37D", "#FF8FA3"],
            ["#C68B59", "#A9714B", "#D9A066", "#8C5A3C", "#B5835A", "#E0B07A", "#9C6B43", "#CD9A6B"],
            ["#F2B705", "#E8A317", "#FFC93C", "#D4A017", "#F5C542", "#EBB22F", "#FFD95A", "#DDAA22"],
        ];
        string[][] faces =
        [
            ["#FFFFFF", "#FFF9F0", "#F6FBFF", "#FFFDF2", "#FBF7FF", "#FFF8F3", "#F7FFF2", "#FFF5F7"],
            ["#F6DDB8", "#F2D4A6", "#FAE6C8", "#EFCF9F", "#F7E0BC", "#FBEBD3", "#F0D6AE", "#F5DCB4"],
            ["#C62E3A", "#2B4C9B", "#1E8A5A", "#7A3DB8", "#D9483B", "#22608F", "#B0306A", "#3A7D44"],
        ];
        // Shapes repeat every 8 trays; colours and patterns move on by other steps, so no two trays look alike.
        var i = (serial * 5 + skin + serial / 8 * 3) % 8;
        var rim = Rgba.Hex(rims[skin - 1][i]);
        var face = Rgba.Hex(faces[skin - 1][(serial * 3 + serial / 8) % 8]);
        // Skin 1 tints its pattern from the tray's own rim; the other skins use one fixed colour
        // each. The low opacity lets the face show through.
        var pattern = skin switch
        {
            1 => rim.WithAlpha(0.22f),
            2 => Rgba.Hex("#B98552", 0.25f),
            _ => Rgba.Hex("#FFD95A", 0.2f),
        };
        return (rim, face, pattern);
    }

    /// <summary>
    /// Skin 2 matches the first case whatever the serial, so that case must stay first. The others
    /// choose by (serial + serial / 8) % 3: serial 8 gives 9 % 3 = 0 and gets stripes, serial 1
    /// dots and serial 2 rays. Each test answers whether a point takes the pattern colour, and
    /// coordinates are divided by scale so that the icon has the same pattern as the large picture.
    /// </summary>
    private static void DrawPattern(Canvas canvas, int skin, int serial, Shape face, float c, float scale, Rgba colour)
    {
        switch ((skin, (serial + serial / 8) % 3))
        {
            case (2, _):
                // Wood grain: rings around a knot off the centre.
                var kx = c + (serial % 5 - 2) * 20 * scale;
                canvas.Fill(face, new MaskPattern((x, y) =>
                {
                    // The weight of 0.35 on the x part stretches the rings sideways, and the inner
                    // sine makes them waver with y. Straight up or down from the knot they repeat
                    // about every 18 pixels, and the 0.6 threshold colours some 30 percent of
                    // that.
                    var d = MathF.Sqrt((x - kx) * (x - kx) * 0.35f + (y - c) * (y - c)) / scale;
                    return MathF.Sin(d * 0.35f + MathF.Sin(y / scale * 0.05f) * 2f) > 0.6f;
                }, colour));
                break;
            case (_, 0):
                canvas.Fill(face, new MaskPattern((x, y) =>
                {
                    var u = (x + y) / scale / 26f;
                    // Subtracting the floor leaves a fraction from 0 to 1, so x + y repeats every
                    // 26 pixels and the first 35 percent of each step is coloured, giving diagonal
                    // stripes.
                    return u - MathF.Floor(u) < 0.35f;
                }, colour));
                break;
            case (_, 1):
                canvas.Fill(face, new MaskPattern((x, y) =>
                {
                    var gx = x / scale / 24f;
                    var gy = y / scale / 24f;
                    var fx = gx - MathF.Floor(gx) - 0.5f;
                    var fy = gy - MathF.Floor(gy) - 0.5f;
                    // Measures from the middle of a 24 pixel cell; the square root of 0.05 is
                    // about 0.22, so the dots have a radius of about 5.4 pixels.
                    return fx * fx + fy * fy < 0.05f;
                }, colour));
                break;
            default:
                canvas.Fill(face, new MaskPattern((x, y) =>
                {
                    // Turns the angle into 16 sectors and colours half of each. Floor, unlike
                    // truncation, also gives a fraction from 0 to 1 for the negative angles of
                    // Atan2, so the rays look the same on both halves. Angles don't depend on
                    // size, so no scale is needed.
                    var angle = MathF.Atan2(y - c, x - c) / MathF.Tau * 16f;
                    return angle - MathF.Floor(angle) < 0.5f;
                }, colour));
                break;
        }
    }

    /// <summary>
    /// The factors keep the shapes similar in size for one r, and both the rim and the face call
    /// this with the same centre, so the face is a smaller copy of the rim's outline. The last arm
    /// draws the Cushion.
    /// </summary>
    private static Shape PlateOutline(PlateShape shape, float cx, float cy, float r) => shape switch
    {
        PlateShape.Round => new Circle(cx, cy, r),
        PlateShape.Square => new RoundRect(cx - r * 0.9f, cy - r * 0.9f, r * 1.8f, r * 1.8f, r * 0.32f),
        PlateShape.Hexagon => Polygon.Regular(cx, cy, 6, r * 0.95f, 0).Grow(r * 0.05f),
        PlateShape.Flower => new Wavy(cx, cy, r * 0.93f, 8, r * 0.06f),
        PlateShape.Octagon => Polygon.Regular(cx, cy, 8, r * 0.96f, 22.5f).Grow(r * 0.04f),
        PlateShape.Scallop => new Wavy(cx, cy, r * 0.95f, 18, r * 0.035f),
        PlateShape.Clover => new Wavy(cx, cy, r * 0.9f, 4, r * 0.09f, 45),
        _ => new RoundRect(cx - r * 0.95f, cy - r * 0.82f, r * 1.9f, r * 1.64f, r * 0.6f),
    };
}
