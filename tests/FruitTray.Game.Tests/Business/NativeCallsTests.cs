using FruitTray.Game.Business;
using FruitTray.Game.Tests.NativeSdk;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.Business;

/// <summary>
/// The wrappers differ in how they treat failure: an unreadable tier configuration gives null and
/// an error line, while an unreadable red packet answer throws. Code that calls them relies on that
/// difference, so keep it when changing one of them.
/// </summary>
public class NativeCallsTests
{
    /// <summary>
    /// The four scenarios give the same direct answers, so one set of expected values serves them
    /// all. The older withdraw list at the end is the exception.
    /// </summary>
    [Theory]
    [InlineData(NativeSdkScenario.Happy)]
    [InlineData(NativeSdkScenario.Fail)]
    [InlineData(NativeSdkScenario.Silent)]
    [InlineData(NativeSdkScenario.Malformed)]
    public void Answers_of_a_working_sdk_are_read_into_their_records(NativeSdkScenario scenario)
    {
        using var fixture = new StandInFixture(scenario);
        using var bridge = NativeBridge.Use(fixture.Sdk);

        var tiers = ZRBusiSdk.GetNewWithdrawConfig()!.withdrawConfigs;
        // Compares in sequence, so the order of the tiers is checked as well as their ids.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], tiers.Select(tier => tier.id));
        Assert.Equal((0.3f, 1, 1, 0), (tiers[0].balance, tiers[0].residue, tiers[0].type, tiers[0].daysUp));
        Assert.Equal((20f, 2), (tiers[6].balance, tiers[6].type));

        var offer = ZRBusiSdk.GetRedPacketRewardConfig(5)!;
        Assert.Equal(("rp1", 800, 2400, 5, 1, 1, false, 3),
            (offer.configId, offer.value, offer.videovalue, offer.sourceId, offer.type, offer.rid, offer.closeable, offer.doublevalue));
        // Text that is absent is expected as an empty string here, not as null.
        Assert.Equal("", offer.Action);

        Assert.Equal(0, ZRBusiSdk.GetPiggyBankConfig()!.balance);
        Assert.Equal("1.0.0", ZRSDK.GetUserInfo()!.app_ver);
        Assert.Equal((2500, 45L, 30L, 120L), (ZRBusiSdk.GetBeansAmount(), ZRBusiSdk.GetRedCarCD(), ZRBusiSdk.GetFloatRewardCD(), ZRBusiSdk.GetCDRewardCD()));
        Assert.Equal(("0.30", true, true, true, false), (ZRBusiSdk.GetBonusAmount(), ZRBusiSdk.IsBonusShow(), ZRBusiSdk.IsRankingOpen(), ZRBusiSdk.IsTaskOpen(), ZRBusiSdk.IsWXBind()));
        Assert.Equal(0L, ZRBusiSdk.GetItemTopMargin());
        Assert.Equal("", ZRBusiSdk.GetAddr());

        var older = ZRBusiSdk.GetWithdrawConfig();
        // The malformed scenario spoils this answer, and the wrapper then gives an empty list, so
        // callers can loop over it without a null check.
        if (scenario == NativeSdkScenario.Malformed)
        {
            Assert.Empty(older);
        }
        else
        {
            Assert.Equal([0.3f, 0.5f, 1f, 0.3f, 1f, 5f, 20f], older.Select(tier => tier.amount));
        }
    }

    [Fact]
    public void Scenario_none_reads_as_no_offers_and_no_tiers()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.None);
        using var bridge = NativeBridge.Use(fixture.Sdk);
        using var log = Log.Capture();

        // What "nothing" looks like depends on the return type: null for a single record, an empty
        // list for the older tiers, and 0 for an amount.
        Assert.Null(ZRBusiSdk.GetNewWithdrawConfig());
        Assert.Null(ZRBusiSdk.GetRedPacketRewardConfig(1));
        Assert.Null(ZRBusiSdk.GetPiggyBankConfig());
        Assert.Empty(ZRBusiSdk.GetWithdrawConfig());
        Assert.Equal(0, ZRBusiSdk.GetCombineReward());
        Assert.Contains(log.At(LogLevel.Error), entry => entry.Message == "temp getNewWithdrawConfig null");
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("null")]
    public void Every_form_of_no_data_reads_as_none(string? answer)
    {
        var scripted = new ScriptedBridge();
        // Scripts the same answer for all five methods, so each wrapper meets each form of no
        // data: an empty string, a null reference and the JSON word null.
        foreach (var method in new[] { "getRedPacketRewardConfig", "getNewWithdrawConfig", "getPiggyBankConfig", "getWithdrawConfig", "getUserInfo" })
        {
            scripted.Answers[method] = () => answer;
        }

        using var bridge = NativeBridge.Use(scripted);
        using var log = Log.Capture();

        Assert.Null(ZRBusiSdk.GetRedPacketRewardConfig(4));
        Assert.Null(ZRBusiSdk.GetNewWithdrawConfig());
        Assert.Null(ZRBusiSdk.GetPiggyBankConfig());
        Assert.Empty(ZRBusiSdk.GetWithdrawConfig());
        Assert.Null(ZRSDK.GetUserInfo());
        // The raw answer is logged after the name. A null reference adds nothing to the text, so
        // that line ends in a space, as it does for the empty string.
        Assert.Contains(log.Entries, entry => entry.Message == "temp getNewWithdrawConfig " + answer);
    }

    /// <summary>
    /// Four ways to be unreadable: text in place of the list, an array in place of the object, an
    /// id that is no number, and broken JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"withdrawConfigs\":\"many\"}")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"withdrawConfigs\":[{\"id\":\"one\"}]}")]
    [InlineData("{oops")]
    public void An_unreadable_tier_configuration_reads_as_none_with_an_error(string answer)
    {
        var scripted = new ScriptedBridge();
        scripted.Answers["getNewWithdrawConfig"] = () => answer;
        using var bridge = NativeBridge.Use(scripted);
        using var log = Log.Capture();

        Assert.Null(ZRBusiSdk.GetNewWithdrawConfig());
        // Matches the start of the message, leaving whatever follows it open.
        Assert.Contains(log.At(LogLevel.Error), entry => entry.Message.StartsWith("getNewWithdrawConfig answered an unreadable configuration", StringComparison.Ordinal));
    }

    [Fact]
    public void Tier_rows_that_read_as_nothing_are_left_out_and_a_missing_list_is_empty()
    {
        var scripted = new ScriptedBridge();
        // The null row is dropped and the row after it survives, so the result holds the single id
        // 3.
        scripted.Answers["getNewWithdrawConfig"] = () => "{\"withdrawConfigs\":[null,{\"id\":3,\"type\":1}]}";
        using (NativeBridge.Use(scripted))
        {
            Assert.Equal([3], ZRBusiSdk.GetNewWithdrawConfig()!.withdrawConfigs.Select(tier => tier.id));
        }

        scripted.Answers["getNewWithdrawConfig"] = () => "{\"withdrawConfigs\":null}";
        // The first bridge was released at the end of its block, so the script is installed again;
        // its changed answer is a null list, which must read as empty.
        using (NativeBridge.Use(scripted))
        {
            Assert.Empty(ZRBusiSdk.GetNewWithdrawConfig()!.withdrawConfigs);
        }
    }

    [Fact]
    public void Numbers_given_as_strings_are_read_as_numbers()
    {
        var scripted = new ScriptedBridge();
        // Every number of this tier comes in quotes, while daysUp is left out and so must read as
        // 0.
        scripted.Answers["getNewWithdrawConfig"] = () =>
            "{\"fjAccount\":\"1000\",\"withdrawConfigs\":[{\"id\":\"2\",\"balance\":\"0.6\",\"fjBeans\":\"1100\",\"type\":\"1\",\"residue\":\"2\"}]}";
        scripted.Answers["getPiggyBankConfig"] = () => "{\"balance\":\"1200\",\"drawStatus\":true}";
        using var bridge = NativeBridge.Use(scripted);

        var tier = Assert.Single(ZRBusiSdk.GetNewWithdrawConfig()!.withdrawConfigs);
        Assert.Equal((2, 0.6f, 1, 2, 0), (tier.id, tier.balance, tier.type, tier.residue, tier.daysUp));
        Assert.Equal(1200, ZRBusiSdk.GetPiggyBankConfig()!.balance);
    }

    [Fact]
    public void Calls_log_host_call_lines_before_calling()
    {
        var scripted = new ScriptedBridge();
        scripted.Answers["getBeansAmount"] = () => 7;
        using var bridge = NativeBridge.Use(scripted);
        using var log = Log.Capture();

        // The order of these calls matters: the expected lines below and the indexes into
        // scripted.Calls both follow it.
        ZRAdSdk.ShowAd("");
        ZRAdSdk.ShowAd("{\"ad_id\":\"1\"}");
        ZRAdSdk.OnGameWindowShow(100008, 1);
        ZRAdSdk.OnGameWindowClose(100008, 1);
        ZRSDK.OnEvent("100001");
        ZRSDK.OnEvent("100001", "");
        ZRSDK.OnEvent("100002", "{\"gameLevel\":\"3\"}");
        ZRSDK.OnGameLoadOver();
        ZRBusiSdk.GetBeansAmount();
        ZRBusiSdk.OnRedPacketOpen("rp1");
        ZRBusiSdk.OnRedPacketClosed("rp1");

        // Compares the whole log, so an extra line fails too. Spaces count: the showAd line with
        // data ends in one, and the onEvent line has two before jsonData.
        Assert.Equal(
        [
            "HOST_CALL_ZRSDK showAd",
            "HOST_CALL_ZRSDK showAd {\"ad_id\":\"1\"} ",
            "HOST_CALL_ZRSDK onGameWindowOpen source:100008,mode:1,",
            "HOST_CALL_ZRSDK onGameWindowClose source:100008,mode:1,",
            "HOST_CALL_ZRSDK onEvent 100001",
            "HOST_CALL_ZRSDK onEvent 100001",
            "HOST_CALL_ZRSDK onEvent 100002  jsonData {\"gameLevel\":\"3\"}",
            "HOST_CALL_ZRSDK onGameLoadOver",
            "HOST_CALL_ZRSDK getBeansAmount",
            "HOST_CALL_ZRSDK onRedPacketOpen configId : rp1",
            "HOST_CALL_ZRSDK onRedPacketClosed configId : rp1",
        ], log.Entries.Select(entry => entry.Message));
        // Empty data is left out of the log line but still reaches the bridge as an empty string,
        // both for showAd and for onEvent, which is call 5 counted from 0.
        Assert.Equal(("showAd", ""), (scripted.Calls[0].Method, (string)scripted.Calls[0].Arguments[0]!));
        Assert.Equal(new object?[] { "100001", "" }, scripted.Calls[5].Arguments);
        Assert.Equal(new object?[] { 100008, 1 }, scripted.Calls[2].Arguments);
    }

    [Fact]
    public void A_failing_ad_or_app_call_leaves_one_line_but_a_failing_business_call_aborts_its_caller()
    {
        var scripted = new ScriptedBridge();
        scripted.Answers["showAd"] = () => throw new NativeCallException("bridge down");
        scripted.Answers["getUserInfo"] = () => throw new NativeCallException("bridge down");
        scripted.Answers["withdraw"] = () => throw new NativeCallException("bridge down");
        using var bridge = NativeBridge.Use(scripted);
        using var log = Log.Capture();

        // Returns normally although the bridge throws; the exception ends up in the log.
        ZRAdSdk.ShowAd("x");
        Assert.Null(ZRSDK.GetUserInfo());
        // The exception passes through to the caller, which therefore does not go on as if the
        // withdrawal had been sent.
        Assert.Throws<NativeCallException>(() => ZRBusiSdk.Withdraw(1));

        var failures = log.At(LogLevel.Error).Select(entry => entry.Message).ToList();
        // Three calls failed but two error lines are expected: Withdraw throws and logs no error
        // of its own.
        Assert.Equal(2, failures.Count);
        Assert.StartsWith("HOST_CALL_ZRSDK showAd bridge down | ", failures[0], StringComparison.Ordinal);
        Assert.StartsWith("HOST_CALL_ZRSDK getUserInfo bridge down | ", failures[1], StringComparison.Ordinal);
    }

    [Fact]
    public void An_unreadable_business_answer_aborts_its_caller()
    {
        var scripted = new ScriptedBridge();
        scripted.Answers["getRedPacketRewardConfig"] = () => "{\"value\":\"many\"}";
        using var bridge = NativeBridge.Use(scripted);

        // ThrowsAny also accepts types derived from JsonException, so the test does not depend on
        // which one the reader throws.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => ZRBusiSdk.GetRedPacketRewardConfig(1));
    }

    [Fact]
    public void The_ad_request_of_source_100017_is_exact()
    {
        // No bridge is installed, as the method just builds and logs the text. The source fills
        // both ad_id and ad_source, and the enum value appears by its name.
        using var log = Log.Capture();
        Assert.Equal("{\"ad_id\":\"100017\",\"ad_type\":\"full_video\",\"ad_source\":\"100017\"}",
            ZRAdSdk.GetAdConfigJsonStr("100017", AdTypeEnum.full_video));
        Assert.Equal("[TEMP] UserBusiness {\"ad_id\":\"100017\",\"ad_type\":\"full_video\",\"ad_source\":\"100017\"}", Assert.Single(log.Entries).Message);
    }
}
