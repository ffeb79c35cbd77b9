/*
 * Holds the click names that the nested-list popup's view and cells are wired with and its
 * mediator switches on; both sides use these constants, so a changed value stays in step.
 */
namespace FruitTray.Game.UI.Panels;

public static class DoubleListPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "DoubleListPopupPanelNotificationEnum.Click_BasePanel_Mask";
    /// <summary>
    /// Passed by the cell class to its base constructor, unlike the others, which the panel wires
    /// in bindView.
    /// </summary>
    public const string Click__SubTrayListItem_btn_item = "DoubleListPopupPanelNotificationEnum.Click__SubTrayListItem_btn_item";
    public const string Click_DoubleListPopupPanel_btn_close = "DoubleListPopupPanelNotificationEnum.Click_DoubleListPopupPanel_btn_close";
    public const string Click_c2_main_btn_item_skin_1 = "DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1";
    public const string Click_c2_main_btn_item_skin_2 = "DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2";
    public const string Click_c2_main_btn_item_skin_3 = "DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3";
}
