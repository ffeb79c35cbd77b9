/*
 * Checks which lifecycle hooks run, in what order, and when destroyed objects really go. Recorder
 * writes each hook as "name.Hook" into a journal kept per thread, and tests compare that journal
 * with the expected sequence. Frame stands for one host frame of 0.02 seconds: starts, updates,
 * routines, late updates, then pending destroys. A test that reads the journal must call
 * NewJournal before its recorders wake, because that call replaces the list they write to.
 */
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Scene.SceneTestKit;

namespace FruitTray.Platform.Tests.Scene;

public class LifecycleTests
{
    private readonly SceneGraph _world = NewWorld();

    private sealed class ChildSeer : Behaviour
    {
        /// <summary>
        /// Counting the recorders from inside Awake shows whether the whole tree was already built
        /// when the first hook ran.
        /// </summary>
        protected override void Awake() =>
            Recorder.Journal.Add($"{Name}.Awake sees {GetComponentsInChildren<Recorder>(includeInactive: true).Length} recorders below");
    }

    private sealed class Destroyer : Behaviour
    {
        public List<GameObject> victims = [];

        protected override void Update()
        {
            foreach (var victim in victims)
            {
                Destroy(victim);
            }
        }
    }

    [Fact]
    public void A_copied_tree_wakes_only_once_it_is_whole_then_starts_before_its_first_update()
    {
        var template = new SceneGraph(runsLifecycle: false);
        var journal = Recorder.NewJournal();
        var root = new GameObject("root", template);
        // ChildSeer is added before Recorder, and the expected journal has its Awake line first.
        root.AddComponent<ChildSeer>();
        root.AddComponent<Recorder>();
        var leaf = new GameObject("leaf", template);
        leaf.Transform.SetParent(root.Transform);
        leaf.AddComponent<Recorder>();
        var sleeping = new GameObject("sleeping", template);
        sleeping.Transform.SetParent(root.Transform);
        sleeping.SetActive(false);
        sleeping.AddComponent<Recorder>();
        Assert.Empty(journal);

        var copy = EngineObject.Instantiate(root);
        // The journal keeps growing, so a snapshot is taken here to separate the hooks run by
        // Instantiate from those run by the frame.
        var wake = journal.ToList();
        Frame(_world);

        Assert.Equal("root(Clone)", copy.Name);
        Assert.Same(_world, copy.World);
        // The three recorders are those on root, leaf and sleeping. The last is counted but writes
        // no line, since its object is inactive.
        Assert.Equal(
            [
                "root(Clone).Awake sees 3 recorders below",
                "root(Clone).Awake", "root(Clone).OnEnable",
                "leaf.Awake", "leaf.OnEnable",
            ],
            wake);
        Assert.Equal(["root(Clone).Start", "leaf.Start", "root(Clone).Update", "leaf.Update", "root(Clone).LateUpdate", "leaf.LateUpdate"],
            journal.Skip(wake.Count));
    }

    [Fact]
    public void Enable_and_disable_follow_every_change_of_active_in_hierarchy_and_enabled()
    {
        var journal = Recorder.NewJournal();
        var parent = new GameObject("p");
        var child = Child(parent, "c");
        var recorder = child.AddComponent<Recorder>();

        // Hooks follow the combined state of both switches. Parent off gives OnDisable, the next
        // two changes leave the recorder inactive and give nothing, and the last one gives
        // OnEnable.
        parent.SetActive(false);
        recorder.Enabled = false;
        parent.SetActive(true);
        recorder.Enabled = true;
        Frame(_world);
        EngineObject.DestroyImmediate(parent);

        Assert.Equal(["c.Awake", "c.OnEnable", "c.OnDisable", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate", "c.OnDisable", "c.OnDestroy"], journal);
        Assert.True(recorder.IsDestroyed && child.IsDestroyed);
        Assert.Equal(0, _world.RootCount);
    }

    [Fact]
    public void A_disabled_behaviour_still_wakes_but_neither_enables_nor_starts()
    {
        var journal = Recorder.NewJournal();
        var holder = new GameObject("h");
        // The object is inactive before the component is added, which holds Awake back until after
        // Enabled has been cleared.
        holder.SetActive(false);
        var recorder = holder.AddComponent<Recorder>();
        recorder.Enabled = false;

        holder.SetActive(true);
        Frame(_world);
        EngineObject.Destroy(holder);
        Frame(_world);

        // No OnDisable comes before OnDestroy because the behaviour was never enabled.
        Assert.Equal(["h.Awake", "h.OnDestroy"], journal);
    }

    [Fact]
    public void Destroy_during_update_waits_for_the_end_of_the_frame()
    {
        var journal = Recorder.NewJournal();
        var destroyer = new GameObject("destroyer").AddComponent<Destroyer>();
        var shelf = new GameObject("shelf");
        var items = Enumerable.Range(0, 3).Select(i => Child(shelf, "item" + i)).ToList();
        foreach (var item in items)
        {
            item.AddComponent<Recorder>();
        }
        // This frame gets the starts out of the way while the victim list is still empty, so the
        // cleared journal then covers just the frame with the destroys.
        Frame(_world);
        journal.Clear();
        destroyer.victims = items;

        Frame(_world);

        // Items already marked for destruction still get Update and LateUpdate in that frame, and
        // OnDestroy once each.
        Assert.Equal(3, journal.Count(line => line.EndsWith(".Update", StringComparison.Ordinal)));
        Assert.Equal(3, journal.Count(line => line.EndsWith(".LateUpdate", StringComparison.Ordinal)));
        Assert.Equal(3, journal.Count(line => line.EndsWith(".OnDestroy", StringComparison.Ordinal)));
        Assert.Equal(0, shelf.Transform.ChildCount);
        Assert.All(items, item => Assert.True(item.IsDestroyed));
    }

    [Fact]
    public void A_destroyed_object_stays_findable_until_the_end_of_the_frame()
    {
        var box = new GameObject("box");

        EngineObject.Destroy(box);

        Assert.Same(box, GameObject.Find("box"));
        // Until the destroy pass runs, a marked object is pending yet still counts as alive.
        Assert.True(box.IsDestroyPending && EngineObject.IsAlive(box));
        _world.RunEndOfFrameDestroys();
        Assert.Null(GameObject.Find("box"));
        Assert.False(EngineObject.IsAlive(box));
    }

    [Fact]
    public void A_delayed_destroy_waits_for_its_game_time()
    {
        var effect = new GameObject("effect");

        // Each frame adds 0.02 seconds, so two frames reach 0.04 and the object stays; the third
        // reaches 0.06 and passes the delay.
        EngineObject.Destroy(effect, 0.05f);
        Frame(_world);
        Frame(_world);
        Assert.False(effect.IsDestroyed);
        Frame(_world);

        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_others_still_run()
    {
        using var log = Logging.Log.Capture();
        var journal = Recorder.NewJournal();
        // The throwing object is created first, so the later recorder shows that the update pass
        // carries on after an exception.
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Recorder>();

        Frame(_world);

        Assert.Contains("good.Update", journal);
        var error = Assert.Single(log.Entries, entry => entry.Level == Logging.LogLevel.Error);
        Assert.Contains("Update of Thrower on \"bad\"", error.Message);
        Assert.IsType<InvalidOperationException>(error.Exception);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
