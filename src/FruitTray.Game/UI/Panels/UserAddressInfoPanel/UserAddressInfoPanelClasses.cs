/*
 * Registers the factories for the form's panel, record, proxy and mediator under the PANEL_NAME
 * that its arguments store in panelName, so both sides share one key.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The postal address form's family in the class registry.</summary>
public static class UserAddressInfoPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(UserAddressInfoPanelArguments.PANEL_NAME,
        static (resource, parent) => new UserAddressInfoPanel(resource, parent),
        static () => new UserAddressInfoPanelVO(),
        static id => new UserAddressInfoPanelProxy(id),
        static (id, view) => new UserAddressInfoPanelMediator(id, view));
}
