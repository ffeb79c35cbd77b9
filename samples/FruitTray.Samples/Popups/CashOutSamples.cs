using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Tween;

namespace FruitTray.Samples.Popups;

/// <summary>
/// The cash-out samples: the cash-out popup on either tab, the bind popup over it, and the withdrawal records
/// filled with one record of each status. They touch the popups through their click notifications.
/// </summary>
public static class CashOutSamples
{
    /// <summary>Long enough for the popups to pop in, take their touches and settle.</summary>
    public const float Seconds = 3.5f;

    /// <summary>When the settled popup is touched.</summary>
    private const float TouchAt = 1.5f;

    /// <summary>When the chosen quick tier is touched, after the tab change.</summary>
    private const float SecondTouchAt = 2f;

    /// <summary>A record answer as the SDK sends it: one paid, one failed and one under review, newest first.</summary>
    public const string RecordMessage = """
        {"action":"withdraw_record","jsonData":{"code":0,"msg":"读取提现记录成功","data":[
          {"id":3,"date":"2026-12-30 09:41:07","amount":"0.30","status":1,"msg":"提现成功","info":"提现已到账，请查收"},
          {"id":2,"date":"2026-12-29 18:02:55","amount":"5.00","status":2,"msg":"提现失败","info":"提现失败，红包币已退回"},
          {"id":1,"date":"2026-12-28 12:30:00","amount":"1.00","status":6,"msg":"审核中","info":"提现审核中，请耐心等待"}]}}
        """;

    public static IEnumerable<PopupSample> All =>
    [
        // The popup as it opens: the newbie tab, its first tier chosen.
        new("cash-out", Seconds, () => OpenCashOut()),
        // The quick tab with its second tier chosen.
        new("cash-out-quick", Seconds, () =>
        {
            var arguments = OpenCashOut();
            TweenManager.Current.DelayedCall(TouchAt, () =>
            {
                if (arguments.panelVO is { } record && PanelManager.Instance.getPanel(record.panelId) is NewWithdrawPopupPanel { btn_withdraw_soon: { } tab })
                {
                    ShortcutUtil.sendNotification(NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon, tab.GameObject.InstanceId, record.mediatorId);
                }
            });
            TweenManager.Current.DelayedCall(SecondTouchAt, () =>
            {
                if (arguments.panelVO is { } record && PanelManager.Instance.getPanel(record.panelId) is NewWithdrawPopupPanel view
                    && view.WithdrawContainer?.list_withdraw_soon?.itemList is [_, SoonWithdrawListItem { itemVO: { } tier }, ..])
                {
                    ShortcutUtil.sendNotification(NewWithdrawPopupPanelNotificationEnum.Click_SoonWithdrawListItem_btn_cash, tier.configVO, record.mediatorId);
                }
            });
        }),
        // A withdrawal before WeChat is bound: the bind popup over the cash-out popup.
        new("bind-wechat", Seconds, () =>
        {
            var arguments = OpenCashOut();
            TweenManager.Current.DelayedCall(TouchAt, () =>
                ShortcutUtil.sendNotification(NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi, null, arguments.panelVO?.mediatorId));
        }),
        // The withdrawal records with one record of each status.
        new("withdraw-records", Seconds, () =>
        {
            PopupSamples.CloseWelcome();
            ShortcutUtil.showPanel(new WithdrawRecordPopupPanelArguments());
            TweenManager.Current.DelayedCall(TouchAt, () => ZODirudizo.Instance.getZRSdkCallback()?.callback(RecordMessage));
        }),
    ];

    private static NewWithdrawPopupPanelArguments OpenCashOut()
    {
        PopupSamples.CloseWelcome();
        var arguments = new NewWithdrawPopupPanelArguments();
        ShortcutUtil.showPanel(arguments);
        return arguments;
    }
}
