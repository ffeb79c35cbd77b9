namespace FruitTray.Game.Core;

/// <summary>
/// A one-shot timer on the per-frame list, counting scaled frame time. It fires in the first frame whose
/// counted time reaches the delay; the overshoot is dropped. A timer stopped earlier in a frame does not
/// fire in it, and starting a playing timer does not register it twice.
/// </summary>
public sealed class DelayTimer
{
    private readonly CommonCallback? delayCallback;
    private readonly CommonSingleParamCallback? updateCallback;
    private float elapsedTime;
    private float delayTime;
    private CommonCallback? removeUpdateFunc;
    private bool hasStarted;

    /// <summary>Counts registrations, so a step of an earlier registration still in this frame's run does nothing.</summary>
    private int registration;

    public DelayTimer(float delayTime, CommonCallback? _delayCallback, CommonSingleParamCallback? _updateCallback = null)
    {
        this.delayTime = delayTime;
        delayCallback = _delayCallback;
        updateCallback = _updateCallback;
    }

    public float ElapsedTime => elapsedTime;

    public bool HasStarted => hasStarted;

    public bool IsPlaying { get; set; }

    public void start()
    {
        elapsedTime = 0;
        hasStarted = true;
        register();
    }

    public void stop()
    {
        elapsedTime = 0;
        unregister();
    }

    public void pause() => unregister();

    public void resume() => register();

    /// <summary>Stops, takes the new delay when it is above 0, and starts again.</summary>
    public void restart(float newDelayTime)
    {
        stop();
        if (newDelayTime > 0)
        {
            delayTime = newDelayTime;
        }

        start();
    }

    private void register()
    {
        unregister();
        var current = ++registration;
        removeUpdateFunc = FrameUpdateManager.Instance.addUpdate((deltaTime, _) => onUpdate(current, deltaTime));
        IsPlaying = true;
    }

    private void unregister()
    {
        removeUpdateFunc?.Invoke();
        registration++;
        IsPlaying = false;
    }

    private void onUpdate(int stepRegistration, float deltaTime)
    {
        if (stepRegistration != registration)
        {
            return;
        }

        updateCallback?.Invoke(elapsedTime);
        elapsedTime += deltaTime;
        if (elapsedTime >= delayTime)
        {
            elapsedTime = 0;
            unregister();
            delayCallback?.Invoke();
        }
    }
}
