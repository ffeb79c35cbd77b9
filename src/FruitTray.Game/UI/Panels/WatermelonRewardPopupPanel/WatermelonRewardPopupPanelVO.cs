using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the prize-shard popup.</summary>
public sealed class WatermelonRewardPopupPanelVO : BasePanelVO
{
    public WatermelonRewardPopupPanelVO() => initPanel(WatermelonRewardPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_WatermelonRewardPopupPanel_WatermelonRewardPopupPanel);
}
