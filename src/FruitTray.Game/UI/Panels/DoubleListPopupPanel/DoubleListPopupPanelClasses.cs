/*
 * Hands the class registry the factories for the nested-list popup's view, record, proxy and
 * mediator, and for both list levels. Rows and cells need separate entries because the outer list
 * and each row's inner list are set up with different class names.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nested-list popup's family and its row and cell classes in the class registry.</summary>
public static class DoubleListPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(DoubleListPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new DoubleListPopupPanel(resource, parent),
            static () => new DoubleListPopupPanelVO(),
            static id => new DoubleListPopupPanelProxy(id),
            static (id, view) => new DoubleListPopupPanelMediator(id, view));
        GameClassRegistry.registerListItem(BaseDoubleListPopupPanel.TRAY_LIST_ITEM_CLASS, static row => new _TrayListItem(row));
        GameClassRegistry.registerListItem(Base_TrayListItem.SUB_TRAY_LIST_ITEM_CLASS, static cell => new _SubTrayListItem(cell));
    }
}
