using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Runtime;

/// <summary>
/// Runs routines (IEnumerator methods) across frames. A new routine runs at once up to its first wait; the
/// frame's routine pass resumes each waiting routine at most once per frame, in start order.
/// </summary>
/// <remarks>
/// What a routine may yield: null or any other value (the next frame), <see cref="WaitForSeconds"/> (game
/// time), <see cref="WaitForSecondsRealtime"/>, a <see cref="Routine"/> or an IEnumerator (run as a nested
/// routine) to wait for its end, a <see cref="CustomYieldInstruction"/> or <see cref="AsyncRequest"/> (asked at
/// once and then once per frame), or a Task. A routine that waits for another resumes in the moment that one
/// ends. A routine that throws is logged with its exception and ends; whoever waits for it goes on.
/// </remarks>
public sealed class RoutineScheduler(FrameClock clock)
{
    // Frame times are floats: a wait of 0.1 s at 0.02 s per frame ends in the fifth frame, not the sixth.
    private const double TimeTolerance = 1e-6;

    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => !routine.IsDone);

    /// <summary>Starts a routine, optionally owned by a behaviour (it stops when that object is deactivated or destroyed).</summary>
    public Routine Start(IEnumerator body, Behaviour? owner = null, string? methodName = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(this, body, owner, methodName);
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        if (!routine.IsDone)
        {
            routine.IsDone = true;
            (routine.Body as IDisposable)?.Dispose();
        }
    }

    public void StopAll(Behaviour owner, string? methodName = null)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && !routine.IsDone && (methodName is null || routine.MethodName == methodName))
            {
                Stop(routine);
            }
        }
    }

    /// <summary>The frame's routine pass.</summary>
    public void Run()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDone && routine.LastStepFrame < clock.FrameCount && IsReady(routine))
            {
                Step(routine);
            }
        }
        _routines.RemoveAll(routine => routine.IsDone);
    }

    private bool IsReady(Routine routine)
    {
        try
        {
            return routine.Wait switch
            {
                Routine other => other.IsDone,
                WaitForSeconds => clock.ElapsedPrecise >= routine.WakeAt - TimeTolerance,
                WaitForSecondsRealtime => clock.RealtimeSinceStartupPrecise >= routine.WakeAt - TimeTolerance,
                CustomYieldInstruction custom => !custom.KeepWaiting,
                Task task => task.IsCompleted,
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
            return false;
        }
    }

    private void Step(Routine routine)
    {
        routine.LastStepFrame = clock.FrameCount;
        while (!routine.IsDone)
        {
            bool more;
            try
            {
                more = routine.Body.MoveNext();
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
                return;
            }
            if (routine.IsDone)
            {
                return;
            }
            if (!more)
            {
                Finish(routine);
                return;
            }
            if (!BeginWait(routine, routine.Body.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the routine waits for; true when that is already over and the routine goes on now.</summary>
    private bool BeginWait(Routine routine, object? yielded)
    {
        switch (yielded)
        {
            case WaitForSeconds wait:
                routine.Wait = wait;
                routine.WakeAt = clock.ElapsedPrecise + wait.Seconds;
                return false;
            case WaitForSecondsRealtime wait:
                routine.Wait = wait;
                routine.WakeAt = clock.RealtimeSinceStartupPrecise + wait.Seconds;
                return false;
            case IEnumerator nested:
                var child = Start(nested, routine.Owner);
                routine.Wait = child;
                return child.IsDone;
            case Routine other:
                routine.Wait = other;
                return other.IsDone;
            case CustomYieldInstruction custom:
                routine.Wait = custom;
                try
                {
                    return !custom.KeepWaiting;
                }
                catch (Exception exception)
                {
                    Fail(routine, exception);
                    return false;
                }
            case Task task:
                routine.Wait = task;
                return task.IsCompleted;
            default:
                routine.Wait = null;
                return false;
        }
    }

    private void Finish(Routine routine)
    {
        routine.IsDone = true;
        routine.Wait = null;
        // Routines waiting for this one go on at once.
        for (var i = 0; i < _routines.Count; i++)
        {
            var waiter = _routines[i];
            if (!waiter.IsDone && ReferenceEquals(waiter.Wait, routine))
            {
                waiter.Wait = null;
                Step(waiter);
            }
        }
    }

    private void Fail(Routine routine, Exception exception)
    {
        var owner = routine.Owner is { } behaviour ? $" of {behaviour.GetType().Name} on \"{(behaviour.IsDestroyed ? "(destroyed)" : behaviour.Name)}\"" : string.Empty;
        Log.Error($"Routine {routine}{owner} failed: {exception.Message}", exception);
        Finish(routine);
    }
}
