using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the tray album: a popup with both animations that pauses play.</summary>
public sealed class TraysCollectedPopupPanelVO : BasePanelVO
{
    public TraysCollectedPopupPanelVO() => initPanel("TraysCollectedPopupPanel", GlobalAssetName.g_UI_TraysCollectedPopupPanel_TraysCollectedPopupPanel);
}
