/*
 * Reads PNG pictures from an assets folder and writes them out again as labelled overview pages,
 * plus one composed game scene. Write groups the relative paths with Sheet, orders each group by
 * NaturalKey, and draws one page per group on a Canvas that PngWriter encodes. ScenePreview places
 * chosen pictures by hand, with item sizes from ItemCatalog and slot positions from a JSON layout.
 * Both read pictures through Load. Lettering.Font must be set before Write runs, because
 * Lettering.Draw throws without it.
 */
using FruitTray.ArtGen.Drawing;
using FruitTray.ArtGen.Pictures;
using StbImageSharp;

namespace FruitTray.ArtGen;

/// <summary>
/// Lays out every committed picture on a few PNG pages (read back from the assets folder, so the pages show
/// what the game gets), each on a checkerboard so that transparency and edges can be judged.
/// </summary>
public static class ContactSheet
{
    /// <summary>
    /// Sizes are in pixels. A page is 8 * 200 = 1600 wide, and each row takes 226: a 200 square and
    /// a 26 strip for its label.
    /// </summary>
    private const int Cell = 200;
    private const int Label = 26;
    private const int Columns = 8;

    /// <summary>
    /// Returns the number of PNG files written, the scene preview included. Pages of the same name
    /// are overwritten, while other files in outDir stay.
    /// </summary>
    public static int Write(string assets, string outDir)
    {
        Directory.CreateDirectory(outDir);
        // Sheet splits on '/', so backslashes are replaced before grouping. Ordinal sorting keeps
        // the order independent of the machine's culture. The query runs when the loop starts, and
        // sorting reads the whole listing before the first page is written.
        var groups = Directory.EnumerateFiles(assets, "*.png", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(assets, path).Replace('\\', '/'))
            .OrderBy(path => path, StringComparer.Ordinal)
            .GroupBy(Sheet)
            .OrderBy(group => group.Key, StringComparer.Ordinal);
        var pages = 0;
        foreach (var group in groups)
        {
            var files = group.OrderBy(NaturalKey, StringComparer.Ordinal).ToList();
            // Rounds up so that a part-filled row still gets its space: 17 files give (17 + 7) / 8
            // = 3 rows.
            var rows = (files.Count + Columns - 1) / Columns;
            var page = new Canvas(Columns * Cell, rows * (Cell + Label));
            // The rectangle reaches a pixel past each side, which keeps its soft edge off the page
            // and leaves the background opaque throughout.
            page.Fill(new RoundRect(-1, -1, page.Width + 2, page.Height + 2, 0), Rgba.Hex("#3A3F47"));
            for (var i = 0; i < files.Count; i++)
            {
                // Cells fill from left to right, then down: file 10 lands in column 2 of row 1, at
                // x = 400, y = 226.
                var x = i % Columns * Cell;
                var y = i / Columns * (Cell + Label);
                // The pattern works in page coordinates, so its 12 pixel squares run on from cell
                // to cell instead of restarting in each one.
                page.Fill(new RoundRect(x + 4, y + 4, Cell - 8, Cell - 8, 6), new PatternPaint((px, py) =>
                    ((int)(px / 12) + (int)(py / 12)) % 2 == 0 ? Rgba.Hex("#D8D8D8") : Rgba.Hex("#F4F4F4")));
                var picture = Load(Path.Combine(assets, files[i]));
                // Capped at 1, so small pictures keep their true size and only large ones shrink:
                // 512 x 256 gets 184 / 512 and is drawn 184 x 92.
                var fit = MathF.Min(1f, (Cell - 16) / (float)MathF.Max(picture.Width, picture.Height));
                var w = picture.Width * fit;
                var h = picture.Height * fit;
                page.DrawImage(picture, x + (Cell - w) * 0.5f, y + (Cell - h) * 0.5f, w, h);
                var name = Path.GetFileNameWithoutExtension(files[i]);
                var folder = Path.GetFileName(Path.GetDirectoryName(files[i])) ?? "";
                // The label gives the stored size, not the drawn one. Long names shrink to 192
                // pixels, and an outline width of 0 means that the outline colour isn't drawn.
                Lettering.Draw(page, $"{folder}/{name} {picture.Width}x{picture.Height}", x + Cell * 0.5f, y + Cell + Label * 0.4f, 11, Cell - 8,
                    Rgba.White, Rgba.Hex("#3A3F47"), 0);
            }

            File.WriteAllBytes(Path.Combine(outDir, group.Key + ".png"), PngWriter.Encode(page));
            pages++;
        }

        File.WriteAllBytes(Path.Combine(outDir, "scene-preview.png"), PngWriter.Encode(ScenePreview(assets)));
        return pages + 1;
    }

    /// <summary>
    /// A mock play screen (1080 x 1920) put together from the committed files alone, at the world scale of
    /// assets/README.md: the turning tray with its circles and items, the collection tray with slots lit from
    /// its slots.json, and a few UI pieces. It shows whether the pieces fit and agree in style and size.
    /// </summary>
    private static Canvas ScenePreview(string assets)
    {
        Canvas Picture(string relative) => Load(Path.Combine(assets, relative));
        void Place(Canvas screen, Canvas picture, float cx, float cy, float scale = 1f) =>
            screen.DrawImage(picture, cx - picture.Width * scale * 0.5f, cy - picture.Height * scale * 0.5f, picture.Width * scale, picture.Height * scale);

        // The loaded background is itself the drawing surface, so it sets the size of the result.
        // The fixed positions below don't adapt to another size.
        var screen = Picture("Textures/UI/Common/bg_game.png");
        const float trayX = 540, trayY = 1120;
        // Turns a length of FloorSize into 1000 screen pixels; the floor, circles and loose items
        // share this factor so that their proportions hold.
        var worldScale = 1000f / WorldPictures.FloorSize;
        Place(screen, Picture("Textures/FruitTray/tray_floor.png"), trayX, trayY, worldScale);
        Place(screen, Picture("Textures/FruitTray/warning_circle.png"), trayX, trayY, worldScale);
        Place(screen, Picture("Textures/FruitTray/dead_circle.png"), trayX, trayY, worldScale);
        // A fixed seed repeats the same layout on each run. Changing the item list or the number
        // of draws moves the items that follow.
        var rng = new Rng(5);
        var placed = new List<(float X, float Y, float R)>();
        foreach (var index in new[] { 11, 10, 9, 8, 7, 7, 6, 5, 5, 4, 3, 3, 2, 1, 1, 2 })
        {
            var item = ItemCatalog.Items[index - 1];
            var r = item.Radius * ItemCatalog.PixelsPerUnit * worldScale;
            // An item that finds no free place in 200 tries is left out, so a crowded tray can't
            // hang the loop.
            for (var attempt = 0; attempt < 200; attempt++)
            {
                var angle = rng.Range(0f, MathF.Tau);
                // Taking r off the limit keeps the whole item, not just its centre, within 8.6
                // units of the tray's middle.
                var distance = rng.Range(0f, 8.6f * ItemCatalog.PixelsPerUnit * worldScale - r);
                var x = trayX + MathF.Cos(angle) * distance;
                var y = trayY + MathF.Sin(angle) * distance;
                // Two circles are apart when their centres are further away than both radii
                // together. The first item passes because All is true for an empty list.
                if (placed.All(p => MathF.Sqrt((p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y)) > p.R + r))
                {
                    placed.Add((x, y, r));
                    Place(screen, Picture($"Textures/FruitTray/Items/ItemSkin_{1 + index % 3}/Item_{index}.png"), x, y, worldScale);
                    break;
                }
            }
        }

        Place(screen, Picture("Textures/FruitTray/Items/ItemSkin_1/Item_6.png"), 540, 1790, worldScale);
        Place(screen, Picture("Textures/FruitTray/SpecialItems/GoldItem.png"), 360, 1800, worldScale * 0.8f);

        // The collection tray, slots lit from its layout.
        const int skin = 2, serial = 12;
        // The elements read below are views into this document, so it has to stay open until the
        // slots are drawn.
        using var layout = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(assets, "Textures", "FruitTray", "Trays", $"Tray_skin_{skin}", "slots.json")));
        // Picked by position, so serial 12 is entry 11 and the array must be in serial order.
        var tray = layout.RootElement.GetProperty("trays")[serial - 1];
        var trayPicture = Picture($"Textures/FruitTray/Trays/Tray_skin_{skin}/Tray_{serial}.png");
        const float collectionX = 200, collectionY = 420, collectionScale = 1.1f;
        Place(screen, trayPicture, collectionX, collectionY, collectionScale);
        var lit = 0;
        foreach (var slot in tray.GetProperty("slots").EnumerateArray())
        {
            // Lights slots 0, 2, 4 and so on; the others stay as the tray picture shows them.
            if (lit++ % 2 == 1)
            {
                continue;
            }

            var index = slot.GetProperty("itemIndex").GetInt32();
            var item = ItemCatalog.Items[index - 1];
            var itemPicture = Picture($"Textures/FruitTray/Items/ItemSkin_{skin}/Item_{index}.png");
            // Makes the item's radius match the slot's: a slot of 40 and an item of 80 picture
            // pixels give 0.5 * 1.1 = 0.55.
            var scale = slot.GetProperty("radius").GetSingle() / (item.Radius * ItemCatalog.PixelsPerUnit) * collectionScale;
            // Slot positions are offsets from the tray's centre with y pointing up, while canvas y
            // points down, hence the minus: y = 100 lands at 420 - 110 = 310.
            Place(screen, itemPicture, collectionX + slot.GetProperty("x").GetSingle() * collectionScale,
                collectionY - slot.GetProperty("y").GetSingle() * collectionScale, scale);
        }

        Place(screen, Picture("Textures/FruitTray/FlagPole/flag.png"), 860, 420);
        Place(screen, Picture($"Sprites/TraySkins/tray_skin_{skin}/item{serial}.png"), 822, 416, 0.72f);
        Lettering.Draw(screen, "50%", 935, 416, 34, 110, Rgba.White, Style.Red.Darker(0.4f), 4);

        // A strip of UI along the top.
        screen.DrawImage(Load(Path.Combine(assets, "Atlases", "Common", "bg_label.png")), 40, 60, 300, 80);
        Place(screen, Picture("Atlases/Common/icon_coin.png"), 80, 100, 0.9f);
        Lettering.Draw(screen, "1280", 210, 100, 34, 180, Style.BrownDark, Rgba.White, 3);
        screen.DrawImage(Load(Path.Combine(assets, "Atlases", "Common", "bg_label.png")), 380, 60, 300, 80);
        Place(screen, Picture("Atlases/Common/icon_red_packet.png"), 420, 100, 0.9f);
        Lettering.Draw(screen, "0.35", 550, 100, 34, 180, Style.BrownDark, Rgba.White, 3);
        Place(screen, Picture("Atlases/Common/icon_setting.png"), 1000, 100, 1.1f);
        Place(screen, Picture("Atlases/Common/mascot.png"), 940, 640, 0.7f);
        Place(screen, Picture("Atlases/Common/red_dot.png"), 1030, 66);
        // Drawn into a fixed box, which may change its proportions; Place would keep them. The
        // icon is centred across the button at 60 + 110 = 170.
        screen.DrawImage(Load(Path.Combine(assets, "Atlases", "Common", "btn_green.png")), 60, 1640, 220, 124);
        Place(screen, Picture("Atlases/Common/icon_skin.png"), 170, 1694, 0.8f);
        screen.DrawImage(Load(Path.Combine(assets, "Atlases", "Common", "btn_orange.png")), 800, 1640, 220, 124);
        Place(screen, Picture("Atlases/Common/icon_tray.png"), 910, 1694, 0.8f);
        return screen;
    }

    /// <summary>
    /// The result becomes the page's file name. The first matching case wins and case matters:
    /// "Atlases/Common/x.png" gives "atlas-Common", and "Textures/UI/Common/x.png" falls through to
    /// "world-and-ui".
    /// </summary>
    private static string Sheet(string path)
    {
        var parts = path.Split('/');
        return parts switch
        {
            ["Atlases", var atlas, ..] => "atlas-" + atlas,
            ["Textures", "FruitTray", "Trays", var skin, ..] => "trays-" + skin,
            ["Sprites", "TraySkins", ..] => "tray-icons",
            ["Textures", "FruitTray", "Items", ..] or ["Textures", "FruitTray", "SpecialItems", ..] or ["Sprites", "ItemSkins", ..] => "items",
            ["Textures", "Cars", ..] => "cars",
            _ => "world-and-ui",
        };
    }

    /// <summary>Sorts "item2" before "item10".</summary>
    private static string NaturalKey(string path) =>
        System.Text.RegularExpressions.Regex.Replace(path, @"\d+", m => m.Value.PadLeft(6, '0'));

    /// <summary>
    /// Asks for four channels whatever the file holds, because FromRgba8 reads four bytes per
    /// pixel. A missing file throws.
    /// </summary>
    private static Canvas Load(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return Canvas.FromRgba8(image.Data, image.Width, image.Height);
    }
}
