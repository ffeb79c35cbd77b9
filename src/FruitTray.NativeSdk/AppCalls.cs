using System.Text.Json.Nodes;
using FruitTray.Platform.Native;

namespace FruitTray.NativeSdk;

/// <summary>The application calls: pages, the user, load and analytics reports.</summary>
internal sealed class AppCalls(SdkContext sdk)
{
    public const string ClassName = "com.kelmar.android.zrbusi.ZRSdk";
    public const string DailyBonusPage = "com.kelmar.android.sdk.DailyBonusActivity";
    public const int DailyBonusBeans = 3000;
    public const string DailyBonusAmount = "0.30";

    /// <summary>What the bonus entry reads once today's bonus is claimed: when the next one comes.</summary>
    public const string NextDailyBonus = "明日再领";

    public void Register(SdkMethodTable table)
    {
        table.Add(ClassName, "startLocalPage", 1, args => StartLocalPage(args.Text(0)));
        table.Add(ClassName, "getUserInfo", 0, _ => GetUserInfo());
        table.Add(ClassName, "onGameLoadOver", 0, _ => sdk.Log("game loaded"));
        table.Add(ClassName, "onEvent", 1, args => sdk.Log($"event {args.Text(0)}"));
        table.Add(ClassName, "onEvent", 2, args => sdk.Log($"event {args.Text(0)} data {args.Text(1)}"));
    }

    /// <summary>The daily-bonus page pays its bonus once per local day and pushes the new balance.</summary>
    private void StartLocalPage(string? page)
    {
        if (page != DailyBonusPage)
        {
            throw new NativeCallException($"ActivityNotFoundException: {page}");
        }

        if (sdk.State.BonusDay == sdk.Today)
        {
            sdk.Callbacks.Send("toast", new JsonObject { ["msg"] = "今日福利已领取，明天再来" });
            return;
        }

        sdk.State.BonusDay = sdk.Today;
        sdk.State.Beans += DailyBonusBeans;
        sdk.Save();
        sdk.Callbacks.Send("toast", new JsonObject { ["msg"] = $"每日福利已领取：{DailyBonusAmount}元" });
        // A balance changed outside the game's own flows is pushed to it, as the phone's SDK does.
        sdk.Callbacks.Send("beans_add_sync", new JsonObject { ["addAmount"] = DailyBonusBeans, ["userAmount"] = sdk.State.Beans });
        sdk.Callbacks.Send("withdraw_redot", new JsonObject());
    }

    private string GetUserInfo() => sdk.Answer(new JsonObject
    {
        ["userId"] = sdk.State.UserId,
        ["wx_uname"] = sdk.State.WeChatBound ? sdk.State.WeChatName : "",
        ["wx_uavatar"] = "",
        ["app_ver"] = "1.0.0",
    });
}
