using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The daily-bonus widget of the top-right column: the amount, its button and a hand pointer.</summary>
public sealed class DailyBonusContainer(GameObject resource, GameObject? parent) : BaseDailyBonusContainer(resource, parent)
{
    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_c2_tutorial();
        update_c2_main();
        update_label_daily_bonus_rmb();
        update_label_daily_bonus_desc();
        update_sprite_bg_glow();
        update_sprite2d_red_packet();
        update_btn_daily_bonus();
    }

    /// <summary>The hand points at the daily bonus once the tutorial is over, until the bonus is first clicked.</summary>
    public void update_c2_tutorial() =>
        c2_tutorial?.SetActive(!UserStorage.Instance.hasTutorialStart() && !UserStorage.Instance.hadClickedBtnDailyBonus());

    public void update_c2_main() => c2_main?.SetActive(true);

    public void update_label_daily_bonus_rmb()
    {
        label_daily_bonus_rmb.SetActive(true);
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            label_daily_bonus_rmb?.Text = ZODirudizo.Instance.getDailyBonusRMB() ?? "";
        }
    }

    public void update_label_daily_bonus_desc() => label_daily_bonus_desc.SetActive(true);

    public void update_sprite_bg_glow() => sprite_bg_glow.SetActive(true);

    public void update_sprite2d_red_packet() => sprite2d_red_packet.SetActive(false);

    public void update_btn_daily_bonus() => btn_daily_bonus.SetActive(true);
}
