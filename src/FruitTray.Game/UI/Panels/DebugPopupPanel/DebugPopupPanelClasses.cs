/*
 * Hands the class registry the factories for the debug popup's view, record, proxy and mediator,
 * and for its list row, so register has to run before the registry is asked for them by name.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The debug popup's family and its row class in the class registry.</summary>
public static class DebugPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(DebugPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new DebugPopupPanel(resource, parent),
            static () => new DebugPopupPanelVO(),
            static id => new DebugPopupPanelProxy(id),
            static (id, view) => new DebugPopupPanelMediator(id, view));
        GameClassRegistry.registerListItem(BaseDebugPopupPanel.DEBUG_LIST_ITEM_CLASS, static row => new DebugListItem(row));
    }
}
