/*
 * Drives the fail popup inside a PopupGame world and checks what the player sees, what is sent and
 * what is left in the user data. Most tests call Lose, which writes the settings and the lost
 * state and opens the popup directly; they then click or send a notification, advance game time
 * and compare the view, UserInfo and the messages in world.Sent. Tests that need other options
 * dispose the world and build a new one first. User data, settings and play state are reached
 * through static instances, so only one world may be alive at a time.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;

namespace FruitTray.Game.Tests.UI.FailPopup;

/// <summary>The fail popup in the whole game: what it shows, continue with and without a played video, give-up and replay.</summary>
[Collection(GameDataCollection.Name)]
public sealed class FailPopupTests : IDisposable
{
    /// <summary>
    /// The notification type expected on a give-up; the video requests are expected with null
    /// instead.
    /// </summary>
    private const string Global = ShortcutUtil.GlobalNotificationType;

    /// <summary>
    /// Not readonly, because tests that need another configuration or video outcome dispose this
    /// world and assign their own.
    /// </summary>
    private PopupGame world = new(tutorialDone: true);

    public void Dispose() => world.Dispose();

    private static UserInfo User => UserInfo.Instance;

    /// <summary>
    /// Looked up again at each read and null once the panel is gone, so waiting for null is waiting
    /// for the close.
    /// </summary>
    private static FailPopupPanel? Popup => PopupGame.Panel<FailPopupPanel>(FailPopupPanelArguments.PANEL_NAME);

    /// <summary>A lost game of that score with that many revives, the thresholds 100, 500, 2000 and a give-up after 3 s.</summary>
    private FailPopupPanel Lose(int revives, int score = 300, bool newRecord = true)
    {
        // Settings and user state are written before the popup opens, since the tests read its
        // texts as soon as this method returns. The default score of 300 against these thresholds
        // gives 15.00% and a half-filled bar.
        GameMetaLoader.Instance.globalConfig.dict![GlobalConfig.score_segment] = "{100,500,2000}";
        GameMetaLoader.Instance.globalConfig.dict[GlobalConfig.giveUpLevelCountDown] = "3";
        (User.score, User.RemainFuHuoTimes, User.IsNewRecord, User.IsDead) = (score, revives, newRecord, true);
        return world.Open<FailPopupPanel>(new FailPopupPanelArguments());
    }

    private static (bool Continue, bool GiveUp, bool Replay) Buttons(FailPopupPanel view) =>
        (view.btn_continue!.GameObject.ActiveSelf, view.btn_giveup!.GameObject.ActiveSelf, view.btn_replay!.GameObject.ActiveSelf);

    /// <summary>
    /// Callers note world.Sent.Count just before they act, so whatever was sent while the popup
    /// opened stays out of the comparison.
    /// </summary>
    private List<(string Name, object? Body, string? Type)> SentSince(int count) => [.. world.Sent.Skip(count)];

    /// <summary>
    /// Narrows the message log to give-up, continue, video requests and close. Without it the exact
    /// sequences asserted below would also have to list unrelated traffic, such as the click
    /// notifications of the buttons.
    /// </summary>
    private static bool IsChoice(string name) =>
        name is GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP or GameAppNotificationEnum.FAIL_LEVEL_CONTINUE
            or ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO or ZODirudizoNotificationEnum.SHOW_FULL_VIDEO
            or MainPanelNotificationEnum.CLOSE_FAIL_POPUP;

    /// <summary>
    /// The popup comes from the tray here, not from Lose: a fruit placed at y = -12 has to run out
    /// the countdown by itself.
    /// </summary>
    [Fact]
    public void An_item_beyond_the_dead_line_counts_down_and_opens_the_fail_popup_which_pauses_play()
    {
        // The old world goes first, since both would work on the same static instances.
        world.Dispose();
        world = new PopupGame(tune: config => config.tempStopMoveTowardCenter = true, tutorialDone: true);
        User.score = 120;
        TrayWorld.PlaceFruit(4, 0f, -12f);

        world.TickUntil(() => Popup is not null, 500, "the fail popup at the end of the countdown");
        world.TickSeconds(PopupGame.EnterSeconds);

        Assert.Equal("120", Popup!.label_Scroe!.Text);
        Assert.Equal((true, false, false), Buttons(Popup));
        Assert.False(GameFruitTray.Instance.canPlayable);
        // The item stays beyond the line, yet only one request to open the popup may have been
        // sent.
        Assert.Equal(1, world.Sent.Count(n => n.Body is FailPopupPanelArguments));
    }

    [Fact]
    public void With_revives_left_it_shows_the_score_its_rank_and_continue_and_give_up_pops_in_after_the_countdown()
    {
        var view = Lose(revives: 5);

        Assert.Equal("300", view.label_Scroe!.Text);
        Assert.Equal("本局剩余复活次数：5", view.label_remain_times!.Text);
        Assert.Equal("超过全国15.00%的玩家", view.label_rank!.Text);
        Assert.Equal("100           500           2000+", view.label_scroes!.Text);
        Assert.Equal(0.5f, view.sprite_progress_bar!.FillAmount, 5);
        Assert.True(view.c2_new_record!.ActiveSelf);
        Assert.Equal((true, false, false), Buttons(view));
        Assert.True(view.btn_continue!.Transform.Find("sprite2d_icon_play_video")!.GameObject.ActiveSelf);
        Assert.False(GameFruitTray.Instance.canPlayable);

        // Opening has already used PopupGame.EnterSeconds of the three seconds, so this stops 0.1
        // s before the countdown ends. The 0.8 s that follow cover its end and the pop-in up to
        // full scale.
        world.TickSeconds(3 - PopupGame.EnterSeconds - 0.1);
        Assert.False(view.btn_giveup!.GameObject.ActiveSelf);
        world.TickSeconds(0.8);
        Assert.Equal((true, true, false), Buttons(view));
        Assert.Equal(1f, view.btn_giveup.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Continue_spends_a_revive_at_once_and_the_played_video_revives_and_closes()
    {
        var view = Lose(revives: 5);
        var count = world.Sent.Count;

        world.Click(view.btn_continue!.GameObject);

        // The revive is deducted by the click, before the video has played: 5 becomes 4 here and
        // must still be 4 after the close, so the revival itself takes nothing more.
        Assert.Equal(4, User.RemainFuHuoTimes);
        Assert.Equal("本局剩余复活次数：4", view.label_remain_times!.Text);
        // A single match also proves that neither the continue nor the close went out together
        // with the click.
        var asked = Assert.Single(SentSince(count), n => IsChoice(n.Name));
        Assert.Equal((ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, (object?)DCEventIdEnum.levelFailedContinueGame_RewardVideoFinished, (string?)null), asked);
        Assert.NotNull(Popup);

        world.TickUntil(() => Popup is null, what: "the close after the revive video");

        // The order is the rule: the game is continued only after the video was requested, and the
        // popup is closed last.
        Assert.Equal([ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, GameAppNotificationEnum.FAIL_LEVEL_CONTINUE, MainPanelNotificationEnum.CLOSE_FAIL_POPUP],
            SentSince(count).Where(n => IsChoice(n.Name)).Select(n => n.Name));
        Assert.False(User.IsDead);
        Assert.Equal(4, User.RemainFuHuoTimes);
        // Play is checked one frame after the close, not within the same frame.
        world.Tick();
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void A_video_that_fails_leaves_the_popup_open_each_continue_spends_a_revive_and_the_last_one_leaves_only_replay()
    {
        world.Dispose();
        world = new PopupGame(NativeSdkScenario.Fail, tutorialDone: true);
        var view = Lose(revives: 2);

        // The video fails in this world, and the revive spent on it is not given back: 2 becomes 1
        // and the popup offers continue again. The second failure brings 0, which swaps continue
        // for replay.
        world.Click(view.btn_continue!.GameObject);
        world.TickSeconds(3);
        Assert.NotNull(Popup);
        Assert.Equal((1, "本局剩余复活次数：1", true), (User.RemainFuHuoTimes, view.label_remain_times!.Text, view.btn_continue.GameObject.ActiveSelf));

        world.Click(view.btn_continue.GameObject);
        world.TickSeconds(3);

        Assert.NotNull(Popup);
        Assert.Equal(0, User.RemainFuHuoTimes);
        Assert.Equal("本局剩余复活次数：0", view.label_remain_times.Text);
        Assert.False(view.btn_continue.GameObject.ActiveSelf);
        Assert.True(view.btn_replay!.GameObject.ActiveSelf);
        Assert.DoesNotContain(world.Sent, n => n.Name == GameAppNotificationEnum.FAIL_LEVEL_CONTINUE);
        Assert.Equal(2, world.Count(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO));
    }

    /// <summary>
    /// The revive count selects the button: with 5 left it is give-up, with 0 it is replay. Both
    /// rows expect the same messages and differ only in the event id passed with the video request
    /// and in the log entry.
    /// </summary>
    [Theory]
    [InlineData(5, DCEventIdEnum.levelFailedGiveupGame_FullVideoFinished)]
    [InlineData(0, DCEventIdEnum.levelFailedReplayGame_FullVideoFinished)]
    public void Give_up_and_replay_end_the_game_close_and_then_ask_for_a_full_screen_video(int revives, int adSource)
    {
        var view = Lose(revives);
        // Give-up is hidden until its three-second countdown has ended, so the click has to wait.
        world.TickSeconds(3);
        var button = revives > 0 ? view.btn_giveup! : view.btn_replay!;
        Assert.True(button.GameObject.ActiveSelf);
        var count = world.Sent.Count;

        world.Click(button.GameObject);
        world.TickUntil(() => Popup is null, 60, "the pop-out");

        Assert.False(User.IsDead);
        // CLOSE_FAIL_POPUP would pass the filter but is not in the list: unlike continue, these
        // two buttons close the popup without that notification.
        Assert.Equal(
        [
            (GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP, null, Global),
            (ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, (object?)adSource, null),
        ], SentSince(count).Where(n => IsChoice(n.Name)));
        // Only the give-up button writes this entry; replay must not.
        Assert.Equal(revives > 0, world.Game.LogEntries.Any(entry => entry.Message == "click btn_giveup"));
    }

    [Fact]
    public void With_no_revive_left_only_replay_shows_for_good_and_a_continue_is_a_give_up_without_video()
    {
        var view = Lose(revives: 0, newRecord: false);

        // Far beyond the three-second countdown, to show that give-up does not pop in when no
        // revive is left.
        world.TickSeconds(10);

        Assert.Equal((false, false, true), Buttons(view));
        Assert.False(view.c2_new_record!.ActiveSelf);
        var count = world.Sent.Count;
        // The continue button is hidden, so its notification is sent by hand. The handler has to
        // check the revives itself and turn the request into a give-up.
        ShortcutUtil.sendGlobalNotification(FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue, null);
        world.TickUntil(() => Popup is null, 60, "the pop-out");

        Assert.Equal([GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP], SentSince(count).Where(n => IsChoice(n.Name)).Select(n => n.Name));
        // The main panel carries out the give-up: a new game with every revive back.
        Assert.Equal(5, User.RemainFuHuoTimes);
    }

    [Fact]
    public void A_popup_closed_before_its_countdown_leaves_no_button_to_show_and_a_mask_touch_keeps_it_open()
    {
        var view = Lose(revives: 3);
        // A point near the corner of the screen, which must hit the mask and not a button.
        world.ClickAt(new System.Numerics.Vector2(20, 20));
        Assert.Same(view, Popup);

        ShortcutUtil.sendGlobalNotification(MainPanelNotificationEnum.CLOSE_FAIL_POPUP, null);
        // Four seconds run past the moment the countdown would have ended, so a timer that
        // outlived the popup would show up as an error.
        world.TickSeconds(4);

        Assert.Null(Popup);
        Assert.False(User.IsDead);
        // Error lines containing "CD " are tolerated; any other line fails the test.
        Assert.DoesNotContain(world.Game.Errors, line => !line.Contains("CD ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_self_play_switch_continues_two_seconds_after_the_popup_opens()
    {
        world.Dispose();
        world = new PopupGame(tune: config => config.tempStartAutoTest = true, tutorialDone: true);
        // Taken before Lose, so the two seconds include the time spent on opening.
        var openedAt = FruitTray.Platform.Runtime.Time.UnscaledElapsed;
        Lose(revives: 5);

        world.TickUntil(() => world.Count(FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue) > 0);

        // The upper bound leaves room for whole frames; the lower one catches a continue that
        // comes early.
        Assert.InRange(FruitTray.Platform.Runtime.Time.UnscaledElapsed - openedAt, 1.99f, 2.1f);
        Assert.Equal(4, User.RemainFuHuoTimes);
        world.TickUntil(() => Popup is null, what: "the close after the revive video");
    }
}
