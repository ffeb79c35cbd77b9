using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the item-skin picker: a popup with both animations that pauses play.</summary>
public sealed class SwitchJellyPopupPanelVO : BasePanelVO
{
    public SwitchJellyPopupPanelVO() => initPanel("SwitchJellyPopupPanel", GlobalAssetName.g_UI_SwitchJellyPopupPanel_SwitchJellyPopupPanel);
}
