using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the SingleTrayPopupPanel on one tray; the inherited close callback runs when it has closed.</summary>
public sealed class SingleTrayPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "SingleTrayPopupPanel";

    /// <summary>Tray skin, 1 to 3.</summary>
    public int traySkinId;

    /// <summary>Tray serial, 1 to 50.</summary>
    public int traySn;

    public SingleTrayPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
