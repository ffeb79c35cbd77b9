using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Core;

/// <summary>
/// The game's singletons, each registered with its reset as it is created, so that a new run (or the next test on
/// the thread) starts from nothing without a list of them to keep up to date.
/// </summary>
public static class GameSingletons
{
    [ThreadStatic] private static List<Action>? resets;

    /// <summary>Registers the reset of a singleton being created, and answers the singleton.</summary>
    public static T created<T>(T instance, Action reset) where T : class
    {
        (resets ??= []).Add(reset);
        return instance;
    }

    /// <summary>Forgets every singleton created on this thread and the application's facade, as a new run of the program would.</summary>
    public static void ResetAll()
    {
        var created = resets;
        resets = null;
        foreach (var reset in created ?? [])
        {
            reset();
        }
        Facade.RemoveInstance(GameEngine.GAME_APP_FACADE);
    }
}
