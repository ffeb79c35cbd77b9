/*
 * Answers the balance, cooldown, report, piggy bank and address calls from the SDK's saved state.
 * Register puts one handler per method name into the table, and a call then runs its handler
 * against that state. Getters return a value directly, while toasts and the piggy bank's outcome
 * go out as callback messages. Handlers that alter the state save it before they return or send a
 * message.
 */
using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>
/// The business calls other than cash-out and red packets: balance, cooldowns, reports, entries, piggy bank
/// and postal address.
/// </summary>
internal sealed class BusinessCalls(SdkContext sdk)
{
    public const string ClassName = "com.kelmar.android.zrbusi.ZRBusiSdk";

    public void Register(SdkMethodTable table)
    {
        // The handlers capture this object and read its members when called, so an answer reflects
        // changes made after registration.
        var state = sdk.State;
        table.Add(ClassName, "getBeansAmount", 0, _ => state.Beans);
        table.Add(ClassName, "getRedCarCD", 0, _ => state.RedCarCooldownSeconds);
        table.Add(ClassName, "getFloatRewardCD", 0, _ => state.FloatRewardCooldownSeconds);
        table.Add(ClassName, "getCDRewardCD", 0, _ => state.CDRewardCooldownSeconds);
        table.Add(ClassName, "harvest", 0, _ => Change(() => state.Harvests++));
        table.Add(ClassName, "reportDiamond", 1, args => Change(() => state.Diamonds = args.Int(0)));
        table.Add(ClassName, "reportUserLevel", 1, args => Change(() => state.PlayerLevel = args.Int(0)));
        table.Add(ClassName, "reportScoreLevel", 1, args => Change(() => state.ScoreLevel = args.Int(0)));
        // The entry stays: after today's claim it tells when the next bonus comes.
        table.Add(ClassName, "getBonusAmount", 0, _ => state.BonusDay == sdk.Today ? AppCalls.NextDailyBonus : AppCalls.DailyBonusAmount);
        table.Add(ClassName, "isBonusShow", 0, _ => true);
        table.Add(ClassName, "isRankingOpen", 0, _ => true);
        table.Add(ClassName, "openRanking", 0, _ => Toast("桌面版暂无排行榜"));
        table.Add(ClassName, "isTaskOpen", 0, _ => true);
        table.Add(ClassName, "openTaskRedPackage", 0, _ => Toast("桌面版暂无任务红包"));
        table.Add(ClassName, "getPiggyBankConfig", 0, _ => GetPiggyBankConfig());
        table.Add(ClassName, "isPiggyOpen", 0, _ => state.PiggyBank > 0);
        table.Add(ClassName, "smashPiggyBank", 0, _ => SmashPiggyBank());
        table.Add(ClassName, "bindAddr", 1, args => BindAddr(args.Text(0)));
        table.Add(ClassName, "getAddr", 0, _ => state.Address);
        table.Add(ClassName, "getItemTopMargin", 0, _ => 0L);
    }

    /// <summary>
    /// Pairs a state change with its save, so a reported value isn't left in memory only.
    /// </summary>
    private void Change(Action change)
    {
        change();
        sdk.Save();
    }

    private void Toast(string text) => sdk.Callbacks.Send("toast", new JsonObject { ["msg"] = text });

    /// <summary>
    /// With no offers the answer is an empty string rather than JSON; otherwise the balance is
    /// reported even when it is zero.
    /// </summary>
    private string GetPiggyBankConfig() => sdk.HasNoOffers
        ? ""
        : sdk.Answer(new JsonObject { ["balance"] = sdk.State.PiggyBank, ["drawStatus"] = false });

    private void SmashPiggyBank()
    {
        var amount = sdk.State.PiggyBank;
        // A failing scenario is tested alongside an empty bank and wins over it: code 1 is sent
        // even when the bank holds nothing, code 2 only when it is really empty. Neither changes
        // the state.
        if (sdk.Fails || amount <= 0)
        {
            sdk.Callbacks.Send("smash", new JsonObject
            {
                ["code"] = sdk.Fails ? 1 : 2,
                ["msg"] = sdk.Fails ? "砸罐失败，请重试" : "存钱罐是空的",
                ["amount"] = 0,
            });
            return;
        }

        // The amount was read before this reset, so it can still be credited and reported: a bank
        // of 50 with 100 beans becomes 0 and 150. Both changes share one save.
        sdk.State.PiggyBank = 0;
        sdk.State.Beans += amount;
        sdk.Save();
        sdk.Callbacks.Send("smash", new JsonObject { ["code"] = 0, ["msg"] = "砸罐成功", ["amount"] = amount });
    }

    /// <summary>Stores the postal address; its content is personal and is never logged.</summary>
    private bool BindAddr(string? address)
    {
        // Text that doesn't parse as a JSON object, null included, is refused and the earlier
        // address stays.
        if (sdk.Fails || SdkJson.TryParseObject(address) is null)
        {
            sdk.Log("address not stored");
            return false;
        }

        // The text is kept exactly as received; parsing only served as the check, and getAddr
        // hands the same string back.
        sdk.State.Address = address!;
        sdk.Save();
        sdk.Log("address stored");
        return true;
    }
}
