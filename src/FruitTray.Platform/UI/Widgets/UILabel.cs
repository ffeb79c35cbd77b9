using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.UI;

/// <summary>How a label's size follows its text.</summary>
public enum UILabelOverflow
{
    /// <summary>The label is as wide and as tall as its text on one line per line break.</summary>
    ResizeFreely,

    /// <summary>The width stays; the text wraps at it and the height follows.</summary>
    ResizeHeight,

    /// <summary>Width and height stay; the text wraps at the width and lines below the height are cut.</summary>
    ClampContent,
}

public enum UILabelEffect
{
    None,
    Shadow,

    /// <summary>The text drawn in the effect colour eight times around itself, then on top.</summary>
    Outline8,
}

/// <summary>
/// A text widget. Texts may carry colour markup (<see cref="UIMarkup"/>). Its layout comes from the managed
/// text layout, so its measured size is the same headless as in the window; one UI unit is one pixel of the
/// font size.
/// </summary>
public sealed class UILabel : UIWidget
{
    [SerializeField] private string text = "";
    [SerializeField] private int fontSize = 30;
    [SerializeField] private UILabelOverflow overflow;
    [SerializeField] private TextAlignment alignment;
    [SerializeField] private bool supportEncoding = true;
    [SerializeField] private int spacingY;
    [SerializeField] private Font? font;
    private TextRun? run;
    private TextRun? effectRun;
    private Color runColor;
    private bool dirty = true;

    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    public int FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A font size is positive."));
    }

    public UILabelOverflow Overflow
    {
        get => overflow;
        set => Change(ref overflow, value);
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set => Change(ref alignment, value);
    }

    /// <summary>Whether colour markup is read; when off, brackets are plain text.</summary>
    public bool SupportEncoding
    {
        get => supportEncoding;
        set => Change(ref supportEncoding, value);
    }

    /// <summary>Extra units between lines.</summary>
    public int SpacingY
    {
        get => spacingY;
        set => Change(ref spacingY, value);
    }

    public Font Font
    {
        get => font ?? UIFonts.Default;
        set => Change(ref font, value);
    }

    public UILabelEffect Effect { get; set; }
    public Color EffectColor { get; set; } = Color.Black;
    public Vector2 EffectDistance { get; set; } = new(1f, 1f);

    /// <summary>The size of the laid-out text (it may be smaller than the label when the label is wider).</summary>
    public Vector2 PrintedSize
    {
        get
        {
            UpdateLayout();
            return run!.Size;
        }
    }

    public int LineCount
    {
        get
        {
            UpdateLayout();
            return run!.LineCount;
        }
    }

    /// <summary>The text with its colour markup removed.</summary>
    public string PlainText => supportEncoding ? UIMarkup.Strip(text) : text;

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        dirty = true;
        UpdateLayout();
    }

    protected override void UpdateLayout()
    {
        var color = Color with { A = 1f };
        if (!dirty && run is not null && runColor == color)
        {
            return;
        }
        dirty = false;
        runColor = color;
        var maxWidth = overflow == UILabelOverflow.ResizeFreely ? 0f : StoredWidth;
        var style = new TextStyle(fontSize, maxWidth, alignment, spacingY);
        // Glyphs carry their own colours (the label's, or the markup's); the alpha is applied when drawn.
        var spans = supportEncoding ? UIMarkup.Parse(text, color) : [new TextSpan(text, color)];
        var laidOut = TextLayout.Layout(Font, spans, style);
        if (overflow == UILabelOverflow.ClampContent && laidOut.LineCount > 1 && laidOut.Size.Y > StoredHeight)
        {
            laidOut = ClampLines(laidOut, StoredHeight);
        }
        run = laidOut;
        effectRun = null;
        switch (overflow)
        {
            case UILabelOverflow.ResizeFreely:
                StoreSize((int)MathF.Ceiling(laidOut.Size.X), (int)MathF.Ceiling(laidOut.Size.Y));
                break;
            case UILabelOverflow.ResizeHeight:
                StoreSize(StoredWidth, (int)MathF.Ceiling(laidOut.Size.Y));
                break;
        }
    }

    protected override void OnSizeChanged() => dirty = true;

    public override void Draw(DrawList drawList, Color drawColor)
    {
        UpdateLayout();
        var laidOut = run!;
        if (laidOut.Glyphs.Count == 0)
        {
            return;
        }
        var rect = LocalRect;
        var x = alignment switch
        {
            TextAlignment.Center => rect.X + (rect.Width - laidOut.Size.X) * 0.5f,
            TextAlignment.Right => rect.XMax - laidOut.Size.X,
            _ => rect.X,
        };
        // The block sits at the top of the rectangle, or centred in it when the rectangle is taller.
        var top = rect.YMax - Math.Max(0f, (rect.Height - laidOut.Size.Y) * 0.5f);
        var origin = new Vector3(MathF.Round(x), MathF.Round(top), 0f);
        var matrix = Transform.LocalToWorldMatrix;
        if (Effect != UILabelEffect.None)
        {
            var effectTint = EffectColor with { A = EffectColor.A * drawColor.A };
            effectRun ??= Recolored(laidOut);
            Span<Vector2> offsets = stackalloc Vector2[8];
            drawList.DrawTextCopies(effectRun, Matrix4x4.CreateTranslation(origin) * matrix, offsets[..EffectOffsets(offsets)], effectTint);
        }
        drawList.DrawText(laidOut, Matrix4x4.CreateTranslation(origin) * matrix, Color.White.WithAlpha(drawColor.A));
    }

    /// <summary>Writes where the effect's copies of the text go (one for a shadow, eight round an outline) and
    /// gives their count; a span, so that drawing allocates nothing.</summary>
    private int EffectOffsets(Span<Vector2> offsets)
    {
        var (dx, dy) = (EffectDistance.X, EffectDistance.Y);
        if (Effect == UILabelEffect.Shadow)
        {
            offsets[0] = new Vector2(dx, -dy);
            return 1;
        }
        ReadOnlySpan<Vector2> outline = [new(-dx, dy), new(dx, dy), new(-dx, -dy), new(dx, -dy), new(-dx, 0f), new(dx, 0f), new(0f, dy), new(0f, -dy)];
        outline.CopyTo(offsets);
        return outline.Length;
    }

    /// <summary>The run in plain white, so the effect colour alone tints it.</summary>
    private static TextRun Recolored(TextRun source) =>
        new(source.Glyphs.Select(glyph => glyph with { Color = Color.White.WithAlpha(glyph.Color.A) }).ToList(),
            source.LineWidths, source.LineHeight, source.Size);

    private static TextRun ClampLines(TextRun source, int maxHeight)
    {
        var lines = Math.Max(1, (int)(maxHeight / source.LineHeight));
        var limit = lines * source.LineHeight;
        var glyphs = source.Glyphs.Where(glyph => glyph.Position.Y + glyph.Glyph.Height * 0.5f < limit).ToList();
        var widths = source.LineWidths.Take(lines).ToList();
        return new TextRun(glyphs, widths, source.LineHeight, new Vector2(widths.Count == 0 ? 0f : widths.Max(), Math.Min(source.Size.Y, limit)));
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            dirty = true;
        }
    }
}
