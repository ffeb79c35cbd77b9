/*
 * Blends linearly without clamping the fraction, so going from 0 to 10, a fraction of 1.1 gives
 * about 11.
 */
namespace FruitTray.Platform.Tween;

public sealed class FloatTweener : Tweener<float>
{
    internal FloatTweener(TweenManager manager, Func<float> getter, Action<float> setter, float endValue, float duration)
        : base(manager, getter, setter, endValue, duration)
    {
    }

    private protected override float Interpolate(float start, float end, float fraction) => start + (end - start) * fraction;
}
