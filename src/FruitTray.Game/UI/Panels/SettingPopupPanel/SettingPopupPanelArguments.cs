using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the settings popup.</summary>
public sealed class SettingPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "SettingPopupPanel";

    public SettingPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
