using System.Globalization;
using FruitTray.Game.Engine;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

/// <summary>
/// The engine singleton: the application's facade, the main task pool, the virtual file table, the asset
/// manager, the UI root and the debug trigger, made by <see cref="Init"/> and kept for the whole run.
/// </summary>
public sealed class GameEngine
{
    public const string GAME_APP_FACADE = "GAME_APP_FACADE";
    public const string UI_ROOT_NAME = "UI Root";
    public const int TARGET_FRAME_RATE = 45;

    public delegate void InitFinishDelegate();
    public delegate void ApplicationQuitDelegate();
    public delegate void ApplicationPauseDelegate(bool pause);
    public delegate void ApplicationFocusDelegate(bool focus);

    [ThreadStatic] private static GameEngine? instance;

    /// <summary>The resolution tag of the virtual file table's filter.</summary>
    public string resolution = "";

    /// <summary>The language tag of the virtual file table's filter.</summary>
    public string language = "zh_CN";

    /// <summary>The main task pool, pumped once per frame: at most 4 list loads at once.</summary>
    public TaskPool mainTaskPool = new(4);

    public AssetManager? assetManager;
    public VirtualFileManager? fileManager;

    /// <summary>The scene component on which the engine services run their routines.</summary>
    public Behaviour? behaviour;

    public InitFinishDelegate? onInitFinish;
    public ApplicationQuitDelegate? onApplicationQuit;
    public ApplicationPauseDelegate? onApplicationPause;
    public ApplicationFocusDelegate? onApplicationFocus;

    /// <summary>Gates <see cref="ShortcutUtil.DebugError"/>; on for the whole run.</summary>
    public bool isDebug = true;

    /// <summary>What <see cref="Init"/> found that leaves the game unable to run (a broken packaged file, a missing scene object), one line each.</summary>
    public List<string> startFailures = [];

    /// <summary>The debug lines that the debug popup shows.</summary>
    public List<string> debugInfoList = [];

    public Facade? gameAppFacade;

    /// <summary>The UI toolkit's root on the scene object "UI Root", parent of every panel.</summary>
    public UIRoot? uiRoot;

    public DebugManager? debugManager;

    public string tempSpriteRenderer = "sprite/background/tamskskillbackground";

    public static GameEngine Instance => instance ??= GameSingletons.created(new GameEngine(), ResetInstance);

    /// <summary>Forgets the engine, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    public string Language => language;
    public string Resolution => resolution;
    public TaskPool MainTaskPool => mainTaskPool;
    public AssetManager? AssetManager => assetManager;
    public VirtualFileManager? FileManager => fileManager;
    public Behaviour? Behaviour => behaviour;

    /// <summary>
    /// Builds the engine services in their order: the facade before anything uses it, the virtual file table
    /// before the asset manager, which finds its bundle list and bundles through it. Always true.
    /// </summary>
    public bool Init(Behaviour behaviour, InitFinishDelegate? onInitFinish)
    {
        debugInfoList = [];
        debugManager = new DebugManager();
        debugManager.init();
        Application.TargetFrameRate = TARGET_FRAME_RATE;
        // The desktop's back button (Esc) leaves the application, and the host has made the packaged files current.
        gameAppFacade = Facade.GetInstance(GAME_APP_FACADE);
        startFailures = [];
        uiRoot = GameObject.Find(UI_ROOT_NAME)?.GetComponent<UIRoot>();
        if (uiRoot is null)
        {
            addStartFailure($"the scene has no \"{UI_ROOT_NAME}\" object with a UI root");
        }
        this.behaviour = behaviour;
        this.onInitFinish = onInitFinish;
        resolution = "";
        language = "zh_CN";
        mainTaskPool = new TaskPool(4);
        fileManager = new VirtualFileManager();
        fileManager.Init(this);
        assetManager = new AssetManager();
        assetManager.Init(this);
        onInitFinish?.Invoke();
        return true;
    }

    /// <summary>Developer test code: loads <see cref="tempSpriteRenderer"/> and shows it on a new object when it is a sprite.</summary>
    public void tempLoadAsset() =>
        assetManager?.LoadAssetsAsync([tempSpriteRenderer],
            path =>
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} loaded", path));
                tempCreateSpriteRenderer(path);
            },
            null, null,
            path => Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} cant be loaded", path)));

    public void tempCreateSpriteRenderer(string path)
    {
        if (assetManager?.GetAsset(path) is Sprite sprite)
        {
            new GameObject("spriteRenderer").AddComponent<SpriteRenderer>().Sprite = sprite;
        }
    }

    /// <summary>Logs a reason why the game cannot run and keeps it for the start screen.</summary>
    public void addStartFailure(string line)
    {
        // The scene's loader runs an engine of its own to read the scene's assets; only the game's engine says so.
        if (ReferenceEquals(this, instance))
        {
            Log.Error("The game cannot run: " + line);
        }
        startFailures.Add(line);
    }

    public void addDebugInfo(string info) => debugInfoList.Add(info + "\n\n");

    public void GarbageCollect() => GC.Collect();

    /// <summary>The engine's part of a frame: one pump of the main task pool.</summary>
    public void update() => mainTaskPool.Update();

    public void onApplicationQuitRelay() => onApplicationQuit?.Invoke();

    public void onApplicationPauseRelay(bool pause) => onApplicationPause?.Invoke(pause);

    public void onApplicationFocusRelay(bool focus) => onApplicationFocus?.Invoke(focus);
}
