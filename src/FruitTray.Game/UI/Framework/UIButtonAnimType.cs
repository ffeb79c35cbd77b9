namespace FruitTray.Game.UI.Framework;

/// <summary>How a button animates, and when its event runs relative to the click pulse.</summary>
public enum UIButtonAnimType
{
    /// <summary>No press animation, no pulse; the event runs at the click.</summary>
    None = 0,

    /// <summary>Press animation; at the click the event runs, then the pulse starts.</summary>
    WithEvent = 1,

    /// <summary>Press animation; at the click the pulse plays and the event runs when it ends.</summary>
    BeforeEvent = 2,
}
