using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of the clearance popup; it names no template, so the popup is never shown.</summary>
public sealed class ClearancePopupPanelVO : BasePanelVO
{
    public ClearancePopupPanelVO()
    {
        panelName = ClearancePopupPanelArguments.PANEL_NAME;
        mediatorName = "ClearancePopupPanelMediator";
        panelProxyName = "ClearancePopupPanelProxy";
        prefabNames = [];
        initIds();
    }
}
