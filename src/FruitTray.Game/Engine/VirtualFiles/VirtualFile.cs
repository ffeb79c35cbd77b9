/*
 * Holds one row of the virtual file table and derives its names once, in the constructor, so an
 * instance never changes afterwards. The virtual name, made of category and filename, is the key
 * under which the manager stores and finds the file. The real path is built in two steps: the
 * non-empty folder parts and the filename are joined, then the hash or md5 is worked into the
 * result. Path, resolution and language shape only the real side, so variants of one file share a
 * virtual name.
 */
namespace FruitTray.Game.Engine;

/// <summary>One file of the loaded virtual file table: its virtual name and its real place in the package.</summary>
public sealed class VirtualFile
{
    private readonly string path;
    private readonly string category;
    private readonly string resolution;
    private readonly string language;
    private readonly string filename;
    private readonly long size;
    private readonly string hash;
    private readonly string md5;
    private readonly string virtualName;
    private readonly string relativePath;
    private readonly string realPath;

    public VirtualFile(string path, string category, string resolution, string language, string filename, long size, string hash, string md5)
    {
        this.path = path;
        this.category = category;
        this.resolution = resolution;
        this.language = language;
        this.filename = filename;
        this.size = size;
        this.hash = hash;
        this.md5 = md5;
        // An empty category gives the bare filename, with no leading '/'.
        virtualName = FileUtility.PathCombine(category, filename);
        relativePath = JoinNonEmpty(path, resolution, language, filename);
        // The md5 is used only when there is no hash; with neither, the real path equals the
        // relative path.
        realPath = WithSuffix(relativePath, string.IsNullOrEmpty(hash) ? md5 : hash);
    }

    public string Path => path;
    public string Category => category;
    public string Resolution => resolution;
    public string Language => language;
    public string Filename => filename;
    public long Size => size;
    public string Hash => hash;
    public string Md5 => md5;
    public string VirtualName => virtualName;
    public string RelativePath => relativePath;
    public string RealPath => realPath;

    // Empty parts leave no folder and no doubled '/'.
    private static string JoinNonEmpty(params string[] parts)
    {
        var result = "";
        foreach (var part in parts)
        {
            if (!string.IsNullOrEmpty(part))
            {
                result = result.Length == 0 ? part : FileUtility.PathCombine(result, part);
            }
        }
        return result;
    }

    /// <summary>The suffix before the last '.' of the whole path ("{0}.{1}.{2}"), or after it without one.</summary>
    private static string WithSuffix(string relative, string suffix)
    {
        if (string.IsNullOrEmpty(suffix))
        {
            return relative;
        }
        // For example, "ui/a.b.png" with the suffix "1f" becomes "ui/a.b.1f.png", and "ui/data"
        // becomes "ui/data.1f".
        var dot = relative.LastIndexOf('.');
        return dot < 0
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}", relative, suffix)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}.{2}", relative[..dot], suffix, relative[(dot + 1)..]);
    }
}
