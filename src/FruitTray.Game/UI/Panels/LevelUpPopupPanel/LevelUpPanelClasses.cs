/*
 * Ties each popup's name to four factories, for its view, record, proxy and mediator, so that the
 * framework can build them without naming the concrete types.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The level-up, reward and clearance popups' families and the reward popup's row in the class registry.</summary>
public static class LevelUpPanelClasses
{
    /// <summary>
    /// Only stores factories: no popup object is created here, and the static lambdas capture no
    /// state.
    /// </summary>
    public static void register()
    {
        // The key is the same constant that the arguments' constructor puts in panelName, so the
        // two must stay equal.
        GameClassRegistry.registerPanel(LevelUpPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new LevelUpPopupPanel(resource, parent),
            static () => new LevelUpPopupPanelVO(),
            static id => new LevelUpPopupPanelProxy(id),
            static (id, view) => new LevelUpPopupPanelMediator(id, view));
        // The level-up mediator also opens this panel, for a coin or gift reward.
        GameClassRegistry.registerPanel(RewardPopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new RewardPopupPanel(resource, parent),
            static () => new RewardPopupPanelVO(),
            static id => new RewardPopupPanelProxy(id),
            static (id, view) => new RewardPopupPanelMediator(id, view));
        GameClassRegistry.registerPanel(ClearancePopupPanelArguments.PANEL_NAME,
            static (resource, parent) => new ClearancePopupPanel(resource, parent),
            static () => new ClearancePopupPanelVO(),
            static id => new ClearancePopupPanelProxy(id),
            static (id, view) => new ClearancePopupPanelMediator(id, view));
        // A row has no proxy or mediator of its own, so one factory taking its node is enough.
        GameClassRegistry.registerListItem(BaseRewardPopupPanel.ROW_CLASS, static resource => new RewardListItem(resource));
    }
}
