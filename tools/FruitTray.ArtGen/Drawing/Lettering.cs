namespace FruitTray.ArtGen.Drawing;

/// <summary>Outlined display text (numbers on items, badges and buttons), centred on a point.</summary>
public static class Lettering
{
    public static TextRenderer? Font { get; set; }

    /// <summary>
    /// Draws the text so that its ink fits the box, with a coloured outline and a small drop shadow.
    /// The pixel height is the height of capitals; the text shrinks to fit the width.
    /// </summary>
    public static void Draw(Canvas canvas, string text, float cx, float cy, float capHeight, float maxWidth,
        Rgba fill, Rgba outline, float outlineWidth, Rgba? shadow = null)
    {
        var font = Font ?? throw new InvalidOperationException("Lettering.Font is not loaded");
        var pixelHeight = capHeight / 0.73f;
        var width = font.Measure(text, pixelHeight);
        if (width > maxWidth)
        {
            pixelHeight *= maxWidth / width;
        }

        var mask = font.Render(text, pixelHeight);
        var radius = Math.Max(0, (int)MathF.Round(outlineWidth));
        var x = (int)MathF.Round(cx - mask.Width * 0.5f);
        var y = (int)MathF.Round(cy - mask.Height * 0.5f);
        if (radius > 0)
        {
            var outer = mask.Dilate(radius);
            if (shadow is { } shadowColour)
            {
                var drop = Math.Max(1, radius / 2 + 1);
                canvas.FillMask(outer, x - radius, y - radius + drop, shadowColour);
            }

            canvas.FillMask(outer, x - radius, y - radius, outline);
        }

        canvas.FillMask(mask, x, y, fill);
    }
}
