using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// A newbie tier: its amount and a corner badge with the withdrawals left today, or "come back tomorrow"; a
/// tier without withdrawals left is grey and cannot be clicked, so it can never become the selection.
/// </summary>
public sealed class NewbieWithdrawListItem(GameObject resource) : BaseNewbieWithdrawListItem(resource)
{
    public const string BADGE_BG_NODE = "sprite_bg_benefit";
    public const string RESIDUE_FORMAT = "剩余{0}次";
    public const string TOMORROW_TEXT = "明日再来";

    public enum IconCornerState
    {
        none = 0,
        todayAvailable = 1,
        tomorrowAvailable = 2,
        notAvailable = 3,
    }

    public NewbieWithdrawListItemVO? itemVO;

    protected override SingleNewWithdrawConfigVO? shownTier => itemVO?.configVO;

    public override void onBeforeDestroy()
    {
    }

    /// <summary>The badge of a tier and its text: first match of withdrawals left, back tomorrow, not available.</summary>
    public static (IconCornerState State, string Text) cornerOf(SingleNewWithdrawConfigVO tier) => tier switch
    {
        { residue: > 0 } => (IconCornerState.todayAvailable, string.Format(CultureInfo.InvariantCulture, RESIDUE_FORMAT, tier.residue)),
        { daysUp: 1 } => (IconCornerState.tomorrowAvailable, TOMORROW_TEXT),
        { daysUp: 0 } => (IconCornerState.notAvailable, ""),
        _ => (IconCornerState.none, ""),
    };

    public override void refreshUI<T>(T data)
    {
        itemVO = data as NewbieWithdrawListItemVO;
        if (itemVO?.configVO is not { } tier || btn_cash is null)
        {
            return;
        }
        showAmount(tier);
        var (state, text) = cornerOf(tier);
        if (badge() is { } label)
        {
            label.Text = text;
            label.GameObject.SetActive(state is IconCornerState.todayAvailable or IconCornerState.tomorrowAvailable);
            if (label.Transform.Find(BADGE_BG_NODE)?.GameObject.GetComponent<UISprite>() is { } badgeBackground)
            {
                badgeBackground.Material = state == IconCornerState.tomorrowAvailable ? MaterialUtil.getUIGrayMaterial() : null;
            }
        }
        var enabled = tier.residue > 0;
        withdrawProxy?.setBtnCashState(btn_cash, tier.id == withdrawProxy.SelectedFubiItemId, enabled);
        btn_cash.IsEnabled = enabled;
        if (btn_cash.GameObject.GetComponent<UISprite>() is { } sprite)
        {
            sprite.Material = enabled ? null : MaterialUtil.getUIGrayMaterial();
        }
    }
}
