/*
 * Registers the factories of the bind popup's view, record, proxy and mediator under its panel
 * name, where UIUtil looks for them when it creates those classes by name.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bind popup's family in the class registry.</summary>
public static class BindWechatPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(BindWechatPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new BindWechatPopupPanel(resource, parent),
        static () => new BindWechatPopupPanelVO(),
        static id => new BindWechatPopupPanelProxy(id),
        static (id, view) => new BindWechatPopupPanelMediator(id, view));
}
