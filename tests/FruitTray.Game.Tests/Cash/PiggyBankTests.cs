/*
 * Checks the piggy bank in a running headless game whose getPiggyBankConfig request is answered
 * with a fixed balance. The constructor starts the game and installs that answer, and
 * StartedWidget then waits until the widget's timers run. Because the popup's record names no
 * template, OpenOnTestTemplate assembles the popup by hand from a JSON node tree, so its texts and
 * clicks can be checked. The smash tests send the callback notification and compare the stored
 * balance with the labels on the popup, the widget and the main panel.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;
using static FruitTray.Game.Tests.UI.MainPanel.MainPanelWorld;

namespace FruitTray.Game.Tests.Cash;

/// <summary>
/// The piggy bank, which the game never shows: the widget's balance bubble and its timers, the popup that
/// cannot be opened, the popup's states built on a template of the test's own, and the smash result.
/// </summary>
public sealed class PiggyBankTests : IDisposable
{
    /// <summary>
    /// The 5000 here is the amount that the popup's coin label is expected to show.
    /// </summary>
    private const string Balance = "{\"balance\":5000,\"drawStatus\":false}";

    private readonly HeadlessGame game = new();
    private readonly IDisposable answers;

    public PiggyBankTests()
    {
        // Names the notifications that the tests later look up in game.Notifications: the pausing
        // and resuming of play, and the toasts.
        game.StartGame(recorded: [GameAppNotificationEnum.SET_GAME_PLAYABLE, LightTipPanelNotificationEnum.Show_Light_Tip]);
        answers = Answer(("getPiggyBankConfig", Balance));
    }

    public void Dispose()
    {
        // Released in the reverse order of the constructor, so the canned answer goes before the
        // game it serves.
        answers.Dispose();
        game.Dispose();
    }

    private static MainPanel? Main => PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) as MainPanel;

    private static Facade Facade => Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);

    /// <summary>Runs until the main panel's enter animation has started the widget's cycle.</summary>
    private PiggyBankContainer StartedWidget()
    {
        // The pattern fails on a null at any step of the path, so polling can begin before the
        // main panel exists.
        game.TickUntil(() => Main?.TopRightContainer?.PiggyBankContainer is { showTimer: not null }, 600, "the piggy bank's timers");
        return Main!.TopRightContainer!.PiggyBankContainer!;
    }

    /// <summary>
    /// The bubble is judged by its alpha because its node can stay active while it is faded out.
    /// </summary>
    private static float BubbleAlpha(PiggyBankContainer widget) => widget.c2_rp_tip!.GetComponent<UIWidget>()!.Alpha;

    [Fact]
    public void The_widget_stays_hidden_yet_its_bubble_shows_for_3_seconds_and_hides_for_3_for_ever()
    {
        var widget = StartedWidget();
        Assert.False(widget.resource.ActiveSelf);
        Assert.False(widget.btn_piggy_bank!.GameObject.ActiveInHierarchy);
        Assert.True(widget.c2_rp_tip!.ActiveSelf);

        // Starts the measurement from a bubble that is fully shown, so the samples below do not
        // fall into its first fade.
        game.TickUntil(() => BubbleAlpha(widget) >= 0.999f, 30, "the bubble's fade in");
        var alphas = new List<float>();
        // The waits add up to samples at 1.5, 4.4, 7.4, 10.3 and 13.3 seconds after the fade in.
        // With phases of 3 seconds these fall in turn into shown, hidden, shown, hidden and shown,
        // away from the fades.
        foreach (var at in (double[])[1.5, 2.9, 3.0, 2.9, 3.0])
        {
            game.TickSeconds(at);
            alphas.Add(BubbleAlpha(widget));
        }

        // Shown 3 s (from the start of its fade in), hidden 3 s, shown again, hidden again.
        Assert.Equal([1f, 0f, 1f, 0f, 1f], alphas.Select(alpha => MathF.Round(alpha, 2)));
        Assert.False(widget.resource.ActiveSelf);
    }

    [Fact]
    public void A_box_emptied_today_keeps_the_bubble_hidden_and_is_read_again_every_3_seconds()
    {
        // Set before waiting for the widget's cycle, so that its first look at the box already
        // finds it emptied.
        ZODirudizo.piggyBankWithdrawnTodayForTests = true;
        var widget = StartedWidget();
        Assert.False(widget.c2_rp_tip!.ActiveSelf);
        // Seven seconds span two of the 3-second readings, so the bubble stays hidden across
        // repeated reads and not only at the start.
        game.TickSeconds(7);
        Assert.Equal(0f, BubbleAlpha(widget));

        ZODirudizo.piggyBankWithdrawnTodayForTests = false;
        // The next reading is at most 3 seconds away, which leaves at least 0.3 seconds for the
        // bubble to fade in.
        game.TickSeconds(3.3);

        Assert.Equal(1f, MathF.Round(BubbleAlpha(widget), 2));
    }

    [Fact]
    public void Opening_the_popup_fails_cleanly_naming_the_missing_template_and_play_resumes()
    {
        StartedWidget();
        var tray = GameFruitTray.Instance;
        // Taken after the start-up, so that only a pause left behind by the failed opening would
        // change the count.
        var pausesBefore = tray.PauseCount;

        // Sends the notification of the widget's button directly, since the hidden widget cannot
        // be touched.
        ShortcutUtil.sendNotification(MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank, null, GameInitializer.Instance.mainPanelMediatorId);
        game.Tick(3);

        Assert.Null(PanelManager.Instance.getPanel(PiggyBankPopupPanelArguments.PANEL_NAME));
        Assert.False(PanelManager.Instance.hasPanelSafe(PiggyBankPopupPanelArguments.PANEL_NAME));
        Assert.Equal(pausesBefore, tray.PauseCount);
        // Only the last two are compared because the start of the game may have sent this
        // notification too; false then true means play was stopped and resumed.
        var playable = game.Notifications.Where(n => n.Name == GameAppNotificationEnum.SET_GAME_PLAYABLE).Select(n => n.Body).TakeLast(2);
        Assert.Equal([false, true], playable);
        Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("PiggyBank", StringComparison.Ordinal));
        Assert.Contains(game.LogEntries, entry => entry.Message == "PiggyBankPopupPanel cannot be opened: its record names no view template");
    }

    /// <summary>
    /// The two rows are the box still to be emptied and the box emptied today; the amount is the
    /// same in both, while the title, tip, button text and button state differ.
    /// </summary>
    [Theory]
    [InlineData(false, PiggyBankPopupPanel.TITLE_AVAILABLE, PiggyBankPopupPanel.TIP_AVAILABLE, PiggyBankPopupPanel.BUTTON_AVAILABLE, true)]
    [InlineData(true, PiggyBankPopupPanel.TITLE_WITHDRAWN, PiggyBankPopupPanel.TIP_WITHDRAWN, PiggyBankPopupPanel.BUTTON_WITHDRAWN, false)]
    public void The_popup_shows_the_days_amount_and_the_state_of_the_box(bool withdrawnToday, string title, string tip, string button, bool enabled)
    {
        // Set before the popup is built, because the state is checked straight after building
        // without a frame in between.
        ZODirudizo.piggyBankWithdrawnTodayForTests = withdrawnToday;
        var popup = OpenOnTestTemplate();

        Assert.Equal(withdrawnToday, popup.hasWithdrawn);
        Assert.Equal(("5000", title, tip), (popup.label_red_coin!.Text, popup.label_accumulator_title!.Text, popup.label_tip!.Text));
        Assert.Equal((button, enabled), (popup.btn_tomorrow_available!.label!.Text, popup.btn_tomorrow_available.IsEnabled));
        Assert.All([popup.btn_close!.GameObject, popup.sprite2d_rp!.GameObject, popup.sprite_e_Circlelight!.GameObject], node => Assert.True(node.ActiveSelf));

        // Only the click carrying this popup's mediator id is logged; the one addressed to another
        // panel is ignored. Sending notifications instead of touches lets the row with the
        // disabled button reach the mediator as well.
        ShortcutUtil.sendNotification(PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_tomorrow_available, null, popup.panelVO.mediatorId);
        ShortcutUtil.sendNotification(PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_tomorrow_available, null, "another panel");
        Assert.Single(game.LogEntries, entry => entry.Message == "click btn_tomorrow_available");
    }

    [Fact]
    public void A_smash_result_without_body_does_nothing_a_failure_shows_its_message_and_a_success_refreshes_both_views_and_credits_at_once()
    {
        var widget = StartedWidget();
        var popup = OpenOnTestTemplate();
        var before = UserInfo.Instance.redPackCoin;
        // The marker text shows whether a label was rewritten, which an unchanged amount of 5000
        // would hide.
        popup.label_red_coin!.Text = "old";
        widget.label_rp!.Text = "old";

        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.SMASH_CALLBACK, null);
        // A code other than 0 is a failure: its message is shown and its amount of 5000 must not
        // be credited.
        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.SMASH_CALLBACK, new SmashCallbackVO { code = 1, msg = "今日已领取", amount = 5000 });
        Assert.Equal((before, "old", "old"), (UserInfo.Instance.redPackCoin, popup.label_red_coin.Text, widget.label_rp.Text));
        // Exactly one toast also shows that the callback without a body produced none.
        Assert.Equal(["今日已领取"], game.Notifications.Where(n => n.Name == LightTipPanelNotificationEnum.Show_Light_Tip).Select(n => n.Body));

        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.SMASH_CALLBACK, new SmashCallbackVO { code = 0, msg = "砸罐成功", amount = 5000 });

        // No frame has run since the callback, so the credit and both labels are updated within
        // the notification itself.
        Assert.Equal((before + 5000, "5000", "5000"), (UserInfo.Instance.redPackCoin, popup.label_red_coin.Text, widget.label_rp.Text));
        // The counter on the main panel reaches the balance over time, so it is read only after
        // its count-up has ended.
        game.TickSeconds(1.5);
        Assert.Equal((before + 5000).ToString(System.Globalization.CultureInfo.InvariantCulture), Main!.TopContainer!.label_red_coin!.Text);
        // Still the one toast of the failure: a success shows no message.
        Assert.Single(game.Notifications, n => n.Name == LightTipPanelNotificationEnum.Show_Light_Tip);
    }

    /// <summary>
    /// The popup built as the panel manager builds a panel (view, proxy, mediator, then kept among the open
    /// panels), on a template of the test's own with the popup's nodes, since the game has none.
    /// </summary>
    private PiggyBankPopupPanel OpenOnTestTemplate()
    {
        var arguments = new PiggyBankPopupPanelArguments();
        var record = new PiggyBankPopupPanelVO();
        arguments.panelVO = record;
        // Parses the node tree below and resolves its assets through the game's own asset manager.
        var template = new Template(PiggyBankPopupPanelArguments.PANEL_NAME, TemplateNode.Parse(PopupTemplate), UIAssetsManager.Instance.getAsset);
        // The record and the arguments are assigned in the initializer, so both are in place
        // before init runs.
        var view = new PiggyBankPopupPanel(template.Instantiate(), GameEngine.Instance.uiRoot!.GameObject) { panelVO = record, arguments = arguments };
        // The proxy, the mediator and the entry among the open panels take their ids from the same
        // record, which keeps the three parts of one popup together. Keep the order when changing
        // this: proxy, init, mediator, dictionary.
        Facade.RegisterProxy(new PiggyBankPopupPanelProxy(record.panelProxyId));
        view.init();
        Facade.RegisterMediator(new PiggyBankPopupPanelMediator(record.mediatorId, view));
        PanelManager.Instance.dict[record.panelId] = view;
        return view;
    }

    /// <summary>
    /// The node names repeat the member names the tests read from the popup, so renaming one side
    /// means renaming the other. The button's label field refers to its node by a path that begins
    /// below the root, at c2_main.
    /// </summary>
    private const string PopupTemplate = """
        {"name": "PiggyBankPopupPanel", "layer": "UI", "components": [{"type": "UIPanel"}], "children": [
          {"name": "c2_main", "layer": "UI", "children": [
            {"name": "btn_close", "layer": "UI", "components": [{"type": "UISprite"}, {"type": "BoxCollider"}, {"type": "UICorvaneButton"}]},
            {"name": "label_accumulator_title", "layer": "UI", "components": [{"type": "UILabel"}]},
            {"name": "label_red_coin", "layer": "UI", "components": [{"type": "UILabel"}]},
            {"name": "sprite2d_rp", "layer": "UI", "components": [{"type": "UI2DSprite"}]},
            {"name": "label_tip", "layer": "UI", "components": [{"type": "UILabel"}]},
            {"name": "btn_tomorrow_available", "layer": "UI",
             "components": [{"type": "UISprite"}, {"type": "BoxCollider"},
               {"type": "UICorvaneButton", "fields": {"label": {"node": "c2_main/btn_tomorrow_available/label", "component": "UILabel"}}}],
             "children": [{"name": "label", "layer": "UI", "components": [{"type": "UILabel"}]}]},
            {"name": "sprite_e_Circlelight", "layer": "UI", "components": [{"type": "UISprite"}]}
          ]}
        ]}
        """;
}
