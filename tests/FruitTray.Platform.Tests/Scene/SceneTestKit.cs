using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Scene;

/// <summary>Writes its hooks into the journal of the test running on this thread.</summary>
public class Recorder : Behaviour
{
    [ThreadStatic]
    private static List<string>? _journal;

    public static List<string> Journal => _journal ??= [];

    /// <summary>A fresh journal for the test about to run.</summary>
    public static List<string> NewJournal() => _journal = [];

    private void Note(string hook) => Journal.Add(Name + "." + hook);

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");
}

public static class SceneTestKit
{
    /// <summary>A fresh world, current on this thread.</summary>
    public static SceneGraph NewWorld()
    {
        var world = new SceneGraph();
        world.MakeCurrent();
        return world;
    }

    /// <summary>Runs the world's per-frame passes the way the host does (no fixed steps).</summary>
    public static void Frame(SceneGraph world)
    {
        world.Clock.BeginFrame(0.02);
        world.RunPendingStarts();
        world.RunUpdate();
        world.Routines.Run();
        world.RunLateUpdate();
        world.RunEndOfFrameDestroys();
    }

    public static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name, parent.World);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
