/*
 * Uses an exclusively opened file beside the output folder as a lock, which is released and
 * deleted when the returned stream is disposed.
 */
namespace FruitTray.Packer;

/// <summary>Keeps two builds that run side by side from packing into the same folder at once.</summary>
internal static class PackerLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static IDisposable Take(string outputFolder)
    {
        var path = Path.GetFullPath(outputFolder).TrimEnd('/', '\\') + ".lock";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var deadline = TimeProvider.System.GetUtcNow() + Patience;
        while (true)
        {
            try
            {
                // While another run holds the file, opening throws IOException and is retried;
                // past the deadline the filter is false and the exception reaches the caller.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            }
            catch (IOException) when (TimeProvider.System.GetUtcNow() < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
