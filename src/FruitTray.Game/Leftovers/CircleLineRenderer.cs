/*
 * Computes evenly spaced points on a circle and hands them to the line renderer, once at start and
 * again whenever drawCircle is called, which a later change of radius or segments needs.
 */
using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Draws a circle in the x-z plane with a line renderer: <see cref="segments"/> points from (0, 0, radius), clockwise seen from above.</summary>
public sealed class CircleLineRenderer : Behaviour
{
    public LineRenderer? lineRenderer;
    public int segments = 360;
    public float radius = 5f;

    protected override void Start() => drawCircle();

    public void drawCircle()
    {
        if (lineRenderer is null || lineRenderer.IsDestroyed)
        {
            Log.Warning("CircleLineRenderer on \"" + Name + "\" has no line renderer");
            return;
        }
        if (segments < 0)
        {
            Log.Warning("CircleLineRenderer on \"" + Name + "\": " + segments + " segments draw no circle");
        }
        // A negative count becomes 0, which empties the line and skips the loop with its division.
        var count = Math.Max(segments, 0);
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            // With 4 segments and radius 5, i = 1 gives 90 degrees and the point (5, 0, 0); the
            // last stops at 270, so the starting point is not repeated.
            var angle = i * 360.0 / count * Math.PI / 180.0;
            points[i] = new Vector3((float)(Math.Sin(angle) * radius), 0f, (float)(Math.Cos(angle) * radius));
        }
        lineRenderer.PositionCount = count;
        lineRenderer.SetPositions(points);
    }
}
