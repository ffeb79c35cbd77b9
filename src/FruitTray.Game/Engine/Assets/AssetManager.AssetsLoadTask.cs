using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace FruitTray.Game.Engine;

public partial class AssetManager
{
    /// <summary>
    /// One list load: its bundles are counted from creation to its end; it runs one asset task per path on a
    /// pool of its own (4 at once) and ends at completion or at the first failure.
    /// </summary>
    public sealed class AssetsLoadTask : Task
    {
        private const int MaxRunningAssets = 4;

        private readonly AssetManager manager;
        private readonly List<string> assetPaths;
        private readonly TaskPool taskPool = new(MaxRunningAssets);
        private readonly OnAssetLoaded? onLoad;
        private readonly OnAssetLoadProgress? onProgress;
        private readonly OnAssetLoadError? onError;
        private readonly OnAllAssetsLoaded? onComplete;
        private readonly int total;
        private int current;

        public AssetsLoadTask(AssetManager manager, List<string>? assetPaths, OnAssetLoaded? onLoad, OnAssetLoadProgress? onProgress,
            OnAllAssetsLoaded? onComplete, OnAssetLoadError? onError)
        {
            this.manager = manager;
            this.assetPaths = assetPaths ?? [];
            this.onLoad = onLoad;
            this.onProgress = onProgress;
            this.onComplete = onComplete;
            this.onError = onError;
            total = this.assetPaths.Count;
            IsDone = false;
            RetainAssetBundles();
        }

        internal bool IsEmpty => total <= 0;

        /// <summary>Queues one asset task per path and starts the pumping routine; an empty list completes here.</summary>
        public override void Start()
        {
            if (total <= 0)
            {
                onComplete?.Invoke();
                IsDone = true;
                return;
            }
            foreach (var path in assetPaths)
            {
                taskPool.AddTask(new AssetLoadTask(manager, path, OnAssetLoad, OnAssetError));
            }
            if (manager.StartRoutine(LoadAssets()) is null)
            {
                EngineLog.Error("asset list load cannot run: the engine has no live scene behaviour");
                OnAssetError(assetPaths[0]);
            }
        }

        private IEnumerator LoadAssets()
        {
            onProgress?.Invoke(total, 0);
            while (!IsDone)
            {
                taskPool.Update();
                yield return null;
            }
        }

        public void OnAssetLoad(string assetPath)
        {
            onLoad?.Invoke(assetPath);
            current++;
            onProgress?.Invoke(total, current);
            if (current < total)
            {
                return;
            }
            if (!IsDone)
            {
                ReleaseAssetBundles();
            }
            onComplete?.Invoke();
            IsDone = true;
        }

        public void OnAssetError(string assetPath)
        {
            if (!IsDone)
            {
                ReleaseAssetBundles();
            }
            onError?.Invoke(assetPath);
            IsDone = true;
        }

        public void RetainAssetBundles()
        {
            foreach (var path in assetPaths)
            {
                manager.RetainAssetBundleByAsset(path);
            }
        }

        public void ReleaseAssetBundles()
        {
            foreach (var path in assetPaths)
            {
                manager.ReleaseAssetBundleByAsset(path);
            }
        }
    }

    /// <summary>One asset of a list load: its bundle and the asset, then the skeleton data of a template.</summary>
    public sealed class AssetLoadTask(AssetManager? manager, string assetPath, OnAssetLoaded onLoaded, OnAssetLoadError onError) : Task
    {
        public override void Start()
        {
            if (manager?.StartRoutine(LoadAsset()) is null)
            {
                Fail();
            }
        }

        private IEnumerator LoadAsset()
        {
            if (manager is null || string.IsNullOrEmpty(assetPath))
            {
                // A path the list load could never finish: reported as a failure, so the list load ends.
                EngineLog.Error("cannot load an empty asset path");
                Fail();
                yield break;
            }
            // Held until the callback has taken the asset: the records know it only weakly.
            var loaded = new StrongBox<object?>();
            yield return manager.StartRoutine(manager.LoadAssetAsync(assetPath, loaded));
            if (!manager.IsAssetLoaded(assetPath))
            {
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "asset {0} failed to load: {1}", assetPath, manager.DescribeLoadFailure(assetPath)));
                Fail();
                yield break;
            }
            // Only the lower-case spelling asks for the skeleton preparation, as the paths are written.
            if (assetPath.StartsWith("prefab/", StringComparison.Ordinal)
                && manager.GetPrefab(assetPath)?.Prototype.GetComponentInChildren<Platform.Assets.ISkeletonAnimation>(includeInactive: true) is { SkeletonData: { } skeletonData })
            {
                yield return skeletonData.PrepareAsync();
            }
            onLoaded(assetPath);
            GC.KeepAlive(loaded.Value);
            IsDone = true;
        }

        private void Fail()
        {
            onError(assetPath);
            IsDone = true;
        }
    }
}
