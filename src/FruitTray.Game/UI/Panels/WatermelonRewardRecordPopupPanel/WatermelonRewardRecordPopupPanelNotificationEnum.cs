/*
 * Holds the click names shared by the view, which sends them, and the mediator, which matches them
 * by exact string equality.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The prize record popup's click names.</summary>
public static class WatermelonRewardRecordPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "WatermelonRewardRecordPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_WatermelonRewardRecordPopupPanel_btn_return = "WatermelonRewardRecordPopupPanelNotificationEnum.Click_WatermelonRewardRecordPopupPanel_btn_return";
}
