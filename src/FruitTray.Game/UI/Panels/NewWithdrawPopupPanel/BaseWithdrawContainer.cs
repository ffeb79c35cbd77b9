/*
 * Binds the content of the cash-out popup's two tabs: the newbie group c2_fubi and the quick group
 * c2_withdraw_soon, each with a list of tiers and a withdraw button. bindView makes the two lists
 * and tells each which row asset and row class to use. setPanelProxy then gives the lists the
 * popup's proxy, through which their rows find the selection data and the mediator id. destroy
 * takes the lists down with the container.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the cash-out popup's tier container: both tabs' content, their lists and withdraw buttons.</summary>
public class BaseWithdrawContainer(GameObject resource, GameObject? parent) : BaseContainer(resource, parent), IPanelProxyHolder<NewWithdrawPopupPanelProxy>
{
    /// <summary>
    /// These keys must match the ones the row classes are registered under;
    /// NewWithdrawPopupPanelClasses registers with these same constants, so a rename here reaches
    /// both sides.
    /// </summary>
    public const string NEWBIE_ROW_CLASS = "NewbieWithdrawListItem";
    public const string SOON_ROW_CLASS = "SoonWithdrawListItem";

    public NewWithdrawPopupPanelProxy? panelProxy;
    public UILabel? label_cash;
    public UISprite? sprite_icon_arrow;
    public GameObject? c2_fubi;
    public UICorvaneButton? btn_withdraw_fubi;
    public UISprite? sprite_bg_fubi;
    public UILabel? label_fubi_value;
    public UILabel? label_fubi_key;
    public UI2DSprite? sprite2d_icon_fubi;
    public BaseList? list_withdraw_for_newbie;
    public GameObject? c2_withdraw_soon;
    public BaseList? list_withdraw_soon;
    public UICorvaneButton? btn_withdraw;

    /// <summary>The popup's mediator id, read through the proxy's record at the click.</summary>
    protected string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    /// <summary>
    /// The groups are bound before their children, and each list is given its own node, bound, and
    /// only then told its row asset and row class.
    /// </summary>
    public override void bindView()
    {
        label_cash = widget<UILabel>(resource, "label_cash");
        sprite_icon_arrow = widget<UISprite>(resource, "sprite_icon_arrow");
        c2_fubi = node(resource, "c2_fubi");
        btn_withdraw_fubi = widget<UICorvaneButton>(c2_fubi, "btn_withdraw_fubi");
        sprite_bg_fubi = widget<UISprite>(c2_fubi, "sprite_bg_fubi");
        label_fubi_value = widget<UILabel>(c2_fubi, "label_fubi_value");
        label_fubi_key = widget<UILabel>(c2_fubi, "label_fubi_key");
        sprite2d_icon_fubi = widget<UI2DSprite>(c2_fubi, "sprite2d_icon_fubi");
        c2_withdraw_soon = node(resource, "c2_withdraw_soon");
        btn_withdraw = widget<UICorvaneButton>(c2_withdraw_soon, "btn_withdraw");
        list_withdraw_for_newbie = new BaseList(node(c2_fubi, "list_withdraw_for_newbie"));
        list_withdraw_for_newbie.bindView();
        list_withdraw_for_newbie.init(GlobalAssetName.g_UIWithdraw_NewWithdrawPopupPanel_NewbieWithdrawListItem, NEWBIE_ROW_CLASS);
        list_withdraw_soon = new BaseList(node(c2_withdraw_soon, "list_withdraw_soon"));
        list_withdraw_soon.bindView();
        list_withdraw_soon.init(GlobalAssetName.g_UIWithdraw_NewWithdrawPopupPanel_SoonWithdrawListItem, SOON_ROW_CLASS);
        // Both withdraw buttons send a bare click without a tier; the mediator takes the tier from
        // the selection kept in the proxy.
        UIUtil.setClickNotification(btn_withdraw_fubi.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_withdraw.GameObject, NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw, mediatorIdOfPanel);
    }

    public void setPanelProxy(NewWithdrawPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // The rows have no proxy of their own and read it from their host list, so without this
        // step a row's click would find no mediator id. The lists exist only after bindView; a
        // proxy set earlier would not reach them.
        list_withdraw_for_newbie?.setPanelProxy(proxy);
        list_withdraw_soon?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // The hook comes first, while the nodes are still bound. Clicks and lists are then
        // released through their fields, so this must happen before the fields become null.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_withdraw_fubi?.GameObject);
        UIUtil.clearClickNotification(btn_withdraw?.GameObject);
        list_withdraw_for_newbie?.destroy();
        list_withdraw_soon?.destroy();
        label_cash = null;
        sprite_icon_arrow = null;
        c2_fubi = null;
        btn_withdraw_fubi = null;
        sprite_bg_fubi = null;
        label_fubi_value = null;
        label_fubi_key = null;
        sprite2d_icon_fubi = null;
        list_withdraw_for_newbie = null;
        c2_withdraw_soon = null;
        list_withdraw_soon = null;
        btn_withdraw = null;
    }
}
