using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace FruitTray.Platform.Physics;

/// <summary>
/// Sweeps an oriented box along a straight line through the plane and finds the first shape it would touch.
/// </summary>
/// <remarks>
/// The engine has no shape cast, so this one is built from its distance query: a cheap slab test against each
/// shape's bounding box picks the candidates, then conservative advancement moves the box forward by the gap
/// divided by the closing speed along the separating normal until the gap is within <see cref="HitTolerance"/>.
/// For a translating box this never steps past a first touch. Shapes that already overlap the box at its start
/// are skipped, as a sweep cannot leave what it starts in. Nothing here allocates once the box size is known.
/// </remarks>
internal sealed class PlanarBoxSweep
{
    private const float HitTolerance = 0.0025f;
    private const int MaxAdvanceIterations = 32;

    private PolygonShape? _box;
    private DistanceProxy _boxProxy;
    private PlaneVector _halfExtents;

    public readonly record struct Hit(PlanarShape Shape, float Distance, PlaneVector Point);

    /// <param name="world">The engine world whose shapes are swept.</param>
    /// <param name="origin">The box centre at the start.</param>
    /// <param name="angle">The box's turn in the plane (radians).</param>
    /// <param name="halfExtents">Half the box's size along its own two axes.</param>
    /// <param name="direction">A unit vector: the sweep's direction.</param>
    /// <param name="maxDistance">How far to sweep; <see cref="float.PositiveInfinity"/> has no limit.</param>
    /// <param name="layerMask">The layers to consider, one bit per layer.</param>
    public Hit? Cast(World world, PlaneVector origin, float angle, PlaneVector halfExtents, PlaneVector direction, float maxDistance, uint layerMask)
    {
        PrepareBox(halfExtents);
        var (sin, cos) = MathF.SinCos(angle);
        var reach = new PlaneVector(
            MathF.Abs(cos) * halfExtents.X + MathF.Abs(sin) * halfExtents.Y,
            MathF.Abs(sin) * halfExtents.X + MathF.Abs(cos) * halfExtents.Y);
        Hit? best = null;
        var limit = maxDistance;
        foreach (var body in world.BodyList)
        {
            var pose = body.GetTransform();
            foreach (var fixture in body.FixtureList)
            {
                if (fixture.Tag is not PlanarShape shape || ((uint)fixture.CollisionCategories & layerMask) == 0)
                {
                    continue;
                }
                // Measured here: the fixture's stored bounds lag behind a teleport until the next step.
                fixture.Shape.ComputeAABB(out var bounds, ref pose, 0);
                if (!SlabEntry(bounds, reach, origin, direction, limit))
                {
                    continue;
                }
                if (Advance(shape, pose, origin, angle, direction, limit) is { } hit)
                {
                    best = hit;
                    limit = hit.Distance;
                }
            }
        }
        return best;
    }

    private void PrepareBox(PlaneVector halfExtents)
    {
        if (_box is not null && halfExtents == _halfExtents)
        {
            return;
        }
        _halfExtents = halfExtents;
        _box = new PolygonShape(PolygonTools.CreateRectangle(halfExtents.X, halfExtents.Y), 1f) { Radius = 0f };
        _boxProxy = new DistanceProxy(_box, 0);
    }

    /// <summary>Whether the swept box's bounds meet <paramref name="bounds"/> within the limit (a ray against the widened box).</summary>
    private static bool SlabEntry(in AABB bounds, PlaneVector reach, PlaneVector origin, PlaneVector direction, float limit)
    {
        var entry = 0f;
        var exit = limit;
        return Slab(bounds.LowerBound.X - reach.X, bounds.UpperBound.X + reach.X, origin.X, direction.X, ref entry, ref exit)
            && Slab(bounds.LowerBound.Y - reach.Y, bounds.UpperBound.Y + reach.Y, origin.Y, direction.Y, ref entry, ref exit);
    }

    private static bool Slab(float low, float high, float start, float step, ref float entry, ref float exit)
    {
        if (MathF.Abs(step) < 1e-9f)
        {
            return start >= low && start <= high;
        }
        var t1 = (low - start) / step;
        var t2 = (high - start) / step;
        entry = MathF.Max(entry, MathF.Min(t1, t2));
        exit = MathF.Min(exit, MathF.Max(t1, t2));
        return entry <= exit;
    }

    private Hit? Advance(PlanarShape shape, Transform pose, PlaneVector origin, float angle, PlaneVector direction, float limit)
    {
        var input = new DistanceInput
        {
            ProxyA = _boxProxy,
            ProxyB = shape.Proxy,
            TransformB = pose,
            UseRadii = true,
        };
        var travelled = 0f;
        for (var iteration = 0; iteration < MaxAdvanceIterations; iteration++)
        {
            input.TransformA = new Transform(origin + direction * travelled, angle);
            Distance.ComputeDistance(out var output, out _, input);
            if (output.Distance <= HitTolerance)
            {
                // Touching or overlapping where the sweep starts: not a hit.
                return iteration == 0 ? null : new Hit(shape, travelled, output.PointB);
            }
            var normal = (output.PointB - output.PointA) / output.Distance;
            var closing = direction.X * normal.X + direction.Y * normal.Y;
            if (closing <= 1e-6f)
            {
                return null;
            }
            travelled += output.Distance / closing;
            if (travelled > limit)
            {
                return null;
            }
        }
        return null;
    }
}
