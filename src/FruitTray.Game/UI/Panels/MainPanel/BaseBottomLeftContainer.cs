/*
 * Finds the bomb button under resource and registers its click as a notification, with a delegate
 * that supplies the mediator id of the panel's proxy. bindView registers the click and destroy
 * clears it, so the two must stay paired.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the bomb button and sends its click, which nothing handles.</summary>
public class BaseBottomLeftContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public UICorvaneButton? btn_bomb_car;

    public override void bindView()
    {
        btn_bomb_car = widget<UICorvaneButton>(resource, "btn_bomb_car");
        // The id is read through a delegate, not copied here, because panelProxy stays null until
        // setPanelProxy runs.
        UIUtil.setClickNotification(btn_bomb_car.GameObject, MainPanelNotificationEnum.Click_BottomLeftContainer_btn_bomb_car,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    public new virtual void destroy()
    {
        onBeforeDestroy();
        // Cleared before the field is emptied, since the button's GameObject is reached through
        // it.
        UIUtil.clearClickNotification(btn_bomb_car?.GameObject);
        btn_bomb_car = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
