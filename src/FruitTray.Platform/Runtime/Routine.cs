using System.Collections;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Runtime;

/// <summary>The handle of a running routine; another routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    private readonly RoutineScheduler _scheduler;

    internal Routine(RoutineScheduler scheduler, IEnumerator body, Behaviour? owner, string? methodName)
    {
        _scheduler = scheduler;
        Body = body;
        Owner = owner;
        MethodName = methodName;
    }

    /// <summary>True once the routine has ended, been stopped or failed.</summary>
    public bool IsDone { get; internal set; }

    public Behaviour? Owner { get; }

    /// <summary>The method name when it was started by name.</summary>
    public string? MethodName { get; }

    internal IEnumerator Body { get; }

    internal int LastStepFrame { get; set; } = -1;

    internal object? Wait { get; set; }

    internal double WakeAt { get; set; }

    public void Stop() => _scheduler.Stop(this);

    public override string ToString() => MethodName ?? Body.GetType().Name;
}
