/*
 * Registers how the album's panel, record, proxy and mediator are made, and how its list rows are.
 * The factories capture nothing and build a new object per call; both keys are constants shared
 * with the code that asks for them.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The tray album's family and its row class in the class registry.</summary>
public static class TraysCollectedPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(TraysCollectedPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new TraysCollectedPopupPanel(resource, parent),
            static () => new TraysCollectedPopupPanelVO(),
            static id => new TraysCollectedPopupPanelProxy(id),
            static (id, view) => new TraysCollectedPopupPanelMediator(id, view));
        GameClassRegistry.registerListItem(BaseTraysCollectedPopupPanel.TRAY_LIST_ITEM_CLASS, static row => new TrayListItem(row));
    }
}
