using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Assets;

/// <summary>How asset requests do their work.</summary>
public static class AssetRequests
{
    private static readonly AsyncLocal<bool> InBackground = new();

    /// <summary>
    /// When true, bundle opens and asset loads read and decode on worker threads and finish some frames later.
    /// When false (the default) they run on the main thread at their first poll, which keeps headless runs and
    /// tests exactly repeatable. The setting holds for the current flow of execution only, so a test that turns
    /// it on does not make the loads of tests running beside it depend on real time.
    /// </summary>
    public static bool RunInBackground
    {
        get => InBackground.Value;
        set => InBackground.Value = value;
    }
}

/// <summary>
/// A pending open or load; the routine runner polls it once per frame. Asking for <see cref="Result"/> before
/// it is done completes it at once (a synchronous load taking over a pending one). Work that fails ends
/// with a default result and an error line.
/// </summary>
public sealed class AssetRequest<T> : AsyncRequest
{
    private readonly Func<T> _work;
    private readonly System.Threading.Tasks.Task<T?>? _background;
    private T? _result;

    public AssetRequest(Func<T> work, bool runsInline = false)
    {
        _work = work;
        if (!runsInline && AssetRequests.RunInBackground)
        {
            _background = System.Threading.Tasks.Task.Run(() => Guarded(work));
        }
    }

    /// <summary>Polled by the routine runner: an inline request does its work now, a background one when its worker is done.</summary>
    public override bool KeepWaiting
    {
        get
        {
            Poll();
            return !IsDone;
        }
    }

    /// <summary>The outcome, waiting for it when it has not finished.</summary>
    public T? Result
    {
        get
        {
            if (!IsDone)
            {
                if (_background is not null)
                {
                    _background.Wait();
                }
                Poll();
            }
            return _result;
        }
    }

    /// <summary>Checks for the end of the work and completes the request when it has ended.</summary>
    public void Poll()
    {
        if (IsDone)
        {
            return;
        }
        if (_background is null)
        {
            _result = Guarded(_work);
        }
        else if (_background.IsCompleted)
        {
            _result = _background.Result;
        }
        else
        {
            return;
        }
        Complete();
    }

    private static T? Guarded(Func<T> work)
    {
        try
        {
            return work();
        }
        // Any failure of a read or a decoder ends the request without a result: a routine waiting on it must
        // always go on, or every load that shares the bundle would wait for ever.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error("asset request failed", exception);
            return default;
        }
    }
}
