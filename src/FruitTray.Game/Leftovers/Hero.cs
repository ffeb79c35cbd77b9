using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// Flies its object along a curve from where it starts to <see cref="target"/>, over about 200 physics steps,
/// through a control point at height 10. The control point is half the start-to-end offset, so it lies above
/// the middle of the path only when the start is at the world's origin.
/// </summary>
public sealed class Hero : Behaviour
{
    public GameObject? target;
    public Vector3 startPoint;
    public Vector3 endPoint;
    public Vector3 pathPoint;
    public float curT;
    public float deltaT;
    public Vector3[] points = new Vector3[3];
    public BezierCurveNoTransformPoint? bezierCurve;

    protected override void Start()
    {
        bezierCurve = GetComponent<BezierCurveNoTransformPoint>();
        if (bezierCurve is null || target is null || target.IsDestroyed)
        {
            Log.Warning("Hero on \"" + Name + "\" needs a curve and a target");
            bezierCurve = null;
            return;
        }
        startPoint = Transform.Position;
        endPoint = target.Transform.Position;
        curT = 0f;
        deltaT = 0.005f;
        pathPoint = new Vector3((endPoint.X - startPoint.X) * 0.5f, 10f, (endPoint.Z - startPoint.Z) * 0.5f);
        points = [startPoint, pathPoint, endPoint];
        bezierCurve.points = points;
        Transform.Rotate(Vector3.UnitY, UnsignedAngle(endPoint - startPoint, Transform.Forward));
    }

    protected override void FixedUpdate()
    {
        if (bezierCurve is null || bezierCurve.IsDestroyed)
        {
            return;
        }
        Transform.Position = bezierCurve.GetPoint(curT);
        curT = MathF.Min(curT + deltaT, 1f);
    }

    /// <summary>Degrees between two directions, 0 when either has no length.</summary>
    private static float UnsignedAngle(Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        return lengths < 1e-12f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }
}
