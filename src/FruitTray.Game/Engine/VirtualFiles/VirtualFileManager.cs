using FruitTray.Platform.Json;
using FruitTray.Game.Core;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

/// <summary>
/// The packaged virtual file table (virtual names mapped to real packaged paths, filtered by the engine's
/// resolution and language) and the game's writable folders.
/// </summary>
public class VirtualFileManager : BaseManager, IFileManager
{
    private readonly string assetPath = "assets";
    private readonly string writablePath;
    private readonly string cachePath;
    private readonly string userDataPath;
    private readonly string errorLogPath;
    private readonly string statsLogPath;
    private readonly string tempPath;
    private readonly Dictionary<string, VirtualFile> virtualTable = new(StringComparer.Ordinal);

    public VirtualFileManager()
    {
        var folders = ApplicationFolders.Current;
        writablePath = FileUtility.GetFullPath(folders.PersistentDataPath);
        cachePath = FileUtility.PathCombine(writablePath, "Caches");
        userDataPath = FileUtility.PathCombine(writablePath, "Data");
        errorLogPath = FileUtility.PathCombine(writablePath, "Error");
        statsLogPath = FileUtility.PathCombine(writablePath, "Stats");
        tempPath = FileUtility.GetFullPath(folders.TemporaryCachePath);
    }

    public string AssetPath => assetPath;
    public string CachePath => cachePath;
    public string TempPath => tempPath;
    public string UserDataPath => userDataPath;
    public string ErrorLogPath => errorLogPath;
    public string StatsLogPath => statsLogPath;
    public string WritablePath => writablePath;

    /// <summary>Creates the writable folders and reads the table named by "fingerprint.json".</summary>
    public override bool Init(GameEngine engine)
    {
        this.engine = engine;
        foreach (var folder in new[] { cachePath, tempPath, userDataPath, errorLogPath, statsLogPath, writablePath })
        {
            FileUtility.CreateDirectory(folder);
        }
        if (!FileUtility.IsFileExist(FingerPrint.Filename))
        {
            EngineLog.Error("fingerprint doesnt exist");
            engine.addStartFailure($"{FingerPrint.Filename} is missing");
            return false;
        }
        var text = FileUtility.ReadTextFromFile(FingerPrint.Filename);
        EngineLog.Info("GameTarn fpStr: " + text);
        var tableName = "";
        try
        {
            if (JsonRecords.Read<FingerPrint>(text) is not { md5.Length: > 0 } fingerPrint)
            {
                engine.addStartFailure($"{FingerPrint.Filename} is empty or names no virtual file table");
                return false;
            }
            tableName = fingerPrint.GetTableFilename();
            LoadVirtualTable(VirtualFileTableConfig.CreateFromFile(tableName));
        }
        catch (System.Text.Json.JsonException exception)
        {
            // An unreadable fingerprint or table leaves the table empty, as a missing one does, but says so.
            EngineLog.Error("virtual file table cannot be read: " + exception.Message);
            engine.addStartFailure(tableName.Length == 0
                ? $"{FingerPrint.Filename} cannot be read: {exception.Message}"
                : $"the virtual file table {tableName} cannot be read: {exception.Message}");
            return false;
        }
        if (virtualTable.Count == 0)
        {
            engine.addStartFailure($"the virtual file table {tableName} named by {FingerPrint.Filename} is missing or lists no file");
            return false;
        }
        return true;
    }

    public void LoadVirtualTable(string filename) => LoadVirtualTable(VirtualFileTableConfig.CreateFromFile(filename));

    /// <summary>Adds the files of the groups meant for the engine's resolution and language.</summary>
    public void LoadVirtualTable(VirtualFileTableConfig config)
    {
        foreach (var group in config.layout)
        {
            if (!IsGroupTaken(group))
            {
                continue;
            }
            foreach (var entry in group.file)
            {
                AddVirtualFile(group.path, group.category, group.resolution, group.language, entry.filename, entry.size, entry.hash, entry.md5);
            }
        }
    }

    public void ClearTable() => virtualTable.Clear();

    /// <summary>Adds one file under its virtual name, unfiltered; a repeated name is logged and the first kept.</summary>
    public void AddVirtualFile(string path, string category, string resolution, string language, string filename, long size, string hash, string md5)
    {
        var file = new VirtualFile(path, category, resolution, language, filename, size, hash, md5);
        if (!virtualTable.TryAdd(file.VirtualName, file))
        {
            EngineLog.Error("virtual file " + file.VirtualName + " is listed twice; " + file.RealPath + " is ignored");
        }
    }

    public VirtualFile? GetVirtualFileByVirtualName(string virtualName) =>
        virtualTable.GetValueOrDefault(virtualName);

    public string GetRealPathByVirtualName(string virtualName) =>
        GetVirtualFileByVirtualName(virtualName)?.RealPath ?? "";

    public List<VirtualFile> FindFilesByCategory(string category) =>
        virtualTable.Values.Where(file => file.Category == category).ToList();

    /// <summary>The file under the cache folder, else under "assets"; the empty text when neither exists.</summary>
    public string SearchFile(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return "";
        }
        var real = GetVirtualFileByVirtualName(path)?.RealPath ?? path;
        foreach (var candidate in new[] { FileUtility.PathCombine(cachePath, real), FileUtility.PathCombine(assetPath, real) })
        {
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return "";
    }

    /// <summary>The real path of a name that may be virtual: under the packaged root when asked for absolute.</summary>
    public string getPossibleMd5FilePath(string path, bool isAbsolutePath)
    {
        EngineLog.Info("GameTarn getPossibleMd5FilePath  path (at the beginning) " + path);
        var entry = GetVirtualFileByVirtualName(path);
        EngineLog.Info("GameTarn isAbsolutePath " + EngineLog.Flag(isAbsolutePath) + " Entry is  null : " + EngineLog.Flag(entry is null) + " path : " + path);
        var root = PackagedFiles.Current.Root;
        if (entry is not null)
        {
            path = entry.RealPath;
            EngineLog.Info("GameTarn isAbsolutePath " + EngineLog.Flag(isAbsolutePath) + " stream path : " + root);
        }
        return isAbsolutePath ? PackagedFiles.Join(root, path) : path;
    }

    // A group of the engine's language is taken whatever its resolution; a group of no language when its
    // resolution is empty or the engine's.
    private bool IsGroupTaken(VirtualFileGroupConfig group)
    {
        if (group.language == engine?.language)
        {
            return true;
        }
        return group.language.Length == 0 && (group.resolution.Length == 0 || group.resolution == engine?.resolution);
    }
}
