/*
 * Checks the generated meshes: Names feeds the theory, Make turns each name into a mesh, and the
 * facts look at bone weights and at the refusal of a bad index.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class MeshPrimitivesTests
{
    public static TheoryData<string> Names => new() { "quad", "grid", "disc", "ring", "cylinder", "sphere", "boned grid" };

    /// <summary>
    /// The last arm takes every other name, "boned grid" included, so a new primitive needs an arm
    /// here as well as an entry in Names.
    /// </summary>
    private static Mesh Make(string name) => name switch
    {
        "quad" => MeshPrimitives.Quad(),
        "grid" => MeshPrimitives.Grid(3, 2),
        "disc" => MeshPrimitives.Disc(12),
        "ring" => MeshPrimitives.Ring(0.3f, 12),
        "cylinder" => MeshPrimitives.Cylinder(12),
        "sphere" => MeshPrimitives.Sphere(12, 8),
        _ => MeshPrimitives.GridWithCornerBones(4, 4),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryPrimitiveIsWholeAndFitsTheUnitBox(string name)
    {
        var mesh = Make(name);
        mesh.Validate();
        Assert.NotEmpty(mesh.Triangles);
        // The extra 0.0001 leaves room for float rounding at the edges of the box.
        Assert.All(mesh.Vertices, v => Assert.True(Math.Abs(v.X) <= 0.5001f && Math.Abs(v.Y) <= 0.5001f && Math.Abs(v.Z) <= 0.5001f, $"{v}"));
        Assert.All(mesh.Uv, t => Assert.InRange(t.X, 0f, 1f));
    }

    [Fact]
    public void CornerBoneWeightsAddUpToOne()
    {
        var mesh = MeshPrimitives.GridWithCornerBones(4, 4);
        Assert.All(mesh.BoneWeights!, w => Assert.Equal(1f, w.Weight0 + w.Weight1 + w.Weight2 + w.Weight3, 4));
        // The last vertex is the top right corner, so it hangs wholly on the fourth bone.
        Assert.Equal(1f, mesh.BoneWeights![^1].Weight3);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), mesh.Vertices[^1]);
    }

    [Fact]
    public void AMeshNamingAMissingVertexIsRefusedWhenDrawn()
    {
        // Index 3 has no vertex, since there is only vertex 0; the mesh can still be built, and
        // the error comes from DrawMesh.
        var broken = new Mesh { Name = "broken", Vertices = [Vector3.Zero], Uv = [Vector2.Zero], Triangles = [0, 0, 3] };
        var list = new DrawList(new RecordingRenderBackend());
        list.BeginPass(default);
        var error = Assert.Throws<InvalidOperationException>(() => list.DrawMesh(broken, Matrix4x4.Identity, Color.White));
        Assert.Contains("broken", error.Message);
    }
}
