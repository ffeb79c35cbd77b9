/*
 * Runs withdrawals and WeChat bindings through the started game and checks what each answer leaves
 * behind: the cached balance, the labels, the toasts, the analytics events and whether the popups
 * still close. A test begins with a happy-scenario CashOutWorld, and the tests for other scenarios
 * dispose it and put their own in the same field. The worlds work on shared singletons such as
 * PanelManager.Instance and UserInfo.Instance, so the old world has to end before the next one
 * starts. A withdrawal begins with a press in the popup or with a direct call to ZODirudizo, and
 * its answer is read only after some frames have run.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Cash;

/// <summary>The SDK's answers to withdrawals and bindings in the whole game, with the popups open and closed.</summary>
[Collection(GameDataCollection.Name)]
public sealed class WithdrawAnswerTests : IDisposable
{
    private const string Global = ShortcutUtil.GlobalNotificationType;

    /// <summary>
    /// Not readonly, because the scenario tests replace it; xUnit makes a new instance of the class
    /// for each test, so no world is carried over to the next one.
    /// </summary>
    private CashOutWorld world = new();

    /// <summary>
    /// Ends the world that is in the field at that moment, which in a scenario test is the
    /// replacement.
    /// </summary>
    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the text of the main panel's own label, so a match proves that the counter was redrawn
    /// and not just that UserInfo changed.
    /// </summary>
    private static string MainPanelRedCoins => PopupGame.Panel<Game.UI.Panels.MainPanel>(MainPanelArguments.PANEL_NAME)!.TopContainer!.label_red_coin!.Text;

    private List<string> SentSince(int count) => [.. world.Sent.Skip(count).Select(n => n.Name)];

    /// <summary>
    /// Tier 1 costs 3000 coins here: 5900 - 3000 = 2900, shown as about 0.29元. The first row is
    /// then used up for the day, so the selection moves from tier 1 to tier 2.
    /// </summary>
    [Fact]
    public void A_success_rereads_the_balance_moves_a_used_up_selection_and_refreshes_the_popup_and_the_counters()
    {
        // The binding has to come first: with no WeChat bound, the withdraw button opens the bind
        // popup instead of asking for a withdrawal.
        world.BindOutside();
        world.EarnCoins();
        var view = world.OpenCashOut();
        Assert.Equal("5900", view.label_red_packet_coin!.Text);
        // Taken after the popup has opened, so the two refresh notifications checked below can
        // only come from the withdrawal.
        var before = world.Sent.Count;

        world.Press(view.WithdrawContainer!.btn_withdraw_fubi);

        Assert.Equal([1], world.Withdrawals);
        Assert.Equal(2900, UserInfo.Instance.redPackCoin);
        Assert.Equal(("2900", "约：0.29元"), (view.label_red_packet_coin.Text, view.label_rmb!.Text));
        Assert.Equal("2900", MainPanelRedCoins);
        Assert.Equal(2, view.panelProxy!.SelectedFubiItemId);
        var rows = CashOutWorld.Rows<NewbieWithdrawListItem>(view.WithdrawContainer.list_withdraw_for_newbie);
        var usedUp = rows[0].btn_cash!;
        Assert.Equal(("明日再来", false), (usedUp.Transform.Find(BaseWithdrawTierListItem.BADGE_NODE)!.GameObject.GetComponent<UILabel>()!.Text, usedUp.IsEnabled));
        Assert.Equal("btn_cash_selected", rows[1].btn_cash!.GameObject.GetComponent<UISprite>()!.SpriteName);

        var sent = world.Sent.Skip(before).ToList();
        Assert.Contains((ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI, (object?)null, (string?)Global), sent);
        Assert.Contains((MainPanelNotificationEnum.UPDATE_MAIN_PANEL, (object?)null, (string?)Global), sent);
        Assert.Equal(["cashPopOpen", "cashPopInBtnSucCli"], world.Events);
        Assert.Equal("提现成功", world.Toasts[^1]);
        // The line holds the cached balance and the SDK's one; both at 2900 shows that the cache
        // was reread before the line was written.
        Assert.Equal(" 提现回调   red coin : 2900 beans count : 2900 Withdraw 描述：code: 0, msg: 提现成功, refresh: True\n\n",
            GameEngine.Instance.debugInfoList[^1]);
    }

    /// <summary>
    /// With the popup gone there is no button to press, so the request goes straight to ZODirudizo.
    /// Tier 2 costs 5000: 5900 - 5000 = 900.
    /// </summary>
    [Fact]
    public void An_answer_after_the_popup_closed_still_rereads_the_balance_for_the_counters()
    {
        world.BindOutside();
        world.EarnCoins();
        var view = world.OpenCashOut();
        world.PressToClose(view.btn_close);
        Assert.Null(CashOutWorld.CashOut);

        ZODirudizo.Instance.withdraw(2);
        world.Tick(2);

        Assert.Equal(900, UserInfo.Instance.redPackCoin);
        Assert.Equal("900", MainPanelRedCoins);
        Assert.Equal(["cashPopOpen", "cashPopClose", "cashPopInBtnSucCli"], world.Events);
        Assert.Equal("提现成功", world.Toasts[^1]);
    }

    /// <summary>
    /// EarnCoins is left out, so the balance stays at the starting 2500. The SDK refuses tier 9 as
    /// unknown and tier 7 for lack of coins, and neither refusal may change the balance or the
    /// selected tier.
    /// </summary>
    [Theory]
    [InlineData(9, "提现档位不存在")]
    [InlineData(7, "红包币不足")]
    public void A_refused_withdrawal_reports_the_failure_and_shows_the_sdk_message(int tierId, string message)
    {
        world.BindOutside();
        var view = world.OpenCashOut();

        ZODirudizo.Instance.withdraw(tierId);
        world.Tick(2);

        Assert.Equal(["cashPopOpen", "cashPopInBtnFailCli"], world.Events);
        Assert.Equal(message, world.Toasts[^1]);
        Assert.Equal((2500, 1), (UserInfo.Instance.redPackCoin, view.panelProxy!.SelectedFubiItemId));
    }

    [Fact]
    public void Binding_while_the_cash_out_popup_is_open_refreshes_it_and_closes_only_a_bind_popup()
    {
        // No binding is made beforehand, so the press on the withdraw button brings up the bind
        // popup over the cash-out popup.
        var view = world.OpenCashOut();
        world.Press(view.WithdrawContainer!.btn_withdraw_fubi);
        world.TickSeconds(PopupGame.EnterSeconds);
        var bind = CashOutWorld.BindPopup!;

        world.Press(bind.btn_bind_wechat);
        // Press waits only for the click cooldown; the bind popup needs this further time to
        // finish its exit animation and leave the manager.
        world.TickSeconds(CashOutWorld.CloseSeconds);

        Assert.Null(CashOutWorld.BindPopup);
        Assert.Same(view, CashOutWorld.CashOut);
        Assert.Equal(("已绑定", false), (view.btn_bind_wechat!.label!.Text, view.btn_bind_wechat.IsEnabled));
        Assert.Equal(1, world.Count(ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS));
    }

    [Fact]
    public void In_the_fail_scenario_nothing_is_stuck_the_messages_show_and_every_popup_still_closes()
    {
        // The field initializer has already started a happy world, which must be disposed before
        // another one takes over the shared singletons.
        world.Dispose();
        world = new CashOutWorld(NativeSdkScenario.Fail);
        var view = world.OpenCashOut();
        world.Press(view.WithdrawContainer!.btn_withdraw_fubi);
        world.TickSeconds(PopupGame.EnterSeconds);
        var bind = CashOutWorld.BindPopup!;

        world.Press(bind.btn_bind_wechat);
        world.Tick(2);
        // A failed binding leaves the bind popup open, so the player can try again or cancel.
        Assert.Same(bind, CashOutWorld.BindPopup);
        Assert.Equal("微信授权失败，请重试", world.Toasts[^1]);
        Assert.Equal(0, world.Count(ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS));
        world.PressToClose(bind.btn_cancel);

        // Called directly because WeChat is still unbound, and the popup's button would only bring
        // the bind popup back.
        ZODirudizo.Instance.withdraw(1);
        world.Tick(2);
        Assert.Equal("提现失败，请稍后再试", world.Toasts[^1]);
        Assert.Equal("cashPopInBtnFailCli", world.Events[^1]);

        world.Press(view.btn_record);
        world.TickSeconds(PopupGame.EnterSeconds);
        Assert.Empty(CashOutWorld.Records!.list_record!.itemList ?? []);
        Assert.Equal("读取提现记录失败", world.Toasts[^1]);
        world.PressToClose(CashOutWorld.Records.btn_return);
        world.PressToClose(view.btn_close);

        // The chain is null only if all three popups are gone; the cast to object lets the
        // different panel types stand in one expression.
        Assert.Null(CashOutWorld.CashOut ?? (object?)CashOutWorld.BindPopup ?? CashOutWorld.Records);
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void In_the_silent_scenario_no_answer_comes_and_every_popup_still_closes()
    {
        world.Dispose();
        world = new CashOutWorld(NativeSdkScenario.Silent);
        world.BindOutside();
        Assert.Equal(0, world.Count(ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS));
        var view = world.OpenCashOut();
        // The button shows the binding although no success notification was sent, so the popup
        // does not depend on that notification for its state when it opens.
        Assert.Equal(("已绑定", false), (view.btn_bind_wechat!.label!.Text, view.btn_bind_wechat.IsEnabled));

        // The withdrawal stays unanswered, yet the record button must still work right after it: a
        // pending request may not block the popup.
        world.Press(view.WithdrawContainer!.btn_withdraw_fubi);
        world.Press(view.btn_record);
        world.TickSeconds(1);
        Assert.Equal([1], world.Withdrawals);
        Assert.Empty(CashOutWorld.Records!.list_record!.itemList ?? []);
        Assert.Equal(0, world.Count(ZODirudizoNotificationEnum.WITHDRAW_CALLBACK));

        world.PressToClose(CashOutWorld.Records.btn_return);
        world.PressToClose(view.btn_close);
        Assert.Null(CashOutWorld.CashOut ?? (object?)CashOutWorld.Records);
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void In_the_malformed_scenario_the_answers_still_arrive_and_every_popup_still_closes()
    {
        world.Dispose();
        world = new CashOutWorld(NativeSdkScenario.Malformed);
        world.BindOutside();
        world.EarnCoins();
        var view = world.OpenCashOut();
        // The tier list still has its three rows under malformed answers, so there is a selected
        // tier for the press below to withdraw.
        Assert.Equal(3, CashOutWorld.Rows<NewbieWithdrawListItem>(view.WithdrawContainer!.list_withdraw_for_newbie).Count);

        world.Press(view.WithdrawContainer.btn_withdraw_fubi);
        world.Tick(4);
        Assert.Equal("cashPopInBtnSucCli", world.Events[^1]);
        Assert.Equal(2900, UserInfo.Instance.redPackCoin);

        world.Press(view.btn_record);
        world.TickSeconds(PopupGame.EnterSeconds);
        // One row for the one withdrawal made above.
        Assert.Single(CashOutWorld.Records!.list_record!.itemList ?? []);
        world.PressToClose(CashOutWorld.Records.btn_return);
        world.PressToClose(view.btn_close);
        Assert.Null(CashOutWorld.CashOut ?? (object?)CashOutWorld.Records);
        Assert.True(GameFruitTray.Instance.canPlayable);
    }
}
