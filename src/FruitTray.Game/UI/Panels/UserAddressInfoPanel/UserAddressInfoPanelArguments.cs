/*
 * Carries no data beyond the panel's name and asset paths; the registry and the panel's record use
 * the same PANEL_NAME.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the postal address form.</summary>
public sealed class UserAddressInfoPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "UserAddressInfoPanel";

    public UserAddressInfoPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
