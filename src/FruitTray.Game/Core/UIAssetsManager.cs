using FruitTray.Game.Engine;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Core;

/// <summary>
/// UI assets by path over the engine's asset manager: list loads for callers (one <see cref="AssetsLoader"/>
/// each, with the screen lock and the delayed loading indicator), single assets, and strong references that
/// keep assets alive while their panel is open, since the asset manager holds loaded assets only weakly.
/// </summary>
public sealed class UIAssetsManager
{
    /// <summary>The one cache key under which every panel keeps its assets.</summary>
    public const string DEFAULT_CACHE_KEY = "Default";

    [ThreadStatic] private static UIAssetsManager? instance;

    public readonly Dictionary<string, object?> globalCacheAssetsDict = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Dictionary<string, object?>> cacheAssetsDict = new(StringComparer.Ordinal);

    public static UIAssetsManager Instance => instance ??= GameSingletons.created(new UIAssetsManager(), ResetInstance);

    /// <summary>Forgets the caches, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    private static AssetManager? assetManager => GameEngine.Instance.assetManager;

    /// <summary>Loads the paths; the fail callback receives each failed path.</summary>
    public void loadAssets(List<string>? assetPaths, CommonCallback? finishCallback, LoadingFlag? loadingFlag = null,
        CommonSingleParamCallback? failCallback = null, AssetManager.OnAssetLoadProgress? progressCallback = null) =>
        new AssetsLoader(this).load(assetPaths, finishCallback, loadingFlag, failCallback, progressCallback);

    /// <summary>The asset at the path, loaded at once; none (with the asset manager's error line) when no bundle lists it.</summary>
    public object? getAsset(string path) => assetManager?.GetAsset(path);

    public bool hasAsset(string path) => assetManager?.HasAsset(path) ?? false;

    public bool isAssetLoaded(string path) => assetManager?.IsAssetLoaded(path) ?? false;

    public void garbageCollect(AssetManager.OnAllAssetsLoaded? callback)
    {
        if (assetManager is { } manager)
        {
            manager.GarbageCollect(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Holds the assets of the paths under the key, each once (a path that cannot be found is held as none).</summary>
    public void cacheAssets(List<string>? pathList, string key)
    {
        if (pathList is null)
        {
            return;
        }
        if (!cacheAssetsDict.TryGetValue(key, out var held))
        {
            held = new Dictionary<string, object?>(StringComparer.Ordinal);
            cacheAssetsDict[key] = held;
        }
        foreach (var path in pathList)
        {
            if (!held.ContainsKey(path))
            {
                held[path] = getAsset(path);
            }
        }
        Log.Info("[temp] final");
    }

    /// <summary>Releases what the key holds and forgets the key, so that a later cache under it holds again.</summary>
    public void clearCacheAssets(string key)
    {
        if (cacheAssetsDict.Remove(key, out var held))
        {
            held.Clear();
        }
    }

    /// <summary>Holds the assets of the paths for the whole run.</summary>
    public void cacheGlobalAssets(List<string> pathList)
    {
        foreach (var path in pathList)
        {
            if (!globalCacheAssetsDict.ContainsKey(path))
            {
                globalCacheAssetsDict[path] = getAsset(path);
            }
        }
    }
}
