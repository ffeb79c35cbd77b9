using System.Numerics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace FruitTray.Platform.Physics;

/// <summary>
/// The mapping between the 3D world (y up) and the engine's plane: world x is plane x, world z is plane y.
/// Height and tilt never enter the plane; only the turn about the vertical axis (yaw) does.
/// </summary>
/// <remarks>
/// A turn of +a radians about world y takes z toward x, which in the plane is a turn of -a: the plane angle is
/// the negated yaw. Every conversion below goes through that one rule.
/// </remarks>
internal static class PlanarMath
{
    public static PlaneVector ToPlane(Vector3 world) => new(world.X, world.Z);

    public static Vector3 ToWorld(PlaneVector plane, float height) => new(plane.X, height, plane.Y);

    /// <summary>The plane angle (radians) of a world rotation: where it turns the local x axis, seen from above.</summary>
    public static float PlaneAngle(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // A tilt can stand one axis up; the other then still lies in the plane.
        return right.X * right.X + right.Z * right.Z >= forward.X * forward.X + forward.Z * forward.Z
            ? MathF.Atan2(right.Z, right.X)
            : MathF.Atan2(-forward.X, forward.Z);
    }

    /// <summary>The world rotation about the vertical axis that turns the plane by <paramref name="planeAngle"/>.</summary>
    public static Quaternion YawFromPlaneAngle(float planeAngle) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, -planeAngle);

    /// <summary>Turns a plane vector by an angle.</summary>
    public static PlaneVector Rotate(PlaneVector vector, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new PlaneVector(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
