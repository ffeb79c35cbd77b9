/*
 * Turns the picker's click and unlock messages into calls on its panel, keeping no state of its
 * own. Names listed in panelInterests arrive at onNotification, whose switch picks one panel call
 * for each; names without a case go on to the base class. Paging, operating and unlocking are
 * decided inside the panel. Closing is the one case that also sends a message, a request for a
 * full-screen video.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The picker's page buttons, its operate button, the unlock after a watched video, and the close with its full-screen video.</summary>
public sealed class SwitchJellyPopupPanelMediator(string mediatorId, object? view) : PanelMediator<SwitchJellyPopupPanel, SwitchJellyPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "SwitchJellyPopupPanelMediator";

    /// <summary>The full-screen video asked for on "btn_close".</summary>
    public const int CLOSE_FULL_VIDEO = 100014;

    protected override string maskNotificationName => SwitchJellyPopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// Each name here has its own case in onNotification, so a new button needs an entry in both
    /// places.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close,
        SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_left,
        SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_right,
        SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_operate,
        SwitchJellyPopupPanelNotificationEnum.Unlock_jelly,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close:
                Log.Info("click btn_close");
                // The video request goes out before the panel starts to close. The last argument,
                // where a tray row of the album passes its panel's mediator id, is null here.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, CLOSE_FULL_VIDEO, null);
                onClosePanel();
                break;
            case SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_left:
                Log.Info("click btn_left");
                // The argument is a step relative to the shown page, -1 here and +1 for the right
                // button; without a panel the click does nothing.
                panel?.turnPage(-1);
                break;
            case SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_right:
                Log.Info("click btn_right");
                panel?.turnPage(1);
                break;
            case SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_operate:
                Log.Info("click btn_operate");
                panel?.operate();
                break;
            case SwitchJellyPopupPanelNotificationEnum.Unlock_jelly:
                Log.Info(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly);
                panel?.unlockJelly();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>The done star goes off, then the picker closes.</summary>
    public new void onClosePanel() => panel?.onClosePanel();
}
