/*
 * Names the popup's two clicks; the class name inside each value tells them from like-named clicks
 * of other panels.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The reward popup's click names.</summary>
public static class RewardPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "RewardPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_RewardPopupPanel_btn_receive = "RewardPopupPanelNotificationEnum.Click_RewardPopupPanel_btn_receive";
}
