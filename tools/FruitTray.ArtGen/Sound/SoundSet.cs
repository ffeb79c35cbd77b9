namespace FruitTray.ArtGen.Sound;

public static class SoundSet
{
    public static void WriteAll(AssetOutput output) { }
}
