using System.Numerics;

namespace FruitTray.Platform.Tween;

/// <summary>
/// Moves a vector in a straight line from start to end, all components sharing one eased fraction;
/// a fraction beyond 0 to 1 overshoots.
/// </summary>
public sealed class Vector3Tweener : Tweener<Vector3>
{
    internal Vector3Tweener(TweenManager manager, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        : base(manager, getter, setter, endValue, duration)
    {
    }

    private protected override Vector3 Interpolate(Vector3 start, Vector3 end, float fraction) => start + (end - start) * fraction;
}
