using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>One numbered item: its number, its index in the number table, its size in the world and its colour.</summary>
public sealed record ItemDesign(int ItemIndex, int Number, float Radius, Rgba Colour, string ColourHex);

/// <summary>
/// The twelve items 4 to 8192. Every number has its own colour (shared by the three item skins, so a number
/// keeps its colour when the skin changes) and a radius that grows with the number; the number is drawn on
/// every picture, so no item is told apart by colour alone.
/// </summary>
public static class ItemCatalog
{
    /// <summary>World pictures are drawn at this many pixels per world unit.</summary>
    public const int PixelsPerUnit = 48;

    /// <summary>The picture of an item is this much wider than its circle (room for the soft contact shadow).</summary>
    public const float PictureMargin = 1.14f;

    private static readonly (float Radius, string Colour)[] Table =
    [
        (0.80f, "#B57BFF"),
        (0.95f, "#FF5A5F"),
        (1.10f, "#FF9F1C"),
        (1.26f, "#FFD23F"),
        (1.42f, "#7BD13B"),
        (1.58f, "#3EC6E0"),
        (1.76f, "#4D6BFF"),
        (1.95f, "#FF6FB5"),
        (2.15f, "#B5713A"),
        (2.38f, "#8E3BD9"),
        (2.62f, "#1F9D55"),
        (2.90f, "#FFB300"),
    ];

    public static IReadOnlyList<ItemDesign> Items { get; } = Table
        .Select((row, i) => new ItemDesign(i + 1, 4 << i, row.Radius, Rgba.Hex(row.Colour), row.Colour))
        .ToArray();

    /// <summary>Item skins: 1 fruit, 2 jelly, 3 cookie.</summary>
    public const int SkinCount = 3;

    /// <summary>The pixel size (square) of an item's world picture.</summary>
    public static int PictureSize(ItemDesign item) => EvenCeiling(item.Radius * 2 * PixelsPerUnit * PictureMargin);

    public static int EvenCeiling(float value)
    {
        var size = (int)MathF.Ceiling(value);
        return size + (size & 1);
    }
}
