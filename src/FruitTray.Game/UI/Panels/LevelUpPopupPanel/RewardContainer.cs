using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The level track: the four rewards of the layer stand above the bar at the places of their levels; after the
/// popup's enter animation the marker and the fill slide from the previous level to the new one, with the
/// screen locked, and the reward of the level is handed on by its kind.
/// </summary>
public sealed class RewardContainer(GameObject resource, GameObject? parent) : BaseRewardContainer(resource, parent)
{
    public const string LOCK_KEY = "ClearancePopupPanel-RewardContainer-onAfterEnterAnim";
    public const float totalLevel = 9.0f;
    public const float START_DELAY = 0.2f;
    public const float SLIDE_SECONDS = 1f;

    public readonly List<RewardItem> rewardList = [];

    private float barX;
    private float barWidth;
    private bool locked;
    private Sequence? delay;
    private Sequence? slide;
    private Tween? markerMove;

    /// <summary>Places the reward items: item i at 2(i + 1)/9 of the bar, the last one at its end.</summary>
    public override void onAfterBindView()
    {
        var count = c2_rewards!.Transform.ChildCount;
        barWidth = sprite_progress_bar!.Width;
        barX = sprite_progress_bar.GetLocalPositionX();
        for (var i = 0; i < count; i++)
        {
            var name = "RewardItem_" + i.ToString(CultureInfo.InvariantCulture);
            if (c2_rewards.Transform.Find(name) is not { } itemNode)
            {
                Log.Error("RewardContainer: no " + name);
                continue;
            }
            var item = new RewardItem(itemNode.GameObject, null);
            item.bindView();
            item.onAfterBindView();
            rewardList.Add(item);
            itemNode.GameObject.Transform.SetLocalPositionX(i == count - 1 ? barX + barWidth : barX + 2f * barWidth / totalLevel * (i + 1));
        }
    }

    public override void refreshUI() => updateAll();

    /// <summary>Marker and fill at the previous level; each item shows its row, and an item without a row is hidden.</summary>
    public void updateAll()
    {
        if (panelProxy is null)
        {
            return;
        }
        var start = panelProxy.getLastLevelPercent();
        c2_icon_car?.SetActive(true);
        c2_icon_car!.Transform.SetLocalPositionX(barX + start * barWidth);
        sprite_progress_bar.SetActive(true);
        sprite_progress_bar!.FillAmount = start;
        c2_rewards?.SetActive(true);
        var rows = panelProxy.getRewardListData();
        for (var i = 0; i < rewardList.Count; i++)
        {
            if (i < rows.Count && rows[i] is { } row)
            {
                rewardList[i].resource?.SetActive(true);
                rewardList[i].refreshUI(row);
            }
            else
            {
                rewardList[i].resource?.SetActive(false);
            }
        }
    }

    /// <summary>Slides marker and fill to the new level under the screen lock, then hands the level's reward on.</summary>
    public void onAfterEnterAnim()
    {
        if (panelProxy is not { } proxy)
        {
            return;
        }
        var r = UserInfo.Instance.playerLevel % 10;
        var start = proxy.getLastLevelPercent();
        var target = proxy.getCurLevelPercent();
        var targetX = barX + target * barWidth;
        Log.Info(" 取余之后 ： curGameLevel " + r.ToString(CultureInfo.InvariantCulture));
        locked = true;
        ShortcutUtil.lockScreen(LOCK_KEY);
        delay = ShortcutUtil.delayCallTween(() =>
        {
            delay = null;
            if (c2_icon_car is null || sprite_progress_bar is null)
            {
                return;
            }
            markerMove = c2_icon_car.Transform.TweenLocalMoveX(targetX, SLIDE_SECONDS);
            var fill = start;
            var bar = sprite_progress_bar;
            slide = TweenManager.Current.Sequence();
            slide.Append(TweenManager.Current.To(() => fill, value => fill = value, target, SLIDE_SECONDS).OnUpdate(() =>
            {
                if (bar.IsDestroyed)
                {
                    slide?.Kill();
                    return;
                }
                bar.FillAmount = fill;
            }));
            slide.AppendCallback(() => onSlideEnd(proxy));
        }, START_DELAY);
    }

    /// <summary>A track that goes while it slides releases the lock; nothing is handed on then.</summary>
    public override void onBeforeDestroy()
    {
        delay?.Kill();
        delay = null;
        slide?.Kill();
        slide = null;
        markerMove?.Kill();
        markerMove = null;
        releaseLock();
    }

    private void onSlideEnd(LevelUpPopupPanelProxy proxy)
    {
        slide = null;
        releaseLock();
        var reward = proxy.GetPassRewardVO();
        if (reward is null)
        {
            if (GameFruitTray.Instance.gameConfig is { tempStartAutoTest: true })
            {
                ShortcutUtil.sendGlobalNotification(LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, null);
            }
            return;
        }
        if (reward.isCoin() || reward.isGift())
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SHOW_REWARD_POPUP, reward);
        }
        else if (reward.isRedPacket())
        {
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.REWARD_LEVEL, null, null);
        }
        else
        {
            ShortcutUtil.sendGlobalNotification(LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED, reward);
            UserSound.Instance.playUnlockItemSound();
        }
    }

    private void releaseLock()
    {
        if (locked)
        {
            locked = false;
            ShortcutUtil.unlockScreen(LOCK_KEY);
        }
    }
}
