using FruitTray.Platform.Assets;

namespace FruitTray.Platform.Scene.Templates;

/// <summary>
/// A template asset: a node tree from which scene objects are made. Its prototype, the tree built as game
/// objects in a world of its own where nothing wakes or updates, is made on first use on the main thread;
/// instances are copies of it. Assets its fields refer to are resolved then and held as long as the template.
/// </summary>
public sealed class Template : Asset
{
    private readonly Func<string, object?> _resolveAsset;
    private readonly Dictionary<string, object?> _referencedAssets = new(StringComparer.Ordinal);
    private GameObject? _prototype;

    /// <param name="name">The asset's name.</param>
    /// <param name="root">The node tree.</param>
    /// <param name="resolveAsset">Finds an asset of the package by path, for asset references of fields.</param>
    public Template(string name, TemplateNode root, Func<string, object?> resolveAsset) : base(name)
    {
        Root = root;
        _resolveAsset = resolveAsset;
    }

    public TemplateNode Root { get; }

    /// <summary>The built tree; instances are copies of it. Throws when the template has been destroyed.</summary>
    public GameObject Prototype
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDestroyed, this);
            return _prototype ??= TemplateBuilder.Build(Root, new SceneGraph(runsLifecycle: false), ResolveAsset);
        }
    }

    /// <summary>A new instance under the parent, or at a root of the current world.</summary>
    public GameObject Instantiate(Transform? parent = null, bool worldPositionStays = false) =>
        EngineObject.Instantiate(Prototype, parent, worldPositionStays);

    protected override void OnDestroy()
    {
        if (_prototype is not null)
        {
            EngineObject.DestroyImmediate(_prototype);
            _prototype = null;
        }
        _referencedAssets.Clear();
    }

    private object? ResolveAsset(string path)
    {
        if (!_referencedAssets.TryGetValue(path, out var asset))
        {
            asset = _resolveAsset(path);
            _referencedAssets[path] = asset;
        }
        return asset;
    }
}
