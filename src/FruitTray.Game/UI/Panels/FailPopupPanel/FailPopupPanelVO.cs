using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the FailPopupPanel: a popup with both animations that pauses play.</summary>
public sealed class FailPopupPanelVO : BasePanelVO
{
    public FailPopupPanelVO() => initPanel("FailPopupPanel", GlobalAssetName.g_UI_FailPopupPanel_FailPopupPanel);
}
