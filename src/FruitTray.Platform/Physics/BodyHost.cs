using System.Numerics;
using FruitTray.Platform.Scene;
using nkast.Aether.Physics2D.Dynamics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace FruitTray.Platform.Physics;

/// <summary>
/// One engine body and the transform it follows: a rigid body's object, or the object of a collider that has
/// no body above it (a static part). Keeps the pose it last exchanged with the transform, so moves made by code,
/// tweens or a turning parent are told apart from its own write-back by the transform's change stamp.
/// </summary>
internal sealed class BodyHost
{
    private const RigidbodyConstraints FrozenInPlane =
        RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationY;

    private PlaneVector _syncedPosition;
    private float _syncedAngle;
    private long _syncedStamp = -1;

    public BodyHost(World engine, Transform transform, Rigidbody? rigidbody)
    {
        Transform = transform;
        Rigidbody = rigidbody;
        var (position, angle) = CurrentPlanePose();
        Body = engine.CreateBody(position, angle, rigidbody is null ? BodyType.Static : BodyType.Dynamic);
        Body.Tag = this;
        NoteSynced(position, angle);
    }

    public Body Body { get; }

    /// <summary>The centre of mass and angle at the start of the step being taken: where its sweep begins.</summary>
    public PlaneVector StepStartCenter { get; private set; }

    public float StepStartAngle { get; private set; }

    /// <summary>The last step in which the continuous-collision gate looked at this body.</summary>
    public int GatedStep { get; set; }

    public Transform Transform { get; }

    public Rigidbody? Rigidbody { get; }

    public List<PlanarShape> Shapes { get; } = [];

    /// <summary>Set when a collider of the body was added, removed or reshaped: mass and bounds need a refresh.</summary>
    public bool ShapesChanged { get; set; }

    private RigidbodyConstraints Constraints => Rigidbody?.Constraints ?? RigidbodyConstraints.None;

    public (PlaneVector Position, float Angle) CurrentPlanePose() =>
        (PlanarMath.ToPlane(Transform.Position), PlanarMath.PlaneAngle(Transform.Rotation));

    /// <summary>Brings the body to its transform when something other than the simulation moved it.</summary>
    /// <returns>Whether the body was moved; the world then looks for the contacts of all moved bodies at once.</returns>
    public bool SyncFromTransform()
    {
        if (ShapesChanged)
        {
            ApplyMass();
        }
        else if (Transform.ChangeStamp == _syncedStamp)
        {
            return false;
        }
        var (position, angle) = CurrentPlanePose();
        // Setting the pose also refreshes the fixtures' broad-phase bounds after a reshape.
        Body.SetTransformIgnoreContacts(ref position, angle);
        NoteSynced(position, angle);
        return true;
    }

    /// <summary>Looks for the new contacts of every body moved since the last search (the engine searches them all
    /// when any body is set in place).</summary>
    public void FindNewContacts()
    {
        var position = Body.Position;
        Body.SetTransform(ref position, Body.Rotation);
    }

    public void NoteStepStart()
    {
        StepStartCenter = Body.WorldCenter;
        StepStartAngle = Body.Rotation;
    }

    /// <summary>Clears velocity along frozen axes before a step, so the solver does not build on it.</summary>
    public void HoldFrozenAxes()
    {
        var constraints = Constraints;
        if ((constraints & (RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ)) == 0 || Body.BodyType != BodyType.Dynamic)
        {
            return;
        }
        var velocity = Body.LinearVelocity;
        Body.LinearVelocity = new PlaneVector(
            (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : velocity.X,
            (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : velocity.Y);
    }

    /// <summary>
    /// Writes the simulated pose back to the transform: plane position into world x and z, the turn about the
    /// vertical axis on top of the current rotation. Height and tilt stay as they are.
    /// </summary>
    public void WriteBack()
    {
        if (Rigidbody is null || Body.BodyType != BodyType.Dynamic || !Body.Awake)
        {
            return;
        }
        var position = Body.Position;
        var angle = Body.Rotation;
        var constraints = Constraints;
        if ((constraints & (RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ)) != 0)
        {
            position = new PlaneVector(
                (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? _syncedPosition.X : position.X,
                (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? _syncedPosition.Y : position.Y);
            Body.SetTransform(position, angle);
            HoldFrozenAxes();
        }
        if (position == _syncedPosition && angle == _syncedAngle)
        {
            return;
        }
        var world = Transform.Position;
        var rotation = Transform.Rotation;
        if (angle != _syncedAngle)
        {
            rotation = Quaternion.Normalize(Quaternion.Concatenate(rotation, PlanarMath.YawFromPlaneAngle(angle - _syncedAngle)));
        }
        Transform.SetPositionAndRotation(new Vector3(position.X, world.Y, position.Y), rotation);
        NoteSynced(position, angle);
    }

    /// <summary>The world rotation without its turn about the vertical axis: what the footprint of a tilted part depends on.</summary>
    public Quaternion Tilt()
    {
        var rotation = Transform.Rotation;
        return Quaternion.Inverse(PlanarMath.YawFromPlaneAngle(PlanarMath.PlaneAngle(rotation))) * rotation;
    }

    /// <summary>Applies the rigid body's kinematic switch, constraints, mass and drag to the engine body.</summary>
    public void ApplyMotionSettings(float stepLength)
    {
        if (Rigidbody is null)
        {
            return;
        }
        var constraints = Constraints;
        var type = Rigidbody.IsKinematic || (constraints & FrozenInPlane) == FrozenInPlane ? BodyType.Kinematic : BodyType.Dynamic;
        if (Body.BodyType != type)
        {
            Body.BodyType = type;
            if (type == BodyType.Kinematic)
            {
                Body.LinearVelocity = PlaneVector.Zero;
                Body.AngularVelocity = 0f;
            }
        }
        Body.FixedRotation = (constraints & RigidbodyConstraints.FreezeRotationY) != 0;
        ApplyMass();
        ApplyDrag(stepLength);
    }

    /// <summary>
    /// The drag law: each step v *= 1 / (1 + drag * step), the same for angular velocity with angular drag.
    /// The engine damps by v *= 1 - c * step after integrating forces, so c = drag / (1 + drag * step) gives
    /// exactly that law at the engine's own point in the step.
    /// </summary>
    public void ApplyDrag(float stepLength)
    {
        if (Rigidbody is null)
        {
            return;
        }
        Body.LinearDamping = EngineDamping(Rigidbody.Drag, stepLength);
        Body.AngularDamping = EngineDamping(Rigidbody.AngularDrag, stepLength);
    }

    /// <summary>Sets the body's mass to the rigid body's, spread as the solid colliders' areas spread it.</summary>
    public void ApplyMass()
    {
        ShapesChanged = false;
        if (Rigidbody is null)
        {
            return;
        }
        Body.ResetMassData();
        if (Body.BodyType != BodyType.Dynamic)
        {
            return;
        }
        var areaMass = Body.Mass;
        var center = Body.LocalCenter;
        var offset = center.X * center.X + center.Y * center.Y;
        var centralInertia = Body.Inertia - areaMass * offset;
        var mass = Rigidbody.Mass;
        Body.Mass = mass;
        if (!Body.FixedRotation && centralInertia > 0f && areaMass > 0f)
        {
            Body.Inertia = centralInertia * mass / areaMass + mass * offset;
        }
    }

    private static float EngineDamping(float drag, float stepLength) => drag / (1f + drag * stepLength);

    private void NoteSynced(PlaneVector position, float angle)
    {
        _syncedPosition = position;
        _syncedAngle = angle;
        _syncedStamp = Transform.ChangeStamp;
    }
}
