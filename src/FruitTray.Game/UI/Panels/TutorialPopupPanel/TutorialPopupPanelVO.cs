using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the TutorialPopupPanel; it enters with the popup animation.</summary>
public sealed class TutorialPopupPanelVO : BasePanelVO
{
    public TutorialPopupPanelVO()
    {
        initPanel("TutorialPopupPanel", GlobalAssetName.g_UI_TutorialPopupPanel_TutorialPopupPanel);
        // Cleared once the enter animation has run, so that the guide closes at once.
        isShownInAnim = true;
    }
}
