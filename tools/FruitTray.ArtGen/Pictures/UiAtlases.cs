/*
 * Draws the sprites of the user interface and writes each atlas as separate pictures plus one
 * atlas.json. Write calls Build once per atlas; Build creates an Atlas, hands it to a method that
 * adds the sprites, and then saves the list. The private drawing helpers return a fresh canvas per
 * call and share no state, and much of the look comes from Style and Icons. Items, trays and
 * buildings seen in the icons are painted anew instead of read from disk, so this code doesn't
 * depend on other groups having finished.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>
/// The UI atlases, one folder each: a picture per sprite and an atlas.json with every sprite's size and its
/// nine-slice border (left, right, top, bottom in pixels; all zero for a sprite that is not sliced).
/// "Common" holds what every panel shares; the other atlases hold the sprites that a panel's code names.
/// </summary>
public static class UiAtlases
{
    public static void Write(AssetOutput output)
    {
        Build(output, "Common", Common);
        Build(output, "SettingPopupPanel", Settings);
        Build(output, "NewWithdrawPopupPanel", Withdraw);
        Build(output, "WithdrawRecordPopupPanel", WithdrawRecords);
        Build(output, "TraysCollectedPopupPanel", TrayAlbum);
        Build(output, "SwitchJellyPopupPanel", SkinPicker);
        Build(output, "LevelUpPopupPanel", LevelUp);
    }

    /// <summary>
    /// Save must come after fill, because the JSON lists only the sprites added by then. The name
    /// serves both as the folder and as the atlas name inside the file.
    /// </summary>
    private static void Build(AssetOutput output, string name, Action<Atlas> fill)
    {
        var atlas = new Atlas(output, name);
        fill(atlas);
        atlas.Save();
    }

    /// <summary>
    /// The four numbers after a canvas are its left, right, top and bottom borders. A border has to
    /// cover the rounded corners of its drawing, or they are distorted when the sprite is
    /// stretched; after changing a radius or size here, check the borders too.
    /// </summary>
    private static void Common(Atlas atlas)
    {
        foreach (var (name, colour) in new[]
        {
            ("btn_green", Style.Green), ("btn_yellow", Style.Yellow), ("btn_orange", Style.Orange), ("btn_red", Style.Red),
            ("btn_blue", Style.Blue), ("btn_purple", Style.Purple), ("btn_grey", Style.Grey),
        })
        {
            // The button's corners end 58.3 pixels from the sides, inside the 62 pixel borders.
            // The bottom border is larger than the top one because the darker lip takes up 11
            // pixels there.
            atlas.Add(name, Style.Button(200, 124, colour), 62, 62, 46, 56);
        }

        // Icons.New passes the callback its canvas, a centre and a radius, so most icons just draw
        // around that point. Drawing methods with the same four parameters are passed directly;
        // those that need a colour or text go through a lambda.
        atlas.Add("btn_close", Icons.New(96, (c, x, y, r) => Icons.Cross(c, x, y, r, Style.Red)));
        atlas.Add("btn_back", Icons.New(96, (c, x, y, r) => Icons.Arrow(c, x, y, r * 0.9f, 180, Style.Blue)));
        // The curves of the outer and inner shapes both end 67 pixels from the sides and 73.6 from
        // the bottom, so the borders of 90 and 96 hold them whole.
        atlas.Add("popup_frame", Style.Frame(240, 240, Style.Orange, Style.Cream, 56, 22), 90, 90, 90, 96);
        atlas.Add("popup_frame_blue", Style.Frame(240, 240, Style.Blue, Style.Cream, 56, 22), 90, 90, 90, 96);
        atlas.Add("popup_frame_red", Style.Frame(240, 240, Rgba.Hex("#E8343F"), Rgba.Hex("#FFF1E0"), 56, 22), 90, 90, 90, 96);
        atlas.Add("panel_inner", Style.Panel(120, 120, Style.CreamDark, 30, Style.CreamDark.Darker(0.12f), 3), 40, 40, 40, 40);
        atlas.Add("panel_white", Style.Panel(120, 120, Rgba.White, 30, Style.CreamDark, 3), 40, 40, 40, 40);
        atlas.Add("panel_dark", Style.Panel(120, 120, new Rgba(0.1f, 0.06f, 0.04f, 0.6f), 30), 40, 40, 40, 40);
        // The zero top and bottom borders are for a sprite that grows only in width. The 110 pixel
        // sides hold the tails, which reach to 90, and the band's left and right corners, which
        // end 58 from the edge.
        atlas.Add("title_ribbon", Ribbon(400, 130), 110, 110, 0, 0);
        atlas.Add("mask", Solid(16, Rgba.White), 4, 4, 4, 4);
        atlas.Add("mask_dark", Solid(16, new Rgba(0, 0, 0, 0.72f)), 4, 4, 4, 4);
        atlas.Add("white", Solid(8, Rgba.White), 2, 2, 2, 2);
        atlas.Add("red_dot", RedDot(44));
        atlas.Add("hand", Icons.New(160, Icons.Hand));
        // Angles are in degrees with y pointing down, so -90 points up, 90 down, 180 left and 0
        // right.
        atlas.Add("arrow_up", Icons.New(96, (c, x, y, r) => Icons.Arrow(c, x, y, r, -90, Style.Yellow)));
        atlas.Add("arrow_down", Icons.New(96, (c, x, y, r) => Icons.Arrow(c, x, y, r, 90, Style.Yellow)));
        atlas.Add("arrow_left", Icons.New(96, (c, x, y, r) => Icons.Arrow(c, x, y, r, 180, Style.Yellow)));
        atlas.Add("arrow_right", Icons.New(96, (c, x, y, r) => Icons.Arrow(c, x, y, r, 0, Style.Yellow)));
        atlas.Add("progress_bg", Style.Panel(120, 48, Rgba.Hex("#6B4A35", 0.55f), 24, Rgba.Hex("#4A3022", 0.7f), 4), 26, 26, 0, 0);
        foreach (var (name, colour) in new[] { ("progress_fill_green", Style.Green), ("progress_fill_yellow", Style.Yellow), ("progress_fill_red", Style.Red), ("progress_fill_blue", Style.Blue) })
        {
            // The bar's round ends finish at 2 + 18 = 20 pixels, which is exactly the border; a
            // rounder or taller bar needs a wider one.
            atlas.Add(name, Bar(120, 40, colour), 20, 20, 0, 0);
        }

        atlas.Add("icon_coin", Icons.New(96, (c, x, y, r) => Style.Coin(c, x, y, r)));
        // RedPacket takes a full height where the other icons take a radius, hence r * 2.
        atlas.Add("icon_red_packet", Icons.New(96, (c, x, y, r) => Style.RedPacket(c, x, y, r * 2)));
        atlas.Add("icon_gift", Icons.New(96, Icons.Gift));
        atlas.Add("icon_star", Icons.New(96, (c, x, y, r) => Style.Star(c, x, y, r, Style.Gold)));
        atlas.Add("icon_star_grey", Icons.New(96, (c, x, y, r) => Style.Star(c, x, y, r, Style.Grey)));
        atlas.Add("icon_lock", Icons.New(96, Icons.Lock));
        atlas.Add("icon_check", Icons.New(96, Icons.Check));
        atlas.Add("icon_question", Icons.New(96, Icons.Question));
        atlas.Add("icon_video", Icons.New(96, Icons.Play));
        atlas.Add("icon_setting", Icons.New(96, Icons.Gear));
        atlas.Add("icon_rank", Icons.New(96, Icons.Trophy));
        atlas.Add("icon_wallet", Icons.New(96, Icons.Wallet));
        atlas.Add("icon_time", Icons.New(96, Icons.Hourglass));
        atlas.Add("icon_bomb", Icons.New(96, Icons.Bomb));
        atlas.Add("icon_double", Icons.New(96, (c, x, y, r) => Icons.Badge(c, x, y, r, Style.Purple, "x2")));
        atlas.Add("icon_lv", Icons.New(96, (c, x, y, r) => Icons.Badge(c, x, y, r, Style.Blue, "Lv")));
        // Fills the canvas with a finished picture and ignores the centre and radius. Index 4 is
        // the fifth item, since the list starts at 0.
        atlas.Add("icon_skin", Icons.New(96, (c, x, y, r) => c.DrawImage(ItemPainter.Paint(2, ItemCatalog.Items[4], 96), 0, 0, 96, 96)));
        // Paints the lit tray again at 96 pixels. PictureSet runs the groups side by side, so the
        // tray's file may not be written yet when this line runs.
        atlas.Add("icon_tray", Icons.New(96, (c, x, y, r) => c.DrawImage(TrayPictures.Icon(1, 3, 96), 0, 0, 96, 96)));
        // The tab's corners end 3 + 34 = 37 pixels from the top and sides, within the 40 pixel
        // borders; its bottom is straight, so a border of 20 is enough there.
        atlas.Add("tab", Tab(200, 100, Style.CreamDark, Style.Brown.Lighter(0.3f)), 40, 40, 40, 20);
        atlas.Add("tab_selected", Tab(200, 100, Style.Orange, Style.Orange.Darker(0.3f)), 40, 40, 40, 20);
        // The bottom border of 60 starts at y = 80, just where the lower corners begin, and also
        // contains the pointer, so neither is stretched in height.
        atlas.Add("bubble", Bubble(200, 140), 50, 50, 40, 60);
        atlas.Add("bg_glow", Style.Glow(256, Rgba.Hex("#FFF3B0")));
        atlas.Add("light_rays", Rays(512));
        atlas.Add("bg_time", Style.Panel(120, 56, new Rgba(0.15f, 0.08f, 0.05f, 0.55f), 28), 28, 28, 0, 0);
        atlas.Add("bg_label", Style.Panel(120, 64, Rgba.Hex("#FFE6B8"), 32, Rgba.Hex("#E0A868"), 4), 32, 32, 0, 0);
        atlas.Add("switch_on", Switch(160, 84, true));
        atlas.Add("switch_off", Switch(160, 84, false));
        atlas.Add("divider", Style.Panel(64, 8, Style.CreamDark.Darker(0.1f), 4), 6, 6, 0, 0);
        atlas.Add("spinner", Spinner(128));
        atlas.Add("mascot", Icons.New(256, Icons.Mascot));
        atlas.Add("icon_watermelon", Icons.New(96, Icons.Watermelon));
        atlas.Add("icon_bind", Icons.New(96, Icons.Bind));
        atlas.Add("input_bg", Style.Panel(120, 88, Rgba.White, 20, Rgba.Hex("#D9C7B0"), 4), 30, 30, 30, 30);
        atlas.Add("scroll_bar", Style.Panel(16, 64, Rgba.Hex("#8A5A3B", 0.5f), 8), 0, 0, 8, 8);
    }

    private static void Settings(Atlas atlas)
    {
        // On and off share these names; the switch template tells them apart by colour or a grey material.
        atlas.Add("icon_music_on", Icons.New(112, (c, x, y, r) => Icons.Note(c, x, y, r * 0.9f, Style.Purple)));
        atlas.Add("icon_vibrate", Icons.New(112, (c, x, y, r) => Icons.Vibrate(c, x, y, r, Style.Blue)));
        // Uses the same drawing as switch_on and switch_off in the Common atlas, so a change to
        // Switch shows in both.
        atlas.Add("switch_bg_on", Switch(160, 84, true));
        atlas.Add("switch_bg_off", Switch(160, 84, false));
        atlas.Add("bg_setting_row", Style.Panel(160, 120, Rgba.White, 36, Style.CreamDark, 4), 48, 48, 48, 48);
    }

    private static void Withdraw(Atlas atlas)
    {
        // Both states have the same size and borders, so swapping one for the other doesn't move
        // the card's layout.
        atlas.Add("btn_cash", CashCard(220, 140, false), 48, 48, 48, 48);
        atlas.Add("btn_cash_selected", CashCard(220, 140, true), 48, 48, 48, 48);
        // Each name yields a normal and a _selected sprite of equal size; code that looks them up
        // depends on that suffix.
        foreach (var tab in new[] { "btn_withdraw_soon", "btn_for_newbie" })
        {
            atlas.Add(tab, Tab(240, 100, Style.CreamDark, Style.Brown.Lighter(0.3f)), 44, 44, 40, 20);
            atlas.Add(tab + "_selected", Tab(240, 100, Rgba.White, Style.Green.Darker(0.2f)), 44, 44, 40, 20);
        }

        // The colour runs from left to right over the full 120 pixels; its end point has to follow
        // if the width changes.
        atlas.Add("badge_corner", Style.Panel(120, 48, new LinearGradient(0, 0, 120, 0, (0f, Style.Red), (1f, Style.Orange)), 20), 22, 22, 0, 0);
    }

    private static void WithdrawRecords(Atlas atlas)
    {
        // Cross needs a colour and so gets a lambda, while Check and Hourglass already have the
        // signature that Stamp expects. The stamps have no borders, because stretching would
        // distort their marks.
        atlas.Add("status_success", Stamp(180, 72, Style.Green, Icons.Check));
        atlas.Add("status_failure", Stamp(180, 72, Style.Red, (c, x, y, r) => Icons.Cross(c, x, y, r, Style.Red)));
        atlas.Add("status_reviewing", Stamp(180, 72, Style.Orange, Icons.Hourglass));
    }

    private static void TrayAlbum(Atlas atlas)
    {
        atlas.Add("btn_item_skin", Tab(240, 110, Style.Brown.Lighter(0.25f), Style.BrownDark), 44, 44, 44, 24);
        atlas.Add("btn_item_skin_selected", Tab(240, 110, Style.Orange, Style.Orange.Darker(0.3f)), 44, 44, 44, 24);
        atlas.Add("bg_tray_cell", Style.Panel(120, 120, Rgba.White, 28, Style.CreamDark, 4), 36, 36, 36, 36);
    }

    private static void SkinPicker(Atlas atlas)
    {
        // The badge and triangle are painted into the button itself, so it is added without
        // borders: slicing it would stretch them. The triangle's tip at y = 55 is the badge's
        // vertical middle, 26 + 58 / 2.
        var video = Style.Button(320, 124, Style.Green);
        var badge = new RoundRect(30, 26, 76, 58, 16);
        video.Fill(badge, Rgba.White);
        video.Fill(new Polygon([(56, 40), (84, 55), (56, 70)]).Grow(3), Style.Green.Darker(0.15f));
        atlas.Add("btn_play_video", video);
        var unlocked = Style.Button(320, 124, Style.Blue);
        unlocked.DrawImage(Icons.New(80, Icons.Check), 26, 16, 80, 80);
        atlas.Add("btn_unlocked", unlocked);
        atlas.Add("sprite_circular1", Dot(28, Style.Grey));
        atlas.Add("sprite_circular2", Dot(40, Style.Orange));
        for (var skin = 1; skin <= ItemCatalog.SkinCount; skin++)
        {
            // Follows SkinCount, so a new item skin gets its sprite here without another entry.
            atlas.Add($"item_skin_{skin}", SkinIcon(skin, 160));
        }

        atlas.Add("bg_jelly_cell", Style.Panel(120, 120, Rgba.White, 30, Style.CreamDark, 4), 36, 36, 36, 36);
    }

    private static void LevelUp(Atlas atlas)
    {
        // Despite its name, the sprite shows an item: the sixth one, in skin 1.
        atlas.Add("car_icon", Icons.New(128, (c, x, y, r) => c.DrawImage(ItemPainter.Paint(1, ItemCatalog.Items[5], 128), 0, 0, 128, 128)));
        atlas.Add("scene_icon", Icons.New(128, (c, x, y, r) => c.DrawImage(UiTextures.Building(128), 0, 0, 128, 128)));
    }

    /// <summary>An item skin at a glance: three of its items in a cluster on a round badge.</summary>
    private static Canvas SkinIcon(int skin, int size)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        var badge = new Circle(c, c, c - 6);
        canvas.Shadow(badge, 0, 3, 6, Style.Shadow);
        canvas.Fill(badge, Style.CreamDark.Darker(0.1f));
        canvas.Fill(badge.Grow(-4), LinearGradient.Vertical(0, size, Rgba.White, Style.Cream));
        // Each entry holds a 1-based item index, then the centre and diameter as fractions of the
        // badge. At size 160 item 6 is centred at (105.6, 96) and 73 pixels wide, since the cast
        // cuts 73.6 down. The order is the stacking order, so item 10 lies on top.
        foreach (var (index, x, y, diameter) in new[] { (2, 0.34f, 0.62f, 0.42f), (6, 0.66f, 0.6f, 0.46f), (10, 0.5f, 0.36f, 0.5f) })
        {
            var picture = ItemPainter.Paint(skin, ItemCatalog.Items[index - 1], (int)(size * diameter), withNumber: false);
            // Centres by the picture's real size, not the computed fraction, so the cut to whole
            // pixels doesn't shift it.
            canvas.DrawImage(picture, size * x - picture.Width * 0.5f, size * y - picture.Height * 0.5f, picture.Width, picture.Height);
        }

        return canvas;
    }

    private static Canvas Solid(int size, Rgba colour)
    {
        var canvas = new Canvas(size, size);
        // The rectangle reaches one pixel past each edge, so the border pixels are fully covered;
        // one that ended at the edge could leave them partly transparent and show seams when
        // stretched.
        canvas.Fill(new RoundRect(-1, -1, size + 2, size + 2, 0), colour);
        return canvas;
    }

    private static Canvas RedDot(int size)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        // The radii differ by 4, which leaves a white ring of that width; at size 44 they are 20
        // and 16.
        canvas.Fill(new Circle(c, c, c - 2), Rgba.White);
        canvas.Fill(new Circle(c, c, c - 6), LinearGradient.Vertical(0, size, Rgba.Hex("#FF6B6B"), Rgba.Hex("#E8202E")));
        canvas.Fill(new Ellipse(c - 4, c - 8, 7, 4), Rgba.White, 0.6f);
        return canvas;
    }

    private static Canvas Dot(int size, Rgba colour)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(new Circle(c, c, c - 2), colour.Darker(0.2f));
        canvas.Fill(new Circle(c, c, c - 5), colour);
        return canvas;
    }

    private static Canvas Bar(int width, int height, Rgba colour)
    {
        var canvas = new Canvas(width, height);
        // A radius of half the shape's height makes the ends full half circles.
        var shape = new RoundRect(2, 2, width - 4, height - 4, (height - 4) * 0.5f);
        canvas.Fill(shape, colour.Darker(0.2f));
        canvas.Fill(shape.Grow(-3), LinearGradient.Vertical(0, height, colour.Lighter(0.35f), colour));
        canvas.Fill(new RoundRect(12, 7, width - 24, height * 0.22f, height * 0.1f), Rgba.White, 0.45f);
        return canvas;
    }

    private static Canvas Tab(int width, int height, Rgba face, Rgba outline)
    {
        var canvas = new Canvas(width, height);
        // The shape ends 33 pixels below the canvas, so its lower corners, with a radius of 34,
        // are cut off almost entirely. That leaves a straight, open bottom edge without an
        // outline, as a tab needs to join the panel under it.
        var shape = new RoundRect(3, 3, width - 6, height + 30, 34);
        canvas.Fill(shape, outline);
        canvas.Fill(shape.Grow(-4), LinearGradient.Vertical(0, height, face.Lighter(0.25f), face));
        return canvas;
    }

    private static Canvas Ribbon(int width, int height)
    {
        var canvas = new Canvas(width, height);
        // The right tail mirrors the left by using width - x. The notch lies halfway between the
        // tail's edges: at height 130 they are at 30 and 120, and (130 + 20) / 2 = 75. The tails
        // are painted first so that the band covers their inner ends.
        var tails = new Polygon([(0, 30), (90, 30), (90, height - 10), (0, height - 10), (28, (height + 20) * 0.5f)])
            .Union(new Polygon([(width, 30), (width - 90, 30), (width - 90, height - 10), (width, height - 10), (width - 28, (height + 20) * 0.5f)]));
        canvas.Fill(tails, Style.Red.Darker(0.25f));
        var band = new RoundRect(40, 8, width - 80, height - 36, 18);
        canvas.Shadow(band, 0, 5, 8, Style.Shadow);
        canvas.Fill(band, Style.Red.Darker(0.15f));
        canvas.Fill(band.Grow(-4), LinearGradient.Vertical(8, height - 28, Style.Red.Lighter(0.25f), Style.Red));
        return canvas;
    }

    private static Canvas Bubble(int width, int height)
    {
        var canvas = new Canvas(width, height);
        // The body ends at height - 30 and the pointer starts at height - 32, so they overlap by 2
        // pixels and the union has no gap.
        var shape = new RoundRect(4, 4, width - 8, height - 34, 30).Union(new Polygon([(width * 0.42f, height - 32), (width * 0.58f, height - 32), (width * 0.5f, height - 6)]));
        canvas.Shadow(shape, 0, 3, 6, Style.Shadow);
        // The outline is the same shape grown by 2 and painted first; the white fill then leaves
        // just that edge visible.
        canvas.Fill(shape.Grow(2), Style.Brown.Lighter(0.2f));
        canvas.Fill(shape, Rgba.White);
        return canvas;
    }

    private static Canvas Rays(int size)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(new Circle(c, c, c), new PatternPaint((x, y) =>
        {
            // Runs from 7 to 21 around the circle, which gives 14 rays. The factor must be a whole
            // number: Atan2 jumps by a full turn on the left side, and only a whole number of
            // waves joins up there without a seam.
            var t = (MathF.Atan2(y - c, x - c) / MathF.Tau + 1) * 14;
            var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            // The wave moves between 0.2 and 0.8, and the distance term fades it to zero at the
            // rim. At the centre it peaks at 0.8 * 1.2 = 0.96.
            var a = (0.5f + 0.3f * MathF.Cos(t * MathF.Tau)) * Math.Clamp(1 - d, 0, 1) * 1.2f;
            return Rgba.Hex("#FFF6C8", Math.Clamp(a, 0, 1));
        }));
        return canvas;
    }

    private static Canvas Switch(int width, int height, bool on)
    {
        var canvas = new Canvas(width, height);
        var track = new RoundRect(3, 3, width - 6, height - 6, (height - 6) * 0.5f);
        var colour = on ? Style.Green : Style.Grey;
        canvas.Fill(track, colour.Darker(0.25f));
        // Dark at the top and light at the bottom, the reverse of the button faces, so the track
        // looks sunken while the knob looks raised.
        canvas.Fill(track.Grow(-4), LinearGradient.Vertical(0, height, colour.Darker(0.1f), colour.Lighter(0.15f)));
        // The knob sits half a height from its end: at 160 x 84 its centre is x = 118 when on and
        // 42 when off. Its radius of 33 leaves 6 pixels to the edge of the track.
        var knobX = on ? width - height * 0.5f : height * 0.5f;
        var knob = new Circle(knobX, height * 0.5f, height * 0.5f - 9);
        canvas.Shadow(knob, 0, 3, 5, Style.Shadow);
        canvas.Fill(knob, LinearGradient.Vertical(0, height, Rgba.White, Rgba.Hex("#EDE6DE")));
        return canvas;
    }

    private static Canvas Spinner(int size)
    {
        var canvas = new Canvas(size, size);
        var c = size * 0.5f;
        for (var i = 0; i < 10; i++)
        {
            // Starts at the top, and since y points down, the dots go round clockwise. They grow
            // from 0.08 to 0.17 of the half size and from 0.3 to 0.93 in opacity, which gives the
            // sense of turning; more than eleven dots would push the opacity past 1.
            var angle = i * MathF.Tau / 10 - MathF.PI / 2;
            canvas.Fill(new Circle(c + MathF.Cos(angle) * c * 0.7f, c + MathF.Sin(angle) * c * 0.7f, c * (0.08f + i * 0.01f)), Style.Orange, 0.3f + i * 0.07f);
        }

        return canvas;
    }

    private static Canvas CashCard(int width, int height, bool selected)
    {
        var canvas = new Canvas(width, height);
        var shape = new RoundRect(4, 4, width - 8, height - 10, 28);
        canvas.Shadow(shape, 0, 4, 6, Style.Shadow);
        canvas.Fill(shape, selected ? Style.Orange : Style.CreamDark.Darker(0.1f));
        canvas.Fill(shape.Grow(-5), selected ? LinearGradient.Vertical(0, height, Rgba.Hex("#FFF0D6"), Rgba.Hex("#FFD9A0")) : Rgba.White);
        if (selected)
        {
            // The check is drawn on its own canvas and scaled to 40 pixels. It starts at width -
            // 48, where the right border of 48 used by Withdraw begins, so it isn't stretched
            // sideways when the card gets wider.
            var corner = new Canvas(44, 44);
            Icons.Check(corner, 22, 22, 18);
            canvas.DrawImage(corner, width - 48, height - 52, 40, 40);
        }

        return canvas;
    }

    private static Canvas Stamp(int width, int height, Rgba colour, Action<Canvas, float, float, float> icon)
    {
        var canvas = Style.Panel(width, height, colour.Lighter(0.8f), height * 0.5f, colour, 4);
        // The icon gets a square as high as the stamp, 6 pixels from the left, which leaves the
        // rest of the width free: 180 - 78 = 102 pixels at 180 x 72.
        var mark = new Canvas(height, height);
        icon(mark, height * 0.5f, height * 0.5f, height * 0.36f);
        canvas.DrawImage(mark, 6, 0, height, height);
        return canvas;
    }

    /// <summary>
    /// Collects the entries of one atlas in the order they are added. The list is a plain List
    /// without locking, so one atlas must be filled from a single thread.
    /// </summary>
    private sealed class Atlas(AssetOutput output, string name)
    {
        private readonly List<object> sprites = [];

        /// <summary>
        /// The picture goes to the output at once, while its JSON entry waits for Save. Width and
        /// height come from the canvas, so they can't differ from the picture. Leaving out the
        /// borders means zeros, that is, a sprite that isn't sliced. The anonymous object takes the
        /// names left, right, top and bottom from the parameters, so renaming one also renames it
        /// in the data.
        /// </summary>
        public void Add(string sprite, Canvas canvas, int left = 0, int right = 0, int top = 0, int bottom = 0)
        {
            output.AtlasSprite(name, sprite, canvas);
            sprites.Add(new { name = sprite, width = canvas.Width, height = canvas.Height, border = new { left, right, top, bottom } });
        }

        public void Save() => output.Json(Path.Combine("Atlases", name, "atlas.json"), new { atlas = name, sprites });
    }
}
