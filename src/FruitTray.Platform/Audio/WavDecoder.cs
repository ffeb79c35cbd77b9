/*
 * Turns an in-memory WAVE file into interleaved 16-bit samples. Decode walks the chunks after the
 * 12-byte header, remembering the format fields and skipping chunks it does not use. The first
 * data chunk ends the walk, so the format chunk must come before it. ToShorts then checks the
 * format and converts the samples.
 */
using System.Buffers.Binary;

namespace FruitTray.Platform.Audio;

/// <summary>Reads RIFF WAVE files holding 8-, 16-, 24- or 32-bit integer PCM or 32-bit float samples.</summary>
internal static class WavDecoder
{
    public readonly record struct Result(int Channels, int SampleRate, short[] Samples);

    public static Result Decode(string name, ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"Audio '{name}' is not a WAVE file.");
        int format = 0, channels = 0, sampleRate = 0, bits = 0;
        var position = 12;
        while (position + 8 <= data.Length)
        {
            var id = data.Slice(position, 4);
            // A declared size beyond the end of the file is cut to the bytes left, so a truncated
            // file still yields the samples it has.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(position + 4, 4)), (uint)(data.Length - position - 8));
            var body = data.Slice(position + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // Here the format code is taken from offset 24 instead, hence the need for 26
                // bytes.
                if (format == 0xFFFE && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || sampleRate <= 0)
                    throw new InvalidDataException($"Audio '{name}' has its samples before a valid format chunk.");
                return new Result(channels, sampleRate, ToShorts(name, body, format, bits, channels));
            }
            // Chunks start at even offsets: a 5-byte body advances 8 + 5 + 1 = 14.
            position += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"Audio '{name}' has no sample data.");
    }

    private static short[] ToShorts(string name, ReadOnlySpan<byte> body, int format, int bits, int channels)
    {
        var bytesPerSample = bits / 8;
        if (bytesPerSample == 0 || !(format == 1 && bits is 8 or 16 or 24 or 32 || format == 3 && bits == 32))
            throw new InvalidDataException($"Audio '{name}' uses an unsupported sample format ({format}, {bits} bits).");
        // Drops a partial last frame: 10 bytes of 16-bit stereo are 5 samples, of which 4 are
        // kept.
        var count = body.Length / bytesPerSample / channels * channels;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            var sample = body.Slice(i * bytesPerSample, bytesPerSample);
            // 8-bit samples are unsigned around 128, so 128 gives 0 and 0 gives -32768. Wider
            // integers keep their top 16 bits.
            samples[i] = (format, bits) switch
            {
                (1, 8) => (short)((sample[0] - 128) << 8),
                (1, 16) => BinaryPrimitives.ReadInt16LittleEndian(sample),
                (1, 24) => (short)((sample[2] << 8) | sample[1]),
                (1, 32) => (short)(BinaryPrimitives.ReadInt32LittleEndian(sample) >> 16),
                _ => (short)(Math.Clamp(BinaryPrimitives.ReadSingleLittleEndian(sample), -1f, 1f) * short.MaxValue),
            };
        }
        return samples;
    }
}
