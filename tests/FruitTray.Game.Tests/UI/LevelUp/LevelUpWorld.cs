using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Input;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>
/// The whole game booted headless with mouse input and UI events, run until the tray game has started, with
/// the unlock tutorial done; it opens the level-up popup at a chosen level and records what the popups send.
/// </summary>
internal sealed class LevelUpWorld : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Recorder recorder = new();

    public LevelUpWorld(bool tutorialUnlockPending = false)
    {
        game = new HeadlessGame(developerMode: true);
        InputSystem.Install(game.Host, Input);
        UIEventSystem.Install(game.Host);
        game.StartGame();
        // Assets load in the background, so the frames that start-up and a popup's opening take vary with the
        // machine's load; the caps of these waits are generous for that reason alone.
        game.TickUntil(() => GameInitializer.gameStarted, 20000, "the start of the tray game (last lines: "
            + string.Join(" | ", game.LogEntries.TakeLast(12).Select(entry => entry.Message)) + ")");
        if (!tutorialUnlockPending)
        {
            UserStorage.Instance.saveTutorialUnlock();
        }
        HeadlessGame.Facade.RegisterMediator(recorder);
    }

    public ScriptedInputSource Input { get; } = new();

    public HeadlessGame Game => game;

    /// <summary>The warnings and errors logged, for the messages of failed waits.</summary>
    public IEnumerable<string> Problems =>
        game.LogEntries.Where(entry => entry.Level >= Platform.Logging.LogLevel.Warning).Select(entry => entry.Message + " " + entry.Exception?.Message);

    public double Time => game.Host.Clock.ElapsedPrecise;

    public IReadOnlyList<(string Name, object? Body, string? Type, double Time)> Sent => recorder.Received;

    public static PassRewardConfig Rewards => GameMetaLoader.Instance.passRewardConfig;

    public static LevelUpPopupPanel? View => PanelManager.Instance.getPanel(LevelUpPopupPanelArguments.PANEL_NAME) as LevelUpPopupPanel;

    public static Game.UI.Panels.MainPanel MainPanel => (Game.UI.Panels.MainPanel)PanelManager.Instance.getPanel("MainPanel")!;

    public static RewardPopupPanel? RewardView => PanelManager.Instance.getPanel("RewardPopupPanel") as RewardPopupPanel;

    public List<(string Name, object? Body, string? Type, double Time)> SentOf(string name) => [.. Sent.Where(entry => entry.Name == name)];

    /// <summary>Raises the player to the level and opens the popup as the merge command does; answers once it is built.</summary>
    public LevelUpPopupPanel Open(int level)
    {
        UserInfo.Instance.playerLevel = level;
        ShortcutUtil.showPanel(new LevelUpPopupPanelArguments());
        game.TickUntil(() => View is not null, 5000, "the level-up popup (" + string.Join(" | ", Problems) + ")");
        return View!;
    }

    /// <summary>Opens the popup and runs it past the enter animation and the track's slide.</summary>
    public LevelUpPopupPanel OpenAndRunTrack(int level)
    {
        var view = Open(level);
        game.TickUntil(() => LockHolds(RewardContainer.LOCK_KEY) > 0, 5000, "the start of the track");
        game.TickUntil(() => LockHolds(RewardContainer.LOCK_KEY) == 0, 200, "the end of the track");
        game.Tick();
        return view;
    }

    public int LockHolds(string key) =>
        SentOf(GameAppNotificationEnum.LOCK_SCREEN).Count(entry => (string?)entry.Body == key)
        - SentOf(GameAppNotificationEnum.UNLOCK_SCREEN).Count(entry => (string?)entry.Body == key);

    public void Tick(int frames = 1) => game.Tick(frames);

    public void TickSeconds(double seconds) => game.TickSeconds(seconds);

    public int TickUntil(Func<bool> condition, int maxFrames = 1000, string? what = null) => game.TickUntil(condition, maxFrames, what);

    /// <summary>Presses the mouse on the node's screen point in one frame and releases it in the next.</summary>
    public void Click(GameObject node)
    {
        var screen = UIRoot.Current!.WorldToScreenPoint(node.Transform.Position);
        Input.PressMouse(screen);
        Tick();
        Input.ReleaseMouse();
        Tick();
    }

    /// <summary>Every live object of the scene with that name, inactive ones included.</summary>
    public static List<GameObject> Named(string name) =>
        [.. SceneGraph.Current.Roots.SelectMany(root => root.EnumerateSubtree()).Select(t => t.GameObject).Where(o => o.Name == name && !o.IsDestroyed)];

    public void Dispose() => game.Dispose();

    private sealed class Recorder() : Mediator("LevelUpWorldRecorder")
    {
        public readonly List<(string Name, object? Body, string? Type, double Time)> Received = [];

        public override IEnumerable<string> ListNotificationInterests() =>
        [
            GameAppNotificationEnum.LOCK_SCREEN,
            GameAppNotificationEnum.UNLOCK_SCREEN,
            GameAppNotificationEnum.SHOW_PANEL,
            GameAppNotificationEnum.CLOSE_PANEL,
            GameAppNotificationEnum.SHOW_REWARD_POPUP,
            GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM,
            GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY,
            LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED,
            ZODirudizoNotificationEnum.SHOW_FULL_VIDEO,
            ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE,
            ZODirudizoNotificationEnum.REWARD_LEVEL,
        ];

        public override void HandleNotification(INotification notification) =>
            Received.Add((notification.Name, notification.Body, notification.Type, GameHostTime()));

        private static double GameHostTime() => Platform.Runtime.GameHost.Current.Clock.ElapsedPrecise;
    }
}
