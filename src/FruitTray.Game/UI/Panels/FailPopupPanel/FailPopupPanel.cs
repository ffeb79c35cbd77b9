using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The lost game: its score, its rank against the score thresholds, the record badge, the revives left, and
/// continue or replay; give-up shows only after a delay.
/// </summary>
public sealed class FailPopupPanel(GameObject resource, GameObject? parent) : BaseFailPopupPanel(resource, parent)
{
    /// <summary>Local x of the continue label when no video is needed to revive.</summary>
    public const float CONTINUE_LABEL_X_WITHOUT_VIDEO = -3f;

    public override void onAfterBindView() => btn_giveup.SetActive(false);

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_label_Scroe();
        update_label_remain_times();
        update_btn_continue();
        update_btn_replay();
        update_c2_new_record();
        update_label_scroes();
        update_sprite_progress_bar();
    }

    public void update_label_Scroe() => label_Scroe!.Text = UserInfo.Instance.score.ToString(CultureInfo.InvariantCulture);

    public void update_label_remain_times() =>
        label_remain_times!.Text = FailPopupPanelProxy.REMAIN_TIMES_PREFIX + UserInfo.Instance.RemainFuHuoTimes.ToString(CultureInfo.InvariantCulture);

    public void update_btn_continue()
    {
        btn_continue.SetActive(UserInfo.Instance.RemainFuHuoTimes > 0);
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            if (btn_continue!.Transform.Find("label_continue") is { } label)
            {
                label.SetLocalPositionX(CONTINUE_LABEL_X_WITHOUT_VIDEO);
            }
            btn_continue.Transform.Find("sprite2d_icon_play_video").SetActive(false);
        }
    }

    public void update_btn_replay() => btn_replay.SetActive(UserInfo.Instance.RemainFuHuoTimes <= 0);

    public void update_c2_new_record() => c2_new_record!.SetActive(UserInfo.Instance.IsNewRecord);

    public void update_label_scroes()
    {
        var thresholds = FailPopupPanelProxy.getScoreSegments();
        label_scroes!.Text = FailPopupPanelProxy.getThresholdsText(thresholds);
        label_rank!.Text = FailPopupPanelProxy.getRankText(UserInfo.Instance.score, thresholds);
    }

    public void update_sprite_progress_bar() =>
        sprite_progress_bar!.FillAmount = FailPopupPanelProxy.getProgressFill(UserInfo.Instance.score, FailPopupPanelProxy.getScoreSegments());

    /// <summary>
    /// With revives left, the give-up button pops in after the configured seconds; the wait is not cancelled
    /// on close, so it does nothing once the popup is gone.
    /// </summary>
    public void delayShowBtnContinue()
    {
        if (UserInfo.Instance.RemainFuHuoTimes <= 0)
        {
            return;
        }
        ShortcutUtil.delayCallTween(() =>
        {
            if (btn_giveup is { } button && EngineObject.IsAlive(button.GameObject))
            {
                button.SetActive(true);
                TransformUtil.commonShow(button.Transform, null);
            }
        }, FailPopupPanelProxy.getGiveUpCountDownSeconds());
    }
}
