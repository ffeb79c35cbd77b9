/*
 * Runs small leftover behaviours in a LeftoverWorld and checks what they log, how they move
 * objects and which guides they draw. Each test creates its own world, adds the behaviour, sets
 * its public fields or the input where needed, then ticks a chosen number of frames and reads the
 * log or the scene. Expected frame numbers and speeds follow from the frame time given to the
 * world, so changing that time means working them out again.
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
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the tests work through process-wide state such as the current scene and log.
/// </summary>
[Collection(GameDataCollection.Name)]
public sealed class DeveloperTestBehaviourTests
{
    [Fact]
    public void A_routine_that_waits_for_another_goes_on_in_the_frame_that_one_ends()
    {
        using var world = new LeftoverWorld();
        world.Add<ExampleClass>();

        // The number before each colon is the frame that wrote the line. Both last lines carry 2:
        // the waiting routine resumes in the very frame the inner one ends, not one frame later.
        Assert.Equal(["1: Starting ", "1: Before Yield Null ", "2: WaitAndPrint ", "2: Done "], world.TickAndRead(4));
    }

    [Fact]
    public void A_routine_started_by_name_runs_beside_its_starter_and_one_waited_for_never_lets_it_go_on()
    {
        using (var world = new LeftoverWorld())
        {
            world.Add<ExampleClass2>();
            // In frame 1 the started routine runs up to its first yield before the starter goes
            // on, so its line falls between the starter's two. The full-width colons and missing
            // spaces are part of the logged text and must match exactly.
            Assert.Equal(
            [
                "1: 【before StartRoutine(\"DoSomething\")】 ", "1: DoSomething Loop: 【before】 yield null ", "1: 【after StartRoutine(\"DoSomething\")】 ",
                "2: Start after 【yield null】", "2: DoSomething Loop：【after】yield null ", "2: DoSomething Loop: 【before】 yield null ",
                "3: DoSomething Loop：【after】yield null ", "3: DoSomething Loop: 【before】 yield null ",
            ], world.TickAndRead(3));
        }
        using (var world = new LeftoverWorld())
        {
            world.Add<ExampleClass3>();
            var lines = world.TickAndRead(30);
            Assert.Equal("1: 【before StartRoutine(\"DoSomething\")】 ", lines[0]);
            // The starter waits for a routine that loops without end, so neither line that follows
            // the wait may appear, however many frames run.
            Assert.DoesNotContain(lines, line => line.Contains("after StartRoutine", StringComparison.Ordinal) || line.Contains("Start after", StringComparison.Ordinal));
            // Frame 1 logs only the "before" line; each of the other 29 frames logs an "after" and
            // a "before": 1 + 29 × 2 = 59.
            Assert.Equal(59, lines.Count(line => line.Contains("DoSomething Loop", StringComparison.Ordinal)));
        }
    }

    /// <summary>
    /// The wait begins in frame 1, so frame n has seen (n − 1) frame times. At 0.02 s, frame 3
    /// stands at 0.04 and frame 4 at 0.06, past 0.05; at 0.03 s, frame 3 stands at 0.06; at 0.1 s,
    /// frame 2 is already past it.
    /// </summary>
    [Theory]
    [InlineData(0.02, 4)]
    [InlineData(0.03, 3)]
    [InlineData(0.1, 2)]
    public void The_real_time_wait_ends_in_the_first_frame_after_five_hundredths_of_a_second(double frameSeconds, int afterLoopFrame)
    {
        using var world = new LeftoverWorld(frameSeconds);
        world.Add<ExampleClass4>();

        Assert.Equal(
            ["1:  before loadAssetAsync ", "1: before loop ", $"{afterLoopFrame}: after loop ", $"{afterLoopFrame}:  after loadAssetAsync "],
            world.TickAndRead(6));
    }

    [Fact]
    public void The_explosion_pushes_its_bodies_away_for_ten_steps_of_two_hundredths_then_only_counts_time()
    {
        using var world = new LeftoverWorld(0.02);
        var explosion = world.Add<AddForceAtPosition>("explosion");
        Rigidbody Body(string name, Vector3 position)
        {
            var body = new GameObject(name);
            body.Transform.Position = position;
            body.AddComponent<SphereCollider>().Radius = 0.2f;
            return body.AddComponent<Rigidbody>();
        }
        var east = Body("east", new Vector3(2f, 0f, 0f));
        var south = Body("south", new Vector3(0f, 0f, -3f));
        // A body exactly at the blast's centre has no direction to be pushed in. Normalising that
        // zero offset would give NaN, which the checks on its velocity and position below would
        // catch.
        var centre = Body("centre", Vector3.Zero);
        // The null entry stands for an unassigned slot in the list; the frames must run through it
        // and still push the other bodies.
        explosion.bodys = [east, south, centre, null];
        explosion.body = south;

        var speeds = new List<float>();
        for (var frame = 0; frame < 15; frame++)
        {
            world.Tick();
            speeds.Add(east.Velocity.Length());
        }

        Assert.Equal(15, world.Lines(LogLevel.Information).Count(line => line.StartsWith(" time : ", StringComparison.Ordinal)));
        // Ten speeds give nine neighbouring pairs, and each must rise: one push per step through
        // the tenth, which is 10 × 0.02 = 0.2 s.
        Assert.All(speeds.Zip(speeds.Skip(1)).Take(9), pair => Assert.True(pair.Second > pair.First));
        // From the eleventh frame on the speed must equal the tenth exactly, so a single extra
        // push would fail here, while the time line above is still logged in all 15 frames.
        Assert.All(speeds.Skip(10), speed => Assert.Equal(speeds[9], speed));
        Assert.InRange(speeds[9], 5f, 7f);
        Assert.True(east.Velocity.X > 0f && south.Velocity.Z < 0f);
        Assert.Equal(Vector3.Zero, centre.Velocity);
        Assert.False(float.IsNaN(centre.Transform.Position.X));

        var ray = Assert.Single(Gizmos.Record(world.Host.World));
        Assert.Equal(new GuideDrawing(GuideShape.Ray, Color.Red, Vector3.Zero, south.Transform.Position), ray);
    }

    [Fact]
    public void The_car_steers_and_drives_its_wheels_from_the_axes_and_the_visual_wheels_follow_the_last_axle()
    {
        using var world = new LeftoverWorld(0.02);
        WheelCollider Wheel(string name)
        {
            var wheel = new GameObject(name).AddComponent<WheelCollider>();
            // Gives the wheel a child object to serve as its visual; keeping local values places
            // it at the wheel's own origin.
            new GameObject(name + " visual").Transform.SetParent(wheel.Transform, worldPositionStays: false);
            return wheel;
        }
        var (frontLeft, frontRight, rearLeft, rearRight) = (Wheel("fl"), Wheel("fr"), Wheel("rl"), Wheel("rr"));
        var (backLeft, backRight) = (Wheel("bl"), Wheel("br"));
        var frontVisual = new GameObject("front visual");
        frontVisual.Transform.Position = new Vector3(5f, 1f, 0f);
        var car = world.Add<SimpleCarController>("car");
        car.maxMotorTorque = 400f;
        car.maxSteeringAngle = 30f;
        car.frontWheel = frontVisual;
        // The first axle has both flags and four separate wheels. The second leaves both flags off
        // and has no rear left wheel, so the controller must also cope with a missing wheel.
        car.axleInfos =
        [
            new AxleInfo { leftWheel = frontLeft, rightWheel = frontRight, rearLeftWheel = rearLeft, rearRightWheel = rearRight, steering = true, motor = true },
            new AxleInfo { leftWheel = backLeft, rightWheel = backRight, rearRightWheel = backRight },
        ];
        // Only a wheel of the last axle is turned, so a yaw of 45 on the front visual can have
        // come from no other axle.
        backLeft.Transform.EulerAngles = new Vector3(0f, 45f, 0f);

        world.Input.SetMoveAxes(-1f, 0.5f);
        world.Tick();

        // Steering is 30 × −1 = −30 degrees and torque 400 × 0.5 = 200. The rear pair of the same
        // axle stays at zero although the axle has both flags set.
        Assert.Equal((-30f, 200f), (frontLeft.SteerAngle, frontLeft.MotorTorque));
        Assert.Equal((-30f, 200f), (frontRight.SteerAngle, frontRight.MotorTorque));
        Assert.Equal((0f, 0f), (rearLeft.SteerAngle, rearLeft.MotorTorque));
        Assert.Equal((0f, 0f), (backLeft.SteerAngle, backLeft.MotorTorque));
        Assert.Contains(" motor : 200", world.Lines(LogLevel.Information));
        // The visual front wheel takes the last axle's left wheel's turn and keeps its place.
        Assert.Equal(45f, frontVisual.Transform.EulerAngles.Y, 3);
        Assert.Equal(new Vector3(5f, 1f, 0f), frontVisual.Transform.Position);
    }

    [Fact]
    public void A_dragged_object_follows_the_pointer_at_its_own_depth_without_jumping_to_it()
    {
        using var world = new LeftoverWorld(0.02);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var dragged = world.Add<DragTarget>("block");
        dragged.GameObject.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        dragged.Transform.Position = new Vector3(0f, 0f, 5f);
        world.Tick();
        // Turns a world point into the pointer position that covers it, so the drag can be written
        // in world units whatever the window size.
        Vector2 Screen(Vector3 point)
        {
            var screen = camera.WorldToScreenPoint(point);
            return new Vector2(screen.X, screen.Y);
        }

        // Grabs the block half a unit off its centre on both axes, inside its 2-unit box, so that
        // a jump of the centre to the pointer would show.
        world.Input.PressMouse(Screen(new Vector3(0.5f, 0.5f, 5f)));
        world.Tick();
        world.Input.MoveMouse(Screen(new Vector3(3.5f, -1.5f, 5f)));
        world.Tick();

        var position = dragged.Transform.Position;
        // The pointer travels from (0.5, 0.5) to (3.5, −1.5) at depth 5, a move of (3, −2), and
        // the block moves by just that. Had it snapped to the pointer, it would stand at (3.5,
        // −1.5).
        Assert.Equal(3f, position.X, 3);
        Assert.Equal(-2f, position.Y, 3);
        Assert.Equal(5f, position.Z, 3);
    }

    [Fact]
    public void Random_fractions_renew_every_sixtieth_frame_and_the_guides_show_them()
    {
        using var world = new LeftoverWorld(0.02);
        var target = new GameObject("target");
        target.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var random = world.Add<RandomVector>("random");
        random.target = target;
        var guides = world.Add<GizmosTest>("guides");
        guides.Transform.LocalPosition = new Vector3(1f, 2f, 3f);

        // Stops one frame short of the sixtieth to show that nothing is drawn at random before it;
        // the single tick below then brings exactly one line.
        world.Tick(59);
        Assert.DoesNotContain(world.Lines(LogLevel.Information), line => line.StartsWith(" randValue ", StringComparison.Ordinal));
        world.Tick();
        Assert.Single(world.Lines(LogLevel.Information), line => line.StartsWith(" randValue " + random.randValue, StringComparison.Ordinal));

        var drawings = Gizmos.Record(world.Host.World, selected: guides.GameObject);
        // The line runs from the origin to the target's position scaled by the fraction: with a
        // value of 0.3 it would end at Z = 3.
        Assert.Equal(new GuideDrawing(GuideShape.Line, Color.Red, Vector3.Zero, new Vector3(0f, 0f, 10f * random.randValue)), drawings[0]);
        Assert.Equal(
        [
            new GuideDrawing(GuideShape.Ray, new Color(1f, 1f, 0f, 0.75f), new Vector3(1f, 2f, 3f), Vector3.UnitY),
            new GuideDrawing(GuideShape.Ray, Color.Green, new Vector3(1f, 2f, 3f), Vector3.UnitX),
            new GuideDrawing(GuideShape.Sphere, new Color(1f, 1f, 0f, 0.75f), new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f), 5f),
        ], drawings.Skip(1));
    }

    [Fact]
    public void The_pixel_perfect_quad_sits_just_beyond_the_near_plane_sized_to_the_view_and_the_layer_is_written()
    {
        using var world = new LeftoverWorld(0.02);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // Half of 90 degrees has a tangent of 1, so half the view's height equals the distance
        // from the camera, which keeps the expected sizes round.
        camera.FieldOfView = 90f;
        camera.NearClipPlane = 1f;
        camera.FarClipPlane = 1001f;
        var quad = world.Add<PerspectivePixelPerfect>("quad");
        // The quad hangs under the camera, so its local position is measured from the camera and Z
        // is the distance ahead of it.
        quad.Transform.SetParent(camera.Transform, worldPositionStays: false);
        var layered = world.Add<GetLayer>("layered");
        layered.GameObject.Layer = 9;
        world.Tick();

        Assert.Equal(new Vector3(0f, 0f, 2f), quad.Transform.LocalPosition);
        Assert.Equal(2f, quad.Transform.LocalScale.X, 4);
        Assert.Equal(1f, quad.Transform.LocalScale.Z);
        Assert.Contains(" name layered layer 9", world.Lines(LogLevel.Information));
    }
}
