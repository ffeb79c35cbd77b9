namespace FruitTray.Platform.Storage;

/// <summary>The real file system.</summary>
public sealed class LocalFileSystem : IStorageFileSystem
{
    public static LocalFileSystem Instance { get; } = new();

    public bool FileExists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream CreateFile(string path) =>
        new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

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
        File.Move(source, destination, overwrite: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
