using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

/// <summary>
/// The game's scene: an authored template whose top nodes become the world's root objects, in their order.
/// The object with <see cref="GameApp"/> comes last, so the engine finds the others when it is built. The
/// assets the scene names are read from the packaged bundles by an asset manager of the scene's own, since
/// the engine's is made only by <see cref="GameApp"/>.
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
        TemplateComponents.Register<Camera>();
        TemplateComponents.Register<UIRoot>();
        TemplateComponents.Register<UIPanel>();
        TemplateComponents.Register<UITexture>();
        TemplateComponents.Register<UILabel>();
        TemplateComponents.Register<FrameRate>();
        TemplateComponents.Register<PaoMaDeng>();
        TrayTemplateComponents.register();
        UIComponents.Register();
        UIFrameworkComponents.register();
        UIHelperClasses.register();
        FailPopupPanelClasses.register();
        TutorialPopupPanelClasses.register();
        LevelUpPanelClasses.register();
        SingleTrayPopupPanelClasses.register();
        TraysCollectedPopupPanelClasses.register();
        SwitchJellyPopupPanelClasses.register();
        DoubleListPopupPanelClasses.register();
        MainPanelClasses.register();
        NewWithdrawPopupPanelClasses.register();
        BindWechatPopupPanelClasses.register();
        WithdrawRecordPopupPanelClasses.register();
        WatermelonRewardPopupPanelClasses.register();
        WatermelonRewardRecordPopupPanelClasses.register();
        UserAddressInfoPanelClasses.register();
        RedPacketPopupPanelClasses.register();
        SettingPopupPanelClasses.register();
        DebugPopupPanelClasses.register();
        PiggyBankPopupPanelClasses.register();
    }

    /// <summary>
    /// Makes the scene's objects in the current world; the game starts from them. A scene that is missing or
    /// cannot be built makes nothing: it is logged, the host is told that the game cannot run, and the answer is false.
    /// </summary>
    public static bool load(string sceneResource = MAIN_SCENE)
    {
        JsonRecords.AddGeneratedContracts(GameRecordContracts.Default);
        registerComponents();
        TrayLayers.define(SceneGraph.Current.Layers);
        GameObject prototype;
        try
        {
            var text = PackagedResources.LoadText(sceneResource)
                ?? throw new FileNotFoundException($"the package has no scene {sceneResource}", sceneResource);
            var sceneAssets = new AssetManager();
            var sceneEngine = new GameEngine { fileManager = new VirtualFileManager() };
            sceneEngine.fileManager.Init(sceneEngine);
            sceneAssets.Init(sceneEngine);
            prototype = new Template(sceneResource, TemplateNode.Parse(text), sceneAssets.GetAsset).Prototype;
        }
        catch (Exception exception) when (exception is InvalidDataException or FileNotFoundException)
        {
            var reason = $"the scene {sceneResource} cannot be built: {exception.Message}";
            Log.Error("The game cannot start: " + reason);
            Application.Fail(reason);
            return false;
        }
        foreach (var top in prototype.Transform.ToList())
        {
            EngineObject.Instantiate(top.GameObject).Name = top.GameObject.Name;
        }
        return true;
    }
}
