using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the SingleTrayPopupPanel: a popup with both animations that pauses play.</summary>
public sealed class SingleTrayPopupPanelVO : BasePanelVO
{
    public SingleTrayPopupPanelVO() => initPanel("SingleTrayPopupPanel", GlobalAssetName.g_UI_SingleTrayPopupPanel_SingleTrayPopupPanel);
}
