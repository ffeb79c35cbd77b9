using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the MainPanel.</summary>
public sealed class MainPanelVO : BasePanelVO
{
    public MainPanelVO()
    {
        initPanel("MainPanel", GlobalAssetName.g_UI_MainPanel_MainPanel);
    }
}
