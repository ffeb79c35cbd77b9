using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Scene-graph helpers of the views, and the layout fit of the screen's sizes.</summary>
public static partial class UIUtil
{
    /// <summary>Detaches and destroys every child of the node; it has none when this returns.</summary>
    public static void clearContainer(GameObject node)
    {
        while (node.Transform.ChildCount > 0)
        {
            var child = node.Transform.GetChild(0);
            child.SetParent(null);
            EngineObject.Destroy(child.GameObject);
        }
    }

    /// <summary>min(current + active / 2 - perfect / 2, threshold / 2), in integers.</summary>
    public static int getFitValue(int perfectValue, int activeValue, int currentValue, int threshold) =>
        Math.Min(currentValue + activeValue / 2 - perfectValue / 2, threshold / 2);

    public static string showCoinStr(int coin) => "";
}
