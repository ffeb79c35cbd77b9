using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Would open the clearance popup; no flow of the game builds one.</summary>
public sealed class ClearancePopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "ClearancePopupPanel";

    public ClearancePopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
