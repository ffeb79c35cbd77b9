/*
 * Plays the game against a native side that stays silent or answers too late, and checks that
 * NativeRequestWatch ends the waiting with the same notifications a failed answer gives. Boot
 * builds a world that records the notifications listed in Recorded; Lose brings it to the fail
 * popup, where a click asks for the revive video. Time passes through the world's tick methods, so
 * thirty seconds need no real waiting.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.Tests.UI;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;

namespace FruitTray.Game.Tests.Business;

/// <summary>Native requests that get no answer: after the time-out of real time they fail as a failed answer does.</summary>
[Collection(GameDataCollection.Name)]
public sealed class NativeRequestTimeoutTests : IDisposable
{
    /// <summary>
    /// world.Sent and world.Count are read for these names, so a test that looks for another
    /// notification must add it here.
    /// </summary>
    private static readonly string[] Recorded =
    [
        ZODirudizoNotificationEnum.AD_VIDEO_ERROR,
        ZODirudizoNotificationEnum.AD_VIDEO_OVER,
        ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK,
        ZODirudizoNotificationEnum.WITHDRAW_CALLBACK,
        LightTipPanelNotificationEnum.Show_Light_Tip,
    ];

    /// <summary>
    /// Not readonly, because a test may replace the world with one of another scenario; Dispose
    /// then releases whichever is current.
    /// </summary>
    private PopupGame world = Boot(NativeSdkScenario.Silent);

    private static PopupGame Boot(NativeSdkScenario scenario) =>
        new(scenario, config => config.tempStopMoveTowardCenter = true, tutorialDone: true, recorded: Recorded);

    public void Dispose() => world.Dispose();

    private static FailPopupPanel? Popup => PopupGame.Panel<FailPopupPanel>(FailPopupPanelArguments.PANEL_NAME);

    private List<string> Toasts => [.. world.Sent.Where(n => n.Name == LightTipPanelNotificationEnum.Show_Light_Tip).Select(n => (string)n.Body!)];

    /// <summary>
    /// Drives the game into a loss and returns the popup once it can be clicked.
    /// </summary>
    private FailPopupPanel Lose()
    {
        for (var i = 0; i < 6; i++)
        {
            // Spreads six fruits on a circle of radius 4, one radian apart, with the numbers 4, 8,
            // 16, 4, 8, 16, so no neighbours in the row are equal.
            TrayWorld.PlaceFruit(4 << (i % 3), 4f * MathF.Cos(i), 4f * MathF.Sin(i));
        }
        TrayWorld.PlaceFruit(4, 0f, -12f);
        world.TickUntil(() => Popup is not null, 500, "the fail popup at the end of the countdown");
        // Lets the popup finish entering before a test clicks on it.
        world.TickSeconds(PopupGame.EnterSeconds);
        return Popup!;
    }

    [Fact]
    public void An_unanswered_revive_video_fails_after_thirty_seconds_and_the_popup_takes_another_try()
    {
        var view = Lose();
        world.Click(view.btn_continue!.GameObject);
        // Stops one second short of the time-out: no toast may have appeared and the request must
        // still be pending. The 1.5 seconds after that pass the limit by half a second.
        world.TickSeconds(NativeRequestWatch.DEFAULT_TIMEOUT_SECONDS - 1);
        Assert.DoesNotContain(ZRSdkCallback.AD_ERROR_TOAST, Toasts);
        Assert.Equal(1, NativeRequestWatch.Instance.PendingCount);

        world.TickSeconds(1.5);

        Assert.Contains(ZRSdkCallback.AD_ERROR_TOAST, Toasts);
        Assert.Equal(1, world.Count(ZODirudizoNotificationEnum.AD_VIDEO_ERROR));
        Assert.Equal(0, NativeRequestWatch.Instance.PendingCount);
        Assert.Same(view, Popup);
        Assert.Equal(4, UserInfo.Instance.RemainFuHuoTimes);
        world.TickSeconds(1);
        world.Click(view.btn_continue.GameObject);
        world.Tick();
        // The count drops from 4 to 3 within a tick of the second click, long before another
        // time-out, which shows that the popup reacts again.
        Assert.Equal(3, UserInfo.Instance.RemainFuHuoTimes);
    }

    [Fact]
    public void The_time_out_is_a_setting_and_an_answer_after_it_is_dropped()
    {
        // The old world goes first, since both would work on the same static instances, such as
        // NativeRequestWatch.Instance.
        world.Dispose();
        world = Boot(NativeSdkScenario.Happy);
        // Set after Boot, on the watch of the new world, and before the click that starts the
        // request.
        NativeRequestWatch.Instance.TimeoutSeconds = 1f;
        var view = Lose();
        var items = TrayWorld.Items.Count;

        world.Click(view.btn_continue!.GameObject);
        // 1.2 seconds pass the limit of 1 but not the ad's 3, so the request fails while the ad is
        // still playing.
        world.TickSeconds(1.2);
        Assert.Equal(1, world.Count(ZODirudizoNotificationEnum.AD_VIDEO_ERROR));

        // The stand-in's ad plays for 3 s and then reports its end, which no longer counts.
        world.TickSeconds(3);
        Assert.Equal(0, world.Count(ZODirudizoNotificationEnum.AD_VIDEO_OVER));
        Assert.Same(view, Popup);
        // An unchanged number of items shows that the late answer did not set off a revive.
        Assert.Equal(items, TrayWorld.Items.Count);
        Assert.Contains(world.Game.LogEntries, entry => entry.Message.StartsWith("ZRSdkCallback dropped a late \"ad_over\"", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unanswered_binding_and_withdrawal_fail_with_their_message()
    {
        ZRBusiSdk.WxBind();
        ZRBusiSdk.Withdraw(1);
        world.TickSeconds(NativeRequestWatch.DEFAULT_TIMEOUT_SECONDS + 0.5);

        var answers = world.Sent.Where(n => n.Name is ZODirudizoNotificationEnum.BIND_WECHAT_CALLBACK or ZODirudizoNotificationEnum.WITHDRAW_CALLBACK)
            .Select(n => n.Body).ToList();
        // Both requests time out on their own, and each must produce exactly one answer with code
        // 1; OfType tells the two apart by their body.
        Assert.Equal(1, Assert.Single(answers.OfType<WeChatVO>()).code);
        var withdraw = Assert.Single(answers.OfType<WithdrawVO>());
        Assert.Equal((1, NativeRequestWatch.TIMEOUT_MSG), (withdraw.code, withdraw.msg));
        Assert.Equal(0, NativeRequestWatch.Instance.PendingCount);
        Assert.True(GameFruitTray.Instance.canPlayable);
    }
}
