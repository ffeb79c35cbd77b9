/*
 * Registers four factories under the popup's name, for its view, opening record, proxy and
 * mediator; each call makes a new object, and the static lambdas capture nothing.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The settings popup's family in the class registry.</summary>
public static class SettingPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(SettingPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new SettingPopupPanel(resource, parent),
        static () => new SettingPopupPanelVO(),
        static id => new SettingPopupPanelProxy(id),
        static (id, view) => new SettingPopupPanelMediator(id, view));
}
