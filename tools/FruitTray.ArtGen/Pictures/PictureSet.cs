using System.Globalization;
using FruitTray.ArtGen.Drawing;

namespace FruitTray.ArtGen.Pictures;

/// <summary>Every generated picture of the game, in one pass.</summary>
public static class PictureSet
{
    public static void WriteAll(AssetOutput output)
    {
        ItemPictures.Write(output);
        WorldPictures.Write(output);
        TrayPictures.Write(output);
        UiTextures.Write(output);
        UiAtlases.Write(output);
    }

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
