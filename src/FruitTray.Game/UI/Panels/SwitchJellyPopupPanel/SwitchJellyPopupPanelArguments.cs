using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the item-skin picker on the skin of <see cref="SwitchJellyPopupPanel.defaultTabSkinId"/>.</summary>
public sealed class SwitchJellyPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "SwitchJellyPopupPanel";

    public SwitchJellyPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
