using FruitTray.Game.UI.Framework;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nested-list popup's data: the opening's record and request, and the view whose outer list its cells drag.</summary>
public sealed class DoubleListPopupPanelProxy(string proxyName) : PanelProxy<DoubleListPopupPanelVO, DoubleListPopupPanelArguments>(proxyName)
{
    public const string NAME = "DoubleListPopupPanelProxy";

    public DoubleListPopupPanel? panel;

    public void setArguments(DoubleListPopupPanelArguments? value) => arguments = value;

    public void setPanel(DoubleListPopupPanel value) => panel = value;

    /// <summary>The scroll view of the popup's outer list of rows.</summary>
    public UIScrollView? getScrollView() => panel?.getScrollView();
}
