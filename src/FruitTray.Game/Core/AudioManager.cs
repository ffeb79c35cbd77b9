using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Core;

/// <summary>
/// The sound service: one background music and effects by asset path, each a scene object of its own under
/// "Audio Root" that is destroyed when it has ended or been replaced. At most 2 effects of one path start in
/// one frame and at most 5 of one path exist at once. Music changes at once, or fades out by 0.2 of volume a
/// frame and the next one fades in by 0.02 a frame; fades are counted in frames.
/// </summary>
public sealed class AudioManager
{
    public const string AUDIO_ROOT_NAME = "Audio Root";

    [ThreadStatic] private static AudioManager? instance;

    public int _MAX_SAME_SFX_START_AT_SAME_FRAME = 2;
    public int _MAX_SAME_SFX_PLAY_AT_SAME_TIME = 5;
    public bool allowBgm;
    public bool allowSound;
    public string? curBgmPath;
    public AudioSource? bgm;
    public AudioSource? nextBgm;
    public float fadeInBgmVolume;
    public bool fadeInBgm;
    public bool fadeOutBgm;
    public float bgmFadeOutValue = -1f;
    public readonly List<AudioVO> playingSounds = [];
    public readonly List<AudioVO> waitingSounds = [];
    public readonly GameObject? audioRoot;
    public readonly AudioConfig audioConfig = new();
    public readonly CommonCallback? removeUpdateFunc;

    private AudioManager()
    {
        allowBgm = UserSetting.Instance.IsSoundEnabled;
        allowSound = allowBgm;
        audioRoot = GameObject.Find(AUDIO_ROOT_NAME);
        if (audioRoot is null)
        {
            FruitTray.Platform.Logging.Log.Error("The scene has no \"" + AUDIO_ROOT_NAME + "\"; sounds are made at the scene's root");
        }
        removeUpdateFunc = FrameUpdateManager.Instance.addUpdate(onUpdate);
    }

    public static AudioManager Instance => instance ??= GameSingletons.created(new AudioManager(), ResetInstance);

    /// <summary>Forgets the service, as a new run of the program would (its sound objects belong to the old scene).</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>Starts an effect unless effects are off or the path has reached a limit; the record, or none.</summary>
    public AudioVO? playSound(string? soundPath, bool loop = false, float volume = 1f, float fadeByFrame = 0f, bool isWaiting = false)
    {
        if (!allowSound || string.IsNullOrEmpty(soundPath))
        {
            return null;
        }
        var waiting = getCurrentPlayingSoundCount(soundPath, waitingSounds);
        if (waiting >= _MAX_SAME_SFX_START_AT_SAME_FRAME)
        {
            return null;
        }
        if (waiting + getCurrentPlayingSoundCount(soundPath, playingSounds) >= _MAX_SAME_SFX_PLAY_AT_SAME_TIME)
        {
            return null;
        }
        var sound = createAudio(soundPath, loop, volume)!;
        sound.SoundPath = soundPath;
        if (fadeByFrame > 0f)
        {
            sound.FadeByFrame = fadeByFrame;
        }
        waitingSounds.Add(sound);
        if (!isWaiting)
        {
            sound.audio.Play();
        }
        return sound;
    }

    public void playBgm(string? bgmPath, bool fade, bool loop)
    {
        if (string.IsNullOrEmpty(bgmPath))
        {
            return;
        }
        if (!allowBgm)
        {
            curBgmPath = bgmPath;
            return;
        }
        if (bgm is not null && bgmPath == curBgmPath)
        {
            if (bgm.IsPlaying && bgm.Loop == loop && loop)
            {
                return;
            }
            if (!loop && !bgm.Loop)
            {
                return;
            }
        }
        curBgmPath = bgmPath;
        // A track still waiting for the last fade-out is replaced, so its object goes with it.
        destroyAudio(nextBgm);
        nextBgm = createAudio(bgmPath, loop, getBgmVolume())?.audio;
        if (bgm is not null)
        {
            if (fade)
            {
                fadeOutBgm = true;
                return;
            }
            destroyAudio(bgm);
            bgm = null;
        }
        switchBgm(fade);
    }

    public void stopPlayBgm()
    {
        if (bgm is not null)
        {
            destroyAudio(bgm);
            bgm = null;
        }
    }

    /// <summary>Lets effects and music play, or not; nothing that plays is stopped.</summary>
    public void setSoundEnabled(bool enabled)
    {
        allowSound = enabled;
        allowBgm = enabled;
    }

    /// <summary>Plays the remembered music again, looping and without fade.</summary>
    public void allowPlayBgm()
    {
        if (!string.IsNullOrEmpty(curBgmPath))
        {
            playBgm(curBgmPath, false, true);
        }
    }

    public void setFadeOutBgm(float fadeValue)
    {
        fadeOutBgm = true;
        bgmFadeOutValue = fadeValue;
    }

    /// <summary>Stops the record's source when it is waiting or playing; the record stays in its list.</summary>
    public void stopSound(AudioVO? soundVO)
    {
        if (soundVO is null)
        {
            return;
        }
        foreach (var list in new[] { waitingSounds, playingSounds })
        {
            if (list.Contains(soundVO) && soundVO.audio.IsPlaying)
            {
                soundVO.audio.Stop();
            }
        }
    }

    public void destroyAllSound()
    {
        foreach (var list in new[] { waitingSounds, playingSounds })
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                destroyAudio(list[i].audio);
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>The volume of the current music: its entry in the table by file name, else 1; 0 without music.</summary>
    public float getBgmVolume()
    {
        if (string.IsNullOrEmpty(curBgmPath))
        {
            return 0f;
        }
        return audioConfig.BgmVolume.TryGetValue(lastSegment(curBgmPath), out var volume) ? volume : 1f;
    }

    public int getCurrentPlayingSoundCount(string path, List<AudioVO> list) => list.Count(sound => sound.SoundPath == path);

    /// <summary>A sound object for the path under the audio root, not started; none for an empty path.</summary>
    public AudioVO? createAudio(string? audioPath, bool loop, float volume)
    {
        if (string.IsNullOrEmpty(audioPath))
        {
            return null;
        }
        var soundObject = new GameObject(lastSegment(audioPath));
        soundObject.Transform.SetParent(audioRoot?.Transform, false);
        soundObject.Transform.LocalPosition = Vector3.Zero;
        soundObject.Transform.LocalScale = Vector3.One;
        var source = soundObject.AddComponent<AudioSource>();
        source.Clip = GameEngine.Instance.assetManager?.GetAsset(audioPath) as AudioClip;
        source.Volume = Math.Min(volume, 1f);
        source.Loop = loop;
        return new AudioVO(source);
    }

    public void destroyAudio(AudioSource? source)
    {
        if (source is null)
        {
            return;
        }
        source.Stop();
        EngineObject.Destroy(source.GameObject);
    }

    private void switchBgm(bool fade)
    {
        if (bgm is not null)
        {
            destroyAudio(bgm);
            bgm = null;
        }
        bgm = nextBgm;
        if (bgm is null)
        {
            return;
        }
        if (fade)
        {
            fadeInBgmVolume = bgm.Volume;
            bgm.Volume = 0f;
            fadeInBgm = true;
        }
        bgm.Play();
        nextBgm = null;
    }

    private void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        updateBgmFade();
        for (var i = playingSounds.Count - 1; i >= 0; i--)
        {
            var sound = playingSounds[i];
            if (!sound.audio.IsPlaying)
            {
                playingSounds.RemoveAt(i);
                destroyAudio(sound.audio);
            }
            else if (sound.FadeByFrame > 0f)
            {
                sound.audio.Volume -= sound.FadeByFrame;
            }
        }
        for (var i = waitingSounds.Count - 1; i >= 0; i--)
        {
            var sound = waitingSounds[i];
            if (!sound.audio.IsPlaying)
            {
                sound.audio.Play();
            }
            else if (sound.FadeByFrame > 0f)
            {
                sound.audio.Volume -= sound.FadeByFrame;
            }
            playingSounds.Add(sound);
            waitingSounds.RemoveAt(i);
        }
    }

    private void updateBgmFade()
    {
        if (fadeOutBgm)
        {
            if (bgm is not null && bgm.IsPlaying && bgm.Volume > 0f)
            {
                if (bgmFadeOutValue == -1f)
                {
                    bgmFadeOutValue = 0.2f;
                }
                bgm.Volume -= bgmFadeOutValue;
            }
            else
            {
                bgmFadeOutValue = -1f;
                fadeOutBgm = false;
                switchBgm(true);
            }
        }
        else if (fadeInBgm)
        {
            if (bgm is not null && bgm.IsPlaying && bgm.Volume < fadeInBgmVolume)
            {
                bgm.Volume += 0.02f;
            }
            else
            {
                fadeInBgm = false;
            }
        }
    }

    private static string lastSegment(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}

/// <summary>One effect of the sound service: the path it was asked for with and its source.</summary>
public sealed class AudioVO(AudioSource audio)
{
    public readonly AudioSource audio = audio;
    public bool isPaused;

    public string SoundPath { get; set; } = "";

    /// <summary>Volume taken off at every frame update while it plays; 0 for none.</summary>
    public float FadeByFrame { get; set; }
}

/// <summary>The volume of a music by its file name.</summary>
public sealed class AudioConfig
{
    public readonly Dictionary<string, float> BgmVolume = new(StringComparer.Ordinal)
    {
        ["bgm01"] = 0.5f,
        ["bgm02"] = 0.5f,
    };
}
