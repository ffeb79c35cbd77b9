using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bind popup's proxy: only the opening's record.</summary>
public sealed class BindWechatPopupPanelProxy(string proxyName) : PanelProxy<BindWechatPopupPanelVO, BindWechatPopupPanelArguments>(proxyName)
{
    public const string NAME = "BindWechatPopupPanelProxy";
}
