/*
 * Names the messages that the picker's mediator switches on. Each value starts with the class
 * name, which keeps a common button such as btn_close apart from the same button of another panel.
 * The values must stay constant and distinct, because they serve as case labels.
 */
namespace FruitTray.Game.UI.Panels;

public static class SwitchJellyPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "SwitchJellyPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_SwitchJellyPopupPanel_btn_close = "SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close";
    public const string Click_SwitchJellyPopupPanel_btn_left = "SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_left";
    public const string Click_SwitchJellyPopupPanel_btn_right = "SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_right";
    public const string Click_SwitchJellyPopupPanel_btn_operate = "SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_operate";

    /// <summary>Unlocks the next item of the shown skin; sent after its reward video, typed global.</summary>
    public const string Unlock_jelly = "SwitchJellyPopupPanelNotificationEnum.Unlock_jelly";
}
