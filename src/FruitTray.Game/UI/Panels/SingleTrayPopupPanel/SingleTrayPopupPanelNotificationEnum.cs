/*
 * Names the viewer's two click notifications, prefixed with the class name to differ from other
 * panels' names.
 */
namespace FruitTray.Game.UI.Panels;

public static class SingleTrayPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "SingleTrayPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_SingleTrayPopupPanel_btn_continue = "SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue";
}
