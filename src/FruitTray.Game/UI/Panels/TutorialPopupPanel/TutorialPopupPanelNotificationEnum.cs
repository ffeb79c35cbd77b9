namespace FruitTray.Game.UI.Panels;

/// <summary>The tutorial popup's click names.</summary>
public static class TutorialPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask";

    /// <summary>Sent on a click of the guide button and also when a drag starts on it.</summary>
    public const string Click_c2_main_btn_close_guide = "TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide";

    /// <summary>Sent by the level-up popup's self-play; the copied button runs the same end of the unlock guide.</summary>
    public const string Click_LevelUpPopupPanel_btn_new_car = "TutorialPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car";
}
