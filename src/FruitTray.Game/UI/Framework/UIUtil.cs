using FruitTray.Game.Core;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Scene-graph helpers of the views, the layout fit of the screen's sizes, and the making of the game's
/// panel classes by name (only those of <see cref="GameClassRegistry"/>; none for a name of another kind).
/// </summary>
public static partial class UIUtil
{
    /// <summary>The node's event listener, added when it has none; none for no node.</summary>
    public static UIEventListener? addUIEventListener(GameObject? node) => node is null ? null : UIEventListener.Get(node);

    /// <summary>
    /// Makes clicks of the node send the notification, typed with the mediator id that
    /// <paramref name="mediatorId"/> reads at the click; replaces an earlier click handler of the node.
    /// </summary>
    public static void setClickNotification(GameObject node, string notificationName, Func<string?> mediatorId) =>
        UIEventListener.Get(node).OnClickHandler = _ => ShortcutUtil.sendNotification(notificationName, null, mediatorId());

    /// <summary>Removes the click handler that <see cref="setClickNotification"/> set.</summary>
    public static void clearClickNotification(GameObject? node)
    {
        if (node?.GetComponent<UIEventListener>() is { } listener)
        {
            listener.OnClickHandler = null;
        }
    }

    public static BasePanel? createPanelDynamically(string className, GameObject resource, GameObject? parent) =>
        GameClassRegistry.find(className) is Func<GameObject, GameObject?, object> make ? make(resource, parent) as BasePanel : null;

    public static Proxy? createProxyDynamically(string className, string proxyId) =>
        GameClassRegistry.find(className) is Func<string, object> make ? make(proxyId) as Proxy : null;

    public static Mediator? creatMediatorDynamically(string className, BasePanel panel, string mediatorId) =>
        GameClassRegistry.find(className) is Func<string, object?, object> make ? make(mediatorId, panel) as Mediator : null;

    /// <summary>A new copy of the template at the path, from the game's UI assets; none when there is no such template.</summary>
    public static GameObject? getAssetByResourceLoader(string assetPath) =>
        UIAssetsManager.Instance.getAsset(assetPath) is Template template ? template.Instantiate() : null;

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
