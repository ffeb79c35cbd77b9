/*
 * Gathers the nodes of the top bar's four groups (withdraw, coin, score and progress) into fields
 * and registers the click of the withdraw button. bindView finds each group first and then
 * searches inside it for its widgets. The proxy arrives through setPanelProxy and is read only
 * when the click delegate is invoked, and destroy runs the hook, clears the click and empties the
 * node fields.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the top bar's nodes and sends the cash-out button's click.</summary>
public class BaseTopContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    /// <summary>
    /// Supplies the mediator id for the withdraw click; while it is null, the delegate yields null.
    /// </summary>
    public MainPanelProxy? panelProxy;
    public GameObject? c2_withdraw;
    public UICorvaneButton? btn_withdraw;
    public UI2DSprite? sprite2d_icon_red_packet;
    public UILabel? label_red_coin;
    public GameObject? c2_coin;
    public UI2DSprite? sprite2d_icon;
    public UILabel? label_coin;
    public GameObject? c2_score;
    public UILabel? label_best_score;
    public UILabel? label_current_score;
    public GameObject? c2_progress;
    public UILabel? label_progress;
    public UISprite? sprite_progress_bar;

    public override void bindView()
    {
        // Nodes are found by name, so these strings must match the names in the scene tree; a
        // renamed node needs the same change here.
        c2_withdraw = node(resource, "c2_withdraw");
        btn_withdraw = widget<UICorvaneButton>(c2_withdraw, "btn_withdraw");
        sprite2d_icon_red_packet = widget<UI2DSprite>(c2_withdraw, "sprite2d_icon_red_packet");
        label_red_coin = widget<UILabel>(c2_withdraw, "label_red_coin");
        c2_coin = node(resource, "c2_coin");
        // The coin icon and label are searched under c2_coin, not under resource, so c2_coin must
        // be assigned by now.
        sprite2d_icon = widget<UI2DSprite>(c2_coin, "sprite2d_icon");
        label_coin = widget<UILabel>(c2_coin, "label_coin");
        c2_score = node(resource, "c2_score");
        label_best_score = widget<UILabel>(c2_score, "label_best_score");
        label_current_score = widget<UILabel>(c2_score, "label_current_score");
        c2_progress = node(resource, "c2_progress");
        label_progress = widget<UILabel>(c2_progress, "label_progress");
        sprite_progress_bar = widget<UISprite>(c2_progress, "sprite_progress_bar");
        // Comes after the lookups because it needs the bound button's GameObject.
        UIUtil.setClickNotification(btn_withdraw.GameObject, MainPanelNotificationEnum.Click_TopContainer_btn_withdraw,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    public new virtual void onBeforeDestroy()
    {
    }

    public new virtual void destroy()
    {
        // An override of the hook runs before anything is released and can still reach the labels
        // and the progress bar.
        onBeforeDestroy();
        c2_withdraw = null;
        // The registration is removed while btn_withdraw still points at the button; emptying the
        // field first would pass null here and leave the click registered.
        UIUtil.clearClickNotification(btn_withdraw?.GameObject);
        btn_withdraw = null;
        sprite2d_icon_red_packet = null;
        label_red_coin = null;
        c2_coin = null;
        sprite2d_icon = null;
        label_coin = null;
        c2_score = null;
        label_best_score = null;
        label_current_score = null;
        c2_progress = null;
        label_progress = null;
        sprite_progress_bar = null;
    }
}
