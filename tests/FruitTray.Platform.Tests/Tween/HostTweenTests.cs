/*
 * Runs tweens through a headless GameHost instead of a bare TweenManager, to check frame order,
 * time scaling, the scene object extensions and clean-up on destruction. Run steps the host by
 * fixed frames of 0.1 s, and assertions read the scene objects between runs. xUnit creates a new
 * instance for each test, so host, node and log capture are fresh each time.
 */
using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using static FruitTray.Platform.Tests.Tween.TweenTesting;

namespace FruitTray.Platform.Tests.Tween;

public sealed class HostTweenTests : IDisposable
{
    private const double Frame = 0.1;
    /// <summary>
    /// Field initialisers run from top to bottom: the capture is in place before the host is built,
    /// and the node is created once the host exists.
    /// </summary>
    private readonly LogCapture _log = Log.Capture();
    private readonly GameHost _host = new(new HostSettings { Headless = true, Seed = 3 });
    private readonly GameObject _node = new("node");

    public void Dispose()
    {
        // The host goes first, so the log capture is still open while it shuts down.
        _host.Dispose();
        _log.Dispose();
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.RunFrame(Frame);
        }
    }

    /// <summary>
    /// Records the X that a behaviour sees during its Update, which exposes whether tweens have
    /// already moved the object in that frame.
    /// </summary>
    public sealed class PositionReader : Behaviour
    {
        public List<float> Seen { get; } = [];

        protected override void Update() => Seen.Add(Transform.LocalPosition.X);
    }

    /// <summary>
    /// Gives TweenAlpha a component to drive that has no rendering behind it.
    /// </summary>
    public sealed class FadingWidget : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    [Fact]
    public void Tweens_run_after_the_behaviours_update_on_scaled_time_unless_asked_for_real_time()
    {
        var reader = _node.AddComponent<PositionReader>();
        var other = new GameObject("other");
        _node.Transform.TweenLocalMoveX(1f, 0.4f).SetEase(Ease.Linear);
        other.Transform.TweenLocalMoveX(1f, 0.4f).SetEase(Ease.Linear).SetUnscaledTime();

        Run(2);
        // Each frame adds 0.1 / 0.4 = 0.25. The reader sees 0 and then 0.25, one step behind,
        // because the tween writes after Update.
        Assert.Equal([0f, 0.25f], reader.Seen, new NearlyEqual());
        Time.TimeScale = 0f;
        Run(1);

        // With the time scale at 0 the third frame leaves the scaled tween at 0.5, while the
        // unscaled one goes on to 0.75.
        Assert.Equal(0.5f, _node.Transform.LocalPosition.X, Precision);
        Assert.Equal(0.75f, other.Transform.LocalPosition.X, Precision);
    }

    [Fact]
    public void Transform_targets_reach_their_ends_a_flat_scale_included()
    {
        var t = _node.Transform;
        t.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        // The Z scale goes all the way to 0, so the tween has to cope with a flat scale.
        t.TweenScale(new Vector3(1.1f, 1.1f, 0f), 0.3f);
        t.TweenLocalRotate(new Vector3(0f, 0f, 10f), 0.3f);
        t.TweenMove(new Vector3(3f, 4f, 0f), 0.3f);
        var widget = _node.AddComponent<FadingWidget>();
        widget.TweenAlpha(0.25f, 0.3f);

        // Four frames cover 0.4 s, longer than the 0.3 s tweens, so the checks see final values.
        Run(4);

        Assert.Equal(new Vector3(1.1f, 1.1f, 0f), t.LocalScale);
        Assert.Equal(10f, t.LocalEulerAngles.Z, 3e-3f);
        Assert.Equal(new Vector3(3f, 4f, 0f), t.Position);
        Assert.Equal(0.25f, widget.Alpha);
    }

    [Fact]
    public void A_destroyed_object_drops_its_tweens_silently_and_killing_by_target_stops_them()
    {
        var completions = 0;
        _node.Transform.TweenLocalMove(Vector3.One, 1f).OnComplete(() => completions++);
        var kept = new GameObject("kept");
        kept.Transform.TweenScale(2f, 1f).OnComplete(() => completions++);
        var widget = kept.AddComponent<FadingWidget>();
        widget.TweenAlpha(0f, 1f);
        Run(2);

        EngineObject.DestroyImmediate(_node);
        var alpha = widget.Alpha;
        // The fade targets the widget and the scale targets the transform, so each call counts one
        // tween although both sit on the same object.
        Assert.Equal(1, widget.KillTweens());
        Assert.Equal(1, kept.Transform.KillTweens(complete: true));
        Run(20);

        // The single completion comes from the scale killed with complete: true. The destroyed
        // node's move adds none, even after 20 more frames.
        Assert.Equal(1, completions);
        Assert.Equal(new Vector3(2f), kept.Transform.LocalScale);
        Assert.Equal(alpha, widget.Alpha);
        Assert.Empty(_log.At(LogLevel.Error));
        Assert.Equal(0, TweenManager.Current.ActiveCount);
    }

    [Fact]
    public void A_position_shake_ends_where_it_started()
    {
        _node.Transform.LocalPosition = new Vector3(5f, 0f, -2f);
        var moved = false;
        // The flag stays true once any update finds the node off its start, so a shake that does
        // nothing cannot pass.
        _node.Transform.TweenShakePosition(0.5f).OnUpdate(() => moved |= _node.Transform.LocalPosition != new Vector3(5f, 0f, -2f));

        Run(6);

        Assert.True(moved);
        Assert.Equal(new Vector3(5f, 0f, -2f), _node.Transform.LocalPosition);
    }
}
