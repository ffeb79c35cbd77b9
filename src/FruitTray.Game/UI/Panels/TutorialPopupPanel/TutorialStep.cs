namespace FruitTray.Game.UI.Panels;

/// <summary>The steps of the tutorial.</summary>
public enum TutorialStep
{
    /// <summary>The welcome screen over a dark mask.</summary>
    start = 0,

    /// <summary>The drag hint with its guide button.</summary>
    touch = 1,

    /// <summary>The copy of the level-up popup's new-item button with a hand pointer.</summary>
    unlock = 2,
}
