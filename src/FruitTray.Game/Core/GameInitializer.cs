namespace FruitTray.Game.Core;

/// <summary>Runs the start sequence; the game state knows from it whether the tray game has started.</summary>
public static class GameInitializer
{
    /// <summary>Set when the tray game has initialised; the full save writes nothing before.</summary>
    [ThreadStatic] public static bool gameStarted;
}
