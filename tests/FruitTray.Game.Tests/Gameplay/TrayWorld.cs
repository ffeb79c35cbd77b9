using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Engine;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Storage;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>
/// The tray game booted headless from the game's own package: a seeded host with scripted input, the engine's
/// asset manager, the tables, a save folder (kept across <see cref="Restart"/>), the play scene made from its
/// template and <c>GameFruitTray.init</c> run. Frames tick with a fixed frame time; the notifications sent are
/// recorded.
/// </summary>
internal sealed class TrayWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 45.0;

    private readonly string root = Directory.CreateTempSubdirectory("tray-world-").FullName;
    private readonly int seed;
    private readonly Action<FruitTrayConfig>? tune;
    private readonly List<IDisposable> scopes = [];
    private GameHost? host;
    private Recorder? recorder;

    public TrayWorld(int seed = 20261230, Action<FruitTrayConfig>? tune = null, int screenWidth = 1080)
    {
        this.seed = seed;
        this.tune = tune;
        ScreenWidth = screenWidth;
        Log = FruitTray.Platform.Logging.Log.Capture();
        scopes.Add(ApplicationFolders.Use(new ApplicationFolders(Path.Combine(root, "data"), Path.Combine(root, "temp"))));
        scopes.Add(PackagedFiles.Use(new PackagedFiles(PackagedFiles.DefaultRoot)));
        TrayTemplateComponents.register();
        TemplateComponents.Register<EngineBehaviour>();
        Boot();
    }

    public int ScreenWidth { get; }

    public GameHost Host => host!;

    public ScriptedInputSource Input { get; private set; } = new();

    public LogCapture Log { get; }

    public static GameFruitTray Tray => GameFruitTray.Instance;

    public static GameRotate Rotate => Tray.gameRotate!;

    public static FruitTrayConfig Config => Tray.gameConfig!;

    public static FruitTrayMediator Mediator =>
        (FruitTrayMediator)Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RetrieveMediator(FruitTrayMediator.NAME)!;

    public IReadOnlyList<(string Name, object? Body)> Sent => recorder!.Received;

    /// <summary>The errors logged, but for the collection tray pictures, whose templates do not exist yet.</summary>
    public IEnumerable<string> Errors => Log.At(LogLevel.Error).Select(entry => entry.Message)
        .Where(message => !message.StartsWith("cannot find assetBundleName for prefab/fruittray/trays/", StringComparison.Ordinal));

    /// <summary>The items in the tray with their elements.</summary>
    public static List<BaseTrayElement> Items => [.. Rotate.getAllTrayItems().Select(item => item.host!)];

    public static List<FruitTrayElement> Fruits => [.. Items.OfType<FruitTrayElement>()];

    /// <summary>Forgets every singleton and the scene, and starts the game again on the same save folder.</summary>
    public void Restart(bool save = true)
    {
        if (save)
        {
            UserStorage.Instance.saveAll();
        }
        TearDownHost();
        Boot();
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame(FrameSeconds);
        }
    }

    public void TickSeconds(double seconds) => Tick(Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-9)));

    public int TickUntil(Func<bool> condition, int maxFrames = 2000, string? what = null)
    {
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }
            if (frames == maxFrames)
            {
                throw new Xunit.Sdk.XunitException($"{what ?? "The condition"} did not hold within {maxFrames} frames");
            }
            Tick();
        }
    }

    /// <summary>A waiting fruit of that number in skin 1 in place of the present waiting item.</summary>
    public static FruitTrayElement SetHero(int carNumber)
    {
        var old = Tray.heroElement;
        var hero = Tray.ElementSpawn.createHeroElement(1, carNumber)!;
        Tray.SetHeroElement(hero);
        old?.onDestroy();
        return hero;
    }

    /// <summary>A settled fruit at a local place of the tray.</summary>
    public static FruitTrayElement PlaceFruit(int carNumber, float x, float z, int skin = 1) =>
        Tray.ElementSpawn.createEnemyElement(new ElementInfo
        {
            carNumber = carNumber,
            itemSkinId = skin,
            elementType = TrayElementType.gameElement,
            trans = new TransformCopy(new Vector3(x, 0f, z)),
        })!;

    public static GoldTrayElement PlaceGold(float x, float z) =>
        Tray.ElementSpawn.createGoldElementAsEnemy(new ElementInfo
        {
            elementType = TrayElementType.goldElement,
            trans = new TransformCopy(new Vector3(x, 0f, z)),
        })!;

    public static void SetPlayable(bool playable) =>
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, playable);

    /// <summary>Presses the mouse at a pixel, for one frame.</summary>
    public void Press(float x, float y = 900f)
    {
        Input.PressMouse(new Vector2(x, y));
        Tick();
    }

    public void Drag(float x, float y = 900f)
    {
        Input.MoveMouse(new Vector2(x, y));
        Tick();
    }

    public void Release()
    {
        Input.ReleaseMouse();
        Tick();
    }

    public int Count(string name) => Sent.Count(entry => entry.Name == name);

    public void Dispose()
    {
        TearDownHost();
        foreach (var scope in Enumerable.Reverse(scopes))
        {
            scope.Dispose();
        }
        Log.Dispose();
        Directory.Delete(root, recursive: true);
    }

    private void Boot()
    {
        ResetSingletons();
        host = new GameHost(new HostSettings
        {
            Headless = true,
            Seed = seed,
            DataDirectory = Path.Combine(root, "data"),
            HeadlessFrameSeconds = FrameSeconds,
            WindowWidth = ScreenWidth,
            WindowHeight = ScreenWidth * 16 / 9,
        });
        Input = new ScriptedInputSource();
        InputSystem.Install(host, Input);
        AudioSystem.Install(host, new SilentAudioBackend(() => host.Clock.RealtimeSinceStartupPrecise));
        SceneRenderer.Install(host, new NullRenderBackend(host.Settings.WindowWidth, host.Settings.WindowHeight));
        TrayLayers.define(host.World.Layers);

        var facade = Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);
        recorder = new Recorder();
        facade.RegisterMediator(recorder);
        facade.RegisterMediator(new PauseCounter());

        UserStorage.Instance.Store = new SaveStore(Path.Combine(root, "save"));
        GameMetaLoader.Instance.ResourceText = path => ShippedTables.All.GetValueOrDefault(path);
        GameMetaLoader.Instance.init();

        var engine = GameEngine.Instance;
        var app = new GameObject("GameApp");
        engine.behaviour = app.AddComponent<EngineBehaviour>();
        app.AddComponent<FrameDispatcher>();
        _ = new GameObject(AudioManager.AUDIO_ROOT_NAME);
        engine.fileManager = new VirtualFileManager();
        engine.fileManager.Init(engine);
        engine.assetManager = new AssetManager();
        engine.assetManager.Init(engine);

        var scene = ((Template)UIAssetsManager.Instance.getAsset(GlobalAssetName.g_FruitTray_GameFruitTray)!).Instantiate();
        scene.Name = "GameFruitTray";
        tune?.Invoke(scene.GetComponent<FruitTrayConfig>()!);
        GameFruitTray.Instance.init();
    }

    private void TearDownHost()
    {
        if (host is null)
        {
            return;
        }
        host.Stop();
        host.Dispose();
        host = null;
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
    }

    private static void ResetSingletons()
    {
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
        GameFruitTray.ResetInstance();
        FrameUpdateManager.ResetInstance();
        AudioManager.ResetInstance();
        GameEngine.ResetInstance();
        GameMetaLoader.ResetInstance();
        UserInfo.ResetInstance();
        UserStorage.ResetInstance();
        UserSetting.ResetInstance();
        ZODirudizo.ResetInstance();
        PanelManager.ResetInstance();
        TouchManager.ResetInstance();
        GameInitializer.gameStarted = false;
    }

    /// <summary>Runs the game's frame dispatcher each frame, as the application's entry component does.</summary>
    private sealed class FrameDispatcher : Behaviour
    {
        protected override void Update() => FrameUpdateManager.Instance.runUpdate(Time.DeltaTime, Time.UnscaledDeltaTime);
    }

    /// <summary>The play-pause counter of the application mediator.</summary>
    private sealed class PauseCounter() : Mediator("TrayWorldPauseCounter")
    {
        public override IEnumerable<string> ListNotificationInterests() => [GameAppNotificationEnum.SET_GAME_PLAYABLE];

        public override void HandleNotification(INotification notification)
        {
            var tray = GameFruitTray.Instance;
            var wasZero = tray.PauseCount == 0;
            tray.PauseCount += notification.Body is true ? -1 : 1;
            if (wasZero && tray.PauseCount != 0)
            {
                tray.canPlayable = false;
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.PAUSE_COUNTDOWN, null);
            }
            else if (!wasZero && tray.PauseCount == 0)
            {
                tray.canPlayable = true;
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.RESUME_COUNTDOWN, null);
            }
        }
    }

    private sealed class Recorder() : Mediator("TrayWorldRecorder")
    {
        public List<(string Name, object? Body)> Received { get; } = [];

        public override IEnumerable<string> ListNotificationInterests() =>
        [
            FruitTrayNotificationEnum.MERGE_ENEMY,
            FruitTrayNotificationEnum.BEYOND_DEAD_LINE,
            FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM,
            FruitTrayNotificationEnum.BEYOND_WARNING_LINE,
            FruitTrayNotificationEnum.STOP_WARNING_ANIM,
            GameAppNotificationEnum.ADD_COIN,
            GameAppNotificationEnum.ON_TOUCH_BEGIN,
            GameAppNotificationEnum.ON_TOUCH_MOVE,
            GameAppNotificationEnum.ON_TOUCH_END,
            ZODirudizoNotificationEnum.REWARD_CAR,
        ];

        public override void HandleNotification(INotification notification) => Received.Add((notification.Name, notification.Body));
    }
}
