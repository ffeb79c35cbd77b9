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
        using var prepared = prepare(sceneResource);
        return load(prepared);
    }

    /// <summary>
    /// Reads the scene's template and bundle list for <see cref="load(PreparedScene)"/>. <paramref name="ahead"/>
    /// does it on a worker thread, which then decodes the pictures that the scene and its first frame show, so that
    /// a host can open its window in the meantime; what goes wrong there is reported by the load as it would be here.
    /// </summary>
    public static PreparedScene prepare(string sceneResource = MAIN_SCENE, bool ahead = false)
    {
        if (!ahead)
        {
            return new PreparedScene(sceneResource, System.Threading.Tasks.Task.FromResult(read(sceneResource, decodesPictures: false)));
        }
        // The worker has no host, so it is given the host's folders.
        var folders = ApplicationFolders.Current;
        return new PreparedScene(sceneResource, System.Threading.Tasks.Task.Run(() =>
        {
            using (ApplicationFolders.Use(folders))
            {
                return read(sceneResource, decodesPictures: true);
            }
        }));
    }

    /// <summary>Makes the prepared scene's objects in the current world, as <see cref="load(string)"/> does.</summary>
    public static bool load(PreparedScene prepared)
    {
        var source = prepared.take();
        registerComponents();
        TrayLayers.define(SceneGraph.Current.Layers);
        var failure = source.failure;
        GameObject? prototype = null;
        if (failure is null)
        {
            try
            {
                prototype = new Template(prepared.resource, source.node!, source.assets!.GetAsset).Prototype;
            }
            catch (Exception exception) when (exception is InvalidDataException or FileNotFoundException)
            {
                failure = exception;
            }
        }
        if (prototype is null)
        {
            var reason = $"the scene {prepared.resource} cannot be built: {failure?.Message}";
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

    // The template and an asset manager of the scene's own (the engine's is made only by GameApp), or what kept
    // them from being read.
    private static SceneSource read(string sceneResource, bool decodesPictures)
    {
        JsonRecords.AddGeneratedContracts(GameRecordContracts.Default);
        try
        {
            var text = PackagedResources.LoadText(sceneResource)
                ?? throw new FileNotFoundException($"the package has no scene {sceneResource}", sceneResource);
            var node = TemplateNode.Parse(text);
            var sceneAssets = new AssetManager();
            var sceneEngine = new GameEngine { fileManager = new VirtualFileManager() };
            sceneEngine.fileManager.Init(sceneEngine);
            sceneAssets.Init(sceneEngine);
            return new SceneSource(node, sceneAssets, decodesPictures ? PicturePrefetch.Start(picturesShownFirst(node, sceneAssets)) : null, null);
        }
        catch (Exception exception) when (exception is InvalidDataException or FileNotFoundException)
        {
            return new SceneSource(null, null, null, exception);
        }
    }

    // The pictures that the scene's fields name (the start screen's), then those that its tray pictures take once
    // the engine is up, in the first frame under the start screen: their bundle files and names.
    private static List<(string BundleFile, string AssetName)> picturesShownFirst(TemplateNode node, AssetManager assets)
    {
        var paths = node.ReferencedAssetPaths().ToList();
        addTrayPictures(node, paths);
        var pictures = new List<(string, string)>(paths.Count);
        foreach (var path in paths)
        {
            if (assets.LocateAsset(path) is { } located)
            {
                pictures.Add(located);
            }
        }
        return pictures;
    }

    private static void addTrayPictures(TemplateNode node, List<string> paths)
    {
        foreach (var component in node.Components)
        {
            if (component.Type != nameof(TrayPicture))
            {
                continue;
            }
            foreach (var (name, value) in component.Fields)
            {
                if (name == nameof(TrayPicture.picture) && value.StringValue is { Length: > 0 } picture && !paths.Contains(picture))
                {
                    paths.Add(picture);
                }
            }
        }
        foreach (var child in node.Children)
        {
            addTrayPictures(child, paths);
        }
    }

    internal sealed record SceneSource(TemplateNode? node, AssetManager? assets, PicturePrefetch? pictures, Exception? failure);

    /// <summary>A scene being read for its building. Disposing waits for its worker and drops the pictures decoded
    /// ahead that nothing took; a failure of the worker that no load was told of is logged then.</summary>
    public sealed class PreparedScene : IDisposable
    {
        internal readonly string resource;
        private System.Threading.Tasks.Task<SceneSource>? reading;
        private PicturePrefetch? pictures;

        internal PreparedScene(string resource, System.Threading.Tasks.Task<SceneSource> reading)
        {
            this.resource = resource;
            this.reading = reading;
        }

        // Waits for the reading, once; what broke the worker is thrown here, on the host's thread. Only the
        // pictures are kept afterwards, for the disposal.
        internal SceneSource take()
        {
            var unread = reading ?? throw new InvalidOperationException($"the scene {resource} was taken already");
            reading = null;
            var source = unread.GetAwaiter().GetResult();
            pictures = source.pictures;
            return source;
        }

        public void Dispose()
        {
            if (reading is { } unread)
            {
                ((IAsyncResult)unread).AsyncWaitHandle.WaitOne();
                reading = null;
                if (unread.IsFaulted)
                {
                    Log.Error($"the scene {resource} could not be read", unread.Exception.InnerException);
                    return;
                }
                pictures = unread.Result.pictures;
            }
            pictures?.Dispose();
            pictures = null;
        }
    }
}
