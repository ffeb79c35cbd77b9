namespace FruitTray.Game.UI.Panels;

/// <summary>The level-up popup's notification names.</summary>
public static class LevelUpPopupPanelNotificationEnum
{
    /// <summary>Global, body the reward row: the track has ended on a skin item or a scene.</summary>
    public const string PROGRESS_ANIM_FINISHED = "LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED";

    public const string Click_BasePanel_Mask = "LevelUpPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_LevelUpPopupPanel_btn_new_car = "LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car";
    public const string Click_LevelUpPopupPanel_btn_next = "LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next";
}
