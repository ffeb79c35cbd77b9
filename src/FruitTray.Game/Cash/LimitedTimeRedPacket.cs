using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Cash;

/// <summary>
/// The limited-time red packet at the main panel's top left: it counts down "mm:ss", then reads "可领取" and
/// shakes; a click during the countdown only says to wait, after it asks the red-packet flow for its offer.
/// </summary>
public class LimitedTimeRedPacket : BaseLimitedTimeRedPacket
{
    public const string CLAIMABLE_TEXT = "可领取";
    public const string WAIT_TIP = "倒计时结束可领取";

    public DelayTimer? timer;
    public float TOTAL_DELAY_TIME;
    public UICommonAnimation? shakeAnim;
    public float offset;
    public float duration;

    public LimitedTimeRedPacket(GameObject? resource, GameObject? parent)
    {
        offset = -190f;
        duration = 0.5f;
    }

    public float CurRemainTime { get; set; }

    // The whole seconds the label shows, -1 before it shows any.
    private int shownSeconds = -1;

    /// <summary>
    /// Builds the widget anew under the main panel's "c2_cd_rp" with a countdown of <paramref name="t"/> seconds
    /// and slides it in. An earlier countdown and shake stop first. Without the main panel or the template
    /// nothing is built (logged); <see cref="resource"/> then stays empty.
    /// </summary>
    public void init(float t)
    {
        timer?.stop();
        shakeAnim?.KillAnim();
        shakeAnim = null;
        if (resource is not null)
        {
            EngineObject.Destroy(resource);
            destroy();
            resource = null;
            resourceTrans = null;
        }
        if (PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is not MainPanel { TopLeftContainer.c2_cd_rp: { } parent })
        {
            Log.Error("LimitedTimeRedPacket: the main panel is not open");
            return;
        }
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_RedPacket_LimitedTimeRedPacket) is not Template template)
        {
            Log.Error("LimitedTimeRedPacket: the template " + GlobalAssetName.g_Common_RedPacket_LimitedTimeRedPacket + " cannot be loaded");
            return;
        }
        resource = template.Instantiate(parent.Transform);
        resourceTrans = resource.Transform;
        resourceTrans.LocalPosition = System.Numerics.Vector3.Zero;
        bindView();
        attachClick(onClick);
        startCountdown(t);
        appear();
    }

    public bool isCounting => timer?.IsPlaying == true;

    public void onClick()
    {
        Log.Info(" onCD Over  " + shakeAnim);
        if (isCounting)
        {
            ShortcutUtil.ShowNormalTip(WAIT_TIP);
            return;
        }
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.REWARD_CD, null, null);
    }

    /// <summary>Slides out to the left; nothing in the game calls it.</summary>
    public void disappear() => resourceTrans?.TweenLocalMoveX(offset, duration).SetEase(Ease.InElastic);

    /// <summary>Stops the shake and counts down again from the SDK's countdown; nothing in the game calls it.</summary>
    public void restart()
    {
        shakeAnim?.KillAnim();
        shakeAnim = null;
        startCountdown(ZODirudizo.Instance.getCDRewardCD());
    }

    /// <summary>Shows the remaining time; nothing in the game calls it.</summary>
    public void refreshUI() => showRemainTime();

    private void startCountdown(float t)
    {
        timer?.stop();
        TOTAL_DELAY_TIME = t;
        CurRemainTime = t;
        shownSeconds = -1;
        timer = new DelayTimer(t, onCountdownEnd, elapsed =>
        {
            CurRemainTime = MathF.Max(TOTAL_DELAY_TIME - elapsed, 0f);
            // The label changes once a second; formatting it every frame would allocate every frame.
            if ((int)MathF.Ceiling(CurRemainTime) != shownSeconds)
            {
                showRemainTime();
            }
        });
        timer.start();
    }

    private void showRemainTime()
    {
        shownSeconds = (int)MathF.Ceiling(CurRemainTime);
        label_time?.Text = TimeUtil.getMinuteAndSeconds(shownSeconds);
    }

    private void onCountdownEnd()
    {
        label_time?.Text = CLAIMABLE_TEXT;
        shownSeconds = -1;
        if (resourceTrans is { } root && EngineObject.IsAlive(root.GameObject))
        {
            shakeAnim = TransformUtil.shakeShow(root, true);
        }
    }

    private void appear()
    {
        if (resourceTrans is not { } root)
        {
            return;
        }
        root.LocalPosition = new System.Numerics.Vector3(offset, 0f, 0f);
        root.TweenLocalMoveX(0f, duration).SetEase(Ease.OutElastic);
    }
}
