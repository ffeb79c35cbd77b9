/*
 * Binds the nodes of the unlock track: the bar with its background, two item places and the car
 * marker. bindView must run before the node fields are used, while setPanelProxy only stores the
 * proxy and can come before or after it. destroy calls the hook, then lets go of both proxy and
 * nodes.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of the unlock items' container: a filled bar, two item places and a marker.</summary>
public class BaseUnlockItemContainer(GameObject resource, GameObject? parent) : BaseContainer(resource, parent), IPanelProxyHolder<LevelUpPopupPanelProxy>
{
    public LevelUpPopupPanelProxy? panelProxy;
    public UISprite? sprite_progress_bar;
    public UISprite? sprite_bg_progress_bar;
    /// <summary>
    /// Bound as a bare GameObject; no BaseUnlockItem is created around either place here.
    /// </summary>
    public GameObject? c2_unlock_item_1;
    public GameObject? c2_unlock_item_2;
    public GameObject? c2_icon_car;
    public UISprite? sprite_icon_car;

    public override void bindView()
    {
        sprite_progress_bar = widget<UISprite>(resource, "sprite_progress_bar");
        sprite_bg_progress_bar = widget<UISprite>(resource, "sprite_bg_progress_bar");
        c2_unlock_item_1 = node(resource, "c2_unlock_item_1");
        c2_unlock_item_2 = node(resource, "c2_unlock_item_2");
        c2_icon_car = node(resource, "c2_icon_car");
        sprite_icon_car = widget<UISprite>(c2_icon_car, "sprite_icon_car");
    }

    public void setPanelProxy(LevelUpPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        // Cleared after the hook, so an override of onBeforeDestroy can still read the proxy.
        panelProxy = null;
        sprite_progress_bar = null;
        sprite_bg_progress_bar = null;
        c2_unlock_item_1 = null;
        c2_unlock_item_2 = null;
        c2_icon_car = null;
        sprite_icon_car = null;
    }
}
