using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Tween;

/// <summary>
/// A timeline of tweens, callbacks and intervals. Its own time runs linearly unless an ease is set on it;
/// then that ease shapes the whole timeline on top of the steps' own eases.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _addedWhileRendering = [];
    private bool _rendering;
    private float _duration;
    private float _lastStart;
    private Ease? _ease;

    internal Sequence(TweenManager manager)
        : base(manager)
    {
    }

    public override float Duration => _duration;

    /// <summary>The ease of the whole timeline; null while it runs linearly.</summary>
    public Ease? Ease => _ease;

    /// <summary>Adds the tween after everything in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds the tween at the start time of the step added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds the tween at a time of the sequence; it plays in parallel with what is there.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.IsNested || tween.HasStarted || !tween.IsActive || tween.Manager != Manager)
        {
            Log.Error("A tween that is nested, started, killed or of another manager cannot join a sequence; it was left out");
            return this;
        }
        time = TimeValue(time);
        tween.MarkNested();
        Add(new Entry(time, tween, null));
        _duration = MathF.Max(_duration, time + ChildLength(tween));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += TimeValue(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        time = TimeValue(time);
        Add(new Entry(time, null, callback));
        _duration = MathF.Max(_duration, time);
        return this;
    }

    private protected override void ApplyEase(Ease ease) => _ease = ease;

    private void Add(Entry entry)
    {
        _lastStart = entry.Time;
        if (_rendering)
        {
            // A callback of this sequence adds to it: taken in once the present step is done.
            _addedWhileRendering.Add(entry);
            return;
        }
        // Kept in time order (stable for equal times), so that one long step runs everything in order.
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Time > entry.Time)
        {
            index--;
        }
        _entries.Insert(index, entry);
    }

    /// <summary>A time of the timeline: negative and non-finite values count as 0.</summary>
    internal static float TimeValue(float seconds) => float.IsFinite(seconds) ? Math.Max(seconds, 0f) : 0f;

    private static float ChildLength(Tween tween) =>
        float.IsPositiveInfinity(tween.TotalDuration) ? tween.Duration : tween.TotalDuration;

    private float EasedTime(float time)
    {
        if (_ease is not { } ease || _duration <= 0f)
        {
            return time;
        }
        var fraction = time / _duration;
        return fraction >= 1f ? _duration : Eases.Evaluate(ease, fraction) * _duration;
    }

    private protected override void Render(float from, float to, bool fromIncluded, bool fireCallbacks)
    {
        var easedFrom = EasedTime(from);
        var easedTo = EasedTime(to);
        var forward = easedTo > easedFrom || (fromIncluded && easedTo == easedFrom);
        _rendering = true;
        try
        {
            RenderEntries(easedFrom, easedTo, forward, fromIncluded, fireCallbacks);
        }
        finally
        {
            _rendering = false;
            foreach (var entry in _addedWhileRendering)
            {
                Add(entry);
            }
            _addedWhileRendering.Clear();
        }
    }

    private void RenderEntries(float easedFrom, float easedTo, bool forward, bool fromIncluded, bool fireCallbacks)
    {
        // Backwards (a yoyo loop, an overshooting ease) the steps unwind from the last one.
        for (var n = 0; n < _entries.Count; n++)
        {
            var entry = _entries[forward ? n : _entries.Count - 1 - n];
            if (entry.Callback is { } callback)
            {
                if (fireCallbacks && forward && IsActive
                    && (entry.Time > easedFrom || (fromIncluded && entry.Time == easedFrom)) && entry.Time <= easedTo)
                {
                    Invoke(callback);
                }
                continue;
            }
            var child = entry.Tween!;
            if (!child.IsActive || !TweenTargets.IsAlive(child.Target))
            {
                continue;
            }
            var local = easedTo - entry.Time;
            if (local >= 0f)
            {
                child.MoveTo(MathF.Min(local, ChildLength(child)), fireCallbacks);
            }
            else if (child.Elapsed > 0f)
            {
                child.MoveTo(0f, fireCallbacks: false);
            }
        }
    }

    private protected override void RewindChildren()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween?.Rewind();
        }
    }

    internal override void Rewind()
    {
        RewindChildren();
        base.Rewind();
    }

    internal override void Deactivate()
    {
        base.Deactivate();
        foreach (var entry in _entries)
        {
            entry.Tween?.Deactivate();
        }
    }

    internal override int KillTweensOf(object target, bool complete)
    {
        var killed = base.KillTweensOf(target, complete);
        if (killed == 0 && IsActive)
        {
            foreach (var entry in _entries)
            {
                killed += entry.Tween?.KillTweensOf(target, complete) ?? 0;
            }
        }
        return killed;
    }

    private readonly record struct Entry(float Time, Tween? Tween, Action? Callback);
}
