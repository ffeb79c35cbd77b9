using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Text;

/// <summary>One rasterised glyph: where it sits on its atlas page, its box relative to the pen on the baseline
/// (y down) and how far it moves the pen.</summary>
public sealed record Glyph(int Codepoint, int PixelSize, Texture2D Page, Rect Uv, float OffsetX, float OffsetY,
    float Width, float Height, float Advance);

/// <summary>Pages of glyph pictures (white, with coverage as alpha), packed in shelves. A glyph is rasterised the
/// first time a text needs it at a size, so texts typed or received at run time draw without a restart.</summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly Font font;
    private readonly Dictionary<(int Codepoint, int Size), Glyph> glyphs = [];
    private readonly List<Texture2D> pages = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    internal GlyphAtlas(Font font) => this.font = font;

    public IReadOnlyList<Texture2D> Pages => pages;

    public int GlyphCount
    {
        get
        {
            lock (font.Sync)
                return glyphs.Count;
        }
    }

    public Glyph GetGlyph(int codepoint, int pixelSize)
    {
        lock (font.Sync)
            return GetOrAddGlyph(codepoint, pixelSize);
    }

    private Glyph GetOrAddGlyph(int codepoint, int pixelSize)
    {
        if (glyphs.TryGetValue((codepoint, pixelSize), out var glyph))
            return glyph;
        var bitmap = font.Rasterize(codepoint, pixelSize);
        if (bitmap.Width + Padding * 2 > PageSize || bitmap.Height + Padding * 2 > PageSize)
            throw new ArgumentOutOfRangeException(nameof(pixelSize), $"A glyph at {pixelSize} px does not fit an atlas page.");
        var (page, x, y) = Allocate(bitmap.Width + Padding * 2, bitmap.Height + Padding * 2);
        x += Padding;
        y += Padding;
        if (bitmap.Width > 0 && bitmap.Height > 0)
        {
            var block = new Color32[bitmap.Width * bitmap.Height];
            for (var i = 0; i < block.Length; i++)
                block[i] = new Color32(255, 255, 255, bitmap.Coverage[i]);
            page.SetPixels(x, y, bitmap.Width, bitmap.Height, block);
        }
        var uv = new Rect((float)x / PageSize, (float)y / PageSize, (float)bitmap.Width / PageSize, (float)bitmap.Height / PageSize);
        glyph = new Glyph(codepoint, pixelSize, page, uv, bitmap.OffsetX, bitmap.OffsetY, bitmap.Width, bitmap.Height,
            font.GetAdvance(codepoint, pixelSize));
        glyphs[(codepoint, pixelSize)] = glyph;
        return glyph;
    }

    private (Texture2D Page, int X, int Y) Allocate(int width, int height)
    {
        if (pages.Count == 0)
            AddPage();
        if (shelfX + width > PageSize)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + height > PageSize)
            AddPage();
        var position = (pages[^1], shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return position;
    }

    private void AddPage()
    {
        // Nothing reads a page back: once on the graphics card its pixels go, and new glyphs follow as patches.
        pages.Add(new Texture2D(PageSize, PageSize)
        {
            Name = $"{font.Name} glyphs {pages.Count}",
            Filter = TextureFilter.Bilinear,
            KeepsPixelsAfterUpload = false,
        });
        shelfX = shelfY = shelfHeight = 0;
    }
}
