namespace FruitTray.Platform.Native;

/// <summary>
/// Carries messages from the native side to the game. The native side may post from any thread, at any time;
/// the host delivers them on the main thread between frames, in the order they were posted.
/// </summary>
public sealed class NativeCallbackChannel
{
    private readonly Lock gate = new();
    private readonly Queue<NativeMessage> pending = new();

    /// <summary>Messages posted and not yet delivered.</summary>
    public int PendingCount
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    public void Post(string targetObject, string methodName, string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(targetObject);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        ArgumentNullException.ThrowIfNull(text);
        lock (gate)
        {
            pending.Enqueue(new NativeMessage(targetObject, methodName, text));
        }
    }

    /// <summary>
    /// Hands every message posted before this call to <paramref name="deliver"/>, one at a time and in order.
    /// Messages posted while delivering wait for the next call, so a reply is never handled inside the frame
    /// gap that caused it. A receiver that throws is reported to <paramref name="onError"/> and the rest still
    /// arrive.
    /// </summary>
    /// <returns>The number of messages handed on.</returns>
    public int DeliverPending(Action<NativeMessage> deliver, Action<NativeMessage, Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(deliver);
        ArgumentNullException.ThrowIfNull(onError);
        NativeMessage[] batch;
        lock (gate)
        {
            if (pending.Count == 0)
                return 0;
            batch = [.. pending];
            pending.Clear();
        }

        foreach (var message in batch)
        {
            try
            {
                deliver(message);
            }
            catch (Exception exception)
            {
                onError(message, exception);
            }
        }

        return batch.Length;
    }
}
