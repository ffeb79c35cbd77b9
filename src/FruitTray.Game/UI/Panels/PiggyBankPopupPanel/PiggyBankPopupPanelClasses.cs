/*
 * Registers the factories for the popup's view, record, proxy and mediator under the one name its
 * arguments carry, so register has to run before the popup is opened.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The piggy-bank popup's family in the class registry.</summary>
public static class PiggyBankPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(PiggyBankPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new PiggyBankPopupPanel(resource, parent),
        static () => new PiggyBankPopupPanelVO(),
        static id => new PiggyBankPopupPanelProxy(id),
        static (id, view) => new PiggyBankPopupPanelMediator(id, view));
}
