/*
 * Registers how to build the single-tray viewer's panel, record, proxy and mediator under
 * PANEL_NAME; the lambdas are static, so they capture nothing and each call constructs a new
 * object.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The single-tray viewer's family in the class registry.</summary>
public static class SingleTrayPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(SingleTrayPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new SingleTrayPopupPanel(resource, parent),
        static () => new SingleTrayPopupPanelVO(),
        static id => new SingleTrayPopupPanelProxy(id),
        static (id, view) => new SingleTrayPopupPanelMediator(id, view));
}
