using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

public partial class AssetManager
{
    /// <summary>
    /// Queues a list load on the engine's main task pool and returns at once; an empty list completes at
    /// once. The list must not change until the load has ended.
    /// </summary>
    public virtual void LoadAssetsAsync(List<string>? assetPaths, OnAssetLoaded? onLoad, OnAssetLoadProgress? onProgress,
        OnAllAssetsLoaded? onComplete, OnAssetLoadError? onError)
    {
        var task = new AssetsLoadTask(this, assetPaths, onLoad, onProgress, onComplete, onError);
        if (task.IsEmpty)
        {
            task.Start();
            return;
        }
        engine?.mainTaskPool.AddTask(task);
    }

    /// <summary>
    /// A routine that loads one asset: its bundle (dependencies first), then the asset. The records hold assets
    /// only weakly, so a caller that needs the object afterwards passes <paramref name="loaded"/>, which holds it
    /// from the moment it is loaded (a collection before the caller goes on would otherwise lose it).
    /// </summary>
    public IEnumerator LoadAssetAsync(string assetPath, StrongBox<object?>? loaded = null)
    {
        var lookup = AssetPaths.ToLookupForm(assetPath);
        if (GetAssetBundleFilename(lookup) is not { } bundleName)
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "cannot find assetBundleName for {0}", lookup));
            yield break;
        }
        yield return StartRoutine(GetAssetBundleSurrogate(bundleName).LoadAssetAsync(lookup, loaded));
    }

    /// <summary>Why the path's asset is not to be had: no bundle lists it, its bundle did not open, or the bundle does not give it.</summary>
    internal string DescribeLoadFailure(string assetPath)
    {
        var lookup = AssetPaths.ToLookupForm(assetPath);
        if (GetAssetBundleFilename(lookup) is not { } bundleName)
        {
            return "no asset bundle lists it";
        }
        return GetAssetBundleSurrogate(bundleName).DescribeLoadFailure(lookup);
    }

    /// <summary>A routine that opens one bundle by name.</summary>
    public IEnumerator LoadAssetBundleAsync(string name)
    {
        var record = GetAssetBundleSurrogate(name);
        if (!record.IsLoaded)
        {
            yield return StartRoutine(record.LoadAsync());
        }
    }

    public sealed partial class AssetBundleSurrogate
    {
        /// <summary>A routine that opens the bundle and then loads one of its assets.</summary>
        public IEnumerator LoadAssetAsync(string assetPath, StrongBox<object?>? loaded = null)
        {
            EngineLog.Info("GameTarn LoadAssetAsync (at the beginning) assetPath : " + assetPath);
            yield return manager.StartRoutine(LoadAsync());
            if (IsLoaded)
            {
                yield return manager.StartRoutine(GetAssetSurrogate(assetPath).LoadAsync(loaded));
            }
        }

        /// <summary>
        /// A routine that opens the bundle without blocking, dependencies first; routines that want it at the
        /// same time wait for the first one's open. The outcome is read from the record.
        /// </summary>
        public IEnumerator LoadAsync()
        {
            if (IsLoaded)
            {
                request = null;
                IsLoading = false;
                yield break;
            }
            if (!IsLoading)
            {
                IsLoading = true;
                // The flag is cleared however the open ends, so that routines waiting for it always go on.
                try
                {
                    var opened = !FailsOnCycle();
                    foreach (var dependency in opened ? manager.GetAssetBundleDepends(name) : [])
                    {
                        yield return manager.StartRoutine(manager.LoadAssetBundleAsync(dependency));
                        if (!manager.IsAssetBundleLoaded(dependency))
                        {
                            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} load failed", dependency));
                            opened = false;
                            break;
                        }
                    }
                    if (opened && !IsLoaded)
                    {
                        if (request is null)
                        {
                            request = PackagedFiles.Current.FileExists(name)
                                ? AssetBundle.LoadFromFileAsync(FilePath())
                                : new AssetRequest<AssetBundle?>(() => null, runsInline: true);
                        }
                        var pending = request;
                        yield return pending;
                        // A synchronous open may have taken the request over meanwhile; then the bundle is open already.
                        if (request is not null && pending.Result is { } bundle)
                        {
                            Adopt(bundle);
                        }
                    }
                }
                finally
                {
                    request = null;
                    IsLoading = false;
                }
            }
            while (IsLoading)
            {
                yield return null;
            }
            request = null;
            IsLoading = false;
        }
    }
}
