/*
 * Carries the name under which FailPopupPanelClasses registers the fail popup, and returns
 * panelAtlasPaths as its extra asset paths.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the FailPopupPanel.</summary>
public sealed class FailPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "FailPopupPanel";

    public FailPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
