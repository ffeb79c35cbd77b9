using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Input;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

/// <summary>
/// The whole game booted headless on a phone-sized screen with scripted mouse input, run until the tray game
/// has started, recording the notifications of the game-flow popups. <see cref="Restart"/> starts a new run
/// on the same saved data.
/// </summary>
internal sealed class PopupGame : IDisposable
{
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    public static readonly string[] Recorded =
    [
        .. Harness.NotificationRecorder.AreaNames,
        MainPanelNotificationEnum.SHOW_HAND_POINTER,
        MainPanelNotificationEnum.CLOSE_FAIL_POPUP,
        TutorialPopupPanelMediator.LEVEL_UP_BTN_NEW_CAR_CLICK,
        ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO,
        ZODirudizoNotificationEnum.SHOW_FULL_VIDEO,
        ZODirudizoNotificationEnum.BIND_WECHAT,
        ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS,
        FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue,
        SwitchJellyPopupPanelNotificationEnum.Unlock_jelly,
    ];

    /// <summary>Longer than the off-screen delay and the popup's pop-in together.</summary>
    public const double EnterSeconds = 0.7;

    private readonly NativeSdkScenario scenario;
    private readonly Action<FruitTrayConfig>? tune;
    private readonly string[] recorded;
    private HeadlessGame game;

    /// <param name="recorded">Names recorded besides <see cref="Recorded"/>.</param>
    public PopupGame(NativeSdkScenario scenario = NativeSdkScenario.None, Action<FruitTrayConfig>? tune = null, bool tutorialDone = false,
        IEnumerable<string>? recorded = null)
    {
        this.scenario = scenario;
        this.tune = tune;
        this.recorded = [.. Recorded, .. recorded ?? []];
        game = boot(null, tutorialDone);
    }

    public ScriptedInputSource Input { get; private set; } = new();

    public HeadlessGame Game => game;

    public List<string> Names => game.NotificationNames;

    public IReadOnlyList<(string Name, object? Body, string? Type)> Sent => game.Notifications;

    public static PanelManager Panels => PanelManager.Instance;

    public static T? Panel<T>(string name) where T : BasePanel => Panels.getPanel(name) as T;

    /// <summary>Forgets the run and starts the game again on a copy of its saved data.</summary>
    public void Restart()
    {
        UserStorage.Instance.saveAll();
        var saved = Directory.CreateTempSubdirectory("popup-game-save-").FullName;
        copyFiles(game.DataFolder, saved);
        game.Dispose();
        game = boot(saved, tutorialDone: false);
        Directory.Delete(saved, recursive: true);
    }

    public void Tick(int frames = 1) => game.Tick(frames);

    public void TickSeconds(double seconds) => game.TickSeconds(seconds);

    public int TickUntil(Func<bool> condition, int maxFrames = 1000, string? what = null) => game.TickUntil(condition, maxFrames, what);

    /// <summary>Opens a panel as its opener does and runs until its enter animation has ended.</summary>
    public T Open<T>(BasePanelArguments arguments) where T : BasePanel
    {
        ShortcutUtil.showPanel(arguments);
        var record = arguments.panelVO!;
        TickUntil(() => Panels.dict.ContainsKey(record.panelId), what: "the opening of " + record.panelId);
        TickSeconds(EnterSeconds);
        return (T)Panels.dict[record.panelId];
    }

    public static Vector2 ScreenOf(GameObject node) => UIRoot.Current!.WorldToScreenPoint(node.Transform.Position);

    /// <summary>Presses the mouse on the node in one frame and releases it in the next.</summary>
    public void Click(GameObject node) => ClickAt(ScreenOf(node));

    public void ClickAt(Vector2 screen)
    {
        Input.PressMouse(screen);
        Tick();
        Input.ReleaseMouse();
        Tick();
    }

    /// <summary>Presses on the node and moves away from it, a frame per step, without releasing.</summary>
    public void DragFrom(GameObject node, Vector2 by)
    {
        var start = ScreenOf(node);
        Input.PressMouse(start);
        Tick();
        for (var step = 1; step <= 4; step++)
        {
            Input.MoveMouse(start + by * (step / 4f));
            Tick();
        }
    }

    public void Release()
    {
        Input.ReleaseMouse();
        Tick();
    }

    public int Count(string name) => Names.Count(n => n == name);

    public void Dispose() => game.Dispose();

    private HeadlessGame boot(string? savedFolder, bool tutorialDone)
    {
        var next = new HeadlessGame(developerMode: true, windowWidth: ScreenWidth / 2, windowHeight: ScreenHeight / 2);
        Input = new ScriptedInputSource();
        InputSystem.Install(next.Host, Input);
        UIEventSystem.Install(next.Host);
        if (savedFolder is not null)
        {
            copyFiles(savedFolder, next.DataFolder);
        }
        next.StartGame(scenario, recorded);
        if (tutorialDone)
        {
            UserStorage.Instance.saveTutorialStart();
        }
        if (tune is not null)
        {
            tune(GameObject.Find("GameFruitTray")!.GetComponent<FruitTrayConfig>()!);
        }
        next.TickUntil(() => GameInitializer.gameStarted, 600, "the start of the tray game");
        return next;
    }

    private static void copyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
