/*
 * Builds each sound effect from the voices in Instruments and writes it, with the music, through
 * an AssetOutput. A table maps asset paths to render functions, and WriteAll runs them in
 * parallel, levels the effects and encodes them. A render function makes its own Track, layers
 * voices with Add and noise with Mix, and in many cases ends with Reverb. The gains inside one
 * sound therefore matter only relative to each other, since the finished track is scaled to one
 * peak. Reverb keeps the buffer length, so a track has to be made long enough to hold its tail.
 */
using static FruitTray.ArtGen.Sound.Dsp;
using static FruitTray.ArtGen.Sound.Instruments;

namespace FruitTray.ArtGen.Sound;

/// <summary>Every sound of the fixed path table, synthesized: short, bright and soft-edged, in the key of the music.</summary>
public static class SoundSet
{
    /// <summary>Sound effects peak at -1 dBFS; the music at -3 dBFS, so that effects sit on top of it.</summary>
    private const float EffectPeak = 0.89f;

    /// <summary>
    /// The values are functions, so nothing is rendered until WriteAll calls them, and each call
    /// yields a fresh Track that can be changed in place.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Track>> Sounds { get; } = new Dictionary<string, Func<Track>>
    {
        ["audio/click"] = Click,
        ["audio/Car_Hit_01"] = Hit,
        ["audio/Car_Synthesis_01"] = () => Synthesis(0),
        ["audio/Car_Synthesis_02"] = () => Synthesis(1),
        ["audio/Car_Synthesis_03"] = () => Synthesis(2),
        ["audio/car_merge_blast_01"] = () => Blast(0),
        ["audio/car_merge_blast_02"] = () => Blast(1),
        ["audio/car_merge_blast_03"] = () => Blast(2),
        ["audio/1"] = () => Countdown(1),
        ["audio/2"] = () => Countdown(2),
        ["audio/3"] = () => Countdown(3),
        ["audio/4"] = () => Countdown(4),
        ["audio/5"] = () => Countdown(5),
        ["audio/car_go"] = () => Whoosh(0.35f, 500f, 2400f, 11),
        ["audio/car_rush"] = () => Whoosh(0.7f, 300f, 3200f, 12),
        ["audio/Done"] = Done,
        ["audio/gold_down"] = Coin,
        ["audio/Hint"] = Hint,
        ["audio/HongBaoLaiLa"] = RedPacket,
        ["audio/ItemGet"] = ItemGet,
        ["audio/LevelUp"] = LevelUp,
        ["audio/BGM"] = Music.Render,
    };

    public static void WriteAll(AssetOutput output)
    {
        // Entries may render at the same time, so a render function must not touch shared mutable
        // state, and output.Sound is called from several threads.
        Parallel.ForEach(Sounds, entry =>
        {
            var track = entry.Value();
            // The music sets its own level in Render, and fading its ends would cut a dip into the
            // loop seam.
            if (entry.Key != "audio/BGM")
            {
                track.Normalize(EffectPeak);
                // Fading after scaling can only lower samples, so the peak stays within
                // EffectPeak.
                track.FadeEdges();
            }

            output.Sound(entry.Key, WavWriter.Encode(track.Samples));
        });
    }

    private static Track Click()
    {
        var track = new Track(0.09f);
        // The pitch drops an octave in 40 ms, which the ear takes as a tap rather than a note.
        track.Add(0, 0.09f, Glide(1400f, 700f, 0.04f, 0.06f));
        track.Mix(0, NoiseHit(0.02f, 1, _ => 4000f, 1.2f, t => Decay(t, 0.015f)), 0.4f);
        return track;
    }

    private static Track Hit()
    {
        var track = new Track(0.32f);
        track.Add(0, 0.3f, Glide(260f, 95f, 0.09f, 0.22f));
        track.Add(0, 0.1f, Marimba(620f, 0.07f), 0.35f);
        track.Mix(0, NoiseHit(0.12f, 2, _ => 700f, 0.9f, t => Decay(t, 0.06f)), 0.5f);
        // A room size below the default 0.8 feeds less back into the combs, so the tail dies
        // quickly and the knock stays dry.
        track.Apply(x => Reverb(x, 0.12f, 0.6f));
        return track;
    }

    /// <summary>Merging: a bubbly rise into a bell chord, in three keys so that repeats do not tire.</summary>
    private static Track Synthesis(int variant)
    {
        // MIDI 72, 76 and 79 are C, E and G, the notes of one major chord; variant must be 0 to 2.
        int[] roots = [72, 76, 79];
        var root = roots[variant];
        var track = new Track(0.9f);
        // The glide climbs one octave to the root, and the first bell enters at 0.08 s, before it
        // arrives. The bells then stack root, fifth and octave 40 ms apart.
        track.Add(0, 0.3f, Glide(Note(root - 12), Note(root), 0.12f, 0.25f, 0.6f), 0.6f);
        track.Add(0.08f, 0.8f, Bell(Note(root), 0.6f), 0.45f);
        track.Add(0.12f, 0.8f, Bell(Note(root + 7), 0.5f), 0.3f);
        track.Add(0.16f, 0.7f, Bell(Note(root + 12), 0.4f), 0.25f);
        track.Apply(x => Reverb(x, 0.3f));
        return track;
    }

    /// <summary>The pop of two items bursting into one: a low pop under a wet splash.</summary>
    private static Track Blast(int variant)
    {
        float[] pops = [180f, 150f, 210f];
        var track = new Track(0.6f);
        // The pop falls two octaves, from twice the base to half of it: 360 to 90 Hz for variant
        // 0.
        track.Add(0, 0.25f, Glide(pops[variant] * 2, pops[variant] * 0.5f, 0.12f, 0.18f), 0.9f);
        // The filter centre drops from 3400 Hz towards 400 Hz, which makes the noise sound wet,
        // and the 4 ms ramp softens its onset.
        track.Mix(0, NoiseHit(0.45f, (ulong)(20 + variant), t => 3000f * MathF.Exp(-t * 6f) + 400f, 2.5f, t => Decay(t, 0.3f) * MathF.Min(1, t / 0.004f)), 0.9f);
        // A fixed seed per variant gives each blast its own droplets without changing them from
        // run to run.
        var rng = new Drawing.Rng((ulong)(30 + variant));
        for (var i = 0; i < 4; i++)
        {
            var f = rng.Range(900f, 1800f);
            track.Add(0.03f + i * 0.045f, 0.12f, Glide(f, f * 1.6f, 0.05f, 0.07f), 0.18f);
        }

        track.Apply(x => Reverb(x, 0.2f));
        return track;
    }

    /// <summary>The fail countdown: a wooden tick and a tone that climbs as the count nears 1.</summary>
    private static Track Countdown(int number)
    {
        // Each count is two semitones above the one before, and 1 jumps three more: 5 to 1 give
        // MIDI 69, 71, 73, 75 and 80.
        var midi = 69 + (5 - number) * 2 + (number == 1 ? 3 : 0);
        var track = new Track(0.55f);
        track.Add(0, 0.5f, Marimba(Note(midi), 0.35f), 0.7f);
        track.Add(0, 0.5f, Bell(Note(midi + 12), 0.25f), 0.2f);
        track.Mix(0, NoiseHit(0.03f, (ulong)(40 + number), _ => 2500f, 3f, t => Decay(t, 0.02f)), 0.3f);
        track.Apply(x => Reverb(x, 0.15f));
        return track;
    }

    /// <summary>
    /// Noise swept from one frequency to the other over a faint rising tone, with 0.1 s of silence
    /// left at the end. Both frequencies must be positive, as the sweep uses their ratio.
    /// </summary>
    private static Track Whoosh(float seconds, float from, float to, ulong seed)
    {
        var track = new Track(seconds + 0.1f);
        // The sweep is even in pitch, not in hertz: 500 to 2400 Hz passes about 1095 Hz halfway.
        // The cubed sine is zero at both ends and swells in the middle.
        track.Mix(0, NoiseHit(seconds, seed, t => from * MathF.Pow(to / from, t / seconds), 1.8f,
            t => MathF.Pow(MathF.Sin(MathF.PI * MathF.Min(1f, t / seconds)), 3)));
        track.Add(0, seconds, t => Sine(GlidePhase(t, 220f, 520f, seconds)) * MathF.Sin(MathF.PI * t / seconds) * 0.15f);
        return track;
    }

    /// <summary>A finished tray: a rising arpeggio into a held major chord with a sparkle on top.</summary>
    private static Track Done()
    {
        var track = new Track(1.8f);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(i * 0.09f, 1.2f, Bell(Note(notes[i]), 0.9f), 0.35f);
            track.Add(i * 0.09f, 0.5f, Pluck(Note(notes[i] - 12), 0.4f), 0.25f);
        }

        foreach (var note in new[] { 60, 64, 67 })
        {
            // The chord enters at 0.36 s, the next 0.09 s step after the four arpeggio notes.
            track.Add(0.36f, 1.3f, Pad(Note(note), 1.3f), 0.18f);
        }

        for (var i = 0; i < 6; i++)
        {
            // The remainder binds before the addition, so the notes run 96, 98, 100 and repeat.
            track.Add(0.4f + i * 0.06f, 0.3f, Bell(Note(96 + i % 3 * 2), 0.15f), 0.08f);
        }

        track.Apply(x => Reverb(x, 0.3f));
        return track;
    }

    /// <summary>A coin: the familiar two quick square-ish notes, a fourth apart.</summary>
    private static Track Coin()
    {
        var track = new Track(0.5f);
        // This note is still at about 6 % when it is cut at 0.08 s; the fade-out in Track.Add
        // hides the cut under the second note.
        track.Add(0, 0.08f, t => SoftSquare(Note(83) * t) * Decay(t, 0.2f), 0.45f);
        track.Add(0.07f, 0.4f, t => SoftSquare(Note(88) * t) * Decay(t, 0.35f), 0.45f);
        track.Add(0.07f, 0.4f, Bell(Note(100), 0.2f), 0.12f);
        track.Apply(x => Reverb(x, 0.18f));
        return track;
    }

    private static Track Hint()
    {
        var track = new Track(0.7f);
        track.Add(0, 0.5f, Bell(Note(79), 0.35f), 0.45f);
        track.Add(0.12f, 0.55f, Bell(Note(84), 0.45f), 0.45f);
        track.Apply(x => Reverb(x, 0.3f));
        return track;
    }

    /// <summary>"Red packet's here": a festive pentatonic run over a drum roll and a shaker.</summary>
    private static Track RedPacket()
    {
        var track = new Track(1.6f);
        int[] run = [72, 74, 76, 79, 81, 84, 86, 88];
        for (var i = 0; i < run.Length; i++)
        {
            track.Add(i * 0.065f, 0.4f, Marimba(Note(run[i]), 0.3f), 0.4f);
        }

        track.Add(0.55f, 1f, Bell(Note(84), 0.8f), 0.35f);
        track.Add(0.55f, 1f, Bell(Note(88), 0.7f), 0.25f);
        track.Add(0.55f, 1f, Bell(Note(91), 0.6f), 0.2f);
        for (var i = 0; i < 6; i++)
        {
            // A seed per hit keeps the six shakes from being identical copies.
            track.Mix(i * 0.09f, NoiseHit(0.08f, (ulong)(50 + i), _ => 6000f, 1.5f, t => Decay(t, 0.05f)), 0.25f);
        }

        track.Add(0.55f, 0.4f, Kick(), 0.5f);
        track.Apply(x => Reverb(x, 0.25f));
        return track;
    }

    private static Track ItemGet()
    {
        var track = new Track(0.9f);
        int[] notes = [76, 79, 84, 88];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(i * 0.06f, 0.6f, Bell(Note(notes[i]), 0.45f), 0.35f);
        }

        // The glide rises an octave and lands on MIDI 76, the pitch of the first bell.
        track.Add(0, 0.3f, Glide(Note(64), Note(76), 0.15f, 0.25f), 0.25f);
        track.Apply(x => Reverb(x, 0.3f));
        return track;
    }

    /// <summary>Level up: a brass-like fanfare of three rising chords ending on a held, shimmering one.</summary>
    private static Track LevelUp()
    {
        var track = new Track(2.2f);
        (float At, int[] Chord)[] steps = [(0f, [67, 72, 76]), (0.16f, [69, 74, 77]), (0.32f, [72, 76, 79, 84])];
        foreach (var (at, chord) in steps)
        {
            // Only the last chord starts after 0.3 s, so this test, repeated in the voice below,
            // picks the held one. Moving the start times means checking both. The first two chords
            // last 0.16 s, the gap between starts, plus a 0.3 s overlap.
            var length = at > 0.3f ? 1.4f : 0.16f;
            foreach (var note in chord)
            {
                track.Add(at, length + 0.3f, t => SoftSquare(Note(note) * t) * Envelope(t, 0.01f, length + 0.3f, 0.35f) * (at > 0.3f ? Decay(t, 2f) : 1f), 0.16f);
                track.Add(at, length + 0.3f, Bell(Note(note + 12), length), 0.1f);
            }
        }

        track.Add(0.32f, 0.5f, Kick(), 0.5f);
        track.Add(0.32f, 1.6f, Bass(Note(48), 1.2f), 0.5f);
        for (var i = 0; i < 8; i++)
        {
            // Gives 91, 93, 95 and 97, twice over.
            track.Add(0.4f + i * 0.07f, 0.3f, Bell(Note(91 + i % 4 * 2), 0.2f), 0.07f);
        }

        track.Apply(x => Reverb(x, 0.3f));
        return track;
    }
}
