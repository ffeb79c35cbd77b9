using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Business;

[Collection(Data.GameDataCollection.Name)]
public class ZODirudizoMediatorTests
{
    private const string Global = "MVCNotificationTypeEnum.global";

    private static readonly string[] Recorded =
    [
        "GameAppNotificationEnum.FAIL_LEVEL_CONTINUE", "MainPanelNotificationEnum.CLOSE_FAIL_POPUP",
        "GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP", "MainPanelNotificationEnum.UPDATE_MAIN_PANEL",
        "SwitchJellyPopupPanelNotificationEnum.Unlock_jelly", "LightTipPartNotificationEnum.Show_Light_Tip",
        "GameAppNotificationEnum.CLOSE_PANEL",
    ];

    private static BusinessWorld World(NativeSdkScenario scenario = NativeSdkScenario.Happy)
    {
        var world = new BusinessWorld(scenario, Recorded);
        BusinessWorld.Facade.RegisterMediator(new ZODirudizoMediator());
        return world;
    }

    private static void Send(string name, object? body) => BusinessWorld.Facade.SendNotification(name, body);

    private static IEnumerable<NativeCallRecord> Calls(BusinessWorld world, string method) =>
        world.StandIn.Sdk.Calls.Where(call => call.MethodName == method);

    [Fact]
    public void A_watched_revive_video_revives_then_closes_the_fail_popup()
    {
        using var world = World();
        Send(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, DCEventIdEnum.levelFailedContinueGame_RewardVideoFinished);

        Assert.Equal("{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}", Calls(world, "showAd").Single().Arguments[0]);
        world.Run(2.9f);
        Assert.Empty(world.Sent);

        world.Run(0.2f);
        Assert.Equal(
            [("GameAppNotificationEnum.FAIL_LEVEL_CONTINUE", Global), ("MainPanelNotificationEnum.CLOSE_FAIL_POPUP", Global)],
            world.Sent.Select(sent => (sent.Name, sent.Type)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_replay_video_gives_up_the_game_and_closes_the_settings_popup_when_open(bool settingsOpen)
    {
        using var world = World();
        if (settingsOpen)
        {
            PanelManager.Instance.dict["SettingPopupPanel123"] = new BasePanel(new GameObject("SettingPopupPanel"), null) { panelVO = new BasePanelVO { panelId = "SettingPopupPanel123" } };
        }

        Send(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, DCEventIdEnum.clickReplay_RewardVideoFinished);
        world.Run(3.1f);

        var expected = new List<(string, object?, string?)> { ("GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP", null, Global) };
        if (settingsOpen)
        {
            expected.Add(("GameAppNotificationEnum.CLOSE_PANEL", "SettingPopupPanel123", null));
        }

        Assert.Equal(expected, world.Sent);
    }

    [Theory]
    [InlineData(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO)]
    [InlineData(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO)]
    public void A_watched_100018_video_unlocks_the_skin_after_half_a_second_of_real_time(string request)
    {
        using var world = World();
        Send(request, DCEventIdEnum.SwitchJellyPopupPanelUnlockJelly_RewardVideoFinished);
        world.Run(2.98f);
        FruitTray.Platform.Runtime.Time.TimeScale = 0f;
        world.Frame();
        world.Frame();
        Assert.Contains(world.StandIn.Sdk.Calls, call => call.MethodName == "showAd");
        Assert.Null(world.StandIn.Sdk.PlayingAd);
        Assert.Empty(world.Sent);

        world.Run(0.45f);
        Assert.Empty(world.Sent);
        world.Run(0.1f);

        Assert.Equal([("SwitchJellyPopupPanelNotificationEnum.Unlock_jelly", Global)], world.Sent.Select(sent => (sent.Name, sent.Type)));
    }

    [Fact]
    public void Bomb_and_double_videos_add_their_items_and_refresh_the_main_panel()
    {
        using var world = World();
        Send(ZODirudizoNotificationEnum.AD_VIDEO_OVER, DCEventIdEnum.bombCar_RewardVideoFinished);
        Send(ZODirudizoNotificationEnum.AD_VIDEO_OVER, DCEventIdEnum.doubleCar_RewardVideoFinished);

        Assert.True(UserInfo.Instance.bombCarCount > 0);
        Assert.True(UserInfo.Instance.doubleCarCount > 0);
        Assert.Equal(2, world.Sent.Count(sent => sent.Name == "MainPanelNotificationEnum.UPDATE_MAIN_PANEL" && sent.Type == Global));
    }

    [Theory]
    [InlineData(100007)]
    [InlineData(100010)]
    [InlineData(100016)]
    [InlineData(100017)]
    [InlineData(123)]
    public void Sources_without_a_reward_pay_nothing(int source)
    {
        using var world = World();
        Send(ZODirudizoNotificationEnum.AD_VIDEO_OVER, source);
        Send(ZODirudizoNotificationEnum.AD_VIDEO_ERROR, source);
        Assert.Empty(world.Sent);
    }

    [Fact]
    public void Full_videos_and_window_reports_reach_the_sdk_with_their_source()
    {
        using var world = World();
        Send(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, DCEventIdEnum.watermelonRewardPopupPanelClosePanel_FullVideoFinished);
        Send(ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN, DCEventIdEnum.clearanceAdStream);
        Send(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE, DCEventIdEnum.clearanceAdStream);
        Send(ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER, null);
        Send(ZODirudizoNotificationEnum.AD_VIDEO_CD, null);
        Send(ZODirudizoNotificationEnum.AD_VIDEO_PLAY, null);

        Assert.Equal(
        [
            ("showAd", new object?[] { "{\"ad_id\":\"100017\",\"ad_type\":\"full_video\",\"ad_source\":\"100017\"}" }),
            ("onGameWindowShow", [100008, 1]),
            ("onGameWindowClose", [100008, 1]),
            ("onGameLoadOver", []),
        ], world.StandIn.Sdk.Calls.Select(call => (call.MethodName, call.Arguments.ToArray())));
    }

    [Fact]
    public void Events_without_data_take_the_one_argument_call_and_an_empty_text_the_two_argument_one()
    {
        using var world = World();
        Send(ZODirudizoNotificationEnum.ON_EVENT, new DCEventArgs("cashPopOpen", null));
        Send(ZODirudizoNotificationEnum.ON_EVENT, new DCEventArgs("100001", ""));
        Send(ZODirudizoNotificationEnum.ON_EVENT, new DCEventArgs("100002", "{\"gameLevel\":\"2\"}"));

        Assert.Equal(
            [["cashPopOpen"], ["100001", ""], ["100002", "{\"gameLevel\":\"2\"}"]],
            Calls(world, "onEvent").Select(call => call.Arguments.ToArray()));
    }

    [Theory]
    [InlineData(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO)]
    [InlineData(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO)]
    [InlineData(ZODirudizoNotificationEnum.AD_VIDEO_OVER)]
    [InlineData(ZODirudizoNotificationEnum.AD_VIDEO_ERROR)]
    [InlineData(ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN)]
    [InlineData(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE)]
    [InlineData(ZODirudizoNotificationEnum.ON_EVENT)]
    public void A_body_of_the_wrong_kind_is_logged_and_calls_nothing(string name)
    {
        using var world = World();
        Send(name, "100009");
        Send(name, null);

        Assert.Empty(world.StandIn.Sdk.Calls);
        Assert.Empty(world.Sent);
        Assert.Equal(2, world.Errors.Count());
    }

    [Fact]
    public void In_the_silent_scenario_a_requested_video_never_answers_and_nothing_is_left_waiting()
    {
        using var world = World(NativeSdkScenario.Silent);
        Send(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, DCEventIdEnum.levelFailedContinueGame_RewardVideoFinished);
        world.Run(10f);

        Assert.Empty(world.Sent);
        Assert.Null(world.StandIn.Sdk.PlayingAd);
        Assert.Equal(0, world.StandIn.Channel.PendingCount);
        Assert.True(FruitTray.Game.Core.AudioManager.Instance.allowSound || !UserSetting.Instance.isSoundEnabled);
    }
}
