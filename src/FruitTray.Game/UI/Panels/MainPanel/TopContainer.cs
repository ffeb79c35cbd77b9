using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The top bar: coins, red coins with the cash-out button, best and current score, player level and
/// experience. Flying coins and red coins land on its icons and count up on its labels.
/// </summary>
public sealed class TopContainer(GameObject resource, GameObject? parent) : BaseTopContainer(resource, parent)
{
    /// <summary>Local x of the coin group when it stands alone, without the red-coin group beside it.</summary>
    public const float COIN_X_ALONE = 153f;

    /// <summary>The value that stands for "read the stored amount".</summary>
    public const int STORED = -1;

    public override void onAfterBindView()
    {
        c2_withdraw?.SetActive(false);
        c2_coin?.Transform.SetLocalPositionX(COIN_X_ALONE);
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            c2_withdraw?.SetActive(true);
            c2_coin?.Transform.SetLocalPositionX(0f);
        }
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_label_coin(STORED);
        update_label_best_score();
        update_label_current_score();
        update_label_progress();
        update_sprite_progress_bar();
        update_btn_withdraw();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            update_label_red_coin(STORED);
        }
    }

    /// <summary>Shows a coin amount; <see cref="STORED"/> shows the profile's coins, so a count-up never shows -1.</summary>
    public void update_label_coin(float value)
    {
        if (value == STORED)
        {
            value = UserInfo.Instance.coin;
        }
        label_coin?.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void update_label_best_score() => label_best_score?.Text = "BEST  " + UserInfo.Instance.bestScore.ToString(CultureInfo.InvariantCulture);

    public void update_label_current_score() => label_current_score?.Text = UserInfo.Instance.score.ToString(CultureInfo.InvariantCulture);

    public void update_label_progress()
    {
        label_progress.SetActive(true);
        label_progress?.Text = "LV " + UserInfo.Instance.playerLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void update_sprite_progress_bar() => sprite_progress_bar?.FillAmount = UserInfo.Instance.getExpPercent();

    public void update_btn_withdraw()
    {
        btn_withdraw.SetActive(true);
        update_btn_withdraw_reddot(UserInfo.Instance.IsWithdrawRedDotVisible);
    }

    public void update_btn_withdraw_reddot(bool visible) =>
        btn_withdraw?.Transform.Find("sprite_red_dot_withdraw")?.GameObject.SetActive(visible);

    /// <summary>Shows a red-coin amount; <see cref="STORED"/> shows the profile's red coins.</summary>
    public void update_label_red_coin(int curValue)
    {
        if (curValue == STORED)
        {
            curValue = UserInfo.Instance.redPackCoin;
        }
        label_red_coin.SetActive(true);
        label_red_coin?.Text = curValue.ToString(CultureInfo.InvariantCulture);
    }
}
