using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>Holds the mesh that a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Scene.Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/> with its material's main texture.</summary>
public sealed class MeshRenderer : Renderer
{
    protected override Shader DefaultShader => Shader.Find(Shader.UnlitTexture)!;

    /// <summary>The box around the mesh's corners placed in the world (position, rotation and scale).</summary>
    public override Physics.Bounds Bounds
    {
        get
        {
            if (GetComponent<MeshFilter>()?.Mesh is not { Vertices.Length: > 0 } mesh)
                return base.Bounds;
            var local = mesh.Bounds;
            var matrix = Transform.LocalToWorldMatrix;
            var min = new Vector3(float.PositiveInfinity);
            var max = new Vector3(float.NegativeInfinity);
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? local.Min.X : local.Max.X,
                    (i & 2) == 0 ? local.Min.Y : local.Max.Y,
                    (i & 4) == 0 ? local.Min.Z : local.Max.Z);
                var world = Vector3.Transform(corner, matrix);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }
            return Physics.Bounds.FromMinMax(min, max);
        }
    }

    public override void Draw(DrawList drawList, Camera camera)
    {
        if (GetComponent<MeshFilter>()?.Mesh is { } mesh)
            drawList.DrawMesh(mesh, Transform.LocalToWorldMatrix, Color.White, DrawMaterial);
    }
}
