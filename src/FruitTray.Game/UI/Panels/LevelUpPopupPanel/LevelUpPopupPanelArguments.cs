using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the level-up popup; everything it shows is read from the profile at the new level.</summary>
public sealed class LevelUpPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "LevelUpPopupPanel";

    public LevelUpPopupPanelArguments() => panelName = PANEL_NAME;

    /// <summary>The panel's atlas entry when the path table has one, then the unlock item template, cached with the popup.</summary>
    public override List<string> getExtraAssetPaths()
    {
        var paths = panelAtlasPaths();
        paths.Add(GlobalAssetName.g_UI_LevelUpPopupPanel_UnlockItem);
        return paths;
    }
}
