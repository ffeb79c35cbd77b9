using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

/// <summary>
/// The player profile: score, experience and levels, coins and red coins, items, revives and the skin state.
/// Filled from the save at start-up and written back by the full save.
/// </summary>
public sealed class UserInfo
{
    private const int defaultRemainFuHuoTimes = 5;

    [ThreadStatic] private static UserInfo? instance;

    public int playerLevel = 1;
    public bool IsDead;
    public int coin;
    public int totalExp;
    public int redPackCoin;
    public int exp;
    public int score;
    public int bestScore;
    public int gameLevel = 1;
    public int bombCarCount;
    public int curHeroCarCount;
    public int doubleCarCount;
    public int deltaScore;
    public bool IsPassLevelState;
    public int RemainFuHuoTimes = defaultRemainFuHuoTimes;
    public bool IsNewRecord;
    public string UserAddressJson = "{}";
    public string RewardRecord = "{}";
    public int unlockedItemSkindId = -1;

    public static UserInfo Instance => instance ??= GameSingletons.created(new UserInfo(), ResetInstance);

    /// <summary>Forgets the profile, so the next use starts from an empty one.</summary>
    internal static void ResetInstance() => instance = null;

    public int PlayerLevel
    {
        get => playerLevel;
        set
        {
            playerLevel = value;
            SwitchJellyData.onPlayerLevelChanged();
        }
    }

    public int Coin { get => coin; set => coin = value; }

    public int RedPackCoin { get => redPackCoin; set => redPackCoin = value; }

    public int Exp { get => exp; set => exp = value; }

    public int Score { get => score; set => score = value; }

    public int BestScore => bestScore;

    public int GameLevel
    {
        get => gameLevel;
        set
        {
            gameLevel = value;
            // The number table exists once the tray game has started; before that it reads the level itself.
            if (GameInitializer.gameStarted)
            {
                GameFruitTray.Instance.carNumberInfoManager?.onGameLevelChanged(value);
            }
        }
    }

    public int BombCarCount { get => bombCarCount; set => bombCarCount = value; }

    public int CurHeroCarCount { get => curHeroCarCount; set => curHeroCarCount = value; }

    public int DoubleCarCount { get => doubleCarCount; set => doubleCarCount = value; }

    public int CurItemSkinId { get; set; } = 1;

    public int SceneId { get; set; }

    public bool IsWithdrawRedDotVisible { get; set; }

    public SwitchJellyData SwitchJellyData { get; set; } = new();

    public int DeltaScore => deltaScore;

    public int UnlockedItemSkinId
    {
        get => unlockedItemSkindId;
        set
        {
            unlockedItemSkindId = value;
            ShortcutUtil.sendGlobalNotification("MainPanelNotificationEnum.UPDATE_MAIN_PANEL", null);
        }
    }

    public int DifficultyLevel => gameLevel2DifficultyLevel(gameLevel);

    public int ReachMaxNumberCount => gameLevel - 1;

    public float RMB => redPackCoin * 0.0001f;

    public string RMB_DESC => RMB.ToString("0.00", CultureInfo.InvariantCulture);

    public int LimitedEnemyCarCount => GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(GlobalConfig.defaulCarsCount);

    public float Cash => 0;

    public void init()
    {
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            IsWithdrawRedDotVisible = ZODirudizo.Instance.isWithdrawRedotShow();
        }
        deltaScore = GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(GlobalConfig.scorePerMerge);

        var storage = UserStorage.Instance;
        score = storage.getScore();
        bestScore = storage.getBestScore();
        gameLevel = storage.getGameLevel();
        coin = storage.getCoin();
        exp = storage.getExp();
        playerLevel = storage.getPlayerLevel();
        initTotalExp(playerLevel);

        RemainFuHuoTimes = storage.getRemainFuHuoTimes();
        IsNewRecord = storage.getIsNewRecord();
        UserAddressJson = storage.getUserAddressJson();
        RewardRecord = storage.getRewardRecord();
        CurItemSkinId = storage.getCurItemSkinId();

        // The saved flag is read only to keep the key's reader; a new run never starts in the passed state.
        _ = storage.getIsPassLevelState();
        IsPassLevelState = false;

        SwitchJellyData = SwitchJellyData.read(storage.getSwitchJellyData());
        SwitchJellyData.Init();

        UnlockedItemSkinId = storage.getUnlockJellyIndex();
        initRedPacketCoin();
    }

    public void initTotalExp(int level) => totalExp = GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel(level);

    public void initRedPacketCoin() => redPackCoin = ZRBusiSdk.GetBeansAmount();

    public void initCurHeroCarCount() => curHeroCarCount = LimitedEnemyCarCount;

    /// <summary>Adds to the score (-1 stands for one merge's score); reaching the best score is a new record.</summary>
    public void increaseScore(int value)
    {
        score += value == -1 ? deltaScore : value;
        onScoreChanged();
    }

    public void onScoreChanged()
    {
        if (score >= bestScore)
        {
            bestScore = score;
            IsNewRecord = true;
        }
    }

    public void increaseExp(int value) => exp += value == -1 ? deltaScore : value;

    public bool canLevelUp() => exp >= totalExp;

    public bool willLevelUp(int value) => value + deltaScore >= totalExp;

    /// <summary>The filled share of the experience bar; 0 for a level that needs no experience.</summary>
    public float getExpPercent() => totalExp == 0 ? 0f : (float)exp / totalExp;

    /// <summary>
    /// One level up; experience beyond the level stays for the next one. The level, the experience and the
    /// next level's total change together before anyone is told, so a report that fails cannot leave the
    /// level raised and the experience kept (which would level up again at every merge).
    /// </summary>
    public void onPlayerLevelUp()
    {
        playerLevel += 1;
        exp -= totalExp;
        if (exp < 0)
        {
            ShortcutUtil.DebugError(" EXP < 0");
        }
        initTotalExp(playerLevel);
        onPlayerLevelIncreased();
    }

    public void increasePlayerLevel()
    {
        playerLevel += 1;
        onPlayerLevelIncreased();
    }

    private void onPlayerLevelIncreased()
    {
        SwitchJellyData.onPlayerLevelChanged();
        reportEvent("100001", "playerLevel", playerLevel);
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            ZODirudizo.Instance.reportPlayerLevel(playerLevel);
        }
    }

    /// <summary>The largest number was reached: the game level rises.</summary>
    public void increaseReachMaxNumberCount()
    {
        increaseGameLevel();
        reportEvent("200001", "ReachMaxNumberCount", gameLevel - 1);
    }

    public int increaseGameLevel()
    {
        GameLevel = gameLevel + 1;
        reportEvent("100002", "gameLevel", gameLevel);
        return gameLevel;
    }

    public int gameLevel2DifficultyLevel(int level) =>
        Math.Min(level, GameMetaLoader.Instance.difficultyLevelConfig.getTotalConfigLevel());

    public void increaseCoin(int delta) => coin += delta;

    public void updateCoin(int delta) => coin += delta;

    public bool isCoinEnough(int amount) => coin >= amount;

    public void increaseRedCoin(int delta) => redPackCoin += delta;

    public void updateBombCarCountByVideoReward()
    {
        var gained = GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(GlobalConfig.RewardVideoExplodedCarCount);
        Log.Info(" updateBombCarCountByVideoReward  :  " + gained + " , " + bombCarCount);
        bombCarCount += gained;
        ShortcutUtil.ShowNormalTip(string.Format(CultureInfo.InvariantCulture, "成功获得{0}个炸弹果冻", gained));
    }

    public void updateDoubleCarCountByVideoReward()
    {
        var gained = GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(GlobalConfig.RewardVideoDoubleCarCount);
        Log.Info(" updateDoubleCarCountByVideoReward  :  " + gained + " , " + doubleCarCount);
        doubleCarCount += gained;
        ShortcutUtil.ShowNormalTip(string.Format(CultureInfo.InvariantCulture, "成功获得{0}个双倍果冻", gained));
    }

    public void checkNewUnlockedItem() => UnlockedItemSkinId = -1;

    public bool hasNewUnlockedItemSkinUnchecked() => UnlockedItemSkinId != -1;

    public void onLevelFailed()
    {
        IsNewRecord = false;
        RemainFuHuoTimes = defaultRemainFuHuoTimes;
        score = 0;
    }

    public static bool reachMaxEnemyCarCount() => false;

    private static void reportEvent(string eventId, string member, int value) =>
        ShortcutUtil.dc(eventId, ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            [member] = value.ToString(CultureInfo.InvariantCulture),
        }));
}
