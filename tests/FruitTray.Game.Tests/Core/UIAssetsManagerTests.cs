/*
 * Drives UIAssetsManager.loadAssets and its path cache against a ScriptedAssets fake, checking
 * which callbacks run and which lock and indicator notifications go out, in what order. A test
 * calls Load, ticks the host so that the frame dispatcher advances the indicator timer, then calls
 * Progress, Complete or Fail on the fake. Callback results collect in events, while notifications
 * collect in the recorder and are read through Sent. Engine and managers are singletons, so the
 * constructor and Dispose both reset them, and the class shares a collection with the other tests
 * of global state.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Core;

/// <summary>
/// UI asset loads over a scripted asset manager whose list loads end when the test says, on a headless host
/// whose frames run the frame dispatcher (the indicator timer's list). Lock and indicator requests are
/// recorded with the frame they were sent in.
/// </summary>
[Collection(GameDataCollection.Name)]
public sealed class UIAssetsManagerTests : IDisposable
{
    private const string Lock = "GameAppNotificationEnum.LOCK_SCREEN";
    private const string Unlock = "GameAppNotificationEnum.UNLOCK_SCREEN";
    private const string Show = "GameAppNotificationEnum.SHOW_LOADING";
    private const string Hide = "GameAppNotificationEnum.HIDE_LOADING";

    /// <summary>
    /// xUnit builds a new instance for each test, so these fields start empty each time. The
    /// initializers run before the constructor body, so the headless host already exists when the
    /// singletons are reset.
    /// </summary>
    private readonly HeadlessGame game = new();
    private readonly NotificationRecorder recorder = new([Lock, Unlock, Show, Hide]);
    private readonly ScriptedAssets assets = new();
    private readonly List<string> events = [];

    public UIAssetsManagerTests()
    {
        // Resetting first keeps state left by an earlier test out of the singletons that the next
        // lines set up.
        GameSingletons.ResetAll();
        GameEngine.Instance.assetManager = assets;
        HeadlessGame.Facade.RegisterMediator(recorder);
        // The dispatcher instance is looked up in each frame instead of being captured once.
        // Without this system, ticking would advance the clock but never the indicator timer.
        game.Host.AddSystem(FrameStage.Update, "frame dispatcher", () => FrameUpdateManager.Instance.runUpdate(Time.DeltaTime, Time.UnscaledDeltaTime));
    }

    public void Dispose()
    {
        game.Dispose();
        GameSingletons.ResetAll();
    }

    /// <summary>
    /// Shortens a notification to its name after the first dot, a space and its body. A name
    /// without a dot stays whole, because IndexOf gives -1 and the slice then starts at 0.
    /// </summary>
    private List<string> Sent() => [.. recorder.Received.Select(n => $"{n.Name[(n.Name.IndexOf('.') + 1)..]} {n.Body}")];

    /// <summary>
    /// Writes the frame number into a finish entry, so a test can tell in which frame the callback
    /// ran. Fail and progress entries carry only their arguments.
    /// </summary>
    private void Load(LoadingFlag? flag, params string[] paths) =>
        UIAssetsManager.Instance.loadAssets([.. paths], () => events.Add($"finish {Time.FrameCount}"), flag,
            path => events.Add($"fail {path}"), (current, total) => events.Add($"progress {current}/{total}"));

    [Fact]
    public void A_load_of_a_second_and_a_half_locks_at_once_shows_the_indicator_at_one_second_and_releases_both_before_finishing()
    {
        Load(new LoadingFlag { loadingProcessType = "tip" }, "prefab/a");
        Assert.Equal(["LOCK_SCREEN AssetsManager_LoadAssetsLockScreen"], Sent());

        // Stops just short of one second, where only the lock may have been sent; the next 0.04 s
        // reaches the threshold. The range check on Time.Elapsed allows 2/45 s of overshoot,
        // because time moves in whole frames.
        game.TickSeconds(0.96);
        Assert.Single(Sent());
        game.TickSeconds(0.04);
        Assert.Equal("SHOW_LOADING AssetsManager_LoadAssetsNowLoading", Sent()[1]);
        Assert.InRange(Time.Elapsed, 1f, 1f + 2f / 45f);

        game.TickSeconds(0.48);
        // A hand-made marker in the recorder's own list separates what was sent before Complete
        // from what Complete sends. It has no dot and a null body, so Sent renders it as
        // "finishing " with a trailing space.
        recorder.Received.Add(("finishing", null, null));
        assets.Complete();

        Assert.Equal(["LOCK_SCREEN AssetsManager_LoadAssetsLockScreen", "SHOW_LOADING AssetsManager_LoadAssetsNowLoading",
            "finishing ", "HIDE_LOADING AssetsManager_LoadAssetsNowLoading", "UNLOCK_SCREEN AssetsManager_LoadAssetsLockScreen"], Sent());
        Assert.Equal([$"finish {Time.FrameCount}"], events.Where(e => e.StartsWith("finish", StringComparison.Ordinal)));
        // An empty update list shows that the indicator timer was unregistered; a leftover entry
        // would go on running in later frames.
        Assert.Equal(0, FrameUpdateManager.Instance.dict[FrameUpdateType.UPDATE].Count);
    }

    [Fact]
    public void A_short_load_never_shows_the_indicator_but_still_hides_it()
    {
        Load(new LoadingFlag { loadingProcessType = "tip" }, "prefab/a");
        game.TickSeconds(0.5);
        assets.Complete();
        // Ticks past the one-second mark after the load has ended, so a timer that was still alive
        // would send SHOW_LOADING here.
        game.TickSeconds(1);

        Assert.Equal(["LOCK_SCREEN AssetsManager_LoadAssetsLockScreen", "HIDE_LOADING AssetsManager_LoadAssetsNowLoading",
            "UNLOCK_SCREEN AssetsManager_LoadAssetsLockScreen"], Sent());
    }

    [Fact]
    public void A_held_load_keeps_its_lock_and_shows_the_indicator_after_a_second_even_when_it_ended_earlier()
    {
        Load(new LoadingFlag { loadingProcessType = "tip", holdProcess = true }, "prefab/a");
        game.TickSeconds(0.3);
        assets.Complete();
        // The single event is the finish callback: holdProcess delays the release of the lock, not
        // the finish. The indicator then appears at 1.1 s in total, although loading ended at 0.3
        // s.
        Assert.Single(events);
        game.TickSeconds(0.8);

        Assert.Equal(["LOCK_SCREEN AssetsManager_LoadAssetsLockScreen", "SHOW_LOADING AssetsManager_LoadAssetsNowLoading"], Sent());
    }

    [Fact]
    public void Without_a_process_type_nothing_is_locked_and_progress_comes_current_first()
    {
        Load(new LoadingFlag { loadingProcessType = "" }, "prefab/a", "prefab/b", "prefab/c");
        // The fake passes the total first, as the asset manager's delegate does, while the
        // recorded callback receives the current count first. Progress(3, 1) must therefore come
        // out as "progress 1/3"; swapped arguments would give "3/1".
        assets.Progress(3, 0);
        assets.Progress(3, 1);
        assets.Progress(3, 2);
        assets.Progress(3, 3);
        game.TickSeconds(1.5);
        assets.Complete();

        Assert.Empty(Sent());
        Assert.Equal(["progress 0/3", "progress 1/3", "progress 2/3", "progress 3/3", $"finish {Time.FrameCount}"], events);
        Assert.Equal(["prefab/a", "prefab/b", "prefab/c"], assets.Requested);
    }

    [Fact]
    public void Loaded_and_unlisted_paths_finish_at_once_without_lock_progress_or_load()
    {
        assets.Loaded.Add("prefab/loaded");
        using var log = Log.Capture();

        Load(new LoadingFlag { loadingProcessType = "tip" }, "prefab/loaded", "", "prefab/unknown");

        // Frame 0 means that finish ran inside loadAssets, before any tick. Of the three paths
        // only the unknown one is warned about; the empty one is dropped silently.
        Assert.Equal(["finish 0"], events);
        Assert.Empty(Sent());
        Assert.Null(assets.Requested);
        Assert.Equal(["no asset configprefab/unknown"], log.At(LogLevel.Warning).Select(entry => entry.Message));

        // No paths and a null flag are valid input and also finish synchronously.
        Load(null);
        Assert.Equal(["finish 0", "finish 0"], events);
    }

    [Fact]
    public void Two_failed_paths_call_the_fail_callback_twice_release_the_lock_once_and_never_finish()
    {
        Load(new LoadingFlag { loadingProcessType = "tip" }, "prefab/a", "prefab/b");
        assets.Fail("prefab/a");
        assets.Fail("prefab/b");
        // Ticking beyond one second shows that failure stops the indicator timer as well, since no
        // SHOW_LOADING follows.
        game.TickSeconds(1.5);

        Assert.Equal(["fail prefab/a", "fail prefab/b"], events);
        Assert.Equal(["LOCK_SCREEN AssetsManager_LoadAssetsLockScreen", "HIDE_LOADING AssetsManager_LoadAssetsNowLoading",
            "UNLOCK_SCREEN AssetsManager_LoadAssetsLockScreen"], Sent());
    }

    [Fact]
    public void A_cache_key_holds_each_path_once_and_a_cleared_key_caches_again()
    {
        var ui = UIAssetsManager.Instance;
        // Clearing a key that was never cached must do nothing rather than throw.
        ui.clearCacheAssets("never cached");

        ui.cacheAssets(["prefab/a", "prefab/a", "prefab/b"], UIAssetsManager.DEFAULT_CACHE_KEY);
        Assert.Equal(["prefab/a", "prefab/b"], ui.cacheAssetsDict[UIAssetsManager.DEFAULT_CACHE_KEY].Keys);
        // Three paths with one duplicate lead to two GetAsset calls, so a repeated path is not
        // fetched again.
        Assert.Equal(2, assets.Gets);

        ui.clearCacheAssets(UIAssetsManager.DEFAULT_CACHE_KEY);
        Assert.False(ui.cacheAssetsDict.ContainsKey(UIAssetsManager.DEFAULT_CACHE_KEY));
        ui.cacheAssets(["prefab/c"], UIAssetsManager.DEFAULT_CACHE_KEY);
        Assert.NotNull(ui.cacheAssetsDict[UIAssetsManager.DEFAULT_CACHE_KEY]["prefab/c"]);
    }

    /// <summary>Lists every "prefab/" path but "prefab/unknown"; a list load waits for the test to end it.</summary>
    private sealed class ScriptedAssets : AssetManager
    {
        /// <summary>
        /// The callbacks of the latest list load. They are null until LoadAssetsAsync runs, so
        /// calling Progress, Complete or Fail before that throws.
        /// </summary>
        private AssetManager.OnAssetLoadProgress? progress;
        private AssetManager.OnAllAssetsLoaded? complete;
        private AssetManager.OnAssetLoadError? error;

        public HashSet<string> Loaded { get; } = [];

        /// <summary>
        /// Stays null until a list load is requested, which lets a test assert that none was.
        /// </summary>
        public List<string>? Requested { get; private set; }

        public int Gets { get; private set; }

        public override bool HasAsset(string assetPath) => assetPath.StartsWith("prefab/", StringComparison.Ordinal) && assetPath != "prefab/unknown";

        public override bool IsAssetLoaded(string assetPath) => Loaded.Contains(assetPath);

        public override object? GetAsset(string assetPath)
        {
            // Counts calls, not distinct paths, so a duplicate fetch shows up in the total.
            Gets++;
            return new object();
        }

        public override void LoadAssetsAsync(List<string>? assetPaths, AssetManager.OnAssetLoaded? onLoad, AssetManager.OnAssetLoadProgress? onProgress,
            AssetManager.OnAllAssetsLoaded? onComplete, AssetManager.OnAssetLoadError? onError)
        {
            // Only stores the request and returns; nothing completes until the test says so. The
            // per-asset onLoad callback is not kept, and a second load replaces the callbacks of
            // the first.
            Requested = assetPaths;
            progress = onProgress;
            complete = onComplete;
            error = onError;
        }

        public void Progress(int total, int current) => progress!(total, current);

        public void Complete() => complete!();

        public void Fail(string path) => error!(path);
    }
}
