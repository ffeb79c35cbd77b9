/*
 * Paints the numbered items in each skin and writes the table of sizes that goes with them. Write
 * pairs the catalog's items with the skin numbers, paints and saves the pairs in parallel, and
 * then writes one JSON file. The painted pictures and the table both take their size from
 * ItemCatalog.PictureSize, so a change there moves them together. The table also repeats measures
 * from WorldPictures for the special items and the tray floor.
 */
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>The item pictures of the three skins, their icons and the size table the item templates follow.</summary>
public static class ItemPictures
{
    public const int IconSize = 160;

    public static void Write(AssetOutput output)
    {
        var pictures = ItemCatalog.Items.SelectMany(item => Enumerable.Range(1, ItemCatalog.SkinCount).Select(skin => (item, skin)));
        // Each pair writes to paths that contain its own skin and index, so the bodies share only
        // the output, which must accept calls from several threads.
        Parallel.ForEach(pictures, pair =>
        {
            var (item, skin) = pair;
            var picture = ItemPainter.Paint(skin, item, ItemCatalog.PictureSize(item), radius: item.Radius * ItemCatalog.PixelsPerUnit);
            output.Picture($"texture/FruitTray/Items/ItemSkin_{skin}/Item_{item.ItemIndex}", picture);
            if (item.ItemIndex <= 11)
            {
                // The older "car" texture paths show the item as its icon; no flow of the game loads them.
                var icon = ItemPainter.Paint(skin, item, IconSize);
                // One icon canvas serves both paths, so it is painted once.
                output.Picture($"texture/Cars/car_{skin}/{item.ItemIndex}", icon);
                output.Picture($"sprite/ItemSkins/item_skin_{skin}/item{item.ItemIndex}", icon);
            }
        });

        // The cast to float makes pictureUnits a fractional division; without it a side that isn't
        // a whole number of units could lose its fraction.
        var sizes = ItemCatalog.Items.Select(item => new
        {
            itemIndex = item.ItemIndex,
            number = item.Number,
            radius = item.Radius,
            pictureSize = ItemCatalog.PictureSize(item),
            pictureUnits = ItemCatalog.PictureSize(item) / (float)ItemCatalog.PixelsPerUnit,
            colour = item.ColourHex,
        });

        output.Json(Path.Combine("Textures", "FruitTray", "item_sizes.json"), new
        {
            pixelsPerUnit = ItemCatalog.PixelsPerUnit,
            note = "radius: the item's trigger radius in world units (its drawn circle); pictureUnits: the side of the square picture in world units",
            items = sizes,
            specialItems = new[] { "GoldItem", "RedPacketItem" }.Select(name => new
            {
                name,
                picture = $"texture/FruitTray/SpecialItems/{name}",
                radius = WorldPictures.SpecialItemRadius,
                pictureSize = WorldPictures.SpecialPictureSize,
                pictureUnits = WorldPictures.SpecialPictureSize / (float)ItemCatalog.PixelsPerUnit,
            }),
            trayFloor = new
            {
                picture = "texture/FruitTray/tray_floor",
                pictureSize = WorldPictures.FloorSize,
                pictureUnits = WorldPictures.FloorSize / (float)ItemCatalog.PixelsPerUnit,
                warningCircleRadius = WorldPictures.WarningRadius,
                deadCircleRadius = WorldPictures.DeadRadius,
            },
        });
    }
}
