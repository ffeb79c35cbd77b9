/*
 * Looks up the cash-out popup's nodes, keeps them in fields and turns its button clicks into
 * notifications for the popup's mediator. bindView fills the fields and makes the tier container,
 * which binds its own nodes. setPanelProxy has to come after that, since it passes the proxy on to
 * the container. NewWithdrawPopupPanel derives from this class, writes values into the bound nodes
 * and gives the two tab buttons click handlers of its own. destroy releases the clicks, the fields
 * and the container.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the cash-out popup's nodes, makes its tier container and wires its clicks, in the generated shape.</summary>
public class BaseNewWithdrawPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<NewWithdrawPopupPanelProxy>
{
    public NewWithdrawPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public GameObject? c2_title;
    public UILabel? label_title;
    public GameObject? c2_red_packet;
    public UILabel? label_rmb;
    public UILabel? label_red_packet_coin;
    public UICorvaneButton? btn_record;
    public GameObject? c2_withdraw_method;
    public UILabel? label_withdraw_method;
    public UICorvaneButton? btn_bind_wechat;
    public GameObject? c2_tab;
    public UICorvaneButton? btn_withdraw_soon;
    public UICorvaneButton? btn_for_newbie;
    public WithdrawContainer? WithdrawContainer;

    /// <summary>
    /// Handed to the click bindings as a method, not as a value, so the id is read from panelVO
    /// when a click asks for it and not while the view is being bound.
    /// </summary>
    protected string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        // Bound first, because the nodes looked up below are its children or grandchildren; each
        // group node must likewise be bound before the widgets inside it.
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        c2_title = node(c2_main, "c2_title");
        label_title = widget<UILabel>(c2_title, "label_title");
        c2_red_packet = node(c2_main, "c2_red_packet");
        label_rmb = widget<UILabel>(c2_red_packet, "label_rmb");
        label_red_packet_coin = widget<UILabel>(c2_red_packet, "label_red_packet_coin");
        btn_record = widget<UICorvaneButton>(c2_red_packet, "btn_record");
        c2_withdraw_method = node(c2_main, "c2_withdraw_method");
        label_withdraw_method = widget<UILabel>(c2_withdraw_method, "label_withdraw_method");
        btn_bind_wechat = widget<UICorvaneButton>(c2_withdraw_method, "btn_bind_wechat");
        c2_tab = node(c2_main, "c2_tab");
        btn_withdraw_soon = widget<UICorvaneButton>(c2_tab, "btn_withdraw_soon");
        btn_for_newbie = widget<UICorvaneButton>(c2_tab, "btn_for_newbie");
        // The container's node sits under c2_main, but the popup's root is what it gets as its
        // parent.
        WithdrawContainer = new WithdrawContainer(node(c2_main, "WithdrawContainer"), resource);
        WithdrawContainer.init();
        // The mask comes from the base class and may be absent, so it alone is checked before its
        // click is bound.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_close.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_NewWithdrawPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_record.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_record, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_bind_wechat.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_bind_wechat, mediatorIdOfPanel);
        // For the two tab buttons, NewWithdrawPopupPanel.onAfterBindView sets a handler that adds
        // the button's instance id, which the mediator needs to tell which tab was clicked.
        UIUtil.setClickNotification(btn_withdraw_soon.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_for_newbie.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_for_newbie, mediatorIdOfPanel);
    }

    /// <summary>The container gets the proxy too, and hands it to its two lists.</summary>
    public void setPanelProxy(NewWithdrawPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // With no container yet, the proxy stays with the panel only and nothing passes it on
        // later, so bindView must have run.
        WithdrawContainer?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // The hook runs while the fields still hold their nodes. The clicks are cleared next,
        // before the fields are set to null, because clearing reaches each button through its
        // field.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_close?.GameObject);
        UIUtil.clearClickNotification(btn_record?.GameObject);
        UIUtil.clearClickNotification(btn_bind_wechat?.GameObject);
        UIUtil.clearClickNotification(btn_withdraw_soon?.GameObject);
        UIUtil.clearClickNotification(btn_for_newbie?.GameObject);
        c2_main = null;
        btn_close = null;
        c2_title = null;
        label_title = null;
        c2_red_packet = null;
        label_rmb = null;
        label_red_packet_coin = null;
        btn_record = null;
        c2_withdraw_method = null;
        label_withdraw_method = null;
        btn_bind_wechat = null;
        c2_tab = null;
        btn_withdraw_soon = null;
        btn_for_newbie = null;
        WithdrawContainer?.destroy();
        WithdrawContainer = null;
    }
}
