/*
 * Checks the backend that makes no sound but keeps time like one that does. Its voices ask the
 * clock function handed to the backend, and the tests move that clock by setting a field, so no
 * real time passes.
 */
using FruitTray.Platform.Audio;

namespace FruitTray.Platform.Tests.Audio;

public class SilentAudioBackendTests
{
    private static readonly AudioClip HalfSecond = AudioClip.FromSamples("half", 1, 1000, new short[500]);

    private double now;

    [Fact]
    public void ASilentVoicePlaysForItsClipsLengthByTheClock()
    {
        using var backend = new SilentAudioBackend(() => now);
        var voice = backend.CreateVoice(HalfSecond);
        Assert.False(voice.IsPlaying);
        // Starting at 10 and not 0 shows that the length is counted from Play.
        now = 10;
        voice.Play();
        now = 10.49;
        Assert.True(voice.IsPlaying);
        // The end itself no longer counts as playing: 10 + 0.5 is already over.
        now = 10.5;
        Assert.False(voice.IsPlaying);
        // Playing again after the end starts a new run from the present time.
        voice.Play();
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void LoopingPlaysForEverAndStopEndsIt()
    {
        using var backend = new SilentAudioBackend(() => now);
        var voice = backend.CreateVoice(HalfSecond);
        voice.Loop = true;
        voice.Play();
        now = 3600;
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
        using var backend = new SilentAudioBackend(() => now);
        var voice = backend.CreateVoice(HalfSecond);
        voice.Volume = requested;
        Assert.Equal(kept, voice.Volume);
    }
}
