using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The prize record popup's proxy: only the opening's record; the rows live on the view.</summary>
public sealed class WatermelonRewardRecordPopupPanelProxy(string proxyName) : PanelProxy<WatermelonRewardRecordPopupPanelVO, WatermelonRewardRecordPopupPanelArguments>(proxyName)
{
    public const string NAME = "WatermelonRewardRecordPopupPanelProxy";
}
