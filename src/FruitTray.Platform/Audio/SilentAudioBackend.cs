namespace FruitTray.Platform.Audio;

/// <summary>Plays nothing but keeps each voice's place in its clip by a real-time clock (the host's, which a
/// headless run advances by its fixed frame time): a voice plays for its clip's length, for ever when looping.</summary>
public sealed class SilentAudioBackend(Func<double> realTime) : IAudioBackend
{
    public bool IsSilent => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice(clip, realTime);

    public void Update(float unscaledDeltaTime)
    {
    }

    public void Dispose()
    {
    }

    private sealed class SilentVoice(AudioClip clip, Func<double> realTime) : IAudioVoice
    {
        private float volume = 1f;
        private double startedAt;
        private bool started;

        public AudioClip Clip { get; } = clip;
        public bool Loop { get; set; }
        public bool IsPlaying => started && (Loop || realTime() - startedAt < Clip.Length);

        public float Volume
        {
            get => volume;
            set => volume = Math.Clamp(value, 0f, 1f);
        }

        public void Play()
        {
            startedAt = realTime();
            started = true;
        }

        public void Stop() => started = false;

        public void Dispose() => started = false;
    }
}
