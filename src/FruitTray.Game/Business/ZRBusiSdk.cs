namespace FruitTray.Game.Business;

/// <summary>Static calls into the native business SDK.</summary>
public static class ZRBusiSdk
{
    /// <summary>The player's red-coin balance.</summary>
    public static int GetBeansAmount() => 0;
}
