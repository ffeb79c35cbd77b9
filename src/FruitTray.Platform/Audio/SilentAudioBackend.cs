namespace FruitTray.Platform.Audio;

/// <summary>Plays nothing but keeps each voice's place in its clip by the frame times it is given: a voice
/// plays for its clip's length, for ever when looping.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<SilentVoice> voices = [];

    public bool IsSilent => true;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new SilentVoice(clip, this);
        voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDeltaTime)
    {
        foreach (var voice in voices)
            voice.Advance(unscaledDeltaTime);
    }

    public void Dispose() => voices.Clear();

    private void Remove(SilentVoice voice) => voices.Remove(voice);

    private sealed class SilentVoice(AudioClip clip, SilentAudioBackend owner) : IAudioVoice
    {
        private float volume = 1f;
        private double position;

        public AudioClip Clip { get; } = clip;
        public bool IsPlaying { get; private set; }
        public bool Loop { get; set; }

        public float Volume
        {
            get => volume;
            set => volume = Math.Clamp(value, 0f, 1f);
        }

        public void Play()
        {
            position = 0;
            IsPlaying = Loop || Clip.Length > 0f;
        }

        public void Stop() => IsPlaying = false;

        public void Advance(float seconds)
        {
            if (!IsPlaying)
                return;
            position += seconds;
            if (Loop)
                position = Clip.Length > 0f ? position % Clip.Length : 0;
            else if (position >= Clip.Length)
                IsPlaying = false;
        }

        public void Dispose()
        {
            IsPlaying = false;
            owner.Remove(this);
        }
    }
}
