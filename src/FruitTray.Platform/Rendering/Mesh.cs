using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>The bones that move one vertex, up to four, with weights that add up to 1.</summary>
public readonly record struct BoneWeight(int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0f,
    int Bone2 = 0, float Weight2 = 0f, int Bone3 = 0, float Weight3 = 0f);

/// <summary>Triangles over vertices with texture coordinates, optional colours and optional skinning data.</summary>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private Vector2[] uv = [];
    private Color32[]? colors;
    private int[] triangles = [];

    public string Name { get; set; } = "";

    /// <summary>Incremented on every change.</summary>
    public int Version { get; private set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; Version++; }
    }

    public Vector2[] Uv
    {
        get => uv;
        set { uv = value; Version++; }
    }

    /// <summary>Per-vertex colours; white when null.</summary>
    public Color32[]? Colors
    {
        get => colors;
        set { colors = value; Version++; }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            if (value.Length % 3 != 0)
                throw new ArgumentException("Triangle indices come in threes.", nameof(value));
            triangles = value;
            Version++;
        }
    }

    public BoneWeight[]? BoneWeights { get; set; }

    /// <summary>For each bone, the inverse of its world matrix relative to the mesh at rest.</summary>
    public Matrix4x4[]? BindPoses { get; set; }

    /// <summary>Marks the arrays as changed after they were edited in place.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Throws when an index points past the vertices or the per-vertex arrays differ in length.</summary>
    public void Validate()
    {
        if (uv.Length != vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {vertices.Length} vertices but {uv.Length} texture coordinates.");
        if (colors is not null && colors.Length != vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {vertices.Length} vertices but {colors.Length} colours.");
        if (BoneWeights is not null && BoneWeights.Length != vertices.Length)
            throw new InvalidOperationException($"Mesh '{Name}' has {vertices.Length} vertices but {BoneWeights.Length} bone weights.");
        foreach (var index in triangles)
            if ((uint)index >= (uint)vertices.Length)
                throw new InvalidOperationException($"Mesh '{Name}' names vertex {index} of {vertices.Length}.");
    }
}
