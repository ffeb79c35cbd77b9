using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the reward popup.</summary>
public sealed class RewardPopupPanelVO : BasePanelVO
{
    public RewardPopupPanelVO() => initPanel(RewardPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_RewardPopupPanel_RewardPopupPanel);
}
