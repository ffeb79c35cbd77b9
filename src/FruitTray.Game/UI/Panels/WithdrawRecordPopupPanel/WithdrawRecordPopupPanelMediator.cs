/*
 * Closes the withdrawal records popup when its return button is clicked. A click arrives as a
 * notification whose name panelInterests lists; onNotification compares that name, closes the
 * panel and stops there. Other notifications go on to the base handler, and maskNotificationName
 * gives the base this panel's own name for a mask click.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The withdrawal records popup's mediator: return closes it. The rows come through the withdraw mediator.</summary>
public sealed class WithdrawRecordPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<WithdrawRecordPopupPanel, WithdrawRecordPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "WithdrawRecordPopupPanelMediator";

    protected override string maskNotificationName => WithdrawRecordPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() => [WithdrawRecordPopupPanelNotificationEnum.Click_WithdrawRecordPopupPanel_btn_return];

    protected override void onNotification(INotification notification)
    {
        if (notification.Name == WithdrawRecordPopupPanelNotificationEnum.Click_WithdrawRecordPopupPanel_btn_return)
        {
            Log.Info("click btn_return");
            onClosePanel();
            return;
        }
        base.onNotification(notification);
    }
}
