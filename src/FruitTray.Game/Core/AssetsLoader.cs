using FruitTray.Game.Engine;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Core;

/// <summary>
/// One list load of UI assets. Paths already loaded are taken at once and paths no bundle lists are left out;
/// the rest go to the asset manager's list load. With a process type the screen is locked from the start and
/// the loading indicator shows when the load lasts <see cref="DELAY_TIME"/>; both are released (unless held)
/// before the finish callback, or once at the first failure. Loaded assets are held until the load ends.
/// </summary>
public sealed class AssetsLoader
{
    public const float DELAY_TIME = 1.0f;
    public const string LOCK_SCREEN_KEY = "AssetsManager_LoadAssetsLockScreen";
    public const string NOW_LOADING_KEY = "AssetsManager_LoadAssetsNowLoading";

    private static readonly CommonCallback showLoadingIndicator = () => ShortcutUtil.showLoading(NOW_LOADING_KEY);

    public readonly UIAssetsManager? manager;
    public DelayTimer? delayTimer;

    public AssetsLoader(UIAssetsManager? manager) => this.manager = manager;

    public void load(List<string>? assetPaths, CommonCallback? finishCallback, LoadingFlag? loadingFlag,
        CommonSingleParamCallback? failCallback, AssetManager.OnAssetLoadProgress? progressCallback)
    {
        var assets = manager ?? UIAssetsManager.Instance;
        var state = new LoadState(this, finishCallback, failCallback, progressCallback);
        foreach (var path in assetPaths ?? [])
        {
            if (string.IsNullOrEmpty(path))
            {
                continue;
            }
            if (assets.isAssetLoaded(path))
            {
                state.loadedAssetsDict![path] = assets.getAsset(path);
            }
            else if (assets.hasAsset(path))
            {
                state.assetPathsToLoad.Add(path);
            }
            else
            {
                Log.Warning("no asset config" + path);
            }
        }
        var flag = loadingFlag ?? new LoadingFlag();
        if (state.assetPathsToLoad.Count == 0)
        {
            if (flag.GC)
            {
                assets.garbageCollect(state.onFinish);
            }
            else
            {
                state.onFinish();
            }
            return;
        }
        state.loadingProcessType = flag.loadingProcessType;
        state.holdProcess = flag.holdProcess;
        if (!string.IsNullOrEmpty(state.loadingProcessType))
        {
            ShortcutUtil.lockScreen(LOCK_SCREEN_KEY);
            startLoadTimer();
        }
        if (flag.GC)
        {
            assets.garbageCollect(() => state.startListLoad());
        }
        else
        {
            state.startListLoad();
        }
    }

    /// <summary>Starts the indicator timer unless this loader already has one.</summary>
    public void startLoadTimer()
    {
        if (delayTimer is not null)
        {
            return;
        }
        delayTimer = new DelayTimer(DELAY_TIME, showLoadingIndicator, null);
        delayTimer.start();
    }

    public void stopLoadTimer()
    {
        delayTimer?.stop();
        delayTimer = null;
    }

    private sealed class LoadState(AssetsLoader loader, CommonCallback? finishCallback, CommonSingleParamCallback? failCallback,
        AssetManager.OnAssetLoadProgress? progressCallback)
    {
        public readonly List<string> assetPathsToLoad = [];
        public Dictionary<string, object?>? loadedAssetsDict = new(StringComparer.Ordinal);
        public string? loadingProcessType;
        public bool holdProcess;
        private bool released;

        public void startListLoad()
        {
            // Only paths that the engine's asset manager lists get here, so it exists.
            GameEngine.Instance.assetManager!.LoadAssetsAsync(assetPathsToLoad, onAssetLoaded, onProgress, onAllLoaded, onError);
        }

        public void onFinish()
        {
            finishCallback?.Invoke();
            loadedAssetsDict = null;
        }

        private void onAssetLoaded(string assetPath)
        {
            if (loadedAssetsDict is not null)
            {
                loadedAssetsDict[assetPath] = (loader.manager ?? UIAssetsManager.Instance).getAsset(assetPath);
            }
        }

        // The asset manager reports the total first; callers take the count loaded so far first.
        private void onProgress(int total, int current) => progressCallback?.Invoke(current, total);

        private void onAllLoaded()
        {
            release();
            onFinish();
        }

        private void onError(string assetPath)
        {
            release();
            failCallback?.Invoke(assetPath);
            loadedAssetsDict = null;
        }

        // The lock is taken once per load, so it is given back once, on success or at the first failure.
        private void release()
        {
            if (released || string.IsNullOrEmpty(loadingProcessType) || holdProcess)
            {
                return;
            }
            released = true;
            loader.stopLoadTimer();
            ShortcutUtil.hideLoading(NOW_LOADING_KEY);
            ShortcutUtil.unlockScreen(LOCK_SCREEN_KEY);
        }
    }
}
