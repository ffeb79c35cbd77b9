/*
 * Evaluates the shared quadratic Bézier formulas on its own points, checking the array first; with
 * fewer than three points it logs an error and answers zero.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>A quadratic curve over three control points, used as they are (no transform applies).</summary>
public sealed class BezierCurveNoTransformPoint : Behaviour
{
    private const int PointsRead = 3;

    public Vector3[] points = [];

    protected override void Reset() => points = [new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f)];

    public Vector3 GetPoint(float t) => HasPoints() ? Bezier.GetPoint(points[0], points[1], points[2], t) : Vector3.Zero;

    /// <summary>
    /// Unlike the position, t is not clamped here. The points set by Reset are evenly spaced,
    /// giving (2, 0, 0) at any t.
    /// </summary>
    public Vector3 GetVelocity(float t) => HasPoints() ? Bezier.GetFirstDerivative(points[0], points[1], points[2], t) : Vector3.Zero;

    public Vector3 GetDirection(float t) => LeftoverText.Normalized(GetVelocity(t));

    private bool HasPoints() => Bezier.HasPoints(this, points, PointsRead);
}
