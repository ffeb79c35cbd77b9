namespace FruitTray.Game.Core;

/// <summary>
/// A one-shot timer on the frame dispatcher's update list: it counts the frames' delta times and fires in the
/// first frame whose counted time reaches its delay, dropping the overshoot.
/// </summary>
/// <remarks>
/// A timer is registered at most once: <see cref="start"/> on a playing timer counts again from 0 on its one
/// registration, <see cref="resume"/> on a playing timer changes nothing. A timer stopped or paused earlier in
/// a frame does not count or fire in that frame, even though the list's run copied its entry.
/// </remarks>
public sealed class DelayTimer
{
    private float elapsedTime;
    private float delayTime;
    private CommonCallback? removeUpdateFunc;
    private readonly CommonCallback? delayCallback;
    private readonly Action<float>? updateCallback;
    private bool hasStarted;

    // Counts registrations, so that an entry the list's run copied before a stop is recognised as stale.
    private int registration;

    public DelayTimer(float delayTime, CommonCallback? _delayCallback, Action<float>? _updateCallback = null)
    {
        this.delayTime = delayTime;
        delayCallback = _delayCallback;
        updateCallback = _updateCallback;
    }

    public float ElapsedTime => elapsedTime;

    public bool HasStarted => hasStarted;

    public bool IsPlaying { get; set; }

    public float DelayTime => delayTime;

    public void start()
    {
        elapsedTime = 0f;
        hasStarted = true;
        register();
    }

    /// <summary>Stops without running the callbacks; the counted time goes back to 0.</summary>
    public void stop()
    {
        elapsedTime = 0f;
        unregister();
    }

    /// <summary>Stops counting and keeps the counted time.</summary>
    public void pause() => unregister();

    /// <summary>Counts on from the kept time.</summary>
    public void resume()
    {
        if (!IsPlaying)
        {
            register();
        }
    }

    /// <summary>Stops, takes a new delay when it is above 0, and starts again.</summary>
    public void restart(float newDelayTime)
    {
        stop();
        if (newDelayTime > 0f)
        {
            delayTime = newDelayTime;
        }
        start();
    }

    /// <summary>The per-frame step: the per-frame callback sees the time counted before this frame.</summary>
    public void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        updateCallback?.Invoke(elapsedTime);
        elapsedTime += deltaTime;
        if (elapsedTime >= delayTime)
        {
            elapsedTime = 0f;
            unregister();
            delayCallback?.Invoke();
        }
    }

    private void register()
    {
        removeUpdateFunc?.Invoke();
        var current = ++registration;
        removeUpdateFunc = FrameUpdateManager.Instance.addUpdate((deltaTime, unscaledDeltaTime) =>
        {
            if (current == registration && IsPlaying)
            {
                onUpdate(deltaTime, unscaledDeltaTime);
            }
        });
        IsPlaying = true;
    }

    private void unregister()
    {
        removeUpdateFunc?.Invoke();
        registration++;
        IsPlaying = false;
    }
}
