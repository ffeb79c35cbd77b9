using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of the nested-list popup. It names no view template and no assets, so the panel manager cannot open it.</summary>
public sealed class DoubleListPopupPanelVO : BasePanelVO
{
    public DoubleListPopupPanelVO()
    {
        initPanel("DoubleListPopupPanel", "");
        prefabNames = [];
    }
}
