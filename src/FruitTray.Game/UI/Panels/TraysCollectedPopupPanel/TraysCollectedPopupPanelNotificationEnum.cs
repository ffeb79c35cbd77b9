/*
 * Holds the names that the album's mediator listens for and switches on. Each value starts with
 * this class's name, which keeps Click_BasePanel_Mask apart from the constant of the same name in
 * other panels.
 */
namespace FruitTray.Game.UI.Panels;

public static class TraysCollectedPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "TraysCollectedPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_TrayListItem_btn_item = "TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item";
    public const string Click_TraysCollectedPopupPanel_btn_close = "TraysCollectedPopupPanelNotificationEnum.Click_TraysCollectedPopupPanel_btn_close";
    /// <summary>
    /// The mediator maps the endings 1 to 3 to the skin ids it passes to onTabChanged.
    /// </summary>
    public const string Click_c2_main_btn_item_skin_1 = "TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1";
    public const string Click_c2_main_btn_item_skin_2 = "TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2";
    public const string Click_c2_main_btn_item_skin_3 = "TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3";
}
