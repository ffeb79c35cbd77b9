/*
 * Routes the address form's clicks: back closes the panel, save is handed to the proxy, and other
 * names, such as the mask's, go to the base class. The proxy does the checking and storing, with
 * values the panel copies into it on each edit.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The postal address form's mediator: back closes it with no ad; save checks and stores the address.</summary>
public sealed class UserAddressInfoPanelMediator(string mediatorId, object? view)
    : PanelMediator<UserAddressInfoPanel, UserAddressInfoPanelProxy>(mediatorId, view)
{
    public const string NAME = "UserAddressInfoPanelMediator";

    protected override string maskNotificationName => UserAddressInfoPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_back,
        UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_save,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_back:
                Log.Info("click btn_back");
                onClosePanel();
                break;
            case UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_save:
                Save();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>
    /// Does nothing without a proxy. The proxy shows the tip for success or for the first failed
    /// check, and the form stays open in both cases.
    /// </summary>
    public void Save() => panelProxy?.Save();
}
