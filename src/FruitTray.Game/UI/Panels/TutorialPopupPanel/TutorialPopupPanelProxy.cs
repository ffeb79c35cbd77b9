using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The step the tutorial popup shows; every change is also recorded in the run's tutorial manager.</summary>
public sealed class TutorialPopupPanelProxy(string proxyName) : PanelProxy<TutorialPopupPanelVO, TutorialPopupPanelArguments>(proxyName)
{
    public const string NAME = "TutorialPopupPanelProxy";

    public TutorialStep tutorialStep;

    public void setTutorialStep(TutorialStep step)
    {
        tutorialStep = step;
        TutorialManager.Instance.tutorialStep = step;
    }
}
