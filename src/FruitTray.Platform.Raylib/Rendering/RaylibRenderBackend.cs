using System.Numerics;
using FruitTray.Platform.Rendering;
using Raylib_cs;
using Material = FruitTray.Platform.Rendering.Material;
using RlTexture = Raylib_cs.Texture2D;
using Texture = FruitTray.Platform.Rendering.Texture;
using Texture2D = FruitTray.Platform.Rendering.Texture2D;
using RenderTexture = FruitTray.Platform.Rendering.RenderTexture;

namespace FruitTray.Platform.Raylib.Rendering;

/// <summary>Draws passes and batches through raylib's batched GL layer. Textures are uploaded on first use and
/// updated from their dirty regions; render textures become frame buffers. The window itself (opening,
/// presenting) belongs to the host: call the frame methods between its begin and end of drawing.</summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend
{
    private const int Triangles = 0x0004;
    private const int Quads = 0x0007;

    private const int UploadBufferBytes = 256 * 1024;

    private readonly Dictionary<int, NativeTexture> textures = [];
    private readonly List<int> released = [];
    private readonly RaylibShaderLibrary shaders;
    private readonly byte[] uploadBuffer = new byte[UploadBufferBytes];
    private RaylibShaderLibrary.Program? boundProgram;
    private List<float> boundUniforms = [];
    private List<float> pendingUniforms = [];
    private RenderTexture? passTarget;

    // The source is held weakly so that a texture nobody else keeps can be collected (and its bundle
    // unloaded); its GL object is then freed here, on the main thread, never in a finalizer.
    private sealed record NativeTexture(WeakReference<Texture> Source, RlTexture Texture, RenderTexture2D? Target)
    {
        public bool IsReleased => !Source.TryGetTarget(out var texture) || texture.IsDisposed;
    }

    public RaylibRenderBackend(Action<string> warn) => shaders = new RaylibShaderLibrary(warn);

    public int ScreenWidth => Raylib_cs.Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib_cs.Raylib.GetScreenHeight();

    public void BeginFrame()
    {
    }

    public void BeginPass(in RenderPass pass)
    {
        Rlgl.DrawRenderBatchActive();
        passTarget = pass.Target;
        if (pass.Target is { } target)
            Rlgl.EnableFramebuffer(GetTarget(target).Id);
        else
            Rlgl.DisableFramebuffer();
        var viewport = pass.Viewport;
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // Clearing the screen buffers wipes colour and depth together, and nothing here tests depth: a pass
        // that clears only depth (a UI camera over the world) must leave the colour of earlier passes alone.
        if (pass.Clear.HasFlag(ClearFlags.Color))
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
            var color = pass.ClearColor.ToColor32();
            Rlgl.ClearColor(color.R, color.G, color.B, color.A);
            Rlgl.ClearScreenBuffers();
            Rlgl.DisableScissorTest();
        }
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        LoadMatrix(MatrixMode.Projection, pass.Projection);
        LoadMatrix(MatrixMode.ModelView, pass.View);
    }

    public void SetScissor(PixelRect? rect)
    {
        Rlgl.DrawRenderBatchActive();
        if (rect is { } r)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(r.X, r.Y, Math.Max(0, r.Width), Math.Max(0, r.Height));
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }

    public void Draw(Texture? texture, Material material, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length == 0)
            return;
        var native = texture is null ? (RlTexture?)null : Prepare(texture);
        var textureId = native?.Id ?? Rlgl.GetTextureIdDefault();
        var program = shaders.Get(material.Shader);
        var width = native?.Width ?? 1;
        var height = native?.Height ?? 1;
        pendingUniforms.Clear();
        RaylibShaderLibrary.CollectUniforms(program, material, width, height, pendingUniforms);
        if (!ReferenceEquals(program, boundProgram) || !pendingUniforms.SequenceEqual(boundUniforms))
        {
            // Uniforms hold for a whole raylib batch, so new values draw what came before first; a change of
            // texture alone is a draw call within the batch.
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetShader(program.Native.Id, program.Native.Locs);
            RaylibShaderLibrary.Apply(program, material, width, height);
            boundProgram = program;
            (boundUniforms, pendingUniforms) = (pendingUniforms, boundUniforms);
        }
        // Frame buffers hold their bottom row first; pictures in memory hold their top row first.
        var flipV = texture is RenderTexture;
        if (IsQuadList(indices))
            DrawQuads(textureId, vertices, indices, flipV);
        else
            DrawTriangles(textureId, vertices, indices, flipV);
    }

    /// <summary>True when the indices are quads as the draw list writes them: (k, k+1, k+2, k, k+2, k+3).</summary>
    private static bool IsQuadList(ReadOnlySpan<int> indices)
    {
        if (indices.Length % 6 != 0)
            return false;
        for (var i = 0; i < indices.Length; i += 6)
        {
            var k = indices[i];
            if (indices[i + 1] != k + 1 || indices[i + 2] != k + 2 || indices[i + 3] != k || indices[i + 4] != k + 2 || indices[i + 5] != k + 3)
                return false;
        }
        return true;
    }

    // Quads go to raylib as quads: four vertices each instead of six.
    private static void DrawQuads(uint textureId, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool flipV)
    {
        const int quadsPerChunk = 2048;
        for (var start = 0; start < indices.Length; start += quadsPerChunk * 6)
        {
            var end = Math.Min(indices.Length, start + quadsPerChunk * 6);
            Rlgl.CheckRenderBatchLimit((end - start) / 6 * 4);
            // The texture is set after the mode: a change of mode opens a draw call with the default texture.
            Rlgl.Begin(Quads);
            Rlgl.SetTexture(textureId);
            for (var i = start; i < end; i += 6)
                for (var corner = 0; corner < 4; corner++)
                    Emit(vertices[indices[i] + corner], flipV);
            Rlgl.End();
        }
    }

    private static void DrawTriangles(uint textureId, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool flipV)
    {
        const int chunk = 3 * 4096;
        for (var start = 0; start < indices.Length; start += chunk)
        {
            var count = Math.Min(chunk, indices.Length - start);
            Rlgl.CheckRenderBatchLimit(count);
            Rlgl.Begin(Triangles);
            Rlgl.SetTexture(textureId);
            for (var i = start; i < start + count; i++)
                Emit(vertices[indices[i]], flipV);
            Rlgl.End();
        }
    }

    private static void Emit(in Vertex vertex, bool flipV)
    {
        Rlgl.Color4ub(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
        Rlgl.TexCoord2f(vertex.Uv.X, flipV ? 1f - vertex.Uv.Y : vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
    }

    public void EndPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (passTarget is not null)
            Rlgl.DisableFramebuffer();
        passTarget = null;
    }

    /// <summary>Puts raylib back in its own 2D state, so that host drawing after ours works as usual.</summary>
    public void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        boundProgram = null;
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        ReleaseDisposed();
    }

    public void Dispose()
    {
        foreach (var native in textures.Values)
            Unload(native);
        textures.Clear();
        shaders.Dispose();
    }

    private static void LoadMatrix(MatrixMode mode, Matrix4x4 matrix)
    {
        // A row-vector matrix laid out in memory is the column-major matrix GL expects.
        Rlgl.MatrixMode(mode);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&matrix);
    }

    private RlTexture Prepare(Texture texture)
    {
        if (texture.IsDisposed)
            throw new ObjectDisposedException(texture.Name, "A disposed texture was drawn.");
        if (texture is RenderTexture target)
            return GetTarget(target).Texture;
        var picture = (Texture2D)texture;
        if (!textures.TryGetValue(texture.Id, out var native))
        {
            picture.TakeDirtyRegion();
            RlTexture uploaded;
            fixed (Color32* pixels = picture.Pixels)
                uploaded = new RlTexture
                {
                    Id = Rlgl.LoadTexture(pixels, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, 1),
                    Width = picture.Width,
                    Height = picture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            Configure(uploaded, texture.Filter);
            native = new NativeTexture(new WeakReference<Texture>(texture), uploaded, null);
            textures[texture.Id] = native;
            picture.Uploaded();
        }
        else
        {
            if (picture.TakeDirtyRegion() is { } region)
            {
                Rlgl.DrawRenderBatchActive();
                Upload(picture, native.Texture.Id, region);
            }
            if (picture.TakePatches() is { } patches)
            {
                Rlgl.DrawRenderBatchActive();
                foreach (var patch in patches)
                {
                    fixed (Color32* pixels = patch.Pixels)
                        Rlgl.UpdateTexture(native.Texture.Id, patch.Region.X, patch.Region.Y, patch.Region.Width,
                            patch.Region.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
                }
            }
        }
        return native.Texture;
    }

    private void Upload(Texture2D picture, uint id, PixelRect region)
    {
        var rowBytes = region.Width * 4;
        var rowsPerUpload = Math.Max(1, uploadBuffer.Length / rowBytes);
        var source = picture.Pixels;
        for (var top = region.Y; top < region.Y + region.Height; top += rowsPerUpload)
        {
            var rows = Math.Min(rowsPerUpload, region.Y + region.Height - top);
            fixed (byte* buffer = uploadBuffer)
            {
                var target = (Color32*)buffer;
                for (var row = 0; row < rows; row++)
                    source.Slice((top + row) * picture.Width + region.X, region.Width)
                        .CopyTo(new Span<Color32>(target + row * region.Width, region.Width));
                Rlgl.UpdateTexture(id, region.X, top, region.Width, rows, PixelFormat.UncompressedR8G8B8A8, buffer);
            }
        }
    }

    private RenderTexture2D GetTarget(RenderTexture texture)
    {
        if (textures.TryGetValue(texture.Id, out var native))
            return native.Target!.Value;
        Rlgl.DrawRenderBatchActive();
        var target = Raylib_cs.Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Configure(target.Texture, texture.Filter);
        textures[texture.Id] = new NativeTexture(new WeakReference<Texture>(texture), target.Texture, target);
        return target;
    }

    private static void Configure(RlTexture texture, FruitTray.Platform.Rendering.TextureFilter filter)
    {
        Raylib_cs.Raylib.SetTextureFilter(texture, filter == FruitTray.Platform.Rendering.TextureFilter.Point
            ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    private void ReleaseDisposed()
    {
        foreach (var (id, native) in textures)
        {
            if (native.IsReleased)
                released.Add(id);
        }
        foreach (var id in released)
        {
            Unload(textures[id]);
            textures.Remove(id);
        }
        released.Clear();
    }

    private static void Unload(NativeTexture native)
    {
        if (native.Target is { } target)
            Raylib_cs.Raylib.UnloadRenderTexture(target);
        else
            Rlgl.UnloadTexture(native.Texture.Id);
    }
}
