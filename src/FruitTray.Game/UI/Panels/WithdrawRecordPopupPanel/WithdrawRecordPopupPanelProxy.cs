using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The withdrawal records popup's proxy: only the opening's record; the rows live on the view.</summary>
public sealed class WithdrawRecordPopupPanelProxy(string proxyName) : PanelProxy<WithdrawRecordPopupPanelVO, WithdrawRecordPopupPanelArguments>(proxyName)
{
    public const string NAME = "WithdrawRecordPopupPanelProxy";
}
