using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The game's classes that are made by class name: for each panel its view, record, proxy and mediator
/// (the panel name, and the name followed by "VO", "Proxy" and "Mediator"). Only the classes listed here
/// can be made; each is registered with a factory taking the arguments its kind is made with.
/// </summary>
public static partial class GameClassRegistry
{
    private static readonly Dictionary<string, Delegate> factories = new(StringComparer.Ordinal);

    /// <summary>The factory registered under the exact class name, or none.</summary>
    internal static Delegate? find(string className) => factories.GetValueOrDefault(className);

    /// <summary>Lists one panel's family under its four class names.</summary>
    public static void registerPanel(
        string panelName,
        Func<GameObject, GameObject?, object> view,
        Func<object> record,
        Func<string, object> proxy,
        Func<string, object?, object> mediator)
    {
        factories[panelName] = view;
        factories[panelName + "VO"] = record;
        factories[panelName + "Proxy"] = proxy;
        factories[panelName + "Mediator"] = mediator;
    }

    /// <summary>Takes a panel's family off the list again (the test panels of one test).</summary>
    public static void unregisterPanel(string panelName)
    {
        foreach (var suffix in (ReadOnlySpan<string>)["", "VO", "Proxy", "Mediator"])
        {
            factories.Remove(panelName + suffix);
        }
    }
}
