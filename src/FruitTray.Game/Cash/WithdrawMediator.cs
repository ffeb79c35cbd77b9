using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Cash;

/// <summary>
/// Handles every cash-out outcome: it starts the WeChat binding, and turns the SDK's binding, withdrawal and
/// record answers into effects on the open screens. It lives for the whole run and acts on its names whatever
/// their type.
/// </summary>
public class WithdrawMediator() : Mediator(NAME)
{
    public const string NAME = "WithdrawMediator";

    public const string EVENT_WITHDRAW_SUCCESS = "cashPopInBtnSucCli";
    public const string EVENT_WITHDRAW_FAIL = "cashPopInBtnFailCli";

    /// <summary>
    /// The popups that list records, by panel name; each open one whose view takes records is filled by every
    /// successful record answer, in this order.
    /// </summary>
    public static readonly IReadOnlyList<string> RECORD_POPUP_NAMES =
        [WithdrawRecordPopupPanelArguments.PANEL_NAME, WatermelonRewardRecordPopupPanelArguments.PANEL_NAME];

    public override IEnumerable<string> ListNotificationInterests() =>
    [
        ZODirudizoNotificationEnum.BIND_WECHAT,
        ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK,
        ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK,
        ZODirudizoNotificationEnum.WITHDRAW_CALLBACK,
    ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case ZODirudizoNotificationEnum.BIND_WECHAT:
                ZRBusiSdk.WxBind();
                break;
            case ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK:
                withBody<WeChatVO>(notification, onBindAnswer);
                break;
            case ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK:
                withBody<WithdrawRecordVO>(notification, onRecordAnswer);
                break;
            case ZODirudizoNotificationEnum.WITHDRAW_CALLBACK:
                withBody<WithdrawVO>(notification, onWithdrawAnswer);
                break;
        }
    }

    /// <summary>A failed binding shows the SDK's message; a success tells every open panel and closes the bind popup.</summary>
    public static void onBindAnswer(WeChatVO answer)
    {
        if (answer.code != ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS)
        {
            ShortcutUtil.ShowNormalTip(answer.msg);
            return;
        }
        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS, null);
        if (PanelManager.Instance.getPanel(BindWechatPopupPanelArguments.PANEL_NAME) is BindWechatPopupPanel bindPopup)
        {
            ShortcutUtil.closePanel(bindPopup.panelVO.panelId);
        }
    }

    /// <summary>
    /// Reports the outcome, re-reads the balance and refreshes the red-coin counters and the main panel, moves a
    /// used-up newbie selection and refreshes the cash-out popup while it is open, then logs and shows the
    /// SDK's message. The balance is re-read even with the popup closed: the counters must not go on showing
    /// red coins the SDK has already paid out.
    /// </summary>
    public static void onWithdrawAnswer(WithdrawVO answer)
    {
        ShortcutUtil.dc(answer.code != ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS ? EVENT_WITHDRAW_FAIL : EVENT_WITHDRAW_SUCCESS, null);
        var user = UserInfo.Instance;
        ZODirudizo.Instance.syncRedCoin();
        if (PanelManager.Instance.getPanel(NewWithdrawPopupPanelArguments.PANEL_NAME) is NewWithdrawPopupPanel { panelProxy: { } proxy } popup)
        {
            if (proxy.getResidueById(proxy.SelectedFubiItemId) == 0 && proxy.getActiveFubiConfigVO() is { } tier)
            {
                proxy.SelectedFubiItemId = tier.id;
            }
            popup.refreshUI();
        }
        ShortcutUtil.updateMainUI();
        ShortcutUtil.addDebugInfo(string.Concat(
            " 提现回调   red coin : ", user.redPackCoin.ToString(CultureInfo.InvariantCulture),
            " beans count : ", ZRBusiSdk.GetBeansAmount().ToString(CultureInfo.InvariantCulture),
            " Withdraw 描述：", answer.getDesc()));
        ShortcutUtil.ShowNormalTip(answer.msg);
    }

    /// <summary>A failed answer shows its message once; a successful one fills every open record popup with its rows.</summary>
    public static void onRecordAnswer(WithdrawRecordVO answer)
    {
        if (answer.code != ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS)
        {
            ShortcutUtil.ShowNormalTip(answer.msg);
            return;
        }
        foreach (var name in RECORD_POPUP_NAMES)
        {
            if (PanelManager.Instance.getPanel(name) is IRecordListPopup popup)
            {
                popup.updateRecordVOList(answer.data);
                popup.refreshUI();
            }
        }
    }

    private void withBody<T>(INotification notification, Action<T> handle) where T : class
    {
        if (notification.Body is T body)
        {
            handle(body);
        }
        else
        {
            Log.Error($"{MediatorName}: {notification.Name} needs a {typeof(T).Name}, not {notification.Body?.GetType().Name ?? "nothing"}");
        }
    }
}
