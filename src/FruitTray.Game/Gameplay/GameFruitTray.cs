using FruitTray.Game.Data;

namespace FruitTray.Game.Gameplay;

/// <summary>The root of the game in the tray; owns every gameplay object.</summary>
public sealed class GameFruitTray
{
    [ThreadStatic] private static GameFruitTray? instance;

    public BaseTrayElement? heroElement;
    public FruitTrayConfig? gameConfig;
    public GameRotate? gameRotate;
    public FruitTrayGameData? gameData;
    public FruitTray? fruitTray;
    public CarNumberInfoManager? carNumberInfoManager;

    public static GameFruitTray Instance => instance ??= new GameFruitTray();

    internal static void ResetInstance() => instance = null;

    /// <summary>The item waiting to be launched.</summary>
    public BaseTrayElement? getHeroElement() => heroElement;
}
