using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.UI.Panels;

/// <summary>The item-skin picker's family in the class registry, and the skin block that its templates name.</summary>
public static class SwitchJellyPopupPanelClasses
{
    public static void register()
    {
        GameClassRegistry.registerPanel(SwitchJellyPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new SwitchJellyPopupPanel(resource, parent),
            static () => new SwitchJellyPopupPanelVO(),
            static id => new SwitchJellyPopupPanelProxy(id),
            static (id, view) => new SwitchJellyPopupPanelMediator(id, view));
        TemplateComponents.Register<JellyBlock>();
    }
}
