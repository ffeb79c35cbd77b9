using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Framework;

/// <summary>A panel's proxy: its data and rules, with the record and the request of the opening.</summary>
public abstract class PanelProxy<TPanelVO, TArguments>(string proxyName) : Proxy(proxyName), IPanelProxy
    where TPanelVO : BasePanelVO
    where TArguments : BasePanelArguments
{
    public TPanelVO? panelVO;
    public TArguments? arguments;

    BasePanelVO? IPanelProxy.panelVO => panelVO;

    void IPanelProxy.setOpening(BasePanelVO record, BasePanelArguments? request)
    {
        panelVO = record as TPanelVO;
        arguments = request as TArguments;
    }
}

/// <summary>What the framework reads and sets on every panel's proxy.</summary>
public interface IPanelProxy
{
    BasePanelVO? panelVO { get; }

    void setOpening(BasePanelVO record, BasePanelArguments? request);
}

/// <summary>A view that takes its panel's proxy, and hands it to its containers and lists.</summary>
public interface IPanelProxyHolder<in TProxy>
{
    void setPanelProxy(TProxy proxy);
}
