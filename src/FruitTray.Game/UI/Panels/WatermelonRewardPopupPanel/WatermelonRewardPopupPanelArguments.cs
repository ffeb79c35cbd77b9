using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the WatermelonRewardPopupPanel.</summary>
public sealed class WatermelonRewardPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "WatermelonRewardPopupPanel";

    public WatermelonRewardPopupPanelArguments() => panelName = PANEL_NAME;
}
