/*
 * Turns player input into wheel forces once per physics step. FixedUpdate scales the two movement
 * axes by the car's maxima and hands the results to the left and right wheels of the axles flagged
 * for them. It then copies the rotation of two colliders per axle to the visual wheels, through
 * ApplyLocalPositionToVisuals. Axles and wheels may be missing: null axles are skipped, and a
 * missing collider or visual only costs a warning.
 */
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>The wheel colliders of one axle and whether the motor drives them and the steering turns them.</summary>
public sealed class AxleInfo
{
    public WheelCollider? leftWheel;
    public WheelCollider? rightWheel;
    public WheelCollider? rearLeftWheel;
    public WheelCollider? rearRightWheel;
    /// <summary>
    /// The flags apply to leftWheel and rightWheel; rearRightWheel only lends its rotation to a
    /// visual wheel.
    /// </summary>
    public bool motor;
    public bool steering;
}

/// <summary>Drives a car's wheel colliders from the movement axes and turns the two visual wheels with them.</summary>
public sealed class SimpleCarController : Behaviour
{
    public List<AxleInfo?> axleInfos = [];
    public float maxMotorTorque;
    public float maxSteeringAngle;
    public GameObject? frontWheel;
    public GameObject? rearWheel;

    protected override void FixedUpdate()
    {
        var input = InputSystem.Current;
        // The sign of the axis carries through: a maximum of 400 with an axis value of -0.5 gives
        // -200.
        var motor = maxMotorTorque * input.GetAxis("Vertical");
        var steering = maxSteeringAngle * input.GetAxis("Horizontal");
        Log.Info(" motor : " + motor);
        foreach (var axleInfo in axleInfos)
        {
            if (axleInfo is null)
            {
                continue;
            }
            // An axle without the flag is not written to at all, so clearing it at run time does
            // not set the angle back to 0.
            if (axleInfo.steering)
            {
                SetSteerAngle(axleInfo.leftWheel, steering);
                SetSteerAngle(axleInfo.rightWheel, steering);
            }
            if (axleInfo.motor)
            {
                SetMotorTorque(axleInfo.leftWheel, motor);
                SetMotorTorque(axleInfo.rightWheel, motor);
            }
            // The same two visual objects serve the whole list, so with several axles the last
            // usable collider decides their rotation. A missing or destroyed object becomes null,
            // which selects the collider's own first child instead.
            ApplyLocalPositionToVisuals(axleInfo.leftWheel, frontWheel is { IsDestroyed: false } front ? front.Transform : null);
            ApplyLocalPositionToVisuals(axleInfo.rearRightWheel, rearWheel is { IsDestroyed: false } rear ? rear.Transform : null);
        }
    }

    /// <summary>Turns the visual wheel (the collider's first child when none is given) as the wheel collider's pose; its position stays.</summary>
    public void ApplyLocalPositionToVisuals(WheelCollider? collider, Transform? visualWheel)
    {
        if (collider is null || collider.IsDestroyed)
        {
            Log.Warning("SimpleCarController on \"" + Name + "\": an axle has no wheel collider");
            return;
        }
        var visual = visualWheel ?? (collider.Transform.ChildCount > 0 ? collider.Transform.GetChild(0) : null);
        if (visual is null)
        {
            Log.Warning("SimpleCarController on \"" + Name + "\": the wheel \"" + collider.Name + "\" has no visual wheel");
            return;
        }
        // The pose's position is dropped, so the visual wheel has to be placed by its parent.
        collider.GetWorldPose(out _, out var rotation);
        visual.Rotation = rotation;
    }

    private static void SetSteerAngle(WheelCollider? wheel, float angle)
    {
        if (wheel is not null)
        {
            wheel.SteerAngle = angle;
        }
    }

    private static void SetMotorTorque(WheelCollider? wheel, float torque)
    {
        if (wheel is not null)
        {
            wheel.MotorTorque = torque;
        }
    }
}
