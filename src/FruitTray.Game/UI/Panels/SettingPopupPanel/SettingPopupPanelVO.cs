using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the settings popup.</summary>
public sealed class SettingPopupPanelVO : BasePanelVO
{
    public SettingPopupPanelVO() => initPanel(SettingPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_SettingPopupPanel_SettingPopupPanel);
}
