/*
 * Finds the double button under resource and connects its click to the main panel's notifications.
 * The proxy comes separately through setPanelProxy, and destroy undoes the registration made by
 * bindView.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the double button and sends its click, which nothing handles.</summary>
public class BaseBottomRightContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public UICorvaneButton? btn_double_car;

    public override void bindView()
    {
        btn_double_car = widget<UICorvaneButton>(resource, "btn_double_car");
        // The lambda captures this container, so it looks up the current proxy whenever it is
        // invoked and gives null while none is set.
        UIUtil.setClickNotification(btn_double_car.GameObject, MainPanelNotificationEnum.Click_BottomRightContainer_btn_double_car,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    public new virtual void destroy()
    {
        // The hook comes before the release, so a derived class can still use btn_double_car in
        // it.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_double_car?.GameObject);
        btn_double_car = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
