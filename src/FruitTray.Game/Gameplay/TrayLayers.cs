using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The physics layers of the play scene, named in the world's layer table before the scene is made.</summary>
public static class TrayLayers
{
    public const string rotated_scene = "rotated_scene";
    public const string non_rotated_scene = "non_rotated_scene";
    public const string hero_element = "hero_element";
    public const string enemy_element = "enemy_element";
    public const string ring = "ring";

    /// <summary>Names the tray's layers 8 to 12; the fixed layers (0 "Default", 5 "UI") stay as they are.</summary>
    public static void define(LayerTable layers)
    {
        layers.Define(8, rotated_scene);
        layers.Define(9, non_rotated_scene);
        layers.Define(10, hero_element);
        layers.Define(11, enemy_element);
        layers.Define(12, ring);
    }
}
