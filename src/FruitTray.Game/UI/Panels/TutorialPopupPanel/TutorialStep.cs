namespace FruitTray.Game.UI.Panels;

/// <summary>The steps of the tutorial.</summary>
public enum TutorialStep
{
    start = 0,
    touch,
    unlock,
}
