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
    private const int Cell = 200;
    private const int Label = 26;
    private const int Columns = 8;

    public static int Write(string assets, string outDir)
    {
        Directory.CreateDirectory(outDir);
        var groups = Directory.EnumerateFiles(assets, "*.png", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(assets, path).Replace('\\', '/'))
            .OrderBy(path => path, StringComparer.Ordinal)
            .GroupBy(Sheet)
            .OrderBy(group => group.Key, StringComparer.Ordinal);
        var pages = 0;
        foreach (var group in groups)
        {
            var files = group.OrderBy(NaturalKey, StringComparer.Ordinal).ToList();
            var rows = (files.Count + Columns - 1) / Columns;
            var page = new Canvas(Columns * Cell, rows * (Cell + Label));
            page.Fill(new RoundRect(-1, -1, page.Width + 2, page.Height + 2, 0), Rgba.Hex("#3A3F47"));
            for (var i = 0; i < files.Count; i++)
            {
                var x = i % Columns * Cell;
                var y = i / Columns * (Cell + Label);
                page.Fill(new RoundRect(x + 4, y + 4, Cell - 8, Cell - 8, 6), new PatternPaint((px, py) =>
                    ((int)(px / 12) + (int)(py / 12)) % 2 == 0 ? Rgba.Hex("#D8D8D8") : Rgba.Hex("#F4F4F4")));
                var picture = Load(Path.Combine(assets, files[i]));
                var fit = MathF.Min(1f, (Cell - 16) / (float)MathF.Max(picture.Width, picture.Height));
                var w = picture.Width * fit;
                var h = picture.Height * fit;
                page.DrawImage(picture, x + (Cell - w) * 0.5f, y + (Cell - h) * 0.5f, w, h);
                var name = Path.GetFileNameWithoutExtension(files[i]);
                var folder = Path.GetFileName(Path.GetDirectoryName(files[i])) ?? "";
                Lettering.Draw(page, $"{folder}/{name} {picture.Width}x{picture.Height}", x + Cell * 0.5f, y + Cell + Label * 0.4f, 11, Cell - 8,
                    Rgba.White, Rgba.Hex("#3A3F47"), 0);
            }

            File.WriteAllBytes(Path.Combine(outDir, group.Key + ".png"), PngWriter.Encode(page));
            pages++;
        }

        return pages;
    }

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

    private static Canvas Load(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return Canvas.FromRgba8(image.Data, image.Width, image.Height);
    }
}
