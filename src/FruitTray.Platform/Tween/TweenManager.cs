using System.Numerics;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Tween;

/// <summary>
/// Makes and runs tweens. Each update advances the playing top-level tweens by the frame's scaled or
/// unscaled time; a tween made before an update first plays in it, one made during it from the next.
/// A running set of tweens allocates nothing per update.
/// </summary>
public sealed class TweenManager
{
    private static readonly ConditionalWeakTable<GameHost, TweenManager> HostManagers = [];

    private readonly List<Tween> _running = [];
    private readonly List<Tween> _added = [];

    /// <param name="random">The source of shake directions; seed it for repeatable runs.</param>
    public TweenManager(Random? random = null) => Random = random ?? new Random();

    public Random Random { get; }

    /// <summary>
    /// The tween manager of the current host, made at first use and run in the host's tween stage (after the
    /// behaviours' update) with the frame's scaled and unscaled time.
    /// </summary>
    public static TweenManager Current => HostManagers.GetValue(GameHost.Current, static host =>
    {
        var manager = new TweenManager(new Random(host.Random.Seed));
        host.AddSystem(FrameStage.Tweens, "Tweens", () => manager.Update(host.Clock.DeltaTime, host.Clock.UnscaledDeltaTime));
        return manager;
    });

    /// <summary>Top-level tweens that are alive, playing or paused, including those waiting for their first update.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _running)
            {
                count += tween.IsActive && !tween.IsNested ? 1 : 0;
            }
            foreach (var tween in _added)
            {
                count += tween.IsActive && !tween.IsNested ? 1 : 0;
            }
            return count;
        }
    }

    public FloatTweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Add(new FloatTweener(this, getter, setter, endValue, duration));

    public Vector3Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Add(new Vector3Tweener(this, getter, setter, endValue, duration));

    /// <summary>A tween of Euler angles in degrees, each axis turning the short way.</summary>
    public EulerAnglesTweener ToEulerAngles(Func<Vector3> getter, Action<Vector3> setter, Vector3 endAngles, float duration) =>
        Add(new EulerAnglesTweener(this, getter, setter, endAngles, duration));

    /// <summary>Shakes a position and brings it back to where it started.</summary>
    public ShakeTweener Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, float strength = 1f,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new ShakeTweener(this, getter, setter, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>An empty sequence that plays from the next update unless paused or nested.</summary>
    public Sequence Sequence() => Add(new Sequence(this));

    /// <summary>A sequence that waits and then runs the callback; kill it to cancel the call.</summary>
    public Sequence DelayedCall(float delay, Action callback, bool unscaledTime = false) =>
        Sequence().AppendInterval(delay).AppendCallback(callback).SetUnscaledTime(unscaledTime);

    /// <summary>Kills every tween, and every step of a sequence, that animates the target; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillIn(_running, target, complete) + KillIn(_added, target, complete);
    }

    /// <summary>Plays one frame: scaled time for most tweens, unscaled for those that asked for real time.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        _running.AddRange(_added);
        _added.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsActive || tween.IsNested || !tween.IsPlaying)
            {
                continue;
            }
            if (!TweenTargets.IsAlive(tween.Target))
            {
                tween.Kill();
                continue;
            }
            try
            {
                tween.MoveTo(tween.Elapsed + (tween.UsesUnscaledTime ? unscaledDeltaTime : deltaTime), fireCallbacks: true);
            }
            catch (Exception exception)
            {
                Log.Error("A tween failed and was killed", exception);
                tween.Kill();
            }
            if (tween.IsComplete)
            {
                tween.Kill();
            }
        }
        _running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private T Add<T>(T tween) where T : Tween
    {
        _added.Add(tween);
        return tween;
    }

    private static int KillIn(List<Tween> tweens, object target, bool complete)
    {
        var killed = 0;
        // Completing may run callbacks that add tweens; those are not looked at.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            killed += tweens[i].IsNested ? 0 : tweens[i].KillTweensOf(target, complete);
        }
        return killed;
    }
}
