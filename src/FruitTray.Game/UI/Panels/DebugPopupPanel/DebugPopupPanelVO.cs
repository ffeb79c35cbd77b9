using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the debug popup.</summary>
public sealed class DebugPopupPanelVO : BasePanelVO
{
    public DebugPopupPanelVO() => initPanel(DebugPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_DebugPopupPanel_DebugPopupPanel);
}
