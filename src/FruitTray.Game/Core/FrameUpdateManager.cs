namespace FruitTray.Game.Core;

/// <summary>
/// The per-frame dispatcher: a list run each frame and a list run each physics step. The application's entry
/// component runs them; registering gives the remover.
/// </summary>
public sealed class FrameUpdateManager
{
    [ThreadStatic] private static FrameUpdateManager? instance;

    public readonly Dictionary<FrameUpdateType, FrameUpdateList> dict = new()
    {
        [FrameUpdateType.UPDATE] = new FrameUpdateList(),
        [FrameUpdateType.FIXED_UPDATE] = new FrameUpdateList(),
    };

    public static FrameUpdateManager Instance => instance ??= GameSingletons.created(new FrameUpdateManager(), ResetInstance);

    /// <summary>Forgets the dispatcher and everything registered, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    public CommonCallback? addUpdate(FrameUpdateFunc? func) => addByType(FrameUpdateType.UPDATE, func);

    public CommonCallback? addFixedUpdate(FrameUpdateFunc? func) => addByType(FrameUpdateType.FIXED_UPDATE, func);

    public CommonCallback? addByType(FrameUpdateType type, FrameUpdateFunc? func)
    {
        if (!dict.TryGetValue(type, out var list))
        {
            list = new FrameUpdateList();
            dict[type] = list;
        }
        return list.add(func);
    }

    public void runByType(FrameUpdateType type, float deltaTime, float unscaledDeltaTime)
    {
        if (dict.TryGetValue(type, out var list))
        {
            list.run(deltaTime, unscaledDeltaTime);
        }
    }

    public void runUpdate(float deltaTime, float unscaledDeltaTime) => runByType(FrameUpdateType.UPDATE, deltaTime, unscaledDeltaTime);

    public void runFixedUpdate(float deltaTime, float unscaledDeltaTime) => runByType(FrameUpdateType.FIXED_UPDATE, deltaTime, unscaledDeltaTime);

    public void run(float deltaTime, float unscaledDeltaTime)
    {
        runUpdate(deltaTime, unscaledDeltaTime);
        runFixedUpdate(deltaTime, unscaledDeltaTime);
    }
}
