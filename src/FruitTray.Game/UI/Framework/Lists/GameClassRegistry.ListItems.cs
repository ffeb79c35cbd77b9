using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

public static partial class GameClassRegistry
{
    /// <summary>Lists a row class of the lists under its class name, made with the row's scene object.</summary>
    internal static void registerListItem(string className, Func<GameObject, BaseListItem> row) => factories[className] = row;

    internal static void unregisterListItem(string className) => factories.Remove(className);
}
