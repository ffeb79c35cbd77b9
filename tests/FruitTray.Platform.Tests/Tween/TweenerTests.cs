/*
 * Checks single tweens on a bare TweenManager: start values, default ease, callbacks, loops,
 * killing, time scale, error handling, shakes and angles. Each test creates tweens, changes state
 * between updates where needed, then advances time by hand and reads the result. A tween does
 * nothing until the first update after its creation, which several tests depend on. The manager
 * gets a fixed random seed, so shakes repeat from run to run.
 */
using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Tween;
using static FruitTray.Platform.Tests.Tween.TweenTesting;

namespace FruitTray.Platform.Tests.Tween;

public class TweenerTests
{
    private readonly TweenManager _tweens = new(new Random(1));

    [Fact]
    public void A_tween_starts_on_the_next_update_from_the_value_it_finds_then()
    {
        var box = new Box(2f);
        var tween = box.Tween(_tweens, 12f, 1f).SetEase(Ease.Linear);
        // Changed after the tween is created but before any update, so the start must be read as
        // 4, not 2. After 0.3 s the value is 4 + 8 × 0.3 = 6.4.
        box.Value = 4f;
        Assert.Equal(0, box.Writes);

        _tweens.Tick(3);

        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(4f + 8f * 0.3f, box.Value, Precision);
        _tweens.Tick(10);
        Assert.Equal(12f, box.Value);
        Assert.False(tween.IsActive);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Without_an_ease_a_step_runs_out_quadratic()
    {
        var box = new Box();
        box.Tween(_tweens, 1f, 1f);

        _tweens.Tick(5);

        Assert.Equal(OutQuad(0.5f), box.Value, Precision);
    }

    [Fact]
    public void Update_callbacks_follow_every_step_and_completion_runs_once()
    {
        var box = new Box();
        var seen = new List<float>();
        var completions = 0;
        box.Tween(_tweens, 1f, 0.3f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(box.Value)).OnComplete(() => completions++);

        _tweens.Tick(5);

        // The 0.3 s tween ends on the third tick, and the two further ticks must add neither an
        // update nor a completion.
        Assert.Equal([0.1f / 0.3f, 0.2f / 0.3f, 1f], seen, new NearlyEqual());
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Loops_restart_a_given_number_of_times_or_for_ever()
    {
        var counted = new Box();
        var endless = new Box();
        var completions = 0;
        counted.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);
        endless.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1);

        // 1.7 s is 0.7 into the second loop for both tweens.
        _tweens.Tick(17);
        Assert.Equal(0.7f, counted.Value, Precision);
        Assert.Equal(0.7f, endless.Value, Precision);
        // At 3.7 s the counted tween has used up its three loops and rests at 1, while the endless
        // one is 0.7 into its fourth. One completion covers all three loops.
        _tweens.Tick(20);
        Assert.Equal(1f, counted.Value);
        Assert.Equal(0.7f, endless.Value, Precision);
        Assert.Equal(1, completions);
        Assert.Equal(1, _tweens.ActiveCount);
    }

    [Fact]
    public void Kill_stops_without_completion_and_kill_with_completion_jumps_to_the_end()
    {
        var stopped = new Box();
        var completed = new Box();
        var calls = new List<string>();
        var a = stopped.Tween(_tweens, 1f, 1f).OnComplete(() => calls.Add("a"));
        var b = completed.Tween(_tweens, 1f, 1f).OnComplete(() => calls.Add("b"));
        _tweens.Tick(2);
        // Remembers where the plain kill leaves the value, which must not move in the 20 ticks
        // that follow.
        var where = stopped.Value;

        a.Kill();
        b.Kill(complete: true);
        _tweens.Tick(20);

        Assert.Equal(where, stopped.Value);
        Assert.Equal(1f, completed.Value);
        Assert.Equal(["b"], calls);
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale_and_real_time_ones_do_not()
    {
        var scaled = new Box();
        var real = new Box();
        scaled.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear);
        real.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear).SetUnscaledTime();
        var calls = new List<string>();
        _tweens.DelayedCall(0.5f, () => calls.Add("scaled"));
        _tweens.DelayedCall(0.5f, () => calls.Add("real"), unscaledTime: true);

        for (var i = 0; i < 6; i++)
        {
            // Scaled time stands still while real time reaches 0.6 s, past the 0.5 s delay of the
            // unscaled call only.
            _tweens.Update(0f, 0.1f); // paused game: time scale 0
        }

        Assert.Equal(0f, scaled.Value);
        Assert.Equal(0.6f, real.Value, Precision);
        Assert.Equal(["real"], calls);
        // Scaled time now advances by the full 0.5 s, which is just enough for the waiting call to
        // run.
        _tweens.Update(0.5f, 0.5f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void A_destroyed_target_is_dropped_silently()
    {
        var box = new Box();
        var completions = 0;
        box.Tween(_tweens, 1f, 1f).OnComplete(() => completions++);
        _tweens.Tick(2);
        var writes = box.Writes;
        // Capturing starts just before the destruction, so an entry logged while the tween is
        // dropped would fail the test.
        using var capture = Log.Capture();

        box.Destroy();
        _tweens.Tick(20);

        Assert.Equal(writes, box.Writes);
        Assert.Equal(0, completions);
        Assert.Empty(capture.Entries);
        Assert.Equal(0, _tweens.ActiveCount);
    }

    [Fact]
    public void Throwing_callbacks_and_setters_are_logged_and_the_frame_goes_on()
    {
        var box = new Box();
        var other = new Box();
        using var capture = Log.Capture();
        box.Tween(_tweens, 1f, 0.2f).OnUpdate(() => throw new InvalidOperationException("update"));
        // A throwing setter ends its tween, whereas a throwing OnUpdate callback leaves the tween
        // running to its end.
        var broken = _tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        other.Tween(_tweens, 1f, 0.2f);

        _tweens.Tick(3);

        Assert.Equal(1f, box.Value);
        Assert.Equal(1f, other.Value);
        Assert.False(broken.IsActive);
        // Two updates of the 0.2 s tween give two entries and the broken setter gives one, as it
        // is not tried again. Sorting the messages keeps the check independent of logging order.
        Assert.Equal(["setter", "update", "update"], capture.At(LogLevel.Error).Select(e => e.Exception!.Message).Order());
    }

    [Fact]
    public void A_tween_made_during_an_update_first_plays_in_the_next()
    {
        var box = new Box();
        // The zero delay makes the callback run inside the first update. The tween made there must
        // wait for the next one, where it advances by 0.1.
        _tweens.DelayedCall(0f, () => box.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear));

        _tweens.Tick(1);
        Assert.Equal(0, box.Writes);
        _tweens.Tick(1);
        Assert.Equal(0.1f, box.Value, Precision);
    }

    [Fact]
    public void Killing_by_target_stops_its_tweens_and_its_steps_in_sequences()
    {
        var box = new Box();
        var other = new Box();
        box.Tween(_tweens, 1f, 1f);
        var sequence = _tweens.Sequence().Append(box.Tween(_tweens, 5f, 1f)).Join(other.Tween(_tweens, 1f, 1f));
        _tweens.Tick(2);
        var where = box.Value;

        // The count of 2 covers the free tween and the step inside the sequence. The sequence
        // stays active because its joined step belongs to another owner.
        Assert.Equal(2, _tweens.Kill(box.Owner));
        _tweens.Tick(2);

        Assert.Equal(where, box.Value);
        Assert.True(sequence.IsActive);
        Assert.True(other.Value > 0.3f);
    }

    [Fact]
    public void A_shake_moves_within_its_strength_and_ends_where_it_started()
    {
        var position = new Vector3(1f, 2f, 3f);
        var offsets = new List<float>();
        _tweens.Shake(() => position, p => position = p, 0.5f, strength: 2f, vibrato: 10, randomness: 90f)
            .OnUpdate(() => offsets.Add(Vector3.Distance(position, new Vector3(1f, 2f, 3f))));

        // Ten steps of 0.05 s span the whole 0.5 s shake, so the position must be back at its
        // exact start.
        _tweens.Tick(10, 0.05f);

        Assert.Equal(new Vector3(1f, 2f, 3f), position);
        // Offsets may not exceed the strength of 2, and at least one must pass 0.5 to prove that
        // the shake moves at all.
        Assert.All(offsets, offset => Assert.InRange(offset, 0f, 2f + Precision));
        Assert.Contains(offsets, offset => offset > 0.5f);
    }

    [Fact]
    public void Euler_angles_turn_the_short_way()
    {
        var angles = new Vector3(0f, 0f, 350f);
        _tweens.ToEulerAngles(() => angles, a => angles = a, new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);

        _tweens.Tick(5);

        // From 350 to 10 the short way is +20 degrees, so half way is 360. Plain interpolation
        // between the two numbers would give 180.
        Assert.Equal(360f, angles.Z, Precision);
    }
}
