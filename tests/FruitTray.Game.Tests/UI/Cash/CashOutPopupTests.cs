/*
 * Opens the cash-out popup in the running game and checks its two tier lists, the selection kept
 * for each, its tabs and the way both withdraw buttons respond. CashOutWorld supplies the service
 * answers, the presses and the records of toasts, events and withdrawals, so a special
 * configuration must be set with world.Answer before OpenCashOut. Selections and the active tab
 * are read from the panel's proxy, while the look of a row is read from its nodes by Look.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Cash;

/// <summary>The cash-out popup in the whole game: what it opens on, its tier lists, its tabs and selections, and both withdraw buttons.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CashOutPopupTests : IDisposable
{
    /// <summary>
    /// A new world for each test case, as xUnit creates the class anew for each one; Dispose ends
    /// it.
    /// </summary>
    private readonly CashOutWorld world = new();

    public void Dispose() => world.Dispose();

    private static NewWithdrawPopupPanelProxy Proxy(NewWithdrawPopupPanel view) => view.panelProxy!;

    /// <summary>
    /// The selections are tier ids from the configuration, not row indexes, and -1 means that
    /// nothing is selected.
    /// </summary>
    private static (int Fubi, int Soon) Selections(NewWithdrawPopupPanel view) =>
        (Proxy(view).SelectedFubiItemId, Proxy(view).SelectedSoonItemId);

    /// <summary>
    /// The proxy remembers the active tab as the instance id of its button's game object, so the
    /// comparison is with that id.
    /// </summary>
    private static bool OnNewbieTab(NewWithdrawPopupPanel view) => Proxy(view).ActiveBtnId == view.btn_for_newbie!.GameObject.InstanceId;

    private static List<NewbieWithdrawListItem> NewbieRows(NewWithdrawPopupPanel view) =>
        CashOutWorld.Rows<NewbieWithdrawListItem>(view.WithdrawContainer!.list_withdraw_for_newbie);

    /// <summary>
    /// The quick list is not built before its tab is first shown, so open that tab before reading
    /// rows here.
    /// </summary>
    private static List<SoonWithdrawListItem> SoonRows(NewWithdrawPopupPanel view) =>
        CashOutWorld.Rows<SoonWithdrawListItem>(view.WithdrawContainer!.list_withdraw_soon);

    /// <summary>What a tier row shows: amount, badge text (null when hidden), grey badge, clickable, grey button, sprite, width and label colour.</summary>
    private static (string Amount, string? Badge, bool GreyBadge, bool Clickable, bool GreyButton, string Sprite, int Width, bool GreenLabel) Look(BaseWithdrawTierListItem row)
    {
        // Collects the visible traits of a row in one tuple, so a test can compare entire rows at
        // once. Grey is recognised by the shader of the sprite's material, not by a colour. The
        // badge node must exist, but its background may be missing, in which case GreyBadge is
        // false. The text of a hidden badge is reported as null, whatever its label holds.
        var button = row.btn_cash!;
        var badge = button.Transform.Find(BaseWithdrawTierListItem.BADGE_NODE)!.GameObject;
        var badgeBackground = badge.Transform.Find(NewbieWithdrawListItem.BADGE_BG_NODE)?.GameObject.GetComponent<UISprite>();
        var sprite = button.GameObject.GetComponent<UISprite>()!;
        return (button.label!.Text,
            badge.ActiveSelf ? badge.GetComponent<UILabel>()!.Text : null,
            badgeBackground?.Material?.Shader.Name == Shader.TransparentGray,
            button.IsEnabled,
            sprite.Material?.Shader.Name == Shader.TransparentGray,
            sprite.SpriteName,
            sprite.Width,
            button.label.Color == NewWithdrawPopupPanelProxy.SELECTED_LABEL_COLOR);
    }

    [Fact]
    public void It_opens_on_the_newbie_tab_with_the_first_tier_that_has_withdrawals_left_and_reports_the_opening()
    {
        var view = world.OpenCashOut();

        Assert.True(OnNewbieTab(view));
        // Tier 1 is selected without a press, and the quick list starts with no selection.
        Assert.Equal((1, -1), Selections(view));
        Assert.Equal(["cashPopOpen"], world.Events);
        Assert.Equal("约：0.25元", view.label_rmb!.Text);
        Assert.Equal("2500", view.label_red_packet_coin!.Text);
        Assert.Equal(("绑定微信", true), (view.btn_bind_wechat!.label!.Text, view.btn_bind_wechat.IsEnabled));
        // The tray game cannot be played while the popup is open.
        Assert.False(GameFruitTray.Instance.canPlayable);

        var container = view.WithdrawContainer!;
        // The arrow marks the active tab: X is -300 for the newbie tab and 18 for the quick one.
        Assert.Equal(-300f, container.sprite_icon_arrow!.Transform.LocalPosition.X);
        Assert.Equal((true, false, true), (container.c2_fubi!.ActiveSelf, container.c2_withdraw_soon!.ActiveSelf, container.btn_withdraw_fubi!.GameObject.ActiveSelf));
        // The operands are joined by "or", so one visible node out of the three is enough to fail.
        Assert.False(container.label_fubi_key!.GameObject.ActiveSelf || container.label_fubi_value!.GameObject.ActiveSelf || container.sprite2d_icon_fubi!.GameObject.ActiveSelf);
        Assert.Equal(["0.3元", "0.5元", "1元"], NewbieRows(view).Select(row => Look(row).Amount));
        // The quick list is filled lazily: it has no items at all until its tab is pressed.
        Assert.Null(container.list_withdraw_soon!.itemList);

        // The button of the active tab wears the selected sprite and is disabled, so it cannot be
        // pressed a second time; the other tab is the reverse.
        Assert.Equal(("btn_for_newbie_selected", false), (view.btn_for_newbie!.GameObject.GetComponent<UISprite>()!.SpriteName, view.btn_for_newbie.IsEnabled));
        Assert.Equal(NewWithdrawPopupPanel.ACTIVE_TAB_LABEL_COLOR, view.btn_for_newbie.label!.Color);
        Assert.Equal(("btn_withdraw_soon", true), (view.btn_withdraw_soon!.GameObject.GetComponent<UISprite>()!.SpriteName, view.btn_withdraw_soon.IsEnabled));
        Assert.Equal(NewWithdrawPopupPanel.TAB_LABEL_COLOR, view.btn_withdraw_soon.label!.Color);
    }

    [Fact]
    public void Each_tier_shows_its_amount_badge_and_look_and_only_tiers_with_withdrawals_left_can_be_chosen()
    {
        // Type 1 goes to the newbie list and type 2 to the quick list, while the tier of type 3
        // shows in neither. The type 1 tiers vary residue and daysUp to reach each badge:
        // withdrawals left, come back tomorrow, and none.
        world.Answer(("getNewWithdrawConfig", () => """
            {"withdrawConfigs":[
              {"id":11,"balance":0.3,"residue":3,"type":1,"daysUp":0},
              {"id":12,"balance":0.5,"residue":0,"type":1,"daysUp":1},
              {"id":13,"balance":1,"residue":0,"type":1,"daysUp":0},
              {"id":14,"balance":2.5,"residue":0,"type":1,"daysUp":7},
              {"id":15,"balance":0.05,"residue":1,"type":1,"daysUp":1},
              {"id":21,"balance":1,"residue":0,"type":2,"daysUp":1},
              {"id":22,"balance":20,"residue":2,"type":2,"daysUp":0},
              {"id":31,"balance":9,"residue":5,"type":3,"daysUp":0}]}
            """));
        var view = world.OpenCashOut();
        // Tier 11 is the first of type 1 with a residue above 0.
        Assert.Equal((11, -1), Selections(view));

        // A residue above 0 gives a badge with that count and a clickable row. With residue 0 the
        // row is grey and disabled, and daysUp decides the badge: 1 gives the grey "tomorrow"
        // text, 0 and 7 give none. The selected row alone has the selected sprite, width 263 and
        // the green label.
        Assert.Equal(
        [
            ("0.3元", "剩余3次", false, true, false, "btn_cash_selected", 263, true),
            ("0.5元", "明日再来", true, false, true, "btn_cash", 254, false),
            ("1元", null, false, false, true, "btn_cash", 254, false),
            ("2.5元", null, false, false, true, "btn_cash", 254, false),
            ("0.05元", "剩余1次", false, true, false, "btn_cash", 254, false),
        ], NewbieRows(view).Select(Look));

        // Row 1 is tier 12 with nothing left; pressing it must leave the selection on 11.
        world.Press(NewbieRows(view)[1].btn_cash);
        Assert.Equal(11, Proxy(view).SelectedFubiItemId);
        world.Press(NewbieRows(view)[4].btn_cash);
        Assert.Equal(15, Proxy(view).SelectedFubiItemId);
        // The rows are fetched again after the press, and the highlight has moved from the first
        // row to the last.
        Assert.Equal(("btn_cash", "btn_cash_selected"), (Look(NewbieRows(view)[0]).Sprite, Look(NewbieRows(view)[4]).Sprite));

        world.Press(view.btn_withdraw_soon);
        Assert.Equal(18f, view.WithdrawContainer!.sprite_icon_arrow!.Transform.LocalPosition.X);
        Assert.Equal((false, true, true), (view.WithdrawContainer.c2_fubi!.ActiveSelf, view.WithdrawContainer.c2_withdraw_soon!.ActiveSelf, view.WithdrawContainer.btn_withdraw!.GameObject.ActiveSelf));
        // Quick tiers ignore residue: tier 21 has 0 left and is still clickable, without a badge.
        // Neither row is highlighted, because this tab selects nothing by itself.
        Assert.Equal(
        [
            ("1元", null, false, true, false, "btn_cash", 254, false),
            ("20元", null, false, true, false, "btn_cash", 254, false),
        ], SoonRows(view).Select(Look));
        world.Press(SoonRows(view)[0].btn_cash);
        // Choosing a quick tier leaves the newbie choice of 15 untouched.
        Assert.Equal((15, 21), Selections(view));
        Assert.Equal(("btn_cash_selected", 263, true), (Look(SoonRows(view)[0]).Sprite, Look(SoonRows(view)[0]).Width, Look(SoonRows(view)[0]).GreenLabel));
    }

    [Fact]
    public void Without_withdrawals_left_on_any_newbie_tier_nothing_is_selected_and_the_newbie_withdraw_button_is_hidden()
    {
        // Tier 4 has withdrawals left but is of type 2, so it must not become the newbie
        // selection. It also lacks daysUp, which must not stop the configuration from being read.
        world.Answer(("getNewWithdrawConfig", () => """{"withdrawConfigs":[{"id":1,"balance":0.3,"residue":0,"type":1,"daysUp":1},{"id":4,"balance":0.3,"residue":3,"type":2}]}"""));
        var view = world.OpenCashOut();

        Assert.Equal((-1, -1), Selections(view));
        Assert.False(view.WithdrawContainer!.btn_withdraw_fubi!.GameObject.ActiveSelf);
        // The exhausted tier is still listed, but its button is disabled.
        Assert.Single(NewbieRows(view));
        Assert.False(NewbieRows(view)[0].btn_cash!.IsEnabled);
    }

    /// <summary>
    /// The answers are a JSON null, a field of the wrong type, and an array where an object is
    /// expected; each must end in empty lists, not in a popup that fails to open.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"withdrawConfigs\":\"many\"}")]
    [InlineData("[1,2,3]")]
    public void No_readable_configuration_gives_empty_lists_and_the_popup_still_opens_and_closes(string answer)
    {
        world.Answer(("getNewWithdrawConfig", () => answer));
        var view = world.OpenCashOut();

        Assert.Equal((-1, -1), Selections(view));
        Assert.Empty(NewbieRows(view));
        Assert.False(view.WithdrawContainer!.btn_withdraw_fubi!.GameObject.ActiveSelf);
        world.Press(view.btn_withdraw_soon);
        Assert.Empty(SoonRows(view));

        world.PressToClose(view.btn_close);
        Assert.Null(CashOutWorld.CashOut);
        // Closing gives play back, so a broken configuration cannot leave the game locked.
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void A_player_who_has_not_bound_WeChat_gets_the_bind_popup_from_either_withdraw_button_and_nothing_is_withdrawn()
    {
        var view = world.OpenCashOut();

        // The newbie tier is preselected here, so the missing binding is the one thing that stops
        // this withdrawal.
        world.Press(view.WithdrawContainer!.btn_withdraw_fubi);
        world.TickSeconds(PopupGame.EnterSeconds);
        var bind = Assert.IsType<BindWechatPopupPanel>(CashOutWorld.BindPopup);
        Assert.Equal("您尚未绑定微信，绑定微信后方可提现", bind.label_desc!.Text);
        world.PressToClose(bind.btn_cancel);
        Assert.Null(CashOutWorld.BindPopup);

        world.Press(view.btn_withdraw_soon);
        // No quick tier is chosen at this point, yet the press below must bring up the bind popup
        // and not the toast about choosing an amount: the binding is checked before the selection.
        Assert.Equal(-1, Proxy(view).SelectedSoonItemId);
        world.Press(view.WithdrawContainer.btn_withdraw);
        world.TickSeconds(PopupGame.EnterSeconds);
        Assert.NotNull(CashOutWorld.BindPopup);
        Assert.Empty(world.Withdrawals);
        Assert.DoesNotContain(NewWithdrawPopupPanelMediator.CHOOSE_AMOUNT_TIP, world.Toasts);
    }

    [Fact]
    public void A_bound_player_without_a_chosen_quick_tier_is_told_to_choose_one_and_nothing_is_withdrawn()
    {
        // The player is bound before the popup opens, which takes the bind popup out of the way
        // and lets the press get as far as the check of the selection.
        world.BindOutside();
        var view = world.OpenCashOut();
        world.Press(view.btn_withdraw_soon);

        world.Press(view.WithdrawContainer!.btn_withdraw);

        // Filtering by the tip ignores other toasts, such as any from binding, and still demands
        // that this one appears exactly once.
        Assert.Equal([NewWithdrawPopupPanelMediator.CHOOSE_AMOUNT_TIP], world.Toasts.Where(t => t == NewWithdrawPopupPanelMediator.CHOOSE_AMOUNT_TIP));
        Assert.Empty(world.Withdrawals);
        Assert.Null(CashOutWorld.BindPopup);
    }

    [Fact]
    public void Tab_changes_keep_both_selections_and_a_reopened_popup_starts_afresh()
    {
        var view = world.OpenCashOut();
        // Row 2 is the tier with id 3, and row 3 of the quick list below has id 7, which gives the
        // pair (3, 7) after the tabs have been changed back and forth.
        world.Press(NewbieRows(view)[2].btn_cash);
        world.Press(view.btn_withdraw_soon);
        Assert.False(OnNewbieTab(view));
        Assert.False(view.btn_withdraw_soon!.IsEnabled);
        world.Press(SoonRows(view)[3].btn_cash);
        world.Press(view.btn_for_newbie);
        world.Press(view.btn_withdraw_soon);
        Assert.Equal((3, 7), Selections(view));

        // A click on the mask beside the popup must not close it; the same view has to be there
        // after the wait.
        world.Popups.Click(view.btn_basePanelMask!.GameObject);
        world.TickSeconds(CashOutWorld.ClickGapSeconds);
        Assert.Same(view, CashOutWorld.CashOut);

        world.Press(view.btn_close);
        // The close event is reported with the press, before the closing time has run out; the
        // panel itself is gone only after CloseSeconds.
        Assert.Equal(["cashPopOpen", "cashPopClose"], world.Events);
        world.TickSeconds(CashOutWorld.CloseSeconds);
        Assert.Null(CashOutWorld.CashOut);

        var reopened = world.OpenCashOut();
        Assert.True(OnNewbieTab(reopened));
        // The earlier choice (3, 7) is not carried over: the selections live as long as one
        // opening of the popup.
        Assert.Equal((1, -1), Selections(reopened));
    }

    [Fact]
    public void Binding_from_the_popup_turns_its_button_to_bound_without_a_reopen()
    {
        var view = world.OpenCashOut();

        world.Press(view.btn_bind_wechat);
        // Two frames are enough for the request to bind, its success and the new button text.
        world.Tick(2);

        Assert.Equal(1, world.Count(ZODirudizoNotificationEnum.BIND_WECHAT));
        // The success must go out with the global notification type, not addressed to one
        // mediator.
        Assert.Contains(world.Sent, n => n.Name == ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS && n.Type == ShortcutUtil.GlobalNotificationType);
        // The button is disabled as well as renamed, so a bound player cannot start a second
        // binding from it.
        Assert.Equal(("已绑定", false), (view.btn_bind_wechat!.label!.Text, view.btn_bind_wechat.IsEnabled));
    }

    [Fact]
    public void With_the_business_switch_off_the_lists_are_empty_and_neither_withdraw_button_does_anything()
    {
        // Set before the popup opens, so the filling of the lists already meets the switch.
        ZODirudizo.disabledForTests = true;
        var view = world.OpenCashOut();

        Assert.Equal((-1, -1), Selections(view));
        Assert.Empty(NewbieRows(view));
        Assert.True(view.btn_bind_wechat!.GameObject.ActiveSelf);
        // The notifications are sent directly, because the newbie button is hidden when nothing is
        // selected and could not be pressed. The mediator id addresses them to this popup.
        ShortcutUtil.sendNotification(NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw_fubi, null, view.panelVO.mediatorId);
        ShortcutUtil.sendNotification(NewWithdrawPopupPanelNotificationEnum.Click_WithdrawContainer_btn_withdraw, null, view.panelVO.mediatorId);
        // Long enough for a bind popup to have opened, so the null below is not just a matter of
        // checking too early. With the switch on, this unbound player would get that popup.
        world.TickSeconds(PopupGame.EnterSeconds);

        Assert.Null(CashOutWorld.BindPopup);
        Assert.Empty(world.Toasts);
        Assert.Empty(world.Withdrawals);
    }
}
