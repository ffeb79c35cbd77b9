namespace FruitTray.Platform.Tween;

/// <summary>A tween of one value through a getter and a setter; the start value is read when the tween starts.</summary>
public abstract class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly float _duration;
    private Ease _ease = Ease.Unset;

    private protected Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(manager)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = getter;
        _setter = setter;
        EndValue = endValue;
        _duration = Sequence.TimeValue(duration);
    }

    public override float Duration => _duration;

    public Ease Ease => _ease;

    public T EndValue { get; }

    /// <summary>The value read when the tween started.</summary>
    public T? StartValue { get; private set; }

    private protected sealed override void ApplyEase(Ease ease) => _ease = ease;

    private protected override void Begin()
    {
        StartValue = _getter();
        Prepare(StartValue, EndValue);
    }

    /// <summary>Called once the start value is known, before the first value is set.</summary>
    private protected virtual void Prepare(T start, T end)
    {
    }

    private protected abstract T Interpolate(T start, T end, float fraction);

    private protected override void Render(float from, float to, bool fromIncluded, bool fireCallbacks)
    {
        var fraction = _duration <= 0f ? 1f : Math.Clamp(to / _duration, 0f, 1f);
        // The end is exact, whatever rounding the curve has.
        var eased = fraction >= 1f ? 1f : Eases.Evaluate(_ease, fraction);
        _setter(Interpolate(StartValue!, EndValue, eased));
    }
}
