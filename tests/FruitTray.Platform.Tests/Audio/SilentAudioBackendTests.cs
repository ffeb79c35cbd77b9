using FruitTray.Platform.Audio;

namespace FruitTray.Platform.Tests.Audio;

public class SilentAudioBackendTests
{
    private static readonly AudioClip HalfSecond = AudioClip.FromSamples("half", 1, 1000, new short[500]);

    [Fact]
    public void ASilentVoicePlaysForItsClipsLengthInFrameTime()
    {
        using var backend = new SilentAudioBackend();
        var voice = backend.CreateVoice(HalfSecond);
        Assert.False(voice.IsPlaying);
        voice.Play();
        for (var frame = 0; frame < 14; frame++)
            backend.Update(1f / 30f);
        Assert.True(voice.IsPlaying);
        backend.Update(1f / 30f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void LoopingPlaysForEverAndStopEndsIt()
    {
        using var backend = new SilentAudioBackend();
        var voice = backend.CreateVoice(HalfSecond);
        voice.Loop = true;
        voice.Play();
        for (var frame = 0; frame < 600; frame++)
            backend.Update(1f / 45f);
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void VolumeIsKeptWithinZeroAndOne(float requested, float kept)
    {
        using var backend = new SilentAudioBackend();
        var voice = backend.CreateVoice(HalfSecond);
        voice.Volume = requested;
        Assert.Equal(kept, voice.Volume);
    }
}
