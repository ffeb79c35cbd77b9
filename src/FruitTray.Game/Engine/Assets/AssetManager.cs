using System.Collections;
using FruitTray.Game.Core;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Engine;

/// <summary>
/// Loads assets by path from the packaged bundles: the bundle list says which bundle holds each asset and
/// which bundles it needs; only bundles that the virtual file table lists count. Bundles are counted while
/// loads need them; assets are held only weakly, so whoever needs an asset keeps it, and a collection unloads
/// the bundles that neither a count nor a living asset holds.
/// </summary>
public partial class AssetManager : BaseManager, IAssetManager
{
    public const string ConfigFilename = "assetbundles/asset.json";

    public delegate void OnAssetLoaded(string assetPath);
    public delegate void OnAssetLoadError(string assetPath);
    public delegate void OnAssetLoadProgress(int total, int current);
    public delegate void OnAllAssetsLoaded();

    private readonly Dictionary<string, List<object>> persistentCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetBundleSurrogate> assetBundleCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetBundleEntryConfig> name2bundle = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> asset2bundle = new(StringComparer.Ordinal);

    // Bundles whose dependencies lead round to a bundle already on the way; they never open.
    private readonly HashSet<string> cyclicBundles = new(StringComparer.Ordinal);

    /// <summary>Stores the engine and reads the bundle list. Always true.</summary>
    public override bool Init(GameEngine engine)
    {
        base.Init(engine);
        ReadAssetConfig();
        return true;
    }

    /// <summary>Forgets the bundle list and reads it again.</summary>
    public void ReloadAssetConfig()
    {
        name2bundle.Clear();
        asset2bundle.Clear();
        cyclicBundles.Clear();
        ReadAssetConfig();
    }

    // ---- synchronous loads ----

    public virtual Template? GetPrefab(string assetPath) => LoadAsset<Template>(assetPath);

    public virtual Texture2D? GetTexture2D(string assetPath) => LoadAsset<Texture2D>(assetPath);

    public virtual Sprite? GetSprite(string assetPath) => LoadAsset<Sprite>(assetPath);

    public virtual AudioClip? GetAudioClip(string assetPath) => LoadAsset<AudioClip>(assetPath);

    public virtual object? GetAsset(string assetPath) => LoadAsset<object>(assetPath);

    /// <summary>The package holds no shaders (the renderer knows them by name), so this finds none.</summary>
    public Shader? GetShader(string assetPath) => LoadAsset<Shader>(assetPath);

    public virtual bool HasAsset(string assetPath) => asset2bundle.ContainsKey(AssetPaths.ToLookupForm(assetPath));

    /// <summary>Whether an object loaded for the path is still referenced (an empty record is made when missing).</summary>
    public virtual bool IsAssetLoaded(string assetPath)
    {
        var lookup = AssetPaths.ToLookupForm(assetPath);
        if (GetAssetBundleFilename(lookup) is not { } bundleName || !assetBundleCache.TryGetValue(bundleName, out var bundle))
        {
            return false;
        }
        return bundle.GetAssetSurrogate(lookup).IsLoaded;
    }

    /// <summary>The bundle file holding the path's asset and the asset's name in it, or null when no bundle lists it.</summary>
    public (string BundleFile, string AssetName)? LocateAsset(string assetPath)
    {
        var lookup = AssetPaths.ToLookupForm(assetPath);
        return GetAssetBundleFilename(lookup) is { } bundleName
            ? (AssetBundleSurrogate.FilePath(bundleName), AssetPaths.AssetNameOf(lookup))
            : null;
    }

    /// <summary>The name of the bundle holding a lower-case asset path, or null.</summary>
    public string? GetAssetBundleFilename(string assetPath) => asset2bundle.GetValueOrDefault(assetPath);

    /// <summary>The type in which the path's asset is loaded from its bundle, by its prefix.</summary>
    public static AssetKind GetAssetType(string assetPath) => AssetPaths.KindOf(assetPath);

    private T? LoadAsset<T>(string assetPath) where T : class
    {
        var lookup = AssetPaths.ToLookupForm(assetPath);
        if (GetAssetBundleFilename(lookup) is not { } bundleName)
        {
            EngineLog.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "cannot find assetBundleName for {0}", lookup));
            return null;
        }
        var result = GetAssetBundleSurrogate(bundleName).LoadAsset<T>(lookup);
        if (result is null)
        {
            EngineLog.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "cannot find asset for {0} at {1}", lookup, bundleName));
        }
        return result;
    }

    // ---- bundles by name ----

    /// <summary>The record of a bundle; a missing one is made (retaining its dependencies) and cached.</summary>
    public AssetBundleSurrogate GetAssetBundleSurrogate(string name)
    {
        if (!assetBundleCache.TryGetValue(name, out var record))
        {
            record = new AssetBundleSurrogate(name, this);
            assetBundleCache[name] = record;
            record.RetainDependencies();
        }
        return record;
    }

    /// <summary>The bundle's direct dependencies as listed; an empty list when it has none.</summary>
    public List<string> GetAssetBundleDepends(string name) =>
        name2bundle.TryGetValue(name, out var entry) && entry.depend is not null ? entry.depend : [];

    public bool LoadAssetBundle(string name) => GetAssetBundleSurrogate(name).Load();

    public bool IsAssetBundleLoaded(string name) => GetAssetBundleSurrogate(name).IsLoaded;

    public void RetainAssetBundleByAsset(string assetPath)
    {
        if (GetAssetBundleFilename(AssetPaths.ToLookupForm(assetPath)) is { } bundleName)
        {
            GetAssetBundleSurrogate(bundleName).Retain();
        }
    }

    public void ReleaseAssetBundleByAsset(string assetPath)
    {
        if (GetAssetBundleFilename(AssetPaths.ToLookupForm(assetPath)) is { } bundleName
            && assetBundleCache.TryGetValue(bundleName, out var record))
        {
            record.Release();
        }
    }

    /// <summary>Unloads a bundle (with what was loaded from it) unless it is alive; its dependencies lose a count.</summary>
    public void UnloadAssetBundle(string name, bool force)
    {
        if (!assetBundleCache.TryGetValue(name, out var record) || (!force && record.IsAlive))
        {
            return;
        }
        record.Unload();
        assetBundleCache.Remove(name);
        foreach (var dependency in record.RetainedDependencies)
        {
            if (GetAssetBundleSurrogate(dependency).Release())
            {
                UnloadAssetBundle(dependency, false);
            }
        }
    }

    /// <summary>Unloads every bundle record that is no longer alive.</summary>
    public void Collect()
    {
        foreach (var name in assetBundleCache.Keys.ToList())
        {
            if (assetBundleCache.TryGetValue(name, out var record) && !record.IsAlive)
            {
                UnloadAssetBundle(name, false);
            }
        }
    }

    /// <summary>Runs a collection as a routine (see <see cref="WaitForGarbageCollect"/>), then the callback.</summary>
    public virtual void GarbageCollect(OnAllAssetsLoaded? onComplete = null) => StartRoutine(GarbageCollectRoutine(onComplete));

    private IEnumerator GarbageCollectRoutine(OnAllAssetsLoaded? onComplete)
    {
        yield return new WaitForGarbageCollect(this);
        onComplete?.Invoke();
    }

    // ---- persistent bundles ----

    /// <summary>Opens the bundle "assetbundles/" + name, loads all its assets and holds them and a count for good.</summary>
    public void LoadAssetBundlePersistent(string name)
    {
        var key = PersistentKey(name);
        if (persistentCache.ContainsKey(key) || !LoadAssetBundle(key))
        {
            return;
        }
        var record = GetAssetBundleSurrogate(key);
        persistentCache[key] = record.LoadAllAssets();
        record.Retain();
    }

    /// <summary>Lets go of a persistent bundle; the next collection unloads it once it is dead.</summary>
    public void ClearPersistentBundle(string name)
    {
        var key = PersistentKey(name);
        if (persistentCache.Remove(key))
        {
            GetAssetBundleSurrogate(key).referenceCount -= 1;
        }
    }

    private string PersistentKey(string name) =>
        engine?.fileManager?.GetRealPathByVirtualName("assetbundles/" + name) ?? "";

    internal bool IsInCycle(string bundleName) => cyclicBundles.Contains(bundleName);
}
