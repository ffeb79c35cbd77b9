namespace FruitTray.Game.Gameplay;

/// <summary>The root of the game in the tray; owns every gameplay object.</summary>
public sealed class GameFruitTray
{
    [ThreadStatic] private static GameFruitTray? instance;

    public CarNumberInfoManager? carNumberInfoManager;

    public static GameFruitTray Instance => instance ??= new GameFruitTray();
}
