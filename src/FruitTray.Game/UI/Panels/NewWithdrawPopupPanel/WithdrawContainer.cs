using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The content of the cash-out popup's active tab: the arrow under the tab, and on the newbie tab the newbie
/// tiers with their withdraw button, on the quick tab the quick tiers with theirs. The hidden tab's list is
/// not refreshed.
/// </summary>
public sealed class WithdrawContainer(GameObject resource, GameObject? parent) : BaseWithdrawContainer(resource, parent)
{
    public const float ARROW_X_NEWBIE = -300f;
    public const float ARROW_X_SOON = 18f;

    /// <summary>The instance id of the popup's newbie tab button, set by the popup after binding.</summary>
    public int btnFubiId;

    public override void onAfterBindView()
    {
        label_fubi_key?.GameObject.SetActive(false);
        label_fubi_value?.GameObject.SetActive(false);
        sprite2d_icon_fubi?.GameObject.SetActive(false);
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI()
    {
        if (panelProxy is not { } proxy)
        {
            return;
        }
        var newbieTab = proxy.isActiveBtnId(btnFubiId);
        label_cash?.GameObject.SetActive(true);
        if (sprite_icon_arrow is not null)
        {
            sprite_icon_arrow.GameObject.SetActive(true);
            var position = sprite_icon_arrow.Transform.LocalPosition;
            sprite_icon_arrow.Transform.LocalPosition = position with { X = newbieTab ? ARROW_X_NEWBIE : ARROW_X_SOON };
        }
        c2_fubi?.SetActive(newbieTab);
        if (newbieTab)
        {
            btn_withdraw_fubi?.GameObject.SetActive(proxy.getActiveFubiConfigVO() is not null);
            list_withdraw_for_newbie?.SetActive(true);
            list_withdraw_for_newbie?.refreshUI(proxy.getFuBiWithdrawListData());
        }
        c2_withdraw_soon?.SetActive(!newbieTab);
        if (!newbieTab)
        {
            list_withdraw_soon?.SetActive(true);
            list_withdraw_soon?.refreshUI(proxy.getSoonWithdrawListData());
            btn_withdraw?.GameObject.SetActive(true);
        }
    }
}
