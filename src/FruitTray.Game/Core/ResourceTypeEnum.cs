namespace FruitTray.Game.Core;

/// <summary>Names of resource kinds.</summary>
public static class ResourceTypeEnum
{
    public const string COIN = "coin";
}
