using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the debug popup.</summary>
public sealed class DebugPopupPanelArguments : BasePanelArguments
{
    /// <summary>The joined debug lines, shown by the popup.</summary>
    public string debugInfo = "";

    public DebugPopupPanelArguments() => panelName = "DebugPopupPanel";
}
