/*
 * Names the notifications that stand for clicks in the settings popup. Every value starts with the
 * class name, so Click_BasePanel_Mask here differs from the constant of the same name in the other
 * panels' lists.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The settings popup's click names.</summary>
public static class SettingPopupPanelNotificationEnum
{
    /// <summary>
    /// Keep the class prefix when editing: without it this string could equal another panel's mask
    /// click, and a comparison by name could not tell them apart.
    /// </summary>
    public const string Click_BasePanel_Mask = "SettingPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_SettingContainer_btn_music_switch = "SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_music_switch";
    public const string Click_SettingContainer_btn_vibrate_switch = "SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_vibrate_switch";
    public const string Click_c2_main_btn_my_wallet = "SettingPopupPanelNotificationEnum.Click_c2_main_btn_my_wallet";
    public const string Click_SettingPopupPanel_btn_withdraw = "SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_withdraw";
    public const string Click_SettingPopupPanel_btn_replay = "SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_replay";
    public const string Click_SettingPopupPanel_btn_bind_wechat = "SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_bind_wechat";
    public const string Click_SettingPopupPanel_btn_close = "SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_close";
}
