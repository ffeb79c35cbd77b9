/*
 * Drives the debug popup inside a whole booted game, through clicks, typed text and frame ticks
 * rather than by calling its handlers. The popup copies the player level, game level, tray skin
 * and tray serial number into labels when it opens, and reads the labels back when it is left by
 * the close or exit button. Each test therefore opens the popup, edits labels or presses a button,
 * ticks until the panel is gone, and then checks the game's shared singletons. The collection
 * attribute keeps these tests from running in parallel with others that touch the same static game
 * data.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Storage;

namespace FruitTray.Game.Tests.UI.Settings;

/// <summary>The debug popup in the whole game: its values, easy mode, finish tray and exit.</summary>
[Collection(GameDataCollection.Name)]
public sealed class DebugPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test case starts from its
    /// own freshly booted game with the tutorial already done.
    /// </summary>
    private readonly PopupGame world = new(NativeSdkScenario.None, tutorialDone: true);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Null as soon as the panel is closed, which is what the waits for the close test for.
    /// </summary>
    private static DebugPopupPanel? Popup => PopupGame.Panel<DebugPopupPanel>(DebugPopupPanelArguments.PANEL_NAME);

    private static FruitTrayGameData Tray => GameFruitTray.Instance.gameData!;

    private DebugPopupPanel Open() => world.Open<DebugPopupPanel>(new DebugPopupPanelArguments());

    [Fact]
    public void It_shows_the_debug_lines_and_the_four_values_and_hides_the_scroll_button()
    {
        GameEngine.Instance.addDebugInfo("first");
        GameEngine.Instance.addDebugInfo("second");
        (UserInfo.Instance.playerLevel, UserInfo.Instance.gameLevel, Tray.curFruitTraySkinId, Tray.curFruitTraySn) = (4, 2, 3, 17);

        var view = Open();

        // Both debug lines land in a single list row, each followed by a blank line, so "first"
        // and "second" read as "first\n\nsecond\n\n".
        var row = Assert.IsType<DebugListItem>(Assert.Single(view.list_info!.itemList!));
        Assert.Equal("first\n\nsecond\n\n", row.label_info!.Text);
        Assert.False(view.btn_scroll!.GameObject.ActiveSelf);
        Assert.Equal(["4", "2", "3", "17"],
            [view.label_player_level_value!.Text, view.label_game_level_value!.Text, view.label_fruit_tray_skin_value!.Text, view.label_fruit_tray_sn_value!.Text]);
        // The labels are editable, so two more frames must pass without the shown value changing.
        world.Tick(2);
        Assert.Equal("4", view.label_player_level_value.Text);
        Assert.False(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void The_easy_mode_button_names_the_mode_it_switches_to_and_keeps_the_popup_open()
    {
        var view = Open();
        Assert.False(GameFruitTray.Instance.gameConfig!.easyMode);
        // The label names the mode a click leads to, not the current one: with easyMode false it
        // offers "Easy Mode".
        Assert.Equal("Easy Mode", view.btn_easy_mode!.label!.Text);

        world.Click(view.btn_easy_mode.GameObject);

        Assert.True(GameFruitTray.Instance.gameConfig.easyMode);
        Assert.Equal("Normal Mode", view.btn_easy_mode.label.Text);
        Assert.Same(view, Popup);
    }

    [Fact]
    public void Typing_12_into_the_player_level_and_closing_marks_every_skin_item_of_unlock_level_12_or_less_done()
    {
        var view = Open();
        var text = InputSystem.For(world.Game.Host.World).Text;

        world.Click(view.c2_player_level_value!);
        // One Backspace empties the field only because the starting level has a single digit; a
        // longer one would leave digits in front of the 12.
        text.Press(TextEditKey.Backspace);
        text.Type("12");
        world.Tick();
        Assert.Equal("12", view.label_player_level_value!.Text);
        world.Click(view.btn_close!.GameObject);
        world.TickUntil(() => Popup is null, 60, "the close");

        Assert.Equal(12, UserInfo.Instance.playerLevel);
        var levels = GameMetaLoader.Instance.passRewardConfig;
        var items = UserInfo.Instance.SwitchJellyData.JellyInfos.SelectMany(skin => skin.ItemStates).ToList();
        // Keeps the next check from passing on nothing: at least one item must unlock at a level
        // from 2 to 12.
        Assert.Contains(items, item => levels.getUserLevelByItemIdex(item.ItemIndex) is > 1 and <= 12);
        Assert.All(items.Where(item => levels.getUserLevelByItemIdex(item.ItemIndex) <= 12), item => Assert.Equal(SwitchItemState.Done, item.State));
    }

    /// <summary>
    /// Unreadable text keeps the old value and a number out of range is clamped, each with one
    /// warning. In the second row the empty player level keeps 5, " 9 " is trimmed to 9, skin 7
    /// drops to 3 and serial 51 to 50, which makes three warnings. In the third, 99999999999
    /// overflows an int and so keeps 3, while -4 and both zeros rise to 1. In the last,
    /// int.MaxValue is accepted, but the exponent, the fraction and the non-ASCII digit are not.
    /// </summary>
    [Theory]
    [InlineData("abc", "8", "2", "30", 5, 8, 2, 30, 1)]
    [InlineData("", " 9 ", "7", "51", 5, 9, 3, 50, 3)]
    [InlineData("-4", "99999999999", "0", "0", 1, 3, 1, 1, 4)]
    [InlineData("2147483647", "1e3", "2.5", "٣", int.MaxValue, 3, 2, 20, 3)]
    public void Bad_debug_values_keep_or_clamp_and_the_popup_still_closes(
        string player, string game, string skin, string serial, int playerAfter, int gameAfter, int skinAfter, int serialAfter, int warnings)
    {
        (UserInfo.Instance.playerLevel, Tray.curFruitTraySkinId, Tray.curFruitTraySn) = (5, 2, 20);
        UserInfo.Instance.GameLevel = 3;
        var view = Open();
        // Capturing starts after the popup has opened, so only warnings from the write-back
        // onwards are counted.
        using var log = Log.Capture();
        // Setting the labels directly hands each string to the close handler without going through
        // text entry.
        view.label_player_level_value!.Text = player;
        view.label_game_level_value!.Text = game;
        view.label_fruit_tray_skin_value!.Text = skin;
        view.label_fruit_tray_sn_value!.Text = serial;

        world.Click(view.btn_close!.GameObject);
        world.TickUntil(() => Popup is null, 60, "the close");

        Assert.Equal((playerAfter, gameAfter, skinAfter, serialAfter),
            (UserInfo.Instance.playerLevel, UserInfo.Instance.gameLevel, Tray.curFruitTraySkinId, Tray.curFruitTraySn));
        // The prefix leaves out warnings that other parts of the game log meanwhile.
        Assert.Equal(warnings, log.At(LogLevel.Warning).Count(entry => entry.Message.StartsWith("debug popup:", StringComparison.Ordinal)));
        world.TickSeconds(1);
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void Finish_tray_closes_the_popup_shows_every_piece_and_opens_the_viewer_about_a_second_later()
    {
        var view = Open();
        var tray = GameFruitTray.Instance.fruitTray!;
        // The tray must start incomplete, or the later completeness check would prove nothing.
        Assert.False(tray.checkIfComplete());

        world.Click(view.btn_finish_tray!.GameObject);
        world.TickUntil(() => Popup is null, 60, "the close");

        Assert.True(GameFruitTray.Instance.canPlayable);
        Assert.True(tray.checkIfComplete());
        Assert.All(tray.goItems!.Transform, piece => Assert.True(piece.GameObject.ActiveSelf));
        // The tray is complete at once, but the viewer and the completion notification are
        // delayed: neither may appear in the first 0.8 seconds after the close.
        world.TickSeconds(0.8);
        Assert.Null(PopupGame.Panel<SingleTrayPopupPanel>(SingleTrayPopupPanelArguments.PANEL_NAME));
        Assert.DoesNotContain(FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED, world.Names);
        world.TickUntil(() => PopupGame.Panel<SingleTrayPopupPanel>(SingleTrayPopupPanelArguments.PANEL_NAME) is not null, 30, "the viewer");
        Assert.Single(world.Names, name => name == FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED);
    }

    [Fact]
    public void Exit_writes_the_values_back_quits_and_the_quit_saves_them_to_disk()
    {
        var view = Open();
        view.label_player_level_value!.Text = "9";
        view.label_fruit_tray_sn_value!.Text = "44";

        world.Click(view.btn_exit_game!.GameObject);
        // The button only requests the quit; stopping the host below is what runs the shutdown
        // that saves.
        Assert.True(world.Game.Host.Events.QuitRequested);
        world.Game.Host.Stop();

        // A second store on the same folder reads what was written to disk, not the running game's
        // memory. The default of 0 makes a missing key fail the check.
        var saved = new SaveStore(world.Game.DataFolder);
        Assert.Equal(9, saved.Get(UserStorage.keyPlayLevel, 0));
        Assert.Equal(44, saved.Get(UserStorage.keyFruitTraySn, 0));
    }
}
