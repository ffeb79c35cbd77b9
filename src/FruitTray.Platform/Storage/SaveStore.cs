using System.Buffers;
using System.Text.Json;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Storage;

/// <summary>
/// Typed values under text keys, kept in a default file or in named files of one folder. Values change in
/// memory; <see cref="Save()"/> writes every changed file. Each is an <see cref="AtomicFile"/>: written whole
/// or not at all with the previous version kept as a backup; a damaged file is moved aside and logged, and
/// its backup (else nothing) is loaded instead; loading never throws.
/// </summary>
public sealed class SaveStore
{
    public const string DefaultFileName = "SaveData.json";
    public const string BackupSuffix = AtomicFile.BackupSuffix;
    public const string TempSuffix = AtomicFile.TempSuffix;
    public const string DamagedSuffix = AtomicFile.DamagedSuffix;

    private readonly IStorageFileSystem _fileSystem;
    private readonly TimeProvider _clock;
    private readonly Dictionary<string, SaveFile> _files = [];

    // One writer and its buffers serve every value and file image of the store: a periodic save of values
    // that keep their size allocates nothing once they have grown.
    private readonly ArrayBufferWriter<byte> _value = new();
    private readonly ArrayBufferWriter<byte> _data = new();
    private readonly ArrayBufferWriter<byte> _image = new();
    private readonly Utf8JsonWriter _writer;

    public SaveStore(string folder, IStorageFileSystem? fileSystem = null, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
        _fileSystem = fileSystem ?? LocalFileSystem.Instance;
        _clock = clock ?? TimeProvider.System;
        _writer = new Utf8JsonWriter(_value, SaveFileFormat.WriterOptions);
    }

    public string Folder { get; }

    /// <summary>The value under the key, or <paramref name="defaultValue"/> when the key is absent or holds another type.</summary>
    public T Get<T>(string key, T defaultValue, string? file = null)
    {
        if (!Load(file).Values.TryGetValue(key, out var stored))
        {
            return defaultValue;
        }
        try
        {
            // A stored null reads back as null for reference types; for value types it is the wrong type.
            return JsonSerializer.Deserialize<T>(stored.Json, JsonRecords.Options)!;
        }
        catch (Exception exception) when (exception is JsonException || JsonRecords.IsReadFailure(exception))
        {
            Log.Warning($"Saved value \"{key}\" of {FileName(file)} is not a {typeof(T).Name}; its default is used ({exception.Message})");
            return defaultValue;
        }
    }

    /// <summary>
    /// Stores a copy of the value under the key; it reaches the disk at the next save. A value that writes
    /// exactly the JSON already stored leaves its file unchanged, so an unchanged file is not rewritten.
    /// </summary>
    public void Set<T>(string key, T value, string? file = null)
    {
        var saveFile = Load(file);
        var json = Serialize(value);
        if (!saveFile.Values.TryGetValue(key, out var stored))
        {
            saveFile.Values[key] = new StoredValue(json);
        }
        else if (!stored.Json.SequenceEqual(json))
        {
            stored.Replace(json);
        }
        else
        {
            return;
        }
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
            saveFile = new SaveFile(new AtomicFile(Path.Combine(Folder, name), "Save file", _fileSystem, _clock));
            _files[name] = saveFile;
        }
        return saveFile;
    }

    private bool Write(SaveFile file)
    {
        if (!file.Changed)
        {
            return true;
        }
        SaveFileFormat.Encode(file.Values, _writer, _data, _image);
        if (!file.File.Write(_image.WrittenSpan))
        {
            return false;
        }
        file.Changed = false;
        return true;
    }

    /// <summary>The compact JSON of the value, valid until the next value or file is written.</summary>
    private ReadOnlySpan<byte> Serialize<T>(T value)
    {
        _value.ResetWrittenCount();
        _writer.Reset(_value);
        JsonSerializer.Serialize(_writer, value, JsonRecords.Options);
        _writer.Flush();
        return _value.WrittenSpan;
    }

    private sealed class SaveFile(AtomicFile file)
    {
        public AtomicFile File { get; } = file;

        public Dictionary<string, StoredValue> Values { get; } = file.Read<Dictionary<string, StoredValue>>(SaveFileFormat.TryDecode) ?? [];

        public bool Changed { get; set; }
    }
}
