/*
 * Registers the withdrawal records popup: four factories under its panel name for view, opening
 * record, proxy and mediator, then the factory of its rows.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The withdrawal records popup's family and its row class in the class registry.</summary>
public static class WithdrawRecordPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(WithdrawRecordPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new WithdrawRecordPopupPanel(resource, parent),
            static () => new WithdrawRecordPopupPanelVO(),
            static id => new WithdrawRecordPopupPanelProxy(id),
            static (id, view) => new WithdrawRecordPopupPanelMediator(id, view));
        // Rows have their own class name, separate from the panel's, and each wraps the row object
        // passed in.
        GameClassRegistry.registerListItem(BaseWithdrawRecordPopupPanel.ROW_CLASS, static row => new RecordListItem(row));
    }
}
