/*
 * Builds one tray scene twice, through the physics layer and directly on the engine, and times a
 * step of each. Setup fills both from the same wall and item places and runs warm-up steps on
 * both. Each benchmark then advances its own turn angle, applies the pull from PullToCentre to its
 * items and steps its own world. Nothing is reset between calls, so a call measures the next step
 * of a scene that keeps turning.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace FruitTray.Benchmarks;

/// <summary>
/// One fixed step of a turning tray of round items pulled toward its centre, through our physics layer
/// (scene objects, bodies, colliders, transform sync and write-back) and, as the baseline, the same scene
/// built directly on the engine, which also has to carry the items around by hand as the tray turns.
/// </summary>
[MemoryDiagnoser]
public class TraySettleBenchmarks
{
    private const float StepLength = 0.02f;
    private const float TrayRadius = 10f;
    private const float ItemRadius = 0.5f;
    private const float ItemDrag = 25f;
    /// <summary>
    /// Half a degree in radians, so a full turn takes 720 steps.
    /// </summary>
    private const float TurnPerStep = 0.5f * MathF.PI / 180f;
    private const int WallPieces = 32;
    private const int WarmUpSteps = 100;

    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Body> _rawItems = [];
    private PhysicsWorld _world = null!;
    private GameObject _turningContainer = null!;
    private float _turn;
    private World _raw = null!;
    private Body _rawTray = null!;
    private float _rawTurn;

    [Params(50, 100, 200)]
    public int Items { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // Both scenes must exist before the loop, which steps them alike: 100 steps are 2 s of
        // simulated time and a turn of 50 degrees. This lets the randomly placed items, which may
        // overlap at first, push apart before timing.
        BuildOurScene();
        BuildRawScene();
        for (var i = 0; i < WarmUpSteps; i++)
        {
            StepOurLayer();
            StepRawEngine();
        }
    }

    [Benchmark(Baseline = true)]
    public void StepRawEngine()
    {
        _rawTurn += TurnPerStep;
        // The tray is set to the accumulated angle, while the items below are rotated only by this
        // step's increment, since they have moved on their own in between.
        _rawTray.SetTransform(PlaneVector.Zero, _rawTurn);
        foreach (var item in _rawItems)
        {
            // The tray turns its items with it (teleported, as a parent turn moves them).
            var (sin, cos) = MathF.SinCos(TurnPerStep);
            var position = item.Position;
            item.SetTransform(new PlaneVector(position.X * cos - position.Y * sin, position.X * sin + position.Y * cos), item.Rotation + TurnPerStep);
            // The pull is taken from the position after the turn, as in StepOurLayer, where the
            // container has turned before the pull is read.
            var pull = PullToCentre(new Vector3(item.Position.X, 0f, item.Position.Y));
            item.ApplyLinearImpulse(new PlaneVector(pull.X, pull.Z));
        }
        _raw.Step(StepLength);
    }

    [Benchmark]
    public void StepOurLayer()
    {
        _turn += TurnPerStep;
        // A turn of -a about y is a turn of +a in the plane, the same way the engine scene turns.
        _turningContainer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -_turn);
        foreach (var body in _bodies)
        {
            // The items hang under the turning container, so this world position already includes
            // the new turn and no rotation by hand is needed.
            body.AddForce(PullToCentre(body.Transform.Position), ForceMode.Impulse);
        }
        // Contacts are delivered after the step that produces them, and their cost counts in this
        // benchmark.
        _world.Simulate(StepLength);
        _world.DeliverContacts();
    }

    /// <summary>The game's "slower" pull: full strength at the tray's edge, falling with the squared distance.</summary>
    private static Vector3 PullToCentre(Vector3 position)
    {
        // Height is dropped, so the pull stays in the tray's plane. Its strength is 1 at distance
        // 10 and 0.25 at distance 5. Within 0.0001 of the centre it is zero, which avoids
        // normalizing a zero vector into NaN.
        var toCentre = new Vector3(-position.X, 0f, -position.Z);
        var squared = toCentre.LengthSquared();
        return squared < 1e-8f ? Vector3.Zero : Vector3.Normalize(toCentre) * (squared / (TrayRadius * TrayRadius));
    }

    private static IEnumerable<(float X, float Z)> ItemPlaces(int count)
    {
        // The fixed seed is created anew for each enumeration, so both scenes get identical
        // places. Distances run from 2 up to 9, which keeps an item of radius 0.5 inside the
        // wall's inner face at 10.
        var random = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var distance = 2f + random.NextSingle() * (TrayRadius - 3f);
            yield return (MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
        }
    }

    private static IEnumerable<(float X, float Z, float Angle)> WallPlaces()
    {
        for (var i = 0; i < WallPieces; i++)
        {
            var angle = i * MathF.Tau / WallPieces;
            // Pieces are 1 thick, so centring them at 10.5 puts the inner face at the tray radius.
            yield return (MathF.Cos(angle) * (TrayRadius + 0.5f), MathF.Sin(angle) * (TrayRadius + 0.5f), angle);
        }
    }

    /// <summary>
    /// An equal share of the ring's circumference, 65.97 / 32 = 2.06, plus 0.2 so that neighbouring
    /// pieces overlap and leave no gap at the joints.
    /// </summary>
    private static float WallLength => MathF.Tau * (TrayRadius + 0.5f) / WallPieces + 0.2f;

    private void BuildOurScene()
    {
        var graph = new SceneGraph();
        graph.MakeCurrent();
        _world = PhysicsWorld.Of(graph);
        _turningContainer = new GameObject("RotateContainer", graph);
        var tray = new GameObject("Scene", graph);
        tray.Transform.SetParent(_turningContainer.Transform, worldPositionStays: false);
        tray.AddComponent<Rigidbody>().IsKinematic = true;
        foreach (var (x, z, angle) in WallPlaces())
        {
            var wall = new GameObject("Wall", graph);
            wall.Transform.SetParent(tray.Transform, worldPositionStays: false);
            wall.Transform.LocalPosition = new Vector3(x, 0f, z);
            // The piece's length runs along the ring: along local z, turned to the ring's tangent.
            wall.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, WallLength);
        }
        // A sibling of the tray, so the items turn with the container without being children of
        // the tray's body.
        var enemies = new GameObject("Enemies", graph);
        enemies.Transform.SetParent(_turningContainer.Transform, worldPositionStays: false);
        foreach (var (x, z) in ItemPlaces(Items))
        {
            var item = new GameObject("item", graph);
            item.Transform.SetParent(enemies.Transform, worldPositionStays: false);
            item.Transform.LocalPosition = new Vector3(x, 0.5f, z);
            item.AddComponent<SphereCollider>().Radius = ItemRadius;
            var body = item.AddComponent<Rigidbody>();
            body.Constraints = (RigidbodyConstraints)84;
            body.Drag = ItemDrag;
            body.AngularDrag = ItemDrag;
            _bodies.Add(body);
        }
    }

    private void BuildRawScene()
    {
        _raw = new World(PlaneVector.Zero);
        _rawTray = _raw.CreateBody(PlaneVector.Zero, 0f, BodyType.Kinematic);
        foreach (var (x, z, angle) in WallPlaces())
        {
            // The engine takes half sizes here, so this matches the 1 by WallLength box of the
            // other scene.
            _rawTray.CreatePolygon(PolygonTools.CreateRectangle(0.5f, WallLength / 2f, new PlaneVector(x, z), angle), 1f).Friction = 0.6f;
        }
        // Gives 25 / 1.5 = 16.67, for which 1 - damping * StepLength equals 1 / (1 + ItemDrag *
        // StepLength), about 0.667.
        var damping = ItemDrag / (1f + ItemDrag * StepLength);
        foreach (var (x, z) in ItemPlaces(Items))
        {
            var item = _raw.CreateBody(new PlaneVector(x, z), 0f, BodyType.Dynamic);
            item.CreateCircle(ItemRadius, 1f).Friction = 0.6f;
            // Set after the circle is added, because its density would otherwise give a mass of
            // about 0.785.
            item.Mass = 1f;
            item.LinearDamping = damping;
            item.AngularDamping = damping;
            _rawItems.Add(item);
        }
    }
}
