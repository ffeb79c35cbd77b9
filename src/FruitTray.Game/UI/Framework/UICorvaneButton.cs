using FruitTray.Game.Core;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>The button of every panel; start-up installs its process-wide sound and pulse hooks.</summary>
public class UICorvaneButton : Behaviour
{
    /// <summary>Plays a click sound by its asset path (none or empty for the default click).</summary>
    public static CommonSingleParamCallback? playSoundHook;

    public static CommonCallback? pulseStartHook;

    public static CommonCallback? pulseEndHook;
}
