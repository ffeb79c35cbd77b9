/*
 * Holds the notification names that link the cash-out popup's buttons to its mediator: the views
 * send them on a click, and the mediator lists them as interests and switches on them. They are
 * constants because case labels require it, and their values must differ from one another, or two
 * clicks could not be told apart.
 */
namespace FruitTray.Game.UI.Panels;

/// <summary>The cash-out popup's click names, with the body each carries.</summary>
public static class NewWithdrawPopupPanelNotificationEnum
{
    /// <summary>
    /// Reaches the base mediator through maskNotificationName.
    /// </summary>
    public const string Click_BasePanel_Mask = "NewWithdrawPopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_NewWithdrawPopupPanel_btn_close = "NewWithdrawPopupPanelNotificationEnum.Click_NewWithdrawPopupPanel_btn_close";
    public const string Click_c2_main_btn_record = "NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_record";
    public const string Click_c2_main_btn_bind_wechat = "NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_bind_wechat";

    /// <summary>Body: the tab button's instance id.</summary>
    public const string Click_c2_main_btn_withdraw_soon = "NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon";

    /// <summary>Body: the tab button's instance id.</summary>
    public const string Click_c2_main_btn_for_newbie = "NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_for_newbie";

    /// <summary>
    /// Carries no tier; the mediator withdraws the one in the proxy's SelectedFubiItemId.
    /// </summary>
    public const string Click_WithdrawContainer_btn_withdraw_fubi = "NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi";

    /// <summary>Body: the tier's SingleNewWithdrawConfigVO.</summary>
    public const string Click_NewbieWithdrawListItem_btn_cash = "NewWithdrawPopupPanelNotificationEnum.Click_NewbieWithdrawListItem_btn_cash";

    /// <summary>Body: the tier's SingleNewWithdrawConfigVO.</summary>
    public const string Click_SoonWithdrawListItem_btn_cash = "NewWithdrawPopupPanelNotificationEnum.Click_SoonWithdrawListItem_btn_cash";

    /// <summary>
    /// Carries no tier either; here the proxy's SelectedSoonItemId decides.
    /// </summary>
    public const string Click_WithdrawContainer_btn_withdraw = "NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw";
}
