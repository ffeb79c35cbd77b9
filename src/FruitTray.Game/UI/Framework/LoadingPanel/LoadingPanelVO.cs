using FruitTray.Game.Core;

namespace FruitTray.Game.UI.Framework;

/// <summary>The record of one opening of the LoadingPanel.</summary>
public sealed class LoadingPanelVO : BasePanelVO
{
    public LoadingPanelVO()
    {
        initPanel("LoadingPanel", GlobalAssetName.g_UI_LoadingPanel_LoadingPanel);
        isDepthCustomized = true;
        isShownInAnim = false;
    }
}
