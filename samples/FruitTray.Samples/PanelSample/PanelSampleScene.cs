using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Game.Tests.UI.SamplePanel;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Samples.PanelSample;

/// <summary>
/// The panel framework in a window, for window tests: over a backdrop of coloured tiles the sample popup
/// opens through the panel manager at <see cref="OpenFrame"/>, once the window's first slow frames are over
/// (its mask dims the tiles, its main node pops in), and at <see cref="PulseFrame"/> its tab button is
/// clicked and pulses. Game time runs at <see cref="SlowMotion"/>, so that a screenshot a few frames
/// into an animation catches it under way.
/// </summary>
public static class PanelSampleScene
{
    public const int OpenFrame = 30;
    public const int PulseFrame = 200;
    public const float SlowMotion = 0.2f;
    public static readonly Color BackgroundColor = new(40 / 255f, 90 / 255f, 160 / 255f);
    public static readonly Color TileColor = new(240 / 255f, 200 / 255f, 60 / 255f);

    public static SamplePopupPanelVO Build(GameHost host)
    {
        UIComponents.Register();
        UIFrameworkComponents.register();
        host.Clock.TimeScale = SlowMotion;
        var root = UIRoot.Create(GameEngine.UI_ROOT_NAME);
        root.Camera!.ClearFlags = CameraClearFlags.SolidColor;
        root.Camera.BackgroundColor = BackgroundColor;
        var engine = GameEngine.Instance;
        engine.Init(new GameObject("GameApp").AddComponent<SampleBehaviour>(), null);
        var assets = new SampleAssets();
        assets.Init(engine);
        engine.assetManager = assets;
        AddTiles(root, assets);
        SamplePopupPanelClasses.register();

        var arguments = new SamplePopupPanelArguments { title = "面板 Panel" };
        var record = (SamplePopupPanelVO)UIUtil.createPanelVODynamically(arguments.panelName + "VO")!;
        arguments.panelVO = record;
        host.AddSystem(FrameStage.Update, "panel sample", () =>
        {
            if (host.Clock.FrameCount == OpenFrame)
            {
                PanelManager.Instance.showPanel(record, arguments);
            }
            else if (host.Clock.FrameCount == PulseFrame && PanelManager.Instance.getPanel(record.panelName) is SamplePopupPanel view)
            {
                view.btn_tab!.OnClickButton();
            }
        });
        return record;
    }

    /// <summary>Bright tiles behind the popup, so that the mask's dimming shows.</summary>
    private static void AddTiles(UIRoot root, SampleAssets assets)
    {
        var atlas = assets.GetAsset("prefab/Atlas/Common") as UIAtlas;
        var layer = UIObjects.AddChild<UIPanel>(root.GameObject, "Backdrop");
        layer.Depth = -1;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if ((row + column) % 2 != 0)
                {
                    continue;
                }
                var tile = UIObjects.AddChild<UISprite>(layer.GameObject, $"tile_{row}_{column}");
                (tile.Atlas, tile.SpriteName, tile.Type) = (atlas, "white", UISpriteType.Sliced);
                tile.SetSize(360, 480);
                tile.Color = TileColor;
                tile.Transform.LocalPosition = new Vector3((column - 1) * 360f, (1.5f - row) * 480f, 0f);
            }
        }
    }

    private sealed class SampleBehaviour : Behaviour
    {
    }

    /// <summary>The game's packaged assets, and the sample popup's template, which the package does not hold.</summary>
    private sealed class SampleAssets : AssetManager
    {
        private readonly Lazy<Template> template;

        public SampleAssets()
        {
            using var stream = typeof(PanelSampleScene).Assembly.GetManifestResourceStream("SamplePopupPanel.json")!;
            var json = new StreamReader(stream).ReadToEnd();
            template = new(() => new Template(SamplePopupPanelVO.TEMPLATE_PATH, TemplateNode.Parse(json), base.GetAsset));
        }

        public override object? GetAsset(string assetPath) =>
            assetPath == SamplePopupPanelVO.TEMPLATE_PATH ? template.Value : base.GetAsset(assetPath);

        public override bool HasAsset(string assetPath) => assetPath == SamplePopupPanelVO.TEMPLATE_PATH || base.HasAsset(assetPath);

        public override bool IsAssetLoaded(string assetPath) => assetPath == SamplePopupPanelVO.TEMPLATE_PATH || base.IsAssetLoaded(assetPath);
    }
}
