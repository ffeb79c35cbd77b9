using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// A quadratic curve over control points in its object's space, answered in world space. It reads points 0, 2
/// and 3; point 1 takes no part.
/// </summary>
public sealed class BezierCurve : Behaviour
{
    private const int PointsRead = 4;

    public Vector3[] points = [];

    protected override void Reset() => points = [new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f), new(4f, 0f, 0f)];

    public Vector3 GetPoint(float t) =>
        HasPoints() ? Transform.TransformPoint(Bezier.GetPoint(points[0], points[2], points[3], t)) : Transform.Position;

    public Vector3 GetVelocity(float t) =>
        HasPoints() ? Transform.TransformPoint(Bezier.GetFirstDerivative(points[0], points[2], points[3], t)) - Transform.Position : Vector3.Zero;

    public Vector3 GetDirection(float t) => LeftoverText.Normalized(GetVelocity(t));

    private bool HasPoints() => Bezier.HasPoints(this, points, PointsRead);
}
