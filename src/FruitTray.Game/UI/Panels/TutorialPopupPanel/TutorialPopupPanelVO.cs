using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the TutorialPopupPanel.</summary>
public sealed class TutorialPopupPanelVO : BasePanelVO
{
    public TutorialPopupPanelVO()
    {
        initPanel("TutorialPopupPanel", GlobalAssetName.g_UI_TutorialPopupPanel_TutorialPopupPanel);
    }
}
