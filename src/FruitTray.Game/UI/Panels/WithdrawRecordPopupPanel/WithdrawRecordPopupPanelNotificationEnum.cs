/*
 * Names the popup's click notifications; the class name inside each string keeps a shared control
 * such as the mask distinct per panel.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The withdrawal records popup's click names.</summary>
public static class WithdrawRecordPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "WithdrawRecordPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_WithdrawRecordPopupPanel_btn_return = "WithdrawRecordPopupPanelNotificationEnum.Click_WithdrawRecordPopupPanel_btn_return";
}
