using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>Generated meshes. Flat shapes lie in the x-y plane facing -z (a rotation of 90 degrees about x lays
/// them on the ground facing up); round solids stand on the y axis.</summary>
public static class MeshPrimitives
{
    /// <summary>A unit square centred on the origin.</summary>
    public static Mesh Quad() => Grid(1, 1);

    /// <summary>A unit square split into cells, row by row from the bottom; vertex (c, r) is index r * (columns + 1) + c.</summary>
    public static Mesh Grid(int columns, int rows)
    {
        if (columns < 1 || rows < 1)
            throw new ArgumentOutOfRangeException(nameof(columns), "A grid needs at least one cell each way.");
        var vertices = new Vector3[(columns + 1) * (rows + 1)];
        var uv = new Vector2[vertices.Length];
        for (var r = 0; r <= rows; r++)
            for (var c = 0; c <= columns; c++)
            {
                var u = (float)c / columns;
                var v = (float)r / rows;
                vertices[r * (columns + 1) + c] = new Vector3(u - 0.5f, v - 0.5f, 0f);
                uv[r * (columns + 1) + c] = new Vector2(u, 1f - v);
            }
        var triangles = new List<int>(columns * rows * 6);
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var i = r * (columns + 1) + c;
                var up = i + columns + 1;
                triangles.AddRange([i, up, up + 1, i, up + 1, i + 1]);
            }
        return new Mesh { Name = columns == 1 && rows == 1 ? "Quad" : "Grid", Vertices = vertices, Uv = uv, Triangles = [.. triangles] };
    }

    /// <summary>A grid whose vertices follow four corner bones (0 bottom-left, 1 bottom-right, 2 top-left,
    /// 3 top-right), each vertex weighted by its nearness to the corners.</summary>
    public static Mesh GridWithCornerBones(int columns, int rows)
    {
        var mesh = Grid(columns, rows);
        mesh.BoneWeights = mesh.Vertices.Select(v =>
        {
            var u = v.X + 0.5f;
            var t = v.Y + 0.5f;
            return new BoneWeight(0, (1 - u) * (1 - t), 1, u * (1 - t), 2, (1 - u) * t, 3, u * t);
        }).ToArray();
        return mesh;
    }

    /// <summary>A flat disc of radius 0.5 in the x-z plane facing up.</summary>
    public static Mesh Disc(int segments = 48) => Ring(0f, segments);

    /// <summary>A flat ring in the x-z plane between <paramref name="innerRadius"/> and 0.5, facing up.</summary>
    public static Mesh Ring(float innerRadius, int segments = 48)
    {
        if (segments < 3)
            throw new ArgumentOutOfRangeException(nameof(segments), "A ring needs at least three segments.");
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            var (sin, cos) = MathF.SinCos(angle);
            foreach (var radius in new[] { innerRadius, 0.5f })
            {
                vertices.Add(new Vector3(cos * radius, 0f, sin * radius));
                uv.Add(new Vector2(0.5f + cos * radius, 0.5f - sin * radius));
            }
            if (i < segments)
            {
                var k = i * 2;
                triangles.AddRange([k, k + 2, k + 3, k, k + 3, k + 1]);
            }
        }
        return new Mesh { Name = innerRadius <= 0f ? "Disc" : "Ring", Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }

    /// <summary>A closed cylinder of radius 0.5 from y = -0.5 to 0.5.</summary>
    public static Mesh Cylinder(int segments = 32)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
            vertices.Add(new Vector3(cos * 0.5f, -0.5f, sin * 0.5f));
            vertices.Add(new Vector3(cos * 0.5f, 0.5f, sin * 0.5f));
            uv.Add(new Vector2((float)i / segments, 1f));
            uv.Add(new Vector2((float)i / segments, 0f));
            if (i < segments)
            {
                var k = i * 2;
                triangles.AddRange([k, k + 1, k + 3, k, k + 3, k + 2]);
            }
        }
        foreach (var y in new[] { -0.5f, 0.5f })
        {
            var centre = vertices.Count;
            vertices.Add(new Vector3(0f, y, 0f));
            uv.Add(new Vector2(0.5f, 0.5f));
            for (var i = 0; i <= segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
                vertices.Add(new Vector3(cos * 0.5f, y, sin * 0.5f));
                uv.Add(new Vector2(0.5f + cos * 0.5f, 0.5f - sin * 0.5f));
                if (i < segments)
                    triangles.AddRange([centre, centre + 1 + i, centre + 2 + i]);
            }
        }
        return new Mesh { Name = "Cylinder", Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }

    /// <summary>A sphere of radius 0.5.</summary>
    public static Mesh Sphere(int segments = 24, int rings = 16)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var r = 0; r <= rings; r++)
        {
            var (sinPhi, cosPhi) = MathF.SinCos(MathF.PI * r / rings);
            for (var s = 0; s <= segments; s++)
            {
                var (sinTheta, cosTheta) = MathF.SinCos(MathF.Tau * s / segments);
                vertices.Add(new Vector3(sinPhi * cosTheta, cosPhi, sinPhi * sinTheta) * 0.5f);
                uv.Add(new Vector2((float)s / segments, (float)r / rings));
                if (r < rings && s < segments)
                {
                    var i = r * (segments + 1) + s;
                    var below = i + segments + 1;
                    triangles.AddRange([i, below, below + 1, i, below + 1, i + 1]);
                }
            }
        }
        return new Mesh { Name = "Sphere", Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }
}
