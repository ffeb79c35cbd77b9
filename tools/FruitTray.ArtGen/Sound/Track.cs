namespace FruitTray.ArtGen.Sound;

/// <summary>A mono sample buffer at 44.1 kHz that voices are mixed into.</summary>
public sealed class Track(float seconds)
{
    public const int SampleRate = 44100;

    public float[] Samples { get; private set; } = new float[(int)MathF.Ceiling(seconds * SampleRate)];

    public static int At(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>
    /// Adds a voice that starts at a time: the generator gets the time since its start and returns a sample.
    /// Every voice fades in over 2 ms and out over its last 5 ms, so that no onset or cut-off clicks.
    /// </summary>
    public void Add(float start, float duration, Func<float, float> voice, float gain = 1f)
    {
        var first = At(start);
        var count = At(duration);
        var fadeIn = At(0.002f);
        var fadeOut = At(0.005f);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= 0 && index < Samples.Length)
            {
                var edge = MathF.Min(1f, MathF.Min(i / (float)fadeIn, (count - i) / (float)fadeOut));
                Samples[index] += voice(i / (float)SampleRate) * gain * edge;
            }
        }
    }

    /// <summary>Adds a finished buffer at a time.</summary>
    public void Mix(float start, float[] other, float gain = 1f)
    {
        var first = At(start);
        for (var i = 0; i < other.Length; i++)
        {
            var index = first + i;
            if (index >= 0 && index < Samples.Length)
            {
                Samples[index] += other[i] * gain;
            }
        }
    }

    /// <summary>Scales the track so that its loudest sample reaches the peak (0 to 1).</summary>
    public void Normalize(float peak)
    {
        var max = Samples.Max(MathF.Abs);
        if (max <= 0)
        {
            return;
        }

        var gain = peak / max;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain;
        }
    }

    /// <summary>A short fade at both ends, so that a sound never starts or stops with a click.</summary>
    public void FadeEdges(float inSeconds = 0.002f, float outSeconds = 0.02f)
    {
        var fadeIn = Math.Min(At(inSeconds), Samples.Length);
        var fadeOut = Math.Min(At(outSeconds), Samples.Length);
        for (var i = 0; i < fadeIn; i++)
        {
            Samples[i] *= i / (float)fadeIn;
        }

        for (var i = 0; i < fadeOut; i++)
        {
            Samples[Samples.Length - 1 - i] *= i / (float)fadeOut;
        }
    }

    /// <summary>Folds everything after the loop length back onto the start (reverb tails of a seamless loop).</summary>
    public void WrapTail(float loopSeconds)
    {
        var loop = At(loopSeconds);
        var folded = new float[loop];
        for (var i = 0; i < Samples.Length; i++)
        {
            folded[i % loop] += Samples[i];
        }

        Samples = folded;
    }

    public void Apply(Func<float[], float[]> effect) => Samples = effect(Samples);
}
