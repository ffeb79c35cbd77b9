using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Assets;

/// <summary>
/// Reads the files shipped with the game: a read-only folder beside the executable, addressed by
/// '/'-separated paths relative to its root. A path that is rooted or climbs out of the root is refused.
/// </summary>
public sealed class PackagedFiles
{
    /// <summary>The name of the packaged folder beside the executable, written by the asset packer.</summary>
    public const string FolderName = "packaged";

    private static readonly Ambient<PackagedFiles> InForce = new(() => new PackagedFiles(DefaultRoot));

    public PackagedFiles(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.GetFullPath(root).Replace('\\', '/');
    }

    /// <summary>The absolute root folder, '/'-separated.</summary>
    public string Root { get; }

    /// <summary>The default package: the packaged folder beside the running executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>
    /// The package the running code reads: the one set for the current flow of execution by <see cref="Use"/>,
    /// else the process-wide one (<see cref="SetProcessCurrent"/>), else the default package.
    /// </summary>
    public static PackagedFiles Current => InForce.Current;

    /// <summary>Makes a package the process-wide current one (the host does this at start).</summary>
    public static void SetProcessCurrent(PackagedFiles files) => InForce.SetProcess(files);

    /// <summary>Makes a package current for this flow of execution until the result is disposed (tests).</summary>
    public static IDisposable Use(PackagedFiles files) => InForce.Use(files);

    /// <summary>
    /// The reader's join of a root and a relative path: one '/' between them unless the root already ends
    /// in a separator.
    /// </summary>
    public static string Join(string root, string relativePath) =>
        root.EndsWith('/') || root.EndsWith('\\') ? root + relativePath : root + "/" + relativePath;

    public bool FileExists(string relativePath) => TryResolve(relativePath, out var full) && File.Exists(full);

    public bool DirectoryExists(string relativePath) => TryResolve(relativePath, out var full) && Directory.Exists(full);

    /// <summary>All bytes of a packaged file; throws <see cref="FileNotFoundException"/> when it is missing.</summary>
    public byte[] ReadAllBytes(string relativePath) => File.ReadAllBytes(Resolve(relativePath));

    /// <summary>The absolute path of a packaged file; throws for a path outside the package.</summary>
    public string Resolve(string relativePath)
    {
        if (!TryResolve(relativePath, out var full))
        {
            throw new FileNotFoundException($"'{relativePath}' is not a path inside the package", relativePath);
        }
        return full;
    }

    private bool TryResolve(string relativePath, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrEmpty(relativePath) || Path.IsPathRooted(relativePath))
        {
            return false;
        }
        var candidate = Path.GetFullPath(Path.Combine(Root, relativePath)).Replace('\\', '/');
        if (candidate != Root && !candidate.StartsWith(Root + "/", StringComparison.Ordinal))
        {
            return false;
        }
        fullPath = candidate;
        return true;
    }
}
