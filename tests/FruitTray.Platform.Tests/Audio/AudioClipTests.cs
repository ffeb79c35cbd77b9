/*
 * Checks that audio clips load from WAV and Ogg data with the right length, channels and sample
 * values, and that damaged data fails with an error naming the clip. The WAV files are built in
 * memory by Wav, so the expected numbers follow from its arguments; the Ogg data comes from a
 * fixture file. Streamed clips keep the encoded data instead of being judged by decoded samples.
 */
using System.Buffers.Binary;
using FruitTray.Platform.Audio;

namespace FruitTray.Platform.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Builds a plain PCM file with a 44-byte header followed by the samples. Stereo at 16 bits
    /// with 11025 frames gives 11025 * 2 * 2 = 44100 data bytes.
    /// </summary>
    internal static byte[] Wav(int channels, int sampleRate, int bits, int frames)
    {
        var bytesPerSample = bits / 8;
        var dataSize = frames * channels * bytesPerSample;
        var file = new byte[44 + dataSize];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own tag and size field, 8 bytes, hence 44 - 8 = 36 plus the
        // data.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), 36 + dataSize);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), sampleRate);
        // Bytes per second, followed by bytes per frame; both have to agree with the channel count
        // and sample width above.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(28), sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(32), (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(34), (short)bits);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), dataSize);
        // Counts single samples, not frames, so in stereo one channel is constantly 1000 and the
        // other -1000.
        for (var i = 0; i < frames * channels; i++)
        {
            // 16-bit samples are signed around 0, while 8-bit ones are unsigned around 128, so 200
            // and 56 lie 72 above and below the middle.
            if (bits == 16)
                BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(44 + i * 2), (short)(i % 2 == 0 ? 1000 : -1000));
            else
                file[44 + i] = (byte)(i % 2 == 0 ? 200 : 56);
        }
        return file;
    }

    [Theory]
    [InlineData(1, 22050, 16, 22050, 1.0f)]
    [InlineData(2, 44100, 16, 11025, 0.25f)]
    [InlineData(1, 8000, 8, 4000, 0.5f)]
    public void WavLengthComesFromItsFrames(int channels, int rate, int bits, int frames, float seconds)
    {
        var clip = AudioClip.Load("tone", Wav(channels, rate, bits, frames));
        // Length is frames divided by rate, whatever the channels: 11025 / 44100 = 0.25 seconds.
        Assert.Equal(seconds, clip.Length, 4);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(frames * channels, clip.Samples!.Length);
    }

    [Fact]
    public void SixteenAndEightBitSamplesDecodeToTheSameScale()
    {
        Assert.Equal(1000, AudioClip.Load("a", Wav(1, 8000, 16, 2)).Samples![0]);
        // An 8-bit sample is centred and widened to the 16-bit range: (200 - 128) * 256 = 18432.
        Assert.Equal((200 - 128) << 8, AudioClip.Load("b", Wav(1, 8000, 8, 2)).Samples![0]);
    }

    [Fact]
    public void OggDecodesOrStreamsWithTheSameLength()
    {
        var data = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone-0.75s.ogg"));
        var decoded = AudioClip.Load("tone", data);
        var streamed = AudioClip.Load("tone", data, streamed: true);
        Assert.Equal(0.75f, decoded.Length, 2);
        Assert.Equal(decoded.Length, streamed.Length, 4);
        Assert.True(streamed.IsStreamed);
        // The streamed clip holds the very array it was given, so the caller must not change it
        // afterwards.
        Assert.Same(data, streamed.EncodedData);
        // Widening to int comes first because Math.Abs throws for the smallest short, -32768.
        Assert.Contains(decoded.Samples!, sample => Math.Abs((int)sample) > 10000);
    }

    /// <summary>
    /// Three ways to fail: no known header, a RIFF/WAVE header with no chunks after it, and an Ogg
    /// tag cut off at once.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0, 0 })]
    public void DamagedFilesFailWithAClearError(byte[] data)
    {
        var error = Assert.Throws<InvalidDataException>(() => AudioClip.Load("broken.wav", data));
        Assert.Contains("broken.wav", error.Message);
    }
}
