using System.Numerics;

namespace FruitTray.Platform.Scene;

/// <summary>
/// Quaternion helpers in the world's convention (left-handed, y up, z forward; angles in degrees; Euler angles
/// apply z, then x, then y). Quaternion products follow <see cref="Quaternion"/>: in <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float RadiansToDegrees = 180f / MathF.PI;

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees) =>
        AngleAxis(degrees.Y, Vector3.UnitY) * AngleAxis(degrees.X, Vector3.UnitX) * AngleAxis(degrees.Z, Vector3.UnitZ);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        if (axis.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * DegreesToRadians);
    }

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        // Terms of the rotation matrix R = Ry * Rx * Rz (column vectors) that the angles are read from.
        var r02 = 2f * (q.X * q.Z + q.W * q.Y);
        var r12 = 2f * (q.Y * q.Z - q.W * q.X);
        var r22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
        var r10 = 2f * (q.X * q.Y + q.W * q.Z);
        var r11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
        var r00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
        var r20 = 2f * (q.X * q.Z - q.W * q.Y);

        var sinX = Math.Clamp(-r12, -1f, 1f);
        float x, y, z;
        if (MathF.Abs(sinX) > 0.99999f)
        {
            // Looking straight up or down: y and z turn about the same axis, so z is taken as 0.
            x = MathF.Asin(sinX);
            y = MathF.Atan2(-r20, r00);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(r02, r22);
            z = MathF.Atan2(r10, r11);
        }
        return new Vector3(NormalizeDegrees(x * RadiansToDegrees), NormalizeDegrees(y * RadiansToDegrees), NormalizeDegrees(z * RadiansToDegrees));
    }

    /// <summary>The rotation whose forward (z) points along <paramref name="forward"/> and whose up is as close to <paramref name="up"/> as it allows.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-12f)
        {
            // Up lies along forward: any right angle will do; take one from the world's axes.
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, z);
        }
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * RadiansToDegrees;
    }

    public static float NormalizeDegrees(float degrees)
    {
        var result = degrees % 360f;
        if (result < 0f)
        {
            result += 360f;
        }
        return result >= 360f ? 0f : result;
    }
}
