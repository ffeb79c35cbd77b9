namespace FruitTray.Platform.Runtime;

/// <summary>Makes a routine wait that many seconds of game time (scaled; paused while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Makes a routine wait that many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>A wait object: the routine runner asks <see cref="KeepWaiting"/> when it is yielded and then once per frame.</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>Waits until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => !condition();
}

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => condition();
}

/// <summary>
/// Work that finishes on a later frame (a file read, a load, a request). A routine that yields it resumes once
/// it is done; <see cref="Completed"/> handlers added after the end run at once.
/// </summary>
public class AsyncRequest : CustomYieldInstruction
{
    private Action<AsyncRequest>? _completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    public override bool KeepWaiting => !IsDone;

    public event Action<AsyncRequest> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    /// <summary>Marks the request done and tells its handlers; later calls do nothing.</summary>
    public void Complete()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        Progress = 1f;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
