/*
 * Handles the clicks of the prize record popup: the view sends a named notification,
 * panelInterests lists the return button's name, and onNotification closes the panel on it. Other
 * notifications, the mask's among them, go on to the base class.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The prize record popup's mediator: return closes it, with no ad. The rows come through the withdraw mediator.</summary>
public sealed class WatermelonRewardRecordPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<WatermelonRewardRecordPopupPanel, WatermelonRewardRecordPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "WatermelonRewardRecordPopupPanelMediator";

    protected override string maskNotificationName => WatermelonRewardRecordPopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// A new button needs its name here as well as a branch in onNotification.
    /// </summary>
    protected override IEnumerable<string> panelInterests() => [WatermelonRewardRecordPopupPanelNotificationEnum.Click_WatermelonRewardRecordPopupPanel_btn_return];

    protected override void onNotification(INotification notification)
    {
        if (notification.Name == WatermelonRewardRecordPopupPanelNotificationEnum.Click_WatermelonRewardRecordPopupPanel_btn_return)
        {
            Log.Info("click btn_return");
            onClosePanel();
            // Returning here keeps the handled click from reaching the base class too.
            return;
        }
        base.onNotification(notification);
    }
}
