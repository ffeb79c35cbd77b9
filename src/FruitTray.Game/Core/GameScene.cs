using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Core;

/// <summary>
/// The game's scene: an authored template whose top nodes become the world's root objects, in their order.
/// The object with <see cref="GameApp"/> comes last, so the engine finds the others when it is built.
/// </summary>
public static class GameScene
{
    /// <summary>The packaged resource of the main scene.</summary>
    public const string MAIN_SCENE = "Scenes/Main";

    /// <summary>Registers the components that scenes name.</summary>
    public static void registerComponents()
    {
        TemplateComponents.Register<GameApp>();
        TemplateComponents.Register<StartScreen>();
        TemplateComponents.Register<FruitTrayConfig>();
        TemplateComponents.Register<ZRSdkCallback>();
        TrayTemplateComponents.register();
    }

    /// <summary>Makes the scene's objects in the current world; the game starts from them. Throws when the scene cannot be read.</summary>
    public static void load(string sceneResource = MAIN_SCENE)
    {
        registerComponents();
        TrayLayers.define(SceneGraph.Current.Layers);
        var text = PackagedResources.LoadText(sceneResource)
            ?? throw new FileNotFoundException($"the package has no scene {sceneResource}", sceneResource);
        var scene = new Template(sceneResource, TemplateNode.Parse(text), noAssets);
        foreach (var top in scene.Prototype.Transform.ToList())
        {
            EngineObject.Instantiate(top.GameObject).Name = top.GameObject.Name;
        }
    }

    // Scenes name assets by path in their components' own fields and load them once the engine runs.
    private static object? noAssets(string path)
    {
        Log.Error("a scene cannot refer to the asset " + path + " before the engine runs");
        return null;
    }
}
