using FruitTray.Game.Core;
namespace FruitTray.Game.UI.Panels;

/// <summary>The tutorial step of the run, written by the tutorial popup whenever its step changes.</summary>
public sealed class TutorialManager
{
    [ThreadStatic] private static TutorialManager? instance;

    public TutorialStep tutorialStep;

    public static TutorialManager Instance => instance ??= GameSingletons.created(new TutorialManager(), ResetInstance);

    /// <summary>Forgets the step, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    public void setTutorialStep(TutorialStep step) => tutorialStep = step;

    public bool isTutorialStepTouch() => tutorialStep == TutorialStep.touch;
}
