using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the bind popup, which asks the player to bind WeChat before a withdrawal.</summary>
public sealed class BindWechatPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "BindWechatPopupPanel";

    public BindWechatPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
