/*
 * Checks which overlaps a trigger reports on each physics step and who hears them, and how a wheel
 * reports its pose. The trigger tests place balls, walls and trigger zones in a fresh kit, run
 * steps and read the names gathered by a private recorder. The wheel test runs no step and reads
 * the pose directly.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Physics;

public class TriggerStayTests
{
    private sealed class StayRecorder : Behaviour, ITriggerStayHandler
    {
        public List<string> Stays { get; } = [];

        public void OnTriggerStay(Collider other) => Stays.Add(other.Name);
    }

    /// <summary>
    /// The recorder sits on the same object as the trigger box, which has no body, so it hears only
    /// what reaches that static zone.
    /// </summary>
    private static StayRecorder Trigger(PhysicsTestKit kit, Vector3 position, Vector3 size)
    {
        var zone = new GameObject("zone", kit.Graph);
        zone.Transform.Position = position;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return zone.AddComponent<StayRecorder>();
    }

    [Fact]
    public void EveryStepTellsTheTriggerWhichBodiesOverlapItsFootprint()
    {
        var kit = new PhysicsTestKit();
        var zone = Trigger(kit, Vector3.Zero, new Vector3(2f, 1f, 2f));
        var inside = kit.Ball("inside", new Vector3(0.5f, 0f, 0f));
        // Height plays no part in the plane; a ball past the box's corner does not touch it, though its bounds would.
        kit.Ball("high", new Vector3(-0.6f, 30f, -0.5f));
        // The ball's centre is 0.4 past the corner on both axes, a distance of about 0.57, which
        // exceeds its radius of 0.5.
        kit.Ball("corner", new Vector3(1.4f, 0f, 1.4f));

        kit.Run(3);
        // The order within a step matters here too: inside was created before high and is expected
        // first.
        Assert.Equal(["inside", "high", "inside", "high", "inside", "high"], zone.Stays);
        Assert.Empty(PhysicsTestKit.Recorder(inside).Contacts);

        // Clearing leaves only the fourth step to judge, in which the corner ball must still go
        // unreported.
        zone.Stays.Clear();
        inside.Transform.Position = new Vector3(5f, 0f, 0f);
        EngineObject.DestroyImmediate(kit.Graph.Find("high"));
        kit.Run();
        Assert.Empty(zone.Stays);
    }

    [Fact]
    public void AListenerOnTheBodyHearsItsTriggerChildAndAStaticTriggerNeedsABodyToMeet()
    {
        var kit = new PhysicsTestKit();
        var car = kit.Ball("car", Vector3.Zero);
        var sensor = new GameObject("sensor", kit.Graph);
        // The sensor has no body of its own and takes the car's place, so its overlaps belong to
        // the car's body, where the listener sits.
        sensor.Transform.SetParent(car.Transform, worldPositionStays: false);
        var round = sensor.AddComponent<SphereCollider>();
        round.Radius = 2f;
        round.IsTrigger = true;
        var heard = car.AddComponent<StayRecorder>();
        // At 1.5 units the ball is within the sensor's reach of 2 + 0.5, but clear of the car's
        // own collider, which needs 1.0.
        kit.Ball("other", new Vector3(1.5f, 0f, 0f));
        var zone = Trigger(kit, new Vector3(10f, 0f, 0f), Vector3.One);
        // The post fills the same box as the zone, yet neither has a body, so the full overlap
        // must stay silent.
        kit.Wall("post", new Vector3(10f, 0f, 0f), Vector3.One);

        kit.Run();
        // The car's own collider is part of the same body and is not reported.
        Assert.Equal(["other"], heard.Stays);
        Assert.Empty(zone.Stays);
    }

    [Fact]
    public void AWheelKeepsItsPlaceAndTurnsByItsSteerAngle()
    {
        var kit = new PhysicsTestKit();
        var wheel = new GameObject("wheel", kit.Graph).AddComponent<WheelCollider>();
        wheel.Transform.Position = new Vector3(1f, 0.5f, 2f);
        wheel.SteerAngle = 90f;
        wheel.MotorTorque = 50f;

        wheel.GetWorldPose(out var position, out var rotation);

        Assert.Equal(new Vector3(1f, 0.5f, 2f), position);
        // A steer angle of 90 degrees about the vertical axis takes forward from +z to +x.
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.Equal(1f, forward.X, 4);
        Assert.Equal(0f, forward.Z, 4);
    }
}
