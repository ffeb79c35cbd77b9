using System.Runtime.CompilerServices;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// Draws a packaged picture on its object at the world scale of the game's pictures (48 pixels per unit), centred.
/// The play scene's templates lay it flat on the tray.
/// </summary>
public class TrayPicture : Behaviour
{
    public const float PIXELS_PER_UNIT = 48f;

    private static readonly ConditionalWeakTable<Texture, Sprite> sprites = [];

    public Texture2D? texture;
    public int sortingOrder;

    protected override void Awake()
    {
        if (texture is null)
        {
            return;
        }
        var renderer = GameObject.GetOrAddComponent<SpriteRenderer>();
        renderer.Sprite = sprites.GetValue(texture, static picture => Sprite.FromTexture(picture, PIXELS_PER_UNIT, picture.Name));
        renderer.SortingOrder = sortingOrder;
    }
}
