using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds a quick tier's button, in the generated shape of a list row.</summary>
public abstract class BaseSoonWithdrawListItem(GameObject resource)
    : BaseWithdrawTierListItem(resource, NewWithdrawPopupPanelNotificationEnum.Click_SoonWithdrawListItem_btn_cash);
