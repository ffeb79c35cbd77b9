/*
 * Tests the steps around loading assets: preparing skeleton data, waiting for a collection,
 * keeping bundles persistent and starting routines. The constructor packs one prefab and one
 * texture into an EngineWorld, and each test boots an AssetManager from it and advances frames by
 * hand. The prefab carries an EngineSkeleton, which hands out the SkeletonProbe the test has put
 * in its static property. The test thereby decides when preparation ends and can observe what the
 * load does until then.
 */
using System.Runtime.CompilerServices;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Tests.Engine;

/// <summary>Skeleton data whose preparation the test finishes by hand.</summary>
public sealed class SkeletonProbe : ISkeletonData
{
    public AsyncRequest Preparation { get; } = new();

    /// <summary>
    /// Counts the calls to PrepareAsync, so a test can tell a load that skipped the preparation
    /// from one that is waiting for it.
    /// </summary>
    public int Started { get; private set; }

    /// <summary>
    /// Returns the same request on every call. It stays unfinished until the test calls Complete on
    /// Preparation, which holds back a load that waits for it.
    /// </summary>
    public AsyncRequest PrepareAsync()
    {
        Started++;
        return Preparation;
    }
}

/// <summary>A skeletal animation stand-in that plays the probe of the running test.</summary>
public sealed class EngineSkeleton : Component, ISkeletonAnimation
{
    /// <summary>
    /// Static because the component is created from the template, where the test has no chance to
    /// pass it a probe. Set it before the load starts; Dispose clears it so that no probe reaches
    /// the next test.
    /// </summary>
    public static SkeletonProbe? Probe { get; set; }

    public ISkeletonData? SkeletonData => Probe;
}

public sealed class AssetLoadStepTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public AssetLoadStepTests()
    {
        // The prefab's JSON names the component by its type name, which has to be registered
        // before a template using it is loaded.
        TemplateComponents.Register<EngineSkeleton>();
        // The skeleton sits on an inactive child, so the search for skeleton data has to look
        // below the root and include inactive objects.
        _world.Write("Prefabs/Spine/Hero.json", """{"name":"Hero","children":[{"name":"Body","active":false,"components":[{"type":"EngineSkeleton"}]}]}""");
        _world.Write("Textures/Plain/dot.png", EngineWorld.Png(1, 1));
        _world.Pack();
    }

    public void Dispose()
    {
        EngineSkeleton.Probe = null;
        _world.Dispose();
    }

    /// <summary>
    /// The test for a template path respects case: prefab/Spine/Hero waits for the skeleton, while
    /// Prefab/Spine/Hero finds the same asset but completes without preparing it.
    /// </summary>
    [Theory]
    [InlineData("prefab/Spine/Hero", true)]
    [InlineData("Prefab/Spine/Hero", false)]
    public void A_template_path_in_lower_case_succeeds_only_after_its_skeleton_data_is_prepared(string path, bool prepared)
    {
        var probe = EngineSkeleton.Probe = new SkeletonProbe();
        var assets = _world.Boot();
        var template = (object?)null;
        var completed = false;

        assets.LoadAssetsAsync([path], p => template = assets.GetAsset(p), null, () => completed = true, null);
        // Five frames let the load get as far as it can by itself. Afterwards the lower-case path
        // has started one preparation and is still waiting, and the other has completed with none
        // started.
        for (var i = 0; i < 5; i++)
        {
            _world.Frame();
        }

        Assert.Equal(prepared ? 1 : 0, probe.Started);
        Assert.Equal(!prepared, completed);
        // Releases the waiting load. For the capitalised path this changes nothing, as that load
        // has already completed.
        probe.Preparation.Complete();
        _world.RunUntil(() => completed);
        Assert.IsType<Template>(template);
    }

    /// <summary>
    /// Kept out of line and returning a weak reference, so that no local or temporary of the
    /// calling test holds the texture when the collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadDot(AssetManager assets) => new(assets.GetTexture2D("texture/Plain/dot"));

    [Fact]
    public void A_collection_wait_collects_once_however_often_it_is_polled()
    {
        var assets = _world.Boot();
        var dot = LoadDot(assets);
        var record = assets.GetAssetBundleSurrogate(assets.GetAssetBundleFilename("texture/plain/dot")!);

        var wait = new WaitForGarbageCollect(assets);

        // The first poll performs the whole collection and reports at once that no waiting is
        // left: the unreferenced texture is gone and its bundle closed.
        Assert.False(wait.KeepWaiting);
        Assert.False(dot.IsAlive);
        Assert.False(record.IsLoaded);
        var unloads = _world.Log.Entries.Count(entry => entry.Message.EndsWith(" unloaded", StringComparison.Ordinal));
        // Loads the texture again without keeping it, which gives a second collection something to
        // unload. The three polls that follow must leave it, so the number of unload messages and
        // the open bundle stay as they are.
        LoadDot(assets);
        for (var i = 0; i < 3; i++)
        {
            Assert.False(wait.KeepWaiting);
        }
        Assert.Equal(unloads, _world.Log.Entries.Count(entry => entry.Message.EndsWith(" unloaded", StringComparison.Ordinal)));
        Assert.True(assets.IsAssetBundleLoaded(record.Name));
    }

    [Fact]
    public void A_persistent_bundle_holds_its_assets_and_a_count_until_it_is_cleared()
    {
        var assets = _world.Boot();
        // Records are kept under the packed name, while the persistent calls take the plain
        // virtual name, so the name is translated before the lookup.
        var name = _world.Files.GetRealPathByVirtualName("assetbundles/texture/plain.bundle");

        assets.LoadAssetBundlePersistent("texture/plain.bundle");
        // The repeated call must not add a second count; otherwise the single
        // ClearPersistentBundle below would leave the bundle open.
        assets.LoadAssetBundlePersistent("texture/plain.bundle");
        var record = assets.GetAssetBundleSurrogate(name);
        Assert.Equal(1, record.ReferenceCount);
        // Reading the property is what runs the collection; its value is of no interest here.
        _ = new WaitForGarbageCollect(assets).KeepWaiting;
        Assert.True(record.IsLoaded);

        assets.ClearPersistentBundle("texture/plain.bundle");
        Assert.Equal(0, record.ReferenceCount);
        // Clearing gives up the count, and this further collection is run before the bundle is
        // expected to be closed.
        _ = new WaitForGarbageCollect(assets).KeepWaiting;
        Assert.False(record.IsLoaded);
    }

    [Fact]
    public void Routines_need_the_engines_live_behaviour()
    {
        var assets = _world.Boot();
        Assert.NotNull(assets.StartRoutine(Steps()));
        Assert.Null(assets.StartRoutine(null));

        // Routines run on this behaviour. Once it is destroyed, StartRoutine returns null instead
        // of a handle.
        EngineObject.DestroyImmediate(_world.Engine.behaviour);
        Assert.Null(assets.StartRoutine(Steps()));

        var failed = new List<string>();
        assets.LoadAssetsAsync(["texture/Plain/dot"], null, null, null, failed.Add);
        _world.Frame();
        // A list load that cannot start its routines must report its path as failed, or its caller
        // would wait for a callback that does not come.
        Assert.Equal(["texture/Plain/dot"], failed);
    }

    private static IEnumerator<object?> Steps()
    {
        yield return null;
    }
}
