using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

public enum UISpriteType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: the borders keep their pixel size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only the part up to the fill amount is drawn, cut along the fill direction.</summary>
    Filled,
}

public enum UIFillDirection
{
    Horizontal,
    Vertical,
}

/// <summary>A picture widget: simple, sliced by its borders, or filled up to an amount.</summary>
public abstract class UIBasicSprite : UIWidget
{
    [SerializeField] private float fillAmount = 1f;

    public UISpriteType Type { get; set; }
    public UIFillDirection FillDirection { get; set; }

    /// <summary>Fills from the right (or the top) instead of the left (or the bottom).</summary>
    public bool InvertFill { get; set; }

    /// <summary>How much of the picture a filled sprite shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A material to draw with instead of the default one (a named shader's effect).</summary>
    public Material? Material { get; set; }

    /// <summary>The picture: its texture, the part shown (texture coordinates, v = 0 at the top row) and the
    /// borders in pixels (left, bottom, right, top); null when there is nothing to draw.</summary>
    protected abstract (Texture Texture, Rect Uv, Vector4 Border)? Source { get; }

    /// <summary>The size of the part shown, in pixels.</summary>
    public Vector2 SourcePixelSize => Source is { } source
        ? new Vector2(MathF.Round(source.Uv.Width * source.Texture.Width), MathF.Round(source.Uv.Height * source.Texture.Height))
        : Vector2.Zero;

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Source is not { } source)
        {
            return;
        }
        var size = SourcePixelSize;
        if (Type == UISpriteType.Sliced)
        {
            SetSize(Math.Max(Width, (int)(source.Border.X + source.Border.Z)), Math.Max(Height, (int)(source.Border.Y + source.Border.W)));
        }
        else
        {
            SetSize((int)size.X, (int)size.Y);
        }
    }

    public override void Draw(DrawList drawList, Color drawColor)
    {
        if (Source is not { } source)
        {
            return;
        }
        var matrix = Transform.LocalToWorldMatrix;
        var rect = LocalRect;
        switch (Type)
        {
            case UISpriteType.Sliced when source.Border != Vector4.Zero:
                DrawSliced(drawList, source.Texture, source.Uv, source.Border, matrix, rect, drawColor);
                break;
            case UISpriteType.Filled:
                DrawFilled(drawList, source.Texture, source.Uv, matrix, rect, drawColor);
                break;
            default:
                drawList.DrawQuad(source.Texture, matrix, rect, source.Uv, drawColor, Material);
                break;
        }
    }

    private void DrawFilled(DrawList drawList, Texture texture, Rect uv, Matrix4x4 matrix, Rect rect, Color drawColor)
    {
        if (fillAmount <= 0f)
        {
            return;
        }
        var (from, to) = InvertFill ? (1f - fillAmount, 1f) : (0f, fillAmount);
        if (FillDirection == UIFillDirection.Horizontal)
        {
            var part = new Rect(rect.X + rect.Width * from, rect.Y, rect.Width * (to - from), rect.Height);
            DrawPart(drawList, texture, uv, matrix, part, from, to, 0f, 1f, drawColor);
        }
        else
        {
            var part = new Rect(rect.X, rect.Y + rect.Height * from, rect.Width, rect.Height * (to - from));
            DrawPart(drawList, texture, uv, matrix, part, 0f, 1f, from, to, drawColor);
        }
    }

    private void DrawSliced(DrawList drawList, Texture texture, Rect uv, Vector4 border, Matrix4x4 matrix, Rect rect, Color drawColor)
    {
        var pixelWidth = uv.Width * texture.Width;
        var pixelHeight = uv.Height * texture.Height;
        // Borders wider than the rectangle shrink in proportion so the parts never overlap.
        var shrinkX = Math.Min(1f, rect.Width / Math.Max(1f, border.X + border.Z));
        var shrinkY = Math.Min(1f, rect.Height / Math.Max(1f, border.Y + border.W));
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.X * shrinkX, rect.XMax - border.Z * shrinkX, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Y * shrinkY, rect.YMax - border.W * shrinkY, rect.YMax];
        ReadOnlySpan<float> us = [0f, border.X / pixelWidth, 1f - border.Z / pixelWidth, 1f];
        ReadOnlySpan<float> vs = [0f, border.Y / pixelHeight, 1f - border.W / pixelHeight, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                if (part.Width > 0f && part.Height > 0f)
                {
                    DrawPart(drawList, texture, uv, matrix, part, us[column], us[column + 1], vs[row], vs[row + 1], drawColor);
                }
            }
        }
    }

    /// <summary>Draws a part of the rectangle with the part of the picture between the fractions given
    /// (x from the left, y from the bottom).</summary>
    private void DrawPart(DrawList drawList, Texture texture, Rect uv, Matrix4x4 matrix, Rect part,
        float x0, float x1, float y0, float y1, Color drawColor)
    {
        var partUv = new Rect(uv.X + x0 * uv.Width, uv.Y + (1f - y1) * uv.Height, (x1 - x0) * uv.Width, (y1 - y0) * uv.Height);
        drawList.DrawQuad(texture, matrix, part, partUv, drawColor, Material);
    }
}
