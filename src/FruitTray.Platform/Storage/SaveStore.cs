using System.Text.Json;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Storage;

/// <summary>
/// Typed values under text keys, kept in a default file or in named files of one folder. Values change in
/// memory; <see cref="Save()"/> writes every changed file. Each file is written whole or not at all: a temp
/// file beside it is flushed to disk and then replaces it, the previous version kept as a backup. A damaged
/// file is moved aside and logged, and its backup (else nothing) is loaded instead; loading never throws.
/// </summary>
public sealed class SaveStore
{
    public const string DefaultFileName = "SaveData.json";
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

    private readonly IStorageFileSystem _fileSystem;
    private readonly Dictionary<string, SaveFile> _files = [];

    public SaveStore(string folder, IStorageFileSystem? fileSystem = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
        _fileSystem = fileSystem ?? LocalFileSystem.Instance;
    }

    public string Folder { get; }

    /// <summary>The value under the key, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public T Get<T>(string key, T defaultValue, string? file = null)
    {
        if (!Load(file).Values.TryGetValue(key, out var element))
        {
            return defaultValue;
        }
        try
        {
            // A stored null reads back as null for reference types; for value types it is the wrong type.
            return element.Deserialize<T>(JsonRecords.Options)!;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"Saved value \"{key}\" of {FileName(file)} is not a {typeof(T).Name}; its default is used ({exception.Message})");
            return defaultValue;
        }
    }

    /// <summary>Stores a copy of the value under the key; it reaches the disk at the next save.</summary>
    public void Set<T>(string key, T value, string? file = null)
    {
        var saveFile = Load(file);
        saveFile.Values[key] = JsonSerializer.SerializeToElement(value, JsonRecords.Options);
        saveFile.Changed = true;
    }

    public bool HasKey(string key, string? file = null) => Load(file).Values.ContainsKey(key);

    /// <summary>Writes every file changed since it was last written; false when any write failed (it is logged and retried by the next save).</summary>
    public bool Save()
    {
        var saved = true;
        foreach (var file in _files.Values)
        {
            saved &= Write(file);
        }
        return saved;
    }

    /// <summary>Writes one file when it has changed; false when the write failed.</summary>
    public bool Save(string? file) => Write(Load(file));

    /// <summary>The full path of a file of the store.</summary>
    public string PathOf(string? file = null) => Path.Combine(Folder, FileName(file));

    private static string FileName(string? file)
    {
        if (file is null)
        {
            return DefaultFileName;
        }
        if (file.Length == 0 || file is "." or ".." || file.IndexOfAny(['/', '\\']) >= 0 || file.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException($"\"{file}\" is not a plain file name.", nameof(file));
        }
        return file;
    }

    private SaveFile Load(string? file)
    {
        var name = FileName(file);
        if (!_files.TryGetValue(name, out var saveFile))
        {
            saveFile = new SaveFile(Path.Combine(Folder, name), ReadValues(Path.Combine(Folder, name)));
            _files[name] = saveFile;
        }
        return saveFile;
    }

    private Dictionary<string, JsonElement> ReadValues(string path)
    {
        if (TryRead(path, out var values))
        {
            return values;
        }
        if (TryRead(path + BackupSuffix, out values))
        {
            Log.Warning($"Save file {path} could not be used; its backup was loaded");
            return values;
        }
        return [];
    }

    /// <summary>False when the file is absent or damaged; a damaged one is moved aside.</summary>
    private bool TryRead(string path, out Dictionary<string, JsonElement> values)
    {
        values = [];
        string problem;
        try
        {
            if (!_fileSystem.FileExists(path))
            {
                return false;
            }
            if (SaveFileFormat.TryDecode(_fileSystem.ReadAllBytes(path), out var decoded, out var reason))
            {
                values = decoded;
                return true;
            }
            problem = reason;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file {path} could not be read", exception);
            return false;
        }
        MoveAside(path, problem);
        return false;
    }

    private void MoveAside(string path, string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}{DamagedSuffix}-{stamp}";
        try
        {
            for (var n = 2; _fileSystem.FileExists(target); n++)
            {
                target = $"{path}{DamagedSuffix}-{stamp}-{n}";
            }
            _fileSystem.Move(path, target);
            Log.Error($"Save file {path} is damaged ({problem}); it was moved to {target}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file {path} is damaged ({problem}) and could not be moved aside", exception);
        }
    }

    private bool Write(SaveFile file)
    {
        if (!file.Changed)
        {
            return true;
        }
        var temp = file.Path + TempSuffix;
        try
        {
            var bytes = SaveFileFormat.Encode(file.Values);
            _fileSystem.CreateDirectory(Folder);
            using (var stream = _fileSystem.CreateFile(temp))
            {
                stream.Write(bytes);
                _fileSystem.FlushToDisk(stream);
            }
            if (_fileSystem.FileExists(file.Path))
            {
                _fileSystem.Replace(temp, file.Path, file.Path + BackupSuffix);
            }
            else
            {
                _fileSystem.Move(temp, file.Path);
            }
            file.Changed = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file {file.Path} could not be written; the previous version stays", exception);
            TryDelete(temp);
            return false;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (_fileSystem.FileExists(path))
            {
                _fileSystem.Delete(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Temp file {path} could not be removed: {exception.Message}");
        }
    }

    private sealed class SaveFile(string path, Dictionary<string, JsonElement> values)
    {
        public string Path { get; } = path;

        public Dictionary<string, JsonElement> Values { get; } = values;

        public bool Changed { get; set; }
    }
}
