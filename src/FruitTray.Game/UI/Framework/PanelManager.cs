using System.Collections;
using FruitTray.Game.Core;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The one registry of open panels. It runs every opening (load, build, register, depth, off-screen delay,
/// enter animation) and every closing (exit animation, resume, unregister, destroy, release of the cached
/// assets), and pauses play while a pausing panel is open.
/// </summary>
public sealed class PanelManager
{
    public const string OFF_SCREEN_LOCK = "PanelManager-showPanel-AssetFinished-delayForUI-Reposition";
    public const string FADE_LOCK = "LOCK_PANEL_FADE_ANIM";
    public const float ANIMATION_SECONDS = 0.15f;

    /// <summary>Local x of a view kept off screen while the toolkit lays it out.</summary>
    private const float OffScreenX = -10000f;

    /// <summary>Panels that leave play running while they are open.</summary>
    private static readonly string[] NonPausingPanels = ["MainPanel", "TutorialPopupPanel", "LightTipPanel", "LoadingPanel"];

    /// <summary>Panels that <see cref="removeAllPanelExceptMainPanel"/> leaves open.</summary>
    private static readonly string[] KeptPanels = ["MainPanel", "LightTipPanel", "LoadingPanel"];

    [ThreadStatic] private static PanelManager? instance;

    /// <summary>Open views by panel id, in registry order, from the view's build until its close has finished.</summary>
    public readonly Dictionary<string, BasePanel> dict = [];

    /// <summary>Panel names whose assets are being loaded.</summary>
    public readonly List<string> playingList = [];

    /// <summary>Every panel from its request to the end of its close, by panel id.</summary>
    private readonly Dictionary<string, PanelLife> lives = [];

    public static PanelManager Instance => instance ??= GameSingletons.created(new PanelManager(), ResetInstance);

    /// <summary>Forgets every panel, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    public void showPanel(BasePanelVO panelVO, BasePanelArguments arguments)
    {
        if (dict.ContainsKey(panelVO.panelId) || lives.ContainsKey(panelVO.panelId))
        {
            Log.Error($"{panelVO.panelId} already exists");
            return;
        }
        var life = new PanelLife(panelVO, arguments);
        lives[panelVO.panelId] = life;
        if (isPauseEnabledPanels(panelVO))
        {
            life.pausedPlay = true;
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, false);
        }
        playingList.Add(arguments.panelName);
        UIAssetsManager.Instance.loadAssets(panelVO.prefabNames, () => onAssetsLoaded(life), panelVO.loadingFlag,
            _ => onLoadFailed(life), static (_, _) => { });
    }

    public void closePanel(string? panelId)
    {
        Log.Info(" closePanel ~ panelId : " + panelId);
        if (panelId is null || !lives.TryGetValue(panelId, out var life))
        {
            Log.Error($"{panelId} don't exist.");
            return;
        }
        switch (life.stage)
        {
            case PanelStage.Closing:
                Log.Info(panelId + " is closing already");
                return;
            case PanelStage.Opening:
                // Closed when the opening has finished, so its locks and callbacks all run first.
                life.closeRequested = true;
                return;
        }
        life.stage = PanelStage.Closing;
        if (!life.panelVO.isShownInAnim)
        {
            teardown(life);
            return;
        }
        life.fadeLocked = true;
        ShortcutUtil.lockScreen(FADE_LOCK);
        guard(life, "showOutAnimation", () => life.view!.showOutAnimation(ANIMATION_SECONDS, () => teardown(life), Ease.OutQuart),
            onFailure: () => teardown(life));
    }

    /// <summary>The first open view whose panel id contains <paramref name="name"/>, else none.</summary>
    public BasePanel? getPanel(string name)
    {
        foreach (var (panelId, panel) in dict)
        {
            if (panelId.Contains(name, StringComparison.Ordinal))
            {
                return panel;
            }
        }
        return null;
    }

    public List<BasePanel> getPanelList(string name) =>
        [.. dict.Where(entry => entry.Key.Contains(name, StringComparison.Ordinal)).Select(entry => entry.Value)];

    public bool hasPanel(string name) => getPanel(name) is not null;

    public bool isPanelPlaying(string panelName) => playingList.Contains(panelName);

    public bool hasPanelSafe(string name) => isPanelPlaying(name) || hasPanel(name);

    public bool hasPopupPanel() => hasPanel("PopupPanel");

    /// <summary>The deepest layer among the open panels whose depths the manager sets; 0 when there are none.</summary>
    public int getMaxDepth()
    {
        var max = 0;
        foreach (var panel in dict.Values)
        {
            if (!panel.panelVO.isDepthCustomized)
            {
                max = Math.Max(max, panel.getMaxPanelDepth());
            }
        }
        return max;
    }

    /// <summary>Every panel pauses play while it is open except the main, tutorial, toast and lock panels.</summary>
    public bool isPauseEnabledPanels(BasePanelVO panelVO) =>
        !NonPausingPanels.Any(name => panelVO.panelName.Contains(name, StringComparison.Ordinal));

    public void removeAllPanel()
    {
        foreach (var panelId in dict.Keys.ToList())
        {
            closePanel(panelId);
        }
    }

    public void removeAllPanelExceptMainPanel()
    {
        foreach (var (panelId, panel) in dict.ToList())
        {
            if (!KeptPanels.Contains(panel.panelVO.panelName))
            {
                closePanel(panelId);
            }
        }
    }

    private void onLoadFailed(PanelLife life)
    {
        // The load reports each failed path; the opening is given up once.
        if (life.stage != PanelStage.Opening || life.view is not null)
        {
            return;
        }
        Log.Error("faile to load assets " + life.panelVO.panelName);
        forget(life);
    }

    private void onAssetsLoaded(PanelLife life)
    {
        var panelVO = life.panelVO;
        GameObject? copy = null;
        try
        {
            UIAssetsManager.Instance.cacheAssets(panelVO.prefabNames, UIAssetsManager.DEFAULT_CACHE_KEY);
            if (string.IsNullOrEmpty(panelVO.classPath))
            {
                throw new MissingPanelPartException("its record names no view template");
            }
            if (UIAssetsManager.Instance.getAsset(panelVO.classPath) is not Template template)
            {
                throw new MissingPanelPartException($"its view template {panelVO.classPath} cannot be fetched");
            }
            var uiRoot = GameEngine.Instance.uiRoot?.GameObject ?? UIRoot.Current?.GameObject ?? throw new MissingPanelPartException("there is no UI root");
            copy = template.Instantiate();
            var view = UIUtil.createPanelDynamically(panelVO.panelName, copy, uiRoot)
                ?? throw new MissingPanelPartException($"its view class {panelVO.panelName} cannot be made");
            life.view = view;
            dict[panelVO.panelId] = view;
            playingList.Remove(life.arguments.panelName);
            view.SetActive(false);
            view.panelVO = panelVO;
            view.arguments = life.arguments;
            var proxy = UIUtil.createProxyDynamically(panelVO.panelProxyName, panelVO.panelProxyId)
                ?? throw new MissingPanelPartException($"its proxy class {panelVO.panelProxyName} cannot be made");
            facade.RegisterProxy(proxy);
            life.proxyRegistered = true;
            view.init();
            var mediator = UIUtil.creatMediatorDynamically(panelVO.mediatorName, view, panelVO.mediatorId)
                ?? throw new MissingPanelPartException($"its mediator class {panelVO.mediatorName} cannot be made");
            facade.RegisterMediator(mediator);
            life.mediatorRegistered = true;
        }
        catch (MissingPanelPartException missing)
        {
            // Every panel of the game is built: one that cannot be is a fault. It is left out like a failed load.
            Log.Error($"{panelVO.panelName} cannot be opened: {missing.Message}");
            abandon(life, copy);
            return;
        }
        catch (Exception exception)
        {
            Log.Error($"{panelVO.panelName} cannot be opened: {exception.Message}", exception);
            abandon(life, copy);
            return;
        }
        placeOffScreen(life);
    }

    private void abandon(PanelLife life, GameObject? copy)
    {
        if (life.view is null)
        {
            EngineObject.DestroyImmediate(copy);
        }
        forget(life);
    }

    private void placeOffScreen(PanelLife life)
    {
        var view = life.view!;
        if (!life.panelVO.isDepthCustomized)
        {
            view.correctPanelDepth(getMaxDepth() + 1);
        }
        var localX = view.resourceTrans.LocalPosition.X;
        view.resourceTrans.LocalPosition = view.resourceTrans.LocalPosition with { X = OffScreenX };
        view.SetActive(true);
        guard(life, "onAfterShowPanel", view.onAfterShowPanel);
        ShortcutUtil.lockScreen(OFF_SCREEN_LOCK);
        ShortcutUtil.delayCallTween(() => afterOffScreenDelay(life, localX), Time.DeltaTime * life.arguments.delayFrames);
    }

    private void afterOffScreenDelay(PanelLife life, float localX)
    {
        var view = life.view!;
        if (EngineObject.IsAlive(view.resource))
        {
            view.resourceTrans.LocalPosition = view.resourceTrans.LocalPosition with { X = localX };
        }
        ShortcutUtil.unlockScreen(OFF_SCREEN_LOCK);
        guard(life, "onAfterDelayFrames", view.onAfterDelayFrames);
        var shownInAnim = life.panelVO.isShownInAnim;
        guard(life, "onBeforeEnterAnim", view.onBeforeEnterAnim);
        if (!shownInAnim)
        {
            afterEnterAnimation(life);
            return;
        }
        life.fadeLocked = true;
        ShortcutUtil.lockScreen(FADE_LOCK);
        guard(life, "showInAnimation", () => view.showInAnimation(ANIMATION_SECONDS, () => afterEnterAnimation(life), Ease.InQuart),
            onFailure: () => afterEnterAnimation(life));
    }

    private void afterEnterAnimation(PanelLife life)
    {
        if (life.stage != PanelStage.Opening)
        {
            return;
        }
        releaseFadeLock(life);
        life.stage = PanelStage.Open;
        guard(life, "onAfterEnterAnim", life.view!.onAfterEnterAnim);
        guard(life, "refreshFinishedCallback", () => life.arguments.refreshFinishedCallback?.Invoke());
        if (life.closeRequested)
        {
            closePanel(life.panelVO.panelId);
        }
    }

    private void teardown(PanelLife life)
    {
        if (life.tornDown)
        {
            return;
        }
        life.tornDown = true;
        var panelVO = life.panelVO;
        if (life.pausedPlay)
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, true);
        }
        guard(life, "closeCallback", () => life.arguments.closeCallback?.Invoke());
        releaseFadeLock(life);
        facade.RemoveProxy(panelVO.panelProxyId);
        facade.RemoveMediator(panelVO.mediatorId);
        var view = life.view!;
        guard(life, "destroy", view.destroy);
        EngineObject.DestroyImmediate(view.resource);
        dict.Remove(panelVO.panelId);
        lives.Remove(panelVO.panelId);
        UIAssetsManager.Instance.clearCacheAssets(UIAssetsManager.DEFAULT_CACHE_KEY);
        GameEngine.Instance.behaviour?.StartRoutine(unloadUnusedAssets());
    }

    private static IEnumerator unloadUnusedAssets()
    {
        yield return AssetLifetimes.UnloadUnusedAssets();
    }

    /// <summary>A panel that cannot be opened: what was registered goes, play resumes, the panel is forgotten.</summary>
    private void forget(PanelLife life)
    {
        var panelVO = life.panelVO;
        playingList.Remove(life.arguments.panelName);
        if (life.mediatorRegistered)
        {
            facade.RemoveMediator(panelVO.mediatorId);
        }
        if (life.proxyRegistered)
        {
            facade.RemoveProxy(panelVO.panelProxyId);
        }
        if (life.view is { } view)
        {
            EngineObject.DestroyImmediate(view.resource);
        }
        dict.Remove(panelVO.panelId);
        lives.Remove(panelVO.panelId);
        life.stage = PanelStage.Closing;
        if (life.pausedPlay)
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, true);
        }
    }

    private static void releaseFadeLock(PanelLife life)
    {
        if (life.fadeLocked)
        {
            life.fadeLocked = false;
            ShortcutUtil.unlockScreen(FADE_LOCK);
        }
    }

    /// <summary>
    /// Runs one step of a panel's own code. A step that throws is logged and the sequence goes on, so that no
    /// lock is left held and no close waits for good.
    /// </summary>
    private static void guard(PanelLife life, string step, Action action, Action? onFailure = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error($"{life.panelVO.panelId}: {step} failed", exception);
            onFailure?.Invoke();
        }
    }

    private static Facade facade => Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);

    /// <summary>A class or the template of a panel's family that cannot be had.</summary>
    private sealed class MissingPanelPartException(string message) : Exception(message);

    private enum PanelStage
    {
        Opening,
        Open,
        Closing,
    }

    /// <summary>One panel from its request to the end of its close.</summary>
    private sealed class PanelLife(BasePanelVO panelVO, BasePanelArguments arguments)
    {
        public readonly BasePanelVO panelVO = panelVO;
        public readonly BasePanelArguments arguments = arguments;
        public PanelStage stage = PanelStage.Opening;
        public BasePanel? view;
        public bool pausedPlay;
        public bool proxyRegistered;
        public bool mediatorRegistered;
        public bool fadeLocked;
        public bool closeRequested;
        public bool tornDown;
    }
}
