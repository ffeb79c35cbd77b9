
/*
 * Fixes the panel name in the constructor, so callers supply nothing.
 */
namespace FruitTray.Game.UI.Framework;

/// <summary>Opens the toast panel.</summary>
public sealed class LightTipPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "LightTipPanel";

    public LightTipPanelArguments() => panelName = PANEL_NAME;
}
