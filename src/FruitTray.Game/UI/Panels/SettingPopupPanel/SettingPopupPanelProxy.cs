using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The settings popup's proxy: only the opening's record; the popup shows the profile and the business facade.</summary>
public sealed class SettingPopupPanelProxy(string proxyName) : PanelProxy<SettingPopupPanelVO, SettingPopupPanelArguments>(proxyName)
{
    public const string NAME = "SettingPopupPanelProxy";
}
