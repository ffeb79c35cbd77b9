/*
 * Carries the request to open the prize record popup: the constructor sets the panel name that the
 * registry entry also uses, and no further options are added.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the prize record popup.</summary>
public sealed class WatermelonRewardRecordPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "WatermelonRewardRecordPopupPanel";

    public WatermelonRewardRecordPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
