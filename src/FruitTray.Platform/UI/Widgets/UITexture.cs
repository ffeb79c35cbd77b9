using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.UI;

/// <summary>A widget showing a texture, a render texture included (a camera's picture of another layer).</summary>
public sealed class UITexture : UIBasicSprite
{
    public Texture? MainTexture { get; set; }

    /// <summary>The part of the texture shown, in texture coordinates (v = 0 at the top row).</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The borders in pixels (left, bottom, right, top) that keep their size when drawn sliced.</summary>
    public Vector4 Border { get; set; }

    protected override (Texture Texture, Rect Uv, Vector4 Border)? Source =>
        MainTexture is { IsDisposed: false } texture ? (texture, UvRect, Border) : null;
}
