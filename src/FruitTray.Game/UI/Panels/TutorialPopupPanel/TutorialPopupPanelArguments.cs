using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>Opens the tutorial popup at a step; the unlock step also names the button it copies.</summary>
public sealed class TutorialPopupPanelArguments : BasePanelArguments
{
    public const string PANEL_NAME = "TutorialPopupPanel";

    public TutorialStep tutorialStep = TutorialStep.start;

    /// <summary>For the unlock step: the live button whose copy the popup shows.</summary>
    public GameObject? btnUnlockPrefab;

    public TutorialPopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}
