using System.Collections;
using System.Numerics;

namespace FruitTray.Platform.Scene;

/// <summary>
/// Placement of a game object: local position, rotation and scale relative to its parent, children in order,
/// and the world values derived from them (see <see cref="SceneGraph"/> for the axes).
/// </summary>
/// <remarks>
/// <see cref="ChangeStamp"/> grows whenever the world placement may have changed (this transform or an
/// ancestor set, or a new parent), so a system such as physics can tell whether code, a tween or a parent moved
/// an object since it last looked; after writing a pose itself it simply notes the new stamp.
/// A scale axis of 0 is allowed: points map onto the plane, and mapping back gives 0 on that axis.
/// </remarks>
public sealed class Transform : Component, IEnumerable<Transform>
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private long _localStamp;
    private long _cachedStamp = -1;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;

    internal Transform()
    {
    }

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, worldPositionStays: true);
    }

    /// <summary>The topmost ancestor (this transform when it is a root).</summary>
    public Transform Root
    {
        get
        {
            var root = this;
            while (root._parent is not null)
            {
                root = root._parent;
            }
            return root;
        }
    }

    public int ChildCount => _children.Count;

    public long ChangeStamp => _parent is null ? _localStamp : Math.Max(_localStamp, _parent.ChangeStamp);

    /// <summary>The stamp of the last change of this transform's own local values or parent (not its ancestors').</summary>
    internal long LocalChangeStamp => _localStamp;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                Touch();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var normalized = NormalizeOrIdentity(value);
            if (_localRotation != normalized)
            {
                _localRotation = normalized;
                Touch();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                Touch();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshCache();
            return _rotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * NormalizeOrIdentity(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The world scale, as the product of the local scales up the chain (exact without skew).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            RefreshCache();
            return _localToWorld;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent is null ? World.IndexOfRoot(this) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = _parent?._children;
        if (siblings is null)
        {
            World.RemoveRoot(this);
            World.InsertRoot(Math.Clamp(index, 0, World.RootCount), this);
            return;
        }
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform ancestor)
    {
        for (var transform = this; transform is not null; transform = transform._parent)
        {
            if (transform == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Moves under a new parent (or to the end of the roots for null). With <paramref name="worldPositionStays"/>
    /// the world position, rotation and scale are kept; otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }
        if (parent is not null)
        {
            if (parent.World != World)
            {
                throw new ArgumentException("A parent must belong to the same world.", nameof(parent));
            }
            if (parent.IsChildOf(this))
            {
                throw new ArgumentException($"\"{parent.Name}\" lies under \"{Name}\": a transform cannot become its own descendant.", nameof(parent));
            }
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        DetachFromHierarchy();
        _parent = parent;
        if (parent is null)
        {
            World.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
        Touch();

        if (worldPositionStays)
        {
            _localPosition = parent is null ? position : parent.InverseTransformPoint(position);
            _localRotation = parent is null ? rotation : NormalizeOrIdentity(Quaternion.Inverse(parent.Rotation) * rotation);
            _localScale = parent is null ? scale : SafeDivide(scale, parent.LossyScale);
            Touch();
        }
        GameObject.RefreshHierarchyActivity();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation)
    {
        LocalPosition = localPosition;
        LocalRotation = localRotation;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    /// <summary>A world point in this transform's local space; a zero scale axis gives 0 on that axis.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = _parent is null ? point : _parent.InverseTransformPoint(point);
        return SafeDivide(Vector3.Transform(inParent - _localPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>A direction turned into world space (scale does not apply).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>A vector turned and scaled into world space (position does not apply).</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorldMatrix);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self) => Rotate(Rotations.Euler(eulerDegrees), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self) => Rotate(Rotations.AngleAxis(degrees, axis), relativeTo);

    /// <summary>Turns about an axis through a world point: both position and rotation change.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns so that forward points at the target and up is as close to <paramref name="worldUp"/> as it allows.</summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);

    public void LookAt(Transform target, Vector3 worldUp) => LookAt(target.Position, worldUp);

    /// <summary>The descendant at a "/"-separated path of child names, inactive ones included; null when a step is missing.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Step by step over the path rather than splitting it: the UI looks its camera up every frame.
        var current = this;
        var start = 0;
        while (true)
        {
            var end = path.IndexOf('/', start);
            var name = end < 0 ? path.AsSpan(start) : path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (name.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
            if (end < 0)
            {
                return current;
            }
            start = end + 1;
        }
    }

    /// <summary>The first descendant of that name, depth first (children before their siblings' subtrees).</summary>
    public Transform? FindRecursive(string name, bool includeInactive = true)
    {
        foreach (var transform in EnumerateSubtree(includeInactive))
        {
            if (transform != this && transform.Name == name)
            {
                return transform;
            }
        }
        return null;
    }

    /// <summary>This transform and every descendant, depth first, parents before children, siblings in order.</summary>
    public IEnumerable<Transform> EnumerateSubtree(bool includeInactive = true)
    {
        if (!includeInactive && !GameObject.ActiveInHierarchy)
        {
            yield break;
        }
        var stack = new Stack<(Transform Node, int Next)>();
        yield return this;
        stack.Push((this, 0));
        while (stack.Count > 0)
        {
            var (node, next) = stack.Pop();
            if (next >= node._children.Count)
            {
                continue;
            }
            stack.Push((node, next + 1));
            var child = node._children[next];
            if (!includeInactive && !child.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            yield return child;
            stack.Push((child, 0));
        }
    }

    public IEnumerator<Transform> GetEnumerator()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            yield return _children[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Transform[] CopyChildren() => [.. _children];

    internal int IndexOfChild(Transform child) => _children.IndexOf(child);

    internal void AddChildUnchecked(Transform child)
    {
        child._parent = this;
        _children.Add(child);
    }

    internal void SetLocalUnchecked(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = position;
        _localRotation = NormalizeOrIdentity(rotation);
        _localScale = scale;
        Touch();
    }

    internal void DetachFromHierarchy()
    {
        if (_parent is null)
        {
            World.RemoveRoot(this);
        }
        else
        {
            _parent._children.Remove(this);
            _parent = null;
        }
    }

    private void Rotate(Quaternion turn, Space relativeTo)
    {
        if (relativeTo == Space.Self)
        {
            LocalRotation = _localRotation * turn;
        }
        else
        {
            Rotation = turn * Rotation;
        }
    }

    private void Touch() => _localStamp = World.NextTransformStamp();

    private void RefreshCache()
    {
        var stamp = ChangeStamp;
        if (stamp == _cachedStamp)
        {
            return;
        }
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _rotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.LocalToWorldMatrix;
            _rotation = NormalizeOrIdentity(_parent.Rotation * _localRotation);
        }
        _cachedStamp = stamp;
    }

    private static Quaternion NormalizeOrIdentity(Quaternion value)
    {
        var length = value.Length();
        return length < 1e-12f || float.IsNaN(length) ? Quaternion.Identity : Quaternion.Normalize(value);
    }

    private static Vector3 SafeDivide(Vector3 value, Vector3 by) =>
        new(SafeDivide(value.X, by.X), SafeDivide(value.Y, by.Y), SafeDivide(value.Z, by.Z));

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
