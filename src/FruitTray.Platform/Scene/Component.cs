using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Scene;

/// <summary>
/// A part of a game object. Platform kinds (bodies, colliders, renderers) derive from it and learn through
/// <see cref="OnLiveChanged"/> and <see cref="OnDestroyed"/> when they start or stop taking part in the world.
/// A component needs a parameterless constructor; it is made by <see cref="GameObject.AddComponent{T}"/>.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private bool _destroying;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached: make components with GameObject.AddComponent.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public override SceneGraph World => GameObject.World;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>
    /// True while the component takes part in the world: its object is active in the hierarchy, it is enabled
    /// (for kinds that can be disabled) and it is not being destroyed. Always false in a template world.
    /// </summary>
    public bool IsLive { get; private protected set; }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called each time <see cref="IsLive"/> changes.</summary>
    protected virtual void OnLiveChanged(bool isLive)
    {
    }

    /// <summary>
    /// Called once when the component is added to an object (in code or while a template is built), before any
    /// other hook: it sets the defaults that a template's values then override. Copies keep their original's values.
    /// </summary>
    protected virtual void Reset()
    {
    }

    /// <summary>Called once when the component is destroyed, after it has stopped being live.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private protected bool IsBeingDestroyed => _destroying;

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    internal void RunReset() => RunHook(Reset, nameof(Reset));

    /// <summary>Brings <see cref="IsLive"/> in line with the object's state, running the hooks of each change.</summary>
    internal virtual void RefreshLife()
    {
        if (!World.RunsLifecycle)
        {
            return;
        }
        var live = GameObject.ActiveInHierarchy && !_destroying;
        if (live != IsLive)
        {
            IsLive = live;
            NotifyLiveChanged(live);
        }
    }

    private protected void NotifyLiveChanged(bool live) => RunHook(() => OnLiveChanged(live), nameof(OnLiveChanged));

    private protected void RunHook(Action hook, string hookName)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Error($"{hookName} of {GetType().Name} on \"{_gameObject?.Name}\" failed: {exception.Message}", exception);
        }
    }

    internal override void DestroyNow()
    {
        if (this is Transform)
        {
            throw new InvalidOperationException("A transform goes with its game object: destroy the game object instead.");
        }
        DestroyWithObject();
        GameObject.RemoveComponent(this);
    }

    /// <summary>Stops the component, runs its destroy hooks and marks it destroyed; the owner removes it from its list.</summary>
    internal void DestroyWithObject()
    {
        if (IsDestroyed || _destroying)
        {
            return;
        }
        _destroying = true;
        RefreshLife();
        if (World.RunsLifecycle)
        {
            OnBeforeDestroyed();
            RunHook(OnDestroyed, nameof(OnDestroyed));
        }
        if (this is Behaviour behaviour)
        {
            World.Routines.StopAll(behaviour);
        }
        IsDestroyed = true;
    }

    private protected virtual void OnBeforeDestroyed()
    {
    }
}
