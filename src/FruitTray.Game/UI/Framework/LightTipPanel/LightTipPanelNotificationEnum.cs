namespace FruitTray.Game.UI.Framework;

/// <summary>The toast panel's notification names; its show and close names carry a prefix of their own.</summary>
public static class LightTipPanelNotificationEnum
{
    public const string Show_Light_Tip = "LightTipPartNotificationEnum.Show_Light_Tip";
    public const string Close_All_Light_Tips = "LightTipPartNotificationEnum.Close_All_Light_Tips";
    public const string Click_BasePanel_Mask = "LightTipPanelNotificationEnum.Click_BasePanel_Mask";
}
