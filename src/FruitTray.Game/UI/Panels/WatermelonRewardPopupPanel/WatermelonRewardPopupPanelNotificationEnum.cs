namespace FruitTray.Game.UI.Panels;

/// <summary>The prize-shard popup's click names. The record button's name ends in a blank, as its node's does.</summary>
public static class WatermelonRewardPopupPanelNotificationEnum
{
    public const string Click_BasePanel_Mask = "WatermelonRewardPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_WatermelonRewardPopupPanel_btn_record = "WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_record ";
    public const string Click_WatermelonRewardPopupPanel_btn_exchange = "WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_exchange";
    public const string Click_WatermelonRewardPopupPanel_btn_close = "WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_close";
}
