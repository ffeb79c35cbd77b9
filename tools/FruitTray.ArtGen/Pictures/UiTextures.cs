/*
 * Draws a set of UI pictures in code and hands them to an AssetOutput under fixed paths. Control
 * starts in Write, which calls a private builder, Style or Icons for a finished Canvas and passes
 * it on with its path. Builders paint back to front, so the order of their Fill, Shadow and
 * DrawImage calls decides what covers what. The scene pictures are built twice: once as maps, and
 * once more as the source of the numbered reward cards. Backgrounds with scattered dots use
 * locally seeded generators, so no random state is shared between pictures.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>The stand-alone UI pictures of the fixed path table, the scene pictures and the shared icons.</summary>
public static class UiTextures
{
    /// <summary>
    /// The path strings are the contract with whoever loads the pictures, so renaming one here also
    /// means changing its users. Sizes are in pixels, and gradients given beside a size repeat its
    /// height, so both numbers must change together.
    /// </summary>
    public static void Write(AssetOutput output)
    {
        output.Picture("sprite/Icon/icon_gold", Icons.New(128, (c, x, y, r) => Style.Coin(c, x, y, r)));
        output.Picture("sprite/Icon/icon_play_video", Icons.New(128, Icons.Play));
        // RedPacket takes a full height where Coin takes a radius, hence r * 2; passing r would
        // draw the packet at half the size of the other icons.
        output.Picture("sprite/Icon/icon_red_pack", Icons.New(128, (c, x, y, r) => Style.RedPacket(c, x, y, r * 2)));
        output.Picture("sprite/Icon/icon_hand", Icons.New(160, Icons.Hand));
        output.Picture("sprite/Icon/icon_bomb", Icons.New(128, Icons.Bomb));
        output.Picture("sprite/Icon/icon_double", Icons.New(128, (c, x, y, r) => Icons.Badge(c, x, y, r, Style.Purple, "x2")));

        output.Picture("texture/Maps/building", Building(512));
        output.Picture("texture/Maps/dangao", Cake(512));
        output.Picture("texture/Maps/shousi", Sushi(512));

        output.Picture("texture/UI/LevelUpPopupPanel/icon_logo", Logo(600, 360));
        output.Picture("texture/UI/LevelUpPopupPanel/tex_leveup", LevelUpBackdrop(760, 1016));
        output.Picture("texture/UI/LevelUpPopupPanel/tex_public", Burst(640));
        // The corner value 55 is half of the 110 pixel height, which turns the short ends into
        // half circles.
        output.Picture("texture/UI/LightTipPanel/common_fly_tip", Style.Panel(640, 110, new Rgba(0.12f, 0.07f, 0.04f, 0.75f), 55));
        output.Picture("texture/UI/MainPanel/ad_placeholder", AdPlaceholder(960, 150));
        output.Picture("texture/UI/SingleTrayPopupPanel/tex_clearance", ClearanceBanner(760, 260));
        output.Picture("texture/UI/SettingPopupPanel/tex_background", Style.Frame(900, 1160, Style.Orange, Style.Cream, 70, 26));
        output.Picture("texture/UI/SettingPopupPanel/tex_gold", Style.Panel(420, 110, LinearGradient.Vertical(0, 110, Rgba.Hex("#FFE27A"), Rgba.Hex("#FFB320")), 55, Rgba.Hex("#D48A00"), 5));
        output.Picture("texture/UI/SettingPopupPanel/tex_grey_user_info", Style.Panel(820, 220, LinearGradient.Vertical(0, 220, Rgba.Hex("#F4F1EE"), Rgba.Hex("#DDD7D0")), 40, Rgba.Hex("#C2BAB1"), 4));
        output.Picture("texture/UI/SettingPopupPanel/tex_orange_user_info", Style.Panel(820, 220, LinearGradient.Vertical(0, 220, Rgba.Hex("#FFC27A"), Rgba.Hex("#FF8A34")), 40, Rgba.Hex("#E06A18"), 4));
        output.Picture("texture/UI/SwitchJellyPopupPanel/bg_jelly", JellyBackground(960, 1280));
        output.Picture("texture/UI/SwitchScenePopupPanel/sprite_jigsaw_1", Jigsaw(320, Style.Blue, 1));
        output.Picture("texture/UI/SwitchScenePopupPanel/sprite_jigsaw_2", Jigsaw(320, Style.Pink, 2));
        output.Picture("texture/UIRedPacket/RedPacketPopupPanel/tex_red_pack_popup", RedPacketPopup(760, 1000));

        // The array order fixes the numbering in the paths: scene 1 is the house, 2 the cake and 3
        // the sushi. Drawing the scenes once before the loops lets nine cards share one canvas,
        // which BuildingPart only reads from.
        var scenes = new[] { Building(510), Cake(510), Sushi(510) };
        for (var scene = 1; scene <= scenes.Length; scene++)
        {
            // Scenes and parts count from 1 because the numbers go into the path; only the array
            // lookup subtracts one. Three scenes of nine parts give 27 pictures.
            for (var part = 1; part <= BuildingParts; part++)
            {
                output.Picture($"sprite/Building/Building{scene}/part{part}", BuildingPart(scenes[scene - 1], part));
            }
        }

        output.Picture("texture/UI/Common/bg_game", GameBackground(1080, 1920));

        // Render targets: the picture only fixes their size and shows clear until a camera draws into them.
        output.Picture("texture/3DModelRenderTexture", new Canvas(512, 512));
        output.Picture("texture/FruitTrayRenderTexture", new Canvas(512, 512));
    }

    /// <summary>Scene rewards show one of nine numbered cards of a scene (sprite/Building/Building{scene}/part{n}).</summary>
    public const int BuildingParts = 9;

    /// <summary>A card of the scene picture; each part has its own card colour and its number in the corner.</summary>
    private static Canvas BuildingPart(Canvas scene, int part)
    {
        // The face is inset by 10 pixels, leaving a 160 pixel square with room around it for the
        // shadow, which is offset by 4 and softened by 8.
        const int size = 180;
        const int inset = 10;
        string[] cards = ["#E8F6FF", "#FFF0D9", "#E9FBE4", "#FDE8F1", "#EFE9FF", "#FFF9D6", "#E0F7F4", "#FFE9E3", "#EAF0FF"];
        var card = new Canvas(size, size);
        var face = new RoundRect(inset, inset, size - inset * 2, size - inset * 2, 24);
        // Part 1 takes entry 0 and part 9 takes entry 8; part 10 would wrap round to entry 0. The
        // part must be at least 1, since part 0 gives index -1 and throws.
        var colour = Rgba.Hex(cards[(part - 1) % cards.Length]);
        card.Shadow(face, 0, 4, 8, Style.Shadow);
        card.Fill(face, LinearGradient.Vertical(0, size, colour.Lighter(0.4f), colour.Darker(0.06f)));
        // The whole scene is scaled onto the card, not a ninth of it. It lands at (18, 14) with a
        // side of 144, which leaves 8 pixels of the face at the left and right, 4 above and 12
        // below.
        card.DrawImage(scene, inset + 8, inset + 4, size - inset * 2 - 16, size - inset * 2 - 16);
        // The white border comes after the scene so that it lies over the scene's edges, and the
        // number comes last so that nothing hides it.
        card.Stroke(face, 6, Rgba.White);
        Lettering.Draw(card, PictureSet.Text(part), size - 34, size - 34, 22, 40, Rgba.White, Style.Orange.Darker(0.3f), 4);
        return card;
    }

    /// <summary>The soft backdrop behind the play scene and the start screen, with faint fruit dots.</summary>
    private static Canvas GameBackground(int width, int height)
    {
        var canvas = new Canvas(width, height);
        // The rectangle reaches one pixel past the canvas on each side, so its own edge falls
        // outside the picture and cannot soften the border pixels.
        canvas.Fill(new RoundRect(-1, -1, width + 2, height + 2, 0), LinearGradient.Vertical(0, height, Rgba.Hex("#BFE8FF"), Rgba.Hex("#FFE9C7")));
        // The fixed seed makes the dots repeat from run to run. Each dot draws its item, x, y and
        // radius in that order, so adding or reordering a draw moves the dots that follow.
        var rng = new Rng(9090);
        for (var i = 0; i < 40; i++)
        {
            var item = ItemCatalog.Items[rng.Range(0, 11)];
            // Centres may lie anywhere on the canvas, so dots can be cut off by its edges. The
            // opacity of 0.1 keeps overlapping dots faint.
            canvas.Fill(new Circle(rng.Range(0f, width), rng.Range(0f, height), rng.Range(18f, 60f)), item.Colour, 0.1f);
        }

        return canvas;
    }

    /// <summary>A friendly little house with a round window, for the scene icon and the common scene picture.</summary>
    public static Canvas Building(int size)
    {
        var canvas = new Canvas(size, size);
        // Coordinates are written for a 512 pixel grid and multiplied by s, so the house keeps its
        // proportions at other sizes. At 510, s is about 0.996 and the wall's left edge moves from
        // 110 to about 109.6. A new shape needs the factor on its radii too.
        var s = size / 512f;
        canvas.Fill(new Ellipse(256 * s, 470 * s, 200 * s, 26 * s), Style.Shadow);
        // The wall ends at 220 + 250 = 470, the same height as the middle of the ground shadow and
        // the foot of the door, so the house stands on its shadow.
        var wall = new RoundRect(110 * s, 220 * s, 292 * s, 250 * s, 24 * s);
        Icons.Blob(canvas, wall, Rgba.Hex("#FFE1B0"), 200 * s);
        // The roof's base at 240 lies 20 below the top of the wall, which hides the joint. Growing
        // the triangle by 16 widens the overhang.
        var roof = new Polygon([(80 * s, 240 * s), (256 * s, 80 * s), (432 * s, 240 * s)]).Grow(16 * s);
        Icons.Blob(canvas, roof, Style.Red, 200 * s);
        canvas.Fill(new RoundRect(218 * s, 340 * s, 76 * s, 130 * s, 30 * s), Style.Brown);
        canvas.Fill(new Circle(278 * s, 410 * s, 7 * s), Style.Yellow);
        // The two window centres lie 91 to either side of the middle at 256. Each pane is 54 wide
        // in a frame of 68, which leaves a 7 pixel border.
        foreach (var x in new[] { 165f, 347f })
        {
            canvas.Fill(new RoundRect((x - 34) * s, 290 * s, 68 * s, 68 * s, 14 * s), Style.Brown.Lighter(0.2f));
            canvas.Fill(new RoundRect((x - 27) * s, 297 * s, 54 * s, 54 * s, 10 * s), Style.Blue.Lighter(0.45f));
        }

        canvas.Fill(new Circle(256 * s, 200 * s, 30 * s), Rgba.White);
        canvas.Fill(new Circle(256 * s, 200 * s, 22 * s), Style.Yellow);
        // Painted after the roof, and its foot at 190 lies below the roof's slope there (about 147
        // at x 330 and 184 at x 370), so no gap shows beneath it.
        canvas.Fill(new RoundRect(330 * s, 110 * s, 40 * s, 80 * s, 6 * s), Style.Brown);
        return canvas;
    }

    /// <summary>
    /// The coordinates are fixed and size sets just the canvas, unlike in Building. The shapes
    /// reach x 476 and y 484, so both 510 and 512 hold them; a much smaller size would crop the
    /// cake, not shrink it.
    /// </summary>
    private static Canvas Cake(int size)
    {
        var canvas = new Canvas(size, size);
        canvas.Fill(new Ellipse(256, 450, 210, 34), Style.Shadow);
        canvas.Fill(new Ellipse(256, 430, 220, 40), Rgba.White);
        Icons.Blob(canvas, new RoundRect(96, 270, 320, 160, 30), Rgba.Hex("#FFD3A8"), 200);
        Icons.Blob(canvas, new RoundRect(136, 160, 240, 130, 26), Rgba.Hex("#FFB8D0"), 200);
        // Intersecting a wavy disc with a flat rectangle keeps a slice from y 262 to 322. It
        // starts above the lower tier's top at 270 and so covers the seam between the tiers.
        canvas.Fill(new Wavy(256, 280, 165, 12, 12).Intersect(new RoundRect(90, 262, 332, 60, 20)), Rgba.Hex("#FF7EB6"));
        canvas.Fill(new Wavy(256, 170, 125, 10, 10).Intersect(new RoundRect(130, 152, 252, 48, 20)), Rgba.White);
        ItemFruit(canvas, 256, 130, 44, 2);
        foreach (var x in new[] { 180f, 330f })
        {
            canvas.Fill(new RoundRect(x - 8, 90, 16, 70, 6), Style.Blue.Lighter(0.3f));
            canvas.Fill(new Ellipse(x, 78, 10, 18), Style.Orange);
        }

        return canvas;
    }

    /// <summary>
    /// Uses fixed coordinates as Cake does; size sets just the canvas, and the shapes reach x 486
    /// and y 460.
    /// </summary>
    private static Canvas Sushi(int size)
    {
        var canvas = new Canvas(size, size);
        canvas.Fill(new Ellipse(256, 420, 230, 40), Style.Shadow);
        Icons.Blob(canvas, new RoundRect(40, 300, 432, 110, 40), Rgba.Hex("#6FB7E0"), 200);
        // Both pieces lie 106 from the middle. The topping is 10 wider than the rice on each side,
        // and the dark strip is painted last, ending at 330 with the foot of the rice, so it
        // appears to wrap both.
        foreach (var (x, topping) in new[] { (150f, "#FF8A5B"), (362f, "#FFD93D") })
        {
            Icons.Blob(canvas, new RoundRect(x - 90, 230, 180, 100, 40), Rgba.White, 200);
            Icons.Blob(canvas, new RoundRect(x - 100, 200, 200, 70, 34), Rgba.Hex(topping), 200);
            canvas.Fill(new RoundRect(x - 20, 215, 40, 115, 8), Rgba.Hex("#2F4A3A"));
        }

        return canvas;
    }

    /// <summary>
    /// Paints a catalogue item with radius r around (cx, cy). The index counts from 1, so 2 means
    /// Items[1]. PictureMargin allows for the space around the item, and drawing at the returned
    /// picture's own width and height avoids a second scaling.
    /// </summary>
    private static void ItemFruit(Canvas canvas, float cx, float cy, float r, int index)
    {
        var picture = ItemPainter.Paint(1, ItemCatalog.Items[index - 1], (int)(r * 2 * ItemCatalog.PictureMargin), withNumber: false);
        canvas.DrawImage(picture, cx - picture.Width * 0.5f, cy - picture.Height * 0.5f, picture.Width, picture.Height);
    }

    private static Canvas Logo(int width, int height)
    {
        var canvas = new Canvas(width, height);
        var plate = new Ellipse(width * 0.5f, height * 0.62f, width * 0.42f, height * 0.28f);
        canvas.Shadow(plate, 0, 8, 14, Style.Shadow);
        canvas.Fill(plate, Style.Orange.Darker(0.15f));
        // The gradient runs from 0.34 to 0.9 of the height, exactly the plate's extent of 0.62
        // plus or minus 0.28. The plate shrunk by 10 leaves a darker rim.
        canvas.Fill(plate.Grow(-10), LinearGradient.Vertical(height * 0.34f, height * 0.9f, Rgba.Hex("#FFF4DC"), Rgba.Hex("#FFDFAE")));
        // Each entry holds the centre as fractions of the canvas, half the drawn side in pixels,
        // and a catalogue index that counts from 0. Entries are painted in order, so the two lower
        // items come in front.
        var items = new[] { (0.3f, 0.55f, 70f, 0), (0.5f, 0.5f, 92f, 10), (0.7f, 0.56f, 70f, 4), (0.4f, 0.72f, 52f, 2), (0.6f, 0.72f, 56f, 7) };
        foreach (var (x, y, size, index) in items)
        {
            var item = ItemCatalog.Items[index];
            // The first argument cycles through 1 to 3 by index: 0 gives 1, 10 gives 2 and 2 gives
            // 3.
            var picture = ItemPainter.Paint(1 + index % 3, item, (int)(size * 2));
            canvas.DrawImage(picture, width * x - size, height * y - size, size * 2, size * 2);
        }

        Lettering.Draw(canvas, "FruitTray", width * 0.5f, height * 0.16f, 62, width * 0.9f, Rgba.White, Style.Orange.Darker(0.35f), 9, Style.Shadow);
        return canvas;
    }

    /// <summary>The tray viewer's title banner: a ribbon under three stars in a soft burst.</summary>
    private static Canvas ClearanceBanner(int width, int height)
    {
        var canvas = new Canvas(width, height);
        // The burst is square with the banner's height as its side and is centred: at 760 by 260
        // it covers x 250 to 510.
        canvas.DrawImage(Burst(height), width * 0.5f - height * 0.5f, 0, height, height, 0.8f);
        Ribbon(canvas, height * 0.42f, height * 0.42f, height * 0.5f, height * 0.9f);
        foreach (var (x, y, r) in new[] { (0.5f, 0.24f, 58f), (0.33f, 0.3f, 40f), (0.67f, 0.3f, 40f) })
        {
            Style.Star(canvas, width * x, height * y, r, Style.Gold);
        }

        return canvas;
    }

    /// <summary>Top of the title band on the level-up backdrop, in pixels from its top edge.</summary>
    public const int LevelUpBandTop = 22;

    /// <summary>Height of the title band on the level-up backdrop.</summary>
    public const int LevelUpBandHeight = 104;

    /// <summary>
    /// The level-up popup's backdrop, drawn at its own size in both of the popup's layouts: the title ribbon along
    /// its top edge with a star at each end, the rest clear for the track, the item or the burst and the buttons.
    /// The layout without a new item draws it sliced with its lowest 340 rows kept, which at this height changes nothing.
    /// </summary>
    private static Canvas LevelUpBackdrop(int width, int height)
    {
        var canvas = new Canvas(width, height);
        // The band covers y 22 to 126 and the tails 42 to 142. Ribbon and stars both derive from
        // the two public constants, so changing those moves them together; the stars sit on the
        // band's middle line at 74.
        Ribbon(canvas, LevelUpBandTop, LevelUpBandHeight, LevelUpBandTop + 20, LevelUpBandTop + LevelUpBandHeight + 16);
        foreach (var x in new[] { 96f, width - 96f })
        {
            Style.Star(canvas, x, LevelUpBandTop + LevelUpBandHeight * 0.5f, 34f, Style.Gold);
        }

        return canvas;
    }

    /// <summary>A red title band across the picture from <paramref name="top"/>, with its folded tails behind both ends, a little lower.</summary>
    private static void Ribbon(Canvas canvas, float top, float bandHeight, float tailTop, float tailBottom)
    {
        var width = canvas.Width;
        // The notch lies halfway down the tails, for example at 92 for tails from 42 to 142.
        var notch = (tailTop + tailBottom) * 0.5f;
        var band = new RoundRect(60, top, width - 120, bandHeight, 26);
        // The tails run to 120 while the band starts at 60, so 60 pixels stay tucked behind it.
        // They must be filled before the band and its shadow. The fifth point pulls the outer edge
        // inward to form the V.
        canvas.Fill(new Polygon([(10, tailTop), (120, tailTop), (120, tailBottom), (10, tailBottom), (50, notch)]), Style.Red.Darker(0.3f));
        canvas.Fill(new Polygon([(width - 10, tailTop), (width - 120, tailTop), (width - 120, tailBottom), (width - 10, tailBottom), (width - 50, notch)]), Style.Red.Darker(0.3f));
        canvas.Shadow(band, 0, 6, 10, Style.Shadow);
        canvas.Fill(band, Style.Red.Darker(0.15f));
        canvas.Fill(band.Grow(-5), LinearGradient.Vertical(top, top + bandHeight, Style.Red.Lighter(0.3f), Style.Red));
    }

    private static Canvas Burst(int size)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(new Circle(c, c, c), new PatternPaint((x, y) =>
        {
            // The angle divided by a full turn lies between -0.5 and 0.5, so t runs from 8 to 24
            // and the cosine makes 16 rays. Both ends are whole numbers, so the rays meet without
            // a seam where Atan2 jumps.
            var t = (MathF.Atan2(y - c, x - c) / MathF.Tau + 1) * 16;
            var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            var ray = 0.52f + 0.25f * MathF.Cos(t * MathF.Tau);
            // Opacity falls to 0 at the rim, where d is 1. Halfway out, a ray's crest has 0.77 *
            // 0.5 * 1.4 = 0.54 and its trough 0.19; near the centre the crest passes 1, hence the
            // clamp.
            return Rgba.Hex("#FFE27A", Math.Clamp(ray * (1 - d) * 1.4f, 0, 1));
        }));
        canvas.Fill(new Circle(c, c, c * 0.45f), new RadialGradient(c, c, c * 0.45f, (0f, Rgba.White.WithAlpha(0.9f)), (1f, Rgba.White.WithAlpha(0))));
        return canvas;
    }

    private static Canvas AdPlaceholder(int width, int height)
    {
        var canvas = Style.Panel(width, height, LinearGradient.Vertical(0, height, Rgba.Hex("#EDE8E2"), Rgba.Hex("#D6CFC7")), 24, Rgba.Hex("#BDB4AA"), 4);
        canvas.DrawImage(Icons.New(96, Icons.Play), width * 0.5f - 48, height * 0.5f - 48, 96, 96, 0.8f);
        return canvas;
    }

    private static Canvas JellyBackground(int width, int height)
    {
        var canvas = Style.Frame(width, height, Style.Pink, Rgba.Hex("#FFF4F8"), 70, 26);
        var rng = new Rng(4242);
        for (var i = 0; i < 26; i++)
        {
            // Centres keep 80 pixels from the edges and radii go up to 34, so the dots stay at
            // least 46 pixels inside and clear of the frame.
            var x = rng.Range(80f, width - 80f);
            var y = rng.Range(80f, height - 80f);
            canvas.Fill(new Circle(x, y, rng.Range(10f, 34f)), ItemCatalog.Items[rng.Range(0, 11)].Colour, 0.12f);
        }

        return canvas;
    }

    private static Canvas Jigsaw(int size, Rgba colour, int variant)
    {
        var canvas = new Canvas(size, size);
        var s = size / 320f;
        // The body spans 60 to 260 with tabs on top and at the right. Variant 1 has its notch on
        // the left, and any other value puts it at the bottom. The knob centres lie 20 outside the
        // body with a radius of 36, so a notch bites 16 deep and the tabs end at 4 and 316, inside
        // the 320 grid.
        var piece = new RoundRect(60 * s, 60 * s, 200 * s, 200 * s, 20 * s)
            .Union(new Circle(160 * s, 40 * s, 36 * s))
            .Union(new Circle(280 * s, 160 * s, 36 * s))
            .Minus(new Circle((variant == 1 ? 40 : 160) * s, (variant == 1 ? 160 : 280) * s, 36 * s));
        Icons.Blob(canvas, piece, colour, 160 * s);
        canvas.Fill(new Ellipse(120 * s, 110 * s, 40 * s, 18 * s), Rgba.White, 0.4f);
        return canvas;
    }

    private static Canvas RedPacketPopup(int width, int height)
    {
        var canvas = new Canvas(width, height);
        var body = new RoundRect(20, 20, width - 40, height - 40, 60);
        canvas.Shadow(body, 0, 10, 18, Style.Shadow);
        canvas.Fill(body, Rgba.Hex("#C4162A"));
        canvas.Fill(body.Grow(-8), LinearGradient.Vertical(0, height, Rgba.Hex("#FF5A4E"), Rgba.Hex("#E01F30")));
        // The ellipse is wider than the body, so the flap spans it fully. Cutting it with the
        // shrunken body keeps the dark border visible. At a height of 1000 the flap's lowest point
        // is 20 + 420 = 440, which is also the centre of the clasp.
        var flap = new Ellipse(width * 0.5f, 20, width * 0.75f, height * 0.42f).Intersect(body.Grow(-8));
        canvas.Fill(flap, Rgba.Hex("#FF7A62"));
        canvas.Stroke(new Ellipse(width * 0.5f, 20, width * 0.75f, height * 0.42f).Intersect(body), 6, Rgba.Hex("#B5101F"), 0.5f);
        var clasp = new Circle(width * 0.5f, height * 0.44f, 90);
        canvas.Shadow(clasp, 0, 6, 10, Style.Shadow);
        canvas.Fill(clasp, Rgba.Hex("#D98A00"));
        canvas.Fill(clasp.Grow(-8), LinearGradient.Vertical(height * 0.44f - 90, height * 0.44f + 90, Rgba.Hex("#FFE680"), Rgba.Hex("#FFB300")));
        return canvas;
    }
}
