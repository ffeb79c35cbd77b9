namespace FruitTray.Game.Core;

/// <summary>
/// Repeats a one-shot timer: <see cref="TotalCount"/> cycles (0 and 1 give one, -1 runs without end); the
/// next cycle starts after the user's callback, unless that callback stopped the timer.
/// </summary>
public sealed class CountTimer
{
    private int curCount;
    private readonly DelayTimer delayTimer;
    private readonly CommonCallback? userCallback;
    private bool stoppedSinceCycleEnd;

    public CountTimer(float delayTime, CommonCallback? _delayCallback, Action<float>? _updateCallback = null)
    {
        userCallback = _delayCallback;
        delayTimer = new DelayTimer(delayTime, callback, _updateCallback);
    }

    /// <summary>Cycles to run: 0 when made; -1 means without end.</summary>
    public int TotalCount { get; set; }

    public int CurCount => curCount;

    /// <summary>The inner timer of one cycle.</summary>
    public DelayTimer InnerTimer => delayTimer;

    public bool IsPlaying => delayTimer.IsPlaying;

    public void start() => delayTimer.start();

    public void pause() => delayTimer.pause();

    public void resume() => delayTimer.resume();

    public void stop()
    {
        stoppedSinceCycleEnd = true;
        delayTimer.stop();
    }

    public void increaseCount() => curCount++;

    // The inner timer's completion: count, tell the user, then run the next cycle when one is owed.
    private void callback()
    {
        curCount++;
        stoppedSinceCycleEnd = false;
        userCallback?.Invoke();
        if (stoppedSinceCycleEnd || delayTimer.IsPlaying)
        {
            return;
        }
        if (curCount < TotalCount || TotalCount == -1)
        {
            delayTimer.start();
        }
    }
}
