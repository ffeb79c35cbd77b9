using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The viewer's data: the record and the request of the opening; it holds no rules.</summary>
public sealed class SingleTrayPopupPanelProxy(string proxyName) : PanelProxy<SingleTrayPopupPanelVO, SingleTrayPopupPanelArguments>(proxyName)
{
    public const string NAME = "SingleTrayPopupPanelProxy";
}
