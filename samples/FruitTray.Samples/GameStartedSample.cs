using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Samples;

/// <summary>
/// The driver of a sample over the game: it acts once, in the first frame after the tray game has started, and
/// ends the run the given game seconds later, so the run's last frame (the screenshot) shows that moment.
/// </summary>
public sealed class GameStartedSample : Behaviour
{
    private Action act = () => { };
    private float endSeconds;
    private bool started;

    /// <summary>Whether a sample of this process has ended the run (rather than the frame bound or a quit).</summary>
    public static bool EndedTheRun { get; private set; }

    /// <summary>Runs <paramref name="act"/> once the game has started and ends the run <paramref name="endSeconds"/> later.</summary>
    public static void Start(string name, float endSeconds, Action act)
    {
        var sample = new GameObject(name).AddComponent<GameStartedSample>();
        (sample.act, sample.endSeconds) = (act, endSeconds);
    }

    protected override void Update()
    {
        if (started || !GameInitializer.Instance.GameStarted)
        {
            return;
        }
        started = true;
        Log.Info($"Sample {GameObject.Name} starts at frame {Time.FrameCount}");
        act();
        TweenManager.Current.DelayedCall(endSeconds, () =>
        {
            EndedTheRun = true;
            Log.Info($"Sample {GameObject.Name} ends the run at frame {Time.FrameCount}");
            Application.Quit();
        });
    }
}
