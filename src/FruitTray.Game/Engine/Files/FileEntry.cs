namespace FruitTray.Game.Engine;

/// <summary>One file or folder found by a listing.</summary>
/// <param name="path">The full path.</param>
/// <param name="name">The last part of the path.</param>
/// <param name="timestamp">The creation time in UTC as a file time (100 ns intervals since 1601-01-01).</param>
public sealed class FileEntry(string path, string name, long timestamp)
{
    public readonly string path = path;
    public readonly string name = name;
    public readonly long timestamp = timestamp;
}
