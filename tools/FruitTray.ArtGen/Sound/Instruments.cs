using static FruitTray.ArtGen.Sound.Dsp;

namespace FruitTray.ArtGen.Sound;

/// <summary>The voices the sounds and the music are made of; each returns a sample for a time since its start.</summary>
public static class Instruments
{
    /// <summary>A struck bell: inharmonic partials, the higher ones dying sooner.</summary>
    public static Func<float, float> Bell(float frequency, float length) => t =>
        Sine(frequency * t) * Decay(t, length)
        + 0.5f * Sine(frequency * 2.0f * t) * Decay(t, length * 0.6f)
        + 0.28f * Sine(frequency * 3.01f * t) * Decay(t, length * 0.4f)
        + 0.16f * Sine(frequency * 4.2f * t) * Decay(t, length * 0.25f)
        + 0.08f * Sine(frequency * 5.43f * t) * Decay(t, length * 0.15f);

    /// <summary>A soft mallet: a round fundamental, a quick overtone and a tiny knock at the start.</summary>
    public static Func<float, float> Marimba(float frequency, float length) => t =>
        (Sine(frequency * t) + 0.25f * Sine(frequency * 4f * t) * Decay(t, length * 0.2f)
         + 0.1f * Sine(frequency * 9.9f * t) * Decay(t, 0.02f)) * Decay(t, length) * MathF.Min(1f, t / 0.002f);

    /// <summary>A plucked tone: a bright start that mellows as it decays.</summary>
    public static Func<float, float> Pluck(float frequency, float length) => t =>
    {
        var brightness = Decay(t, length * 0.3f);
        return (Triangle(frequency * t) * 0.7f + SoftSquare(frequency * t) * 0.3f * brightness) * Decay(t, length) * MathF.Min(1f, t / 0.003f);
    };

    /// <summary>A round bass: triangle over a sine an octave below, with a short pluck.</summary>
    public static Func<float, float> Bass(float frequency, float length) => t =>
        (Triangle(frequency * t) * 0.6f + Sine(frequency * 0.5f * t) * 0.5f) * Decay(t, length) * MathF.Min(1f, t / 0.004f);

    /// <summary>A warm pad: three slightly detuned triangles with slow attack and release.</summary>
    public static Func<float, float> Pad(float frequency, float duration) => t =>
        (Triangle(frequency * t) + Triangle(frequency * 1.004f * t) + Triangle(frequency * 0.996f * t + 0.3f)) / 3f
        * Envelope(t, duration * 0.25f, duration, duration * 0.35f);

    /// <summary>A tone whose pitch glides, with a vibrato that grows (bubbly, cartoon-like).</summary>
    public static Func<float, float> Glide(float from, float to, float glide, float length, float vibrato = 0f) => t =>
        Sine(GlidePhase(t, from, to, glide) + vibrato * MathF.Sin(MathF.Tau * 7f * t) * t) * Decay(t, length) * MathF.Min(1f, t / 0.003f);

    /// <summary>A kick drum: a sine falling from 150 to 45 Hz.</summary>
    public static Func<float, float> Kick() => t => Sine(GlidePhase(t, 150f, 45f, 0.1f)) * Decay(t, 0.3f);

    /// <summary>Noise shaped by a band-pass and a decay: claps, hats, shakers, whooshes, splashes.</summary>
    public static float[] NoiseHit(float seconds, ulong seed, Func<float, float> centre, float q, Func<float, float> envelope)
    {
        // Two band-passes in a row: one alone lets too much of the whole band through and sounds like hiss.
        var noise = BandPass(BandPass(Noise(seconds, seed), centre, q), centre, q);
        for (var i = 0; i < noise.Length; i++)
        {
            noise[i] *= envelope(i / (float)Track.SampleRate);
            noise[i] *= MathF.Min(1f, i / (float)Track.At(0.001f));
        }

        return noise;
    }
}
