using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the level-up popup.</summary>
public sealed class LevelUpPopupPanelVO : BasePanelVO
{
    public LevelUpPopupPanelVO() => initPanel(LevelUpPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_LevelUpPopupPanel_LevelUpPopupPanel);
}
