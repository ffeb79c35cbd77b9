using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The picker's data: the record and the request of the opening; it holds no rules.</summary>
public sealed class SwitchJellyPopupPanelProxy(string proxyName) : PanelProxy<SwitchJellyPopupPanelVO, SwitchJellyPopupPanelArguments>(proxyName)
{
    public const string NAME = "SwitchJellyPopupPanelProxy";
}
