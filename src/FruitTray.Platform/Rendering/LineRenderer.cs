/*
 * Turns a list of points into a flat ribbon of triangles, rebuilt on each draw so that it faces
 * the camera passed in. The position members only edit the point array; Draw places the points in
 * the world, measures the path, puts a pair of vertices at each point and hands the joined quads
 * to the draw list. The vertex and index arrays are kept between draws and replaced only when the
 * point count changes.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>Draws a strip through its positions, as wide as the widths interpolated from start to end, turned
/// to face the camera.</summary>
public sealed class LineRenderer : Renderer
{
    [SerializeField]
    private Vector3[] positions = [];
    private Vertex[] vertices = [];
    private int[] indices = [];

    public float StartWidth { get; set; } = 1f;
    public float EndWidth { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Positions are world positions when true, else in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => positions.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // Points below the new count are kept and added ones start at zero.
            Array.Resize(ref positions, value);
        }
    }

    public Vector3[] Positions
    {
        // Editing the returned array changes nothing here until it is assigned back.
        get => (Vector3[])positions.Clone();
        set => positions = (Vector3[])value.Clone();
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public void SetPositions(ReadOnlySpan<Vector3> newPositions) => positions = newPositions.ToArray();

    public override void Draw(DrawList drawList, Camera camera)
    {
        if (positions.Length < 2)
            return;
        var toWorld = Transform.LocalToWorldMatrix;
        var world = positions.Select(p => UseWorldSpace ? p : Vector3.Transform(p, toWorld)).ToArray();
        var count = world.Length;
        // The lengths must match exactly, as the whole arrays are passed on below.
        if (vertices.Length != count * 2)
        {
            vertices = new Vertex[count * 2];
            indices = new int[(count - 1) * 6];
        }
        var cameraPosition = camera.Transform.Position;
        var cameraForward = camera.Transform.Forward;
        var total = 0f;
        var lengths = new float[count];
        for (var i = 1; i < count; i++)
            lengths[i] = total += Vector3.Distance(world[i - 1], world[i]);
        for (var i = 0; i < count; i++)
        {
            // Spans both neighbours, so a joint takes a direction between its two segments; the
            // ends use their single segment.
            var delta = world[Math.Min(i + 1, count - 1)] - world[Math.Max(i - 1, 0)];
            var along = delta.LengthSquared() > 0f ? Vector3.Normalize(delta) : Vector3.UnitZ;
            var toCamera = camera.Orthographic ? -cameraForward : Vector3.Normalize(cameraPosition - world[i]);
            var side = Vector3.Cross(along, toCamera);
            // A line pointing at the camera has no usable sideways direction, so a fixed one
            // stands in.
            side = side.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(side);
            // Points at x = 0, 1 and 4 give t = 0, 0.25 and 1; if all coincide, the index spaces t
            // evenly and avoids dividing by zero.
            var t = total > 0f ? lengths[i] / total : (float)i / (count - 1);
            var half = (StartWidth + (EndWidth - StartWidth) * t) * 0.5f;
            var color = Color.Lerp(StartColor, EndColor, t).ToColor32();
            vertices[i * 2] = new Vertex(world[i] - side * half, new Vector2(t, 1f), color);
            vertices[i * 2 + 1] = new Vertex(world[i] + side * half, new Vector2(t, 0f), color);
        }
        for (var i = 0; i < count - 1; i++)
        {
            var k = i * 2;
            int[] quad = [k, k + 1, k + 3, k, k + 3, k + 2];
            quad.CopyTo(indices, i * 6);
        }
        drawList.DrawTriangles(DrawMaterial.MainTexture, DrawMaterial, vertices, indices);
    }
}
