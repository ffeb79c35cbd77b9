/*
 * Binds the top-left column: its groups, six buttons and a hand sprite, with one click
 * notification for each button. The debug and setting buttons are searched directly under
 * resource, the other four inside their own groups. All six registrations share one delegate that
 * reads the mediator id from the current proxy, so setPanelProxy may run after bindView. destroy
 * mirrors bindView by clearing the six clicks and emptying the node fields.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the top-left column's nodes and sends its buttons' clicks.</summary>
public class BaseTopLeftContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    /// <summary>
    /// Read by the shared click delegate; replacing the proxy through setPanelProxy takes effect
    /// for all six buttons without registering them again.
    /// </summary>
    public MainPanelProxy? panelProxy;
    public UICorvaneButton? btn_debug;
    public GameObject? c2_switch_scene;
    public UICorvaneButton? btn_switch_scene;
    public GameObject? c2_switch_car;
    public UICorvaneButton? btn_switch_car;
    public UICorvaneButton? btn_setting;
    public GameObject? c2_cd_rp;
    public GameObject? c2_reward;
    public UICorvaneButton? btn_reward;
    public GameObject? c2_task_profit;
    public UICorvaneButton? btn_task_profit;
    public UI2DSprite? sprite2d_hand_task_profit;

    public override void bindView()
    {
        // Searched from resource, as this button has no group of its own.
        btn_debug = widget<UICorvaneButton>(resource, "btn_debug");
        c2_switch_scene = node(resource, "c2_switch_scene");
        btn_switch_scene = widget<UICorvaneButton>(c2_switch_scene, "btn_switch_scene");
        c2_switch_car = node(resource, "c2_switch_car");
        btn_switch_car = widget<UICorvaneButton>(c2_switch_car, "btn_switch_car");
        btn_setting = widget<UICorvaneButton>(resource, "btn_setting");
        // Only the group itself is kept; no widget inside it is looked up here.
        c2_cd_rp = node(resource, "c2_cd_rp");
        c2_reward = node(resource, "c2_reward");
        btn_reward = widget<UICorvaneButton>(c2_reward, "btn_reward");
        c2_task_profit = node(resource, "c2_task_profit");
        btn_task_profit = widget<UICorvaneButton>(c2_task_profit, "btn_task_profit");
        sprite2d_hand_task_profit = widget<UI2DSprite>(c2_task_profit, "sprite2d_hand_task_profit");
        // One delegate serves all the buttons. It captures this container and not the proxy's
        // value, so it returns null before setPanelProxy has run and the proxy's current id
        // afterwards.
        Func<string?> mediatorId = () => panelProxy?.panelVO?.mediatorId;
        // Each button has its own notification constant, which tells the clicks apart although
        // they share the mediator id. A new button needs a lookup, a registration here and a
        // matching clear in destroy.
        UIUtil.setClickNotification(btn_debug.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug, mediatorId);
        UIUtil.setClickNotification(btn_switch_scene.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_scene, mediatorId);
        UIUtil.setClickNotification(btn_switch_car.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_car, mediatorId);
        UIUtil.setClickNotification(btn_setting.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_setting, mediatorId);
        UIUtil.setClickNotification(btn_reward.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_reward, mediatorId);
        UIUtil.setClickNotification(btn_task_profit.GameObject, MainPanelNotificationEnum.Click_TopLeftContainer_btn_task_profit, mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    /// <summary>
    /// Declared with new, so it does not override an inherited destroy: a call through a base-typed
    /// reference would not reach this body. The main panel holds the container by its concrete
    /// type, so its call lands here.
    /// </summary>
    public new virtual void destroy()
    {
        onBeforeDestroy();
        // Every button follows this order, clear and then null, because the clear needs the
        // GameObject behind the field.
        UIUtil.clearClickNotification(btn_debug?.GameObject);
        btn_debug = null;
        c2_switch_scene = null;
        UIUtil.clearClickNotification(btn_switch_scene?.GameObject);
        btn_switch_scene = null;
        c2_switch_car = null;
        UIUtil.clearClickNotification(btn_switch_car?.GameObject);
        btn_switch_car = null;
        UIUtil.clearClickNotification(btn_setting?.GameObject);
        btn_setting = null;
        c2_cd_rp = null;
        c2_reward = null;
        UIUtil.clearClickNotification(btn_reward?.GameObject);
        btn_reward = null;
        c2_task_profit = null;
        UIUtil.clearClickNotification(btn_task_profit?.GameObject);
        btn_task_profit = null;
        sprite2d_hand_task_profit = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
