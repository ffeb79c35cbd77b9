using System.Numerics;

namespace FruitTray.Platform.Runtime;

/// <summary>The host's random numbers, seeded once at start so that a seeded run repeats exactly.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>The random source of the current host.</summary>
    public static RandomSource Current => GameHost.Current.Random;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(_random.Next(0, 16777217) / 16777216.0);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max), or min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public double NextDouble() => _random.NextDouble();

    /// <summary>A point inside the ball of radius 1 around the origin, every point equally likely.</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            // Rejection keeps the spread even; on average fewer than two tries.
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                {
                    return point;
                }
            }
        }
    }
}
