namespace FruitTray.Platform.Audio;

/// <summary>Plays clips. A backend without a sound device still keeps time, so that a source reports playing
/// for as long as its clip would sound.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when nothing is heard (no device).</summary>
    bool IsSilent { get; }

    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once a frame with the real time passed, to feed streams and advance silent voices.</summary>
    void Update(float unscaledDeltaTime);
}

/// <summary>One clip being played.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }
    bool IsPlaying { get; }

    /// <summary>In [0, 1].</summary>
    float Volume { get; set; }

    bool Loop { get; set; }

    /// <summary>Starts from the beginning (again, when playing).</summary>
    void Play();

    void Stop();
}
