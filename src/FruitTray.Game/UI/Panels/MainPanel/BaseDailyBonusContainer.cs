/*
 * Collects the nodes of the daily-bonus widget from its tutorial and main groups and registers the
 * click of the button in the main group. The top-right container builds this widget, passes it the
 * panel proxy and destroys it along with itself. The click registration reads the proxy lazily, so
 * binding may come before the proxy arrives.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the daily-bonus widget's nodes and sends its button's click.</summary>
public class BaseDailyBonusContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    /// <summary>
    /// Null until the top-right container forwards the proxy.
    /// </summary>
    public MainPanelProxy? panelProxy;
    public GameObject? c2_tutorial;
    public UI2DSprite? sprite2d_hand_pointer;
    public GameObject? c2_main;
    public UILabel? label_daily_bonus_rmb;
    public UILabel? label_daily_bonus_desc;
    public UISprite? sprite_bg_glow;
    public UI2DSprite? sprite2d_red_packet;
    public UICorvaneButton? btn_daily_bonus;
    public UISprite? sprite_girl;
    public UISprite? sprite_bg_girl;

    public override void bindView()
    {
        c2_tutorial = node(resource, "c2_tutorial");
        // The hand pointer is searched under the tutorial group, while the other widgets are
        // searched under c2_main; moving a node between the groups means changing its search root
        // here.
        sprite2d_hand_pointer = widget<UI2DSprite>(c2_tutorial, "sprite2d_hand_pointer");
        c2_main = node(resource, "c2_main");
        label_daily_bonus_rmb = widget<UILabel>(c2_main, "label_daily_bonus_rmb");
        label_daily_bonus_desc = widget<UILabel>(c2_main, "label_daily_bonus_desc");
        sprite_bg_glow = widget<UISprite>(c2_main, "sprite_bg_glow");
        sprite2d_red_packet = widget<UI2DSprite>(c2_main, "sprite2d_red_packet");
        btn_daily_bonus = widget<UICorvaneButton>(c2_main, "btn_daily_bonus");
        sprite_girl = widget<UISprite>(c2_main, "sprite_girl");
        sprite_bg_girl = widget<UISprite>(c2_main, "sprite_bg_girl");
        // Needs btn_daily_bonus to be bound already, as the notification is attached to that
        // button's GameObject.
        UIUtil.setClickNotification(btn_daily_bonus.GameObject, MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    public new virtual void destroy()
    {
        onBeforeDestroy();
        c2_tutorial = null;
        sprite2d_hand_pointer = null;
        c2_main = null;
        label_daily_bonus_rmb = null;
        label_daily_bonus_desc = null;
        sprite_bg_glow = null;
        sprite2d_red_packet = null;
        // Must precede the next line: once the field is null, the GameObject that carries the
        // registration can no longer be reached from here.
        UIUtil.clearClickNotification(btn_daily_bonus?.GameObject);
        btn_daily_bonus = null;
        sprite_girl = null;
        sprite_bg_girl = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
