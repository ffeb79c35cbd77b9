/*
 * Turns one atlas folder into payload bytes: a PNG page and a descriptor giving each sprite's
 * rectangle and borders. Build reads the optional description, decodes the pictures, checks one
 * against the other, gets positions from Place and copies the pixels over. Place tries ever larger
 * pages through TryPlace. Positions come back in the order of the sizes handed in, so pictures and
 * places are matched by index and must not be reordered in between.
 */
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;

namespace FruitTray.Packer;

/// <summary>
/// Packs the pictures of an atlas folder onto one page. The folder holds one PNG per sprite (named by the
/// file name) and, optionally, "atlas.json" with the sliced borders of sprites (the sizes it may give are
/// checked against the pictures):
/// <code>{ "atlas": "Common", "sprites": [ { "name": "btn_blue", "width": 200, "height": 96, "border": { "left": 40, "right": 40, "top": 40, "bottom": 40 } } ] }</code>
/// </summary>
internal static class AtlasBuilder
{
    public const string DescriptionFile = "atlas.json";

    // Blank pixels between sprites, so that filtering at a sprite's edge never picks up its neighbour.
    private const int Padding = 2;
    private const int MaxPageSize = 4096;

    /// <summary>
    /// Every entry of pictureFiles is decoded as a PNG, so the caller must leave the description
    /// file out; it is found through the folder instead.
    /// </summary>
    public static byte[] Build(string folder, IReadOnlyList<string> pictureFiles)
    {
        var source = ReadSource(folder);
        var borders = new Dictionary<string, AtlasSpriteSource>(StringComparer.Ordinal);
        foreach (var sprite in source.sprites)
        {
            if (!borders.TryAdd(sprite.name, sprite))
            {
                throw new InvalidDataException($"{folder}/{DescriptionFile} lists sprite '{sprite.name}' twice");
            }
        }
        // Tall pictures first keeps the heights on a shelf close together. The name as last key
        // makes the layout independent of the order in which the files were listed.
        var pictures = pictureFiles
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Pixels: ImagePixels.DecodePng(File.ReadAllBytes(file))))
            .OrderByDescending(p => p.Pixels.Height).ThenByDescending(p => p.Pixels.Width).ThenBy(p => p.Name, StringComparer.Ordinal)
            .ToList();
        foreach (var sprite in source.sprites)
        {
            // The list holds value tuples, so a failed Find returns a default tuple rather than
            // null; its null Pixels is what shows that no picture matched.
            var picture = pictures.Find(p => p.Name == sprite.name);
            if (picture.Pixels is null)
            {
                throw new InvalidDataException($"{folder}/{DescriptionFile} names sprite '{sprite.name}', which has no picture");
            }
            // A size of 0x0 counts as not given. Giving just one side is still checked in full:
            // 200x0 for a 200x96 picture is refused because 0 differs from 96.
            if ((sprite.width != 0 || sprite.height != 0) && (sprite.width != picture.Pixels.Width || sprite.height != picture.Pixels.Height))
            {
                throw new InvalidDataException($"{folder}/{DescriptionFile} gives sprite '{sprite.name}' the size {sprite.width}x{sprite.height}, its picture is {picture.Pixels.Width}x{picture.Pixels.Height}");
            }
        }
        var (width, height, places) = Place(pictures.Select(p => (p.Pixels.Width, p.Pixels.Height)).ToList(), Padding, folder);
        // Four bytes per pixel; the largest page, 4096x4096, needs 67,108,864 bytes, which still
        // fits an int. The array starts zeroed, so padding and unused space stay fully
        // transparent.
        var page = new byte[width * height * 4];
        var descriptor = new AtlasDescriptor { width = width, height = height };
        for (var i = 0; i < pictures.Count; i++)
        {
            var (name, pixels) = pictures[i];
            var (x, y) = places[i];
            for (var row = 0; row < pixels.Height; row++)
            {
                // Rows are copied one by one because page and picture differ in width. On a 256
                // wide page, a sprite at (202, 0) has its first row start at byte 808.
                Array.Copy(pixels.Rgba, row * pixels.Width * 4, page, ((y + row) * width + x) * 4, pixels.Width * 4);
            }
            // A sprite without an entry, or with an entry that has no border, gets four zero
            // borders.
            var border = borders.GetValueOrDefault(name)?.border ?? new AtlasBorderSource();
            descriptor.sprites.Add(new AtlasSpriteRect
            {
                name = name,
                x = x,
                y = y,
                width = pixels.Width,
                height = pixels.Height,
                borderLeft = border.left,
                borderTop = border.top,
                borderRight = border.right,
                borderBottom = border.bottom,
            });
        }
        // The rectangles were added in packing order; sorting by name keeps a sprite's rank in the
        // descriptor from depending on its height. This is possible only now that places[i] is no
        // longer needed.
        descriptor.sprites.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return AtlasPayload.Write(descriptor, PngEncoder.Encode(width, height, page));
    }

    private static AtlasSource ReadSource(string folder)
    {
        var file = Path.Combine(folder, DescriptionFile);
        if (!File.Exists(file))
        {
            return new AtlasSource();
        }
        var source = JsonRecords.Read<AtlasSource>(File.ReadAllText(file).TrimStart('\uFEFF')) ?? new AtlasSource();
        // Build loops over the list without a null check, so a null list becomes an empty one
        // here.
        source.sprites ??= [];
        return source;
    }

    // Shelves, tallest pictures first, on the smallest power-of-two page (width first) that holds them all.
    private static (int Width, int Height, List<(int X, int Y)> Places) Place(List<(int Width, int Height)> sizes, int padding, string folder)
    {
        for (var size = 64; size <= MaxPageSize * 2; size *= 2)
        {
            var width = Math.Min(size, MaxPageSize);
            var height = Math.Min(size, MaxPageSize);
            if (TryPlace(sizes, padding, width, height, out var places, out var usedHeight))
            {
                // The height shrinks to the smallest power of two that covers the used rows. A
                // single 200x96 picture fails at 64 and 128, fits at 256 and yields a 256x128
                // page.
                var pageHeight = 1;
                while (pageHeight < usedHeight)
                {
                    pageHeight *= 2;
                }
                return (width, Math.Max(pageHeight, 1), places);
            }
        }
        throw new InvalidDataException($"atlas {folder} does not fit on a page of {MaxPageSize}x{MaxPageSize}");
    }

    /// <summary>
    /// On false, places holds only the sprites set so far and must be ignored; the caller then
    /// starts over with a larger page.
    /// </summary>
    private static bool TryPlace(List<(int Width, int Height)> sizes, int padding, int width, int height, out List<(int X, int Y)> places, out int usedHeight)
    {
        places = new List<(int, int)>(sizes.Count);
        int x = 0, y = 0, shelf = 0;
        foreach (var (w, h) in sizes)
        {
            if (w > width)
            {
                usedHeight = 0;
                return false;
            }
            // Padding is added after a sprite but not counted against the page edge. At width 256,
            // a 200x96 sprite moves x to 202; a 60 wide one would end at 262, so it opens a new
            // shelf at y = 98.
            if (x + w > width)
            {
                x = 0;
                y += shelf + padding;
                shelf = 0;
            }
            if (y + h > height)
            {
                usedHeight = 0;
                return false;
            }
            places.Add((x, y));
            x += w + padding;
            shelf = Math.Max(shelf, h);
        }
        usedHeight = y + shelf;
        return true;
    }
}

/// <summary>The authored "atlas.json" of an atlas folder.</summary>
internal sealed class AtlasSource
{
    public string atlas = "";
    public List<AtlasSpriteSource> sprites = [];
}

/// <summary>One sprite of an authored atlas description.</summary>
internal sealed class AtlasSpriteSource
{
    public string name = "";
    public int width;
    public int height;
    public AtlasBorderSource? border;
}

/// <summary>The sliced borders of one sprite, in pixels.</summary>
internal sealed class AtlasBorderSource
{
    public int left;
    public int top;
    public int right;
    public int bottom;
}
