using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the prize record popup.</summary>
public sealed class WatermelonRewardRecordPopupPanelVO : BasePanelVO
{
    public WatermelonRewardRecordPopupPanelVO() => initPanel(WatermelonRewardRecordPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_WatermelonRewardRecordPopupPanel_WatermelonRewardRecordPopupPanel);
}
