/*
 * Names the form's clicks: the base panel class sends them and the mediator switches on them, so
 * both must use these constants, not copies of their text.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The postal address form's click names.</summary>
public static class UserAddressInfoPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "UserAddressInfoPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_UserAddressInfoPanel_btn_back = "UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_back";
    public const string Click_UserAddressInfoPanel_btn_save = "UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_save";
}
