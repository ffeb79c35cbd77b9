/*
 * Checks four small scene helpers against values worked out by hand: a circle drawn by a line
 * renderer, quadratic curves, a wobbling mesh and a store of collider trigger flags. The tests
 * that need scene objects open a LeftoverWorld, build their objects inside it and read the log
 * through it; the jelly vertex is plain arithmetic and needs no world. A world resets the game's
 * singletons when it opens and again when it closes, so a test leaves nothing behind for the next.
 */
using System.Numerics;
using FruitTray.Game.Leftovers;
using FruitTray.Game.Tests.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Leftovers;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel, which matters because each
/// LeftoverWorld resets singletons that the whole process shares.
/// </summary>
[Collection(GameDataCollection.Name)]
public sealed class ShapeUtilityTests
{
    [Theory]
    [InlineData(360, 5f, 360)]
    [InlineData(4, 2f, 4)]
    [InlineData(0, 5f, 0)]
    [InlineData(-3, 5f, 0)]
    public void The_circle_starts_at_its_radius_on_z_and_runs_clockwise_seen_from_above(int segments, float radius, int points)
    {
        using var world = new LeftoverWorld();
        var carrier = new GameObject("circle");
        // The carrier stays inactive until its fields are set, so the circle first runs with the
        // segments, radius and line of this case.
        carrier.SetActive(false);
        var line = carrier.AddComponent<LineRenderer>();
        // A count of 7 matches no case, so the expected 0 can only come from the circle writing
        // it.
        line.PositionCount = 7;
        var circle = carrier.AddComponent<CircleLineRenderer>();
        circle.lineRenderer = line;
        circle.segments = segments;
        circle.radius = radius;
        carrier.SetActive(true);
        world.Tick();

        Assert.Equal(points, line.PositionCount);
        if (points == 0)
        {
            // Zero segments empty the line quietly, while a negative count empties it and logs a
            // warning.
            Assert.Equal(segments < 0, world.Lines(LogLevel.Warning).Any());
            return;
        }
        Assert.Equal(new Vector3(0f, 0f, radius), line.GetPosition(0));
        // A quarter of the way round is index 90 of 360 or index 1 of 4, and must lie on positive
        // X. Going from +Z to +X is what makes the run clockwise from above.
        var quarter = line.GetPosition(points / 4);
        Assert.Equal(radius, quarter.X, 4);
        Assert.Equal(0f, quarter.Z, 4);
        Assert.All(line.Positions, point => Assert.Equal(radius, point.Length(), 4));
        Assert.All(line.Positions, point => Assert.Equal(0f, point.Y));
    }

    [Fact]
    public void The_curves_clamp_t_in_the_point_not_in_the_velocity_and_the_transformed_one_skips_its_second_point()
    {
        using var world = new LeftoverWorld();
        var plain = world.Add<BezierCurveNoTransformPoint>("plain");
        Assert.Equal([new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f)], plain.points);
        plain.points = [Vector3.Zero, new(1f, 2f, 0f), new(2f, 0f, 0f)];

        Assert.Equal(Vector3.Zero, plain.GetPoint(-1f));
        Assert.Equal(new Vector3(2f, 0f, 0f), plain.GetPoint(3f));
        // Halfway, the weights are 0.25, 0.5 and 0.25: X is 0.5 + 0.5 = 1 and Y is 0.5 * 2 = 1.
        Assert.Equal(new Vector3(1f, 1f, 0f), plain.GetPoint(0.5f));
        Assert.Equal(new Vector3(2f, 0f, 0f), plain.GetVelocity(0.5f));
        // The velocity is 2(1-t)(p1-p0) + 2t(p2-p1). An unclamped t of 2 gives (-2, -4) + (4, -8)
        // = (2, -12), where a clamped one would give (2, -4).
        Assert.Equal(new Vector3(2f, -12f, 0f), plain.GetVelocity(2f));
        Assert.Equal(Vector3.UnitX, plain.GetDirection(0.5f));

        var placed = world.Add<BezierCurve>("placed");
        Assert.Equal(4, placed.points.Length);
        placed.Transform.Position = new Vector3(10f, 0f, 0f);
        placed.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // The large second point would show in each result if it were used; points 0, 2 and 3 form
        // the same curve as above.
        placed.points = [Vector3.Zero, new(50f, 50f, 50f), new(1f, 2f, 0f), new(2f, 0f, 0f)];
        // The local point (1, 1, 0) is doubled by the scale and moved by 10 on X. The velocity
        // below is only scaled, from (2, -12, 0) to (4, -24, 0), as a direction has no position.
        Assert.Equal(new Vector3(12f, 2f, 0f), placed.GetPoint(0.5f));
        Assert.Equal(new Vector3(14f, 0f, 0f), placed.GetPoint(7f));
        Assert.Equal(new Vector3(4f, -24f, 0f), placed.GetVelocity(2f));

        // With too few points, the placed curve falls back to its own position and the plain one
        // to a zero direction. Each logs one error, hence the count of 2.
        placed.points = [Vector3.One];
        plain.points = [];
        Assert.Equal(placed.Transform.Position, placed.GetPoint(0.5f));
        Assert.Equal(Vector3.Zero, plain.GetDirection(0.5f));
        Assert.Equal(2, world.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void A_jelly_vertex_steps_once_along_its_spring_and_lands_on_the_target_when_nearly_at_rest()
    {
        var vertex = new JellyMesh.JellyVertex(3, Vector3.Zero);
        // The force is the distance times the stiffness, 1. The velocity becomes (0 + 1 / 1) * 0.7
        // = 0.7, and the position moves by that much.
        vertex.Shake(new Vector3(1f, 0f, 0f), mass: 1f, stiffness: 1f, damping: 0.7f);
        Assert.Equal(new Vector3(1f, 0f, 0f), vertex.Force);
        Assert.Equal(0.7f, vertex.velocity.X, 5);
        Assert.Equal(0.7f, vertex.Position.X, 5);

        var resting = new JellyMesh.JellyVertex(0, new Vector3(0.9999f, 0f, 0f));
        // The plain step would end at 0.99997, so an exact 1 shows the snap to the target. The
        // small velocity of 0.0001 * 0.7 is kept.
        resting.Shake(new Vector3(1f, 0f, 0f), 1f, 1f, 0.7f);
        Assert.Equal(new Vector3(1f, 0f, 0f), resting.Position);
        Assert.Equal(0.00007f, resting.velocity.X, 6);

        var weightless = new JellyMesh.JellyVertex(0, Vector3.Zero);
        weightless.Shake(Vector3.One, mass: 0f, 1f, 0.7f);
        Assert.Equal(Vector3.Zero, weightless.Position);
    }

    [Fact]
    public void The_jelly_mesh_wobbles_a_copy_that_settles_where_the_original_lies_which_never_changes()
    {
        using var world = new LeftoverWorld();
        Vector3[] corners = [new(-1f, 0f, 0f), new(1f, 0f, 0f), new(1f, 2f, 0f), new(-1f, 2f, 0f)];
        // The mesh gets a clone, so the corners stay a reference that no change to the mesh's
        // array can reach.
        var original = new Mesh { Vertices = (Vector3[])corners.Clone(), Uv = new Vector2[4], Triangles = [0, 1, 2, 0, 2, 3] };
        var jelly = new GameObject("jelly");
        var filter = jelly.AddComponent<MeshFilter>();
        filter.Mesh = original;
        jelly.AddComponent<MeshRenderer>();
        var mesh = jelly.AddComponent<JellyMesh>();

        world.Tick();
        Assert.NotSame(original, filter.Mesh);
        jelly.Transform.Position = new Vector3(3f, 0f, 0f);
        world.Tick(3);
        var moving = filter.Mesh!.Vertices;
        // The top lags behind the move, the bottom follows it at once.
        Assert.NotEqual(corners[2], moving[2]);
        Assert.Equal(corners[0], moving[0]);
        world.Tick(200);

        Assert.Equal(corners, original.Vertices);
        Assert.All(filter.Mesh.Vertices.Zip(corners), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-3f));
        // The component logs vertex text at error level, so an error line here is its normal
        // output; the last one must show the first corner at rest.
        Assert.Equal(LeftoverText.Of(corners[0]), world.Lines(LogLevel.Error).Last());
        Assert.Equal(4, mesh.jvs.Length);
    }

    [Fact]
    public void Collider_flags_are_saved_as_triggers_and_restored_and_a_second_save_keeps_them_all_triggers()
    {
        using var world = new LeftoverWorld();
        var root = new GameObject("root");
        var solid = root.AddComponent<BoxCollider>();
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var sensor = child.AddComponent<SphereCollider>();
        sensor.IsTrigger = true;
        var states = root.AddComponent<ColliderStateFunc>();

        // Recovering before any save changes no flag and creates no dictionary.
        states.recoverColliderState();
        Assert.Equal((false, true), (solid.IsTrigger, sensor.IsTrigger));
        Assert.Null(states.colliderDict);

        states.saveColliderState(false);
        Assert.Equal((true, true), (solid.IsTrigger, sensor.IsTrigger));
        // This collider joins after the save and has no stored flag, so recovering leaves it solid
        // and logs the one error.
        var late = child.AddComponent<BoxCollider>();
        states.recoverColliderState();
        Assert.Equal((false, true, false), (solid.IsTrigger, sensor.IsTrigger, late.IsTrigger));
        Assert.Equal([" recover single Collider  error"], world.Lines(LogLevel.Error));

        states.saveColliderState(true);
        // The second save reads flags that the first has already turned to triggers, so the solid
        // values are lost and recovering yields true for all three.
        states.saveColliderState(true);
        states.recoverColliderState();
        Assert.Equal((true, true, true), (solid.IsTrigger, sensor.IsTrigger, late.IsTrigger));
    }
}
