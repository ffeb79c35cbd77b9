using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.UI;

/// <summary>A sprite of an atlas, found by name; sliced sprites use the borders the atlas gives.</summary>
public sealed class UISprite : UIBasicSprite
{
    public UIAtlas? Atlas { get; set; }
    public string SpriteName { get; set; } = "";

    /// <summary>The named sprite of the atlas, or null when either is missing.</summary>
    public UISpriteData? SpriteData => Atlas?.GetSprite(SpriteName);

    protected override (Texture Texture, Rect Uv, Vector4 Border)? Source
    {
        get
        {
            if (Atlas is not { } atlas || atlas.GetSprite(SpriteName) is not { } sprite)
            {
                return null;
            }
            var texture = atlas.Texture;
            var uv = new Rect((float)sprite.X / texture.Width, (float)sprite.Y / texture.Height,
                (float)sprite.Width / texture.Width, (float)sprite.Height / texture.Height);
            return (texture, uv, new Vector4(sprite.BorderLeft, sprite.BorderBottom, sprite.BorderRight, sprite.BorderTop));
        }
    }
}
