namespace FruitTray.Game.Gameplay;

/// <summary>Where a tray element is in its life: waiting, flying, settled or merging.</summary>
public enum FruitTrayElementState
{
    waitForLaunch = 0,
    enterInGame = 1,
    launching = 2,
    stayInGame = 3,
    idleInGame = 4,
    dead = 5,
}
