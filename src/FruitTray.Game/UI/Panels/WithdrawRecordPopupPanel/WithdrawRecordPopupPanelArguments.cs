/*
 * Carries the request to open the withdrawal records popup; its constructor sets the panel name
 * that the registry entry also uses.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the withdrawal records popup.</summary>
public sealed class WithdrawRecordPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "WithdrawRecordPopupPanel";

    public WithdrawRecordPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
