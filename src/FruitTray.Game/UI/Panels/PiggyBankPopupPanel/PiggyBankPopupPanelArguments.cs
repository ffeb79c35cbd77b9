/*
 * Carries no data beyond the panel name, which is also the key the popup's classes are registered
 * under.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the piggy-bank popup.</summary>
public sealed class PiggyBankPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "PiggyBankPopupPanel";

    public PiggyBankPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
