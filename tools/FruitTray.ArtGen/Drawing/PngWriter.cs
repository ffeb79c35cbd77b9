using System.Buffers.Binary;
using System.IO.Compression;

namespace FruitTray.ArtGen.Drawing;

/// <summary>
/// Writes 8-bit RGBA PNG files with no metadata chunks (no time, no gamma), so equal pictures give equal bytes.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Encode(Canvas canvas) => Encode(canvas.ToRgba8(), canvas.Width, canvas.Height);

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 6; // colour type: RGBA
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(Filter(rgba, width, height)));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// Each row gets the filter whose output has the smallest sum of magnitudes (the usual heuristic). Rows are
    /// filtered side by side: each depends only on the unfiltered rows, so the bytes do not depend on the order.
    /// </summary>
    private static byte[] Filter(byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        var filtered = new byte[(stride + 1) * height];
        var empty = new byte[stride];
        Parallel.For(0, height, y =>
        {
            var row = rgba.AsSpan(y * stride, stride);
            var above = y > 0 ? rgba.AsSpan((y - 1) * stride, stride) : empty;
            var candidate = new byte[stride];
            var best = new byte[stride];
            var bestType = 0;
            var bestScore = long.MaxValue;
            for (var type = 0; type <= 4; type++)
            {
                long score = 0;
                for (var i = 0; i < stride; i++)
                {
                    var left = i >= 4 ? row[i - 4] : 0;
                    var up = above[i];
                    var upLeft = i >= 4 ? above[i - 4] : 0;
                    var predicted = type switch
                    {
                        0 => 0,
                        1 => left,
                        2 => up,
                        3 => (left + up) / 2,
                        _ => Paeth(left, up, upLeft),
                    };
                    var value = (byte)(row[i] - predicted);
                    candidate[i] = value;
                    score += value < 128 ? value : 256 - value;
                }

                if (score < bestScore)
                {
                    bestScore = score;
                    bestType = type;
                    (best, candidate) = (candidate, best);
                }
            }

            filtered[y * (stride + 1)] = (byte)bestType;
            best.CopyTo(filtered, y * (stride + 1) + 1);
        });

        return filtered;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return buffer.ToArray();
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++)
        {
            c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }

        return c;
    }).ToArray();

    private static uint Crc(byte[] type, byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in type.Concat(data))
        {
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        }

        return c ^ 0xFFFFFFFFu;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typeBytes, data));
        output.Write(number);
    }
}
