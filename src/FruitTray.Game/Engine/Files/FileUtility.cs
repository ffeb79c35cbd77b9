using System.Text;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

/// <summary>
/// Reading packaged files through the packaged-files reader, managing files and folders of the file system
/// (the game's writable folders), and joining and normalising paths.
/// </summary>
public static class FileUtility
{
    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    // ---- packaged files ----

    public static bool IsFileExist(string filename)
    {
        var exists = PackagedFiles.Current.FileExists(filename);
        EngineLog.Info("GameTarn IsFileExist " + filename + " ret : " + EngineLog.Flag(exists));
        return exists;
    }

    /// <summary>The whole packaged file; a missing file throws <see cref="FileNotFoundException"/>.</summary>
    public static byte[] ReadBytesFromFile(string filename)
    {
        var files = PackagedFiles.Current;
        EngineLog.Info("GameTarn ReadBytesFromFile  isFileExist " + filename + " ret : " + EngineLog.Flag(files.FileExists(filename)));
        return files.ReadAllBytes(filename);
    }

    /// <summary>The packaged file decoded as UTF-8; a byte-order mark stays in the text as U+FEFF.</summary>
    public static string ReadTextFromFile(string filename) => Encoding.UTF8.GetString(ReadBytesFromFile(filename));

    public static string DecodeTextFromFile(string filename) => ReadTextFromFile(filename);

    public static string GetFileMD5(string filename) => Crypto.md5bytes(ReadBytesFromFile(filename));

    public static void CopyFile(string srcFilename, string dstFilename) =>
        File.WriteAllBytes(dstFilename, ReadBytesFromFile(srcFilename));

    public static bool IsDirectoryExist(string path) => PackagedFiles.Current.DirectoryExists(path);

    // ---- file system ----

    public static bool WriteBytesToFile(byte[] content, string filename, bool flush)
    {
        try
        {
            checkDirectory(filename);
            File.WriteAllBytes(filename, content);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error(exception.ToString());
            return false;
        }
    }

    public static bool WriteTextToFile(string content, string filename, bool flush) =>
        WriteBytesToFile(Utf8NoMark.GetBytes(content), filename, flush);

    /// <summary>Creates the folder of the file (with missing parents) when it is missing.</summary>
    public static void checkDirectory(string filename)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filename));
        if (!string.IsNullOrEmpty(folder))
        {
            CreateDirectory(folder);
        }
    }

    public static bool CreateDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path);
        }
        return true;
    }

    public static void DeleteFile(string filename) => File.Delete(filename);

    /// <summary>Moves the file to the new name, replacing a file there; false (logged) when the move fails.</summary>
    public static bool RenameFile(string filename, string newFilename)
    {
        try
        {
            // Replacing in one move: a missing or locked source leaves the existing target in place.
            File.Move(filename, newFilename, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error(exception.ToString());
            return false;
        }
    }

    public static void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Deletes everything inside the folder; the folder itself stays.</summary>
    public static void ClearDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            return;
        }
        foreach (var file in Directory.GetFiles(path))
        {
            File.Delete(file);
        }
        foreach (var folder in Directory.GetDirectories(path))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static void RemoveDirectory(string path) => Directory.Delete(path, recursive: true);

    public static void DeleteAppData() => DeleteDirectory(ApplicationFolders.Current.PersistentDataPath);

    public static void CopyDirectory(string SourcePath, string DestinationPath)
    {
        foreach (var folder in Directory.GetDirectories(SourcePath, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(folder.Replace(SourcePath, DestinationPath, StringComparison.Ordinal));
        }
        foreach (var file in Directory.GetFiles(SourcePath, "*.*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(SourcePath, DestinationPath, StringComparison.Ordinal), overwrite: true);
        }
    }

    public static List<FileEntry> ListFiles(string path, bool recursive) =>
        Directory.GetFiles(path, "*", Depth(recursive))
            .Select(file => new FileEntry(file, Path.GetFileName(file), File.GetCreationTimeUtc(file).ToFileTimeUtc()))
            .ToList();

    public static List<FileEntry> ListDirectorys(string path, bool recursive) =>
        Directory.GetDirectories(path, "*", Depth(recursive))
            .Select(folder => new FileEntry(folder, Path.GetFileName(folder), Directory.GetCreationTimeUtc(folder).ToFileTimeUtc()))
            .ToList();

    /// <summary>Whole seconds (cut toward zero) from 1970-01-01 UTC to the file's last write.</summary>
    public static long GetLastWriteTime(string filePath) =>
        (long)(File.GetLastWriteTimeUtc(filePath) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The size of a file of the file system in bytes.</summary>
    public static long GetFileSize(string filename) => new FileInfo(filename).Length;

    public static bool IsAbsolutePath(string path) => false;

    // ---- paths ----

    /// <summary>
    /// Joins parts with '/': one is added after the text built so far unless it already ends in '/';
    /// an empty part adds nothing more (so an empty last part leaves a trailing '/').
    /// </summary>
    public static string PathCombine(string root, params string?[] paths)
    {
        var builder = new StringBuilder(root);
        foreach (var part in paths)
        {
            if (builder.Length > 0)
            {
                if (builder[^1] != '/')
                {
                    builder.Append('/');
                }
                if (string.IsNullOrEmpty(part))
                {
                    continue;
                }
            }
            builder.Append(part);
        }
        return builder.ToString();
    }

    public static string Normalize(string path) => path.Replace('\\', '/');

    public static string GetFullPath(string path) => Normalize(Path.GetFullPath(path));

    public static string GetDirectoryName(string path) => Normalize(Path.GetDirectoryName(path) ?? "");

    private static SearchOption Depth(bool recursive) =>
        recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
}
