/*
 * Keeps each kind of hold as a list of keys paired with a map of counts. The shared add and remove
 * helpers change both together, so a non-empty list means something is held. The mediator takes
 * and releases holds here, and LoadingPanel then asks isScreenDisable for the blocker and
 * isNowLoading for the animation.
 */
using FruitTray.Platform.Logging;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The screen-lock and waiting-indicator holds, counted per key. A key is listed, in the order first taken,
/// exactly while it holds at least once; counts never fall below 0.
/// </summary>
public sealed class LoadingPanelProxy(string proxyName) : PanelProxy<LoadingPanelVO, LoadingPanelArguments>(proxyName)
{
    public const string NAME = "LoadingPanelProxy";

    public int lockScreen;

    public readonly List<string> lockScreenFlagList = [];
    public readonly Dictionary<string, int> lockScreenMap = new(StringComparer.Ordinal);
    public readonly List<string> nowLoadingFlagList = [];
    public readonly Dictionary<string, int> nowLoadingFlagMap = new(StringComparer.Ordinal);

    /// <summary>A third kind of hold that nothing takes; it only counts in <see cref="isScreenDisable"/>.</summary>
    public readonly List<string> npcLoadingFlagList = [];
    public readonly Dictionary<string, int> npcLoadingMap = new(StringComparer.Ordinal);

    public void addLockScreen(string key)
    {
        var count = add(lockScreenFlagList, lockScreenMap, key);
        // Logs a key that is taken again before its release; it then needs as many releases as
        // takes.
        if (count >= 2)
        {
            Log.Info($"----------Add LockScreen----------  This LockScreen Type Count = {count}  :  {key}");
        }
    }

    public void removeLockScreen(string key) => remove(lockScreenFlagList, lockScreenMap, key);

    public void addNowLoading(string key)
    {
        Log.Info("----------Add NowLoading----------" + key);
        var count = add(nowLoadingFlagList, nowLoadingFlagMap, key);
        if (count >= 2)
        {
            Log.Info($"----------Add NowLoading----------  This NowLoading Type Count = {count}  :  {key}");
        }
    }

    public void removeNowLoading(string key)
    {
        Log.Info($"----------Remove LockScreen----------{key}");
        remove(nowLoadingFlagList, nowLoadingFlagMap, key);
    }

    /// <summary>Drops every lock hold; the waiting-indicator holds stay.</summary>
    public void removeAll()
    {
        Log.Info("----------Remove All LockScreens----------");
        // Map and list are emptied together to stay in step. A later release of a dropped key
        // finds no count and is only logged.
        lockScreenMap.Clear();
        lockScreenFlagList.Clear();
    }

    public bool isLockScreen() => lockScreenFlagList.Count > 0;

    public bool isNowLoading() => nowLoadingFlagList.Count > 0;

    public bool isNpcLoading() => npcLoadingFlagList.Count > 0;

    /// <summary>
    /// A waiting hold blocks the screen too, even when no lock is taken.
    /// </summary>
    public bool isScreenDisable() => isLockScreen() || isNowLoading() || isNpcLoading();

    /// <summary>
    /// A key that is not held reads as 0, giving false.
    /// </summary>
    public bool isLockScreenByLockEnum(string key) => lockScreenMap.GetValueOrDefault(key) >= 1;

    /// <summary>
    /// Returns the new count: the first take of a key lists it and gives 1, a second leaves the
    /// list alone and gives 2.
    /// </summary>
    private static int add(List<string> keys, Dictionary<string, int> counts, string key)
    {
        if (!keys.Contains(key))
        {
            keys.Add(key);
        }
        var count = counts.GetValueOrDefault(key) + 1;
        counts[key] = count;
        return count;
    }

    private static void remove(List<string> keys, Dictionary<string, int> counts, string key)
    {
        // A release without a matching take changes nothing, which keeps counts from going
        // negative.
        if (!counts.TryGetValue(key, out var count) || count <= 0)
        {
            Log.Info($"----------Remove LockScreen----------  There Is No LockScreen  :  {key}");
            return;
        }
        count--;
        // From 2 the count drops to 1 and the key stays listed; from 1 it reaches 0 and the key
        // leaves both collections, which ends that hold.
        if (count <= 0)
        {
            counts.Remove(key);
            keys.Remove(key);
        }
        else
        {
            counts[key] = count;
            Log.Info($"----------Remove LockScreen----------  This LockScreen Type Count = {count}  :  {key}");
        }
    }
}
