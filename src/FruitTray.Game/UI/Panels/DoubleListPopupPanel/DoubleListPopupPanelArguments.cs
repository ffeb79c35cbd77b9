using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Would open the nested-list popup; nothing in the game asks for it.</summary>
public sealed class DoubleListPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "DoubleListPopupPanel";

    public DoubleListPopupPanelArguments()
    {
        panelName = PANEL_NAME;
        // One frame more than the default: the inner lists lay out after the outer one.
        delayFrames = 2;
    }

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
