namespace FruitTray.Game.Core;

/// <summary>Fixed asset paths, each named from its path.</summary>
public static class GlobalAssetName
{
    public const string g_Audio_BGM = "audio/BGM";
    public const string g_Audio_LevelUp = "audio/LevelUp";
    public const string g_Audio_gold_down = "audio/gold_down";
    public const string g_Audio_ItemGet = "audio/ItemGet";
    public const string g_Audio_car_rush = "audio/car_rush";
    public const string g_Audio_Car_Hit_01 = "audio/Car_Hit_01";
}
