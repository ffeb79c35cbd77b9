using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the LevelUpPopupPanel.</summary>
public sealed class LevelUpPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "LevelUpPopupPanel";

    public LevelUpPopupPanelArguments() => panelName = PANEL_NAME;
}
