/*
 * Prepare stores a signed turn per axis and Interpolate adds a fraction of it to the start, so 350
 * to 10 turns by +20, not -340.
 */
using System.Numerics;

namespace FruitTray.Platform.Tween;

/// <summary>Turns Euler angles (degrees) to their end values the short way round on each axis.</summary>
public sealed class EulerAnglesTweener : Tweener<Vector3>
{
    private Vector3 _turn;

    internal EulerAnglesTweener(TweenManager manager, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        : base(manager, getter, setter, endValue, duration)
    {
    }

    private protected override void Prepare(Vector3 start, Vector3 end) =>
        _turn = new Vector3(ShortTurn(start.X, end.X), ShortTurn(start.Y, end.Y), ShortTurn(start.Z, end.Z));

    /// <summary>
    /// Returns the exact end value, because start plus turn can be whole circles away: 370 instead
    /// of 10.
    /// </summary>
    private protected override Vector3 Interpolate(Vector3 start, Vector3 end, float fraction) =>
        fraction >= 1f ? end : start + _turn * fraction;

    private static float ShortTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        // The remainder keeps its sign; results end above -180 and up to 180, so -180 becomes 180.
        if (turn > 180f)
        {
            turn -= 360f;
        }
        else if (turn <= -180f)
        {
            turn += 360f;
        }
        return turn;
    }
}
