using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the prize-shard popup.</summary>
public sealed class WatermelonRewardPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "WatermelonRewardPopupPanel";

    /// <summary>Set by the opener; the main panel's reward button leaves it false.</summary>
    public bool IsPassLevel;

    public WatermelonRewardPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
