using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of the main panel's opening; every display option keeps its default.</summary>
public sealed class MainPanelVO : BasePanelVO
{
    public MainPanelVO() => initPanel(MainPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_MainPanel_MainPanel);
}
