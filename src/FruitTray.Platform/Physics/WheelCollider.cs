using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>
/// A wheel of a vehicle: the steer angle and motor torque that code sets on it, and the pose its visual wheel
/// takes. The simulation is planar and has no vehicles, so a wheel drives nothing: it keeps its object's
/// place, turned about the object's up axis by the steer angle.
/// </summary>
public sealed class WheelCollider : Component
{
    [SerializeField] private float _radius = 0.5f;

    /// <summary>Degrees about the wheel's up axis; positive turns to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Newton metres on the axle (kept; nothing turns the wheel).</summary>
    public float MotorTorque { get; set; }

    public float Radius
    {
        get => _radius;
        set => _radius = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A radius is 0 or more.");
    }

    /// <summary>The wheel's world position and rotation, steering included.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position;
        rotation = Quaternion.Normalize(Transform.Rotation * Rotations.AngleAxis(SteerAngle, Vector3.UnitY));
    }
}
