/*
 * Gives the settings popup its nodes and sends presses on its mask and five buttons as named
 * notifications for SettingPopupPanelMediator. bindView works from the outside in: c2_main, the
 * groups under it, their widgets, the clicks, and last the nested SettingContainer, which wires
 * its own two switch buttons. setPanelProxy has to follow, because it passes the proxy on to a
 * container that must exist by then. SettingPopupPanel fills the bound nodes with data.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the settings popup's nodes, the clicks of its mask and five buttons, and its switch container.</summary>
public class BaseSettingPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<SettingPopupPanelProxy>
{
    public SettingPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    public GameObject? c2_red_pack;
    public UILabel? label_red_pack_coin;
    public UI2DSprite? sprite2d_icon_red_pack;
    public UILabel? label_red_pack_coin_desc;
    public UICorvaneButton? btn_my_wallet;
    public GameObject? c2_user_info;
    public UISprite? sprite_pic_border;
    public UISprite? sprite_thumbnail;
    public UILabel? label_user_level;
    /// <summary>
    /// SettingPopupPanel keeps this label hidden whenever it refreshes the player card.
    /// </summary>
    public UILabel? label_id;
    public UILabel? label_user_name;
    public UICorvaneButton? btn_withdraw;
    public UISprite? sprite_red_dot_withdraw;
    public UICorvaneButton? btn_replay;
    public UICorvaneButton? btn_bind_wechat;
    /// <summary>
    /// The text is set only while the business facade is enabled; otherwise the label is shown with
    /// the text it already has.
    /// </summary>
    public UILabel? label_version;
    /// <summary>
    /// The field has the same name as its type; "new SettingContainer" below still means the type.
    /// </summary>
    public SettingContainer? SettingContainer;

    /// <summary>
    /// The proxy's record wins; without a proxy or record the id comes from the panel's own
    /// panelVO. It is passed on as a function, so bindView can register the clicks before the proxy
    /// is set.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        label_title = widget<UILabel>(c2_main, "label_title");
        c2_red_pack = node(c2_main, "c2_red_pack");
        label_red_pack_coin = widget<UILabel>(c2_red_pack, "label_red_pack_coin");
        sprite2d_icon_red_pack = widget<UI2DSprite>(c2_red_pack, "sprite2d_icon_red_pack");
        label_red_pack_coin_desc = widget<UILabel>(c2_red_pack, "label_red_pack_coin_desc");
        // The wallet button sits in the red-coin group, so hiding c2_red_pack takes care of it and
        // the panel has no separate step for it.
        btn_my_wallet = widget<UICorvaneButton>(c2_red_pack, "btn_my_wallet");
        c2_user_info = node(c2_main, "c2_user_info");
        sprite_pic_border = widget<UISprite>(c2_user_info, "sprite_pic_border");
        sprite_thumbnail = widget<UISprite>(c2_user_info, "sprite_thumbnail");
        label_user_level = widget<UILabel>(c2_user_info, "label_user_level");
        label_id = widget<UILabel>(c2_user_info, "label_id");
        label_user_name = widget<UILabel>(c2_user_info, "label_user_name");
        btn_withdraw = widget<UICorvaneButton>(c2_main, "btn_withdraw");
        // Looked up under the button and not under c2_main, so btn_withdraw must be bound first.
        sprite_red_dot_withdraw = widget<UISprite>(btn_withdraw.GameObject, "sprite_red_dot_withdraw");
        btn_replay = widget<UICorvaneButton>(c2_main, "btn_replay");
        btn_bind_wechat = widget<UICorvaneButton>(c2_main, "btn_bind_wechat");
        label_version = widget<UILabel>(c2_main, "label_version");
        // The mask is the one button here that may be absent, so its click is wired only when
        // there is one.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, SettingPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_close.GameObject, SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_close, mediatorIdOfPanel);
        // The name says c2_main although the button is found under c2_red_pack; the mediator
        // matches this same constant, so change both together.
        UIUtil.setClickNotification(btn_my_wallet.GameObject, SettingPopupPanelNotificationEnum.Click_c2_main_btn_my_wallet, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_withdraw.GameObject, SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_withdraw, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_replay.GameObject, SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_replay, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_bind_wechat.GameObject, SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_bind_wechat, mediatorIdOfPanel);
        // The container gets no parent argument and has to be in its field before
        // SettingPopupPanel.onAfterBindView, which may move it up.
        SettingContainer = new SettingContainer(node(c2_main, "SettingContainer"), null);
        SettingContainer.init();
    }

    public void setPanelProxy(SettingPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // The container's click ids come from its own panelProxy, so without this step they would
        // stay null.
        SettingContainer?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // The hook runs before anything is released, so an override can still use the nodes and
        // the container.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_close?.GameObject);
        UIUtil.clearClickNotification(btn_my_wallet?.GameObject);
        UIUtil.clearClickNotification(btn_withdraw?.GameObject);
        UIUtil.clearClickNotification(btn_replay?.GameObject);
        UIUtil.clearClickNotification(btn_bind_wechat?.GameObject);
        // The container clears its own two clicks and its switches, so it is destroyed before the
        // reference is dropped.
        SettingContainer?.destroy();
        SettingContainer = null;
        c2_main = null;
        btn_close = null;
        label_title = null;
        c2_red_pack = null;
        label_red_pack_coin = null;
        sprite2d_icon_red_pack = null;
        label_red_pack_coin_desc = null;
        btn_my_wallet = null;
        c2_user_info = null;
        sprite_pic_border = null;
        sprite_thumbnail = null;
        label_user_level = null;
        label_id = null;
        label_user_name = null;
        btn_withdraw = null;
        sprite_red_dot_withdraw = null;
        btn_replay = null;
        btn_bind_wechat = null;
        label_version = null;
    }
}
