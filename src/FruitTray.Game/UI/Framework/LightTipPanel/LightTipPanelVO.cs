using FruitTray.Game.Core;

namespace FruitTray.Game.UI.Framework;

/// <summary>The record of one opening of the LightTipPanel.</summary>
public sealed class LightTipPanelVO : BasePanelVO
{
    public LightTipPanelVO()
    {
        initPanel("LightTipPanel", GlobalAssetName.g_UI_LightTipPanel_LightTipPanel);
        isDepthCustomized = true;
        isShownInAnim = false;
    }
}
