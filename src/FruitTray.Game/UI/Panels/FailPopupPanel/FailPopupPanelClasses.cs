/*
 * Registers four factories under the fail popup's panel name, for its view, VO, proxy and
 * mediator, so each object is built when its factory is called.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The fail popup's family in the class registry.</summary>
public static class FailPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(FailPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new FailPopupPanel(resource, parent),
        static () => new FailPopupPanelVO(),
        static id => new FailPopupPanelProxy(id),
        static (id, view) => new FailPopupPanelMediator(id, view));
}
