using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Storage;

/// <summary>Turns the bytes of a file into its value, or says why they cannot be used.</summary>
public delegate bool FileDecoder<T>(byte[] bytes, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? problem)
    where T : class;

/// <summary>
/// One file of the application's own data, written whole or not at all: a temp file beside it is flushed to
/// disk and then replaces it, the previous version kept as a backup. Reading falls back to the backup; a
/// damaged file is moved aside and logged, never silently dropped. Neither reading nor writing throws for a
/// file-system failure: a failed write is logged once (until a write succeeds again) and reported as false,
/// so the caller keeps its state in memory and tries again later.
/// </summary>
public sealed class AtomicFile
{
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly IStorageFileSystem _fileSystem;
    private readonly TimeProvider _clock;
    private readonly string _folder;
    private readonly string _temp;
    private readonly string _backup;
    private bool _failing;

    /// <param name="description">What the file is, for log lines ("Save file", "Native SDK state file").</param>
    public AtomicFile(string path, string description, IStorageFileSystem? fileSystem = null, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentException.ThrowIfNullOrEmpty(description);
        Path = System.IO.Path.GetFullPath(path);
        Description = description;
        _folder = System.IO.Path.GetDirectoryName(Path)!;
        _temp = Path + TempSuffix;
        _backup = Path + BackupSuffix;
        _fileSystem = fileSystem ?? LocalFileSystem.Instance;
        _clock = clock ?? TimeProvider.System;
    }

    public string Path { get; }

    public string Description { get; }

    /// <summary>True after a failed write, until a write succeeds.</summary>
    public bool IsFailing => _failing;

    /// <summary>
    /// The value of the file, else of its backup (logged), else null when neither exists or can be used.
    /// A leading UTF-8 byte order mark is ignored.
    /// </summary>
    public T? Read<T>(FileDecoder<T> decode)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(decode);
        if (TryRead(Path, decode, out var value))
        {
            return value;
        }
        if (TryRead(_backup, decode, out value))
        {
            Log.Warning($"{Description} {Path} could not be used; its backup was loaded");
            return value;
        }
        return null;
    }

    /// <summary>Writes the bytes whole; false when that failed (the previous version stays).</summary>
    public bool Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            _fileSystem.CreateDirectory(_folder);
            using (var stream = _fileSystem.CreateFile(_temp))
            {
                stream.Write(bytes);
                _fileSystem.FlushToDisk(stream);
            }
            if (_fileSystem.FileExists(Path))
            {
                _fileSystem.Replace(_temp, Path, _backup);
            }
            else
            {
                _fileSystem.Move(_temp, Path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                Log.Error($"{Description} {Path} could not be written ({exception.Message}); the previous version stays and the write is tried again later", exception);
            }
            _failing = true;
            TryDelete(_temp);
            return false;
        }
        if (_failing)
        {
            Log.Info($"{Description} {Path} is written again");
            _failing = false;
        }
        return true;
    }

    /// <summary>False when the file is absent, unreadable or damaged; a damaged one is moved aside.</summary>
    private bool TryRead<T>(string path, FileDecoder<T> decode, [NotNullWhen(true)] out T? value)
        where T : class
    {
        value = null;
        string? problem;
        try
        {
            if (!_fileSystem.FileExists(path))
            {
                return false;
            }
            var bytes = _fileSystem.ReadAllBytes(path);
            if (bytes.AsSpan().StartsWith(ByteOrderMark))
            {
                bytes = bytes[ByteOrderMark.Length..];
            }
            if (decode(bytes, out value, out problem))
            {
                return true;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Description} {path} could not be read", exception);
            return false;
        }
        MoveAside(path, problem);
        return false;
    }

    private void MoveAside(string path, string problem)
    {
        var stamp = _clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}{DamagedSuffix}-{stamp}";
        try
        {
            for (var n = 2; _fileSystem.FileExists(target); n++)
            {
                target = $"{path}{DamagedSuffix}-{stamp}-{n}";
            }
            _fileSystem.Move(path, target);
            Log.Error($"{Description} {path} is damaged ({problem}); it was moved to {target}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Description} {path} is damaged ({problem}) and could not be moved aside", exception);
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
}
