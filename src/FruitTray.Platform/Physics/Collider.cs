using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>
/// A shape of its object for physics. A solid collider takes part in contacts and queries through its
/// footprint in the horizontal plane; it belongs to the nearest rigid body on its object or above it, and is a
/// static part of the world when there is none.
/// </summary>
/// <remarks>
/// Only live colliders (enabled, on an active object) take part. Triggers serve their sizes and bounds only:
/// they neither collide, nor raise contacts, nor are hit by queries. Colliders on the "UI" layer serve the
/// widget toolkit's hit testing and never enter the physics world.
/// </remarks>
public abstract class Collider : Behaviour
{
    [SerializeField] private bool _isTrigger;
    private PhysicsWorld? _world;

    private protected Collider()
    {
        Shape = new PlanarShape(this);
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>The nearest live rigid body on this object or an ancestor; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.GameObject.GetComponent<Rigidbody>() is { Host: not null } body)
                {
                    return body;
                }
            }
            return null;
        }
    }

    /// <summary>The world-space box around the collider.</summary>
    public abstract Bounds Bounds { get; }

    internal PlanarShape Shape { get; }

    internal BodyHost? StaticHost { get; set; }

    internal bool GeometryDirty { get; set; } = true;

    /// <summary>A round footprint: its world centre and radius. False for shapes whose footprint is a polygon.</summary>
    internal abstract bool TryGetCircleFootprint(out Vector3 center, out float radius);

    /// <summary>The eight world corners of a box-shaped collider (only asked when the footprint is not round).</summary>
    internal virtual void GetBoxCorners(Span<Vector3> corners) =>
        throw new NotSupportedException($"{GetType().Name} has a round footprint.");

    private protected void MarkGeometryChanged() => GeometryDirty = true;

    /// <summary>The largest scale of the object's world scale axes, as sizes of round shapes follow it.</summary>
    private protected float MaxScale()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    protected override void OnLiveChanged(bool isLive)
    {
        if (isLive)
        {
            _world = PhysicsWorld.Of(World);
            _world.AddCollider(this);
        }
        else
        {
            _world?.RemoveCollider(this);
        }
    }
}
