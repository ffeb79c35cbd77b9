using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

/// <summary>
/// The start sequence: commands, the application mediator and the button hooks, the start screen and the
/// preload; when the preload has finished, the tray game and the first panels.
/// </summary>
public sealed class GameInitializer
{
    public const string GAME_APP_MEDIATOR = "GAME_APP_MEDIATOR";
    public const string START_SCREEN_NAME = "CarLoading";
    public const string GAME_START_LOADING = "gameStartLoading";

    /// <summary>False until the tray game has started; the full save writes nothing before.</summary>
    [ThreadStatic] public static bool gameStarted;

    [ThreadStatic] private static GameInitializer? instance;

    public string mainPanelMediatorId = "";
    public string loadingPanelMediatorId = "";

    public static GameInitializer Instance => instance ??= GameSingletons.created(new GameInitializer(), ResetInstance);

    /// <summary>Forgets the start sequence and its state, as a new run of the program would.</summary>
    internal static void ResetInstance()
    {
        instance = null;
        gameStarted = false;
    }

    public bool GameStarted
    {
        get => gameStarted;
        set => gameStarted = value;
    }

    /// <summary>The paths the preload could not load; shown on the start screen.</summary>
    public List<string> failedPreloadPaths { get; } = [];

    public void start()
    {
        initCommands();
        initGlobalMediators();
        initUIButton();
        startScreen()?.SetActive(true);
        ShortcutUtil.showLoading(GAME_START_LOADING);
        preload(onPreloadFinished);
        UIEventSystem.Current.Clicked += static clicked => Log.Info(" Current Clicked Game Object : " + clicked.Name);
    }

    public void initCommands()
    {
        var facade = GameEngine.Instance.gameAppFacade!;
        facade.RegisterCommand<ChangeEnemySkinCommand>(GameAppNotificationEnum.CHANGE_ENEMY_SKIN);
        facade.RegisterCommand<MergeEnemyCommand>(FruitTrayNotificationEnum.MERGE_ENEMY);
        facade.RegisterCommand<AddCoinCommand>(GameAppNotificationEnum.ADD_COIN);
    }

    public void initGlobalMediators() => GameEngine.Instance.gameAppFacade!.RegisterMediator(new GameAppMediator(GAME_APP_MEDIATOR));

    public void initUIButton()
    {
        UICorvaneButton.SetPlayButtonSoundCallBack(static soundName =>
            UserSound.Instance.playClick(soundName is { Length: > 0 } path ? path : GlobalAssetName.g_Audio_click));
        UICorvaneButton.SetAnimLockScreenCallBack(static () => { });
        UICorvaneButton.SetAnimUnlockScreenCallBack(static () => { });
    }

    /// <summary>
    /// Preloads the start-up assets; one that the bundle list does not hold fails the start at once, since the
    /// game would otherwise come up without it.
    /// </summary>
    public void preload(CommonCallback onFinish)
    {
        var paths = AssetPathManager.Instance.getPreloadAssetPaths();
        var absent = paths.Where(path => !UIAssetsManager.Instance.hasAsset(path) && !UIAssetsManager.Instance.isAssetLoaded(path)).ToList();
        if (absent.Count > 0)
        {
            failedPreloadPaths.AddRange(absent);
            showStartFailure([.. absent.Select(path => $"{path} is not in the asset bundle list")]);
            return;
        }
        UIAssetsManager.Instance.loadAssets(paths, onFinish, null, onPreloadFailed, null);
    }

    /// <summary>
    /// Shows what keeps the game from running (broken packaged files or tables, a missing scene object) on
    /// the start screen and tells the host; true when there was anything, and the start goes no further.
    /// </summary>
    public bool checkStartFailures()
    {
        List<string> failures = [.. GameEngine.Instance.startFailures, .. GameMetaLoader.Instance.failedTables];
        if (GameEngine.Instance.uiRoot is not null && startScreen()?.GetComponent<StartScreen>() is null)
        {
            failures.Add($"the scene has no start screen \"{START_SCREEN_NAME}\" under \"{GameEngine.UI_ROOT_NAME}\"");
        }
        if (failures.Count == 0)
        {
            return false;
        }
        showStartFailure(failures);
        return true;
    }

    /// <summary>Keeps the start screen up with the reasons on it (and in the log), and tells the host the game cannot run.</summary>
    public void showStartFailure(IReadOnlyList<string> reasons)
    {
        var screen = startScreen();
        screen?.SetActive(true);
        var shown = screen?.GetComponent<StartScreen>();
        if (shown is not null)
        {
            shown.showFailure(reasons);
        }
        else
        {
            Log.Error("The game cannot start: " + string.Join("; ", reasons));
        }
        Application.Fail(string.Join("; ", reasons), shownOnScreen: shown is not null);
    }

    public void initGameUI()
    {
        ShortcutUtil.showPanel(new LightTipPanelArguments());
        var loading = new LoadingPanelArguments();
        ShortcutUtil.showPanel(loading);
        loadingPanelMediatorId = loading.panelVO?.mediatorId ?? "";
        var main = new MainPanelArguments();
        ShortcutUtil.showPanel(main);
        mainPanelMediatorId = main.panelVO?.mediatorId ?? "";
        if (!UserStorage.Instance.hasTutorialStart())
        {
            return;
        }
        ShortcutUtil.showPanel(new TutorialPopupPanelArguments { tutorialStep = TutorialStep.start });
        if (GameObject.Find("GameFruitTray")?.GetComponent<FruitTrayConfig>() is { tempStartAutoTest: true })
        {
            TweenManager.Current.DelayedCall(1f, static () =>
                ShortcutUtil.sendGlobalNotification("TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask", null), unscaledTime: true);
            TweenManager.Current.DelayedCall(2f, static () =>
                ShortcutUtil.sendGlobalNotification("TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide", null), unscaledTime: true);
        }
    }

    private void onPreloadFinished()
    {
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER, null, null);
        EngineObject.Destroy(startScreen());
        ShortcutUtil.hideLoading(GAME_START_LOADING);
        GameFruitTray.Instance.init();
        initGameUI();
    }

    // A failed preload never finishes, so the start screen stays: it says which assets are missing.
    private void onPreloadFailed(object? path)
    {
        Log.Error("faile to load assets " + path);
        failedPreloadPaths.Add(path as string ?? "");
        showStartFailure([.. failedPreloadPaths.Select(failed => $"{failed} could not be loaded")]);
    }

    private static GameObject? startScreen() => GameEngine.Instance.uiRoot?.Transform.Find(START_SCREEN_NAME)?.GameObject;
}
