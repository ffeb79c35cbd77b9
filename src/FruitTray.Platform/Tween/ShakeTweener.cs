/*
 * Plays a shake as a path of straight lines through random offsets added to the start position.
 * When the tween starts, Prepare builds the offsets once, so later loops repeat the same shake. On
 * each step Interpolate picks the two offsets around the eased fraction and blends them. The first
 * and last offsets stay zero, so the path leaves from the start and returns to it.
 */
using System.Numerics;

namespace FruitTray.Platform.Tween;

/// <summary>
/// Shakes a position around where it was at the start and ends exactly there: <c>vibrato</c> shakes per
/// second, each thrown roughly opposite to the one before within <c>randomness</c> degrees, growing weaker
/// towards the end when fading out.
/// </summary>
public sealed class ShakeTweener : Tweener<Vector3>
{
    private readonly float _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3[] _offsets = [];

    internal ShakeTweener(TweenManager manager, Func<Vector3> getter, Action<Vector3> setter, float duration,
        float strength, int vibrato, float randomness, bool fadeOut)
        : base(manager, getter, setter, default, duration)
    {
        _strength = strength;
        _vibrato = Math.Max(vibrato, 1);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        // Linear keeps the shakes evenly spaced in time; a later SetEase still replaces it.
        SetEaseCore(Ease.Linear);
    }

    private protected override void Prepare(Vector3 start, Vector3 end)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(_vibrato * Duration));
        // One zero slot at each end: 10 shakes per second over 0.5 s give 5 offsets in 7 slots, so
        // 6 segments.
        _offsets = new Vector3[count + 2];
        var random = Manager.Random;
        var direction = RandomDirection(random);
        for (var i = 0; i < count; i++)
        {
            var scale = _fadeOut ? 1f - (float)i / count : 1f;
            _offsets[i + 1] = direction * (_strength * scale);
            // The factor is twice the sine of half the randomness: 0 degrees reverses exactly, 90
            // adds a random vector of length 1.41.
            direction = Vector3.Normalize(-direction + RandomDirection(random) * MathF.Sin(_randomness * MathF.PI / 360f) * 2f);
            // Normalizing a zero sum gives NaN, which would spread to all later offsets.
            if (float.IsNaN(direction.X))
            {
                direction = RandomDirection(random);
            }
        }
    }

    private protected override Vector3 Interpolate(Vector3 start, Vector3 end, float fraction)
    {
        var segments = _offsets.Length - 1;
        var place = fraction * segments;
        // Rounding can lift place to segments just before the end; the cap keeps index + 1 inside
        // the array.
        var index = Math.Min((int)place, segments - 1);
        var offset = fraction >= 1f ? Vector3.Zero : Vector3.Lerp(_offsets[index], _offsets[index + 1], place - index);
        return start + offset;
    }

    private static Vector3 RandomDirection(Random random)
    {
        var z = random.NextSingle() * 2f - 1f;
        var angle = random.NextSingle() * 2f * MathF.PI;
        var radius = MathF.Sqrt(1f - z * z);
        return new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), z);
    }
}
