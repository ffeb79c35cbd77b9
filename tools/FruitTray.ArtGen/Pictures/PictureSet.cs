using System.Globalization;

namespace FruitTray.ArtGen.Pictures;

/// <summary>Every generated picture of the game. The groups share nothing but the output, so they run side by side.</summary>
public static class PictureSet
{
    public static void WriteAll(AssetOutput output) => Parallel.Invoke(
        () => ItemPictures.Write(output),
        () => WorldPictures.Write(output),
        () => TrayPictures.Write(output),
        () => UiTextures.Write(output),
        () => UiAtlases.Write(output));

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
