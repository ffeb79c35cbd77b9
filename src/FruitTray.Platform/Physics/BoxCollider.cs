/*
 * Holds a box as a local centre and size and works out its eight world corners on demand, which
 * also give the bounds; changing either value marks the geometry dirty, so the physics world's
 * next sync rebuilds a solid collider's shape.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>A box; its footprint is the outline of the box seen from above.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField] private Vector3 _center;
    [SerializeField] private Vector3 _size = Vector3.One;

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

    /// <summary>The size along the object's local axes, in local units.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            // NaN fails these comparisons too, and the throw comes before the assignment, so a
            // rejected size leaves the old one in place.
            _size = value.X >= 0f && value.Y >= 0f && value.Z >= 0f
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), value, "A box's size is 0 or more on every axis.");
            MarkGeometryChanged();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[8];
            GetBoxCorners(corners);
            // Starting from a real corner, not zero, keeps the world origin from stretching the
            // bounds.
            var min = corners[0];
            var max = corners[0];
            foreach (var corner in corners)
            {
                min = Vector3.Min(min, corner);
                max = Vector3.Max(max, corner);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    internal override bool TryGetCircleFootprint(out Vector3 center, out float radius)
    {
        center = default;
        radius = 0f;
        return false;
    }

    internal override void GetBoxCorners(Span<Vector3> corners)
    {
        var half = _size * 0.5f;
        var matrix = Transform.LocalToWorldMatrix;
        for (var i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of the index pick the x, y and z side: corner 5 is +x, -y, +z.
            var local = _center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            corners[i] = Vector3.Transform(local, matrix);
        }
    }
}
