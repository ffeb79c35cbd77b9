/*
 * Sends notifications to the application mediator and checks what it changes: the pause counter,
 * panel records, debug text and vibration. The constructor resets the game singletons and
 * registers the mediator and then a recorder on the facade, so countdowns sent in answer are seen
 * as well. Log capture starts before that, and several tests compare the captured entries exactly,
 * so a new log line in the mediator can make them fail.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.Core;

/// <summary>The application mediator alone on a fresh facade, with every notification of the areas recorded.</summary>
[Collection(GameDataCollection.Name)]
public sealed class GameAppMediatorTests : IDisposable
{
    private readonly LogCapture log = Log.Capture();
    private readonly NotificationRecorder recorder = new(NotificationRecorder.AreaNames);

    public GameAppMediatorTests()
    {
        GameSingletons.ResetAll();
        HeadlessGame.Facade.RegisterMediator(new GameAppMediator(GameInitializer.GAME_APP_MEDIATOR));
        HeadlessGame.Facade.RegisterMediator(recorder);
    }

    public void Dispose()
    {
        GameSingletons.ResetAll();
        log.Dispose();
    }

    /// <summary>
    /// Keeps the order of arrival, which the pause test compares as one text.
    /// </summary>
    private List<string> Countdowns() =>
        [.. recorder.Received.Select(n => n.Name).Where(name => name.EndsWith("_COUNTDOWN", StringComparison.Ordinal))];

    private static void Playable(bool playable) => ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, playable);

    /// <summary>
    /// F adds one to the counter and T takes one off. PAUSE is sent on the step from 0 to 1 and
    /// RESUME on the step from 1 to 0; in "T F F" zero is reached from below, so no RESUME is sent.
    /// </summary>
    [Theory]
    [InlineData("F F T T", "1 2 1 0", "PAUSE RESUME")]
    [InlineData("F T F T", "1 0 1 0", "PAUSE RESUME PAUSE RESUME")]
    [InlineData("T F F", "-1 0 1", "PAUSE")]
    [InlineData("T T F", "-1 -2 -1", "")]
    public void Pauses_nest_and_play_resumes_only_when_the_counter_returns_to_zero(string sends, string counts, string countdowns)
    {
        var seen = new List<int>();
        foreach (var send in sends.Split(' '))
        {
            Playable(send == "T");
            // The counter is read after each send, which works because the mediator handles the
            // notification before the send returns.
            seen.Add(GameFruitTray.Instance.PauseCount);
        }

        Assert.Equal(counts, string.Join(' ', seen));
        Assert.Equal(countdowns, string.Join(' ', Countdowns().Select(name => name["FruitTrayNotificationEnum.".Length..].Replace("_COUNTDOWN", "", StringComparison.Ordinal))));
        // The error must appear exactly when some count was negative, while the warning below is
        // expected once for each send.
        Assert.Equal(seen.Any(count => count < 0), log.At(LogLevel.Error).Any(entry => entry.Message == " Illegal Pause Count"));
        Assert.Equal(seen.Select(count => " PauseCount : " + count), log.At(LogLevel.Warning).Select(entry => entry.Message));
        // Play is allowed at the end only in the rows that finish on zero after a countdown, here
        // the first two.
        Assert.Equal(GameFruitTray.Instance.PauseCount == 0 && countdowns.Length > 0, GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void Showing_a_panel_stores_its_record_in_the_arguments_before_the_send_returns()
    {
        var arguments = new MainPanelArguments();

        ShortcutUtil.showPanel(arguments);

        // The caller's own arguments object receives the record, so the sender can read the
        // panel's id directly after showPanel.
        var record = Assert.IsType<MainPanelVO>(arguments.panelVO);
        Assert.StartsWith("MainPanel", record.panelId);
        Assert.Equal(["prefab/UI/MainPanel/MainPanel"], record.prefabNames);
        // Only the first three entries are compared, with their spacing; later information entries
        // may vary.
        Assert.Equal(["SHOW_PANEL", "typeName : MainPanelArguments", " panelVO ::  " + record.panelId],
            log.At(LogLevel.Information).Select(entry => entry.Message).Take(3));
    }

    [Fact]
    public void Idle_names_change_nothing_and_debug_text_is_collected()
    {
        string[] idle =
        [
            GameAppNotificationEnum.SPAWN_HERO, GameAppNotificationEnum.CLEAR_HERO, GameAppNotificationEnum.SPAWN_SINGLE_ENEMY,
            GameAppNotificationEnum.CLEAR_SINGLE_ENEMY, GameAppNotificationEnum.CLEAR_ENEMIES, GameAppNotificationEnum.UPDATE_GAME_LEVEL_DATA,
            GameAppNotificationEnum.BEFORE_LEVEL_COMPLETED, GameAppNotificationEnum.LEVEL_COMPLETED, GameAppNotificationEnum.ADD_ALL_ENEMIES,
        ];
        foreach (var name in idle)
        {
            ShortcutUtil.sendNotification(name, 1, null);
        }
        ShortcutUtil.sendNotification(GameAppNotificationEnum.ADD_DEBUG_INFO, "seed 7", null);

        Assert.Equal(0, GameFruitTray.Instance.PauseCount);
        // This is the whole log, so it also proves that the idle names above wrote nothing.
        Assert.Equal([" ###################### info : seed 7"], log.Entries.Select(entry => entry.Message));
        // Two line breaks are added to the stored text but not to the logged one.
        Assert.Equal(["seed 7\n\n"], GameEngine.Instance.debugInfoList);
        // The texts of these three constants differ from their member names, so code that compares
        // literal strings must use exactly these values.
        Assert.Equal("GameAppNotificationEnum.CLEAR_SINGLE_ENEMEY", GameAppNotificationEnum.CLEAR_SINGLE_ENEMY);
        Assert.Equal("GameAppNotificationEnum.ADD_SINGLE_ENEMY", GameAppNotificationEnum.ENEMY_CAR_COUNT_CHANGED);
        Assert.Equal("GameAppNotificationEnum.UPDATE_MAINPANEL_DISPLAY", GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Vibration_follows_the_players_setting(bool enabled, int vibrations)
    {
        UserSetting.Instance.isVibrateEnabled = enabled;

        ShortcutUtil.sendNotification(GameAppNotificationEnum.VIBRATE, null, null);

        // The log entry is the visible sign of a vibration in a headless run, so the count rests
        // on its text beginning with "Vibrate".
        Assert.Equal(vibrations, log.Entries.Count(entry => entry.Message.StartsWith("Vibrate", StringComparison.Ordinal)));
    }
}
