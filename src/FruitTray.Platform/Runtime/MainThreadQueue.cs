using System.Collections.Concurrent;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Runtime;

/// <summary>
/// Work handed to the main thread from anywhere (native callbacks, finished background work). It runs between
/// frames, in the order posted; work posted while the queue is being delivered waits for the next frame.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Count => _queue.Count;

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    public void Deliver()
    {
        for (var remaining = _queue.Count; remaining > 0 && _queue.TryDequeue(out var action); remaining--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error("A callback posted to the main thread failed: " + exception.Message, exception);
            }
        }
    }
}
