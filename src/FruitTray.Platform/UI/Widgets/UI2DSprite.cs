using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.UI;

/// <summary>A widget showing a stand-alone sprite, optionally with a material of its own.</summary>
public sealed class UI2DSprite : UIBasicSprite
{
    public Sprite? Sprite2D { get; set; }

    protected override (Texture Texture, Rect Uv, Vector4 Border)? Source =>
        Sprite2D is { } sprite ? (sprite.Texture, sprite.Uv, Vector4.Zero) : null;
}
