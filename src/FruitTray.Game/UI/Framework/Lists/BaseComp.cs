using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Framework;

/// <summary>Base of the lists: the owning panel's mediator id and proxy, which rows read to address their clicks.</summary>
public class BaseComp
{
    public string mediatorId = "";
    public Proxy? panelProxy;

    public void setPanelProxy(Proxy proxy) => panelProxy = proxy;

    public void setMediatorId(string id) => mediatorId = id;
}
