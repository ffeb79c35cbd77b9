using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Audio;

/// <summary>Plays a clip from a game object. Volume stays within [0, 1]; without a sound device the source still
/// reports playing for its clip's length (for ever when looping), so code that counts or fades sounds by their
/// state works the same.</summary>
public sealed class AudioSource : Behaviour
{
    private IAudioVoice? voice;
    [SerializeField]
    private AudioClip? clip;
    [SerializeField]
    private float volume = 1f;
    [SerializeField]
    private bool loop;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(value, clip))
                return;
            ReleaseVoice();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice is not null)
                voice.Volume = volume;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null)
                voice.Loop = value;
        }
    }

    public bool PlayOnAwake { get; set; }

    /// <summary>False without a clip, once the clip has ended, after <see cref="Stop"/> and while the object is inactive.</summary>
    public bool IsPlaying => voice is { IsPlaying: true } && IsActiveAndEnabled;

    /// <summary>Starts the clip from its beginning; does nothing without a clip.</summary>
    public void Play()
    {
        if (clip is null)
            return;
        voice ??= AudioSystem.For(World).Backend.CreateVoice(clip);
        voice.Volume = volume;
        voice.Loop = loop;
        voice.Play();
    }

    public void Stop() => voice?.Stop();

    protected override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => voice?.Stop();

    protected override void OnDestroy() => ReleaseVoice();

    private void ReleaseVoice()
    {
        voice?.Dispose();
        voice = null;
    }
}
