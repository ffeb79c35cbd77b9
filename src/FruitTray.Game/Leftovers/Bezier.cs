using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>The quadratic Bézier curve over three control points.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/>, clamped to [0, 1].</summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = Math.Clamp(t, 0f, 1f);
        var rest = 1f - u;
        return rest * rest * p0 + 2f * rest * u * p1 + u * u * p2;
    }

    /// <summary>The first derivative at <paramref name="t"/>, not clamped.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2f * (1f - t) * (p1 - p0) + 2f * t * (p2 - p1);

    /// <summary>Whether a curve holds the control points it reads; logs the curve that does not.</summary>
    internal static bool HasPoints(Component curve, Vector3[] points, int needed)
    {
        if (points.Length >= needed)
        {
            return true;
        }
        Log.Error(curve.GetType().Name + " on \"" + curve.Name + "\" has " + points.Length + " points, not " + needed);
        return false;
    }
}
