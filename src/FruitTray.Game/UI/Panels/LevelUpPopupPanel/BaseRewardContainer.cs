using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of the level track: the marker, the filled bar with its background, and the rewards group.</summary>
public class BaseRewardContainer(GameObject resource, GameObject? parent) : BaseContainer(resource, parent), IPanelProxyHolder<LevelUpPopupPanelProxy>
{
    public LevelUpPopupPanelProxy? panelProxy;
    public GameObject? c2_icon_car;
    public UISprite? sprite_icon_car;
    public UISprite? sprite_progress_bar;
    public UISprite? sprite_bg_progress_bar;
    public GameObject? c2_rewards;

    public override void bindView()
    {
        c2_icon_car = node(resource, "c2_icon_car");
        sprite_icon_car = widget<UISprite>(c2_icon_car, "sprite_icon_car");
        sprite_progress_bar = widget<UISprite>(resource, "sprite_progress_bar");
        sprite_bg_progress_bar = widget<UISprite>(resource, "sprite_bg_progress_bar");
        c2_rewards = node(resource, "c2_rewards");
    }

    public void setPanelProxy(LevelUpPopupPanelProxy proxy) => panelProxy = proxy;

    /// <summary>Lets go of the nodes; the panel's root takes them with it.</summary>
    public override void destroy()
    {
        onBeforeDestroy();
        panelProxy = null;
        c2_icon_car = null;
        sprite_icon_car = null;
        sprite_progress_bar = null;
        sprite_bg_progress_bar = null;
        c2_rewards = null;
    }
}
