using System.Collections;
using System.Reflection;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Scene;

/// <summary>
/// A component with an enabled switch, life-cycle hooks and routines.
/// </summary>
/// <remarks>
/// Order of the hooks:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active in the hierarchy (for a copied tree, once
/// the whole copy exists), whether or not the behaviour is enabled;</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled on an active object (right after awake the first time);</item>
/// <item><see cref="Start"/> once, at the next start pass of the frame (before fixed update and before update),
/// so a behaviour made during update starts in the next frame;</item>
/// <item><see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/> while enabled and started;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled on an active object, and before destruction;</item>
/// <item><see cref="OnDestroy"/> once when destroyed, if it was ever awake.</item>
/// </list>
/// Application pause, focus and quit reach every awake behaviour of an active object. A hook that throws is
/// logged with its exception and the frame goes on. Routines stop when their object is deactivated or destroyed
/// (not when the behaviour is merely disabled).
/// </remarks>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private bool _started;
    private bool _startQueued;
    private readonly int[] _listIndexes = [-1, -1, -1];

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                if (!IsDestroyed)
                {
                    RefreshLife();
                }
            }
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    /// <summary>True once <see cref="Awake"/> has run.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>Starts a routine on this behaviour; it runs at once up to its first wait. Null (with a warning) when the object is inactive or destroyed.</summary>
    public Routine? StartRoutine(IEnumerator routine) => StartRoutine(routine, null);

    /// <summary>Starts the routine method of that name (no parameter, or one that takes <paramref name="argument"/>).</summary>
    public Routine? StartRoutine(string methodName, object? argument = null)
    {
        var method = FindRoutineMethod(methodName, argument is not null);
        if (method is null)
        {
            Log.Error($"Routine \"{methodName}\" not found on {GetType().Name}.");
            return null;
        }
        var parameters = method.GetParameters().Length == 0 ? null : new[] { argument };
        return method.Invoke(this, parameters) is IEnumerator routine ? StartRoutine(routine, methodName) : null;
    }

    private Routine? StartRoutine(IEnumerator routine, string? methodName)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: \"{Name}\" is inactive or destroyed.");
            return null;
        }
        return World.Routines.Start(routine, this, methodName);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this behaviour started by the method of that name.</summary>
    public void StopRoutine(string methodName) => World.Routines.StopAll(this, methodName);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal override void RefreshLife()
    {
        if (!World.RunsLifecycle)
        {
            return;
        }
        var active = GameObject.ActiveInHierarchy && !IsBeingDestroyed;
        if (active && !IsAwake)
        {
            IsAwake = true;
            RunHook(Awake, nameof(Awake));
            // Awake may have changed the state; the nested refreshes it caused have already settled it.
            active = GameObject.ActiveInHierarchy && !IsBeingDestroyed;
        }
        if (!GameObject.ActiveInHierarchy)
        {
            // Routines end with their object's activity, also those of a behaviour that was already disabled.
            World.Routines.StopAll(this);
        }
        var live = active && IsAwake && _enabled;
        if (live == IsLive)
        {
            return;
        }
        IsLive = live;
        if (live)
        {
            RunHook(OnEnable, nameof(OnEnable));
            if (IsLive)
            {
                if (_started)
                {
                    JoinFrameLists();
                }
                else if (!_startQueued)
                {
                    _startQueued = true;
                    World.QueueStart(this);
                }
            }
        }
        else
        {
            LeaveFrameLists();
            RunHook(OnDisable, nameof(OnDisable));
        }
        NotifyLiveChanged(live);
    }

    internal void RunStartIfDue()
    {
        _startQueued = false;
        if (!IsLive || _started)
        {
            return;
        }
        _started = true;
        RunHook(Start, nameof(Start));
        if (IsLive)
        {
            JoinFrameLists();
        }
    }

    internal void InvokeFrameHook(BehaviourList.Kind kind)
    {
        try
        {
            switch (kind)
            {
                case BehaviourList.Kind.FixedUpdate:
                    FixedUpdate();
                    break;
                case BehaviourList.Kind.Update:
                    Update();
                    break;
                default:
                    LateUpdate();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{kind} of {GetType().Name} on \"{Name}\" failed: {exception.Message}", exception);
        }
    }

    internal void InvokeApplicationPause(bool paused) => RunHook(() => OnApplicationPause(paused), nameof(OnApplicationPause));

    internal void InvokeApplicationFocus(bool focused) => RunHook(() => OnApplicationFocus(focused), nameof(OnApplicationFocus));

    internal void InvokeApplicationQuit() => RunHook(OnApplicationQuit, nameof(OnApplicationQuit));

    internal void SetEnabledUnchecked(bool value) => _enabled = value;

    internal int GetListIndex(BehaviourList.Kind kind) => _listIndexes[(int)kind];

    internal void SetListIndex(BehaviourList.Kind kind, int index) => _listIndexes[(int)kind] = index;

    private protected override void OnBeforeDestroyed()
    {
        if (IsAwake)
        {
            RunHook(OnDestroy, nameof(OnDestroy));
        }
    }

    private void JoinFrameLists()
    {
        var type = GetType();
        if (BehaviourList.Overrides(type, BehaviourList.Kind.FixedUpdate))
        {
            World.FixedUpdaters.Add(this);
        }
        if (BehaviourList.Overrides(type, BehaviourList.Kind.Update))
        {
            World.Updaters.Add(this);
        }
        if (BehaviourList.Overrides(type, BehaviourList.Kind.LateUpdate))
        {
            World.LateUpdaters.Add(this);
        }
    }

    private void LeaveFrameLists()
    {
        if (_listIndexes[0] >= 0)
        {
            World.FixedUpdaters.Remove(this);
        }
        if (_listIndexes[1] >= 0)
        {
            World.Updaters.Remove(this);
        }
        if (_listIndexes[2] >= 0)
        {
            World.LateUpdaters.Remove(this);
        }
    }

    private MethodInfo? FindRoutineMethod(string methodName, bool withArgument)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var candidates = GetType().GetMethods(Flags)
            .Where(method => method.Name == methodName && typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            .ToList();
        return candidates.FirstOrDefault(method => method.GetParameters().Length == (withArgument ? 1 : 0))
            ?? candidates.FirstOrDefault(method => method.GetParameters().Length <= 1);
    }
}
