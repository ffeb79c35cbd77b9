using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the main panel, once, at start-up.</summary>
public sealed class MainPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "MainPanel";

    public MainPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
