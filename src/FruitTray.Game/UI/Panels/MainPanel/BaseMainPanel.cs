/*
 * Builds the main panel's six containers from child nodes of resource, shares one proxy among them
 * and releases them with the panel. bindView creates and initialises the containers, setPanelProxy
 * then passes the proxy down so that their click delegates can supply a mediator id, and destroy
 * tears them down. Because the proxy is forwarded only to containers that exist, bindView has to
 * come before setPanelProxy.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the main panel's six containers and its mask's click.</summary>
public class BaseMainPanel(GameObject resource, GameObject? parent)
    : BasePanel(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public TopContainer? TopContainer;
    public TopLeftContainer? TopLeftContainer;
    public TopRightContainer? TopRightContainer;
    public BottomLeftContainer? BottomLeftContainer;
    public BottomRightContainer? BottomRightContainer;
    public BottomContainer? BottomContainer;

    public override void bindView()
    {
        // The mask is optional: a panel without one just gets no mask click.
        if (btn_basePanelMask is { } mask)
        {
            UIUtil.setClickNotification(mask.GameObject, MainPanelNotificationEnum.Click_BasePanel_Mask, () => panelProxy?.panelVO?.mediatorId);
        }
        // Each container receives its own node as its resource, so its lookups start there and not
        // at the panel's root.
        TopContainer = new TopContainer(node(resource, "TopContainer"), null);
        TopContainer.init();
        TopLeftContainer = new TopLeftContainer(node(resource, "TopLeftContainer"), null);
        TopLeftContainer.init();
        TopRightContainer = new TopRightContainer(node(resource, "TopRightContainer"), null);
        TopRightContainer.init();
        BottomLeftContainer = new BottomLeftContainer(node(resource, "BottomLeftContainer"), null);
        BottomLeftContainer.init();
        BottomRightContainer = new BottomRightContainer(node(resource, "BottomRightContainer"), null);
        BottomRightContainer.init();
        BottomContainer = new BottomContainer(node(resource, "BottomContainer"), null);
        BottomContainer.init();
    }

    public void setPanelProxy(MainPanelProxy proxy)
    {
        // Kept here as well for the mask's click delegate, which reads this field.
        panelProxy = proxy;
        // A container that is still null is skipped and does not get the proxy later, unless this
        // method is called again.
        TopContainer?.setPanelProxy(proxy);
        TopLeftContainer?.setPanelProxy(proxy);
        TopRightContainer?.setPanelProxy(proxy);
        BottomLeftContainer?.setPanelProxy(proxy);
        BottomRightContainer?.setPanelProxy(proxy);
        BottomContainer?.setPanelProxy(proxy);
    }

    /// <summary>Releases the containers; the panel manager destroys the scene objects right after.</summary>
    public override void destroy()
    {
        // Called while the containers are still alive, so an override can use them.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        // Each container clears its own click registrations in destroy, so it must be called
        // before the reference is dropped.
        TopContainer?.destroy();
        TopContainer = null;
        TopLeftContainer?.destroy();
        TopLeftContainer = null;
        TopRightContainer?.destroy();
        TopRightContainer = null;
        BottomLeftContainer?.destroy();
        BottomLeftContainer = null;
        BottomRightContainer?.destroy();
        BottomRightContainer = null;
        BottomContainer?.destroy();
        BottomContainer = null;
    }
}
