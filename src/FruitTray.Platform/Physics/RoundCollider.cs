using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>A collider whose footprint is a circle: its radius times the object's largest world scale axis.</summary>
public abstract class RoundCollider : Collider
{
    [SerializeField] private Vector3 _center;
    [SerializeField] private float _radius = 0.5f;

    private protected RoundCollider()
    {
    }

    /// <summary>The centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>The radius in the object's local units.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A radius is 0 or more.");
            MarkGeometryChanged();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            TryGetCircleFootprint(out var center, out var radius);
            return new Bounds(center, new Vector3(radius * 2f));
        }
    }

    internal override bool TryGetCircleFootprint(out Vector3 center, out float radius)
    {
        center = Transform.TransformPoint(_center);
        radius = _radius * MaxScale();
        return true;
    }
}
