using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// What a merge gives the player, in this order: the effects, a lit slot of the collection tray, vibration,
/// the red-packet rewards or the largest-number event, sounds, score and experience, a level-up, the fraction
/// score, the combo with its tip, and the main panel's refresh.
/// </summary>
public sealed class MergeEnemyCommand : SimpleCommand
{
    public const string CHECK_SKIN_RED_DOT = "MainPanelNotificationEnum.CHECK_SKIN_RED_DOT";
    public const string REFRESH_SCORE = "MainPanelNotificationEnum.REFRESH_SCORE";
    public const string REFRESH_EXP = "MainPanelNotificationEnum.REFRESH_EXP";

    public MergeInfo? mergeInfo;

    public override void Execute(INotification notification)
    {
        if (notification.Body is not MergeInfo info)
        {
            return;
        }
        mergeInfo = info;
        var tray = GameFruitTray.Instance;
        var user = UserInfo.Instance;
        playCarSynthesisEffect(info);
        tray.fruitTray?.onMerge(info.itemSkinId, info.itemIndex);
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.VIBRATE, null);
        if (checkIfReachMaxNumber())
        {
            onReachMaxNumber();
        }
        else
        {
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.REWARD_COMBINE, info.mergePos, null);
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.REWARD_RANDOM, null, null);
        }
        UserSound.Instance.playSynthesis();
        UserSound.Instance.playMergeBlast();
        user.increaseScore(-1);
        user.increaseExp(-1);
        if (user.canLevelUp())
        {
            user.onPlayerLevelUp();
            ShortcutUtil.sendGlobalNotification(CHECK_SKIN_RED_DOT, null);
            ShortcutUtil.showPanel(new LevelUpPopupPanelArguments());
        }
        // A missing row is logged by the lookup and pays no fraction score; the rest of the merge still counts.
        var fraction = GameMetaLoader.Instance.JellyFractionTableConfig.GetJellyFractionTableVOById(info.itemIndex);
        user.increaseScore(fraction?.jelly_type ?? 0);
        if (tray.gameData?.canShowComboTip() ?? false)
        {
            var combo = tray.gameData.comboCount;
            user.increaseScore(combo * user.DeltaScore);
            user.increaseExp(combo * user.DeltaScore);
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SHOW_COMBO_TIP, combo);
        }
        ShortcutUtil.sendGlobalNotification(REFRESH_SCORE, null);
        ShortcutUtil.sendGlobalNotification(REFRESH_EXP, null);
    }

    public bool checkIfReachMaxNumber() =>
        mergeInfo is not null && (GameFruitTray.Instance.carNumberInfoManager?.isMaxCarNumber(mergeInfo.newCarNumber) ?? false);

    /// <summary>Two 4096 made 8192: the game level rises, and the business side may offer the prize shard.</summary>
    public void onReachMaxNumber()
    {
        var user = UserInfo.Instance;
        user.increaseReachMaxNumberCount();
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            return;
        }
        var row = GameMetaLoader.Instance.difficultyLevelConfig.getVOByDifficultyLevel(user.DifficultyLevel);
        if (row is not null && RandomSource.Current.Value <= row.maotai_probability / 1000f)
        {
            ShortcutUtil.showPanel(new WatermelonRewardPopupPanelArguments());
        }
        ZODirudizo.Instance.harvest();
        ZODirudizo.Instance.reportDiamond(user.ReachMaxNumberCount);
    }

    /// <summary>Both merge effects at the new item.</summary>
    public static void playCarSynthesisEffect(MergeInfo info)
    {
        AnimUtil.playSprayEffect(info.itemIndex, info.itemScale, info.mergePos);
        AnimUtil.playBloodExplosionColorsEffect(info.itemIndex, info.itemScale, info.mergePos);
    }
}
