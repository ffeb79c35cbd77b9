using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the reward popup on a coin or gift reward of the level track.</summary>
public sealed class RewardPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "RewardPopupPanel";

    /// <summary>The level reward to show; set by the opener.</summary>
    public PassRewardVO? rewardVO;

    public RewardPopupPanelArguments() => panelName = PANEL_NAME;

    /// <summary>The panel's atlas entry when the path table has one, then the row template.</summary>
    public override List<string> getExtraAssetPaths()
    {
        var paths = panelAtlasPaths();
        paths.Add(GlobalAssetName.g_UI_RewardPopupPanel_RewardListItem);
        return paths;
    }
}
