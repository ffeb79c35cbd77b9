/*
 * Plays audio clips through raylib, with one voice object per playback. Create opens the device
 * and chooses between this backend and the silent one; CreateVoice then picks a sound or a music
 * voice by whether the clip is streamed. Update has to run regularly, because looping sounds are
 * restarted and music buffers refilled only there. The backend lists its live voices, and each
 * voice removes itself from that list when disposed.
 */
using System.Runtime.InteropServices;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Logging;
using Raylib_cs;

namespace FruitTray.Platform.Raylib.Audio;

/// <summary>Plays clips on the sound device: decoded clips as raylib sounds, streamed clips as music streams fed
/// once a frame. Where no device opens (a virtual display, CI, a machine without sound) <see cref="Create"/>
/// logs one warning and returns the silent backend, which keeps time the same way.</summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    /// <summary>
    /// Voices created and not yet disposed; CreateVoice adds to it and each voice's Dispose removes
    /// from it.
    /// </summary>
    private readonly List<IRaylibVoice> voices = [];

    private RaylibAudioBackend()
    {
    }

    public bool IsSilent => false;

    public static IAudioBackend Create(Func<double> realTime)
    {
        Raylib_cs.Raylib.InitAudioDevice();
        if (Raylib_cs.Raylib.IsAudioDeviceReady())
            return new RaylibAudioBackend();
        Log.Warning("No sound device could be opened; sounds play silently.");
        return new SilentAudioBackend(realTime);
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        IRaylibVoice voice = clip.IsStreamed ? new MusicVoice(clip, this) : new SoundVoice(clip, this);
        voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDeltaTime)
    {
        // Enumerates the live list, so a voice's Update must not create or dispose voices;
        // changing the list here would throw.
        foreach (var voice in voices)
            voice.Update();
    }

    public void Dispose()
    {
        // Iterates over a copy because each Dispose removes its voice from the list. The device
        // closes last, since unloading sounds and streams still needs it.
        foreach (var voice in voices.ToList())
            voice.Dispose();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private interface IRaylibVoice : IAudioVoice
    {
        void Update();
    }

    private sealed class SoundVoice : IRaylibVoice
    {
        private readonly RaylibAudioBackend owner;
        private readonly Sound sound;
        private float volume = 1f;
        private bool playing;

        public SoundVoice(AudioClip clip, RaylibAudioBackend owner)
        {
            this.owner = owner;
            Clip = clip;
            var samples = clip.Samples!;
            // The array is pinned only for this block. LoadSoundFromWave copies the samples into
            // raylib's own buffer, so nothing points at the managed array afterwards and the wave
            // needs no unloading.
            fixed (short* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.FrameCount,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 16,
                    Channels = (uint)clip.Channels,
                    Data = data,
                };
                sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            }
        }

        public AudioClip Clip { get; }
        public bool Loop { get; set; }
        /// <summary>
        /// A looping voice counts as playing even in the gap between the sound's end and the
        /// restart in the next Update. Without Loop, the device decides, so this turns false by
        /// itself at the end.
        /// </summary>
        public bool IsPlaying => playing && (Loop || Raylib_cs.Raylib.IsSoundPlaying(sound));

        public float Volume
        {
            get => volume;
            set
            {
                // Values outside 0 to 1 are clamped, so setting 1.5 stores and reads back 1.
                volume = Math.Clamp(value, 0f, 1f);
                Raylib_cs.Raylib.SetSoundVolume(sound, volume);
            }
        }

        public void Play()
        {
            Raylib_cs.Raylib.PlaySound(sound);
            playing = true;
        }

        public void Stop()
        {
            Raylib_cs.Raylib.StopSound(sound);
            playing = false;
        }

        // A sound has no loop of its own: a looping voice starts again once it has ended.
        public void Update()
        {
            if (playing && Loop && !Raylib_cs.Raylib.IsSoundPlaying(sound))
                Raylib_cs.Raylib.PlaySound(sound);
        }

        public void Dispose()
        {
            Raylib_cs.Raylib.UnloadSound(sound);
            owner.voices.Remove(this);
        }
    }

    private sealed class MusicVoice : IRaylibVoice
    {
        private readonly RaylibAudioBackend owner;
        /// <summary>
        /// Not readonly, because the Loop setter writes into this struct.
        /// </summary>
        private Music music;
        /// <summary>
        /// Unmanaged copy of the encoded file, owned by this voice and freed in Dispose; the
        /// garbage collector neither moves nor releases it.
        /// </summary>
        private readonly IntPtr fileCopy;
        private float volume = 1f;
        private bool playing;

        public MusicVoice(AudioClip clip, RaylibAudioBackend owner)
        {
            this.owner = owner;
            Clip = clip;
            // The stream decodes from this memory while it plays, so it must outlive the call.
            var data = clip.EncodedData!;
            fileCopy = Marshal.AllocHGlobal(data.Length);
            Marshal.Copy(data, 0, fileCopy, data.Length);
            // The native loader expects a C string, so the terminating zero is added by hand.
            var fileType = System.Text.Encoding.ASCII.GetBytes(clip.FileType + "\0");
            fixed (byte* type = fileType)
                music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)fileCopy, data.Length);
        }

        public AudioClip Clip { get; }
        public bool IsPlaying => playing && Raylib_cs.Raylib.IsMusicStreamPlaying(music);

        public bool Loop
        {
            get => music.Looping;
            set => music.Looping = value;
        }

        public float Volume
        {
            get => volume;
            set
            {
                volume = Math.Clamp(value, 0f, 1f);
                Raylib_cs.Raylib.SetMusicVolume(music, volume);
            }
        }

        public void Play()
        {
            // Stopping first rewinds the stream, so Play starts from the beginning even when the
            // music is already running.
            Raylib_cs.Raylib.StopMusicStream(music);
            Raylib_cs.Raylib.PlayMusicStream(music);
            playing = true;
        }

        public void Stop()
        {
            Raylib_cs.Raylib.StopMusicStream(music);
            playing = false;
        }

        public void Update()
        {
            // Refills the stream's buffers with newly decoded audio; if these calls stop coming,
            // playback runs dry.
            if (playing)
                Raylib_cs.Raylib.UpdateMusicStream(music);
        }

        public void Dispose()
        {
            // The stream must be unloaded before its memory is freed, as it decodes from fileCopy
            // until then.
            Raylib_cs.Raylib.UnloadMusicStream(music);
            Marshal.FreeHGlobal(fileCopy);
            owner.voices.Remove(this);
        }
    }
}
