using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the cash-out popup.</summary>
public sealed class NewWithdrawPopupPanelVO : BasePanelVO
{
    public NewWithdrawPopupPanelVO() => initPanel(NewWithdrawPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UIWithdraw_NewWithdrawPopupPanel_NewWithdrawPopupPanel);
}
