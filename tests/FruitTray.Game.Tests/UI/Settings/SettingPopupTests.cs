/*
 * Runs the settings popup inside a whole booted game and checks its switches, labels, buttons and
 * exits. A scripted native bridge is laid over the game's own, so a test can set the answer to a
 * single SDK method by name and leave the rest alone. Most flows are judged by the notifications
 * the game sends: a test notes how many there are, acts, ticks frames, and inspects those added
 * since. Settings and user data live in static singletons, hence the shared test collection and
 * the new game for each test.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Business;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.UI.Settings;

/// <summary>The settings popup in the whole game: its switches, its labels, its ways out and its cash entries.</summary>
[Collection(GameDataCollection.Name)]
public sealed class SettingPopupTests : IDisposable
{
    private const string Global = ShortcutUtil.GlobalNotificationType;

    private readonly PopupGame world = new(NativeSdkScenario.None, tutorialDone: true);
    /// <summary>
    /// Assigned by scriptSdk, which the constructor calls, so it is set before any test body runs.
    /// </summary>
    private ScriptedBridge sdk = null!;
    private IDisposable sdkScope = null!;

    /// <summary>
    /// Field initializers run before the constructor body, so the game is already up when the
    /// scripted bridge wraps the current one.
    /// </summary>
    public SettingPopupTests() => scriptSdk();

    public void Dispose()
    {
        // Undone in the reverse order of the set-up: the scripted bridge goes first, then the game
        // it was laid over.
        sdkScope.Dispose();
        world.Dispose();
    }

    /// <summary>Answers the test's native methods over the stand-in of the running game.</summary>
    private void scriptSdk()
    {
        sdk = new ScriptedBridge(NativeBridge.Current);
        sdkScope = NativeBridge.Use(sdk);
    }

    private static SettingPopupPanel? Popup => PopupGame.Panel<SettingPopupPanel>(SettingPopupPanelArguments.PANEL_NAME);

    private static Game.UI.Panels.MainPanel Main => PopupGame.Panel<Game.UI.Panels.MainPanel>(MainPanelArguments.PANEL_NAME)!;

    private SettingPopupPanel Open() => world.Open<SettingPopupPanel>(new SettingPopupPanelArguments());

    /// <summary>
    /// Needs the node and all its parents to be active, unlike ActiveSelf, which looks at the node
    /// alone. A null node counts as not shown.
    /// </summary>
    private static bool Shown(GameObject? node) => node is { ActiveInHierarchy: true };

    /// <summary>
    /// Reads the on and off nodes of icon and background separately, so a switch that shows both
    /// states, or neither, is caught. On is (true, false, true, false).
    /// </summary>
    private static (bool IconOn, bool IconOff, bool BgOn, bool BgOff) Look(SettingSwitchCmp cmp) =>
        (cmp.sprite_icon_on!.GameObject.ActiveSelf, cmp.sprite_icon_off!.GameObject.ActiveSelf,
         cmp.sprite_bg_on!.GameObject.ActiveSelf, cmp.sprite_bg_off!.GameObject.ActiveSelf);

    /// <summary>
    /// False also when there is no background music at all.
    /// </summary>
    private static bool MusicPlays => AudioManager.Instance.bgm is { IsPlaying: true };

    /// <summary>Clicks a button, then waits out the shared button cooldown.</summary>
    private void Press(Component button)
    {
        world.Click(button.GameObject);
        // Without this wait a second press right after the first would fall into the cooldown and
        // be ignored.
        world.TickSeconds(0.3);
    }

    /// <summary>
    /// Gives the notifications sent after the first count entries. The body and type are kept so
    /// that tests can compare whole entries.
    /// </summary>
    private List<(string Name, object? Body, string? Type)> SentSince(int count) => [.. world.Sent.Skip(count)];

    [Fact]
    public void The_music_switch_turns_the_sound_and_the_music_off_and_back_on()
    {
        var view = Open();
        var music = view.SettingContainer!.soundCmp!;
        // Both states use the same sprite name; what tells on from off is which node is active.
        Assert.Equal((SettingContainer.MUSIC_ICON, SettingContainer.MUSIC_ICON), (music.sprite_icon_on!.SpriteName, music.sprite_icon_off!.SpriteName));
        Assert.True(UserSetting.Instance.isSoundEnabled);
        Assert.Equal((true, false, true, false), Look(music));
        Assert.True(MusicPlays);

        Press(view.SettingContainer.btn_music_switch!);
        Assert.False(UserSetting.Instance.isSoundEnabled);
        Assert.Equal((false, true, false, true), Look(music));
        Assert.False(MusicPlays);

        Press(view.SettingContainer.btn_music_switch!);
        Assert.True(UserSetting.Instance.isSoundEnabled);
        Assert.Equal((true, false, true, false), Look(music));
        Assert.True(MusicPlays);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_vibration_switch_starts_from_the_saved_value_and_each_click_flips_it(bool saved)
    {
        // Saved before the restart, so the switch must pick the value up from storage in the new
        // run.
        UserSetting.Instance.isVibrateEnabled = saved;
        // The scripted bridge is released before the restart and laid again after it, because it
        // has to wrap whichever bridge is current in the restarted game.
        sdkScope.Dispose();
        world.Restart();
        scriptSdk();
        var view = Open();
        var vibrate = view.SettingContainer!.vibrateCmp!;
        Assert.Equal(SettingContainer.VIBRATE_ICON, vibrate.sprite_icon_on!.SpriteName);
        Assert.Equal(saved, vibrate.isEnabled);
        Assert.Equal(saved, vibrate.sprite_bg_on!.GameObject.ActiveSelf);

        Press(view.SettingContainer.btn_vibrate_switch!);
        Assert.Equal(!saved, UserSetting.Instance.isVibrateEnabled);
        // With saved true, the first click must give (false, true, false, true).
        Assert.Equal((!saved, saved, !saved, saved), Look(vibrate));
        Press(view.SettingContainer.btn_vibrate_switch!);
        Assert.Equal(saved, UserSetting.Instance.isVibrateEnabled);
        Assert.Equal(saved, vibrate.isEnabled);
    }

    [Fact]
    public void The_cash_out_hint_shows_the_red_dot_and_withdraw_hides_it_here_and_on_the_main_panel_before_the_cash_out_popup()
    {
        var view = Open();
        Assert.False(Shown(view.sprite_red_dot_withdraw!.GameObject));
        // Set only after the popup is open, so the dot has to appear through the callback below
        // and not through the opening.
        sdk.Answers["isWithdrawRedotShow"] = () => true;
        var receiver = GameObject.Find("ZRSdkCallback")!.GetComponent<ZRSdkCallback>()!;

        // Sends the hint the way the native side does, as a JSON message to the callback object in
        // the scene.
        receiver.callback("{\"action\":\"withdraw_redot\",\"jsonData\":{}}");
        Assert.True(Shown(view.sprite_red_dot_withdraw.GameObject));
        var mainDot = Main.TopContainer!.btn_withdraw!.Transform.Find("sprite_red_dot_withdraw")!.GameObject;
        // Both dots must be on beforehand, or hiding them would prove nothing.
        Assert.True(Shown(mainDot));
        var count = world.Sent.Count;

        Press(view.btn_withdraw!);

        Assert.False(UserInfo.Instance.IsWithdrawRedDotVisible);
        Assert.False(Shown(view.sprite_red_dot_withdraw.GameObject));
        Assert.False(Shown(mainDot));
        var sent = SentSince(count);
        var hidden = sent.FindIndex(n => n.Name == GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE);
        var opened = sent.FindIndex(n => n.Body is NewWithdrawPopupPanelArguments);
        Assert.Equal(Global, sent[hidden].Type);
        // Requires the hiding to come before the opening. FindIndex gives -1 for an entry that is
        // not there, so an absent opening makes the upper bound -2 and fails the check.
        Assert.InRange(hidden, 0, opened - 1);
        world.TickUntil(() => PopupGame.Panel<NewWithdrawPopupPanel>(NewWithdrawPopupPanelArguments.PANEL_NAME) is not null, 60, "the cash-out popup");
        // The cash-out popup opens on top; the settings popup stays the same instance beneath it.
        Assert.Same(view, Popup);
    }

    [Fact]
    public void The_wallet_opens_the_withdrawal_records_above_the_popup()
    {
        var view = Open();

        world.Click(view.btn_my_wallet!.GameObject);

        world.TickUntil(() => PopupGame.Panel<WithdrawRecordPopupPanel>(WithdrawRecordPopupPanelArguments.PANEL_NAME) is not null, 60, "the records");
        Assert.Same(view, Popup);
    }

    [Theory]
    [InlineData(true, "已绑定", false)]
    [InlineData(false, "绑定微信", true)]
    public void The_bind_button_reads_the_binding_and_can_be_pressed_only_when_not_bound(bool bound, string text, bool pressable)
    {
        // Scripted before the opening, because the button's text is checked as soon as the popup
        // is up.
        sdk.Answers["isWXBind"] = () => bound;
        var view = Open();

        Assert.True(Shown(view.btn_bind_wechat!.GameObject));
        Assert.Equal(text, view.btn_bind_wechat.label!.Text);
        Assert.Equal(pressable, view.btn_bind_wechat.IsEnabled);
        var count = world.Sent.Count;
        world.Click(view.btn_bind_wechat.GameObject);
        // Compares the whole entry, so the request must carry neither body nor type. A bound
        // account has a disabled button, and the click sends nothing.
        Assert.Equal(pressable ? 1 : 0, SentSince(count).Count(n => n == (ZODirudizoNotificationEnum.BIND_WECHAT, null, null)));
    }

    [Fact]
    public void A_binding_made_while_the_popup_is_open_turns_the_button()
    {
        var view = Open();
        Assert.Equal("绑定微信", view.btn_bind_wechat!.label!.Text);

        world.Click(view.btn_bind_wechat.GameObject);
        // The success arrives some frames after the request; the open popup must react to it
        // without being reopened.
        world.TickUntil(() => world.Names.Contains(ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS), 60, "the binding's success");

        Assert.Equal("已绑定", view.btn_bind_wechat.label.Text);
        Assert.False(view.btn_bind_wechat.IsEnabled);
    }

    /// <summary>
    /// The SDK's app_ver is used only if it holds a real value. A JSON null, an empty answer, an
    /// empty version and the literal text "null" all fall back to 1.0.
    /// </summary>
    [Theory]
    [InlineData("{\"app_ver\":\"2.3.4\"}", "版本号 2.3.4")]
    [InlineData("null", "版本号 1.0")]
    [InlineData("", "版本号 1.0")]
    [InlineData("{\"app_ver\":\"\"}", "版本号 1.0")]
    [InlineData("{\"app_ver\":\"null\"}", "版本号 1.0")]
    public void The_labels_show_red_coins_the_level_and_the_version(string userInfo, string version)
    {
        sdk.Answers["getUserInfo"] = () => userInfo;
        (UserInfo.Instance.redPackCoin, UserInfo.Instance.playerLevel) = (860, 7);
        var view = Open();

        Assert.Equal("860", view.label_red_pack_coin!.Text);
        Assert.Equal("Lv. 7", view.label_user_level!.Text);
        Assert.False(view.label_id!.GameObject.ActiveSelf);
        Assert.True(Shown(view.label_user_name!.GameObject));
        Assert.Equal(version, view.label_version!.Text);

        UserInfo.Instance.redPackCoin = 12345;
        // Changing the coin count does not itself refresh the label here; the notification does,
        // and the check follows with no frame in between.
        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI, null);
        Assert.Equal("12345", view.label_red_pack_coin.Text);
    }

    [Fact]
    public void The_popup_pauses_play_a_mask_touch_keeps_it_open_and_close_asks_for_the_full_screen_video()
    {
        var view = Open();
        Assert.False(GameFruitTray.Instance.canPlayable);
        // A touch near the screen corner lands on the mask outside the popup's content.
        world.ClickAt(new System.Numerics.Vector2(5, 5));
        Assert.NotNull(Popup);
        var count = world.Sent.Count;

        world.Click(view.btn_close!.GameObject);
        world.TickUntil(() => Popup is null, 60, "the close");
        // Gives what follows the panel's removal one more frame before the notifications are read.
        world.Tick();

        // The prefix catches any kind of ad request, so this also proves that the full-screen
        // video is the only one.
        Assert.Equal([(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, (object?)DCEventIdEnum.closeSetting_FullVideoFinished, (string?)null)],
            SentSince(count).Where(n => n.Name.StartsWith("ZODirudizoNotificationEnum.SHOW_", StringComparison.Ordinal)));
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void Close_setting_popup_closes_it_without_an_ad()
    {
        Open();
        var count = world.Sent.Count;

        // Closes the popup by notification instead of through its close button, the path that must
        // not ask for a video.
        ShortcutUtil.sendGlobalNotification(MainPanelNotificationEnum.CLOSE_SETTING_POPUP, null);
        world.TickUntil(() => Popup is null, 60, "the close");

        Assert.DoesNotContain(SentSince(count), n => n.Name.StartsWith("ZODirudizoNotificationEnum.SHOW_", StringComparison.Ordinal));
    }

    [Fact]
    public void Replay_asks_for_the_rewarded_video_whose_end_gives_the_game_up_and_closes_the_popup_without_another_ad()
    {
        var view = Open();
        // A score other than zero, so that the zero at the end shows that giving up reset it.
        UserInfo.Instance.score = 90;
        var count = world.Sent.Count;

        world.Click(view.btn_replay!.GameObject);
        Assert.Equal((ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, (object?)DCEventIdEnum.clickReplay_RewardVideoFinished, (string?)null),
            Assert.Single(SentSince(count), n => n.Name.StartsWith("ZODirudizoNotificationEnum.SHOW_", StringComparison.Ordinal)));
        // The limit is far higher than for a plain close, because the rewarded video has to end
        // first.
        world.TickUntil(() => Popup is null, 1000, "the close after the replay video");

        Assert.Contains(SentSince(count), n => n == (GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP, null, Global));
        // Still the one request from the click: this close must not add the full-screen video that
        // the close button asks for.
        Assert.Single(SentSince(count), n => n.Name.StartsWith("ZODirudizoNotificationEnum.SHOW_", StringComparison.Ordinal));
        Assert.Equal(0, UserInfo.Instance.score);
    }

    [Fact]
    public void Without_the_business_facade_the_cash_parts_are_hidden_and_the_layout_closes_up()
    {
        // Set before the opening, since the popup arranges its parts for the missing facade as it
        // opens.
        ZODirudizo.disabledForTests = true;
        var view = Open();

        Assert.False(view.c2_red_pack!.ActiveSelf);
        Assert.False(view.btn_bind_wechat!.GameObject.ActiveSelf);
        Assert.False(view.btn_withdraw!.GameObject.ActiveSelf);
        // With no facade there is no SDK version to read, and the label shows 1.0.0 rather than
        // the 1.0 used when the SDK gives no usable version.
        Assert.Equal("版本号 1.0.0", view.label_version!.Text);
        // The switches and the replay button move to these heights to fill the space left by the
        // hidden cash parts.
        Assert.Equal(283f, view.SettingContainer!.resourceTrans.LocalPosition.Y);
        Assert.Equal(-104f, view.btn_replay!.Transform.LocalPosition.Y);
        Assert.True(Shown(view.SettingContainer.btn_music_switch!.GameObject));
        Assert.True(Shown(view.c2_user_info));
    }
}
