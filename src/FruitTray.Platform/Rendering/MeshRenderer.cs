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

    public override void Draw(DrawList drawList, Camera camera)
    {
        if (GetComponent<MeshFilter>()?.Mesh is { } mesh)
            drawList.DrawMesh(mesh, Transform.LocalToWorldMatrix, Color.White, DrawMaterial);
    }
}
