/*
 * Drives the toast panel and the lock panel through ShortcutUtil in a started headless game, then
 * reads the panels' own widgets and maps. The constructor brings the game to a state with no lock
 * held, and xUnit builds a new instance for each test case, so every test starts there. Each test
 * then calls a shortcut, ticks the game in frames of 0.01 s and compares what the panels show.
 * Checks made without a tick in between prove that the shortcut works within the call itself.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Tests.UI.Helpers;

/// <summary>The toast and lock panels as start-up opens them, driven by the game's shortcuts.</summary>
[Collection(GameDataCollection.Name)]
public sealed class ToastAndLockTests : IDisposable
{
    private readonly HeadlessGame game = new(frameSeconds: 0.01);

    public ToastAndLockTests()
    {
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted, what: "The game start");
        // Joining the errors makes a failure print their text; lines containing "CD" are left out
        // of the check.
        Assert.Equal("", string.Join(" / ", game.Errors.Where(line => !line.Contains("CD", StringComparison.Ordinal))));
        // The first panels' own openings hold locks for a moment.
        game.TickUntil(() => !Lock.panelProxy!.isScreenDisable(), what: "The end of the opening locks");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use and never null-checked, so it may be read only after start-up has
    /// opened the panel.
    /// </summary>
    private LightTipPanel Toasts => (LightTipPanel)PanelManager.Instance.getPanel(LightTipPanelArguments.PANEL_NAME)!;

    private LoadingPanel Lock => (LoadingPanel)PanelManager.Instance.getPanel(LoadingPanelArguments.PANEL_NAME)!;

    [Fact]
    public void The_same_text_twice_restarts_one_toast_and_the_numbering_starts_again_once_all_are_gone()
    {
        ShortcutUtil.ShowNormalTip("same");
        game.TickSeconds(0.5);
        // Single also proves that one call makes exactly one toast.
        var first = Toasts.tipList.Single();
        var halfway = first.trans.LocalPosition.Y;
        Assert.True(halfway > Toasts.posOffset);

        ShortcutUtil.ShowNormalTip("same");
        // No frame has passed since the second call, so the jump back to posOffset happens inside
        // the call, on the same toast object.
        var again = Toasts.tipList.Single();
        Assert.Equal("LightTip_0", again.go.Name);
        Assert.Equal(Toasts.posOffset, again.trans.LocalPosition.Y);
        Assert.Same(first, again);

        ShortcutUtil.ShowNormalTip("other");
        Assert.Equal(["LightTip_0", "LightTip_1"], Toasts.tipList.Select(tip => tip.go.Name));
        // The newer toast needs the higher depth to be drawn over the older one where they
        // overlap.
        Assert.True(Toasts.tipList[1].label.Depth > Toasts.tipList[0].label.Depth);
        game.TickSeconds(1.0);
        // One second after its restart the toast stands 150 above posOffset; the half second
        // before the restart no longer counts.
        Assert.Equal(Toasts.posOffset + 150f, again.trans.LocalPosition.Y, 0.01f);
        // Now 1.0 + 2.1 = 3.1 s have passed since both toasts were last shown, and the list must
        // be empty before the next text can be number 0 again.
        game.TickSeconds(2.1);
        Assert.Empty(Toasts.tipList);

        ShortcutUtil.ShowNormalTip("later");
        Assert.Equal("LightTip_0", Toasts.tipList.Single().go.Name);
    }

    [Fact]
    public void A_text_wider_than_1034_wraps_and_its_background_grows_by_the_extra_lines()
    {
        ShortcutUtil.ShowNormalTip("short");
        // Twelve repeats of 18 characters make 216, far too wide for one line of 1034.
        ShortcutUtil.ShowNormalTip(string.Concat(Enumerable.Repeat("a long toast text ", 12)));
        game.Tick();

        var (shortTip, longTip) = (Toasts.tipList[0], Toasts.tipList[1]);
        Assert.True(shortTip.label.Width <= 1034);
        // The background is the label plus 100 in width and plus one font size in height, so a
        // label at the full 1034 gives 1134 below.
        Assert.Equal(shortTip.label.Width + 100, shortTip.tex.Width);
        Assert.Equal(shortTip.label.Height + shortTip.label.FontSize, shortTip.tex.Height);
        Assert.Equal(1034, longTip.label.Width);
        Assert.True(longTip.label.LineCount > 1);
        Assert.Equal(1134, longTip.tex.Width);
        Assert.Equal(longTip.label.Height + longTip.label.FontSize, longTip.tex.Height);
        Assert.True(longTip.tex.Height > shortTip.tex.Height);
        Assert.Equal(1f, longTip.widget.Alpha);
    }

    [Fact]
    public void Untyped_locks_are_counted_per_key_and_two_holds_need_two_releases()
    {
        // The key's count goes 2, 1, 0 here, and the collider that blocks input stays on until it
        // reaches 0.
        ShortcutUtil.lockScreen("LOCK_PANEL_FADE_ANIM");
        ShortcutUtil.lockScreen("LOCK_PANEL_FADE_ANIM");
        Assert.True(ShortcutUtil.isLockScreen("LOCK_PANEL_FADE_ANIM"));
        Assert.True(Lock.go_collider!.ActiveSelf);

        ShortcutUtil.unlockScreen("LOCK_PANEL_FADE_ANIM");
        Assert.True(Lock.go_collider.ActiveSelf);
        ShortcutUtil.unlockScreen("LOCK_PANEL_FADE_ANIM");
        Assert.False(Lock.go_collider.ActiveSelf);

        // A release without a hold is only logged; the map must stay empty, or a leftover count
        // would upset the next hold on this key.
        ShortcutUtil.unlockScreen("LOCK_PANEL_FADE_ANIM");
        Assert.Contains("----------Remove LockScreen----------  There Is No LockScreen  :  LOCK_PANEL_FADE_ANIM",
            game.LogEntries.Select(entry => entry.Message));
        Assert.Empty(Lock.panelProxy!.lockScreenMap);
    }

    [Fact]
    public void The_waiting_indicator_alone_blocks_fades_in_over_0_2_s_and_outlives_UNLOCK_ALL()
    {
        ShortcutUtil.lockScreen("show_car_lock");
        ShortcutUtil.showLoading(LoadingEnum.AssetsManager_LoadAssetsNowLoading);
        Assert.True(Lock.c2_nowloading!.ActiveSelf);
        game.TickSeconds(0.1);
        // Halfway through the 0.2 s fade the background must be between its start and its final
        // 0.6; the wide range leaves the exact curve open.
        Assert.InRange(Lock.sprite_bg!.Alpha, 0.2f, 0.59f);
        // 0.1 + 0.11 = 0.21 s, just past the end of the fade.
        game.TickSeconds(0.11);
        Assert.Equal(0.6f, Lock.sprite_bg.Alpha, 0.0001f);
        Assert.Equal(1f, Lock.skeleton_nowloading!.Alpha, 0.0001f);

        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.UNLOCK_ALL, null);
        Assert.False(ShortcutUtil.isLockScreen("show_car_lock"));
        // The keyed lock is gone, so it is the indicator alone that keeps the collider on.
        Assert.True(Lock.go_collider!.ActiveSelf);
        Assert.True(Lock.c2_nowloading.ActiveSelf);

        ShortcutUtil.hideLoading(LoadingEnum.AssetsManager_LoadAssetsNowLoading);
        // Input is free as soon as the indicator is released, while the picture stays active until
        // its fade-out is over.
        Assert.False(Lock.go_collider.ActiveSelf);
        Assert.True(Lock.c2_nowloading.ActiveSelf);
        game.TickSeconds(0.11);
        Assert.False(Lock.c2_nowloading.ActiveSelf);
    }

    [Fact]
    public void An_indicator_released_early_fades_out_from_the_alpha_it_reached()
    {
        ShortcutUtil.showLoading("key");
        game.TickSeconds(0.05);
        var reached = Lock.sprite_bg!.Alpha;
        Assert.InRange(reached, 0.05f, 0.5f);

        ShortcutUtil.hideLoading("key");
        game.Tick();
        // A fade-out that began at the full 0.6 would make the background jump up in this first
        // frame.
        Assert.True(Lock.sprite_bg.Alpha < reached);
        game.TickSeconds(0.1);
        Assert.Equal(0f, Lock.sprite_bg.Alpha);
        Assert.False(Lock.c2_nowloading!.ActiveSelf);
    }

    [Fact]
    public void An_item_fly_bursts_icons_on_the_toast_layer_and_counts_up_capped_and_truncated()
    {
        var target = FruitTray.Platform.UI.UIObjects.AddChild(Lock.resource, "target");
        target.Transform.Position = new System.Numerics.Vector3(200f, 600f, 0f);
        var steps = new List<int>();
        var before = Toasts.resourceTrans.ChildCount;

        // The count starts at 10 with 5.5 to add; 15.5 is cut to 15, which is also the highest
        // step allowed.
        ShortcutUtil.playItemFlyAnim(System.Numerics.Vector3.Zero, Toasts, 10f, 5.5f, value => steps.Add((int)value!), target.Transform);
        Assert.Equal(before + 5, Toasts.resourceTrans.ChildCount);
        game.TickSeconds(1.0);

        Assert.Equal(15, steps[^1]);
        Assert.All(steps, step => Assert.InRange(step, 10, 15));
        // All five icons must be gone after the flight, or each burst would leave nodes behind on
        // the toast layer.
        Assert.Equal(before, Toasts.resourceTrans.ChildCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Red_coins_fly_to_the_counter_which_counts_up_only_when_they_are_paid(bool addRedCoin)
    {
        var main = (FruitTray.Game.UI.Panels.MainPanel)PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME)!;
        var label = main.TopContainer!.label_red_coin!;
        var before = UserInfo.Instance.redPackCoin;
        var shownBefore = label.Text;

        ShortcutUtil.playRedCoinFlyAnim(System.Numerics.Vector3.Zero, 30, null, addRedCoin);
        // The balance changes within the call, before any coin has flown; the label is compared
        // after 1.2 s, when the flight is over.
        Assert.Equal(addRedCoin ? before + 30 : before, UserInfo.Instance.redPackCoin);
        game.TickSeconds(1.2);

        Assert.Equal(addRedCoin ? (before + 30).ToString(System.Globalization.CultureInfo.InvariantCulture) : shownBefore, label.Text);
    }
}
