using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

public static partial class UIUtil
{
    /// <summary>The node's animation builder, added when it has none.</summary>
    public static UICommonAnimation addUICommonAnim(GameObject node) => node.GetOrAddComponent<UICommonAnimation>();
}
