using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>The bones that move one vertex, up to four, with weights that add up to 1.</summary>
public readonly record struct BoneWeight(int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0f,
    int Bone2 = 0, float Weight2 = 0f, int Bone3 = 0, float Weight3 = 0f);

/// <summary>Triangles over vertices with texture coordinates, optional colours and optional skinning data.</summary>
public sealed class Mesh
{
    private int[] triangles = [];

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    /// <summary>Per-vertex colours; white when null.</summary>
    public Color32[]? Colors { get; set; }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            if (value.Length % 3 != 0)
                throw new ArgumentException("Triangle indices come in threes.", nameof(value));
            triangles = value;
        }
    }

    public BoneWeight[]? BoneWeights { get; set; }

    /// <summary>For each bone, the inverse of its world matrix relative to the mesh at rest.</summary>
    public Matrix4x4[]? BindPoses { get; set; }

    /// <summary>Throws when an index points past the vertices or the per-vertex arrays differ in length.</summary>
    public void Validate()
    {
        if (Uv.Length != Vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {Vertices.Length} vertices but {Uv.Length} texture coordinates.");
        if (Colors is not null && Colors.Length != Vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {Vertices.Length} vertices but {Colors.Length} colours.");
        if (BoneWeights is not null && BoneWeights.Length != Vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {Vertices.Length} vertices but {BoneWeights.Length} bone weights.");
        foreach (var index in triangles)
            if ((uint)index >= (uint)Vertices.Length)
                throw new InvalidOperationException($"Mesh '{Name}' names vertex {index} of {Vertices.Length}.");
    }
}
