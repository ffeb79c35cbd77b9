/*
 * Names the cash-out popup for the class registry and takes its extra asset paths from the
 * inherited panelAtlasPaths.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the cash-out popup.</summary>
public sealed class NewWithdrawPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "NewWithdrawPopupPanel";

    public NewWithdrawPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
