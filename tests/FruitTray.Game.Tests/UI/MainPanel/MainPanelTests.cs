/*
 * Drives the main panel in a running game and checks what it shows, what it opens and what it
 * leaves in the player profile. A test usually changes the profile or the tray, sends a
 * notification or a button click, and then reads the labels and the active state of nodes.
 * Changing the profile alone does not redraw the panel, so a refresh notification has to follow
 * before the labels are read. Clicks are sent as notifications by name, and panels opened in
 * response are read from the world's ordered list.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Mvc;
using static FruitTray.Game.Tests.UI.MainPanel.MainPanelWorld;

namespace FruitTray.Game.Tests.UI.MainPanel;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the tests
/// write to shared singletons such as UserInfo.Instance and UserStorage.Instance.
/// </summary>
[Collection(GameDataCollection.Name)]
public class MainPanelTests
{
    [Fact]
    public void Start_up_opens_the_panel_refreshed_from_the_profile_with_its_mask_and_debug_button_hidden()
    {
        using var world = new MainPanelWorld();
        var panel = world.Panel;
        var top = panel.TopContainer!;

        // Logged errors that contain "CD" are tolerated; anything else logged as an error during
        // start-up fails the test.
        Assert.Equal([], world.Game.Errors.Where(line => !line.Contains("CD", StringComparison.Ordinal)).ToArray());
        Assert.Equal(("0", "BEST  0", "0", "LV 1"),
            (Text(top.label_coin), Text(top.label_best_score), Text(top.label_current_score), Text(top.label_progress)));
        Assert.Equal(0f, top.c2_coin!.Transform.LocalPosition.X);
        Assert.True(Shown(top.btn_withdraw));
        Assert.False(panel.btn_basePanelMask!.GameObject.ActiveSelf);
        Assert.False(panel.TopLeftContainer!.btn_debug!.GameObject.ActiveSelf);
        Assert.False(Shown(panel.TopRightContainer!.PiggyBankContainer!.resourceTrans));
        var mediator = (MainPanelMediator)HeadlessGame.Facade.RetrieveMediator(GameInitializer.Instance.mainPanelMediatorId)!;
        var interests = mediator.ListNotificationInterests().ToList();
        // The count and both ends of the list are pinned, so adding, removing or moving an
        // interest at either end of the mediator's list means updating these checks.
        Assert.Equal(29, interests.Count);
        Assert.Equal((MainPanelNotificationEnum.Click_BasePanel_Mask, MainPanelNotificationEnum.Click_TopRightContainer_btn_rank),
            (interests[0], interests[^1]));
    }

    /// <summary>
    /// The place depends on how many of the two widgets are shown, not on which: 769 with none, 571
    /// with either one, 377 with both. The two steps differ, 198 and then 194, so the place is not
    /// a fixed height times the count.
    /// </summary>
    [Theory]
    [InlineData(true, true, 377f)]
    [InlineData(true, false, 571f)]
    [InlineData(false, true, 571f)]
    [InlineData(false, false, 769f)]
    public void The_floating_red_packets_sit_below_the_daily_bonus_and_the_rank_that_are_shown(bool bonus, bool rank, float placeY)
    {
        using var world = new MainPanelWorld();
        using var answers = Answer(("isBonusShow", bonus), ("isRankingOpen", rank));

        Send(MainPanelNotificationEnum.UPDATE_MAIN_PANEL);

        var column = world.Panel.TopRightContainer!;
        Assert.Equal(placeY, column.c2_place_rp!.Transform.LocalPosition.Y);
        Assert.Equal((bonus, rank), (Shown(column.DailyBonusContainer!.resourceTrans), Shown(column.c2_rank!.Transform)));
    }

    /// <summary>
    /// The reward type picks the target of a count-up step: type 1 writes to the bomb button, type
    /// 3 to the coin label. On the bomb button the number and the video icon exclude each other,
    /// and 0 switches to the icon.
    /// </summary>
    [Fact]
    public void A_count_of_0_shows_the_video_icon_and_a_count_of_3_the_number()
    {
        using var world = new MainPanelWorld();
        var bomb = world.Panel.BottomLeftContainer!.btn_bomb_car!;
        var video = bomb.Transform.Find("sprite2d_icon_play_video")!;

        Send(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY, new RewardAnimInfo { rewardInfo = new LevelRewardInfo { rewardType = 1 }, curValue = 3 });
        Assert.Equal(("3", true, false), (Text(bomb.label), Shown(bomb.label), Shown(video)));

        Send(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY, new RewardAnimInfo { rewardInfo = new LevelRewardInfo { rewardType = 1 }, curValue = 0 });
        Assert.Equal((false, true), (Shown(bomb.label), Shown(video)));

        // A step of another kind changes nothing.
        Send(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY, new RewardAnimInfo { rewardInfo = new LevelRewardInfo { rewardType = 4 }, curValue = 7 });
        // The bomb label was hidden at 0 but its text was still written, so both texts read "0"
        // and a stray 7 would be noticed.
        Assert.Equal(("0", "0"), (Text(bomb.label), Text(world.Panel.TopContainer!.label_coin)));
        Send(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY, new RewardAnimInfo { rewardInfo = new LevelRewardInfo { rewardType = 3 }, curValue = 2048 });
        Assert.Equal("2048", Text(world.Panel.TopContainer!.label_coin));
    }

    /// <summary>
    /// The hands appear one after the other: neither at first, then the daily-bonus hand, then the
    /// task-profit hand, then neither. Each click also has to be stored as done.
    /// </summary>
    [Fact]
    public void The_task_profit_hand_waits_for_the_first_daily_bonus_click_and_goes_with_the_task_profit_click()
    {
        using var world = new MainPanelWorld();
        var dailyHand = world.Panel.TopRightContainer!.DailyBonusContainer!.c2_tutorial!;
        var taskHand = world.Panel.TopLeftContainer!.sprite2d_hand_task_profit!;
        Assert.True(Shown(world.Panel.TopLeftContainer.c2_task_profit!.Transform));
        Assert.Equal((false, false), (dailyHand.ActiveSelf, Shown(taskHand)));

        // The tutorial's end asks for the daily-bonus hand.
        UserStorage.Instance.saveTutorialStart();
        Send(MainPanelNotificationEnum.SHOW_HAND_POINTER);
        Assert.Equal((true, false), (dailyHand.ActiveInHierarchy, Shown(taskHand)));

        // One click does three things: it hides its own hand, shows the next one and records that
        // the daily bonus was clicked.
        world.Click(MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus);
        Assert.Equal((false, true), (dailyHand.ActiveSelf, Shown(taskHand)));
        Assert.True(UserStorage.Instance.hadClickedBtnDailyBonus());

        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_task_profit);
        Assert.False(Shown(taskHand));
        Assert.True(UserStorage.Instance.hadClickedBtnTaskProfit());
    }

    [Fact]
    public void A_daily_bonus_claim_shows_the_new_red_coin_balance_at_once_and_the_widget_tells_when_the_next_comes()
    {
        using var world = new MainPanelWorld();
        var top = world.Panel.TopContainer!;
        var widget = world.Panel.TopRightContainer!.DailyBonusContainer!;
        // The starting balance of 2500 is pinned, because the totals after the claim are worked
        // out from it.
        Assert.Equal(("2500", "0.30"), (Text(top.label_red_coin), Text(widget.label_daily_bonus_rmb)));

        world.Click(MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus);
        world.Game.Tick(2);

        Assert.Equal(2500 + 3000, UserInfo.Instance.redPackCoin);
        // The claim adds 3000, so the label must read 5500 two frames later. The widget stays
        // visible and swaps its amount for the text about the next claim.
        Assert.Equal(("5500", "明日再领", true), (Text(top.label_red_coin), Text(widget.label_daily_bonus_rmb), Shown(widget.resourceTrans)));
        Assert.DoesNotContain(world.Game.Errors, line => !line.Contains("CD", StringComparison.Ordinal));
    }

    [Fact]
    public void A_merge_refreshes_score_best_level_and_experience()
    {
        using var world = new MainPanelWorld();
        var top = world.Panel.TopContainer!;
        Assert.Equal(("0", "BEST  0", 0f), (Text(top.label_current_score), Text(top.label_best_score), top.sprite_progress_bar!.FillAmount));

        // Two equal fruits are placed 2 units apart at the same depth so that they merge, and the
        // wait covers the configured merge time plus half a second.
        TrayWorld.PlaceFruit(16, -1f, 5f);
        TrayWorld.PlaceFruit(16, 1f, 5f);
        world.Game.TickSeconds(TrayWorld.Config.mergeDuration + 0.5);

        var user = UserInfo.Instance;
        // The expected texts below come from the profile itself, so they prove only that panel and
        // profile agree. This check and the one on the fill amount prove that the merge really
        // changed something.
        Assert.True(user.score > 0);
        Assert.Equal((user.score.ToString(System.Globalization.CultureInfo.InvariantCulture), "BEST  " + user.bestScore, "LV " + user.playerLevel, user.getExpPercent()),
            (Text(top.label_current_score), Text(top.label_best_score), Text(top.label_progress), top.sprite_progress_bar.FillAmount));
        Assert.True(top.sprite_progress_bar.FillAmount > 0f);
    }

    [Fact]
    public void Giving_up_empties_the_tray_and_shows_a_score_of_0_at_once_keeping_the_best()
    {
        using var world = new MainPanelWorld();
        TrayWorld.PlaceFruit(16, 3f, 2f);
        TrayWorld.PlaceFruit(32, -3f, 2f);
        var user = UserInfo.Instance;
        (user.score, user.bestScore, user.RemainFuHuoTimes, user.IsNewRecord) = (1234, 1500, 2, true);
        // The refresh puts 1234 on the panel first, so the "0" read later must come from giving up
        // and not from the start-up state.
        Send(MainPanelNotificationEnum.REFRESH_SCORE);

        Send(GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP);
        world.Game.Tick();

        var top = world.Panel.TopContainer!;
        Assert.Equal(("0", "BEST  1500"), (Text(top.label_current_score), Text(top.label_best_score)));
        // Giving up resets the score, returns the remaining count from 2 to 5 and clears the
        // new-record flag, while the best score of 1500 stays.
        Assert.Equal((0, 1500, 5, false), (user.score, user.bestScore, user.RemainFuHuoTimes, user.IsNewRecord));
        Assert.Empty(TrayWorld.Items);
    }

    [Fact]
    public void Continuing_clears_half_of_the_tray_keeping_the_largest_number_and_leaves_the_profile()
    {
        using var world = new MainPanelWorld();
        // Four different numbers are used so that no equal pair can merge, and the fruits that
        // remain can be told apart by number.
        foreach (var (number, x) in new[] { (4, -6f), (8, -3f), (16, 0f), (32, 3f) })
        {
            TrayWorld.PlaceFruit(number, x, 4f);
        }
        UserInfo.Instance.score = 900;

        Send(GameAppNotificationEnum.FAIL_LEVEL_CONTINUE);
        world.Game.Tick();

        // Of 4, 8, 16 and 32 the two smaller numbers go. Sorting makes the check independent of
        // the order in which the tray lists its fruits.
        Assert.Equal([16, 32], TrayWorld.Fruits.Select(fruit => fruit.carNumber).Order());
        Assert.Equal(900, UserInfo.Instance.score);
    }

    [Fact]
    public void The_withdraw_click_hides_the_red_dot_then_opens_the_cash_out_popup()
    {
        using var world = new MainPanelWorld();
        UserInfo.Instance.IsWithdrawRedDotVisible = true;
        // Setting the flag does not draw the dot; this notification makes the panel read it, so
        // the click starts from a visible dot.
        Send(ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK);
        var redDot = world.Panel.TopContainer!.btn_withdraw!.Transform.Find("sprite_red_dot_withdraw")!;
        Assert.True(Shown(redDot));

        world.Click(MainPanelNotificationEnum.Click_TopContainer_btn_withdraw);

        Assert.False(Shown(redDot));
        Assert.False(UserInfo.Instance.IsWithdrawRedDotVisible);
        // The request to hide the dot must be sent exactly once, and the profile flag is cleared
        // too, so a later refresh does not bring the dot back.
        Assert.Single(world.Game.Notifications, n => n.Name == GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE);
        Assert.Equal(NewWithdrawPopupPanelArguments.PANEL_NAME, world.Opened[^1]);
    }

    [Fact]
    public void The_buttons_open_their_panels_and_the_skin_button_picks_the_skin_in_use()
    {
        using var world = new MainPanelWorld();
        UserInfo.Instance.CurItemSkinId = 2;
        // Panels opened during start-up are already in the list, so only those added after this
        // count are compared.
        var before = world.Opened.Count;

        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_scene);
        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_car);
        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_setting);
        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_reward);
        world.Click(MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank);
        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug);
        world.Click(MainPanelNotificationEnum.Click_BottomLeftContainer_btn_bomb_car);

        // Seven clicks give five panels: without the developer setting the debug button opens
        // nothing, and neither does the bomb button. The order must match the clicks.
        Assert.Equal(["TraysCollectedPopupPanel", "SwitchJellyPopupPanel", "SettingPopupPanel", "WatermelonRewardPopupPanel", "PiggyBankPopupPanel"],
            world.Opened.Skip(before));
        // The skin popup takes its starting tab from a static field, which the button has to set
        // to the skin in use, here 2.
        Assert.Equal(2, SwitchJellyPopupPanel.defaultTabSkinId);
        var reward = (WatermelonRewardPopupPanelArguments)world.Game.Notifications.Last(n => n.Body is WatermelonRewardPopupPanelArguments).Body!;
        Assert.False(reward.IsPassLevel);
    }

    [Fact]
    public void The_debug_button_opens_the_debug_popup_only_with_the_developer_setting()
    {
        using var world = new MainPanelWorld(developerMode: true);

        world.Click(MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug);

        Assert.Equal("DebugPopupPanel", world.Opened[^1]);
    }

    [Fact]
    public void A_notification_typed_for_another_panel_passes_the_main_panel_by()
    {
        using var world = new MainPanelWorld();
        UserInfo.Instance.coin = 77;

        // The third argument is the notification's type, used here as an address. With another
        // mediator's id the panel keeps showing 0 although the profile holds 77; with its own id
        // it refreshes.
        HeadlessGame.Facade.SendNotification(MainPanelNotificationEnum.UPDATE_MAIN_PANEL, null, "SettingPopupPanelMediator1");
        Assert.Equal("0", Text(world.Panel.TopContainer!.label_coin));

        HeadlessGame.Facade.SendNotification(MainPanelNotificationEnum.UPDATE_MAIN_PANEL, null, GameInitializer.Instance.mainPanelMediatorId);
        Assert.Equal("77", Text(world.Panel.TopContainer!.label_coin));
    }

    [Fact]
    public void A_combo_tip_rises_under_the_panel_named_after_the_count_and_goes()
    {
        using var world = new MainPanelWorld();

        Send(GameAppNotificationEnum.SHOW_COMBO_TIP, 3);

        var tip = world.Panel.resourceTrans.Find("combo_3");
        Assert.NotNull(tip);
        Assert.Contains("Combo x3", tip.GameObject.GetComponentsInChildren<FruitTray.Platform.UI.UILabel>().Select(label => label.Text));
        world.Game.TickSeconds(2);
        // The tip removes itself: it is found by its count-based name right after the notification
        // and must be gone from the panel within 2 seconds.
        Assert.Null(world.Panel.resourceTrans.Find("combo_3"));
    }
}
