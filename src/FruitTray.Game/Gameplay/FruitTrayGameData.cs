namespace FruitTray.Game.Gameplay;

/// <summary>The play state shared by the tray game.</summary>
public sealed class FruitTrayGameData
{
    public const int MAX_TRAY_SN = 50;
    public const int MAX_TRAY_SKIN_ID = 3;

    public int curFruitTraySkinId = 1;
    public int curFruitTraySn = 1;
}
