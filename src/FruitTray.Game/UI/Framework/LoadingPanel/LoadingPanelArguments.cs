
namespace FruitTray.Game.UI.Framework;

/// <summary>Opens the screen lock and loading indicator panel.</summary>
public sealed class LoadingPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "LoadingPanel";

    public LoadingPanelArguments() => panelName = PANEL_NAME;
}
