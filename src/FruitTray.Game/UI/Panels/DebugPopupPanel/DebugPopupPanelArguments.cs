using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the debug popup.</summary>
public sealed class DebugPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "DebugPopupPanel";

    /// <summary>The joined debug lines at the time of the request; the popup reads the current ones through its proxy.</summary>
    public string debugInfo = "";

    public DebugPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
