using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the red-packet popup on one offer.</summary>
public sealed class RedPacketPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "RedPacketPopupPanel";

    /// <summary>The offer; the flow never opens the popup without one.</summary>
    public RedPacketConfigVO? configVO;

    /// <summary>The floating widget's slot when the popup was opened from one.</summary>
    public int posIndex;

    public RedPacketPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
