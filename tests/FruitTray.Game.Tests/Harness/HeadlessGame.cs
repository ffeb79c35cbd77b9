using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Network;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Harness;

/// <summary>
/// Boots a headless host for a test: a temp data folder, a seeded random source, the developer setting as
/// asked, and the log of this test collected. Frames tick with a fixed frame time, so a run is the same on any
/// machine. <see cref="StartGame"/> boots the whole game on it through the authored scene and
/// <see cref="GameApp"/>, with the desktop native SDK stand-in, and records the notifications sent.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const int DefaultSeed = 12345;

    private readonly LogCapture _log;
    private readonly List<IDisposable> _gameParts = [];
    private NotificationRecorder? _recorder;

    public HeadlessGame(int seed = DefaultSeed, bool developerMode = false, double frameSeconds = HostSettings.DefaultHeadlessFrameSeconds,
        int windowWidth = HostSettings.DefaultWindowWidth, int windowHeight = HostSettings.DefaultWindowHeight)
    {
        DataFolder = Directory.CreateTempSubdirectory("fruittray-game-").FullName;
        _log = Log.Capture();
        Host = new GameHost(new HostSettings
        {
            Headless = true,
            Seed = seed,
            DeveloperMode = developerMode,
            DataDirectory = DataFolder,
            HeadlessFrameSeconds = frameSeconds,
            WindowWidth = windowWidth,
            WindowHeight = windowHeight,
        });
    }

    public GameHost Host { get; }

    public string DataFolder { get; }

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    public IEnumerable<string> Errors => _log.At(LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Every notification of the game's facade that names an area, in the order sent, since <see cref="StartGame"/>.</summary>
    public IReadOnlyList<(string Name, object? Body, string? Type)> Notifications => _recorder?.Received ?? [];

    /// <summary>The application's facade of this run.</summary>
    public static Facade Facade => Facade.GetInstance(GameEngine.GAME_APP_FACADE);

    /// <summary>
    /// Starts the game as the program does: a fresh state of every game singleton and facade, the native SDK
    /// stand-in in the chosen scenario (its state in the data folder), then the main scene. The scene's
    /// behaviours wake now; its first frame runs at the next <see cref="Tick"/>. The default scenario "none"
    /// makes no red-packet offers, so merges open no popup that pauses play; red-packet tests ask for "happy".
    /// <paramref name="sceneReadAhead"/> reads the scene on a worker and decodes its first pictures there, as the
    /// window program does while its window opens.
    /// </summary>
    public void StartGame(NativeSdkScenario scenario = NativeSdkScenario.None, IEnumerable<string>? recorded = null, bool sceneReadAhead = false)
    {
        GameSingletons.ResetAll();
        var channel = new NativeCallbackChannel();
        var sdk = new DesktopNativeSdk(channel, new NativeSdkOptions
        {
            StateFolder = Path.Combine(DataFolder, "native-sdk"),
            Scenario = scenario,
        });
        _gameParts.Add(NativeBridge.Use(sdk));
        _gameParts.Add(NativeMessageDelivery.Attach(Host, channel));
        _gameParts.Add(sdk.AttachTo(Host));
        _recorder = new NotificationRecorder(recorded ?? NotificationRecorder.AreaNames);
        Facade.RegisterMediator(_recorder);
        var scene = GameScene.prepare(ahead: sceneReadAhead);
        _gameParts.Add(scene);
        GameScene.load(scene);
    }

    /// <summary>The names of the notifications recorded so far, in order.</summary>
    public List<string> NotificationNames => [.. Notifications.Select(n => n.Name)];

    /// <summary>Runs that many frames of the fixed frame time.</summary>
    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame(Host.Settings.HeadlessFrameSeconds);
        }
    }

    /// <summary>Runs game seconds' worth of frames (at least one).</summary>
    public void TickSeconds(double seconds) =>
        Tick(Math.Max(1, (int)Math.Ceiling(seconds / Host.Settings.HeadlessFrameSeconds - 1e-9)));

    /// <summary>
    /// Runs frames until the condition holds (checked before each frame) and answers the frames it took; fails
    /// the test when it still does not hold after <paramref name="maxFrames"/> frames.
    /// </summary>
    public int TickUntil(Func<bool> condition, int maxFrames = 1000, string? what = null)
    {
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }
            if (frames == maxFrames)
            {
                throw new Xunit.Sdk.XunitException($"{what ?? "The condition"} did not hold within {maxFrames} frames; {LastLogLines()}");
            }
            Tick();
        }
    }

    /// <summary>
    /// The real-time cap of <see cref="TickUntilReal"/> for work that takes a moment (a loopback reply): far above
    /// what it takes on a machine busy with other builds, so that it only catches a hang.
    /// </summary>
    public static readonly TimeSpan RealHangCap = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Runs frames until the condition holds, for work that ends in real time (an HTTP reply): each frame still
    /// counts the fixed frame time, and after each the harness waits <paramref name="waitPerFrame"/> of real time
    /// (5 ms unless given). Answers the frames it took; fails the test when the condition does not hold within
    /// <paramref name="realCap"/> of real time.
    /// </summary>
    public int TickUntilReal(Func<bool> condition, TimeSpan realCap, TimeSpan? waitPerFrame = null, string? what = null)
    {
        var wait = waitPerFrame ?? TimeSpan.FromMilliseconds(5);
        var started = TimeProvider.System.GetTimestamp();
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }
            if (TimeProvider.System.GetElapsedTime(started) > realCap)
            {
                throw new Xunit.Sdk.XunitException($"{what ?? "The condition"} did not hold within {realCap.TotalSeconds} s of real time ({frames} frames); {LastLogLines()}");
            }
            Tick();
            Thread.Sleep(wait);
        }
    }

    /// <summary>The end of the run's log, which says where a wait that ran out stood.</summary>
    private string LastLogLines() => "last lines: " + string.Join(" | ", LogEntries.TakeLast(12).Select(entry => entry.ToString()));

    public void Dispose()
    {
        Host.Stop();
        foreach (var part in _gameParts)
        {
            part.Dispose();
        }
        if (_recorder is not null)
        {
            GameSingletons.ResetAll();
        }
        _log.Dispose();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left to the system's temp clean-up.
        }
    }
}

/// <summary>Records the notifications of the names it is given.</summary>
internal sealed class NotificationRecorder(IEnumerable<string> names) : Mediator("HeadlessGameRecorder")
{
    /// <summary>Every name of the application, the tray, the business facade and the panels that start-up opens.</summary>
    public static readonly string[] AreaNames =
    [
        .. typeof(GameAppNotificationEnum).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        .. typeof(FruitTrayNotificationEnum).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER,
        "TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask",
        "TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide",
    ];

    public List<(string Name, object? Body, string? Type)> Received { get; } = [];

    public override IEnumerable<string> ListNotificationInterests() => names.Distinct();

    public override void HandleNotification(INotification notification) =>
        Received.Add((notification.Name, notification.Body, notification.Type));
}
