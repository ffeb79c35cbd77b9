using System.Runtime.InteropServices;

namespace FruitTray.Platform.Rendering;

public enum TextureFilter
{
    Point,
    Bilinear,
}

/// <summary>A picture a backend can sample. Backends upload it when first drawn and drop their copy once it
/// is disposed.</summary>
public abstract class Texture : IDisposable
{
    private static int lastId;

    protected Texture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref lastId);
    }

    /// <summary>Unique for the process; backends key their native copies by it.</summary>
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; } = "";
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        ReleasePixels();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets the texture's copy of its pixels in memory go, if it has one.</summary>
    protected virtual void ReleasePixels()
    {
    }
}

/// <summary>A texture whose pixels live in memory (RGBA, top row first). Changes are tracked as one dirty
/// region that the backend uploads before the next draw. A picture that nothing reads once it is on the
/// graphics card (<see cref="KeepsPixelsAfterUpload"/> false, as loaded pictures and glyph pages are) lets its
/// pixels go after the upload; reading them then fails, and a change waits as a patch for the backend.</summary>
public sealed class Texture2D : Texture
{
    // RGBA bytes, so that a decoded picture is taken over without a copy: a managed array, or a decoder's
    // buffer outside the managed heap.
    private byte[]? pixels;
    private PictureBuffer? buffer;
    private PixelRect? dirty;
    private List<TexturePatch>? patches;

    public Texture2D(int width, int height) : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    public Texture2D(int width, int height, ReadOnlySpan<Color32> rgba) : this(width, height)
    {
        if (rgba.Length != width * height)
            throw new ArgumentException($"Expected {width * height} pixels for {width}x{height}, got {rgba.Length}.", nameof(rgba));
        rgba.CopyTo(MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan()));
    }

    private Texture2D(int width, int height, byte[] rgba) : base(width, height)
    {
        pixels = rgba;
        dirty = new PixelRect(0, 0, width, height);
    }

    private Texture2D(PictureBuffer decoded) : base(decoded.Width, decoded.Height)
    {
        buffer = decoded;
        dirty = new PixelRect(0, 0, decoded.Width, decoded.Height);
    }

    /// <summary>Whether the pixels stay in memory after the backend uploaded them (true unless set otherwise).</summary>
    public bool KeepsPixelsAfterUpload { get; init; } = true;

    /// <summary>False once the pixels were let go after their upload.</summary>
    public bool HasPixels => pixels is not null || buffer is not null;

    /// <summary>A one-colour texture, as used for plain quads and masks.</summary>
    public static Texture2D Solid(int width, int height, Color32 color)
    {
        var texture = new Texture2D(width, height);
        MemoryMarshal.Cast<byte, Color32>(texture.pixels.AsSpan()).Fill(color);
        return texture;
    }

    /// <summary>A texture that takes over decoded RGBA bytes (width * height * 4 of them) without copying them.</summary>
    internal static Texture2D FromRgba(int width, int height, byte[] rgba, bool keepsPixelsAfterUpload) =>
        rgba.Length == checked(width * height * 4)
            ? new Texture2D(width, height, rgba) { KeepsPixelsAfterUpload = keepsPixelsAfterUpload }
            : throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height}, got {rgba.Length}.", nameof(rgba));

    /// <summary>A picture that takes over a decoder's buffer and frees it once uploaded, like any loaded
    /// picture (<see cref="KeepsPixelsAfterUpload"/> false), or when the texture is disposed.</summary>
    public static Texture2D FromBuffer(PictureBuffer decoded) => new(decoded) { KeepsPixelsAfterUpload = false };

    public ReadOnlySpan<Color32> Pixels => MemoryMarshal.Cast<byte, Color32>(PixelBytes());

    public Color32 GetPixel(int x, int y) => Pixels[y * Width + x];

    /// <summary>Writes a block of pixels (rows of <paramref name="width"/>, top row first) at (x, y) from the top left.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block {width}x{height} at ({x}, {y}) lies outside {Width}x{Height}.");
        if (block.Length < width * height)
            throw new ArgumentException("The block holds fewer pixels than its size.", nameof(block));
        if (!HasPixels && !IsDisposed)
        {
            var patch = new Color32[width * height];
            for (var row = 0; row < height; row++)
                block.Slice(row * width, width).CopyTo(patch.AsSpan(row * width, width));
            (patches ??= []).Add(new TexturePatch(new PixelRect(x, y, width, height), patch));
            return;
        }
        var target = MemoryMarshal.Cast<byte, Color32>(PixelBytes());
        for (var row = 0; row < height; row++)
            block.Slice(row * width, width).CopyTo(target.Slice((y + row) * Width + x, width));
        MarkDirty(new PixelRect(x, y, width, height));
    }

    /// <summary>Called by a backend once the whole picture is on the graphics card: lets the pixels go unless
    /// they are to be kept.</summary>
    public void Uploaded()
    {
        if (!KeepsPixelsAfterUpload && dirty is null)
            ReleasePixels();
    }

    protected override void ReleasePixels()
    {
        pixels = null;
        buffer?.Dispose();
        buffer = null;
    }

    private Span<byte> PixelBytes() =>
        pixels is not null ? pixels
        : buffer is not null ? buffer.Rgba
        : throw new InvalidOperationException($"The pixels of the picture \"{Name}\" were let go after its upload.");

    /// <summary>The blocks changed since the pixels were let go, oldest first, or null; the backend uploads them
    /// in order before the next draw.</summary>
    public List<TexturePatch>? TakePatches()
    {
        var taken = patches;
        patches = null;
        return taken;
    }

    /// <summary>The region changed since the last call (top-left based), or none.</summary>
    public PixelRect? TakeDirtyRegion()
    {
        var region = dirty;
        dirty = null;
        return region;
    }

    private void MarkDirty(PixelRect region)
    {
        if (dirty is not { } d)
        {
            dirty = region;
            return;
        }
        var x0 = Math.Min(d.X, region.X);
        var y0 = Math.Min(d.Y, region.Y);
        var x1 = Math.Max(d.X + d.Width, region.X + region.Width);
        var y1 = Math.Max(d.Y + d.Height, region.Y + region.Height);
        dirty = new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}

/// <summary>A block of pixels (rows of the region's width, top row first) to be written into a texture.</summary>
public sealed record TexturePatch(PixelRect Region, Color32[] Pixels);

/// <summary>A texture that cameras draw into and that other draws (a UI texture) can show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A decoded picture's RGBA bytes (top row first) outside the managed heap, as a native decoder gives
/// them; freed when disposed, or when collected without that.</summary>
public abstract class PictureBuffer : IDisposable
{
    protected PictureBuffer(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Width * height * 4 bytes; fails once the buffer is freed.</summary>
    public abstract Span<byte> Rgba { get; }

    public abstract void Dispose();
}
