using FruitTray.Platform.Logging;

namespace FruitTray.Game.Core;

/// <summary>The per-frame dispatcher: functions run once per frame, in registration order.</summary>
public sealed class FrameUpdateManager
{
    [ThreadStatic] private static FrameUpdateManager? instance;

    private readonly FrameUpdateList updateList = new();

    public static FrameUpdateManager Instance => instance ??= new FrameUpdateManager();

    /// <summary>Forgets every registration, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>Registers a per-frame function; the answer removes it (none for no function).</summary>
    public CommonCallback? addUpdate(FrameUpdateFunc? update) => updateList.add(update);

    /// <summary>Runs the per-frame functions once.</summary>
    public void runUpdate(float deltaTime, float unscaledDeltaTime) => updateList.run(deltaTime, unscaledDeltaTime);
}

/// <summary>
/// One list of per-frame functions under ids counted from 1 and never reused. A run goes over a copy: a
/// function added during it first runs in the next run; one that throws is logged and the rest still run.
/// </summary>
public sealed class FrameUpdateList
{
    private readonly Dictionary<int, FrameUpdateFunc> dict = [];
    private int id;

    public CommonCallback? add(FrameUpdateFunc? update)
    {
        if (update is null)
        {
            return null;
        }

        var added = ++id;
        dict[added] = update;
        return () => remove(added);
    }

    public void remove(int updateId) => dict.Remove(updateId);

    public void run(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var update in dict.Values.ToArray())
        {
            try
            {
                update(deltaTime, unscaledDeltaTime);
            }
            catch (Exception exception)
            {
                Log.Error("A per-frame function failed", exception);
            }
        }
    }
}
