namespace FruitTray.Game.Business;

/// <summary>The business facade between the game and the native business SDK.</summary>
public sealed class ZODirudizo
{
    [ThreadStatic] private static ZODirudizo? instance;

    public static ZODirudizo Instance => instance ??= new ZODirudizo();

    public static bool IsZODirudizoEnabled() => true;

    public bool isWithdrawRedotShow() => false;

    public void reportPlayerLevel(int playerLevel) => _ = playerLevel;
}
