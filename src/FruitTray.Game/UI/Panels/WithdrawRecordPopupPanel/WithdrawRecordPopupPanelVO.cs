using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the withdrawal records popup.</summary>
public sealed class WithdrawRecordPopupPanelVO : BasePanelVO
{
    public WithdrawRecordPopupPanelVO() => initPanel(WithdrawRecordPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UIWithdraw_WithdrawRecordPopupPanel_WithdrawRecordPopupPanel);
}
