using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The layer of items shown turning in a popup: only the popup's own camera draws it, into a texture that a
/// UI texture shows. It lies above the tray's layers (8 to 12).
/// </summary>
public static class ShowItemLayer
{
    public const string NAME = "show_item";
    public const int LAYER = 13;

    /// <summary>Side of the texture the item is drawn into, in pixels.</summary>
    public const int TEXTURE_SIZE = 512;

    /// <summary>Names the layer in the world's table when it is not named yet; answers its number.</summary>
    public static int define(LayerTable layers)
    {
        var layer = layers.NameToLayer(NAME);
        if (layer >= 0)
        {
            return layer;
        }
        layers.Define(LAYER, NAME);
        return LAYER;
    }
}
