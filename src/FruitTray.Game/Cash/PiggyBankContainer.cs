using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Cash;

/// <summary>The piggy-bank widget of the main panel's top-right column; the main panel never shows it.</summary>
public sealed class PiggyBankContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    /// <summary>Called by the top-right column after the main panel's enter animation.</summary>
    public void onAfterEnterAnim()
    {
    }

    public new void destroy()
    {
    }
}
