using static FruitTray.ArtGen.Sound.Dsp;
using static FruitTray.ArtGen.Sound.Instruments;

namespace FruitTray.ArtGen.Sound;

/// <summary>
/// The background music: a 24-second seamless loop at 120 beats a minute in F major, with mallet melody,
/// plucked chords, a round bass, a soft pad and light drums. Reverb tails are folded onto the start so that
/// the loop has no seam.
/// </summary>
public static class Music
{
    private const float Beat = 0.5f;
    private const int Bars = 12;
    private const float LoopSeconds = Bars * 4 * Beat;

    // Chords by their MIDI root and quality, one a bar: F C Dm Bb | F C Bb C | F Am Bb C.
    private static readonly (int Root, bool Minor)[] Chords =
    [
        (53, false), (48, false), (50, true), (46, false),
        (53, false), (48, false), (46, false), (48, false),
        (53, false), (45, true), (46, false), (48, false),
    ];

    // Melody as scale steps of F major pentatonic per eighth note (-1 is a rest), two bars a phrase.
    private static readonly int[][] Phrases =
    [
        [4, -1, 5, 4, 2, -1, 1, 2, 4, -1, -1, 5, 7, -1, 5, -1],
        [2, -1, 4, 2, 1, -1, 0, 1, 2, -1, 4, -1, 1, -1, -1, -1],
        [5, -1, 7, 5, 4, -1, 2, 4, 5, -1, 4, 2, 4, -1, -1, -1],
        [7, -1, 8, 7, 5, -1, 4, 5, 4, -1, 2, -1, 0, -1, -1, -1],
    ];

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static Track Render()
    {
        var track = new Track(LoopSeconds + 3f);
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * 4 * Beat;
            var (root, minor) = Chords[bar];
            int[] chord = [root, root + (minor ? 3 : 4), root + 7];
            foreach (var note in chord)
            {
                track.Add(start, 4 * Beat + 0.4f, Pad(Note(note + 12), 4 * Beat + 0.4f), 0.05f);
            }

            // Bass: root on the beat, the fifth on the off-beat of beat 3.
            track.Add(start, Beat * 1.5f, Bass(Note(root - 12), Beat * 1.4f), 0.32f);
            track.Add(start + 1.5f * Beat, Beat, Bass(Note(root - 12), Beat * 0.8f), 0.2f);
            track.Add(start + 2 * Beat, Beat * 1.5f, Bass(Note(root - 5), Beat * 1.2f), 0.28f);
            track.Add(start + 3.5f * Beat, Beat, Bass(Note(root - 12), Beat * 0.8f), 0.2f);

            // Plucked chord tones on the off-beats.
            for (var beat = 0; beat < 4; beat++)
            {
                var at = start + beat * Beat + Beat * 0.5f;
                track.Add(at, Beat, Pluck(Note(chord[beat % 3] + 12), Beat * 0.9f), 0.1f);
                track.Add(at, Beat, Pluck(Note(chord[(beat + 1) % 3] + 12), Beat * 0.9f), 0.07f);
            }

            Drums(track, start, bar);
        }

        Melody(track);
        track.Apply(x => Reverb(x, 0.22f));
        track.WrapTail(LoopSeconds);
        track.Normalize(0.7f);
        return track;
    }

    private static void Melody(Track track)
    {
        // Phrase order over the six two-bar phrases; the last phrase leads back to the first.
        int[] order = [0, 1, 0, 2, 3, 1];
        for (var p = 0; p < order.Length; p++)
        {
            var phrase = Phrases[order[p]];
            for (var step = 0; step < phrase.Length; step++)
            {
                var degree = phrase[step];
                if (degree < 0)
                {
                    continue;
                }

                var length = step + 1 < phrase.Length && phrase[step + 1] < 0 ? Beat * 0.9f : Beat * 0.45f;
                var midi = 65 + 12 * (degree / 5) + Pentatonic[degree % 5];
                var at = (p * 16 + step) * Beat * 0.5f;
                track.Add(at, length + 0.4f, Marimba(Note(midi), length + 0.2f), 0.26f);
                track.Add(at, length + 0.4f, Bell(Note(midi + 12), length * 0.6f), 0.04f);
            }
        }
    }

    private static void Drums(Track track, float start, int bar)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            var at = start + beat * Beat;
            if (beat % 2 == 0)
            {
                track.Add(at, 0.35f, Kick(), 0.42f);
            }
            else
            {
                track.Mix(at, NoiseHit(0.2f, (ulong)(bar * 8 + beat), _ => 1800f, 1.2f, t => Decay(t, 0.13f)), 0.22f);
            }

            for (var half = 0; half < 2; half++)
            {
                var accent = half == 0 ? 0.06f : 0.04f;
                track.Mix(at + half * Beat * 0.5f, NoiseHit(0.05f, (ulong)(1000 + bar * 8 + beat * 2 + half), _ => 7500f, 2f, t => Decay(t, 0.035f)), accent);
            }
        }
    }
}
