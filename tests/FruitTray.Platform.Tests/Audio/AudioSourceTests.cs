/*
 * Checks how an AudioSource starts, loops and stops while a headless host runs frames. Frames
 * drives the host in steps of 1/45 second, so playing time is counted in frames. Sources live on
 * game objects made in that host, and deactivating the object ends the sound.
 */
using FruitTray.Platform.Audio;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly GameHost host = new(new HostSettings { Headless = true });
    /// <summary>
    /// 1000 mono samples at 1000 per second last exactly one second, which is 45 frames here.
    /// </summary>
    private readonly AudioClip oneSecond = AudioClip.FromSamples("beep", 1, 1000, new short[1000]);

    public void Dispose() => host.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            host.RunFrame(1.0 / 45);
    }

    [Fact]
    public void ASilentSourcePlaysForItsClipsRealLengthWhateverTheTimeScale()
    {
        // The backend reads the real-time clock, not the scaled one, so a time scale of 0 does not
        // hold the sound up.
        AudioSystem.Install(host, new SilentAudioBackend(() => host.Clock.RealtimeSinceStartupPrecise));
        var source = new GameObject("sound").AddComponent<AudioSource>();
        source.Clip = oneSecond;
        host.Clock.TimeScale = 0f;
        source.Play();
        // 44 frames are about 0.98 seconds, just short of the clip's end; the next frame reaches
        // it.
        Frames(44);
        Assert.True(source.IsPlaying);
        Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopingSourcePlaysUntilStoppedAndKeepsItsVolume()
    {
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.Clip = oneSecond;
        source.Loop = true;
        source.Volume = 7f;
        source.Play();
        // 450 frames are ten seconds, ten times the clip's length, so only looping can keep it
        // playing.
        Frames(450);
        Assert.True(source.IsPlaying);
        Assert.Equal(1f, source.Volume);
        source.Volume = 0.3f;
        Assert.Equal(0.3f, source.Volume);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void WithoutAClipNothingPlaysAndADisabledSourceStops()
    {
        var source = new GameObject("empty").AddComponent<AudioSource>();
        source.Play();
        Assert.False(source.IsPlaying);
        source.Clip = oneSecond;
        source.Play();
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }
}
