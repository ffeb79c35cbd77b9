using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// One fly of reward icons under a popup's root to the main panel's counter, which counts up while the icons
/// land and is credited with the whole amount at its last step. The icons go with the popup; the credit does
/// not: a popup that closes before the count-up has begun credits the amount at once (<see cref="settle"/>).
/// </summary>
public sealed class LevelRewardFly
{
    private readonly LevelRewardInfo info;
    private readonly ILevelRewardCounters counters;
    private bool countUpStarted;

    private LevelRewardFly(LevelRewardInfo info, ILevelRewardCounters counters)
    {
        this.info = info;
        this.counters = counters;
    }

    /// <summary>True from the start of the fly until the count-up has begun.</summary>
    public bool isWaitingForCountUp => !countUpStarted && info.count > 0;

    /// <summary>Bursts the icons out of the request's start and flies them to the counter's node, both taken into the root's space.</summary>
    public static LevelRewardFly play(LevelRewardInfo info, GameObject root, ILevelRewardCounters counters)
    {
        var fly = new LevelRewardFly(info, counters);
        if (info.rewardType == LevelRewardInfo.COIN)
        {
            UserSound.Instance.playGetCoin();
        }
        var start = root.Transform.InverseTransformPoint(info.wPos);
        var target = root.Transform.InverseTransformPoint(counters.getTargeWPosByRewardType(info.rewardType));
        if (UIAssetsManager.Instance.getAsset(info.assetName) is not Template icon)
        {
            Log.Error("the reward icon " + info.assetName + " cannot be loaded");
            fly.startCountUp();
            return fly;
        }
        AnimUtil.spawnCircleAnim(info.count, start, icon.Prototype, root, new Vector2(target.X, target.Y), null, fly.startCountUp);
        return fly;
    }

    /// <summary>Credits the amount now when the count-up has not begun yet (its icons are gone with their popup).</summary>
    public void settle()
    {
        if (!isWaitingForCountUp)
        {
            return;
        }
        countUpStarted = true;
        var to = (int)counters.getStartValueByRewardType(info.rewardType) + info.count;
        counters.setTargetValueByRewardType(info.rewardType, to);
        sendStep(to);
    }

    private void startCountUp()
    {
        if (countUpStarted)
        {
            return;
        }
        countUpStarted = true;
        var from = counters.getStartValueByRewardType(info.rewardType);
        var to = from + info.count;
        var duration = AnimUtil.getTotalDurationByLimitedLen(AnimUtil.getLimitedLen(info.count));
        var value = from;
        var credited = false;
        void step()
        {
            if (credited)
            {
                return;
            }
            var shown = value;
            if (shown >= to)
            {
                credited = true;
                counters.setTargetValueByRewardType(info.rewardType, (int)to);
                shown = to;
            }
            sendStep((int)shown);
        }
        // Not tied to any object: the count-up and the credit outlive the popup that started them.
        TweenManager.Current.To(() => value, current => value = current, to, duration)
            .OnUpdate(step)
            .OnComplete(() =>
            {
                value = to;
                step();
            });
    }

    private void sendStep(int curValue) =>
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY, new RewardAnimInfo { rewardInfo = info, curValue = curValue });
}

/// <summary>The reward flies a popup has started; those still waiting for their count-up are credited when the popup goes.</summary>
public sealed class LevelRewardFlights
{
    private readonly List<LevelRewardFly> flies = [];

    public void play(LevelRewardInfo info, GameObject root, ILevelRewardCounters counters)
    {
        flies.RemoveAll(fly => !fly.isWaitingForCountUp);
        flies.Add(LevelRewardFly.play(info, root, counters));
    }

    public void settleAll()
    {
        foreach (var fly in flies)
        {
            fly.settle();
        }
        flies.Clear();
    }
}
