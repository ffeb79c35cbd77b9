using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>A named part of a texture: a rectangle in pixels (from the top-left corner), its pivot (0..1 from
/// the bottom left, as positions count) and how many pixels make one world unit.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect pixelRect, Vector2 pivot, float pixelsPerUnit = 100f, string name = "")
    {
        if (pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "Pixels per unit must be positive.");
        Texture = texture;
        PixelRect = pixelRect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
    }

    /// <summary>The whole texture as one sprite with a centred pivot.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100f, string name = "") =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    public Texture Texture { get; }
    public Rect PixelRect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public string Name { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(PixelRect.Width / PixelsPerUnit, PixelRect.Height / PixelsPerUnit);

    /// <summary>Texture coordinates of the rectangle (v = 0 at the top row).</summary>
    public Rect Uv => new(PixelRect.X / Texture.Width, PixelRect.Y / Texture.Height,
        PixelRect.Width / Texture.Width, PixelRect.Height / Texture.Height);
}

/// <summary>Sprites of one atlas texture, found by name.</summary>
public sealed class SpriteAtlas(string name, Texture texture)
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public IEnumerable<string> SpriteNames => sprites.Keys;

    public Sprite Add(string spriteName, Rect pixelRect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        var sprite = new Sprite(Texture, pixelRect, pivot, pixelsPerUnit, spriteName);
        sprites[spriteName] = sprite;
        return sprite;
    }

    public Sprite? Find(string spriteName) => sprites.GetValueOrDefault(spriteName);
}
