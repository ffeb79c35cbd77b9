using FruitTray.Game.Core;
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

    /// <summary>Whether play is allowed: false from the start until the tray game's own start resumes it.</summary>
    public bool canPlayable;

    /// <summary>The play-pause counter kept by the application mediator; play runs while it is 0.</summary>
    public int PauseCount { get; set; }

    /// <summary>Starts the game in the tray; the tray game completes it. Its last step marks the game as started.</summary>
    public void init()
    {
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, false);
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, true);
        GameInitializer.gameStarted = true;
    }

    /// <summary>The item waiting to be launched.</summary>
    public BaseTrayElement? getHeroElement() => heroElement;
}
