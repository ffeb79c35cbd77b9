using FruitTray.Game.Gameplay;

namespace FruitTray.Game.Core;

/// <summary>
/// A frame divider: it sums the frames' times and runs its functions, in order and with the sums, once the
/// summed time reaches the target frame time. Start-up neither makes nor drives it.
/// </summary>
public sealed class FpsManager
{
    [ThreadStatic] private static FpsManager? instance;

    public float deltaTime;
    public float unscaledDeltaTime;
    public float rdt;
    public float targetFps = 30f;
    public float targetDeltaTime;
    public float frameLine;
    public TouchManager? touchManager;
    public List<FrameUpdateFunc>? funcList = [];

    public static FpsManager Instance => instance ??= GameSingletons.created(new FpsManager(), static () => instance = null);

    public void registerFunc(FrameUpdateFunc func) => (funcList ??= []).Add(func);

    public void dispose() => funcList = null;

    /// <summary>Takes a new target; a negative one is ignored.</summary>
    public void setTargetFps(float fps)
    {
        if (fps < 0f)
        {
            return;
        }
        targetFps = fps;
        targetDeltaTime = 1f / fps;
    }

    public void update(float deltaTime, float unscaledDeltaTime)
    {
        this.deltaTime += deltaTime;
        this.unscaledDeltaTime += unscaledDeltaTime;
        rdt += deltaTime;
        if (rdt < targetDeltaTime)
        {
            return;
        }
        foreach (var func in funcList ?? [])
        {
            func(this.deltaTime, this.unscaledDeltaTime);
        }
        frameLine++;
        rdt = targetDeltaTime > 0f ? rdt % targetDeltaTime : 0f;
        this.deltaTime = 0f;
        this.unscaledDeltaTime = 0f;
    }
}
