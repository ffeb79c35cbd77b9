/*
 * Steps DelayTimer by hand through FrameUpdateManager, without a game host. A started timer counts
 * time on each runUpdate, so Frames(n) stands for n frames of 1/45 second. The manager is a shared
 * singleton, so it is reset before and after each test to drop functions left registered.
 */
using FruitTray.Game.Core;

namespace FruitTray.Game.Tests.Core;

public class DelayTimerTests : IDisposable
{
    private const float Frame = 1f / 45f;

    public DelayTimerTests() => FrameUpdateManager.ResetInstance();

    public void Dispose() => FrameUpdateManager.ResetInstance();

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Scaled and unscaled time are equal here, so the results do not depend on which one a
            // timer counts.
            FrameUpdateManager.Instance.runUpdate(Frame, Frame);
        }
    }

    [Fact]
    public void It_fires_at_the_step_whose_counted_time_reaches_the_delay_and_the_step_callback_never_sees_it()
    {
        var fired = 0;
        var seen = new List<float>();
        var timer = new DelayTimer(1f, () => fired++, elapsed => seen.Add((float)elapsed!));
        timer.start();

        Frames(44);
        Assert.Equal(0, fired);
        Frames(2);

        Assert.Equal(1, fired);
        Assert.False(timer.IsPlaying);
        Assert.True(timer.HasStarted);
        Assert.Equal(0f, seen[0]);
        Assert.True(seen[^1] < 1f);
        // The first value is 0, before any frame is counted. Firing at step 45 gives 45 values; if
        // rounding leaves the sum just short of 1, step 46 fires and there are 46.
        Assert.InRange(seen.Count, 45, 46);
    }

    [Fact]
    public void A_timer_stopped_earlier_in_the_frame_does_not_fire_and_a_second_start_does_not_count_twice()
    {
        var fired = new List<string>();
        var stopped = new DelayTimer(0f, () => fired.Add("stopped"));
        var twice = new DelayTimer(2 * Frame + 0.001f, () => fired.Add("twice"));
        // Registered before the timer starts, so it runs first in the frame and stops a timer
        // whose zero delay is already due.
        FrameUpdateManager.Instance.addUpdate((_, _) => stopped.stop());
        stopped.start();
        twice.start();
        twice.start();

        // Counted twice, two frames would add up to four and pass the delay; counted once, the
        // third frame passes it.
        Frames(2);
        Assert.Empty(fired);
        Frames(1);
        Assert.Equal(["twice"], fired);
    }

    [Fact]
    public void Restart_keeps_the_delay_for_zero_and_pause_resume_continues_the_count()
    {
        var fired = 0;
        // The millisecond taken off makes the tenth frame fire even if the summed frames round
        // down.
        var timer = new DelayTimer(10 * Frame - 0.001f, () => fired++);
        timer.start();
        Frames(5);
        timer.pause();
        Frames(20);
        timer.resume();
        Frames(5);
        Assert.Equal(1, fired);

        // Zero means the previous delay, so the finished timer needs ten more frames and does not
        // fire at once.
        timer.restart(0);
        Frames(9);
        Assert.Equal(1, fired);
        Frames(1);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_failing_function_is_logged_and_the_others_still_run()
    {
        using var log = FruitTray.Platform.Logging.Log.Capture();
        var ran = 0;
        FrameUpdateManager.Instance.addUpdate((_, _) => throw new InvalidOperationException("boom"));
        var remove = FrameUpdateManager.Instance.addUpdate((_, _) => ran++);
        Frames(1);
        remove!();
        // Removing a second time must do nothing, not even add a log entry.
        remove();
        Frames(1);

        Assert.Equal(1, ran);
        // The failing function stays registered, so it is logged once in each of the two frames.
        Assert.Equal(2, log.Entries.Count);
    }
}
