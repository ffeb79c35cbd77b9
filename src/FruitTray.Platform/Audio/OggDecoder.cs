/*
 * Turns an in-memory Ogg Vorbis file into interleaved 16-bit samples. For streamed clips, ReadInfo
 * takes only the channels, rate and length. Both open their own reader and dispose it before
 * returning, so calls share no state.
 */
using NVorbis;

namespace FruitTray.Platform.Audio;

/// <summary>Reads Ogg Vorbis files.</summary>
internal static class OggDecoder
{
    public readonly record struct Info(int Channels, int SampleRate, long FrameCount);

    public static Info ReadInfo(string name, byte[] data)
    {
        using var reader = Open(name, data);
        return new Info(reader.Channels, reader.SampleRate, reader.TotalSamples);
    }

    public static WavDecoder.Result Decode(string name, byte[] data)
    {
        using var reader = Open(name, data);
        var samples = new List<short>((int)Math.Min(int.MaxValue / 2, reader.TotalSamples * reader.Channels));
        var buffer = new float[4096 * reader.Channels];
        int read;
        // A read counts floats over all channels, and zero ends the loop. Clamping comes first
        // because a float beyond 1 would not fit a short: 1.5 becomes 1, then 32767.
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (var i = 0; i < read; i++)
                samples.Add((short)(Math.Clamp(buffer[i], -1f, 1f) * short.MaxValue));
        return new WavDecoder.Result(reader.Channels, reader.SampleRate, [.. samples]);
    }

    private static VorbisReader Open(string name, byte[] data)
    {
        try
        {
            return new VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or EndOfStreamException)
        {
            throw new InvalidDataException($"Audio '{name}' is not a readable Ogg Vorbis file.", exception);
        }
    }
}
