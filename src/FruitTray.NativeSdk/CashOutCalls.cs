/*
 * Runs WeChat binding and cash-out against the SDK's saved state. Register maps the method names
 * to handlers; tier queries and withdrawals all fetch their tiers through Tiers, which first
 * renews the daily ones. A withdrawal passes through Refusal, then PayOut, and only then reports
 * success. Binding, withdrawal and record results are sent as callback messages, whereas the
 * configs and flags are returned from the call itself.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>WeChat binding, cash-out tiers, withdrawals and their records, and the withdraw red dot.</summary>
internal sealed class CashOutCalls(SdkContext sdk)
{
    /// <summary>
    /// Shares the business class name, so method names registered here sit beside those of
    /// BusinessCalls under one class.
    /// </summary>
    public const string ClassName = BusinessCalls.ClassName;

    public void Register(SdkMethodTable table)
    {
        table.Add(ClassName, "wxBind", 0, _ => WxBind());
        table.Add(ClassName, "isWXBind", 0, _ => sdk.State.WeChatBound);
        table.Add(ClassName, "isWithdrawRedotShow", 0, _ => IsWithdrawRedotShow());
        table.Add(ClassName, "getNewWithdrawConfig", 0, _ => GetNewWithdrawConfig());
        table.Add(ClassName, "getWithdrawConfig", 0, _ => GetWithdrawConfig());
        table.Add(ClassName, "withdraw", 1, args => Withdraw(args.Int(0)));
        table.Add(ClassName, "getWithdrawRecord", 1, args => GetWithdrawRecord(args.Int(0)));
    }

    /// <summary>
    /// The tiers a fresh account starts with: a daily newbie tier, two one-off newbie tiers and four daily quick
    /// tiers. The account starts below the cheapest tier.
    /// </summary>
    public static List<SdkTier> StartingTiers() =>
    [
        new() { Id = 1, Balance = 0.3f, Type = 1, Residue = 1, DailyAllowance = 1 },
        new() { Id = 2, Balance = 0.5f, Type = 1, Residue = 1 },
        new() { Id = 3, Balance = 1f, Type = 1, Residue = 1 },
        new() { Id = 4, Balance = 0.3f, Type = 2, Residue = 3, DailyAllowance = 3 },
        new() { Id = 5, Balance = 1f, Type = 2, Residue = 1, DailyAllowance = 1 },
        new() { Id = 6, Balance = 5f, Type = 2, Residue = 1, DailyAllowance = 1 },
        new() { Id = 7, Balance = 20f, Type = 2, Residue = 1, DailyAllowance = 1 },
    ];

    /// <summary>In a window the player confirms or cancels first; headless the binding is confirmed at once.</summary>
    private void WxBind()
    {
        // Comparing with true covers two cases at once: no overlays at all (null) and overlays
        // with no UI root to show on (false). Either way the binding is confirmed directly, so the
        // caller still gets a "wxbind" answer.
        if (sdk.Overlays?.ShowBinding(ConfirmBinding, CancelBinding) != true)
        {
            ConfirmBinding();
        }
    }

    private void CancelBinding() =>
        sdk.Callbacks.Send("wxbind", new JsonObject { ["code"] = 1, ["msg"] = "已取消微信授权" });

    private void ConfirmBinding()
    {
        // Failure is decided at confirmation, after any prompt, and leaves the account unbound.
        if (sdk.Fails)
        {
            sdk.Callbacks.Send("wxbind", new JsonObject { ["code"] = 1, ["msg"] = "微信授权失败，请重试" });
            return;
        }

        sdk.State.WeChatBound = true;
        sdk.State.WeChatName = "桌面玩家";
        sdk.Save();
        sdk.Callbacks.Send("wxbind", new JsonObject { ["code"] = 0, ["msg"] = "绑定成功" });
    }

    /// <summary>
    /// Gives the tiers as they stand today. Read them through here rather than from the state, or
    /// yesterday's used-up daily tiers would still look spent.
    /// </summary>
    private IEnumerable<SdkTier> Tiers()
    {
        if (sdk.HasNoOffers)
        {
            return [];
        }

        RefillDailyTiers();
        // These are the state's own tier objects, not copies, so what PayOut changes on them is
        // what gets saved.
        return sdk.State.Tiers;
    }

    private void RefillDailyTiers()
    {
        // TierDay marks the day already refilled; without this check each query would hand back
        // the withdrawals used today.
        if (sdk.State.TierDay == sdk.Today)
        {
            return;
        }

        sdk.State.TierDay = sdk.Today;
        // One-off tiers have no daily allowance and are skipped, so once used they stay used.
        foreach (var tier in sdk.State.Tiers.Where(tier => tier.DailyAllowance > 0))
        {
            tier.Residue = tier.DailyAllowance;
            tier.DaysUp = 0;
        }

        sdk.Save();
    }

    /// <summary>
    /// The dot shows when at least one tier has withdrawals left and is covered by the balance;
    /// binding isn't considered.
    /// </summary>
    private bool IsWithdrawRedotShow() =>
        Tiers().Any(tier => tier.Residue > 0 && tier.CostInBeans <= sdk.State.Beans);

    /// <summary>
    /// Having no offers is answered with the JSON text "null", not with a null reference or an
    /// empty list.
    /// </summary>
    private string GetNewWithdrawConfig() => sdk.HasNoOffers
        ? "null"
        : sdk.Answer(new JsonObject
        {
            ["withdrawConfigs"] = TierList(tier => new JsonObject
            {
                ["id"] = tier.Id,
                ["balance"] = tier.Balance,
                ["residue"] = tier.Residue,
                ["type"] = tier.Type,
                ["daysUp"] = tier.DaysUp,
            }),
        });

    /// <summary>The older tier list: an array root; the malformed scenario wraps it in an object.</summary>
    private string GetWithdrawConfig()
    {
        if (sdk.HasNoOffers)
        {
            return "null";
        }

        // This format has no count left, only a "draw" flag that turns true at zero: a tier with 3
        // daily withdrawals reports false until the third is made.
        var tiers = TierList(tier => new JsonObject
        {
            ["id"] = tier.Id,
            ["amount"] = tier.Balance,
            ["type"] = tier.Type,
            ["draw"] = tier.Residue == 0,
        });
        return sdk.Answer(sdk.Scenario == NativeSdkScenario.Malformed ? new JsonObject { ["data"] = tiers } : tiers);
    }

    private JsonArray TierList(Func<SdkTier, JsonObject> write) => [.. Tiers().Select(write)];

    private void Withdraw(int tierId)
    {
        // An unknown id gives null, as does any id when there are no offers; Refusal turns that
        // into code 4.
        var tier = Tiers().FirstOrDefault(candidate => candidate.Id == tierId);
        // The pattern matches only when a refusal exists; null means the withdrawal may go ahead,
        // and the tier is then known to be non-null.
        if (Refusal(tier) is var (code, msg, refresh))
        {
            sdk.Callbacks.Send("withdraw", new JsonObject { ["code"] = code, ["msg"] = msg, ["refresh"] = refresh });
            return;
        }

        PayOut(tier!);
        sdk.Callbacks.Send("withdraw", new JsonObject { ["code"] = 0, ["msg"] = "提现成功", ["refresh"] = true });
        sdk.Callbacks.Send("withdraw_redot", new JsonObject());
    }

    /// <summary>
    /// The first failing check decides the code, so the order matters: a used-up tier answers 5
    /// even when WeChat is unbound, and an unbound account answers 2 even when beans are short. The
    /// null check must precede any use of the tier. Null means nothing stands in the way.
    /// </summary>
    private (int Code, string Msg, bool Refresh)? Refusal(SdkTier? tier)
    {
        if (sdk.Fails)
        {
            return (1, "提现失败，请稍后再试", false);
        }

        if (tier is null)
        {
            return (4, "提现档位不存在", true);
        }

        if (tier.Residue <= 0)
        {
            return (5, tier.DailyAllowance > 0 ? "今日次数已用完，明日再来" : "该档位已提现", true);
        }

        if (!sdk.State.WeChatBound)
        {
            return (2, "请先绑定微信", false);
        }

        return sdk.State.Beans < tier.CostInBeans ? (3, "红包币不足", false) : null;
    }

    /// <summary>
    /// Expects a tier that Refusal has passed; it repeats no checks, so calling it otherwise could
    /// take the beans or the residue below zero.
    /// </summary>
    private void PayOut(SdkTier tier)
    {
        var state = sdk.State;
        state.Beans -= tier.CostInBeans;
        tier.Residue--;
        // Becomes 1 only when a daily tier's last withdrawal is used. Tier 4 goes from 3 to 2 to 1
        // with 0 here, then gets 1 at residue 0; the next day's refill resets it.
        tier.DaysUp = tier.Residue == 0 && tier.DailyAllowance > 0 ? 1 : 0;
        // Ids rise with each record and records are appended, which GetWithdrawRecord relies on
        // for its order. The amount is stored as text with two decimals and a point in any
        // culture, so 0.3 becomes "0.30".
        state.Withdrawals.Add(new SdkWithdrawal
        {
            Id = state.NextWithdrawalId++,
            Date = sdk.Now,
            Amount = tier.Balance.ToString("0.00", CultureInfo.InvariantCulture),
            Status = 1,
            Msg = "提现成功",
            Info = "提现已到账，请查收",
        });
        sdk.Save();
    }

    /// <summary>Records with an id above <paramref name="maxId"/>, newest first.</summary>
    private void GetWithdrawRecord(int maxId)
    {
        if (sdk.Fails)
        {
            sdk.Callbacks.Send("withdraw_record", new JsonObject { ["code"] = 1, ["msg"] = "读取提现记录失败", ["data"] = new JsonArray() });
            return;
        }

        var records = new JsonArray();
        // Records lie oldest first, so reversing gives newest first: with ids 1, 2 and 3, a maxId
        // of 1 yields 3, then 2. If none is newer, the list is empty and the code still 0.
        foreach (var record in sdk.State.Withdrawals.Where(record => record.Id > maxId).Reverse())
        {
            records.Add(new JsonObject
            {
                ["id"] = record.Id,
                ["date"] = record.Date,
                ["amount"] = record.Amount,
                ["status"] = record.Status,
                ["msg"] = record.Msg,
                ["info"] = record.Info,
            });
        }

        sdk.Callbacks.Send("withdraw_record", new JsonObject { ["code"] = 0, ["msg"] = "读取提现记录成功", ["data"] = records });
    }
}
