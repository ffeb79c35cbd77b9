namespace FruitTray.Game.UI.Panels;

/// <summary>The main panel's notification names: its own clicks and the refreshes other parts ask of it.</summary>
public static class MainPanelNotificationEnum
{
    /// <summary>Sent by nobody; the settings popup listens to it.</summary>
    public const string CLOSE_SETTING_POPUP = "MainPanelNotificationEnum.CLOSE_SETTING_POPUP";

    /// <summary>Sent after a revive video; the fail popup closes on it.</summary>
    public const string CLOSE_FAIL_POPUP = "MainPanelNotificationEnum.CLOSE_FAIL_POPUP";

    /// <summary>Global, no body: the general request to refresh the main panel.</summary>
    public const string UPDATE_MAIN_PANEL = "MainPanelNotificationEnum.UPDATE_MAIN_PANEL";

    /// <summary>Sent by the tutorial when it ends: the daily-bonus hand may show.</summary>
    public const string SHOW_HAND_POINTER = "MainPanelNotificationEnum.SHOW_HAND_POINTER";

    /// <summary>Sent by nobody; its bool body is read and nothing changes.</summary>
    public const string SHOW_HAND_BOTTOM = "MainPanelNotificationEnum.SHOW_HAND_BOTTOM";

    /// <summary>Sent by the merge command: current and best score.</summary>
    public const string REFRESH_SCORE = "MainPanelNotificationEnum.REFRESH_SCORE";

    /// <summary>Sent by nobody; its int body is read and nothing changes.</summary>
    public const string MERGE_GOLD_ITEM = "MainPanelNotificationEnum.MERGE_GOLD_ITEM";

    /// <summary>Sent by the merge and add-coin commands; nothing changes.</summary>
    public const string CHECK_SKIN_RED_DOT = "MainPanelNotificationEnum.CHECK_SKIN_RED_DOT";

    /// <summary>Sent by the merge command: player level and experience bar.</summary>
    public const string REFRESH_EXP = "MainPanelNotificationEnum.REFRESH_EXP";

    /// <summary>Sent by the change-skin command: the skin tip.</summary>
    public const string CHANGE_ENEMY_SKIN_SUCCESS = "MainPanelNotificationEnum.CHANGE_ENEMY_SKIN_SUCCESS";

    /// <summary>Sent when a new kind of collection tray comes up: the skin tip.</summary>
    public const string NEW_TYPE_TRAY_APPEAR = "MainPanelNotificationEnum.NEW_TYPE_TRAY_APPEAR";

    public const string Click_BasePanel_Mask = "MainPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_TopContainer_btn_withdraw = "MainPanelNotificationEnum.Click_TopContainer_btn_withdraw";
    public const string Click_TopLeftContainer_btn_debug = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug";
    public const string Click_TopLeftContainer_btn_switch_scene = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_scene";
    public const string Click_TopLeftContainer_btn_switch_car = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_car";
    public const string Click_TopLeftContainer_btn_setting = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_setting";
    public const string Click_TopLeftContainer_btn_reward = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_reward";
    public const string Click_TopLeftContainer_btn_task_profit = "MainPanelNotificationEnum.Click_TopLeftContainer_btn_task_profit";
    public const string Click_DailyBonusContainer_btn_daily_bonus = "MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus";
    public const string Click_PiggyBankContainer_btn_piggy_bank = "MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank";
    public const string Click_TopRightContainer_btn_rank = "MainPanelNotificationEnum.Click_TopRightContainer_btn_rank";

    /// <summary>Sent by the bomb button; nothing handles it.</summary>
    public const string Click_BottomLeftContainer_btn_bomb_car = "MainPanelNotificationEnum.Click_BottomLeftContainer_btn_bomb_car";

    /// <summary>Sent by the double button; nothing handles it.</summary>
    public const string Click_BottomRightContainer_btn_double_car = "MainPanelNotificationEnum.Click_BottomRightContainer_btn_double_car";
}
