using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Business;

/// <summary>
/// The native SDK's business class: red coins, cooldowns, reports, cash-out, red packets, piggy bank and
/// address. Nothing here catches: a failing call, or an answer that cannot be read, aborts the caller; only the
/// cash-out tiers read an unreadable answer as none, which the cash-out popup shows as empty lists.
/// Calls that start an action (bind, withdraw, claim, record list) return at once; the outcome comes as a
/// callback message.
/// </summary>
public static class ZRBusiSdk
{
    public const string CLASS_NAME = "com.kelmar.android.zrbusi.ZRBusiSdk";


    private static NativeClass getZRBusiSdkInstance() => new(CLASS_NAME);

    private static void Call(string method, params object?[] arguments) =>
        getZRBusiSdkInstance().CallStatic(method, arguments);

    private static T Call<T>(string method, params object?[] arguments) =>
        getZRBusiSdkInstance().CallStatic<T>(method, arguments);

    /// <summary>Asks for the binding; "wxbind" answers it (an unanswered one fails after the watch's time-out).</summary>
    public static void WxBind()
    {
        Call("wxBind");
        NativeRequestWatch.Instance.expect(ActionEnum.WXBIND, failure("1"));
    }

    /// <summary>The data of a failure that the game makes up for an unanswered request.</summary>
    private static Dictionary<string, string> failure(string code, string? configId = null)
    {
        var data = new Dictionary<string, string> { ["code"] = code, ["msg"] = NativeRequestWatch.TIMEOUT_MSG };
        if (configId is not null)
        {
            data["configId"] = configId;
        }
        return data;
    }

    /// <summary>The player's red-coin balance.</summary>
    public static int GetBeansAmount()
    {
        Log.Info(ZRSDK.LOG_PREFIX + " getBeansAmount");
        return Call<int>("getBeansAmount");
    }

    /// <summary>Red-car cooldown in whole seconds.</summary>
    public static long GetRedCarCD() => Call<long>("getRedCarCD");

    /// <summary>Interval of the floating red packets in whole seconds.</summary>
    public static long GetFloatRewardCD() => Call<long>("getFloatRewardCD");

    /// <summary>Countdown of the limited-time red packet in whole seconds.</summary>
    public static long GetCDRewardCD() => Call<long>("getCDRewardCD");

    public static void Harvest() => Call("harvest");

    public static void ReportDiamond(int count) => Call("reportDiamond", count);

    public static void ReportUserLevel(int level) => Call("reportUserLevel", level);

    public static void ReportScoreLevel(int scroe) => Call("reportScoreLevel", scroe);

    /// <summary>The daily-bonus amount, shown as it is.</summary>
    public static string? GetBonusAmount() => Call<string?>("getBonusAmount");

    public static bool IsBonusShow() => Call<bool>("isBonusShow");

    public static bool IsRankingOpen() => Call<bool>("isRankingOpen");

    public static void OpenRanking() => Call("openRanking");

    public static bool IsTaskOpen() => Call<bool>("isTaskOpen");

    public static void OpenTaskRedPackage() => Call("openTaskRedPackage");

    public static bool IsWXBind() => Call<bool>("isWXBind");

    public static bool IsWithdrawRedotShow() => Call<bool>("isWithdrawRedotShow");

    /// <summary>
    /// The cash-out tiers, or null when the SDK has none now or its answer cannot be read (logged). Rows that
    /// read as nothing are left out.
    /// </summary>
    public static NewWithdrawConfigVO? GetNewWithdrawConfig()
    {
        var text = Call<string?>("getNewWithdrawConfig");
        if (JsonRecords.IsNoData(text))
        {
            Log.Error("temp getNewWithdrawConfig " + text);
            return null;
        }

        if (!JsonRecords.TryRead<NewWithdrawConfigVO>(text, out var config, out var error) || config is null)
        {
            Log.Error("getNewWithdrawConfig answered an unreadable configuration: " + (error ?? text));
            return null;
        }

        config.withdrawConfigs = [.. (config.withdrawConfigs ?? []).Where(tier => tier is not null)];
        return config;
    }

    /// <summary>Asks for the withdrawal; "withdraw" answers it (an unanswered one fails after the watch's time-out).</summary>
    public static void Withdraw(int id)
    {
        Call("withdraw", id);
        NativeRequestWatch.Instance.expect(ActionEnum.WITHDRAW, failure("1"));
    }

    public static void GetWithdrawRecord(int maxId) => Call("getWithdrawRecord", maxId);

    /// <summary>The red-packet offer of the source, or null when there is none now.</summary>
    public static RedPacketConfigVO? GetRedPacketRewardConfig(int sourceId) =>
        JsonRecords.Read<RedPacketConfigVO>(Call<string?>("getRedPacketRewardConfig", sourceId));

    /// <summary>Claims the offer; "redpacket_got" answers it (an unanswered one fails after the watch's time-out).</summary>
    public static void GetRedPacketReward(string configId, bool playvideo)
    {
        Call("getRedPacketReward", configId, playvideo);
        NativeRequestWatch.Instance.expect(ActionEnum.RED_PACKET_GOT, failure("1", configId));
    }

    public static void OnRedPacketOpen(string configId)
    {
        Log.Info(ZRSDK.LOG_PREFIX + " onRedPacketOpen configId : " + configId);
        Call("onRedPacketOpen", configId);
    }

    public static void OnRedPacketClosed(string configId)
    {
        Log.Info(ZRSDK.LOG_PREFIX + " onRedPacketClosed configId : " + configId);
        Call("onRedPacketClosed", configId);
    }

    /// <summary>Red coins granted for an ordinary merge.</summary>
    public static int GetCombineReward() => Call<int>("getCombineReward");

    /// <summary>The piggy bank, or null when the SDK has none now.</summary>
    public static PiggyBankConfigVO? GetPiggyBankConfig() =>
        JsonRecords.Read<PiggyBankConfigVO>(Call<string?>("getPiggyBankConfig"));

    public static bool IsPiggyOpen() => Call<bool>("isPiggyOpen");

    public static void SmashPiggyBank() => Call("smashPiggyBank");

    /// <summary>Hands the postal address to the SDK; true when it stored it.</summary>
    public static bool BindAddr(string jsonAddr) => Call<bool>("bindAddr", jsonAddr);

    public static string? GetAddr() => Call<string?>("getAddr");

    /// <summary>The older tier list: the elements of an array answer, in order; empty for anything else.</summary>
    public static List<WithdrawConfigVO> GetWithdrawConfig()
    {
        var list = new List<WithdrawConfigVO>();
        var tree = JsonTree.Parse(Call<string?>("getWithdrawConfig"));
        if (tree is { Kind: JsonTreeKind.Array })
        {
            for (var i = 0; i < tree.Count; i++)
            {
                list.Add(JsonRecords.Read<WithdrawConfigVO>(tree[i].ToJson()) ?? new WithdrawConfigVO());
            }
        }

        return list;
    }

    public static long GetItemTopMargin() => Call<long>("getItemTopMargin");

    /// <summary>
    /// The prize record, built on the device and not asked of the SDK: built once per save (its date then
    /// stays), kept in <see cref="UserInfo.RewardRecord"/>, and delivered as the record callback.
    /// </summary>
    public static void GetWatermelonRewardRecord(int maxId)
    {
        var user = UserInfo.Instance;
        if (user.RewardRecord == "{}")
        {
            user.RewardRecord = PrizeRecord.build(TimeUtil.localNow());
        }

        ShortcutUtil.sendNotification(
            ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, WithdrawRecordReader.read(user.RewardRecord), null);
    }
}
