/*
 * Ties the popup's view, record, proxy and mediator factories to its panel name, so register must
 * run before an offer opens the popup by that name.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The red-packet popup's family in the class registry.</summary>
public static class RedPacketPopupPanelClasses
{
    public static void register() =>
        GameClassRegistry.registerPanel(RedPacketPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new RedPacketPopupPanel(resource, parent),
            static () => new RedPacketPopupPanelVO(),
            static id => new RedPacketPopupPanelProxy(id),
            static (id, view) => new RedPacketPopupPanelMediator(id, view));
}
