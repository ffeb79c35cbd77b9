using System.Numerics;
using System.Text;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Text;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is laid out: the pixel size, the width at which lines wrap (0 for no wrapping), the
/// alignment of lines within the block and extra space between lines.</summary>
public readonly record struct TextStyle(int FontSize, float MaxWidth = 0f, TextAlignment Alignment = TextAlignment.Left,
    float LineSpacing = 0f);

/// <summary>A stretch of text in one colour.</summary>
public readonly record struct TextSpan(string Text, Color Color);

/// <summary>A glyph placed in a laid-out text: its top-left corner in the block (pixels, y down) and its colour.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color Color);

/// <summary>A laid-out text: glyphs positioned in a block whose top-left corner is the origin (y down).</summary>
public sealed class TextRun(IReadOnlyList<PlacedGlyph> glyphs, IReadOnlyList<float> lineWidths, float lineHeight, Vector2 size)
{
    public IReadOnlyList<PlacedGlyph> Glyphs { get; } = glyphs;
    public IReadOnlyList<float> LineWidths { get; } = lineWidths;
    public int LineCount => LineWidths.Count;
    public float LineHeight { get; } = lineHeight;

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Size { get; } = size;
}

/// <summary>Lays texts out line by line. Lines break at '\n', and, when a maximum width is set, after spaces and
/// between CJK characters; a word longer than the width breaks between letters.</summary>
public static class TextLayout
{
    public static TextRun Layout(Font font, string text, TextStyle style, Color color) =>
        Layout(font, [new TextSpan(text, color)], style);

    public static Vector2 Measure(Font font, string text, TextStyle style) =>
        Layout(font, [new TextSpan(text, Color.White)], style).Size;

    public static TextRun Layout(Font font, IReadOnlyList<TextSpan> spans, TextStyle style)
    {
        if (style.FontSize <= 0)
            throw new ArgumentOutOfRangeException(nameof(style), $"Font size must be positive, not {style.FontSize}.");
        var size = style.FontSize;
        var characters = new List<(int Codepoint, Color Color)>();
        foreach (var span in spans)
            foreach (var rune in span.Text.EnumerateRunes())
                if (rune.Value != '\r')
                    characters.Add((rune.Value, span.Color));

        var lines = BreakLines(font, characters, size, style.MaxWidth);
        var metrics = font.GetMetrics(size);
        var lineHeight = metrics.LineHeight + style.LineSpacing;
        var widths = lines.Select(line => LineWidth(font, characters, line, size)).ToList();
        var blockWidth = widths.Count == 0 ? 0f : widths.Max();
        var placed = new List<PlacedGlyph>(characters.Count);
        for (var l = 0; l < lines.Count; l++)
        {
            var x = style.Alignment switch
            {
                TextAlignment.Center => (blockWidth - widths[l]) * 0.5f,
                TextAlignment.Right => blockWidth - widths[l],
                _ => 0f,
            };
            var baseline = l * lineHeight + metrics.Ascent;
            var previous = -1;
            for (var i = lines[l].Start; i < lines[l].End; i++)
            {
                var (codepoint, color) = characters[i];
                if (previous >= 0)
                    x += font.GetKerning(previous, codepoint, size);
                var glyph = font.Atlas.GetGlyph(codepoint, size);
                if (glyph.Width > 0)
                    placed.Add(new PlacedGlyph(glyph, new Vector2(MathF.Round(x + glyph.OffsetX), MathF.Round(baseline + glyph.OffsetY)), color));
                x += glyph.Advance;
                previous = codepoint;
            }
        }
        var height = lines.Count == 0 ? 0f : lines.Count * metrics.LineHeight + (lines.Count - 1) * style.LineSpacing;
        return new TextRun(placed, widths, lineHeight, new Vector2(blockWidth, height));
    }

    private readonly record struct Line(int Start, int End);

    private static List<Line> BreakLines(Font font, List<(int Codepoint, Color Color)> characters, int size, float maxWidth)
    {
        var lines = new List<Line>();
        var start = 0;
        var width = 0f;
        var lastBreak = -1; // index after which the line may end
        for (var i = 0; i < characters.Count; i++)
        {
            var codepoint = characters[i].Codepoint;
            if (codepoint == '\n')
            {
                lines.Add(new Line(start, i));
                start = i + 1;
                width = 0f;
                lastBreak = -1;
                continue;
            }
            var advance = font.GetAdvance(codepoint, size) + (i > start ? font.GetKerning(characters[i - 1].Codepoint, codepoint, size) : 0f);
            if (maxWidth > 0f && i > start && codepoint != ' ' && width + advance > maxWidth)
            {
                if (IsCjk(codepoint))
                    lastBreak = i - 1;
                var end = lastBreak >= start ? lastBreak + 1 : i;
                lines.Add(new Line(start, TrimEnd(characters, start, end)));
                start = SkipSpaces(characters, end);
                lastBreak = -1;
                // The characters between the break and this one open the next line; this one is looked at again.
                width = LineWidth(font, characters, new Line(start, i), size);
                i--;
                continue;
            }
            width += advance;
            if (codepoint == ' ' || IsCjk(codepoint))
                lastBreak = i;
        }
        lines.Add(new Line(start, TrimEnd(characters, start, characters.Count)));
        return lines;
    }

    private static int TrimEnd(List<(int Codepoint, Color Color)> characters, int start, int end)
    {
        while (end > start && characters[end - 1].Codepoint == ' ')
            end--;
        return end;
    }

    private static int SkipSpaces(List<(int Codepoint, Color Color)> characters, int index)
    {
        while (index < characters.Count && characters[index].Codepoint == ' ')
            index++;
        return index;
    }

    private static float LineWidth(Font font, List<(int Codepoint, Color Color)> characters, Line line, int size)
    {
        var width = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            if (i > line.Start)
                width += font.GetKerning(characters[i - 1].Codepoint, characters[i].Codepoint, size);
            width += font.GetAdvance(characters[i].Codepoint, size);
        }
        return width;
    }

    /// <summary>Ideographs, kana, hangul and full-width forms may break anywhere.</summary>
    private static bool IsCjk(int codepoint) =>
        codepoint is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x2FA1F;
}
