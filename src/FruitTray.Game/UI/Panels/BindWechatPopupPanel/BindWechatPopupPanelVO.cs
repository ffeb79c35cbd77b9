using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the bind popup.</summary>
public sealed class BindWechatPopupPanelVO : BasePanelVO
{
    public BindWechatPopupPanelVO() => initPanel(BindWechatPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_BindWechatPopupPanel_BindWechatPopupPanel);
}
