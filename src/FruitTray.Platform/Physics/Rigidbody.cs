using System.Numerics;
using FruitTray.Platform.Scene;
using nkast.Aether.Physics2D.Dynamics;

namespace FruitTray.Platform.Physics;

/// <summary>
/// Makes its object move by physics in the horizontal plane. The solid colliders on the object and on its
/// children (down to the next body) shape it. Only position x and z and the turn about y are simulated:
/// height and tilt stay as the transform has them.
/// </summary>
/// <remarks>
/// Drag law (linear and angular alike): each fixed step the velocity is multiplied by 1 / (1 + drag x step),
/// after forces of that step are added. With a drag of 25 and a step of 0.02 s a body keeps two thirds of its
/// speed per step. A body moved by code, a tween or a turning parent is carried (teleported) to its new place
/// before the next step, keeping its velocity; its simulated pose is written back after each step.
/// Forces and velocities given in 3D lose their vertical part.
/// </remarks>
public sealed class Rigidbody : Component
{
    [SerializeField] private float _mass = 1f;
    [SerializeField] private float _drag;
    [SerializeField] private float _angularDrag = 0.05f;
    [SerializeField] private bool _isKinematic;
    [SerializeField] private RigidbodyConstraints _constraints;
    private PhysicsWorld? _world;

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive finite number.");
            }
            _mass = value;
            Host?.ApplyMass();
        }
    }

    /// <summary>Linear drag, 0 or more (see the drag law above).</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = CheckDrag(value);
            ApplySettings();
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = CheckDrag(value);
            ApplySettings();
        }
    }

    /// <summary>A kinematic body is moved only by its transform; contacts and forces do not move it.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            ApplySettings();
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            ApplySettings();
        }
    }

    /// <summary>World velocity (y is always 0); 0 while the body takes no part in the world.</summary>
    public Vector3 Velocity
    {
        get => Host is { } host ? PlanarMath.ToWorld(host.Body.LinearVelocity, 0f) : Vector3.Zero;
        set
        {
            if (Host is { } host && host.Body.BodyType == BodyType.Dynamic)
            {
                host.Body.LinearVelocity = PlanarMath.ToPlane(value);
            }
        }
    }

    /// <summary>Angular velocity in radians per second about the world axes; only y can be non-zero.</summary>
    public Vector3 AngularVelocity
    {
        get => Host is { } host ? new Vector3(0f, -host.Body.AngularVelocity, 0f) : Vector3.Zero;
        set
        {
            if (Host is { } host && host.Body.BodyType == BodyType.Dynamic && !host.Body.FixedRotation)
            {
                host.Body.AngularVelocity = -value.Y;
            }
        }
    }

    internal BodyHost? Host { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Host is not { } host)
        {
            return;
        }
        var planar = PlanarMath.ToPlane(force);
        switch (mode)
        {
            case ForceMode.Force:
                host.Body.ApplyForce(planar);
                break;
            case ForceMode.Acceleration:
                host.Body.ApplyForce(planar * _mass);
                break;
            case ForceMode.Impulse:
                host.Body.ApplyLinearImpulse(planar);
                break;
            case ForceMode.VelocityChange:
                host.Body.ApplyLinearImpulse(planar * _mass);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>A force applied at a world point: it also turns the body when the point is off its centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Host is not { } host)
        {
            return;
        }
        var planar = PlanarMath.ToPlane(force);
        var point = PlanarMath.ToPlane(position);
        switch (mode)
        {
            case ForceMode.Force:
                host.Body.ApplyForce(planar, point);
                break;
            case ForceMode.Acceleration:
                host.Body.ApplyForce(planar * _mass, point);
                break;
            case ForceMode.Impulse:
                host.Body.ApplyLinearImpulse(planar, point);
                break;
            case ForceMode.VelocityChange:
                host.Body.ApplyLinearImpulse(planar * _mass, point);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    protected override void OnLiveChanged(bool isLive)
    {
        if (isLive)
        {
            _world = PhysicsWorld.Of(World);
            _world.AddRigidbody(this);
        }
        else
        {
            _world?.RemoveRigidbody(this);
        }
    }

    private void ApplySettings() => Host?.ApplyMotionSettings(_world?.StepLength ?? PhysicsWorld.DefaultStepLength);

    private static float CheckDrag(float value) =>
        value >= 0f && !float.IsInfinity(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag must be 0 or a positive finite number.");
}
