using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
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
/// The whole game booted headless through the harness (the main scene, start-up, the native SDK stand-in) on
/// a seeded host with scripted mouse input, run until the tray game has started. <see cref="Restart"/> starts
/// a new run on the same save folder. The tray's notifications are recorded.
/// </summary>
internal sealed class TrayWorld : IDisposable
{
    public const double FrameSeconds = HostSettings.DefaultHeadlessFrameSeconds;

    private readonly int seed;
    private readonly Action<FruitTrayConfig>? tune;
    private readonly string saveFolder = Directory.CreateTempSubdirectory("tray-world-").FullName;
    private HeadlessGame? game;
    private int errorsAtStart;
    private Recorder? recorder;

    public TrayWorld(int seed = 20261230, Action<FruitTrayConfig>? tune = null, int screenWidth = 1080)
    {
        this.seed = seed;
        this.tune = tune;
        ScreenWidth = screenWidth;
        Boot();
    }

    public int ScreenWidth { get; }

    public GameHost Host => game!.Host;

    public ScriptedInputSource Input { get; private set; } = new();

    public static GameFruitTray Tray => GameFruitTray.Instance;

    public static GameRotate Rotate => Tray.gameRotate!;

    public static FruitTrayConfig Config => Tray.gameConfig!;

    public static FruitTrayMediator Mediator =>
        (FruitTrayMediator)Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RetrieveMediator(FruitTrayMediator.NAME)!;

    public IReadOnlyList<(string Name, object? Body)> Sent => recorder!.Received;

    /// <summary>The errors logged since the tray game started.</summary>
    public IEnumerable<string> Errors => game!.Errors.Skip(errorsAtStart);

    /// <summary>The warnings logged since this run of the game was booted.</summary>
    public IEnumerable<string> Warnings =>
        game!.LogEntries.Where(entry => entry.Level == FruitTray.Platform.Logging.LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>The errors of start-up and the tray's init, but for the red-packet cooldown lines that the business layer writes as errors.</summary>
    public List<string> StartErrors { get; private set; } = [];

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
        Directory.Delete(saveFolder, recursive: true);
    }

    private void Boot()
    {
        game = new HeadlessGame(seed, developerMode: true, windowWidth: ScreenWidth, windowHeight: ScreenWidth * 16 / 9);
        Input = new ScriptedInputSource();
        InputSystem.Install(game.Host, Input);
        CopySave(saveFolder, game.DataFolder);
        game.StartGame();
        recorder = new Recorder();
        HeadlessGame.Facade.RegisterMediator(recorder);
        if (tune is not null)
        {
            tune(GameObject.Find("GameFruitTray")!.GetComponent<FruitTrayConfig>()!);
        }
        game.TickUntil(() => GameInitializer.gameStarted, 600, "the start of the tray game");
        StartErrors = [.. game.Errors.Where(message => !message.Contains("CD ", StringComparison.Ordinal))];
        errorsAtStart = game.Errors.Count();
        // The tutorial popup of a first run is not the tray's matter.
        PanelManager.Instance.dict.Clear();
    }

    private void TearDownHost()
    {
        if (game is null)
        {
            return;
        }
        CopySave(game.DataFolder, saveFolder);
        game.Dispose();
        game = null;
    }

    private static void CopySave(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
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
