using System.IO.MemoryMappedFiles;
using StbTrueTypeSharp;

namespace FruitTray.Platform.Text;

/// <summary>Vertical metrics of a font at one pixel size: ascent above the baseline, descent below it (negative)
/// and the gap between lines.</summary>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    public float LineHeight => Ascent - Descent + LineGap;
}

/// <summary>A TrueType face read from a font file (a collection picks one face), with the glyph atlas its
/// texts draw from. Measurement and rasterising run in managed code, so a headless run lays text out exactly
/// as the window draws it. The file is mapped, not read: only the tables and glyphs in use come into memory.</summary>
public sealed unsafe class Font : IDisposable
{
    public const string BundledFileName = "wqy-microhei.ttc";

    private readonly StbTrueType.stbtt_fontinfo info = new();
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private bool mapped;
    private readonly Dictionary<(int First, int Second), int> kerning = [];
    private readonly Dictionary<int, int> advances = [];
    private readonly int ascent;
    private readonly int descent;
    private readonly int lineGap;
    private readonly float unitsPerPixel;

    // One font serves every world of the process (parallel test hosts too), so its caches and its atlas
    // change under this lock; on the game's single thread it is never contended.
    internal readonly object Sync = new();

    private Font(MemoryMappedFile file, int faceIndex, string name)
    {
        this.file = file;
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        try
        {
            byte* bytes = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref bytes);
            mapped = true;
            bytes += view.PointerOffset;
            var faces = StbTrueType.stbtt_GetNumberOfFonts(bytes);
            if (faceIndex < 0 || faceIndex >= Math.Max(1, faces))
                throw new ArgumentOutOfRangeException(nameof(faceIndex), $"Font '{name}' has {faces} faces, not face {faceIndex}.");
            var offset = StbTrueType.stbtt_GetFontOffsetForIndex(bytes, faceIndex);
            if (offset < 0 || StbTrueType.stbtt_InitFont(info, bytes, offset) == 0)
                throw new InvalidDataException($"'{name}' is not a TrueType font.");
        }
        catch
        {
            Dispose();
            throw;
        }
        int a, d, g;
        StbTrueType.stbtt_GetFontVMetrics(info, &a, &d, &g);
        (ascent, descent, lineGap) = (a, d, g);
        unitsPerPixel = 1f / StbTrueType.stbtt_ScaleForPixelHeight(info, 1f);
        Name = name;
        Atlas = new GlyphAtlas(this);
    }

    public string Name { get; }

    /// <summary>The textures holding the glyphs drawn so far; new glyphs are added as texts need them.</summary>
    public GlyphAtlas Atlas { get; }

    public static Font Load(string path, int faceIndex = 0)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"Font file '{path}' was not found.", path);
        if (new FileInfo(path).Length == 0)
            throw new InvalidDataException($"'{Path.GetFileName(path)}' is not a TrueType font.");
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        return new Font(file, faceIndex, Path.GetFileName(path));
    }

    /// <summary>The font shipped with the program (Latin, digits and CJK), from the folder beside the executable.</summary>
    public static Font LoadBundled() => Load(Path.Combine(AppContext.BaseDirectory, "Fonts", BundledFileName));

    /// <summary>Scale from font units to pixels for a font size given as the pixel height from ascent to descent.</summary>
    public float ScaleFor(int pixelSize) => pixelSize / unitsPerPixel;

    public FontMetrics GetMetrics(int pixelSize)
    {
        var scale = ScaleFor(pixelSize);
        return new FontMetrics(ascent * scale, descent * scale, lineGap * scale);
    }

    public bool HasGlyph(int codepoint) => StbTrueType.stbtt_FindGlyphIndex(info, codepoint) != 0;

    public float GetAdvance(int codepoint, int pixelSize)
    {
        int units;
        lock (Sync)
        {
            if (!advances.TryGetValue(codepoint, out units))
            {
                int advance, bearing;
                StbTrueType.stbtt_GetCodepointHMetrics(info, codepoint, &advance, &bearing);
                advances[codepoint] = units = advance;
            }
        }
        return units * ScaleFor(pixelSize);
    }

    public float GetKerning(int first, int second, int pixelSize)
    {
        int units;
        lock (Sync)
        {
            if (!kerning.TryGetValue((first, second), out units))
                kerning[(first, second)] = units = StbTrueType.stbtt_GetCodepointKernAdvance(info, first, second);
        }
        return units * ScaleFor(pixelSize);
    }

    /// <summary>Rasterises one glyph as coverage bytes; the box is relative to the pen on the baseline, y down.</summary>
    internal GlyphBitmap Rasterize(int codepoint, int pixelSize)
    {
        var scale = ScaleFor(pixelSize);
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetCodepointBitmapBox(info, codepoint, scale, scale, &x0, &y0, &x1, &y1);
        var width = Math.Max(0, x1 - x0);
        var height = Math.Max(0, y1 - y0);
        var coverage = new byte[width * height];
        if (coverage.Length > 0)
            fixed (byte* output = coverage)
                StbTrueType.stbtt_MakeCodepointBitmap(info, output, width, height, width, scale, scale, codepoint);
        return new GlyphBitmap(x0, y0, width, height, coverage);
    }

    public void Dispose()
    {
        info.Dispose();
        if (mapped)
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        mapped = false;
        view.Dispose();
        file.Dispose();
    }
}

internal readonly record struct GlyphBitmap(int OffsetX, int OffsetY, int Width, int Height, byte[] Coverage);
