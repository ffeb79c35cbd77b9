using System.Text.Json.Nodes;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;
using static FruitTray.Game.Tests.NativeSdk.StandInFixture;

namespace FruitTray.Game.Tests.NativeSdk;

/// <summary>
/// Calls made through the fixture only queue their messages, so the order in which a test calls and
/// then delivers is part of what it checks.
/// </summary>
public class DesktopNativeSdkTests
{
    /// <summary>Every native method the game calls, with arguments of the native types.</summary>
    public static TheoryData<string, string, object?[]> AllCalls => new()
    {
        { AppClass, "startLocalPage", ["com.kelmar.android.sdk.DailyBonusActivity"] },
        { AppClass, "getUserInfo", [] },
        { AppClass, "onGameLoadOver", [] },
        { AppClass, "onEvent", ["100001"] },
        { AppClass, "onEvent", ["100001", "{\"playerLevel\":\"2\"}"] },
        { AdClass, "showAd", ["{\"ad_id\":\"100016\",\"ad_type\":\"full_video\",\"ad_source\":\"100016\"}"] },
        { AdClass, "onGameWindowShow", [100008, 1] },
        { AdClass, "onGameWindowClose", [100008, 1] },
        { BusiClass, "wxBind", [] },
        { BusiClass, "getBeansAmount", [] },
        { BusiClass, "getRedCarCD", [] },
        { BusiClass, "getFloatRewardCD", [] },
        { BusiClass, "getCDRewardCD", [] },
        { BusiClass, "harvest", [] },
        { BusiClass, "reportDiamond", [2] },
        { BusiClass, "reportUserLevel", [3] },
        { BusiClass, "reportScoreLevel", [4] },
        { BusiClass, "getBonusAmount", [] },
        { BusiClass, "isBonusShow", [] },
        { BusiClass, "isRankingOpen", [] },
        { BusiClass, "openRanking", [] },
        { BusiClass, "isTaskOpen", [] },
        { BusiClass, "openTaskRedPackage", [] },
        { BusiClass, "isWXBind", [] },
        { BusiClass, "isWithdrawRedotShow", [] },
        { BusiClass, "getNewWithdrawConfig", [] },
        { BusiClass, "withdraw", [1] },
        { BusiClass, "getWithdrawRecord", [0] },
        { BusiClass, "getRedPacketRewardConfig", [1] },
        { BusiClass, "getRedPacketReward", ["rp1", false] },
        { BusiClass, "onRedPacketOpen", ["rp1"] },
        { BusiClass, "onRedPacketClosed", ["rp1"] },
        { BusiClass, "getCombineReward", [] },
        { BusiClass, "getPiggyBankConfig", [] },
        { BusiClass, "isPiggyOpen", [] },
        { BusiClass, "smashPiggyBank", [] },
        { BusiClass, "bindAddr", ["{\"name\":\"x\"}"] },
        { BusiClass, "getAddr", [] },
        { BusiClass, "getWithdrawConfig", [] },
        { BusiClass, "getItemTopMargin", [] },
    };

    /// <summary>
    /// The table has 40 rows but 39 method names, because onEvent appears once with one argument
    /// and once with two. A new native call has to be added to the table and to both counts.
    /// </summary>
    [Fact]
    public void It_answers_exactly_the_forty_calls_of_the_three_classes()
    {
        using var fixture = new StandInFixture();
        Assert.Equal(40, AllCalls.Count);
        Assert.Equal(40, fixture.Sdk.MethodCount);
    }

    [Theory]
    [MemberData(nameof(AllCalls))]
    public void Every_call_is_answered_in_every_scenario_and_no_callback_runs_inside_it(string className, string method, object?[] arguments)
    {
        // Each scenario gets a fixture of its own, so a binding, a credit or a playing ad from one
        // cannot change the answer in the next.
        foreach (var scenario in Enum.GetValues<NativeSdkScenario>())
        {
            using var fixture = new StandInFixture(scenario);
            var answer = fixture.Sdk.CallStatic(className, method, arguments);

            // The answer has to be null or one of these simple kinds, since richer data travels as
            // JSON text.
            Assert.True(answer is null or string or int or long or bool, $"{method} in {scenario} answered {answer}");
            if (scenario == NativeSdkScenario.Silent)
            {
                // Silent must not even queue a message, which is stricter than finding none
                // delivered.
                Assert.Equal(0, fixture.Channel.PendingCount);
            }
        }
    }

    [Fact]
    public void Unknown_methods_and_wrong_argument_kinds_fail_as_native_calls()
    {
        using var fixture = new StandInFixture();
        Assert.Throws<NativeCallException>(() => fixture.Call(BusiClass, "noSuchMethod"));
        Assert.Throws<NativeCallException>(() => fixture.Call(BusiClass, "withdraw", "1"));
        Assert.Throws<NativeCallException>(() => fixture.Call(AppClass, "startLocalPage", "com.example.Other"));
    }

    [Fact]
    public void A_video_ad_plays_its_span_of_game_time_and_then_reports_ad_over()
    {
        using var fixture = new StandInFixture();
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");

        // The pause is already waiting when showAd returns, before any game time has passed.
        Assert.Equal("pause_music", Assert.Single(fixture.DeliverMessages()).Action);
        // The ad's span lies between the two runs: at 2.9 seconds it still plays without a
        // message, and at 3.1 it has ended.
        Assert.Empty(fixture.RunFor(2.9f));
        Assert.Equal("100009", fixture.Sdk.PlayingAd?.AdId);

        var end = fixture.RunFor(0.2f).Select(text => JsonNode.Parse(text)!).ToList();
        // The music comes back before the result is reported, and the game may rely on that order.
        Assert.Equal(["recover_music", "ad_over"], end.Select(message => (string)message["action"]!));
        // The result echoes the request with its fields in the same order, as the comparison is
        // made on the JSON text.
        Assert.Equal("{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}", end[1]["jsonData"]!.ToJsonString());
        Assert.Null(fixture.Sdk.PlayingAd);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    public void An_unreadable_ad_request_reports_ad_error(string request)
    {
        using var fixture = new StandInFixture();
        fixture.Call(AdClass, "showAd", request);
        // An unreadable request gives a single message and no pause_music, so no ad has begun.
        Assert.Equal("ad_error", Assert.Single(fixture.DeliverMessages()).Action);
    }

    [Fact]
    public void An_ad_closed_early_or_asked_while_another_plays_reports_ad_error()
    {
        using var fixture = new StandInFixture();
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100011\",\"ad_type\":\"reward_video\",\"ad_source\":\"100011\"}");
        // The second request is turned down at once and leaves the first ad playing, so its error
        // comes between the first ad's pause and recovery. Closing the first ad then reports an
        // error under its own id, 100011.
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100016\",\"ad_type\":\"full_video\",\"ad_source\":\"100016\"}");
        fixture.Sdk.CloseAd();

        var messages = fixture.DeliverMessages();
        Assert.Equal(["pause_music", "ad_error", "recover_music", "ad_error"], messages.Select(m => m.Action));
        Assert.Equal(["100016", "100011"], messages.Where(m => m.Action == "ad_error").Select(m => (string)m.Data["ad_id"]!));
    }

    [Fact]
    public void Local_credits_join_the_balance_and_outlive_the_process()
    {
        using var fixture = new StandInFixture();
        var start = fixture.Call<int>(BusiClass, "getBeansAmount");
        var combine = fixture.Call<int>(BusiClass, "getCombineReward");
        var offer = JsonNode.Parse(fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 3))!;
        // The last argument asks for a video. With false, the claim pays the offer's value and not
        // its videovalue.
        fixture.Call(BusiClass, "getRedPacketReward", (string)offer["configId"]!, false);
        fixture.Call(BusiClass, "wxBind");

        var got = fixture.DeliverMessages().First(m => m.Action == "redpacket_got").Data;
        Assert.Equal(0, (int)got["code"]!);
        Assert.Equal((int)offer["value"]!, (int)got["reward"]!);
        // The balance has to grow by both credits, the combine reward returned directly and the
        // offer paid through a message.
        var expected = start + combine + (int)offer["value"]!;
        Assert.Equal(expected, fixture.Call<int>(BusiClass, "getBeansAmount"));

        // Opening the SDK again on the same fixture stands for a restart: the balance and the
        // binding must come from what was saved.
        fixture.Open(NativeSdkScenario.Happy);
        Assert.Equal(expected, fixture.Call<int>(BusiClass, "getBeansAmount"));
        Assert.True(fixture.Call<bool>(BusiClass, "isWXBind"));
    }

    [Fact]
    public void A_withdrawal_needs_a_binding_and_the_balance_then_spends_the_tier()
    {
        using var fixture = new StandInFixture();
        fixture.Call(AppClass, "startLocalPage", "com.kelmar.android.sdk.DailyBonusActivity");
        // The same tier is asked for before the binding, after it and once more, followed by
        // another tier. The codes are 2, 0, 5 and 3, so only the second request goes through.
        fixture.Call(BusiClass, "withdraw", 1);
        fixture.Call(BusiClass, "wxBind");
        fixture.Call(BusiClass, "withdraw", 1);
        fixture.Call(BusiClass, "withdraw", 1);
        fixture.Call(BusiClass, "withdraw", 7);
        fixture.Call(BusiClass, "getWithdrawRecord", 0);

        var messages = fixture.DeliverMessages();
        // Messages without a code are shown as -1, which lets one list check both the order and
        // the outcomes.
        Assert.Equal(
            [("toast", -1), ("beans_add_sync", -1), ("withdraw_redot", -1), ("withdraw", 2), ("wxbind", 0), ("withdraw", 0), ("withdraw_redot", -1),
                ("withdraw", 5), ("withdraw", 3), ("withdraw_record", 0)],
            messages.Select(m => (m.Action, m.Data["code"] is { } code ? (int)code : -1)));
        // Refused requests leave no record, so the single entry belongs to the withdrawal that
        // went through.
        var record = Assert.Single(messages[^1].Data["data"]!.AsArray())!;
        Assert.Equal(("0.30", 1), ((string)record["amount"]!, (int)record["status"]!));
        // The sum is 2500 at the start, 3000 gained and 3000 spent. A refused request that still
        // took beans would show here.
        Assert.Equal(2500 + 3000 - 3000, fixture.Call<int>(BusiClass, "getBeansAmount"));
    }

    [Fact]
    public void A_used_up_daily_tier_shows_days_up_and_is_refilled_the_next_day()
    {
        // The test sets the clock itself, so the change of day does not depend on when or where it
        // runs.
        var clock = new SettableClock(new DateTimeOffset(2026, 12, 30, 10, 0, 0, TimeSpan.Zero));
        using var fixture = new StandInFixture(clock: clock);
        fixture.Call(BusiClass, "wxBind");
        fixture.Call(AppClass, "startLocalPage", "com.kelmar.android.sdk.DailyBonusActivity");
        // The daily page and four claimed offers build up the balance for the three withdrawals
        // below. Each claim uses the configId of an offer just fetched.
        for (var i = 0; i < 4; i++)
        {
            var offer = JsonNode.Parse(fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 6))!;
            fixture.Call(BusiClass, "getRedPacketReward", (string)offer["configId"]!, false);
        }

        for (var i = 0; i < 3; i++)
        {
            fixture.Call(BusiClass, "withdraw", 4);
        }

        // The configuration is asked for anew on each use, so the same helper shows the tier
        // before and after the clock moves.
        JsonNode Tier4() => JsonNode.Parse(fixture.Call<string>(BusiClass, "getNewWithdrawConfig"))!["withdrawConfigs"]!
            .AsArray().Single(tier => (int)tier!["id"]! == 4)!;
        Assert.Equal((0, 1), ((int)Tier4()["residue"]!, (int)Tier4()["daysUp"]!));

        clock.Now = clock.Now.AddDays(1);
        // One day later the tier again has the 3 uses that the loop spent, and daysUp falls back
        // to 0.
        Assert.Equal((3, 0), ((int)Tier4()["residue"]!, (int)Tier4()["daysUp"]!));
    }

    [Fact]
    public void Random_offers_come_one_in_five_at_once_and_one_in_five_in_the_popup_whose_kind_turns()
    {
        using var fixture = new StandInFixture();
        var answers = Enumerable.Range(0, 15).Select(_ => fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 4)).ToList();
        string kind(string answer) => answer == "null" ? "-" : ((int)JsonNode.Parse(answer)!["type"]!).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The 15 answers are three rounds of five. In each round the first offer has type 0, the
        // third is a popup offer, and the other three are the text null; the popup type goes 3, 2,
        // 1.
        Assert.Equal("0-3--0-2--0-1--", string.Concat(answers.Select(kind)));
    }

    [Fact]
    public void An_offer_claimed_at_once_pays_its_value_without_a_video_even_when_asked_with_one()
    {
        using var fixture = new StandInFixture();
        // This relies on the first random offer of a new fixture being the at-once kind, type 0.
        var offer = JsonNode.Parse(fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 4))!;
        Assert.Equal(0, (int)offer["type"]!);
        fixture.Call(BusiClass, "getRedPacketReward", (string)offer["configId"]!, true);

        // A run of 0.1 seconds is far too short for a three-second video, so a payment within it
        // proves that none was played.
        var got = fixture.RunFor(0.1f).Select(text => JsonNode.Parse(text)!).Single(m => (string)m["action"]! == "redpacket_got");
        Assert.Equal((0, (int)offer["value"]!), ((int)got["jsonData"]!["code"]!, (int)got["jsonData"]!["reward"]!));
    }

    [Fact]
    public void A_video_claim_plays_a_video_and_pays_the_video_value()
    {
        using var fixture = new StandInFixture();
        var offer = JsonNode.Parse(fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 5))!;
        fixture.Call(BusiClass, "getRedPacketReward", (string)offer["configId"]!, true);

        // The run of 3.1 seconds takes the video past its end, and the payment must be the offer's
        // videovalue instead of its value.
        var got = fixture.RunFor(3.1f).Select(text => JsonNode.Parse(text)!).Single(m => (string)m["action"]! == "redpacket_got");
        Assert.Equal((int)offer["videovalue"]!, (int)got["jsonData"]!["reward"]!);
    }

    [Fact]
    public void Scenario_none_has_no_offers_no_tiers_and_no_combine_reward()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.None);
        // Having nothing to offer takes two forms, an empty string for the red packet and piggy
        // bank and the text null for the withdrawal tiers. A reader of these answers has to accept
        // both.
        Assert.Equal("", fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 1));
        Assert.Equal("null", fixture.Call<string>(BusiClass, "getNewWithdrawConfig"));
        Assert.Equal("null", fixture.Call<string>(BusiClass, "getWithdrawConfig"));
        Assert.Equal("", fixture.Call<string>(BusiClass, "getPiggyBankConfig"));
        Assert.Equal(0, fixture.Call<int>(BusiClass, "getCombineReward"));
    }

    [Fact]
    public void Scenario_fail_answers_every_outcome_with_a_code_other_than_zero()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.Fail);
        // Offers are still handed out in this scenario, which gives the claim below a valid id to
        // fail with.
        var offer = JsonNode.Parse(fixture.Call<string>(BusiClass, "getRedPacketRewardConfig", 1))!;
        fixture.Call(BusiClass, "wxBind");
        fixture.Call(BusiClass, "withdraw", 1);
        fixture.Call(BusiClass, "getWithdrawRecord", 0);
        fixture.Call(BusiClass, "getRedPacketReward", (string)offer["configId"]!, false);
        fixture.Call(BusiClass, "smashPiggyBank");
        // Delivering here empties the queue before the ad starts, so the list holds only the five
        // outcomes with codes.
        var outcomes = fixture.DeliverMessages();
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");

        Assert.Equal(["wxbind", "withdraw", "withdraw_record", "redpacket_got", "smash"], outcomes.Select(m => m.Action));
        Assert.All(outcomes, message => Assert.NotEqual(0, (int)message.Data["code"]!));
        // The ad is given its full three seconds, and its last message is still an error.
        Assert.Equal("ad_error", (string)JsonNode.Parse(fixture.RunFor(3.1f)[^1])!["action"]!);
        Assert.False(fixture.Call<bool>(BusiClass, "bindAddr", "{\"name\":\"x\"}"));
    }

    [Fact]
    public void Scenario_malformed_sends_broken_forms_before_a_readable_one_with_numbers_as_strings()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.Malformed);
        // The id arrives as a quoted string, so a reader that accepts only JSON numbers would fail
        // on it.
        Assert.Equal("\"1\"", JsonNode.Parse(fixture.Call<string>(BusiClass, "getNewWithdrawConfig"))!["withdrawConfigs"]![0]!["id"]!.ToJsonString());
        Assert.IsType<JsonObject>(JsonNode.Parse(fixture.Call<string>(BusiClass, "getWithdrawConfig")));
        fixture.Call(BusiClass, "wxBind");

        var texts = fixture.Deliver();
        // The four texts are one that does not parse, an array, an object without jsonData, and a
        // usable message whose code is the string 0. A reader must get past the first three to see
        // the binding succeed.
        Assert.Equal(4, texts.Count);
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonNode.Parse(texts[0]));
        Assert.IsType<JsonArray>(JsonNode.Parse(texts[1]));
        Assert.Equal("{\"action\":\"wxbind\"}", texts[2]);
        Assert.Equal("{\"jsonData\":{\"code\":\"0\",\"msg\":\"绑定成功\"},\"action\":\"wxbind\"}", texts[3]);
    }

    [Fact]
    public void Scenario_malformed_reports_a_watched_ad_with_the_id_abc()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.Malformed);
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");

        var last = JsonNode.Parse(fixture.RunFor(3.1f)[^1])!;
        Assert.Equal("ad_over", (string)last["action"]!);
        // The request named 100009, but the report carries an id that cannot be read as a number.
        Assert.Equal("abc", (string)last["jsonData"]!["ad_id"]!);
    }

    [Fact]
    public void Scenario_silent_plays_its_ads_but_sends_nothing()
    {
        using var fixture = new StandInFixture(NativeSdkScenario.Silent);
        fixture.Call(AdClass, "showAd", "{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");
        fixture.Call(BusiClass, "wxBind");

        Assert.NotNull(fixture.Sdk.PlayingAd);
        // Five seconds take the ad past its end, so the PlayingAd below is null because it
        // finished by itself, although no message said so.
        Assert.Empty(fixture.RunFor(5f));
        Assert.Null(fixture.Sdk.PlayingAd);
    }

    [Fact]
    public void The_postal_address_is_stored_but_never_written_to_the_log()
    {
        using var fixture = new StandInFixture();
        const string address = "{\"name\":\"王小明\",\"phone\":\"13800000000\"}";
        Assert.True(fixture.Call<bool>(BusiClass, "bindAddr", address));

        // The address comes back as exactly the text that was passed in, and does so again after
        // the SDK is reopened.
        Assert.Equal(address, fixture.Call<string>(BusiClass, "getAddr"));
        // The phone number serves as the marker: no log line written so far may contain it.
        Assert.DoesNotContain(fixture.Log, line => line.Contains("13800000000", StringComparison.Ordinal));
        fixture.Open(NativeSdkScenario.Happy);
        Assert.Equal(address, fixture.Call<string>(BusiClass, "getAddr"));
    }
}
