using System.Collections;
using System.Globalization;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

public partial class AssetManager
{
    /// <summary>The record of one bundle: its open state, its count and its asset records.</summary>
    public sealed partial class AssetBundleSurrogate
    {
        private readonly string name;
        private readonly AssetManager manager;
        private readonly Dictionary<string, AssetSurrogate> assetCache = new(StringComparer.Ordinal);
        private readonly List<string> retainedDependencies = [];
        private AssetRequest<AssetBundle?>? request;
        private AssetBundle? assetBundle;
        internal int referenceCount;

        internal AssetBundleSurrogate(string name, AssetManager manager)
        {
            this.name = name;
            this.manager = manager;
        }

        public string Name => name;

        public int ReferenceCount => referenceCount;

        public bool IsLoading { get; private set; }

        /// <summary>The bundle is open.</summary>
        public bool IsLoaded => AssetObjects.IsAlive(assetBundle);

        /// <summary>Alive while an open is pending, the count is not 0, or an asset record still holds its object.</summary>
        public bool IsAlive
        {
            get
            {
                if (request is not null || referenceCount != 0)
                {
                    return true;
                }
                foreach (var path in assetCache.Where(pair => !pair.Value.IsLoaded).Select(pair => pair.Key).ToList())
                {
                    assetCache.Remove(path);
                }
                return assetCache.Count > 0;
            }
        }

        internal AssetBundle? Bundle => assetBundle;

        internal IReadOnlyList<string> RetainedDependencies => retainedDependencies;

        public void Retain() => referenceCount++;

        /// <summary>One count less; true when the count is now 0 or less and no asset record is left.</summary>
        public bool Release()
        {
            referenceCount--;
            return referenceCount <= 0 && assetCache.Count == 0;
        }

        /// <summary>The asset record of a lower-case path; made when missing.</summary>
        public AssetSurrogate GetAssetSurrogate(string assetPath)
        {
            if (!assetCache.TryGetValue(assetPath, out var record))
            {
                record = new AssetSurrogate(this, assetPath);
                assetCache[assetPath] = record;
            }
            return record;
        }

        /// <summary>Opens the bundle now, dependencies first; false when it or a dependency does not open.</summary>
        public bool Load()
        {
            if (!IsLoaded)
            {
                if (FailsOnCycle())
                {
                    return false;
                }
                foreach (var dependency in manager.GetAssetBundleDepends(name))
                {
                    if (!manager.LoadAssetBundle(dependency))
                    {
                        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} load failed", dependency));
                        return false;
                    }
                }
                var bundle = request is not null ? request.Result : OpenFile();
                if (bundle is not null)
                {
                    Adopt(bundle);
                }
            }
            IsLoading = false;
            request = null;
            return IsLoaded;
        }

        /// <summary>Every asset of the open bundle, loaded at once.</summary>
        internal List<object> LoadAllAssets() => assetBundle?.LoadAllAssets().ToList() ?? [];

        /// <summary>The asset of a lower-case path when the bundle opens and the asset is of the asked kind.</summary>
        internal T? LoadAsset<T>(string assetPath) where T : class
        {
            if (!Load())
            {
                return null;
            }
            return GetAssetSurrogate(assetPath).Load() as T;
        }

        /// <summary>Why an asset of a lower-case path did not come from this bundle.</summary>
        internal string DescribeLoadFailure(string assetPath)
        {
            if (!IsLoaded)
            {
                return PackagedFiles.Current.FileExists(name)
                    ? string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} did not open", name)
                    : string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} is not in the packaged files ({1})", name, FilePath());
            }
            var assetName = AssetPaths.AssetNameOf(assetPath);
            return assetBundle!.Contains(assetName)
                ? string.Format(CultureInfo.InvariantCulture, "asset {0} of AssetBundle {1} did not load as {2}", assetName, name, GetAssetType(assetPath))
                : string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} has no asset {1}", name, assetName);
        }

        /// <summary>Closes the bundle with everything loaded from it.</summary>
        internal void Unload()
        {
            assetBundle?.Unload(true);
            assetBundle = null;
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} unloaded", name));
        }

        internal void RetainDependencies()
        {
            if (manager.IsInCycle(name))
            {
                return; // a cycle would make records without end; such a bundle never opens anyway
            }
            foreach (var dependency in manager.GetAssetBundleDepends(name))
            {
                manager.GetAssetBundleSurrogate(dependency).Retain();
                retainedDependencies.Add(dependency);
            }
        }

        private bool FailsOnCycle()
        {
            if (!manager.IsInCycle(name))
            {
                return false;
            }
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} load failed: its dependencies form a cycle", name));
            return true;
        }

        // The packaged-files root joined with the name; a name that leads outside the package opens nothing.
        internal static string FilePath(string name) => FileUtility.PathCombine(PackagedFiles.Current.Root, name);

        private string FilePath() => FilePath(name);

        private AssetBundle? OpenFile()
        {
            var path = FilePath();
            EngineLog.Info("GameTarn LoadFromFile full path " + path);
            return PackagedFiles.Current.FileExists(name) ? AssetBundle.LoadFromFile(path) : null;
        }

        private void Adopt(AssetBundle bundle)
        {
            bundle.ReferenceResolver = manager.GetAsset;
            assetBundle = bundle;
        }
    }
}
