using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Scene;

/// <summary>
/// One world of game objects: its roots in order, its clock, its routines, its layer names and the behaviours
/// that take per-frame hooks. A host owns one and makes it current on its thread, so that
/// <c>new GameObject("x")</c> joins it; tests make fresh ones. The current world is per thread, so tests that
/// run side by side on different threads never share one.
/// </summary>
/// <remarks>
/// Coordinates: a left-handed world with y up, x to the right and z forward (away from the viewer). A positive
/// rotation about an axis turns clockwise when seen looking along that axis, so a quarter turn about y takes
/// forward (z) to the right (x). Euler angles are in degrees and apply z, then x, then y.
/// A world made with <c>runsLifecycle: false</c> holds templates: its behaviours never wake, enable or update.
/// </remarks>
public sealed class SceneGraph
{
    [ThreadStatic]
    private static SceneGraph? _current;

    private readonly List<Transform> _roots = [];
    private readonly List<Behaviour> _pendingStarts = [];
    private readonly List<EngineObject> _pendingDestroys = [];
    private readonly List<(EngineObject Target, double DueTime)> _delayedDestroys = [];
    private long _lastTransformStamp;

    public SceneGraph(FrameClock? clock = null, bool runsLifecycle = true)
    {
        Clock = clock ?? new FrameClock();
        RunsLifecycle = runsLifecycle;
        Routines = new RoutineScheduler(Clock);
    }

    /// <summary>The world of this thread; throws when none was made current.</summary>
    public static SceneGraph Current =>
        _current ?? throw new InvalidOperationException(
            "No scene graph is current on this thread: start a host or call SceneGraph.MakeCurrent first.");

    public static SceneGraph? CurrentOrNull => _current;

    public FrameClock Clock { get; }

    public RoutineScheduler Routines { get; }

    public LayerTable Layers { get; } = new();

    public bool RunsLifecycle { get; }

    internal BehaviourList FixedUpdaters { get; } = new(BehaviourList.Kind.FixedUpdate);

    internal BehaviourList Updaters { get; } = new(BehaviourList.Kind.Update);

    internal BehaviourList LateUpdaters { get; } = new(BehaviourList.Kind.LateUpdate);

    public void MakeCurrent() => _current = this;

    public int RootCount => _roots.Count;

    public Transform GetRoot(int index) => _roots[index];

    /// <summary>The root objects in order.</summary>
    public IReadOnlyList<Transform> Roots => _roots;

    /// <summary>The first root object of that name, active or not.</summary>
    public GameObject? FindRoot(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name)
            {
                return root.GameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// An object by name or path: a path with "/" starts at a root of that name (a leading "/" is allowed);
    /// a plain name is the first active object of that name in hierarchy order.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        var path = nameOrPath.TrimStart('/');
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            var rest = path[(slash + 1)..];
            foreach (var root in _roots)
            {
                if (root.Name == path[..slash] && root.Find(rest) is { } found && found.GameObject.ActiveInHierarchy)
                {
                    return found.GameObject;
                }
            }
            return null;
        }
        foreach (var transform in EnumerateHierarchy(includeInactive: false))
        {
            if (transform.Name == path)
            {
                return transform.GameObject;
            }
        }
        return null;
    }

    /// <summary>The first active object carrying the tag, in hierarchy order.</summary>
    public GameObject? FindWithTag(string tag) =>
        EnumerateHierarchy(includeInactive: false).FirstOrDefault(transform => transform.GameObject.Tag == tag)?.GameObject;

    /// <summary>Every object depth first: parents before their children, siblings in order.</summary>
    public IEnumerable<Transform> EnumerateHierarchy(bool includeInactive = true)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            foreach (var transform in _roots[i].EnumerateSubtree(includeInactive))
            {
                yield return transform;
            }
        }
    }

    /// <summary>Every live component of a type, in hierarchy order (a slow search: use it outside the frame's hot path).</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        foreach (var transform in EnumerateHierarchy(includeInactive))
        {
            foreach (var component in transform.GameObject.GetComponents<T>())
            {
                yield return component;
            }
        }
    }

    /// <summary>Starts owed by behaviours that became enabled since the last pass; each runs once, before its first update.</summary>
    public void RunPendingStarts()
    {
        // A start may enable further behaviours; they start in the same pass.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            _pendingStarts[i].RunStartIfDue();
        }
        _pendingStarts.Clear();
    }

    public void RunFixedUpdate() => FixedUpdaters.Run();

    public void RunUpdate() => Updaters.Run();

    public void RunLateUpdate() => LateUpdaters.Run();

    /// <summary>Carries out the destroys requested during the frame (and those requested by their hooks), in order.</summary>
    public void RunEndOfFrameDestroys()
    {
        for (var i = 0; i < _delayedDestroys.Count;)
        {
            // A small tolerance, as frame times are floats.
            if (_delayedDestroys[i].DueTime <= Clock.ElapsedPrecise + 1e-6)
            {
                EngineObject.Destroy(_delayedDestroys[i].Target);
                _delayedDestroys.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            var target = _pendingDestroys[i];
            target.IsDestroyPending = false;
            if (!target.IsDestroyed)
            {
                target.DestroyNow();
            }
        }
        _pendingDestroys.Clear();
    }

    /// <summary>Sends the pause hook to every awake behaviour of an active object, in hierarchy order.</summary>
    public void SendApplicationPause(bool paused) => ForEachAwakeBehaviour(behaviour => behaviour.InvokeApplicationPause(paused));

    public void SendApplicationFocus(bool focused) => ForEachAwakeBehaviour(behaviour => behaviour.InvokeApplicationFocus(focused));

    public void SendApplicationQuit() => ForEachAwakeBehaviour(behaviour => behaviour.InvokeApplicationQuit());

    /// <summary>Destroys every object now, roots last to first (used when the host shuts down).</summary>
    public void DestroyAll()
    {
        while (_roots.Count > 0)
        {
            _roots[^1].GameObject.DestroyNow();
        }
        _pendingDestroys.Clear();
        _delayedDestroys.Clear();
    }

    internal long NextTransformStamp() => ++_lastTransformStamp;

    internal void AddRoot(Transform transform) => _roots.Add(transform);

    internal void InsertRoot(int index, Transform transform) => _roots.Insert(index, transform);

    internal void RemoveRoot(Transform transform) => _roots.Remove(transform);

    internal int IndexOfRoot(Transform transform) => _roots.IndexOf(transform);

    internal void QueueStart(Behaviour behaviour) => _pendingStarts.Add(behaviour);

    internal void QueueDestroy(EngineObject target)
    {
        target.IsDestroyPending = true;
        _pendingDestroys.Add(target);
    }

    internal void QueueDestroy(EngineObject target, float delaySeconds)
    {
        if (delaySeconds <= 0)
        {
            EngineObject.Destroy(target);
            return;
        }
        _delayedDestroys.Add((target, Clock.ElapsedPrecise + delaySeconds));
    }

    private void ForEachAwakeBehaviour(Action<Behaviour> send)
    {
        var behaviours = FindAll<Behaviour>().Where(behaviour => behaviour.IsAwake).ToList();
        foreach (var behaviour in behaviours)
        {
            if (!behaviour.IsDestroyed && behaviour.GameObject.ActiveInHierarchy)
            {
                send(behaviour);
            }
        }
    }
}
