using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The screen lock: a full-screen blocker above every panel while any lock or waiting hold is taken, and the
/// waiting animation, which fades in over 0.2 s at the first waiting hold and out over 0.1 s after the last.
/// </summary>
public sealed class LoadingPanel(GameObject resource, GameObject? parent) : BaseLoadingPanel(resource, parent)
{
    /// <summary>Whether the waiting animation is shown or fading in.</summary>
    public bool curNowLoading;

    public bool curNpcLoading;
    public Sequence? sequenceNowLoading;

    public override void onAfterBindView()
    {
        sprite_bg!.Alpha = 0f;
        if (skeleton_nowloading is not null)
        {
            skeleton_nowloading.Alpha = 0f;
        }
        btn_basePanelMask?.GameObject.SetActive(false);
        go_collider!.SetActive(false);
        c2_nowloading!.SetActive(false);
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_go_collider();
        update_c2_nowloading();
    }

    public void update_go_collider() => go_collider!.SetActive(panelProxy?.isScreenDisable() ?? false);

    public void update_c2_nowloading()
    {
        var showing = panelProxy?.isNowLoading() ?? false;
        if (showing != curNowLoading)
        {
            curNowLoading = showing;
            doFadeNowLoading();
        }
    }

    /// <summary>Fades the waiting group in or out from the present alphas, replacing a fade in progress.</summary>
    public void doFadeNowLoading()
    {
        sequenceNowLoading?.Kill();
        var sequence = TweenManager.Current.Sequence().SetTarget(c2_nowloading);
        var (alpha, duration) = curNowLoading ? (0.6f, 0.2f) : (0f, 0.1f);
        if (curNowLoading)
        {
            c2_nowloading!.SetActive(true);
        }
        sequence.Insert(0f, TweenEx.fadeAlpha(sprite_bg!, alpha, duration));
        if (skeleton_nowloading is not null)
        {
            sequence.Insert(0f, TweenEx.fadeAlpha(skeleton_nowloading, curNowLoading ? 1f : 0f, duration));
        }
        var showing = curNowLoading;
        sequence.InsertCallback(duration, () =>
        {
            if (!showing)
            {
                c2_nowloading!.SetActive(false);
            }
            sequenceNowLoading = null;
        });
        sequenceNowLoading = sequence;
    }

    public void update_sprite_bg() => sprite_bg!.GameObject.SetActive(true);

    public void update_tex_bg()
    {
    }

    public void update_c2_npcloading()
    {
    }
}
