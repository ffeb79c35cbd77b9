using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Assets;

/// <summary>
/// An open bundle file: named assets that are read and decoded on demand. Loading the same name again gives
/// the same object while it lives. Unloading closes the bundle and, when asked, destroys what was loaded from it.
/// </summary>
public sealed class AssetBundle : Asset
{
    private readonly string _filePath;
    private readonly Dictionary<string, BundleEntryLocation> _directory;
    private readonly Dictionary<string, WeakReference<object>> _loaded = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    private AssetBundle(string filePath, Dictionary<string, BundleEntryLocation> directory) : base(Path.GetFileName(filePath))
    {
        _filePath = filePath;
        _directory = directory;
    }

    /// <summary>Finds an asset of the package by path for references of templates in this bundle; set by its owner.</summary>
    public Func<string, object?>? ReferenceResolver { get; set; }

    public IReadOnlyCollection<string> AssetNames => _directory.Keys;

    public bool Contains(string name) => _directory.ContainsKey(name);

    /// <summary>Opens a bundle file; null when it is missing or not a bundle (the latter is logged).</summary>
    public static AssetBundle? LoadFromFile(string filePath) => File.Exists(filePath) ? Open(filePath, logsFailure: true) : null;

    /// <summary>Opens a bundle file; null, without a log line, when it is missing or not a bundle.</summary>
    internal static AssetBundle? OpenQuietly(string filePath) => Open(filePath, logsFailure: false);

    private static AssetBundle? Open(string filePath, bool logsFailure)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            return new AssetBundle(filePath, BundleFile.ReadDirectory(stream));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (logsFailure)
            {
                Log.Error("bundle file " + filePath + " cannot be opened", exception);
            }
            return null;
        }
    }

    /// <summary>Opens a bundle file without blocking the frame.</summary>
    public static AssetRequest<AssetBundle?> LoadFromFileAsync(string filePath) => new(() => LoadFromFile(filePath));

    /// <summary>The asset of that name when it answers the asked kind; null otherwise or once unloaded.</summary>
    public object? LoadAsset(string name, AssetKind kind)
    {
        if (IsDestroyed || !_directory.TryGetValue(name, out var location) || !AssetDecoders.Answers(kind, location.Kind))
        {
            return null;
        }
        lock (_gate)
        {
            if (_loaded.TryGetValue(name, out var previous) && previous.TryGetTarget(out var living) && AssetObjects.IsAlive(living))
            {
                return living;
            }
        }
        var asset = Decode(location);
        if (asset is null)
        {
            return null;
        }
        lock (_gate)
        {
            // Two loads racing on workers keep the first object that was registered.
            if (_loaded.TryGetValue(name, out var previous) && previous.TryGetTarget(out var living) && AssetObjects.IsAlive(living))
            {
                return living;
            }
            _loaded[name] = new WeakReference<object>(asset);
        }
        return asset;
    }

    /// <summary>Loads an asset without blocking the frame.</summary>
    public AssetRequest<object?> LoadAssetAsync(string name, AssetKind kind) => new(() => LoadAsset(name, kind));

    /// <summary>Every asset of the bundle in its stored kind.</summary>
    public object[] LoadAllAssets() =>
        _directory.Keys.Select(name => LoadAsset(name, AssetKind.Any)).OfType<object>().ToArray();

    /// <summary>Closes the bundle; with <paramref name="unloadAllLoadedObjects"/> destroys the objects loaded from it.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            List<object> living = [];
            lock (_gate)
            {
                foreach (var reference in _loaded.Values)
                {
                    if (reference.TryGetTarget(out var asset))
                    {
                        living.Add(asset);
                    }
                }
                _loaded.Clear();
            }
            living.ForEach(AssetObjects.Destroy);
        }
        Destroy();
    }

    internal object? ResolveReference(string path) => ReferenceResolver?.Invoke(path);

    /// <summary>The picture (texture, sprite or atlas) of that name read and decoded; null for another kind or a name
    /// the bundle does not hold. Throws what keeps it from being read or decoded.</summary>
    internal object? ReadAndDecodePicture(string name) =>
        _directory.TryGetValue(name, out var location) && location.Kind is BundleEntryKind.Texture or BundleEntryKind.Sprite or BundleEntryKind.Atlas
            ? ReadAndDecode(location)
            : null;

    private object ReadAndDecode(BundleEntryLocation location)
    {
        byte[] payload;
        using (var stream = File.OpenRead(_filePath))
        {
            payload = BundleFile.ReadPayload(stream, location);
        }
        return AssetDecoders.Decode(location.Kind, location.Name, payload, this);
    }

    private object? Decode(BundleEntryLocation location)
    {
        try
        {
            return PicturePrefetch.TryTake(_filePath, location.Name, out var decodedAhead) ? decodedAhead : ReadAndDecode(location);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error("asset " + location.Name + " of bundle " + Name + " cannot be loaded", exception);
            return null;
        }
    }
}
