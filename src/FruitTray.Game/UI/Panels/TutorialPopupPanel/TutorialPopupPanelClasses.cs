/*
 * Registers the factories for the popup's panel, record, proxy and mediator under the PANEL_NAME
 * that its arguments store in panelName; registering creates none of them.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The tutorial popup's family in the class registry.</summary>
public static class TutorialPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(TutorialPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new TutorialPopupPanel(resource, parent),
        static () => new TutorialPopupPanelVO(),
        static id => new TutorialPopupPanelProxy(id),
        static (id, view) => new TutorialPopupPanelMediator(id, view));
}
