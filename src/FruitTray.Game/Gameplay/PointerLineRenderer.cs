using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The aim line: from where the launcher stood when the line first showed, straight ahead (+z) to the centre
/// of the first item or tray part in the way, as wide as the waiting item.
/// </summary>
public class PointerLineRenderer : Behaviour
{
    private static readonly Vector3 castHalfExtents = Vector3.One;

    public LineRenderer? lineRenderer;
    public int pointCount = 2;
    public Vector3[] points = [];

    public void setWidth(float width)
    {
        if (lineRenderer is not null)
        {
            lineRenderer.StartWidth = width;
            lineRenderer.EndWidth = width;
        }
    }

    protected override void Start()
    {
        points = new Vector3[pointCount];
        points[0] = Transform.Position;
        if (lineRenderer is not null)
        {
            lineRenderer.PositionCount = pointCount;
        }
    }

    // The line's end follows what lies ahead; when nothing tagged is there it keeps its last end.
    protected override void FixedUpdate()
    {
        if (points.Length < 2 || lineRenderer is null)
        {
            return;
        }
        // The part hit is the collider's own object: a tray part shares its body with the whole tray.
        if (PhysicsWorld.Of(World).BoxCast(Transform.Position, castHalfExtents, Vector3.UnitZ, out var hit)
            && hit.Collider.CompareTag(BaseTrayElement.ROTATE_ELEMENT_TAG))
        {
            points[1] = new Vector3(points[0].X, points[0].Y, hit.Collider.Transform.Position.Z);
            lineRenderer.SetPositions(points);
        }
    }
}
