using FruitTray.Platform.Assets;

namespace FruitTray.Packer;

/// <summary>One asset to pack: its path, what it becomes in the bundle, and the authored files it is made from.</summary>
internal sealed record AssetSource(string AssetPath, BundleEntryKind Kind, IReadOnlyList<string> Files)
{
    public string LookupPath => AssetPaths.ToLookupForm(AssetPath);

    public string BundleFile => AssetPaths.BundleFileOf(AssetPath);

    public string EntryName => AssetPaths.AssetNameOf(LookupPath);
}
