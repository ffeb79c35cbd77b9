using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;
using static FruitTray.Game.Tests.NativeSdk.StandInFixture;

namespace FruitTray.Game.Tests.Business;

[Collection(Data.GameDataCollection.Name)]
public class ZRSdkCallbackTests
{
    private const string Toast = "LightTipPartNotificationEnum.Show_Light_Tip";
    private const string Global = "MVCNotificationTypeEnum.global";

    private static readonly string[] Recorded =
    [
        ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK, ZODirudizoNotificationEnum.BEANS_ADD_SYNC,
        ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK, ZODirudizoNotificationEnum.WITHDRAW_CALLBACK,
        ZODirudizoNotificationEnum.SMASH_CALLBACK, ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK,
        ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, ZODirudizoNotificationEnum.AD_VIDEO_OVER,
        ZODirudizoNotificationEnum.AD_VIDEO_ERROR, Toast,
    ];

    private static BusinessWorld World(NativeSdkScenario scenario = NativeSdkScenario.Happy) => new(scenario, Recorded);

    /// <summary>Asks the SDK for every outcome it reports by callback.</summary>
    private static void AskForEveryOutcome(BusinessWorld world)
    {
        world.StandIn.Call(AppClass, "startLocalPage", "com.kelmar.android.sdk.DailyBonusActivity");
        world.StandIn.Call(BusiClass, "wxBind");
        world.StandIn.Call(BusiClass, "withdraw", 1);
        world.StandIn.Call(BusiClass, "getWithdrawRecord", 0);
        var offer = ZRBusiSdk.GetRedPacketRewardConfig(3);
        world.StandIn.Call(BusiClass, "getRedPacketReward", offer?.configId ?? "rp-none", false);
        for (var i = 0; i < 20; i++)
        {
            ZRBusiSdk.GetCombineReward();
        }

        world.StandIn.Call(BusiClass, "smashPiggyBank");
        ZRAdSdk.ShowAd("{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");
    }

    [Fact]
    public void Every_outcome_of_a_working_sdk_arrives_as_its_notification()
    {
        using var world = World();
        UserSetting.Instance.IsSoundEnabled = true;
        AskForEveryOutcome(world);

        world.Frame();
        Assert.False(AudioOn(), "the ad paused the music");
        world.Run(3.1f);

        Assert.Equal(
        [
            (Toast, null), (ZODirudizoNotificationEnum.BEANS_ADD_SYNC, null), (ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK, Global),
            (ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK, null), (ZODirudizoNotificationEnum.WITHDRAW_CALLBACK, null),
            (ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK, Global), (ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, null),
            (ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK, null), (ZODirudizoNotificationEnum.BEANS_ADD_SYNC, null),
            (ZODirudizoNotificationEnum.SMASH_CALLBACK, Global), (ZODirudizoNotificationEnum.AD_VIDEO_OVER, null),
        ], world.Sent.Select(sent => (sent.Name, sent.Type)));
        Assert.Equal("每日福利已领取：0.30元", world.Sent[0].Body);
        Assert.Equal((0, "绑定成功"), (((WeChatVO)world.Sent[3].Body!).code, ((WeChatVO)world.Sent[3].Body!).msg));
        Assert.Equal("code: 0, msg: 提现成功, refresh: True", ((WithdrawVO)world.Sent[4].Body!).getDesc());
        var record = Assert.Single(((WithdrawRecordVO)world.Sent[6].Body!).data);
        Assert.Equal(("0.30", 1), (record.amount, record.status));
        Assert.Equal(500, ((RedPacketGotVO)world.Sent[7].Body!).reward);
        Assert.True(((SmashCallbackVO)world.Sent[9].Body!).amount > 0);
        Assert.Equal(100009, world.Sent[10].Body);
        Assert.True(AudioOn(), "the end of the ad recovered the music");
        Assert.Empty(world.Errors);
    }

    private static bool AudioOn() => FruitTray.Game.Core.AudioManager.Instance.allowSound;

    [Fact]
    public void Scenario_fail_outcomes_arrive_with_their_codes_and_the_failed_ad_shows_its_toast()
    {
        using var world = World(NativeSdkScenario.Fail);
        AskForEveryOutcome(world);
        world.Run(3.1f);

        Assert.DoesNotContain(world.Sent, sent => sent.Name == ZODirudizoNotificationEnum.AD_VIDEO_OVER);
        Assert.Equal(100009, world.Sent.Single(sent => sent.Name == ZODirudizoNotificationEnum.AD_VIDEO_ERROR).Body);
        Assert.Contains(world.Sent, sent => sent.Name == Toast && (string?)sent.Body == ZRSdkCallback.AD_ERROR_TOAST);
        Assert.NotEqual(0, ((WithdrawVO)world.Sent.Single(sent => sent.Name == ZODirudizoNotificationEnum.WITHDRAW_CALLBACK).Body!).code);
        Assert.NotEqual(0, ((WithdrawRecordVO)world.Sent.Single(sent => sent.Name == ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK).Body!).code);
    }

    [Fact]
    public void Scenario_malformed_only_its_readable_messages_are_dispatched_and_abc_pays_nothing()
    {
        using var world = World(NativeSdkScenario.Malformed);
        ZRBusiSdk.WxBind();
        ZRAdSdk.ShowAd("{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}");
        world.Run(3.1f);

        var bound = (WeChatVO)Assert.Single(world.Sent, sent => sent.Name == ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK).Body!;
        Assert.Equal((0, "绑定成功"), (bound.code, bound.msg));
        Assert.DoesNotContain(world.Sent, sent => sent.Name == ZODirudizoNotificationEnum.AD_VIDEO_OVER);
        Assert.Equal(2 + 2 + 2 + 2, world.Log.Entries.Count(entry => entry.Message.StartsWith("ZRSdkCallback", StringComparison.Ordinal)));
    }

    [Fact]
    public void Scenario_silent_leaves_the_receiver_with_nothing_to_do()
    {
        using var world = World(NativeSdkScenario.Silent);
        AskForEveryOutcome(world);
        world.Run(10f);

        Assert.Empty(world.Sent);
        Assert.Null(world.StandIn.Sdk.PlayingAd);
        Assert.Equal(0, world.StandIn.Channel.PendingCount);
    }

    public static TheoryData<string, string, object?> Messages => new()
    {
        { "{\"jsonData\":{\"code\":0,\"msg\":\"ok\"},\"action\":\"wxbind\"}", ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK, 0 },
        { "{\"a\":\"wxbind\",\"b\":{\"code\":4}}", ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK, 4 },
        { "{\"action\":\"ad_over\",\"jsonData\":{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}}", ZODirudizoNotificationEnum.AD_VIDEO_OVER, 100009 },
        { "{\"action\":\"ad_error\",\"jsonData\":{\"ad_id\":\"100018\"}}", ZODirudizoNotificationEnum.AD_VIDEO_ERROR, 100018 },
        { "{\"action\":\"redpacket_got\",\"jsonData\":{\"code\":\"0\",\"configId\":\"rp7\",\"reward\":\"300\",\"extra\":1}}", ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK, 300 },
        { "{\"action\":\"withdraw_record\",\"jsonData\":{\"code\":3,\"msg\":\"busy\",\"data\":[]}}", ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, 3 },
        { "{\"action\":\"withdraw_record\",\"jsonData\":[1,2]}", ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, 0 },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_message_is_read_by_member_names_else_by_position(string text, string expected, object? value)
    {
        using var world = World();
        world.Receiver.callback(text);

        var sent = Assert.Single(world.Sent, sent => sent.Name != Toast);
        Assert.Equal((expected, (string?)null), (sent.Name, sent.Type));
        var read = sent.Body switch
        {
            WeChatVO bound => bound.code,
            RedPacketGotVO got => got.reward,
            WithdrawRecordVO record => record.code,
            var other => other,
        };
        Assert.Equal(value, read);
    }

    [Fact]
    public void A_withdraw_record_keeps_its_code_message_and_rows_in_order()
    {
        using var world = World();
        world.Receiver.callback("{\"action\":\"withdraw_record\",\"jsonData\":{\"data\":[{\"id\":\"2\",\"status\":6},{\"id\":1}],\"msg\":\"m\",\"code\":\"0\",\"data\":{}}}");

        var record = (WithdrawRecordVO)world.Sent.Single().Body!;
        Assert.Equal((0, "m"), (record.code, record.msg));
        Assert.Equal([(2, 6), (1, 0)], record.data.Select(row => (row.id, row.status)));
        Assert.Contains(world.Log.Entries, entry => entry.Message == " #######  ActionEnum.WITHDRAW_RECORD  2");
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[\"wxbind\",{\"code\":0}]")]
    [InlineData("{\"action\":\"wxbind\"}")]
    [InlineData("{\"action\":\"ad_play\",\"jsonData\":{}}")]
    [InlineData("{\"action\":\"ad_cd\",\"jsonData\":{}}")]
    [InlineData("{\"action\":\"WXBIND\",\"jsonData\":{\"code\":0}}")]
    [InlineData("{\"action\":\"wxbind\",\"jsonData\":{\"code\":\"zero\"}}")]
    [InlineData("{\"action\":\"withdraw\",\"jsonData\":null}")]
    [InlineData("{\"action\":\"ad_over\",\"jsonData\":{\"ad_id\":\"abc\"}}")]
    [InlineData("{\"action\":\"ad_over\",\"jsonData\":{\"ad_id\":\"\"}}")]
    [InlineData("{\"action\":\"\\uD800\",\"jsonData\":{}}")]
    [InlineData("{\"action\":\"wxbind\",\"jsonData\":{\"code\":1e400}}")]
    [InlineData("\uFEFF{\"action\":\"withdraw\",\"jsonData\":{\"code\":99999999999999999999}}")]
    public void Unreadable_short_unknown_or_unpaid_messages_send_nothing(string text)
    {
        using var world = World();
        world.Receiver.callback(text);
        Assert.Empty(world.Sent);
    }

    [Fact]
    public void A_short_message_and_unreadable_data_are_logged_as_errors()
    {
        using var world = World();
        world.Receiver.callback("{\"action\":\"wxbind\"}");
        world.Receiver.callback("{\"action\":\"wxbind\",\"jsonData\":{\"code\":\"zero\"}}");
        Assert.Equal(2, world.Errors.Count());
    }

    [Fact]
    public void An_ad_error_without_a_number_still_shows_its_toast()
    {
        using var world = World();
        world.Receiver.callback("{\"action\":\"ad_error\",\"jsonData\":{\"ad_id\":\"abc\"}}");
        Assert.Equal([(Toast, (object?)ZRSdkCallback.AD_ERROR_TOAST)], world.Sent.Select(sent => (sent.Name, sent.Body)));
    }

    [Fact]
    public void Withdraw_redot_asks_the_sdk_again_and_tells_the_panels()
    {
        using var world = World();
        UserInfo.Instance.IsWithdrawRedDotVisible = true;
        world.Receiver.callback("{\"action\":\"withdraw_redot\",\"jsonData\":{}}");

        Assert.False(UserInfo.Instance.IsWithdrawRedDotVisible);
        Assert.Equal((ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK, null, Global), world.Sent.Single());
        Assert.Contains(world.StandIn.Sdk.Calls, call => call.MethodName == "isWithdrawRedotShow");
    }

    [Theory]
    [InlineData(true, new[] { "pause_music", "pause_music", "recover_music" }, true)]
    [InlineData(false, new[] { "pause_music", "recover_music" }, false)]
    [InlineData(true, new[] { "pause_music" }, false)]
    [InlineData(false, new[] { "recover_music" }, false)]
    [InlineData(true, new[] { "recover_music" }, true)]
    public void The_sdk_mutes_the_sound_service_and_recovers_the_players_setting(bool playerSound, string[] actions, bool soundAfter)
    {
        using var world = World();
        UserSetting.Instance.IsSoundEnabled = playerSound;
        foreach (var action in actions)
        {
            world.Receiver.callback("{\"action\":\"" + action + "\",\"jsonData\":{}}");
        }

        Assert.Equal(soundAfter, AudioOn());
        Assert.Equal(playerSound, UserSetting.Instance.isSoundEnabled);
    }
}
