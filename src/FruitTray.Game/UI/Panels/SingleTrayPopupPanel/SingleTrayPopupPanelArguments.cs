using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the SingleTrayPopupPanel on one tray.</summary>
public sealed class SingleTrayPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "SingleTrayPopupPanel";

    public int traySkinId;
    public int traySn;

    public SingleTrayPopupPanelArguments() => panelName = PANEL_NAME;
}
