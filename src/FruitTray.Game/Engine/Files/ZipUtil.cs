using System.IO.Compression;

namespace FruitTray.Game.Engine;

/// <summary>Gzip (RFC 1952) compression of byte arrays.</summary>
public static class ZipUtil
{
    private const int UnzipBlockSize = 2048;

    public static byte[] Zip(byte[] bytes)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }
        return output.ToArray();
    }

    /// <summary>The bytes of a gzip stream; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static byte[] Unzip(byte[] input)
    {
        using var gzip = new GZipStream(new MemoryStream(input), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var block = new byte[UnzipBlockSize];
        int read;
        while ((read = gzip.Read(block, 0, block.Length)) > 0)
        {
            output.Write(block, 0, read);
        }
        return output.ToArray();
    }
}
