using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Tween;

/// <summary>
/// Something that plays over time: a value tween or a sequence. A new tween plays from the next update of
/// its manager unless paused; once nested in a sequence the sequence drives it. Killing stops it where it
/// is and never runs its pending callbacks.
/// </summary>
public abstract class Tween
{
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private float _position;
    private int _cycle;
    private float _cycleTime;
    private bool _cycleRendered;

    private protected Tween(TweenManager manager)
    {
        Manager = manager;
    }

    public TweenManager Manager { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>The number of loops; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>The object the tween animates; when it is destroyed the tween is dropped without its callbacks.</summary>
    public object? Target { get; private set; }

    /// <summary>True when the tween runs on real time, unaffected by the time scale.</summary>
    public bool UsesUnscaledTime { get; private set; }

    /// <summary>The time played, over all loops.</summary>
    public float Elapsed => _position;

    /// <summary>False once killed (completed top-level tweens are killed at once).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>False while paused. A nested tween plays with its sequence whatever this says.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsNested { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The whole length over every loop; infinite when looping for ever.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and runs its completion, but no pending timeline callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Complete();
        }
        Deactivate();
    }

    /// <summary>Jumps to the end (of the current loop when looping for ever) and runs the completion; pending timeline callbacks are skipped.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
        {
            return;
        }
        var end = Loops < 0 ? (_cycle + 1) * Duration : TotalDuration;
        MoveTo(end, fireCallbacks: false);
        if (!IsComplete)
        {
            IsComplete = true;
            Invoke(_onComplete);
        }
    }

    internal void SetEaseCore(Ease ease) => ApplyEase(ease);

    internal void SetLoopsCore(int loops, LoopType loopType)
    {
        Loops = loops < 0 ? -1 : Math.Max(loops, 1);
        LoopType = loopType;
    }

    internal void SetTargetCore(object? target) => Target = target;

    internal void SetUnscaledTimeCore(bool unscaled) => UsesUnscaledTime = unscaled;

    internal void AddOnUpdate(Action callback) => _onUpdate += callback;

    internal void AddOnComplete(Action callback) => _onComplete += callback;

    internal void AddOnKill(Action callback) => _onKill += callback;

    private protected abstract void ApplyEase(Ease ease);

    /// <summary>Reads what the tween needs at its start, such as the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at time <paramref name="to"/> of one forward loop, coming from <paramref name="from"/>.</summary>
    private protected abstract void Render(float from, float to, bool fromIncluded, bool fireCallbacks);

    /// <summary>Puts the tween back at its start, as a restarting parent loop needs.</summary>
    internal virtual void Rewind()
    {
        if (!HasStarted || !IsActive)
        {
            return;
        }
        Render(0f, 0f, fromIncluded: false, fireCallbacks: false);
        _position = 0f;
        _cycle = 0;
        _cycleTime = 0f;
        _cycleRendered = false;
        IsComplete = false;
    }

    internal void MarkNested() => IsNested = true;

    internal virtual void Deactivate()
    {
        if (!IsActive)
        {
            return;
        }
        IsActive = false;
        Invoke(_onKill);
    }

    /// <summary>Kills the tween when it animates the target, or a sequence's steps (at any depth) that do; returns how many.</summary>
    internal virtual int KillTweensOf(object target, bool complete)
    {
        if (!IsActive || !ReferenceEquals(Target, target))
        {
            return 0;
        }
        Kill(complete);
        return 1;
    }

    /// <summary>Moves the play head to a time over all loops, forwards or backwards, and shows that state.</summary>
    internal void MoveTo(float position, bool fireCallbacks)
    {
        if (!IsActive)
        {
            return;
        }
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }
        var total = TotalDuration;
        position = Math.Clamp(position, 0f, total);
        if (_cycleRendered && position == _position)
        {
            return;
        }
        var duration = Duration;
        if (duration <= 0f)
        {
            // A tween of no length shows its end at once.
            Render(0f, 0f, fromIncluded: true, fireCallbacks);
        }
        else
        {
            MoveThroughCycles(position, duration, fireCallbacks);
        }
        _position = position;
        if (!IsActive)
        {
            return; // killed by one of its own callbacks
        }
        Invoke(_onUpdate);
        // Read again: a callback may have lengthened a sequence.
        if (IsActive && !IsComplete && position >= TotalDuration)
        {
            IsComplete = true;
            Invoke(_onComplete);
        }
    }

    private void MoveThroughCycles(float position, float duration, bool fireCallbacks)
    {
        // Past this many loops in one move the ones between are skipped: a tiny loop cannot stall a frame.
        const int MaxCyclesPerMove = 64;
        var targetCycle = (int)MathF.Min(MathF.Floor(position / duration), Loops < 0 ? int.MaxValue : Loops - 1);
        var targetTime = MathF.Min(position - targetCycle * duration, duration);
        if (targetCycle < _cycle)
        {
            Render(targetTime, targetTime, fromIncluded: false, fireCallbacks: false);
        }
        else
        {
            if (targetCycle - _cycle > MaxCyclesPerMove)
            {
                _cycle = targetCycle - MaxCyclesPerMove;
                _cycleRendered = false;
                _cycleTime = 0f;
            }
            while (_cycle < targetCycle)
            {
                Render(_cycleTime, duration, !_cycleRendered, fireCallbacks);
                _cycle++;
                _cycleTime = 0f;
                _cycleRendered = false;
                if (LoopType == LoopType.Restart)
                {
                    RewindChildren();
                }
            }
            Render(_cycleTime, targetTime, !_cycleRendered, fireCallbacks);
        }
        _cycle = targetCycle;
        _cycleTime = targetTime;
        _cycleRendered = true;
    }

    private protected virtual void RewindChildren()
    {
    }

    private protected static void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error("A tween callback failed", exception);
        }
    }
}
