/*
 * Checks how bodies move under the physics step: kinematic holding, fast motion against thin
 * walls, axis constraints, drag, force modes, turning parents and fixed steps driven by a host.
 * The tests build balls and walls through a shared kit, push or turn them, run steps of 0.02
 * seconds and compare the resulting transforms, velocities and recorded contacts. The host test
 * instead runs whole frames and lets a small behaviour count its own fixed updates. Two tolerance
 * comparers at the end absorb floating-point error in vector and rotation checks.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Physics.PhysicsTestKit;

namespace FruitTray.Platform.Tests.Physics;

public class MotionTests
{
    /// <summary>
    /// xUnit creates a new test class instance for each test case, so no case sees bodies left by
    /// another.
    /// </summary>
    private readonly PhysicsTestKit _kit = new();

    [Fact]
    public void AKinematicBodyHoldsUnderContactsAndResumesWhenSwitchedBack()
    {
        // Both radii are 0.5, so centres 1.2 apart leave a gap of 0.2 for the pusher to cross
        // before it touches.
        var pusher = _kit.Ball("pusher", new Vector3(-1.2f, 0f, 0f));
        var held = _kit.Ball("held", Vector3.Zero);
        var heldBody = held.GetComponent<Rigidbody>()!;
        var pusherBody = pusher.GetComponent<Rigidbody>()!;
        heldBody.IsKinematic = true;

        for (var i = 0; i < 30; i++)
        {
            pusherBody.AddForce(new Vector3(20f, 0f, 0f));
            _kit.Run();
        }
        // The comparison is exact: contacts must not shift a kinematic body even slightly, though
        // they are still reported to it.
        Assert.Equal(Vector3.Zero, held.Transform.Position);
        Assert.NotEmpty(Recorder(held).Contacts);

        heldBody.IsKinematic = false;
        for (var i = 0; i < 30; i++)
        {
            pusherBody.AddForce(new Vector3(20f, 0f, 0f));
            _kit.Run();
        }
        Assert.True(held.Transform.Position.X > 0.1f);
    }

    [Fact]
    public void AFastBodySlidingAlongAPartIsStillStoppedByAThinWallAhead()
    {
        // The ball touches the side wall and is near the thin one, so its island is solved with contacts: the
        // continuous pass must still search its way to the thin wall, which a step of 2 units would jump.
        _kit.Wall("side", new Vector3(0f, 0f, -0.995f), new Vector3(20f, 1f, 1f));
        // The wall is 0.1 thick, so its near face is at x = 2.95. The ball's front starts at 2.9
        // and its centre should stop near 2.45.
        _kit.Wall("thin", new Vector3(3f, 0f, 0f), new Vector3(0.1f, 1f, 4f));
        var ball = _kit.Ball("ball", new Vector3(2.4f, 0f, 0f));
        var body = ball.GetComponent<Rigidbody>()!;
        // This step runs with the ball still slow, overlapping the side wall's face at z = -0.495
        // by 0.005, before the high speed is set.
        _kit.Run();
        body.Velocity = new Vector3(100f, 0f, -1f);

        _kit.Run(10);

        // A ball that jumped the wall would end beyond 3.05; the upper bound is the near face
        // itself, so the centre may not even enter the wall.
        Assert.InRange(ball.Transform.Position.X, 2.3f, 2.95f);
        Assert.Contains(Recorder(ball).Contacts, contact => contact.Collider.GameObject.Name == "thin");
    }

    /// <summary>
    /// The flags tell which of x, z and turning must stay free. Height and tilt are checked in each
    /// case, also in the second, whose flags name neither.
    /// </summary>
    [Theory]
    [InlineData(84, true, true, true)]
    [InlineData((int)(RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY), false, true, false)]
    [InlineData((int)RigidbodyConstraints.FreezeAll, false, false, false)]
    public void ConstraintsHoldTheirAxesAndHeightAndTiltAlwaysStay(int constraints, bool xMoves, bool zMoves, bool turns)
    {
        var tilt = Rotations.Euler(30f, 0f, 10f);
        var body = _kit.Ball("body", new Vector3(0f, 2.5f, 0f));
        body.Transform.Rotation = tilt;
        var rigidbody = body.GetComponent<Rigidbody>()!;
        rigidbody.Constraints = (RigidbodyConstraints)constraints;
        // The offset of -0.3 in z makes the hit off-centre, so the contact pushes the body along
        // +z as well as +x.
        var pusher = _kit.Ball("pusher", new Vector3(-1.2f, 2.5f, -0.3f));

        for (var i = 0; i < 30; i++)
        {
            pusher.GetComponent<Rigidbody>()!.AddForce(new Vector3(30f, 0f, 0f));
            // Pushing along z at an arm of 0.5 in x gives a torque of -2.5 about the vertical
            // axis, so a body free to turn does so without relying on the contact.
            rigidbody.AddForceAtPosition(new Vector3(0f, 0f, 5f), body.Transform.Position + new Vector3(0.5f, 0f, 0f));
            _kit.Run();
        }

        var position = body.Transform.Position;
        var rotation = body.Transform.Rotation;
        Assert.Equal(2.5f, position.Y);
        Assert.Equal(xMoves, MathF.Abs(position.X) > 0.01f);
        Assert.Equal(zMoves, MathF.Abs(position.Z) > 0.01f);
        // Height and tilt stay: the rotation is the old one turned about the vertical axis.
        Assert.Equal(Vector3.Transform(Vector3.UnitY, tilt).Y, Vector3.Transform(Vector3.UnitY, rotation).Y, 4);
        Assert.Equal(turns, Rotations.Angle(tilt, rotation) > 1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    [InlineData(25f)]
    public void DragSlowsByTheDocumentedLaw(float drag)
    {
        var ball = _kit.Ball("ball", Vector3.Zero);
        var body = ball.GetComponent<Rigidbody>()!;
        body.Drag = drag;
        body.AngularDrag = drag;
        body.Velocity = new Vector3(10f, 0f, -5f);
        body.AngularVelocity = new Vector3(0f, 4f, 0f);

        _kit.Run(3);

        // Each step divides the speed by 1 + drag * Step. With drag 25 that is 1.5, so three steps
        // keep 1 / 3.375, about 0.296, and 10 falls to about 2.96.
        var kept = MathF.Pow(1f / (1f + drag * Step), 3);
        Assert.Equal(10f * kept, body.Velocity.X, 3);
        Assert.Equal(-5f * kept, body.Velocity.Z, 3);
        Assert.Equal(4f * kept, body.AngularVelocity.Y, 3);
    }

    /// <summary>
    /// With mass 2 and a step of 0.02, Force gives 10 * 0.02 / 2 = 0.1, Acceleration skips the mass
    /// for 0.2, Impulse skips the time for 1 / 2 = 0.5, and VelocityChange skips both.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 10f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 10f, 0.2f)]
    [InlineData(ForceMode.Impulse, 1f, 0.5f)]
    [InlineData(ForceMode.VelocityChange, 1f, 1f)]
    public void ForcesChangeVelocityByMassAndMode(ForceMode mode, float amount, float expectedSpeed)
    {
        var ball = _kit.Ball("ball", Vector3.Zero);
        var body = ball.GetComponent<Rigidbody>()!;
        body.Mass = 2f;
        body.AngularDrag = 0f;

        // The upward part of 7 must vanish: the expected velocity has y = 0 in each mode.
        body.AddForce(new Vector3(0f, 7f, amount), mode);
        _kit.Run();

        Assert.Equal(new Vector3(0f, 0f, expectedSpeed), body.Velocity, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void ATurningParentCarriesSettledBodiesAroundItsAxis()
    {
        var container = new GameObject("Enemies", _kit.Graph);
        var east = _kit.Ball("east", new Vector3(3f, 1f, 0f), parent: container.Transform);
        var west = _kit.Ball("west", new Vector3(-3f, 1f, 0f), parent: container.Transform);
        _kit.Run(5);

        // The turn is made on the parent's transform, not through forces, so the bodies must pick
        // it up from the hierarchy in the following steps.
        container.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        _kit.Run(5);

        // A quarter turn about y takes x to -z.
        Assert.Equal(new Vector3(0f, 1f, -3f), east.Transform.Position, new VectorTolerance(1e-3f));
        Assert.Equal(new Vector3(0f, 1f, 3f), west.Transform.Position, new VectorTolerance(1e-3f));
        // The local rotation stays identity, so the body turned with its parent rather than
        // staying fixed in the world.
        Assert.Equal(Quaternion.Identity, east.Transform.LocalRotation, new QuaternionTolerance(1e-4f));
        // The cast starts at z = -10 and travels along +z, so it meets east at z = -3 before west
        // at z = 3. A hit on east shows that queries see the moved collider too.
        Assert.True(_kit.World.BoxCast(new Vector3(0f, 1f, -10f), new Vector3(0.1f), Vector3.UnitZ, out var hit));
        Assert.Same(east.Transform, hit.Transform);
    }

    [Fact]
    public void AHostRunsPhysicsAtItsFixedStepsAndContactsArriveAfterTheStep()
    {
        // The objects below name no graph, so the host is created before them.
        using var host = new GameHost();
        var wall = new GameObject("wall") { Tag = "Rotate_Element" };
        wall.Transform.Position = new Vector3(0f, 0f, 10f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 1f, 1f);
        var item = new GameObject("item");
        item.AddComponent<SphereCollider>();
        item.AddComponent<Rigidbody>();
        var launcher = item.AddComponent<Launcher>();

        // The frame limit makes a missing contact fail the assertion below instead of looping
        // forever.
        for (var frame = 0; frame < 60 && launcher.SettledAtStep < 0; frame++)
        {
            host.RunFrame(HostSettings.DefaultHeadlessFrameSeconds);
        }

        // Moved by 0.5 per step from z = 0, it touches the wall (face at 9.5, radius 0.5) during the 18th step
        // and hears of it right after that step, before the next fixed update.
        Assert.Equal(18, launcher.SettledAtStep);
        Assert.InRange(item.Transform.Position.Z, 8.5f, 9.05f);
        Assert.Equal(PhysicsTestKit.Step, host.Clock.FixedDeltaTime);
    }

    /// <summary>Translates its object 0.5 along +z each fixed step until it touches a tagged part.</summary>
    public sealed class Launcher : Behaviour, ICollisionEnterHandler
    {
        private int _steps;

        /// <summary>
        /// -1 means that nothing has been touched yet; any other value also stops the movement in
        /// FixedUpdate.
        /// </summary>
        public int SettledAtStep { get; private set; } = -1;

        public void OnCollisionEnter(Collision collision)
        {
            if (collision.Collider.CompareTag("Rotate_Element") && SettledAtStep < 0)
            {
                // The count was raised before the move, so a contact heard right after step 18
                // stores 18. Delivery after another fixed update would store 19.
                SettledAtStep = _steps;
            }
        }

        protected override void FixedUpdate()
        {
            if (SettledAtStep < 0)
            {
                _steps++;
                Transform.Translate(new Vector3(0f, 0f, 0.5f));
            }
        }
    }
}

internal sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Values within the tolerance count as equal and equal values need equal hashes, so a constant
    /// is used.
    /// </summary>
    public int GetHashCode(Vector3 value) => 0;
}

internal sealed class QuaternionTolerance(float tolerance) : IEqualityComparer<Quaternion>
{
    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the sign of the dot product is
    /// dropped: -1 passes just as 1 does. Both inputs must have unit length.
    /// </summary>
    public bool Equals(Quaternion a, Quaternion b) => MathF.Abs(MathF.Abs(Quaternion.Dot(a, b)) - 1f) <= tolerance;

    public int GetHashCode(Quaternion value) => 0;
}
