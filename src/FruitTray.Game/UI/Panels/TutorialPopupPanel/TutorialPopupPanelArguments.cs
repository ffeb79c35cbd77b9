using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the tutorial popup.</summary>
public sealed class TutorialPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "TutorialPopupPanel";

    public TutorialStep tutorialStep;

    public TutorialPopupPanelArguments() => panelName = PANEL_NAME;
}
