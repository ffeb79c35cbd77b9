/*
 * Registers the prize record popup in two steps: the panel's four factories under its panel name,
 * then the row factory under the row class name.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The prize record popup's family and its row class in the class registry.</summary>
public static class WatermelonRewardRecordPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(WatermelonRewardRecordPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new WatermelonRewardRecordPopupPanel(resource, parent),
            static () => new WatermelonRewardRecordPopupPanelVO(),
            static id => new WatermelonRewardRecordPopupPanelProxy(id),
            static (id, view) => new WatermelonRewardRecordPopupPanelMediator(id, view));
        // The list asks for its rows by this ROW_CLASS in bindView, so both sides share the
        // constant.
        GameClassRegistry.registerListItem(BaseWatermelonRewardRecordPopupPanel.ROW_CLASS, static row => new WatermelonRewardRecordListItem(row));
    }
}
