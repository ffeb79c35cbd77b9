using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The main panel's family, made by class name when start-up opens it.</summary>
public static class MainPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(MainPanelArguments.PANEL_NAME,
        static (resource, parent) => new MainPanel(resource, parent),
        static () => new MainPanelVO(),
        static id => new MainPanelProxy(id),
        static (id, view) => new MainPanelMediator(id, view));
}
