namespace FruitTray.Platform.Audio;

/// <summary>A sound: decoded 16-bit samples (interleaved by channel) for effects, or the encoded file for music
/// streamed while it plays. Either way its length is known without playing it.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, int channels, int sampleRate, long frameCount, short[]? samples, byte[]? encoded, string fileType)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = frameCount;
        Samples = samples;
        EncodedData = encoded;
        FileType = fileType;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public long FrameCount { get; }

    /// <summary>Decoded samples; null for a streamed clip.</summary>
    public short[]? Samples { get; }

    /// <summary>The file as read, kept for streamed clips; null otherwise.</summary>
    public byte[]? EncodedData { get; }

    /// <summary>".wav" or ".ogg".</summary>
    public string FileType { get; }

    public bool IsStreamed => Samples is null;
    public float Length => SampleRate > 0 ? (float)((double)FrameCount / SampleRate) : 0f;

    /// <summary>Reads a WAV or OGG file (told apart by its first bytes). A streamed clip keeps the file and
    /// decodes as it plays, as long music should.</summary>
    public static AudioClip Load(string name, byte[] data, bool streamed = false)
    {
        if (data.Length >= 4 && data[0] == 'R' && data[1] == 'I' && data[2] == 'F' && data[3] == 'F')
        {
            var wav = WavDecoder.Decode(name, data);
            return new AudioClip(name, wav.Channels, wav.SampleRate, wav.Samples.Length / wav.Channels,
                streamed ? null : wav.Samples, streamed ? data : null, ".wav");
        }
        if (data.Length >= 4 && data[0] == 'O' && data[1] == 'g' && data[2] == 'g' && data[3] == 'S')
        {
            if (streamed)
            {
                var info = OggDecoder.ReadInfo(name, data);
                return new AudioClip(name, info.Channels, info.SampleRate, info.FrameCount, null, data, ".ogg");
            }
            var ogg = OggDecoder.Decode(name, data);
            return new AudioClip(name, ogg.Channels, ogg.SampleRate, ogg.Samples.Length / ogg.Channels, ogg.Samples, null, ".ogg");
        }
        throw new InvalidDataException($"Audio '{name}' is neither a WAV nor an OGG file.");
    }

    /// <summary>A clip made from samples in memory.</summary>
    public static AudioClip FromSamples(string name, int channels, int sampleRate, short[] samples)
    {
        if (channels <= 0 || sampleRate <= 0 || samples.Length % channels != 0)
            throw new ArgumentException($"Audio '{name}': {samples.Length} samples do not make whole frames of {channels} channels at {sampleRate} Hz.");
        return new AudioClip(name, channels, sampleRate, samples.Length / channels, samples, null, ".wav");
    }
}
