using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using EngineSettings = nkast.Aether.Physics2D.Settings;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace FruitTray.Platform.Physics;

/// <summary>
/// The engine fixture of one solid collider: its footprint in the plane, kept in the frame of the body it
/// belongs to, and updated in place when the collider's size or placement relative to that body changes (so
/// a growing item keeps its contacts instead of raising new ones).
/// </summary>
internal sealed class PlanarShape
{
    private const float GeometryTolerance = 1e-5f;
    private const float Density = 1f;

    // Scratch space for the corners of a box footprint; the hull never has more than the engine's 8 vertices.
    private readonly Vector3[] _corners = new Vector3[8];
    private readonly PlaneVector[] _projected = new PlaneVector[8];
    private readonly PlaneVector[] _hull = new PlaneVector[9];

    private const float TiltTolerance = 1e-7f;

    private long _placementStamp = -1;
    private Vector3 _hostScale;
    private Quaternion _hostTilt;
    private bool _isCircle;
    private PlaneVector _circleCenter;
    private float _circleRadius;
    private PlaneVector[] _polygon = [];

    public PlanarShape(Collider owner) => Owner = owner;

    public Collider Owner { get; }

    public BodyHost? Host { get; private set; }

    public Fixture? Fixture { get; private set; }

    /// <summary>The footprint as the distance query reads it; valid while <see cref="Fixture"/> is set.</summary>
    public DistanceProxy Proxy;

    public int SyncedLayer { get; set; } = -1;

    /// <summary>Measures the collider and creates or refreshes its fixture on <paramref name="host"/>.</summary>
    /// <returns>True when the footprint changed, so the body's mass and broad-phase bounds need refreshing.</returns>
    public bool Build(BodyHost host, Category category, Category collidesWith)
    {
        var footprintChanged = false;
        if (Host != host)
        {
            Remove();
            Host = host;
            host.Shapes.Add(this);
        }
        var changed = Measure(host);
        if (Fixture is null || (changed && _isCircle != (Fixture.Shape is CircleShape)))
        {
            if (Fixture is not null)
            {
                host.Body.Remove(Fixture);
            }
            Fixture = host.Body.CreateFixture(CreateShape());
            Fixture.Tag = this;
            Fixture.Friction = PhysicsWorld.DefaultFriction;
            Fixture.Restitution = 0f;
            footprintChanged = true;
            changed = true;
        }
        else if (changed)
        {
            UpdateShape(Fixture.Shape);
            footprintChanged = true;
        }
        if (changed)
        {
            Proxy = new DistanceProxy(Fixture.Shape, 0);
        }
        Fixture.CollisionCategories = category;
        Fixture.CollidesWith = collidesWith;
        return footprintChanged;
    }

    /// <summary>
    /// Whether the footprint, as last measured, still holds in its body's frame: nothing between the collider
    /// and its body changed, and the body kept its scale and tilt (moves and turns about y do not matter).
    /// </summary>
    public bool PlacementUnchanged()
    {
        if (Host is not { } host)
        {
            return false;
        }
        return PlacementStamp(host) == _placementStamp
            && host.Transform.LossyScale == _hostScale
            && MathF.Abs(Quaternion.Dot(host.Tilt(), _hostTilt)) >= 1f - TiltTolerance;
    }

    public void SetFilter(Category category, Category collidesWith)
    {
        if (Fixture is not null)
        {
            Fixture.CollisionCategories = category;
            Fixture.CollidesWith = collidesWith;
        }
    }

    /// <summary>Takes the fixture out of the world (the host body stays).</summary>
    public void Remove()
    {
        if (Host is not null)
        {
            if (Fixture is not null && Host.Body.World is not null)
            {
                Host.Body.Remove(Fixture);
            }
            Host.Shapes.Remove(this);
        }
        Fixture = null;
        Host = null;
    }

    /// <summary>Forgets the fixture after its body has gone with it.</summary>
    public void Forget()
    {
        Fixture = null;
        Host = null;
    }

    private long PlacementStamp(BodyHost host)
    {
        var stamp = 0L;
        for (var transform = Owner.Transform; transform is not null && transform != host.Transform; transform = transform.Parent)
        {
            stamp = Math.Max(stamp, transform.LocalChangeStamp);
        }
        return stamp;
    }

    private bool Measure(BodyHost host)
    {
        _placementStamp = PlacementStamp(host);
        _hostScale = host.Transform.LossyScale;
        _hostTilt = host.Tilt();
        var (origin, angle) = host.CurrentPlanePose();
        if (Owner.TryGetCircleFootprint(out var center, out var radius))
        {
            var local = PlanarMath.Rotate(PlanarMath.ToPlane(center) - origin, -angle);
            var same = _isCircle && Near(local, _circleCenter) && MathF.Abs(radius - _circleRadius) <= GeometryTolerance;
            _isCircle = true;
            _circleCenter = local;
            _circleRadius = radius;
            return !same;
        }
        Owner.GetBoxCorners(_corners);
        for (var i = 0; i < _corners.Length; i++)
        {
            _projected[i] = PlanarMath.Rotate(PlanarMath.ToPlane(_corners[i]) - origin, -angle);
        }
        var count = ConvexHull(_projected, _hull);
        var unchanged = !_isCircle && SameOutline(_hull, count, _polygon);
        _isCircle = false;
        if (!unchanged)
        {
            _polygon = _hull[..count];
        }
        return !unchanged;
    }

    private Shape CreateShape()
    {
        if (_isCircle)
        {
            return new CircleShape(MathF.Max(_circleRadius, EngineSettings.Epsilon), Density) { Position = _circleCenter };
        }
        return new PolygonShape(PolygonVertices(), Density);
    }

    private void UpdateShape(Shape shape)
    {
        if (shape is CircleShape circle)
        {
            circle.Radius = MathF.Max(_circleRadius, EngineSettings.Epsilon);
            circle.Position = _circleCenter;
        }
        else
        {
            ((PolygonShape)shape).Vertices = PolygonVertices();
        }
    }

    private Vertices PolygonVertices()
    {
        var vertices = new Vertices(_polygon.Length);
        vertices.AddRange(_polygon);
        // A box flattened to a line or a point still needs an area to be a body part.
        return vertices.Count >= 3 && vertices.GetArea() > EngineSettings.Epsilon
            ? vertices
            : PolygonTools.CreateRectangle(EngineSettings.LinearSlop, EngineSettings.LinearSlop, _polygon.Length > 0 ? _polygon[0] : PlaneVector.Zero, 0f);
    }

    /// <summary>Counter-clockwise convex hull of the points (monotone chain), near-duplicates merged.</summary>
    internal static int ConvexHull(PlaneVector[] points, PlaneVector[] hull)
    {
        SortByXThenY(points);
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var k = 0; k < points.Length; k++)
            {
                var point = points[pass == 0 ? k : points.Length - 1 - k];
                while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], point) <= GeometryTolerance)
                {
                    count--;
                }
                hull[count++] = point;
            }
            count--; // the last point of each chain starts the other
        }
        return Math.Max(count, 1);
    }

    /// <summary>
    /// Whether two convex outlines match within the tolerance, whichever corner each starts at: rounding can
    /// change which of two equally left corners a hull starts with.
    /// </summary>
    private static bool SameOutline(PlaneVector[] outline, int count, PlaneVector[] previous)
    {
        if (count != previous.Length)
        {
            return false;
        }
        for (var offset = 0; offset < count; offset++)
        {
            var same = true;
            for (var i = 0; same && i < count; i++)
            {
                same = Near(outline[i], previous[(offset + i) % count]);
            }
            if (same)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Insertion sort: eight points, and no comparer object to allocate on every measure.</summary>
    private static void SortByXThenY(PlaneVector[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var point = points[i];
            var j = i - 1;
            for (; j >= 0 && (points[j].X > point.X || (points[j].X == point.X && points[j].Y > point.Y)); j--)
            {
                points[j + 1] = points[j];
            }
            points[j + 1] = point;
        }
    }

    private static float Cross(PlaneVector o, PlaneVector a, PlaneVector b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static bool Near(PlaneVector a, PlaneVector b) => MathF.Abs(a.X - b.X) <= GeometryTolerance && MathF.Abs(a.Y - b.Y) <= GeometryTolerance;
}
