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

    /// <summary>A copy with arrays of its own, so that editing the copy's vertices leaves this mesh as it is.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = (Vector3[])Vertices.Clone(),
        Uv = (Vector2[])Uv.Clone(),
        Colors = (Color32[]?)Colors?.Clone(),
        Triangles = (int[])triangles.Clone(),
        BoneWeights = (BoneWeight[]?)BoneWeights?.Clone(),
        BindPoses = (Matrix4x4[]?)BindPoses?.Clone(),
    };

    /// <summary>The box around the vertices in the mesh's own space; empty at the origin when there are none.</summary>
    public Physics.Bounds Bounds
    {
        get
        {
            if (Vertices.Length == 0)
                return default;
            var min = Vertices[0];
            var max = Vertices[0];
            foreach (var vertex in Vertices)
            {
                min = Vector3.Min(min, vertex);
                max = Vector3.Max(max, vertex);
            }
            return Physics.Bounds.FromMinMax(min, max);
        }
    }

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
