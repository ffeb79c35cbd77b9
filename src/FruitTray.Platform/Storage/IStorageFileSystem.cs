namespace FruitTray.Platform.Storage;

/// <summary>The file operations of the save store, replaceable so that tests can make each one fail.</summary>
public interface IStorageFileSystem
{
    bool FileExists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file and opens it for writing.</summary>
    Stream CreateFile(string path);

    /// <summary>Pushes what was written to the stream through to the disk.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/> atomically, keeping the previous destination as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file; the destination must not exist.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    void CreateDirectory(string path);
}
