namespace FruitTray.ArtGen.Sound;

/// <summary>Oscillators, envelopes, filters and a small room reverb.</summary>
public static class Dsp
{
    private const float Tau = MathF.PI * 2f;

    public static float Sine(float phase) => MathF.Sin(Tau * phase);

    /// <summary>A triangle wave of the phase in cycles.</summary>
    public static float Triangle(float phase)
    {
        var p = phase - MathF.Floor(phase);
        return 4f * MathF.Abs(p - 0.5f) - 1f;
    }

    /// <summary>A soft square made of its first odd harmonics (no aliasing, less harsh).</summary>
    public static float SoftSquare(float phase) =>
        Sine(phase) + Sine(phase * 3) / 3f * 0.7f + Sine(phase * 5) / 5f * 0.4f + Sine(phase * 7) / 7f * 0.2f;

    /// <summary>An exponential decay that falls to about 0.1 % after the time.</summary>
    public static float Decay(float t, float time) => MathF.Exp(-6.9f * t / time);

    /// <summary>Attack, then hold at 1, then release, over the whole duration.</summary>
    public static float Envelope(float t, float attack, float duration, float release)
    {
        if (t < attack)
        {
            return t / attack;
        }

        var releaseStart = duration - release;
        return t < releaseStart ? 1f : Math.Clamp((duration - t) / release, 0f, 1f);
    }

    /// <summary>Phase in cycles of a tone whose frequency glides exponentially from f0 to f1 over the glide time.</summary>
    public static float GlidePhase(float t, float f0, float f1, float glide)
    {
        if (f0 == f1 || glide <= 0)
        {
            return f0 * t;
        }

        var k = MathF.Log(f1 / f0) / glide;
        if (t <= glide)
        {
            return f0 * (MathF.Exp(k * t) - 1) / k;
        }

        return f0 * (MathF.Exp(k * glide) - 1) / k + f1 * (t - glide);
    }

    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A resonant band-pass (state-variable filter) whose centre may sweep.</summary>
    public static float[] BandPass(float[] input, Func<float, float> centre, float q)
    {
        var output = new float[input.Length];
        float low = 0, band = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var f = 2f * MathF.Sin(MathF.PI * MathF.Min(centre(i / (float)Track.SampleRate), 8000f) / Track.SampleRate);
            low += f * band;
            var high = input[i] - low - band / q;
            band += f * high;
            output[i] = band;
        }

        return output;
    }

    public static float[] Noise(float seconds, ulong seed)
    {
        var rng = new Drawing.Rng(seed);
        var samples = new float[Track.At(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = rng.Signed();
        }

        return samples;
    }

    /// <summary>A small room (parallel damped combs into series all-passes), mixed with the dry sound.</summary>
    public static float[] Reverb(float[] input, float wet, float roomSize = 0.8f, float damping = 0.3f)
    {
        int[] combDelays = [1557, 1617, 1491, 1422, 1277, 1356];
        int[] allPassDelays = [556, 441, 341];
        var output = new float[input.Length];
        foreach (var delay in combDelays)
        {
            var buffer = new float[delay];
            var index = 0;
            float filtered = 0;
            for (var i = 0; i < input.Length; i++)
            {
                var delayed = buffer[index];
                filtered = delayed * (1 - damping) + filtered * damping;
                buffer[index] = input[i] * 0.015f + filtered * roomSize;
                index = (index + 1) % delay;
                output[i] += delayed;
            }
        }

        foreach (var delay in allPassDelays)
        {
            var buffer = new float[delay];
            var index = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var delayed = buffer[index];
                var value = output[i];
                buffer[index] = value + delayed * 0.5f;
                output[i] = delayed - value;
                index = (index + 1) % delay;
            }
        }

        for (var i = 0; i < output.Length; i++)
        {
            output[i] = input[i] + output[i] * wet;
        }

        return output;
    }
}
