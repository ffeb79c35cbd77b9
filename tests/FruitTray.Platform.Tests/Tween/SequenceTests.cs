/*
 * Checks how sequences place tweens, intervals and callbacks on one timeline, and how pausing,
 * looping, nesting, killing and destroyed targets affect it. Each test builds a sequence on a
 * private TweenManager, moves time by hand through Tick or Update, and reads the values written
 * into Box objects or lists filled by callbacks. Nothing plays until the manager is updated, so
 * the whole timeline can be assembled first.
 */
using FruitTray.Platform.Tween;
using static FruitTray.Platform.Tests.Tween.TweenTesting;

namespace FruitTray.Platform.Tests.Tween;

public class SequenceTests
{
    private readonly TweenManager _tweens = new(new Random(1));

    [Fact]
    public void A_sequence_with_its_own_ease_shapes_its_timeline_over_the_eased_steps()
    {
        // The popup pop-in: 0 -> 1.1 in 0.283 s, then -> 1 in 0.216 s, each step and the whole on out-quadratic.
        var box = new Box();
        _tweens.Sequence()
            .Append(box.Tween(_tweens, 1.1f, 0.283f))
            .Append(box.Tween(_tweens, 1f, 0.216f))
            .SetEase(Ease.Unset);
        var total = 0.499f;

        for (var frame = 1; frame <= 12; frame++)
        {
            _tweens.Update(0.05f, 0.05f);
            var time = MathF.Min(frame * 0.05f, total);
            // The sequence's ease bends the clock first, then the step's ease shapes the value
            // within that time. At frame 5, 0.25 s becomes about 0.375 s, already in the second
            // step, and the value is about 1.033.
            var eased = OutQuad(time / total) * total;
            var expected = eased < 0.283f
                ? 1.1f * OutQuad(eased / 0.283f)
                : 1.1f - 0.1f * OutQuad(MathF.Min((eased - 0.283f) / 0.216f, 1f));
            Assert.Equal(expected, box.Value, 3e-4f);
        }
        Assert.Equal(1f, box.Value);
    }

    [Fact]
    public void Without_an_ease_of_its_own_the_timeline_is_linear()
    {
        var box = new Box();
        _tweens.Sequence().Append(box.Tween(_tweens, 1f, 1f).SetEase(Ease.Linear));

        // Three ticks make 0.3 s. A sequence left without SetEase keeps that time unbent, unlike a
        // single tween, which defaults to out-quadratic.
        _tweens.Tick(3);

        Assert.Equal(0.3f, box.Value, Precision);
    }

    [Fact]
    public void Inserts_joins_intervals_and_callbacks_keep_their_times()
    {
        // Timeline: a runs 0 to 0.4 and b joins it at 0 to 0.2; the interval fills 0.4 to 0.6 with
        // its callback at the end. The inserts place c at 0.1 to 0.3 and a callback at 0.3 without
        // moving the end, so the duration stays 0.6.
        var a = new Box();
        var b = new Box();
        var c = new Box();
        var calls = new List<(string, float)>();
        var sequence = _tweens.Sequence()
            .Append(a.Tween(_tweens, 1f, 0.4f).SetEase(Ease.Linear))
            .Join(b.Tween(_tweens, 1f, 0.2f).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .AppendCallback(() => calls.Add(("end of interval", a.Value)))
            .Insert(0.1f, c.Tween(_tweens, 1f, 0.2f).SetEase(Ease.Linear))
            .InsertCallback(0.3f, () => calls.Add(("at 0.3", c.Value)));
        Assert.Equal(0.6f, sequence.Duration, Precision);

        _tweens.Tick(2);
        Assert.Equal((0.5f, 1f, 0.5f), (a.Value, b.Value, c.Value));
        _tweens.Tick(1);
        // The callback at 0.3 reads c as 1, so a step ending at that moment has to write its final
        // value before the callback runs.
        Assert.Equal(("at 0.3", 1f), calls.Single());
        _tweens.Tick(3);
        Assert.Equal(["at 0.3", "end of interval"], calls.Select(call => call.Item1));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Each_step_reads_its_start_value_when_it_starts()
    {
        var box = new Box();
        _tweens.Sequence()
            .Append(box.Tween(_tweens, 5f, 0.2f))
            .AppendCallback(() => box.Value = 10f)
            .Append(box.Tween(_tweens, 20f, 0.2f).SetEase(Ease.Linear));

        // At 0.2 s the callback sets 10, and the second step must start from there, not from 5.
        // Half way to 20 at 0.3 s gives 15.
        _tweens.Tick(3);

        Assert.Equal(15f, box.Value, Precision);
    }

    [Fact]
    public void One_long_frame_runs_every_step_and_callback_in_time_order()
    {
        var box = new Box();
        var seen = new List<float>();
        _tweens.Sequence()
            .AppendCallback(() => box.Value = 3f)
            .Append(box.Tween(_tweens, 6f, 0.1f))
            .AppendCallback(() => seen.Add(box.Value))
            .Append(box.Tween(_tweens, 9f, 0.1f))
            .AppendCallback(() => seen.Add(box.Value));

        // One update of 5 s overshoots the 0.2 s timeline. The callbacks must still see 6 and 9,
        // the end value of the step just before each.
        _tweens.Update(5f, 5f);

        Assert.Equal([6f, 9f], seen);
    }

    [Fact]
    public void Loops_restart_the_steps_and_run_the_callbacks_every_loop()
    {
        var box = new Box(1f);
        var loopsSeen = 0;
        _tweens.Sequence()
            .Append(box.Tween(_tweens, 0f, 0.2f).SetEase(Ease.Linear))
            .Append(box.Tween(_tweens, 1f, 0.2f).SetEase(Ease.Linear))
            .AppendCallback(() => loopsSeen++)
            .SetLoops(-1);

        // A loop lasts 0.4 s, so 0.5 s is 0.1 s into the second one, half way from 1 down to 0.
        _tweens.Tick(5);
        Assert.Equal(0.5f, box.Value, Precision);
        // 41 ticks make 4.1 s: ten full loops plus 0.1 s, hence ten callbacks and the same 0.5.
        _tweens.Tick(36);
        Assert.Equal(10, loopsSeen);
        Assert.Equal(0.5f, box.Value, Precision);
    }

    [Fact]
    public void A_paused_sequence_waits_until_played_or_nested()
    {
        var inner = new Box();
        var alone = new Box();
        var nested = _tweens.Sequence().Paused().Append(inner.Tween(_tweens, 1f, 0.2f).SetEase(Ease.Linear));
        var waiting = _tweens.Sequence().Paused().Append(alone.Tween(_tweens, 1f, 0.2f).SetEase(Ease.Linear));
        // The parent's timeline drives the nested sequence despite its pause. It starts at 0.1 s,
        // so at 0.2 s its 0.2 s step is half done, while the other paused sequence has not moved.
        _tweens.Sequence().AppendInterval(0.1f).Append(nested);

        _tweens.Tick(2);
        Assert.Equal(0.5f, inner.Value, Precision);
        Assert.Equal(0f, alone.Value);

        waiting.Play();
        _tweens.Tick(1);
        Assert.Equal(0.5f, alone.Value, Precision);
    }

    [Fact]
    public void Killing_never_runs_pending_callbacks()
    {
        var calls = new List<string>();
        var box = new Box();
        var sequence = _tweens.Sequence()
            .Append(box.Tween(_tweens, 1f, 0.2f))
            .AppendCallback(() => calls.Add("pending"))
            .OnComplete(() => calls.Add("complete"));
        var completed = _tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add("pending of completed"))
            .OnComplete(() => calls.Add("completed"));
        _tweens.Tick(1);

        sequence.Kill();
        // Killing with completion runs OnComplete but not the timeline callbacks that were still
        // ahead; a plain kill runs neither.
        completed.Kill(complete: true);
        _tweens.Tick(10);

        Assert.Equal(["completed"], calls);
        Assert.True(box.Value < 1f);
    }

    [Fact]
    public void A_delayed_call_that_kills_its_own_sequence_does_not_complete_it()
    {
        var calls = new List<string>();
        // The lambda captures the variable before DelayedCall returns, so it needs a declared
        // value first. It is assigned by the time an update runs the callback.
        Sequence? call = null;
        call = _tweens.DelayedCall(0.2f, () =>
        {
            calls.Add("call");
            call!.Kill();
        }).OnComplete(() => calls.Add("complete"));

        _tweens.Tick(5);

        // The kill comes from the sequence's last callback, at the moment it would otherwise
        // finish, and must still hold back completion.
        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void A_destroyed_step_is_skipped_while_its_sequence_goes_on()
    {
        var gone = new Box();
        var kept = new Box();
        var ended = false;
        _tweens.Sequence()
            .Append(gone.Tween(_tweens, 1f, 0.4f))
            .Join(kept.Tween(_tweens, 1f, 0.4f))
            .OnComplete(() => ended = true);
        _tweens.Tick(1);
        var writes = gone.Writes;

        gone.Destroy();
        _tweens.Tick(5);

        // The write count shows that the destroyed step is no longer driven, while its sibling
        // reaches 1 and the sequence completes as usual.
        Assert.Equal(writes, gone.Writes);
        Assert.Equal(1f, kept.Value);
        Assert.True(ended);
    }

    [Fact]
    public void A_sequence_whose_target_is_destroyed_is_dropped_with_its_callbacks()
    {
        var owner = new Box();
        var calls = 0;
        // Here the target belongs to the sequence as a whole, so destroying it drops the timeline
        // and its callback, unlike a destroyed step.
        _tweens.Sequence().AppendInterval(0.3f).AppendCallback(() => calls++).SetTarget(owner.Owner);
        _tweens.Tick(1);

        owner.Destroy();
        _tweens.Tick(5);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_callback_may_add_to_its_own_sequence()
    {
        var calls = new List<string>();
        Sequence sequence = null!;
        sequence = _tweens.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                calls.Add("first");
                // The clock is already at 0.1 s, so a callback placed at 0.05 s has been passed
                // and does not run.
                sequence.InsertCallback(0.05f, () => calls.Add("in the past"));
                // Appending from the last callback extends the timeline to 0.2 s, so the sequence
                // must look at its end again before finishing.
                sequence.AppendInterval(0.1f).AppendCallback(() => calls.Add("added"));
            });

        _tweens.Tick(5);

        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void A_started_or_nested_tween_cannot_join_another_sequence()
    {
        using var capture = FruitTray.Platform.Logging.Log.Capture();
        var box = new Box();
        var running = box.Tween(_tweens, 1f, 1f);
        _tweens.Tick(1);
        var step = box.Tween(_tweens, 1f, 1f);
        var first = _tweens.Sequence().Append(step);

        // Both tweens are refused, one because it has started and one because it already belongs
        // to the first sequence. The second stays empty with duration 0, and two log entries are
        // written instead of an exception.
        var second = _tweens.Sequence().Append(running).Append(step);

        Assert.Equal(0f, second.Duration);
        Assert.Equal(1f, first.Duration);
        Assert.Equal(2, capture.Entries.Count);
    }
}
