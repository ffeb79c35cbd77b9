namespace FruitTray.Game.Gameplay;

/// <summary>The twelve item numbers and the weighted spawn pool of the current game level.</summary>
public sealed class CarNumberInfoManager
{
    public void onGameLevelChanged(int gameLevel) => _ = gameLevel;
}
