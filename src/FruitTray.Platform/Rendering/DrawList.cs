using System.Numerics;
using System.Runtime.InteropServices;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.Rendering;

/// <summary>Collects quads, meshes and texts into batches and hands them to the backend, one batch per run of
/// the same texture, material and clip. Everything the world cameras and the UI draw goes through here; the UI
/// toolkit draws its labels, atlas sprites and textures with <see cref="DrawQuad(Texture?, Matrix4x4, Rect, Rect, Color, Material?)"/>,
/// <see cref="DrawText"/> and the clip stack.</summary>
public sealed class DrawList(IRenderBackend backend)
{
    private const int FlushVertexCount = 16384;

    private readonly List<Vertex> vertices = new(FlushVertexCount);
    private readonly List<int> indices = new(FlushVertexCount * 3 / 2);
    private readonly Stack<PixelRect> clips = new();
    private readonly Material defaultMaterial = new(Shader.Default);
    // The placed corners and colours of a text's glyphs while its copies are drawn; grown, never shrunk.
    private Vector3[] textCorners = new Vector3[256];
    private Color32[] textColors = new Color32[64];
    private Texture? batchTexture;
    private Material? batchMaterial;
    private int batchMaterialVersion;
    private RenderPass pass;
    private bool inPass;

    public IRenderBackend Backend { get; } = backend;

    /// <summary>Batches handed to the backend since the list was made.</summary>
    public long BatchCount { get; private set; }

    public RenderPass CurrentPass => pass;

    public void BeginPass(in RenderPass renderPass)
    {
        if (inPass)
            throw new InvalidOperationException("A pass is already open.");
        pass = renderPass;
        inPass = true;
        clips.Clear();
        Backend.BeginPass(renderPass);
    }

    public void EndPass()
    {
        Flush();
        if (clips.Count > 0)
            Backend.SetScissor(null);
        clips.Clear();
        inPass = false;
        Backend.EndPass();
    }

    /// <summary>A quad given by its corners in the order bottom-left, top-left, top-right, bottom-right, with
    /// texture coordinates <paramref name="uv"/> (v = 0 at the top row).</summary>
    public void DrawQuad(Texture? texture, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight,
        Rect uv, Color color, Material? material = null)
    {
        AppendQuad(texture, material, bottomLeft, topLeft, topRight, bottomRight, uv, color.ToColor32());
    }

    /// <summary>Writes one quad's four vertices and two triangles in place.</summary>
    private void AppendQuad(Texture? texture, Material? material, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight,
        Vector3 bottomRight, Rect uv, Color32 packed)
    {
        var start = Reserve(texture, material, 4);
        var quad = Append(vertices, 4);
        quad[0] = new Vertex(bottomLeft, new Vector2(uv.X, uv.YMax), packed);
        quad[1] = new Vertex(topLeft, new Vector2(uv.X, uv.Y), packed);
        quad[2] = new Vertex(topRight, new Vector2(uv.XMax, uv.Y), packed);
        quad[3] = new Vertex(bottomRight, new Vector2(uv.XMax, uv.YMax), packed);
        var corners = Append(indices, 6);
        corners[0] = start;
        corners[1] = start + 1;
        corners[2] = start + 2;
        corners[3] = start;
        corners[4] = start + 2;
        corners[5] = start + 3;
    }

    /// <summary>A rectangle of the x-y plane of <paramref name="transform"/> (y up), showing <paramref name="uv"/>.</summary>
    public void DrawQuad(Texture? texture, Matrix4x4 transform, Rect localRect, Rect uv, Color color, Material? material = null) =>
        DrawQuad(texture,
            Vector3.Transform(new Vector3(localRect.X, localRect.Y, 0f), transform),
            Vector3.Transform(new Vector3(localRect.X, localRect.YMax, 0f), transform),
            Vector3.Transform(new Vector3(localRect.XMax, localRect.YMax, 0f), transform),
            Vector3.Transform(new Vector3(localRect.XMax, localRect.Y, 0f), transform),
            uv, color, material);

    /// <summary>A sprite at its world size around its pivot, in the x-y plane of <paramref name="transform"/>.</summary>
    public void DrawSprite(Sprite sprite, Matrix4x4 transform, Color color, Material? material = null)
    {
        var size = sprite.Size;
        var rect = new Rect(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y);
        DrawQuad(sprite.Texture, transform, rect, sprite.Uv, color, material);
    }

    /// <summary>Triangles already in world space.</summary>
    public void DrawTriangles(Texture? texture, Material? material, ReadOnlySpan<Vertex> triangleVertices, ReadOnlySpan<int> triangleIndices)
    {
        var start = Reserve(texture, material, triangleVertices.Length);
        triangleVertices.CopyTo(Append(vertices, triangleVertices.Length));
        AppendIndices(start, triangleIndices);
    }

    /// <summary>Triangles in the space of <paramref name="transform"/>, placed into the world as they are added.</summary>
    public void DrawTriangles(Texture? texture, Material? material, ReadOnlySpan<Vertex> triangleVertices, ReadOnlySpan<int> triangleIndices, Matrix4x4 transform)
    {
        var start = Reserve(texture, material, triangleVertices.Length);
        var placed = Append(vertices, triangleVertices.Length);
        for (var i = 0; i < placed.Length; i++)
        {
            var vertex = triangleVertices[i];
            placed[i] = vertex with { Position = Vector3.Transform(vertex.Position, transform) };
        }
        AppendIndices(start, triangleIndices);
    }

    /// <summary>A mesh placed by <paramref name="transform"/>, its vertex colours multiplied by <paramref name="color"/>.</summary>
    public void DrawMesh(Mesh mesh, Matrix4x4 transform, Color color, Material? material = null, Texture? texture = null)
    {
        mesh.Validate();
        var source = mesh.Vertices;
        var start = Reserve(texture ?? material?.MainTexture, material, source.Length);
        var placed = Append(vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var tint = mesh.Colors is { } colors ? colors[i].ToColor() * color : color;
            placed[i] = new Vertex(Vector3.Transform(source[i], transform), mesh.Uv[i], tint.ToColor32());
        }
        AppendIndices(start, mesh.Triangles);
    }

    /// <summary>A laid-out text whose block's top-left corner is the origin of <paramref name="transform"/>; one
    /// pixel of the layout is one unit of that space (y up), glyph colours multiplied by <paramref name="tint"/>.</summary>
    public void DrawText(TextRun run, Matrix4x4 transform, Color tint, Material? material = null)
    {
        // An index loop: enumerating the read-only list would allocate an enumerator per text.
        var glyphs = run.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var placed = glyphs[i];
            var glyph = placed.Glyph;
            var rect = new Rect(placed.Position.X, -(placed.Position.Y + glyph.Height), glyph.Width, glyph.Height);
            DrawQuad(glyph.Page, transform, rect, glyph.Uv, placed.Color * tint, material);
        }
    }

    /// <summary>
    /// Copies of a laid-out text, each moved by one of <paramref name="offsets"/> (in the text's space) and all
    /// with one tint, in the order that as many <see cref="DrawText"/> calls would draw them. Each glyph is placed
    /// into the world once and its copies are shifted from there: an outline draws eight copies of every glyph.
    /// </summary>
    public void DrawTextCopies(TextRun run, Matrix4x4 transform, ReadOnlySpan<Vector2> offsets, Color tint, Material? material = null)
    {
        var glyphs = run.Glyphs;
        var count = glyphs.Count;
        if (textCorners.Length < count * 4)
        {
            textCorners = new Vector3[count * 8];
            textColors = new Color32[count * 2];
        }
        for (var i = 0; i < count; i++)
        {
            var placed = glyphs[i];
            var glyph = placed.Glyph;
            var rect = new Rect(placed.Position.X, -(placed.Position.Y + glyph.Height), glyph.Width, glyph.Height);
            textCorners[i * 4] = Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), transform);
            textCorners[i * 4 + 1] = Vector3.Transform(new Vector3(rect.X, rect.YMax, 0f), transform);
            textCorners[i * 4 + 2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), transform);
            textCorners[i * 4 + 3] = Vector3.Transform(new Vector3(rect.XMax, rect.Y, 0f), transform);
            textColors[i] = (placed.Color * tint).ToColor32();
        }
        foreach (var offset in offsets)
        {
            var shift = Vector3.TransformNormal(new Vector3(offset, 0f), transform);
            for (var i = 0; i < count; i++)
            {
                var glyph = glyphs[i].Glyph;
                AppendQuad(glyph.Page, material, textCorners[i * 4] + shift, textCorners[i * 4 + 1] + shift,
                    textCorners[i * 4 + 2] + shift, textCorners[i * 4 + 3] + shift, glyph.Uv, textColors[i]);
            }
        }
    }

    /// <summary>Clips later draws to a rectangle of the x-y plane of <paramref name="transform"/>, within any clip
    /// already pushed. The screen box of the rectangle's corners is used.</summary>
    public void PushClip(Rect localRect, Matrix4x4 transform)
    {
        Flush();
        var viewProjection = pass.ViewProjection;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[localRect.Min, new Vector2(localRect.X, localRect.YMax), localRect.Max, new Vector2(localRect.XMax, localRect.Y)])
        {
            var clip = Vector4.Transform(new Vector4(Vector3.Transform(new Vector3(corner, 0f), transform), 1f), viewProjection);
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            var pixel = new Vector2(pass.Viewport.X + (ndc.X + 1f) * 0.5f * pass.Viewport.Width,
                pass.Viewport.Y + (ndc.Y + 1f) * 0.5f * pass.Viewport.Height);
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        var x0 = (int)MathF.Round(min.X);
        var y0 = (int)MathF.Round(min.Y);
        var rect = new PixelRect(x0, y0, Math.Max(0, (int)MathF.Round(max.X) - x0), Math.Max(0, (int)MathF.Round(max.Y) - y0));
        if (clips.TryPeek(out var outer))
            rect = Intersect(rect, outer);
        clips.Push(rect);
        Backend.SetScissor(rect);
    }

    public void PopClip()
    {
        if (clips.Count == 0)
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        Flush();
        clips.Pop();
        Backend.SetScissor(clips.TryPeek(out var outer) ? outer : null);
    }

    /// <summary>Hands the collected batch to the backend.</summary>
    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        Backend.Draw(batchTexture, batchMaterial ?? defaultMaterial, CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices));
        BatchCount++;
        vertices.Clear();
        indices.Clear();
    }

    // The batch lists grow by spans written in place: a draw adds its vertices and indices without a call per element.
    private static Span<T> Append<T>(List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list).Slice(start, count);
    }

    private void AppendIndices(int start, ReadOnlySpan<int> source)
    {
        var target = Append(indices, source.Length);
        for (var i = 0; i < source.Length; i++)
            target[i] = start + source[i];
    }

    private int Reserve(Texture? texture, Material? material, int vertexCount)
    {
        if (!inPass)
            throw new InvalidOperationException("Draw outside a pass.");
        material ??= defaultMaterial;
        if (!ReferenceEquals(texture, batchTexture) || !ReferenceEquals(material, batchMaterial)
            || material.Version != batchMaterialVersion || vertices.Count + vertexCount > FlushVertexCount)
        {
            Flush();
            batchTexture = texture;
            batchMaterial = material;
            batchMaterialVersion = material.Version;
        }
        return vertices.Count;
    }

    private static PixelRect Intersect(PixelRect a, PixelRect b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.Width, b.X + b.Width);
        var y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
