/*
 * Requests the tray album by the same panel name that its class registration uses, and adds the
 * panel's atlas paths.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the tray album.</summary>
public sealed class TraysCollectedPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "TraysCollectedPopupPanel";

    public TraysCollectedPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
