/*
 * Registers factories for the cash-out popup's view, value object, proxy and mediator under its
 * panel name, and for its two tier rows under their class keys.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The cash-out popup's family and its two tier row classes in the class registry.</summary>
public static class NewWithdrawPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(NewWithdrawPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new NewWithdrawPopupPanel(resource, parent),
            static () => new NewWithdrawPopupPanelVO(),
            static id => new NewWithdrawPopupPanelProxy(id),
            static (id, view) => new NewWithdrawPopupPanelMediator(id, view));
        // The container passes the same key to its list's init, so key and row class must stay
        // paired.
        GameClassRegistry.registerListItem(BaseWithdrawContainer.NEWBIE_ROW_CLASS, static row => new NewbieWithdrawListItem(row));
        GameClassRegistry.registerListItem(BaseWithdrawContainer.SOON_ROW_CLASS, static row => new SoonWithdrawListItem(row));
    }
}
