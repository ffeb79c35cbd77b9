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
        GC.SuppressFinalize(this);
    }
}

/// <summary>A texture whose pixels live in memory (RGBA, top row first). Changes are tracked as one dirty
/// region that the backend uploads before the next draw.</summary>
public sealed class Texture2D : Texture
{
    private readonly Color32[] pixels;
    private PixelRect? dirty;

    public Texture2D(int width, int height) : base(width, height)
    {
        pixels = new Color32[width * height];
        dirty = new PixelRect(0, 0, width, height);
    }

    public Texture2D(int width, int height, ReadOnlySpan<Color32> rgba) : this(width, height)
    {
        if (rgba.Length != pixels.Length)
            throw new ArgumentException($"Expected {pixels.Length} pixels for {width}x{height}, got {rgba.Length}.", nameof(rgba));
        rgba.CopyTo(pixels);
    }

    /// <summary>A one-colour texture, as used for plain quads and masks.</summary>
    public static Texture2D Solid(int width, int height, Color32 color)
    {
        var texture = new Texture2D(width, height);
        Array.Fill(texture.pixels, color);
        return texture;
    }

    public ReadOnlySpan<Color32> Pixels => pixels;

    public Color32 GetPixel(int x, int y) => pixels[y * Width + x];

    /// <summary>Writes a block of pixels (rows of <paramref name="width"/>, top row first) at (x, y) from the top left.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block {width}x{height} at ({x}, {y}) lies outside {Width}x{Height}.");
        if (block.Length < width * height)
            throw new ArgumentException("The block holds fewer pixels than its size.", nameof(block));
        for (var row = 0; row < height; row++)
            block.Slice(row * width, width).CopyTo(pixels.AsSpan((y + row) * Width + x, width));
        MarkDirty(new PixelRect(x, y, width, height));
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

/// <summary>A texture that cameras draw into and that other draws (a UI texture) can show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
