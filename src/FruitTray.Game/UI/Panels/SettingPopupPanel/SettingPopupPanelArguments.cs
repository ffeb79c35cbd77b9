using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the settings popup.</summary>
public sealed class SettingPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "SettingPopupPanel";

    public SettingPopupPanelArguments() => panelName = PANEL_NAME;

    /// <summary>The panel's atlas entry when the path table has one, then the switch template, which the container builds from.</summary>
    public override List<string> getExtraAssetPaths()
    {
        var paths = panelAtlasPaths();
        paths.Add(GlobalAssetName.g_UI_SettingPopupPanel_SettingSwitchCmp);
        return paths;
    }
}
