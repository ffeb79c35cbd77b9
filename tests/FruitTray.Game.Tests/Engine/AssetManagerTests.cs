/*
 * Tests how AssetManager finds assets, shares bundles, loads lists over several frames and unloads
 * what nobody refers to. The constructor writes a small set of sources; a test packs them, boots a
 * manager and drives it frame by frame through EngineWorld. Whether an asset stays alive depends
 * on real references, so loaded assets are put into _held by Hold and released by clearing that
 * list before Collect. The tests then read the bundle record's reference count and loaded state,
 * the callbacks received and the log. Tests that need a damaged package change its files between
 * Pack and Boot.
 */
using System.Runtime.CompilerServices;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Tests.Engine;

public sealed class AssetManagerTests : IDisposable
{
    private readonly EngineWorld _world = new();
    /// <summary>
    /// The strong references that keep loaded assets alive. Emptying a slot or clearing the list
    /// makes them collectable.
    /// </summary>
    private readonly List<object?> _held = [];

    public AssetManagerTests()
    {
        _world.Write("Textures/Shared/board.png", EngineWorld.Png(4, 4));
        // Alpha and Alpha2 share a folder and therefore a bundle, while Beta has its own. All
        // three refer to one texture, Beta in different letter case, which gives the shared bundle
        // two dependent bundles and not three.
        _world.Write("Prefabs/A/Alpha.json", EngineWorld.TemplateReferring("Alpha", "texture/Shared/board"));
        _world.Write("Prefabs/A/Alpha2.json", EngineWorld.TemplateReferring("Alpha2", "texture/Shared/board"));
        _world.Write("Prefabs/B/Beta.json", EngineWorld.TemplateReferring("Beta", "Texture/shared/BOARD"));
        for (var i = 1; i <= 6; i++)
        {
            // Red runs from 30 to 180, which fits a byte and makes the six pictures differ.
            _world.Write($"Textures/Many/t{i}.png", EngineWorld.Png(2, 2, red: (byte)(i * 30)));
        }
        _world.Write("Sprites/Icons/item1.png", EngineWorld.Png(3, 3));
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Packing is left to the test so that it can first write files of its own.
    /// </summary>
    private AssetManager PackAndBoot()
    {
        _world.Pack();
        return _world.Boot();
    }

    /// <summary>
    /// The bundle lookup is given the path in lower case, as the listing has it. The path must be
    /// listed; the null-forgiving operator would otherwise pass null on.
    /// </summary>
    private AssetManager.AssetBundleSurrogate Record(AssetManager assets, string assetPath) =>
        assets.GetAssetBundleSurrogate(assets.GetAssetBundleFilename(assetPath.ToLowerInvariant())!);

    // Loads in a method of its own, so that no hidden local of the test keeps the asset alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Hold(AssetManager assets, string path) => _held.Add(assets.GetAsset(path));

    /// <summary>
    /// A collection reports its end through a callback, so frames are run until it arrives.
    /// Checking a record before that could see a collection that is only partly done.
    /// </summary>
    private void Collect(AssetManager assets)
    {
        var done = false;
        assets.GarbageCollect(() => done = true);
        _world.RunUntil(() => done);
    }

    [Fact]
    public void Paths_in_any_case_find_the_lower_case_listing_and_kinds_are_checked()
    {
        var assets = PackAndBoot();

        Assert.True(assets.HasAsset("TEXTURE/Shared/Board"));
        Assert.False(assets.IsAssetLoaded("texture/shared/board"));
        var texture = assets.GetTexture2D("Texture/SHARED/board");
        Assert.Equal(4, texture!.Width);
        Assert.True(assets.IsAssetLoaded("texture/Shared/BOARD"));
        Assert.IsType<Sprite>(assets.GetSprite("Sprite/Icons/Item1"));
        Assert.IsType<Template>(assets.GetPrefab("prefab/A/Alpha"));

        // The texture exists, but asking for it as a sprite gives null and an error that names the
        // lower-case path and the bundle.
        Assert.Null(assets.GetSprite("texture/Shared/board"));
        var bundleName = assets.GetAssetBundleFilename("texture/shared/board");
        Assert.Contains($"cannot find asset for texture/shared/board at {bundleName}", _world.Errors);
        Assert.Null(assets.GetAsset("Texture/Nowhere"));
        Assert.Contains("cannot find assetBundleName for texture/nowhere", _world.Errors);
        // The bundle is named after the folder, with more name parts following the dot, so tests
        // look names up instead of spelling them out.
        Assert.StartsWith("assetbundles/texture/shared.", bundleName);
    }

    [Fact]
    public void Equal_names_in_different_folders_live_in_different_bundles()
    {
        _world.Write("Sprites/Other/item1.png", EngineWorld.Png(5, 5));
        var assets = PackAndBoot();

        // The different widths, 3 and 5, show which of the two item1 pictures was returned.
        Assert.Equal(3, assets.GetSprite("sprite/Icons/item1")!.Texture.Width);
        Assert.Equal(5, assets.GetSprite("sprite/Other/item1")!.Texture.Width);
    }

    [Fact]
    public void A_shared_dependency_is_opened_once_and_survives_the_unload_of_one_dependent()
    {
        var assets = PackAndBoot();
        Hold(assets, "prefab/A/Alpha");
        Hold(assets, "prefab/B/Beta");
        var shared = Record(assets, "texture/shared/board");
        var sharedBundle = shared.Bundle;

        Assert.Equal(2, shared.ReferenceCount); // one count per dependent record
        Assert.True(ReferToTheSameAsset(0, 1));
        Assert.Same(sharedBundle, shared.Bundle);

        var alphaBundle = assets.GetAssetBundleFilename("prefab/a/alpha");
        // Empties the slot instead of removing it, so Beta keeps index 1. Alpha is now
        // unreferenced and its bundle can close, which takes the shared count from 2 to 1.
        _held[0] = null;
        Collect(assets);
        Assert.Contains(_world.Log.Entries, entry => entry.Message == $"AssetBundle {alphaBundle} unloaded");
        Assert.Equal(1, shared.ReferenceCount);
        Assert.True(shared.IsLoaded);
        Assert.True(assets.IsAssetLoaded("prefab/B/Beta"));

        _held.Clear();
        Collect(assets);
        Assert.Equal(0, shared.ReferenceCount);
        // The dependency's stale asset record stops the cascade; the next collection finds it dead.
        Collect(assets);
        Assert.Contains(_world.Log.Entries, entry => entry.Message == $"AssetBundle {shared.Name} unloaded");
        Assert.False(shared.IsLoaded);
    }

    // Whether instances of two held templates refer to one asset object (the instances are destroyed again).
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool ReferToTheSameAsset(int first, int second)
    {
        var one = ((Template)_held[first]!).Instantiate();
        var other = ((Template)_held[second]!).Instantiate();
        var same = ReferenceEquals(one.GetComponent<EngineReferences>()!.assets[0], other.GetComponent<EngineReferences>()!.assets[0]);
        EngineObject.DestroyImmediate(one);
        EngineObject.DestroyImmediate(other);
        return same;
    }

    [Fact]
    public void A_list_load_counts_its_bundle_loads_four_at_a_time_and_reports_progress_until_complete()
    {
        var assets = PackAndBoot();
        var paths = Enumerable.Range(1, 6).Select(i => $"texture/Many/t{i}").ToList();
        var progress = new List<(int, int)>();
        var loaded = new List<string>();
        var completed = 0;
        var record = Record(assets, paths[0]);

        // The callback holds each texture as soon as it is reported, so that a collection cannot
        // take it before the later checks.
        assets.LoadAssetsAsync(paths, path => { loaded.Add(path); Hold(assets, path); }, (total, current) => progress.Add((total, current)),
            () => completed++, path => Assert.Fail("failed " + path));

        // The counts for all six paths are taken during the call itself, before any frame has run,
        // so the bundle cannot be unloaded while entries are still waiting.
        Assert.Equal(6, record.ReferenceCount);
        Assert.Empty(progress);
        _world.Frame();
        // After one frame four of the six are loaded, which is the limit on loads running at the
        // same time; t5 and t6 follow later.
        Assert.Equal(4, loaded.Count);
        _world.RunUntil(() => completed == 1);
        // Seven reports for six paths: one with 0 at the start and one after each load.
        Assert.Equal([(6, 0), (6, 1), (6, 2), (6, 3), (6, 4), (6, 5), (6, 6)], progress);
        Assert.Equal(paths, loaded);
        // The load gives back its six counts at the end. From then on the held textures alone keep
        // the bundle open.
        Assert.Equal(0, record.ReferenceCount);

        Collect(assets);
        Assert.True(record.IsLoaded); // its assets are still held
        _held.Clear();
        Collect(assets);
        Assert.False(record.IsLoaded);
        // Checked after two more collections have run frames, so a second call of the completion
        // callback would be noticed.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_first_failure_ends_a_list_load_and_tasks_already_running_still_report()
    {
        var assets = PackAndBoot();
        var paths = new List<string> { "texture/Many/t1", "texture/Many/t2", "texture/Many/missing", "texture/Many/t4", "texture/Many/t5", "texture/Many/t6" };
        var events = new List<string>();
        var record = Record(assets, "texture/Many/t1");

        assets.LoadAssetsAsync(paths, path => events.Add("loaded " + path), (total, current) => events.Add($"progress {total} {current}"),
            () => events.Add("complete"), path => events.Add("failed " + path));
        Assert.Equal(5, record.ReferenceCount); // the missing path has no bundle to count
        // Runs a fixed number of frames instead of waiting for a callback, to leave time for
        // reports that should not come.
        for (var i = 0; i < 5; i++)
        {
            _world.Frame();
        }

        // The first four paths start together. The third fails, yet t4 was already running and
        // still reports, bringing progress to 3. After the failure t5 and t6 are not started, and
        // complete is not called.
        Assert.Equal([
            "progress 6 0",
            "loaded texture/Many/t1", "progress 6 1",
            "loaded texture/Many/t2", "progress 6 2",
            "failed texture/Many/missing",
            "loaded texture/Many/t4", "progress 6 3",
        ], events);
        // Every count is returned after a failure, including those taken for t5 and t6, which did
        // not get to load.
        Assert.Equal(0, record.ReferenceCount);
        Assert.Contains("cannot find assetBundleName for texture/many/missing", _world.Errors);
    }

    [Fact]
    public void An_empty_list_completes_at_once_and_a_load_without_a_progress_callback_still_completes()
    {
        var assets = PackAndBoot();
        var completed = 0;

        assets.LoadAssetsAsync([], null, (_, _) => Assert.Fail("no progress"), () => completed++, null);
        // Checked without running a frame: an empty list completes inside the call and reports no
        // progress.
        Assert.Equal(1, completed);

        assets.LoadAssetsAsync(["texture/Many/t1"], null, null, () => completed++, null);
        _world.RunUntil(() => completed == 2);
    }

    [Fact]
    public void An_empty_path_fails_its_list_instead_of_leaving_it_unfinished()
    {
        var assets = PackAndBoot();
        var failed = new List<string>();

        assets.LoadAssetsAsync(["texture/Many/t1", ""], null, null, () => Assert.Fail("not complete"), failed.Add);
        _world.RunUntil(() => failed.Count == 1);

        // The failure callback receives the path just as it stood in the list.
        Assert.Equal([""], failed);
    }

    [Fact]
    public void Two_list_loads_that_meet_on_one_bundle_and_its_dependency_open_each_once()
    {
        var assets = PackAndBoot();
        var completed = 0;

        assets.LoadAssetsAsync(["prefab/A/Alpha"], path => Hold(assets, path), null, () => completed++, null);
        // Starts before the first load has run a frame, so both loads want the bundle of folder A
        // at the same time.
        assets.LoadAssetsAsync(["prefab/A/Alpha2", "prefab/B/Beta"], path => Hold(assets, path), null, () => completed++, null);
        _world.RunUntil(() => completed == 2);

        var shared = Record(assets, "texture/Shared/board");
        // One count for each dependent bundle, A and B; the third template adds none, because it
        // lives in A as well.
        Assert.Equal(2, shared.ReferenceCount);
        // One message for each asset shows that neither load repeated work the other had begun.
        Assert.Equal(1, _world.Log.Entries.Count(entry => entry.Message == "GameTarn  LoadAsync assetName : alpha"));
        Assert.Equal(1, _world.Log.Entries.Count(entry => entry.Message == "GameTarn  LoadAsync assetName : alpha2"));
        Assert.Equal(3, _held.OfType<Template>().Count());
    }

    [Fact]
    public void A_missing_dependency_is_named_and_a_later_load_tries_again_from_the_start()
    {
        // Packs and boots separately, because the file has to be gone before the manager starts.
        _world.Pack();
        var sharedFile = Directory.GetFiles(Path.Combine(_world.PackageFolder, "assetbundles", "texture"), "shared.*.bundle").Single();
        var kept = File.ReadAllBytes(sharedFile);
        File.Delete(sharedFile);
        var assets = _world.Boot();
        var failed = new List<string>();
        // The bundle list still names the deleted file, so its name can be looked up for the
        // expected message.
        var sharedName = assets.GetAssetBundleFilename("texture/shared/board");

        assets.LoadAssetsAsync(["prefab/A/Alpha"], null, null, () => Assert.Fail("not complete"), failed.Add);
        _world.RunUntil(() => failed.Count == 1);
        Assert.Contains($"AssetBundle {sharedName} load failed", _world.Errors);

        File.WriteAllBytes(sharedFile, kept);
        var completed = false;
        // Alpha2 lies in the same bundle as Alpha, whose load has just failed. Success here shows
        // that the failure is not remembered once the file is back.
        assets.LoadAssetsAsync(["prefab/A/Alpha2"], path => Hold(assets, path), null, () => completed = true, failed.Add);
        _world.RunUntil(() => completed);
        Assert.Single(failed);
    }

    [Fact]
    public void A_missing_bundle_list_is_logged_and_leaves_no_assets()
    {
        _world.Pack();
        // Without the list no path can be resolved, although the bundles themselves are still in
        // the package.
        File.Delete(Directory.GetFiles(Path.Combine(_world.PackageFolder, "assetbundles"), "asset.*.json").Single());

        var assets = _world.Boot();

        Assert.Contains(_world.Errors, line => line.Contains("does not exist", StringComparison.Ordinal));
        Assert.False(assets.HasAsset("texture/Shared/board"));
        Assert.Null(assets.GetAsset("texture/Shared/board"));
    }

    [Fact]
    public void A_dependency_cycle_fails_the_load_with_a_log_line()
    {
        _world.Pack();
        var listFile = Directory.GetFiles(Path.Combine(_world.PackageFolder, "assetbundles"), "asset.*.json").Single();
        var list = AssetBundleConfig.CreateFromContent(File.ReadAllText(listFile));
        var alpha = list.bundle.Single(b => b.asset.Contains("prefab/a/alpha"));
        var beta = list.bundle.Single(b => b.asset.Contains("prefab/b/beta"));
        // Adds the missing links of the ring, A to B and B to A, and writes the list back before
        // the boot that reads it.
        alpha.depend.Add(beta.filename);
        beta.depend.Add(alpha.filename);
        File.WriteAllText(listFile, FruitTray.Platform.Json.JsonRecords.Write(list));
        var assets = _world.Boot();
        var failed = new List<string>();

        // The direct load and the list load are both tried, since each has to end on a cycle
        // instead of following it endlessly.
        Assert.Null(assets.GetPrefab("prefab/A/Alpha"));
        assets.LoadAssetsAsync(["prefab/B/Beta"], null, null, () => Assert.Fail("not complete"), failed.Add);
        _world.RunUntil(() => failed.Count == 1);

        Assert.Contains(_world.Errors, line => line.StartsWith("AssetBundle dependencies form a cycle", StringComparison.Ordinal));
        Assert.Contains($"AssetBundle {alpha.filename} load failed: its dependencies form a cycle", _world.Errors);
        Assert.NotNull(assets.GetTexture2D("texture/Shared/board")); // bundles off the cycle still load
    }

    [Fact]
    public void Records_of_assets_never_loaded_are_dropped_by_the_next_liveness_check()
    {
        var assets = PackAndBoot();
        Hold(assets, "texture/Many/t1");
        var record = Record(assets, "texture/Many/t1");

        // Asks about a second texture of the same bundle that is not loaded. The question must not
        // leave anything behind that keeps the bundle open once t1 is released.
        Assert.False(assets.IsAssetLoaded("texture/Many/t2"));
        Assert.True(record.IsAlive);
        _held.Clear();
        Collect(assets);

        Assert.False(record.IsLoaded);
    }

    [Fact]
    public void Background_requests_finish_on_a_later_frame_with_the_same_outcome()
    {
        var assets = PackAndBoot();
        var loaded = new List<string>();
        var completed = false;
        // A static switch, so it is reset in the finally block even when the load fails; otherwise
        // the tests that follow would load in the background too.
        AssetRequests.RunInBackground = true;
        try
        {
            assets.LoadAssetsAsync(["prefab/A/Alpha", "texture/Many/t3"], path => { loaded.Add(path); Hold(assets, path); }, null, () => completed = true, null);
            _world.RunUntilReal(() => completed);
        }
        finally
        {
            AssetRequests.RunInBackground = false;
        }

        // Sorted before comparing, because background loads may finish in either order. The next
        // check looks for the template in both slots for the same reason.
        Assert.Equal(["prefab/A/Alpha", "texture/Many/t3"], loaded.Order());
        Assert.IsType<Template>(_held[0] is Template ? _held[0] : _held[1]);
    }

    [Fact]
    public void An_asset_a_list_load_has_loaded_is_handed_over_even_when_a_collection_runs_right_after_its_load()
    {
        _world.Pack();
        // Boots with a manager that forces a collection at the worst moment, to prove that the
        // load itself keeps its assets alive until they are handed over.
        var assets = _world.Boot(new CollectingAssetManager());
        var paths = new List<string> { "texture/Many/t1", "prefab/A/Alpha", "sprite/Icons/item1" };
        var handedOver = new List<object?>();
        var failed = new List<string>();
        var completed = false;

        assets.LoadAssetsAsync(paths, path => handedOver.Add(assets.GetAsset(path)), null, () => completed = true, failed.Add);
        // Stops on a failure as well, so that the next line reports the failed path instead of the
        // wait running on.
        _world.RunUntil(() => completed || failed.Count > 0);

        Assert.Empty(failed);
        // OfType leaves out nulls, so 3 means that each callback really got its asset.
        Assert.Equal(3, handedOver.OfType<object>().Count());
    }

    [Fact]
    public void A_list_load_whose_bundle_file_is_missing_logs_the_file_it_looked_for()
    {
        _world.Pack();
        var manyFile = Directory.GetFiles(Path.Combine(_world.PackageFolder, "assetbundles", "texture"), "many.*.bundle").Single();
        File.Delete(manyFile);
        var assets = _world.Boot();
        var failed = new List<string>();

        assets.LoadAssetsAsync(["texture/Many/t1"], null, null, () => Assert.Fail("not complete"), failed.Add);
        _world.RunUntil(() => failed.Count == 1);

        // The message must give the asset path as the caller wrote it, the name of the missing
        // file and the reason.
        Assert.Contains(_world.Errors, error => error.StartsWith("asset texture/Many/t1 failed to load: ", StringComparison.Ordinal)
            && error.Contains(Path.GetFileName(manyFile), StringComparison.Ordinal) && error.Contains("is not in the packaged files", StringComparison.Ordinal));
    }

    // Collects fully whenever the list load asks after an asset, as a collection would that a busy machine lets
    // run between an asset's load and that question.
    private sealed class CollectingAssetManager : AssetManager
    {
        public override bool IsAssetLoaded(string assetPath)
        {
            // The first pass finds unreachable objects and queues those with finalizers; after
            // these have run, the second pass reclaims what they had kept. An asset held only
            // weakly is gone before the base method looks for it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return base.IsAssetLoaded(assetPath);
        }
    }
}
