/*
 * Registers four factories under the popup's panel name, for its view, opening record, proxy and
 * mediator; the static lambdas capture nothing, so each object depends only on the arguments
 * passed in.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The prize-shard popup's family in the class registry.</summary>
public static class WatermelonRewardPopupPanelClasses
{
    public static void register() => GameClassRegistry.registerPanel(WatermelonRewardPopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new WatermelonRewardPopupPanel(resource, parent),
        static () => new WatermelonRewardPopupPanelVO(),
        static id => new WatermelonRewardPopupPanelProxy(id),
        static (id, view) => new WatermelonRewardPopupPanelMediator(id, view));
}
