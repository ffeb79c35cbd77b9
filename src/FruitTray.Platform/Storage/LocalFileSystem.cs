namespace FruitTray.Platform.Storage;

/// <summary>
/// The real file system. The files it creates are readable by their owner only (0600) and so are the folders
/// (0700): they hold the player's progress and the SDK's account.
/// </summary>
public sealed class LocalFileSystem : IStorageFileSystem
{
    public const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    public static LocalFileSystem Instance { get; } = new();

    public bool FileExists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream CreateFile(string path)
    {
        // Unbuffered: the atomic writer hands over the whole file in one write.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, options);
        }
        options.UnixCreateMode = OwnerOnlyFile;
        var stream = new FileStream(path, options);
        // A file left from an earlier run keeps its mode on truncation; narrow it as well.
        File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnlyFile);
        return stream;
    }

    public void FlushToDisk(Stream stream)
    {
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    public void Replace(string source, string destination, string backup)
    {
        // Copy first, then rename over the destination: the destination always exists and the rename is
        // atomic, where a rename of the destination to the backup would leave a moment without it.
        File.Copy(destination, backup, overwrite: true);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(backup, OwnerOnlyFile);
        }
        File.Move(source, destination, overwrite: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    /// <summary>Creates the folder and any missing parents, owner-only; an existing folder is left as it is.</summary>
    public void CreateDirectory(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, OwnerOnlyFolder);
        }
    }
}
