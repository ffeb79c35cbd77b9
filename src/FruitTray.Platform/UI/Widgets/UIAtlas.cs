using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.UI;

/// <summary>Where one sprite lies on its atlas page (pixels from the top-left corner) and how wide the borders
/// are that stay unscaled when it is drawn sliced.</summary>
public sealed record UISpriteData(string Name, int X, int Y, int Width, int Height,
    int BorderLeft = 0, int BorderBottom = 0, int BorderRight = 0, int BorderTop = 0)
{
    public bool HasBorder => (BorderLeft | BorderBottom | BorderRight | BorderTop) != 0;
}

/// <summary>An atlas for atlas sprites: one texture page and its sprites by name, with their borders.</summary>
public sealed class UIAtlas(string name, Texture texture)
{
    private readonly Dictionary<string, UISpriteData> sprites = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public IEnumerable<string> SpriteNames => sprites.Keys;

    /// <summary>An atlas from the packer's description of its page.</summary>
    public static UIAtlas FromDescriptor(string name, Texture page, AtlasDescriptor descriptor)
    {
        var atlas = new UIAtlas(name, page);
        foreach (var sprite in descriptor.sprites)
        {
            atlas.Add(new UISpriteData(sprite.name, sprite.x, sprite.y, sprite.width, sprite.height,
                sprite.borderLeft, sprite.borderBottom, sprite.borderRight, sprite.borderTop));
        }
        return atlas;
    }

    public void Add(UISpriteData sprite)
    {
        if (sprite.X < 0 || sprite.Y < 0 || sprite.Width <= 0 || sprite.Height <= 0
            || sprite.X + sprite.Width > Texture.Width || sprite.Y + sprite.Height > Texture.Height)
        {
            throw new ArgumentException($"Sprite \"{sprite.Name}\" ({sprite.X}, {sprite.Y}, {sprite.Width}x{sprite.Height}) does not lie on the {Texture.Width}x{Texture.Height} page of atlas \"{Name}\".", nameof(sprite));
        }
        sprites[sprite.Name] = sprite;
    }

    public UISpriteData? GetSprite(string spriteName) => sprites.GetValueOrDefault(spriteName);
}
