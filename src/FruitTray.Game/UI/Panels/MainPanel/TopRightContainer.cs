using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The top-right column: the rank button, the daily-bonus and piggy-bank widgets, and below them the place
/// of the floating red packets, which moves up as the widgets above it go.
/// </summary>
public sealed class TopRightContainer(GameObject resource, GameObject? parent) : BaseTopRightContainer(resource, parent)
{
    /// <summary>Local y of the floating red packets' place below both the daily bonus and the rank, below one, below none.</summary>
    public const float PLACE_RP_Y_BELOW_BOTH = 377f;
    public const float PLACE_RP_Y_BELOW_ONE = 571f;
    public const float PLACE_RP_Y_ALONE = 769f;

    public override void refreshUI()
    {
        update_c2_place_rp();
        onDailyBonus();
    }

    public void update_c2_place_rp() => c2_place_rp?.SetActive(true);

    public void onDailyBonus()
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            DailyBonusContainer?.SetActive(false);
            PiggyBankContainer?.SetActive(false);
            c2_rank?.SetActive(false);
            return;
        }
        var bonus = ZODirudizo.Instance.canShowDailyBonus();
        var piggy = ZODirudizo.Instance.canShowPiggyBank();
        var rank = ZODirudizo.Instance.isRankingOpen();
        c2_rank?.SetActive(rank);
        DailyBonusContainer?.SetActive(bonus);
        PiggyBankContainer?.SetActive(piggy);
        if (bonus)
        {
            DailyBonusContainer?.refreshUI();
        }
        if (piggy)
        {
            PiggyBankContainer?.refreshUI();
        }
        var placeY = (bonus, rank) switch
        {
            (true, true) => PLACE_RP_Y_BELOW_BOTH,
            (false, false) => PLACE_RP_Y_ALONE,
            _ => PLACE_RP_Y_BELOW_ONE,
        };
        c2_place_rp?.Transform.SetLocalPositionY(placeY);
    }

    public void onAfterEnterAnim()
    {
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            PiggyBankContainer?.onAfterEnterAnim();
        }
    }
}
