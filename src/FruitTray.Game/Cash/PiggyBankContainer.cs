using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Cash;

/// <summary>
/// The piggy-bank widget of the main panel's top-right column: a button with a bubble of the box's balance.
/// While the box can be emptied the bubble shows for 3 seconds and hides for 3, for as long as the main panel
/// lives; otherwise it stays hidden and the state is read again every 3 seconds. The main panel never shows
/// the widget itself, yet its timers run.
/// </summary>
public sealed class PiggyBankContainer(GameObject resource, GameObject? parent) : BasePiggyBankContainer(resource, parent)
{
    /// <summary>Seconds the bubble shows, and between two readings of the box's state.</summary>
    public const float INTERVAL = 3.0f;

    public DelayTimer? showTimer;
    public DelayTimer? hideTimer;
    public float fadeDuration = 0.2f;

    /// <summary>The bubble's fade in progress; none when there is none.</summary>
    public UICommonAnimation? anim;

    /// <summary>The bubble gets a widget of its own, so that it can be faded.</summary>
    public override void onAfterBindView()
    {
        if (c2_rp_tip is { } tip && tip.GetComponent<UIWidget>() is null)
        {
            tip.AddComponent<UIWidget>();
        }
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        if (label_rp is not null)
        {
            label_rp.GameObject.SetActive(true);
            label_rp.Text = (panelProxy?.getPiggyBankBalance() ?? 0).ToString(CultureInfo.InvariantCulture);
        }
        sprite_bg_rp_pop.SetActive(true);
        btn_piggy_bank.SetActive(true);
    }

    public override void onBeforeDestroy()
    {
    }

    /// <summary>Starts the bubble's cycle; the top-right column calls it after the main panel's enter animation.</summary>
    public void onAfterEnterAnim()
    {
        var canWithdraw = panelProxy?.canWithdrawPiggyBankBalance() ?? false;
        showTimer ??= new DelayTimer(INTERVAL, () =>
        {
            fadeOut();
            hideTimer?.start();
        });
        hideTimer ??= new DelayTimer(INTERVAL, checkBalance);
        c2_rp_tip?.SetActive(canWithdraw);
        checkBalance();
    }

    /// <summary>Shows the bubble for a while when the box can be emptied, else keeps it hidden and looks again later.</summary>
    public void checkBalance()
    {
        if (!EngineObject.IsAlive(resource) || c2_rp_tip is null)
        {
            // The widget is gone: its cycle ends with it.
            showTimer?.stop();
            hideTimer?.stop();
            return;
        }
        if (panelProxy?.canWithdrawPiggyBankBalance() ?? false)
        {
            fadeIn();
            showTimer?.start();
            hideTimer?.stop();
        }
        else
        {
            fadeOut();
            showTimer?.stop();
            hideTimer?.start();
        }
    }

    private void fadeIn() => fade(from: 0f, to: 1f);

    private void fadeOut() => fade(from: null, to: 0f);

    /// <summary>Stops the running fade and fades the bubble from <paramref name="from"/> (its current alpha when null).</summary>
    private void fade(float? from, float to)
    {
        anim?.KillAnim();
        anim = null;
        if (c2_rp_tip is not { } tip || !EngineObject.IsAlive(tip))
        {
            return;
        }
        var fading = UIUtil.addUICommonAnim(tip);
        if (from is { } start)
        {
            fading.SetCurAlpha(start);
        }
        fading.SeqStart();
        fading.Fade(to, fadeDuration).AppendCallback(() =>
        {
            if (anim == fading)
            {
                anim = null;
            }
        });
        fading.SeqEnd();
        anim = fading;
    }
}
