/*
 * Reacts to the cash-out popup's clicks by changing the selection in its proxy and refreshing the
 * panel, or by starting a withdrawal, a binding or another popup. OnRegister seeds the proxy with
 * the opening tab and tier. After that, onNotification sends tab clicks to onTabChanged, tier
 * clicks to select and the two withdraw buttons to withdraw. The proxy holds one selected tier id
 * for each tab, so a choice made in one tab does not overwrite the other's.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The cash-out popup's mediator: the tabs and the tier selections, the withdrawals (binding checked first; the
/// SDK decides the rest and answers later through the withdraw mediator), the records, the binding and the close.
/// </summary>
public sealed class NewWithdrawPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<NewWithdrawPopupPanel, NewWithdrawPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "NewWithdrawPopupPanelMediator";

    public const string EVENT_OPEN = "cashPopOpen";
    public const string EVENT_CLOSE = "cashPopClose";
    public const string CHOOSE_AMOUNT_TIP = "请选择提现金额";

    /// <summary>
    /// Tells the base class which notification is this popup's mask click; the switch in
    /// onNotification has no case for it and leaves it to the base.
    /// </summary>
    protected override string maskNotificationName => NewWithdrawPopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// Each name listed here has its case in onNotification, so a new click needs an entry in both
    /// places.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        NewWithdrawPopupPanelNotificationEnum.Click_NewWithdrawPopupPanel_btn_close,
        NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_record,
        NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_bind_wechat,
        NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon,
        NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_for_newbie,
        NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi,
        NewWithdrawPopupPanelNotificationEnum.Click_NewbieWithdrawListItem_btn_cash,
        NewWithdrawPopupPanelNotificationEnum.Click_SoonWithdrawListItem_btn_cash,
        NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw,
        ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS,
    ];

    /// <summary>Opens on the newbie tab with its first tier that has withdrawals left, and no quick tier.</summary>
    public override void OnRegister()
    {
        // The proxy is fetched by the id in the panel's value object and seeded before
        // base.OnRegister, so whatever the base does there already meets the opening selection.
        if (panel is not null && Facade.RetrieveProxy(panel.panelVO.panelProxyId) is NewWithdrawPopupPanelProxy proxy)
        {
            proxy.ActiveBtnId = panel.btn_for_newbie?.GameObject.InstanceId ?? 0;
            // The proxy picks the newbie tier; when it has none to offer, NO_SELECTION is stored
            // and the withdraw button leads to the choose-amount toast.
            proxy.SelectedFubiItemId = proxy.getActiveFubiConfigVO()?.id ?? NewWithdrawPopupPanelProxy.NO_SELECTION;
            proxy.SelectedSoonItemId = NewWithdrawPopupPanelProxy.NO_SELECTION;
        }
        base.OnRegister();
        if (panel is not null)
        {
            ShortcutUtil.dc(EVENT_OPEN, null);
        }
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NewWithdrawPopupPanelNotificationEnum.Click_NewWithdrawPopupPanel_btn_close:
                Log.Info("click btn_close");
                ShortcutUtil.dc(EVENT_CLOSE, null);
                onClosePanel();
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_record:
                Log.Info("click btn_record");
                ShortcutUtil.showPanel(new WithdrawRecordPopupPanelArguments());
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_bind_wechat:
                Log.Info("click btn_bind_wechat");
                // Only asks for the binding; the popup changes when BIND_WECHAT_SUCCESS arrives.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.BIND_WECHAT, null, null);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon:
                Log.Info("click btn_withdraw_soon");
                onTabChanged(notification.Body);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_for_newbie:
                Log.Info("click btn_for_newbie");
                onTabChanged(notification.Body);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi:
                Log.Info("click btn_withdraw_fubi");
                // The selected id and the tier type must belong to the same tab, because withdraw
                // looks the id up in that type's list.
                withdraw(panelProxy?.SelectedFubiItemId, WithdrawConfigEnum.QUICK_NEWBIE_BENEFIT);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_NewbieWithdrawListItem_btn_cash:
                Log.Info("click btn_cash");
                select(notification.Body, (proxy, id) => proxy.SelectedFubiItemId = id);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_SoonWithdrawListItem_btn_cash:
                Log.Info("click btn_cash");
                select(notification.Body, (proxy, id) => proxy.SelectedSoonItemId = id);
                break;
            case NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw:
                Log.Info("click btn_withdraw");
                withdraw(panelProxy?.SelectedSoonItemId, WithdrawConfigEnum.QUICK_MONEY_BENEFIT);
                break;
            case ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS:
                // A full refresh reads the binding state again, which relabels the bind button and
                // disables it once bound.
                panel?.refreshUI();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    private void onTabChanged(object? body)
    {
        if (panelProxy is null || body is not int tabId)
        {
            return;
        }
        // Stored before the panel restyles, because the panel asks the proxy which tab is active.
        // If the quick tab's button has instance id 42, a click stores 42, and that button then
        // gets its "_selected" sprite and is disabled while the other is enabled.
        panelProxy.ActiveBtnId = tabId;
        panel?.onTabChanged();
    }

    /// <summary>
    /// Shared by both tabs' rows; the caller's lambda decides which of the two selections is
    /// written. A body that is not a tier changes nothing.
    /// </summary>
    private void select(object? body, Action<NewWithdrawPopupPanelProxy, int> store)
    {
        if (panelProxy is null || body is not SingleNewWithdrawConfigVO tier)
        {
            return;
        }
        // Only the id is kept, not the tier, so withdraw checks it against the list as it stands
        // at that later click.
        store(panelProxy, tier.id);
        panel?.refreshUI();
    }

    /// <summary>
    /// Not bound: the bind popup opens. No selection, or one that names none of the tab's tiers now: the
    /// choose-amount toast, and nothing is asked of the SDK. Otherwise the SDK is asked to withdraw the tier;
    /// it checks the balance and the withdrawals left itself.
    /// </summary>
    private void withdraw(int? selectedTierId, int tierType)
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            return;
        }
        // Checked before the selection, so an unbound player sees the bind popup even when no tier
        // is chosen.
        if (!ZODirudizo.Instance.isWXBind())
        {
            ShortcutUtil.showPanel(new BindWechatPopupPanelArguments());
            return;
        }
        // A missing proxy also ends here, since both the id and the lookup are then null. With
        // tiers 3 and 5 in the list, a selected 3 goes on to the SDK, while a selected 9 brings up
        // the toast.
        if (selectedTierId is not { } tierId || panelProxy?.getConfigList(tierType).Any(tier => tier.id == tierId) != true)
        {
            ShortcutUtil.ShowNormalTip(CHOOSE_AMOUNT_TIP);
            return;
        }
        ZODirudizo.Instance.withdraw(tierId);
    }
}
