using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds a newbie tier's button, in the generated shape of a list row.</summary>
public abstract class BaseNewbieWithdrawListItem(GameObject resource)
    : BaseWithdrawTierListItem(resource, NewWithdrawPopupPanelNotificationEnum.Click_NewbieWithdrawListItem_btn_cash);
