/*
 * Draws the piggy-bank popup from two facts asked of the business facade at each refresh: whether
 * the box was emptied today and how many coins it holds. The first is kept in hasWithdrawn, which
 * alone picks the title, the tip, the button text and whether the button is enabled. refreshUI
 * only forwards to updateAll, so calling either one redraws everything.
 */
using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The piggy-bank popup: the box's coins of the day with a claim button, which is enabled until the box has
/// been emptied today; then it asks the player to come back tomorrow.
/// </summary>
public sealed class PiggyBankPopupPanel(GameObject resource, GameObject? parent) : BasePiggyBankPopupPanel(resource, parent)
{
    public const string TITLE_WITHDRAWN = "今日累计";
    public const string TITLE_AVAILABLE = "今日可领";
    /// <summary>
    /// [00ff00] opens the green highlight and [-] ends it; keep the two paired when editing the
    /// text.
    /// </summary>
    public const string TIP_WITHDRAWN = "每观看一个[00ff00]视频[-]，都会有一笔红包存入存钱罐，记得[00ff00]明日来领[-]哦！";
    public const string TIP_AVAILABLE = "每观看一个[00ff00]视频[-]，都会有一笔红包存入存钱罐，立即领取吧！";
    public const string BUTTON_WITHDRAWN = "明日可领";
    public const string BUTTON_AVAILABLE = "立即领取";

    /// <summary>The box was emptied today.</summary>
    public bool hasWithdrawn;

    public override void onAfterBindView()
    {
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        // With the switch off, hasWithdrawn and the coin label keep what they had; on a new panel
        // hasWithdrawn is false, so the claim texts show.
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            hasWithdrawn = ZODirudizo.Instance.hasPiggyBankWithdrawnToday();
            if (label_red_coin is not null)
            {
                label_red_coin.GameObject.SetActive(true);
                label_red_coin.Text = ZODirudizo.Instance.getPiggyBankBalance().ToString(CultureInfo.InvariantCulture);
            }
        }
        btn_close?.GameObject.SetActive(true);
        if (label_accumulator_title is not null)
        {
            label_accumulator_title.GameObject.SetActive(true);
            label_accumulator_title.Text = hasWithdrawn ? TITLE_WITHDRAWN : TITLE_AVAILABLE;
        }
        sprite2d_rp?.GameObject.SetActive(true);
        if (label_tip is not null)
        {
            label_tip.GameObject.SetActive(true);
            label_tip.Text = hasWithdrawn ? TIP_WITHDRAWN : TIP_AVAILABLE;
        }
        if (btn_tomorrow_available is not null)
        {
            btn_tomorrow_available.GameObject.SetActive(true);
            btn_tomorrow_available.label?.Text = hasWithdrawn ? BUTTON_WITHDRAWN : BUTTON_AVAILABLE;
            // With hasWithdrawn true the button stays visible but disabled, under the "tomorrow"
            // text; with false it is enabled under the "claim now" text.
            btn_tomorrow_available.IsEnabled = !hasWithdrawn;
        }
        sprite_e_Circlelight?.GameObject.SetActive(true);
    }
}
