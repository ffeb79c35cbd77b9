namespace FruitTray.Platform.Scene;

/// <summary>
/// A named object of the scene graph with a transform, components in order, a layer, a tag and an active switch.
/// Made with <c>new GameObject(name)</c> it joins the current world as its last root.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private readonly SceneGraph _world;
    private string _name;
    private int _layer;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _destroying;

    public GameObject(string name = "GameObject")
        : this(name, SceneGraph.Current)
    {
    }

    public GameObject(string name, SceneGraph world)
        : this(name, world, attachAsRoot: true)
    {
    }

    internal GameObject(string name, SceneGraph world, bool attachAsRoot)
    {
        _name = name;
        _world = world;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        if (attachAsRoot)
        {
            world.AddRoot(Transform);
            RefreshHierarchyActivity();
        }
    }

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    public override SceneGraph World => _world;

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The layer number, 0 to 31; names come from the world's <see cref="LayerTable"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, LayerTable.Count - 1);
            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The first active object of that name, or the object at that path from a root.</summary>
    public static GameObject? Find(string nameOrPath) => SceneGraph.Current.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => SceneGraph.Current.FindWithTag(tag);

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf != value && !IsDestroyed)
        {
            _activeSelf = value;
            RefreshHierarchyActivity();
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                return component;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        return [.. found];
    }

    /// <summary>The first component of the type on this object or a descendant, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var transform in Transform.EnumerateSubtree(includeInactive))
        {
            if (transform.GameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The components of the type on this object and its descendants, depth first, parents before children; inactive objects only when asked.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // One list for the whole walk: the full save collects the tray's items this way, whose subtrees are large.
        var found = new List<T>();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectComponentsInSubtree(Transform, includeInactive, found);
        }
        return [.. found];
    }

    private static void CollectComponentsInSubtree<T>(Transform node, bool includeInactive, List<T> found) where T : class
    {
        foreach (var component in node.GameObject._components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (includeInactive || child.GameObject.ActiveInHierarchy)
            {
                CollectComponentsInSubtree(child, includeInactive, found);
            }
        }
    }

    /// <summary>The first component of the type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.GameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Recomputes active-in-hierarchy after a change of this object or an ancestor, running the hooks it causes.</summary>
    internal void RefreshHierarchyActivity()
    {
        var parent = Transform.Parent;
        var active = _activeSelf && !_destroying && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (active == _activeInHierarchy)
        {
            return;
        }
        _activeInHierarchy = active;
        // Hooks may add, remove or reparent: walk copies, and let each step read the state afresh.
        foreach (var component in _components.ToArray())
        {
            if (!component.IsDestroyed && component.GameObject == this)
            {
                component.RefreshLife();
            }
        }
        foreach (var child in Transform.CopyChildren())
        {
            if (child.Parent == Transform)
            {
                child.GameObject.RefreshHierarchyActivity();
            }
        }
    }

    internal Component AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"\"{Name}\" is destroyed: no component can be added.");
        }
        if (component is Transform)
        {
            throw new InvalidOperationException("Every game object has exactly one transform.");
        }
        component.Attach(this);
        _components.Add(component);
        component.RunReset();
        component.RefreshLife();
        return component;
    }

    /// <summary>Adds a component without running its hooks, for a copy that is still being built.</summary>
    internal void AddComponentUnawakened(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void SetActiveSelfUnchecked(bool value) => _activeSelf = value;

    internal override void DestroyNow()
    {
        if (IsDestroyed || _destroying)
        {
            return;
        }
        _destroying = true;
        RefreshHierarchyActivity();
        foreach (var component in _components.ToArray())
        {
            if (component != Transform)
            {
                component.DestroyWithObject();
            }
        }
        foreach (var child in Transform.CopyChildren())
        {
            child.GameObject.DestroyNow();
        }
        _components.RemoveAll(component => component != Transform);
        Transform.DetachFromHierarchy();
        Transform.DestroyWithObject();
        IsDestroyed = true;
    }
}
