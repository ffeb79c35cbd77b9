using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Data;
using FruitTray.NativeSdk;

namespace FruitTray.Game.Tests.Business;

[Collection(Data.GameDataCollection.Name)]
public class ZODirudizoTests
{
    private const string Toast = "LightTipPartNotificationEnum.Show_Light_Tip";

    private static BusinessWorld World(NativeSdkScenario scenario = NativeSdkScenario.Happy) =>
        new(scenario, ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK, ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET,
            ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, Toast);

    [Fact]
    public void A_red_car_may_come_only_once_its_cooldown_has_run_out_and_again_after_a_full_cooldown()
    {
        using var world = World();
        var facade = ZODirudizo.Instance;
        Assert.False(facade.canSpawnRedCar());

        facade.Init();
        world.Run(44.9f);
        Assert.False(facade.canSpawnRedCar());
        world.Run(0.2f);
        Assert.True(facade.canSpawnRedCar());

        facade.resetRedCarTimer();
        world.Run(44.9f);
        Assert.False(facade.canSpawnRedCar());
        world.Run(0.2f);
        Assert.True(facade.canSpawnRedCar());

        facade.resetRedCarTimer();
        world.Run(10f);
        facade.stopRedCarTimer();
        Assert.True(facade.canSpawnRedCar());
    }

    [Fact]
    public void The_red_car_cooldown_counts_game_time_not_real_time()
    {
        using var world = World();
        ZODirudizo.Instance.Init();
        FruitTray.Platform.Runtime.Time.TimeScale = 0.5f;
        world.Run(60f);
        Assert.False(ZODirudizo.Instance.canSpawnRedCar());
        world.Run(31f);
        Assert.True(ZODirudizo.Instance.canSpawnRedCar());
    }

    [Fact]
    public void The_floating_timer_offers_the_first_free_slot_and_keeps_going_while_both_are_taken()
    {
        using var world = World();
        ZODirudizo.Instance.Init();
        world.Run(30.1f);
        Assert.Equal([(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, (object?)0, (string?)null)], world.Sent);

        PlaceholderRedPacketManager.Instance.setPlacedByIndex(0, true);
        PlaceholderRedPacketManager.Instance.setPlacedByIndex(1, true);
        world.Run(60f);
        Assert.Single(world.Sent);

        PlaceholderRedPacketManager.Instance.setPlacedByIndex(1, false);
        world.Run(30f);
        // The interval was read at set-up (once for the timer, once for its log line) and never again.
        Assert.Equal(1, world.Sent[^1].Body);
        Assert.Equal(2, world.StandIn.Sdk.Calls.Count(call => call.MethodName == "getFloatRewardCD"));
    }

    [Fact]
    public void Init_registers_the_three_business_mediators_and_frees_both_floating_slots()
    {
        using var world = World();
        PlaceholderRedPacketManager.Instance.setPlacedByIndex(0, true);

        ZODirudizo.Instance.Init();

        Assert.All(new[] { "ZODirudizoMediator", "RedPacketMediator", "WithdrawMediator" },
            name => Assert.True(BusinessWorld.Facade.HasMediator(name), name));
        Assert.Equal(0, PlaceholderRedPacketManager.Instance.getEmptyPosIndex());
        Assert.Equal(["红包车CD ： 45", "限时红包CD ： 120", "占位红包CD ：30"], world.Errors);
    }

    [Fact]
    public void The_prize_record_is_built_once_and_then_reused_with_its_first_date()
    {
        using var world = World();
        ZODirudizo.Instance.getWatermelonRewardRecord(0);
        world.Clock.Advance(TimeSpan.FromSeconds(2));

        var stored = UserInfo.Instance.RewardRecord;
        Assert.Matches(
            "^\\{\"code\":\"0\",\"msg\":\"读取提现记录成功\",\"data\":\\[\\{\"id\":\"13993\",\"date\":\"\\d{4}-\\d\\d-\\d\\d \\d\\d:\\d\\d:\\d\\d\",\"amount\":\"0.50\",\"status\":\"6\",\"msg\":\"提现成功\",\"info\":\"提现已到账，请查收\"\\}\\]\\}$",
            stored);
        // The host's local time of building, on a 12-hour clock without a mark.
        Assert.Equal("2026-03-04 11:59:59", ((WithdrawRecordVO)world.Sent[0].Body!).data[0].date);

        UserInfo.Instance.RewardRecord = stored.Replace(stored.Substring(stored.IndexOf("\"date\":\"", StringComparison.Ordinal) + 8, 10), "2020-01-02", StringComparison.Ordinal);
        ZODirudizo.Instance.getWatermelonRewardRecord(0);

        var record = (WithdrawRecordVO)world.Sent[1].Body!;
        var row = Assert.Single(record.data);
        Assert.Equal((0, "读取提现记录成功"), (record.code, record.msg));
        Assert.Equal((13993, 6, "0.50"), (row.id, row.status, row.amount));
        Assert.StartsWith("2020-01-02 ", row.date, StringComparison.Ordinal);
        Assert.Null(world.Sent[1].Type);
        Assert.DoesNotContain(world.StandIn.Sdk.Calls, call => call.MethodName == "getWithdrawRecord");
    }

    [Fact]
    public void A_score_level_is_reported_only_when_it_changes()
    {
        using var world = World();
        ZODirudizo.Instance.reportScoreLevel(3);
        ZODirudizo.Instance.reportScoreLevel(3);
        ZODirudizo.Instance.reportScoreLevel(4);

        Assert.Equal([3, 4], world.StandIn.Sdk.Calls.Where(call => call.MethodName == "reportScoreLevel").Select(call => (int)call.Arguments[0]!));
    }

    [Fact]
    public void The_postal_address_is_read_back_but_never_written_to_the_log()
    {
        using var world = World();
        Assert.Null(ZODirudizo.Instance.getAddr());
        Assert.Equal("getAddr {}", world.Errors.Single());

        var address = new UserAddressInfo { name = "王小明", phone = "13800000000", province = "浙江省", city = "杭州市", street = "西湖区", addr = "一号" };
        UserInfo.Instance.UserAddressJson = address.Json;
        Assert.Equal(("13800000000", "一号"), (ZODirudizo.Instance.getAddr()!.phone, ZODirudizo.Instance.getAddr()!.addr));
        Assert.True(ZODirudizo.Instance.bindAddr(address.Json));

        Assert.Equal("保存成功", world.Sent.Single(sent => sent.Name == Toast).Body);
        Assert.DoesNotContain(world.Log.Entries, entry => entry.Message.Contains("13800000000", StringComparison.Ordinal) || entry.Message.Contains("王小明", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_address_says_so()
    {
        using var world = World(NativeSdkScenario.Fail);
        Assert.False(ZODirudizo.Instance.bindAddr("{\"name\":\"x\"}"));
        Assert.Equal("保存失败", world.Sent.Single().Body);
    }

    [Theory]
    [InlineData(NativeSdkScenario.Happy, 0)]
    [InlineData(NativeSdkScenario.None, 0)]
    public void The_piggy_bank_balance_is_zero_without_a_configuration(NativeSdkScenario scenario, int expected)
    {
        using var world = World(scenario);
        Assert.Equal(expected, ZODirudizo.Instance.getPiggyBankBalance());
        Assert.False(ZODirudizo.Instance.canShowPiggyBank());
        Assert.False(ZODirudizo.Instance.hasPiggyBankWithdrawnToday());
    }

    [Fact]
    public void The_limited_time_red_packet_is_asked_with_the_sdk_countdown()
    {
        using var world = World();
        ZODirudizo.Instance.checkIfHaveCDRP();
        Assert.Equal((ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET, (object?)120f, (string?)null), world.Sent.Single());
    }

    [Fact]
    public void Entries_and_reports_reach_the_sdk()
    {
        using var world = World();
        var facade = ZODirudizo.Instance;
        facade.harvest();
        facade.reportDiamond(2);
        facade.reportPlayerLevel(5);
        facade.showDailyBonusPanel();
        facade.withdraw(1);
        facade.getWithdrawRecord(0);

        // After today's claim the bonus entry stays and tells when the next bonus comes.
        Assert.Equal(("明日再领", true, true, true), (facade.getDailyBonusRMB(), facade.isTaskOpen(), facade.isRankingOpen(), facade.canShowDailyBonus()));
        Assert.Equal(("绑定微信", "已绑定"), (facade.getBindDesc(false), facade.getBindDesc(true)));
        Assert.Equal("1.0.0", facade.getSDKUserInfo()!.app_ver);
        Assert.Equal(7, facade.getNewWithdrawConfigVO()!.withdrawConfigs.Count);
        Assert.Equal(7, facade.getWithdrawConfigVOList().Count);
        Assert.Equal(
            ["harvest", "reportDiamond", "reportUserLevel", "startLocalPage", "withdraw", "getWithdrawRecord"],
            world.StandIn.Sdk.Calls.Select(call => call.MethodName).Take(6));
        Assert.Equal("com.kelmar.android.sdk.DailyBonusActivity", world.StandIn.Sdk.Calls[3].Arguments[0]);
    }

    [Fact]
    public void The_debug_residue_cut_keeps_the_first_configuration_and_lowers_the_listed_tiers()
    {
        using var world = World();
        var facade = ZODirudizo.Instance;
        facade.DEBUG_WITHDRAW_ID_LIST = [4];
        facade.DEBUG_REDUCE_WITHDRAW_RESIDUE();
        facade.DEBUG_REDUCE_WITHDRAW_RESIDUE();

        Assert.Equal([1, 1, 1, 3 - 2, 1, 1, 1], facade.DEBUG_WITHDRAW_CONFIG_VO!.withdrawConfigs.Select(tier => tier.residue));
        Assert.Single(world.StandIn.Sdk.Calls, call => call.MethodName == "getNewWithdrawConfig");
    }
}
