using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the DebugPopupPanel.</summary>
public sealed class DebugPopupPanelVO : BasePanelVO
{
    public DebugPopupPanelVO()
    {
        initPanel("DebugPopupPanel", GlobalAssetName.g_UI_DebugPopupPanel_DebugPopupPanel);
    }
}
