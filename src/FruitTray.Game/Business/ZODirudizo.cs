using System.Globalization;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Business;

/// <summary>
/// The business facade: the one place the game asks about cash and red packets. It registers the business
/// mediators, runs the red-car and floating red-packet timers, forwards the game's reports and requests to
/// the native SDK, and builds the prize record without it.
/// </summary>
public sealed class ZODirudizo
{
    public const string DAILY_BONUS_PAGE = "com.kelmar.android.sdk.DailyBonusActivity";

    [ThreadStatic] private static ZODirudizo? instance;

    /// <summary>The red-car cooldown.</summary>
    private DelayTimer? redCarTimer;

    /// <summary>The interval of the floating red packets.</summary>
    private DelayTimer? floatRPTimer;

    /// <summary>The limited-time red-packet widget now on screen, kept by the red-packet flow.</summary>
    private LimitedTimeRedPacket? cdRedPacket;

    /// <summary>The last score level reported.</summary>
    public int LastReportScoreLevel;

    /// <summary>Unix time in seconds when the timers were set up.</summary>
    public int lastRedCarTime;

    public List<int> DEBUG_WITHDRAW_ID_LIST = [];
    public NewWithdrawConfigVO? DEBUG_WITHDRAW_CONFIG_VO;
    public bool DEBUG_CAN_WITHDRAW = true;

    public static ZODirudizo Instance => instance ??= GameSingletons.created(new ZODirudizo(), ResetInstance);

    /// <summary>Turns the business switch off for a test of the plain game's layouts; no run of the game sets it.</summary>
    [ThreadStatic] internal static bool disabledForTests;

    /// <summary>Makes the piggy bank count as emptied today, for a test of that state; no run of the game sets it.</summary>
    [ThreadStatic] internal static bool piggyBankWithdrawnTodayForTests;

    /// <summary>Forgets the facade, as a new run of the program would, with the business switch on again.</summary>
    internal static void ResetInstance()
    {
        instance = null;
        disabledForTests = false;
        piggyBankWithdrawnTodayForTests = false;
    }

    /// <summary>The business switch: always on in the game.</summary>
    public static bool IsZODirudizoEnabled() => !disabledForTests;

    /// <summary>Start-up, once: the business mediators, the floating slots and the timers.</summary>
    public void Init()
    {
        var facade = Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);
        DEBUG_WITHDRAW_ID_LIST = [];
        facade.RegisterMediator(new ZODirudizoMediator());
        facade.RegisterMediator(new RedPacketMediator());
        facade.RegisterMediator(new WithdrawMediator());
        PlaceholderRedPacketManager.Instance.init();
        initTimer();
    }

    /// <summary>True once the red-car cooldown was started and while it is not running (ran out, or stopped).</summary>
    public bool canSpawnRedCar() => redCarTimer is { HasStarted: true, IsPlaying: false };

    /// <summary>A red car was launched or dropped: the full cooldown starts again.</summary>
    public void resetRedCarTimer() => redCarTimer?.restart(0);

    /// <summary>A red car came back from the save: the cooldown stops, so another may follow at once.</summary>
    public void stopRedCarTimer() => redCarTimer?.stop();

    public LimitedTimeRedPacket? getCDRedPacket() => cdRedPacket;

    public void setCDRedPaceket(LimitedTimeRedPacket? redPacket) => cdRedPacket = redPacket;

    /// <summary>Asks the red-packet flow for the limited-time red packet with the SDK's countdown.</summary>
    public void checkIfHaveCDRP() =>
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET, (float)ZRBusiSdk.GetCDRewardCD(), null);

    public long getCDRewardCD() => ZRBusiSdk.GetCDRewardCD();

    public void harvest() => ZRBusiSdk.Harvest();

    public void reportDiamond(int count) => ZRBusiSdk.ReportDiamond(count);

    /// <summary>Tells the SDK the new level; a failing report is logged and play goes on.</summary>
    public void reportPlayerLevel(int playerLevel) =>
        ZRSDK.Guarded(ZRSDK.LOG_PREFIX + ZRSDK.Format(" reportUserLevel {0}", playerLevel), " reportUserLevel {0} | {1}",
            () => ZRBusiSdk.ReportUserLevel(playerLevel));

    /// <summary>Reports the score level when it differs from the last one reported.</summary>
    public void reportScoreLevel(int scroe)
    {
        if (scroe != LastReportScoreLevel)
        {
            LastReportScoreLevel = scroe;
            ZRBusiSdk.ReportScoreLevel(scroe);
        }
    }

    public bool isTaskOpen() => ZRBusiSdk.IsTaskOpen();

    public void openTaskRedPackage() => ZRBusiSdk.OpenTaskRedPackage();

    public bool isRankingOpen() => ZRBusiSdk.IsRankingOpen();

    public void openRanking() => ZRBusiSdk.OpenRanking();

    public bool canShowDailyBonus() => ZRBusiSdk.IsBonusShow();

    public string? getDailyBonusRMB() => ZRBusiSdk.GetBonusAmount();

    public void showDailyBonusPanel() => ZRSDK.StartLocalPage(DAILY_BONUS_PAGE);

    /// <summary>Takes the native red-coin balance as the player's and refreshes every red-coin counter at once.</summary>
    public void syncRedCoin()
    {
        UserInfo.Instance.initRedPacketCoin();
        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI, null);
    }

    public bool isWithdrawRedotShow() => ZRBusiSdk.IsWithdrawRedotShow();

    public bool isWXBind() => ZRBusiSdk.IsWXBind();

    public string getBindDesc(bool isBind) => isBind ? "已绑定" : "绑定微信";

    public void withdraw(int id) => ZRBusiSdk.Withdraw(id);

    public NewWithdrawConfigVO? getNewWithdrawConfigVO() => ZRBusiSdk.GetNewWithdrawConfig();

    public void getWithdrawRecord(int maxId) => ZRBusiSdk.GetWithdrawRecord(maxId);

    public List<WithdrawConfigVO> getWithdrawConfigVOList() => ZRBusiSdk.GetWithdrawConfig();

    public SDKUserInfo? getSDKUserInfo() => ZRSDK.GetUserInfo();

    /// <summary>Red coins in the piggy bank; 0 when the SDK has none.</summary>
    public int getPiggyBankBalance() => ZRBusiSdk.GetPiggyBankConfig()?.balance ?? 0;

    /// <summary>Whether the main panel shows the piggy bank: never, as built.</summary>
    public bool canShowPiggyBank() => false;

    /// <summary>Whether the piggy bank was emptied today: never, as built.</summary>
    public bool hasPiggyBankWithdrawnToday() => piggyBankWithdrawnTodayForTests;

    public void smashPiggyBank()
    {
    }

    /// <summary>
    /// The saved postal address, or null when none is saved or the saved text cannot be read (then the form
    /// opens empty). The address itself is never logged, only whether one is saved.
    /// </summary>
    public UserAddressInfo? getAddr()
    {
        var json = UserInfo.Instance.UserAddressJson;
        var saved = UserAddressInfo.isSaved(json);
        Log.Error("getAddr " + (saved ? "(address saved)" : json));
        if (!saved)
        {
            return null;
        }
        if (!JsonRecords.TryRead<UserAddressInfo>(json, out var address, out _) || address is null)
        {
            Log.Error("getAddr: the saved address is unreadable; the form opens empty");
            return null;
        }
        return address;
    }

    /// <summary>Hands the postal address to the SDK and tells the player whether it was stored.</summary>
    public bool bindAddr(string jsonAddr)
    {
        Log.Error("bindAddr " + (string.IsNullOrEmpty(jsonAddr) ? "(no address)" : "(address given)"));
        var stored = ZRBusiSdk.BindAddr(jsonAddr);
        ShortcutUtil.ShowNormalTip(stored ? "保存成功" : "保存失败");
        return stored;
    }

    /// <summary>The receiver on the scene object "ZRSdkCallback", if the scene holds it.</summary>
    public ZRSdkCallback? getZRSdkCallback() =>
        SceneGraph.Current.FindRoot(ZRSdkCallback.GAME_OBJECT_NAME)?.GetComponent<ZRSdkCallback>();

    public void getWatermelonRewardRecord(int maxId) => ZRBusiSdk.GetWatermelonRewardRecord(maxId);

    /// <summary>Lowers by one the residue of the kept tiers listed in <see cref="DEBUG_WITHDRAW_ID_LIST"/>.</summary>
    public void DEBUG_REDUCE_WITHDRAW_RESIDUE()
    {
        DEBUG_WITHDRAW_CONFIG_VO ??= ZRBusiSdk.GetNewWithdrawConfig();
        foreach (var tier in DEBUG_WITHDRAW_CONFIG_VO?.withdrawConfigs ?? [])
        {
            if (DEBUG_WITHDRAW_ID_LIST.Contains(tier.id))
            {
                tier.residue--;
            }
        }
    }

    private void initTimer()
    {
        redCarTimer = new DelayTimer(ZRBusiSdk.GetRedCarCD(), () => ShortcutUtil.ShowDebugTip(" 即将释放红包车 "));
        redCarTimer.start();
        floatRPTimer = new DelayTimer(ZRBusiSdk.GetFloatRewardCD(), onFloatRPTimerComplete);
        floatRPTimer.start();
        Log.Error("红包车CD ： " + ZRBusiSdk.GetRedCarCD().ToString(CultureInfo.InvariantCulture));
        Log.Error("限时红包CD ： " + ZRBusiSdk.GetCDRewardCD().ToString(CultureInfo.InvariantCulture));
        Log.Error("占位红包CD ：" + ZRBusiSdk.GetFloatRewardCD().ToString(CultureInfo.InvariantCulture));
        lastRedCarTime = (int)TimeUtil.getTimeStampInSeconds();
    }

    /// <summary>Offers a floating red packet for the first free slot, then waits the same interval again.</summary>
    private void onFloatRPTimerComplete()
    {
        var posIndex = PlaceholderRedPacketManager.Instance.getEmptyPosIndex();
        if (posIndex != -1)
        {
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, posIndex, null);
        }

        floatRPTimer?.start();
    }
}
