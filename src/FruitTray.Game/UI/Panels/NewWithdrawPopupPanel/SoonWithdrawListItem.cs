using FruitTray.Game.Business;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>A quick tier: its amount, never a badge, always clickable; the selected one is drawn larger with a green label.</summary>
public sealed class SoonWithdrawListItem(GameObject resource) : BaseSoonWithdrawListItem(resource)
{
    public SoonWithdrawListItemVO? itemVO;

    protected override SingleNewWithdrawConfigVO? shownTier => itemVO?.configVO;

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI<T>(T data)
    {
        itemVO = data as SoonWithdrawListItemVO;
        if (itemVO?.configVO is not { } tier || btn_cash is null)
        {
            return;
        }
        showAmount(tier);
        badge()?.GameObject.SetActive(false);
        withdrawProxy?.setBtnCashState(btn_cash, tier.id == withdrawProxy.SelectedSoonItemId, true);
    }
}
