using System.Runtime.CompilerServices;
using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// Draws a packaged picture on its object at the world scale of the game's pictures (48 pixels per unit),
/// centred; the play scene and the item templates lay it flat on the tray. The main scene is made before the
/// engine can load assets, so the picture is taken by path as soon as the engine gives it.
/// </summary>
public class TrayPicture : Behaviour
{
    public const float PIXELS_PER_UNIT = 48f;

    private static readonly ConditionalWeakTable<Texture, Sprite> sprites = [];

    public string picture = "";
    public int sortingOrder;

    protected override void Awake() => tryShow();

    protected override void Update() => tryShow();

    private void tryShow()
    {
        if (GameEngine.Instance.assetManager is null)
        {
            return;
        }
        Enabled = false;
        if (UIAssetsManager.Instance.getAsset(picture) is not Texture texture)
        {
            return;
        }
        var renderer = GameObject.GetOrAddComponent<SpriteRenderer>();
        renderer.Sprite = sprites.GetValue(texture, static shown => Sprite.FromTexture(shown, PIXELS_PER_UNIT, shown.Name));
        renderer.SortingOrder = sortingOrder;
    }
}
