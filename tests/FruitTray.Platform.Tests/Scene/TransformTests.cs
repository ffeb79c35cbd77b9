/*
 * Checks the transform maths: the rotation convention, conversion between local and world values,
 * degenerate scale, and the change stamp. Expected vectors and rotations are compared through the
 * two Near helpers, since float results are rarely exact. Child attaches objects without keeping
 * their world pose, so a new child starts at its parent's origin with its own local values
 * untouched.
 */
using System.Numerics;
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Scene.SceneTestKit;

namespace FruitTray.Platform.Tests.Scene;

public class TransformTests
{
    private const float Tolerance = 1e-4f;

    private readonly SceneGraph _world = NewWorld();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares by the angle between the two rotations rather than component by component.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Rotations.Angle(expected, actual) < 0.05f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The last row depends on the order. Turning z, x, y leaves right unchanged until y takes it
    /// to (0, 0, -1); turning y before x would end at (0, 1, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]   // a quarter turn about y takes forward to the right
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]  // about x: forward tips down
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]   // about z: right turns up
    [InlineData(90, 90, 0, 1, 0, 0, 0, 0, -1)] // z, then x, then y
    public void Rotations_follow_the_left_handed_y_up_convention(float ex, float ey, float ez, float vx, float vy, float vz, float rx, float ry, float rz) =>
        Near(new Vector3(rx, ry, rz), Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(ex, ey, ez)));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 10, 200)]
    [InlineData(90, 30, 0)]
    [InlineData(270, 0, 0)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var angles = Rotations.ToEuler(rotation);

        // Different angles can describe one rotation, for instance at x = 90 where y and z turn
        // about the same axis, so the rotations are compared and not the angles.
        Near(rotation, Rotations.Euler(angles));
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0f, 360f));
    }

    /// <summary>
    /// Each row is position, Euler angles in degrees and scale. The last combines a tilted parent
    /// with unequal scale, the hardest case for the conversions.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Parents => new()
    {
        { new Vector3(1, 2, 3), Vector3.Zero, Vector3.One },
        { new Vector3(-4, 0, 2), new Vector3(0, 90, 0), new Vector3(2, 2, 2) },
        { new Vector3(0, 1, 0), new Vector3(30, 45, 60), new Vector3(1, 3, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void World_and_local_values_round_trip_under_a_placed_parent(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = position;
        parent.Transform.LocalEulerAngles = euler;
        parent.Transform.LocalScale = scale;
        var child = Child(parent, "child").Transform;

        var point = new Vector3(3, -1, 7);
        Near(point, parent.Transform.InverseTransformPoint(parent.Transform.TransformPoint(point)));

        // World values are set under a moved, turned and scaled parent, so the setters must
        // convert them to local ones for the getters to return the same values.
        child.Position = new Vector3(5, 6, 7);
        child.Rotation = Rotations.Euler(10, 20, 30);
        Near(new Vector3(5, 6, 7), child.Position);
        Near(Rotations.Euler(10, 20, 30), child.Rotation);
        Near(child.Position, parent.Transform.TransformPoint(child.LocalPosition));

        var keptPosition = child.Position;
        var keptRotation = child.Rotation;
        // With worldPositionStays the local values are recomputed so that the object does not
        // move.
        child.SetParent(null, worldPositionStays: true);
        Near(keptPosition, child.Position);
        Near(keptRotation, child.Rotation);

        // Without a parent the local position equals the world position. Attaching with false
        // keeps these numbers, so the object moves in the world instead.
        var local = child.LocalPosition;
        child.SetParent(parent.Transform, worldPositionStays: false);
        Near(local, child.LocalPosition);
    }

    [Fact]
    public void A_zero_scale_axis_maps_points_flat_and_back_to_zero_without_failing()
    {
        var parent = new GameObject("flat");
        parent.Transform.LocalScale = new Vector3(1, 1, 0);
        var child = Child(parent, "child").Transform;

        // The parent flattens z to 0, so no local value could produce z = 3, and both readings are
        // expected to give 0 there.
        child.Position = new Vector3(1, 2, 3);

        Near(new Vector3(1, 2, 0), child.Position);
        Near(new Vector3(1, 2, 0), child.LocalPosition);
        // Inverting a scale of 0 would divide by zero; the flat axis is expected to give 0 instead
        // of infinity or NaN.
        Near(new Vector3(4, 5, 0), parent.Transform.InverseTransformPoint(new Vector3(4, 5, 6)));
        child.SetParent(null);
        Assert.False(float.IsNaN(child.LocalScale.Z) || float.IsNaN(child.Position.X));
    }

    [Fact]
    public void Look_at_and_rotate_around_place_and_turn_in_world_space()
    {
        var eye = new GameObject("eye").Transform;
        eye.Position = new Vector3(0, 10, 0);
        eye.LookAt(new Vector3(0, 0, 5), Vector3.UnitY);
        // The target lies 10 below and 5 ahead of the eye, so forward is about (0, -0.894, 0.447).
        Near(Vector3.Normalize(new Vector3(0, -10, 5)), eye.Forward);

        var orbiter = new GameObject("orbiter").Transform;
        orbiter.Position = new Vector3(2, 0, 0);
        orbiter.RotateAround(new Vector3(1, 0, 0), Vector3.UnitY, 90);
        // The offset from the pivot is (1, 0, 0). A quarter turn about y makes it (0, 0, -1), and
        // adding the pivot gives (1, 0, -1).
        Near(new Vector3(1, 0, -1), orbiter.Position);
        Near(Rotations.Euler(0, 90, 0), orbiter.Rotation);

        // Translate moves along the object's own axes here: after the turn its forward is world
        // +x, so x goes from 1 to 2.
        orbiter.Translate(Vector3.UnitZ);
        Near(new Vector3(2, 0, -1), orbiter.Position);
    }

    [Fact]
    public void The_change_stamp_grows_when_the_object_or_a_parent_moves_and_not_on_reading()
    {
        var parent = new GameObject("tray");
        var child = Child(parent, "item").Transform;
        var seen = child.ChangeStamp;

        _ = child.Position;
        // Writing back an equal value must not count as a move, or watchers of the stamp would
        // redo work for nothing.
        child.LocalPosition = child.LocalPosition;
        Assert.Equal(seen, child.ChangeStamp);

        parent.Transform.Rotate(Vector3.UnitY, 15);
        Assert.True(child.ChangeStamp > seen);

        seen = child.ChangeStamp;
        // Adding and moving a sibling leaves this child's world pose alone, so its stamp must stay
        // the same.
        var sibling = Child(parent, "other").Transform;
        sibling.LocalPosition = Vector3.One;
        Assert.Equal(seen, child.ChangeStamp);
    }
}
