namespace FruitTray.Platform.Assets;

/// <summary>
/// The rules by which asset paths are formed, shared by the asset packer and the running game, so both
/// agree on where an asset lives: paths are relative, '/'-separated, matched in lower case and begin with
/// their kind ("prefab", "sprite", "texture", "audio", "shader", "anim"). An asset is found inside its bundle by the
/// last segment of its path, and each folder of asset paths is one bundle, so equal file names in different
/// folders never meet in one bundle.
/// </summary>
public static class AssetPaths
{
    /// <summary>The packaged folder of the bundles and of their list.</summary>
    public const string BundleFolder = "assetbundles";

    /// <summary>The file extension of a bundle file.</summary>
    public const string BundleExtension = ".bundle";

    /// <summary>The source folders under the authored assets and the asset path prefix each gives.</summary>
    public static IReadOnlyList<(string SourceFolder, string PathPrefix)> SourceRoots { get; } =
    [
        ("Prefabs", "prefab"),
        ("Atlases", "prefab/Atlas"),
        ("Textures", "texture"),
        ("Sprites", "sprite"),
        ("Audio", "audio"),
        ("Animations", "anim"),
    ];

    // Compared in this order; the first prefix that begins the path decides.
    private static readonly (string Prefix, AssetKind Kind)[] KindPrefixes =
    [
        ("prefab/Atlas", AssetKind.Atlas),
        ("prefab", AssetKind.Template),
        ("sprite", AssetKind.Sprite),
        ("texture", AssetKind.Texture),
        ("audio", AssetKind.AudioClip),
        ("shader", AssetKind.Shader),
        ("anim", AssetKind.AnimationClip),
    ];

    /// <summary>
    /// The kind an asset path asks for: the first of "prefab/Atlas", "prefab", "sprite", "texture", "audio",
    /// "shader", "anim" that begins it, without regard to case (plain text starts: "sprite" also begins "spritesheet/").
    /// An empty path, or one with none of these, asks for any asset.
    /// </summary>
    public static AssetKind KindOf(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return AssetKind.Any;
        }
        foreach (var (prefix, kind) in KindPrefixes)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            {
                return kind;
            }
        }
        return AssetKind.Any;
    }

    /// <summary>The form in which asset paths are listed and looked up: lower case (invariant).</summary>
    public static string ToLookupForm(string path) => path.ToLowerInvariant();

    /// <summary>The name of an asset inside its bundle: the part after the last '/', the whole path without one.</summary>
    public static string AssetNameOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }

    /// <summary>
    /// The bundle that holds an asset: its folder in lookup form (the path itself for a path without a folder),
    /// as a file below <see cref="BundleFolder"/>, for example "prefab/ui/mainpanel.bundle".
    /// </summary>
    public static string BundleFileOf(string path)
    {
        var lookup = ToLookupForm(path);
        var slash = lookup.LastIndexOf('/');
        return (slash < 0 ? lookup : lookup[..slash]) + BundleExtension;
    }

    /// <summary>
    /// The asset path of an authored source file, given relative to the authored assets folder with '/'
    /// separators: its source root replaced by the root's prefix and its extension dropped; null for a
    /// file under no source root. An atlas is a folder: "Atlases/Name/..." gives "prefab/Atlas/Name".
    /// </summary>
    public static string? FromSource(string relativeSourcePath)
    {
        var normalized = relativeSourcePath.Replace('\\', '/');
        foreach (var (folder, prefix) in SourceRoots)
        {
            if (!normalized.StartsWith(folder + "/", StringComparison.Ordinal))
            {
                continue;
            }
            var rest = normalized[(folder.Length + 1)..];
            if (prefix == "prefab/Atlas")
            {
                var slash = rest.IndexOf('/', StringComparison.Ordinal);
                return slash <= 0 ? null : prefix + "/" + rest[..slash];
            }
            var dot = rest.LastIndexOf('.');
            var lastSlash = rest.LastIndexOf('/');
            return prefix + "/" + (dot > lastSlash ? rest[..dot] : rest);
        }
        return null;
    }
}
