using System.Buffers.Binary;
using System.IO.Compression;

namespace FruitTray.Game.Engine;

/// <summary>Gzip (RFC 1952) compression of byte arrays: one gzip member per archive.</summary>
public static class ZipUtil
{
    private const int UnzipBlockSize = 2048;
    private const int TrailerSize = 8;

    /// <summary>The archive of nothing: a gzip header, an empty final deflate block and a trailer of zeros.</summary>
    private static readonly byte[] EmptyArchive = [0x1F, 0x8B, 0x08, 0, 0, 0, 0, 0, 0, 0xFF, 0x03, 0x00, 0, 0, 0, 0, 0, 0, 0, 0];

    private static readonly uint[] CrcTable = makeCrcTable();

    /// <summary>The bytes as a gzip archive; an empty input gives a valid archive of nothing.</summary>
    public static byte[] Zip(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return [.. EmptyArchive];
        }
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
        {
            gzip.Write(bytes);
        }
        return output.ToArray();
    }

    /// <summary>
    /// The bytes of a gzip archive; throws <see cref="InvalidDataException"/> for anything else, and for an
    /// archive that is cut short or damaged: its trailer must hold the check sum and the length of what it gave.
    /// </summary>
    public static byte[] Unzip(byte[] input)
    {
        if (input.Length < EmptyArchive.Length)
        {
            throw new InvalidDataException("The archive is too short to be a gzip archive.");
        }
        using var gzip = new GZipStream(new MemoryStream(input), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var block = new byte[UnzipBlockSize];
        int read;
        while ((read = gzip.Read(block, 0, block.Length)) > 0)
        {
            output.Write(block, 0, read);
        }
        var bytes = output.ToArray();
        var trailer = input.AsSpan(input.Length - TrailerSize);
        if (BinaryPrimitives.ReadUInt32LittleEndian(trailer) != crc32(bytes)
            || BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]) != (uint)bytes.Length)
        {
            throw new InvalidDataException("The archive is cut short or damaged: its trailer does not match its contents.");
        }
        return bytes;
    }

    private static uint crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return ~crc;
    }

    private static uint[] makeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
