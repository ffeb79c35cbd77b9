using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// Calls of a behaviour's methods by name after a delay in game time (scaled), kept by a small component on
/// the behaviour's object. A call whose behaviour is gone, or whose object is inactive when it comes due, is
/// dropped.
/// </summary>
public sealed class DelayedCalls : Behaviour
{
    private readonly List<(Behaviour Target, string Method, double Due)> pending = [];

    public int Count => pending.Count;

    /// <summary>Calls <paramref name="methodName"/> on <paramref name="target"/> after <paramref name="seconds"/>.</summary>
    public static void Invoke(Behaviour target, string methodName, float seconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        var calls = target.GameObject.GetOrAddComponent<DelayedCalls>();
        calls.pending.Add((target, methodName, target.World.Clock.ElapsedPrecise + Math.Max(0f, seconds)));
    }

    /// <summary>Drops the target's pending calls of that method (of every method when null).</summary>
    public static void Cancel(Behaviour target, string? methodName = null) =>
        target.GameObject.GetComponent<DelayedCalls>()?.pending.RemoveAll(call =>
            call.Target == target && (methodName is null || call.Method == methodName));

    public static bool IsPending(Behaviour target, string methodName) =>
        target.GameObject.GetComponent<DelayedCalls>()?.pending.Exists(call => call.Target == target && call.Method == methodName) ?? false;

    protected override void Update()
    {
        var now = World.Clock.ElapsedPrecise;
        // A plain search first: most frames nothing is due, and they allocate nothing (the due calls' closures
        // are made in a method of their own, so only a frame with a due call pays for them).
        if (AnyDue(now))
        {
            CallDue(now);
        }
    }

    private void CallDue(double now)
    {
        var due = pending.Where(call => call.Due <= now).OrderBy(call => call.Due).ToList();
        if (due.Count == 0)
        {
            return;
        }
        pending.RemoveAll(call => call.Due <= now);
        foreach (var (target, method, _) in due)
        {
            if (target.IsDestroyed)
            {
                continue;
            }
            if (!MethodCalls.Call(target, method) && !target.IsDestroyed)
            {
                Log.Error($"Delayed call of {target.GetType().Name}.{method} on \"{target.Name}\" could not be made.");
            }
        }
    }

    private bool AnyDue(double now)
    {
        foreach (var call in pending)
        {
            if (call.Due <= now)
            {
                return true;
            }
        }
        return false;
    }
}
