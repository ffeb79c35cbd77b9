namespace FruitTray.ArtGen.Drawing;

/// <summary>A small seeded generator (SplitMix64), so every run draws the same pictures and sounds.</summary>
public sealed class Rng(ulong seed)
{
    private ulong state = seed;

    public ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer from min to max - 1.</summary>
    public int Range(int min, int max) => min + (int)(NextULong() % (ulong)(max - min));

    /// <summary>White noise in [-1, 1).</summary>
    public float Signed() => Next() * 2f - 1f;
}
