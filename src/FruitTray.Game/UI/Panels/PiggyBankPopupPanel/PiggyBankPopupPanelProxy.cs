using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The piggy-bank popup's proxy: only the opening's record.</summary>
public sealed class PiggyBankPopupPanelProxy(string proxyName) : PanelProxy<PiggyBankPopupPanelVO, PiggyBankPopupPanelArguments>(proxyName)
{
    public const string NAME = "PiggyBankPopupPanelProxy";
}
