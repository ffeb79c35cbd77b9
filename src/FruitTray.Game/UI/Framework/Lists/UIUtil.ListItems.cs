using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

public static partial class UIUtil
{
    /// <summary>A new row of the row class registered under the name, over the node; none for another name.</summary>
    public static BaseListItem? createListItemDynamically(string className, GameObject resource) =>
        GameClassRegistry.find(className) is Func<GameObject, BaseListItem> make ? make(resource) : null;
}
