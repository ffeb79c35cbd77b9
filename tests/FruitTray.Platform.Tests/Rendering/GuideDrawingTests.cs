/*
 * Checks the recording of guide drawings, and separately mesh copies and renderer bounds. A small
 * behaviour issues a line and a ray, plus a sphere when its object is selected, and a recording
 * pass over the scene graph returns them as a list in a fixed order. The mesh test edits a copy
 * and then compares a renderer's bounds with a scaled, moved mesh.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Rendering;

public class GuideDrawingTests
{
    private sealed class Aim : Behaviour, IGuideDrawer, ISelectedGuideDrawer
    {
        public void OnDrawGizmos()
        {
            Gizmos.DrawLine(Vector3.Zero, Vector3.One);
            // Red is left set on purpose of the check: the next drawer's line and the selected
            // sphere are expected in white, so the colour must start afresh for each callback.
            Gizmos.Color = Color.Red;
            Gizmos.DrawRay(Transform.Position, Vector3.UnitX);
        }

        public void OnDrawGizmosSelected() => Gizmos.DrawSphere(Transform.Position, 2f);
    }

    [Fact]
    public void APassRecordsEveryLiveDrawerAndTheSelectedObjectsOwnDrawings()
    {
        var graph = new SceneGraph();
        graph.MakeCurrent();
        var first = new GameObject("first", graph).AddComponent<Aim>();
        var second = new GameObject("second", graph).AddComponent<Aim>();
        second.Transform.Position = new Vector3(0f, 3f, 0f);
        // A disabled drawer must add nothing to the recording.
        new GameObject("off", graph).AddComponent<Aim>().Enabled = false;

        // Ordinary drawings come first, in the order the objects were created, and the selected
        // object's sphere comes last.
        var drawings = Gizmos.Record(graph, selected: second.GameObject);

        Assert.Equal(
        [
            new GuideDrawing(GuideShape.Line, Color.White, Vector3.Zero, Vector3.One),
            new GuideDrawing(GuideShape.Ray, Color.Red, Vector3.Zero, Vector3.UnitX),
            new GuideDrawing(GuideShape.Line, Color.White, Vector3.Zero, Vector3.One),
            new GuideDrawing(GuideShape.Ray, Color.Red, new Vector3(0f, 3f, 0f), Vector3.UnitX),
            new GuideDrawing(GuideShape.Sphere, Color.White, new Vector3(0f, 3f, 0f), new Vector3(0f, 3f, 0f), 2f),
        ], drawings);

        // Outside a pass nothing is kept.
        first.OnDrawGizmos();
        // Two enabled drawers with two drawings each make 4. The direct call above would raise
        // that to 6 if it were kept, and with nothing selected there is no sphere.
        Assert.Equal(4, Gizmos.Record(graph).Count);
    }

    [Fact]
    public void AMeshCopyHasArraysOfItsOwnAndARendererBoundsItsPlacedMesh()
    {
        var graph = new SceneGraph();
        graph.MakeCurrent();
        var quad = new Mesh
        {
            Vertices = [new(-1f, 0f, -1f), new(1f, 0f, -1f), new(1f, 2f, 1f), new(-1f, 2f, 1f)],
            Uv = [default, default, default, default],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        var copy = quad.Copy();
        // Writing into the copy's array would show up in the source mesh if the two shared it.
        copy.Vertices[0] = new Vector3(9f, 9f, 9f);
        Assert.Equal(new Vector3(-1f, 0f, -1f), quad.Vertices[0]);
        Assert.Equal(quad.Triangles, copy.Triangles);

        var shown = new GameObject("shown", graph);
        shown.Transform.Position = new Vector3(10f, 0f, 0f);
        shown.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        shown.AddComponent<MeshFilter>().Mesh = quad;
        var renderer = shown.AddComponent<MeshRenderer>();

        // Scale applies before position: x runs from -1 * 2 + 10 = 8 to 12, y from 0 to 2 * 3 = 6,
        // and z stays within -1 and 1.
        Assert.Equal(new Vector3(8f, 0f, -1f), renderer.Bounds.Min);
        Assert.Equal(new Vector3(12f, 6f, 1f), renderer.Bounds.Max);
        EngineObject.DestroyImmediate(shown.GetComponent<MeshFilter>());
        // Without a mesh the bounds centre on the object's position. With the mesh the centre's y
        // was 3, so the 0 here shows that the old bounds are not kept.
        Assert.Equal(new Vector3(10f, 0f, 0f), renderer.Bounds.Center);
    }
}
