/*
 * Names the debug popup's clicks. The mediator compares them as plain strings, so the values have
 * to differ from one another.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The debug popup's click names.</summary>
public static class DebugPopupPanelNotificationEnum
{
    /// <summary>
    /// The nested-list popup has a mask constant of the same name; the class name in front of the
    /// value keeps the two clicks apart.
    /// </summary>
    public const string Click_BasePanel_Mask = "DebugPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_DebugPopupPanel_btn_close = "DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_close";
    public const string Click_DebugPopupPanel_btn_scroll = "DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_scroll";
    public const string Click_DebugPopupPanel_btn_easy_mode = "DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_easy_mode";
    public const string Click_DebugPopupPanel_btn_exit_game = "DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_exit_game";
    public const string Click_DebugPopupPanel_btn_finish_tray = "DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_finish_tray";
}
