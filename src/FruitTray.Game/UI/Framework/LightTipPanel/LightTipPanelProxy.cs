namespace FruitTray.Game.UI.Framework;

/// <summary>The toast panel keeps no data.</summary>
public sealed class LightTipPanelProxy(string proxyName) : PanelProxy<LightTipPanelVO, LightTipPanelArguments>(proxyName)
{
    public const string NAME = "LightTipPanelProxy";
}
