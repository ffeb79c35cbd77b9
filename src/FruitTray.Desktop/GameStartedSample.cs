using FruitTray.Game.Core;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Desktop;

/// <summary>
/// The driver of a test-only sample: it acts once, in the first frame after the tray game has started, and then
/// ends the run the game seconds later that its action answers, so the run's last frame is the screenshot.
/// </summary>
internal abstract class GameStartedSample : Behaviour
{
    private bool started;

    protected override void Update()
    {
        if (started || !GameInitializer.Instance.GameStarted)
        {
            return;
        }
        started = true;
        TweenManager.Current.DelayedCall(onGameStarted(), Application.Quit);
    }

    /// <summary>Acts on the started game; answers the game seconds until the run ends.</summary>
    protected abstract float onGameStarted();
}
