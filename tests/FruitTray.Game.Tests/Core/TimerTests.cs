/*
 * Tests the timers, the update list that drives them and the frame divider, all without a game.
 * Tick calls FrameUpdateManager.runUpdate with a fixed frame time, and the running timers are
 * entries of its UPDATE list. The manager is a singleton, so TimerTests resets it before and after
 * each test. Many delays lie slightly above a whole number of frames or at half a frame, so
 * rounding cannot move the frame in which a timer fires.
 */
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.Core;

/// <summary>The frame dispatcher's lists and the timers on it, run frame by frame without a host.</summary>
public sealed class TimerTests : IDisposable
{
    private const float Frame = 1f / 45f;

    /// <summary>
    /// Captures the log, so the test of the throwing function can count its error entries.
    /// </summary>
    private readonly LogCapture log = Log.Capture();

    public TimerTests() => FrameUpdateManager.ResetInstance();

    /// <summary>
    /// xUnit creates the class anew for each test, so this reset and the one in the constructor
    /// surround each test and leave no entries for the next one.
    /// </summary>
    public void Dispose()
    {
        FrameUpdateManager.ResetInstance();
        log.Dispose();
    }

    private static void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FrameUpdateManager.Instance.runUpdate(Frame, Frame);
        }
    }

    private static FrameUpdateList Updates => FrameUpdateManager.Instance.dict[FrameUpdateType.UPDATE];

    [Fact]
    public void A_one_second_timer_at_45_frames_a_second_fires_when_the_counted_frames_first_reach_a_second()
    {
        var expectedFrame = 0;
        // Adds up the frames in float just as a timer would, since 45 times 1/45 may end slightly
        // below 1 and need a 46th frame.
        for (var counted = 0f; counted < 1f; counted += Frame)
        {
            expectedFrame++;
        }
        var seen = new List<float>();
        var firedAt = 0;
        var frame = 0;
        var timer = new DelayTimer(1f, () => firedAt = frame, value => seen.Add((float)value!));
        timer.start();

        for (frame = 1; frame <= 60; frame++)
        {
            Tick();
        }

        Assert.InRange(expectedFrame, 45, 46);
        Assert.Equal(expectedFrame, firedAt);
        Assert.Equal(expectedFrame, seen.Count);
        // The value callback gets the time before the current frame is added: it starts at 0,
        // stays below the delay and is called in the firing frame too.
        Assert.Equal(0f, seen[0]);
        Assert.True(seen[^1] < 1f);
        Assert.False(timer.IsPlaying);
        Assert.Equal(0f, timer.ElapsedTime);
        Assert.Equal(0, Updates.Count);
    }

    [Fact]
    public void A_count_timer_of_three_runs_three_cycles_each_a_full_delay()
    {
        var fired = new List<int>();
        var frame = 0;
        // Ten frames stay 0.0001 seconds short of the delay, so a cycle takes 11. The next cycle
        // starts from zero without carrying over the excess, hence 11, 22 and 33.
        var timer = new CountTimer(10 * Frame + 1e-4f, () => fired.Add(frame), null) { TotalCount = 3 };
        timer.start();

        for (frame = 1; frame <= 60; frame++)
        {
            Tick();
        }

        Assert.Equal([11, 22, 33], fired);
        Assert.Equal(3, timer.CurCount);
        Assert.False(timer.InnerTimer.IsPlaying);
        Assert.Equal(0, Updates.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(-2, 1)]
    [InlineData(4, 4)]
    public void Total_counts_of_zero_one_and_other_negatives_give_one_cycle(int totalCount, int cycles)
    {
        // Half a frame is due at each tick, so ten ticks leave room for more cycles than any row
        // expects.
        var fired = 0;
        var timer = new CountTimer(Frame / 2, () => fired++, null) { TotalCount = totalCount };
        timer.start();

        Tick(10);

        Assert.Equal(cycles, fired);
    }

    [Fact]
    public void Stop_inside_the_count_timers_own_callback_ends_it()
    {
        var fired = 0;
        CountTimer? timer = null;
        timer = new CountTimer(Frame / 2, () =>
        {
            fired++;
            timer!.stop();
        }, null)
        { TotalCount = -1 };
        // With a total of -1 the count does not end the timer, so only the stop inside the
        // callback keeps it at one call in ten ticks.
        timer.start();

        Tick(10);

        Assert.Equal(1, fired);
        Assert.False(timer.IsPlaying);
    }

    [Fact]
    public void Restart_with_zero_keeps_the_delay_and_with_a_positive_value_takes_it()
    {
        var fired = 0;
        var timer = new DelayTimer(1f, () => fired++, null);
        timer.start();
        Tick(10);

        timer.restart(0f);
        Assert.Equal(1f, timer.DelayTime);
        Assert.Equal(0f, timer.ElapsedTime);

        timer.restart(2.5f);
        // 2.5 seconds are 112.5 frames, so nothing fires after 112 and the timer has fired after
        // 114. The ten frames before the restart no longer count.
        Tick(112);
        Assert.Equal(0, fired);
        Tick(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Pause_and_resume_count_on_while_stop_and_start_count_from_zero()
    {
        var timer = new DelayTimer(1f, null, null);
        timer.start();
        Tick(9);
        timer.pause();
        Tick(20);
        // The 20 frames during the pause are not counted, and the frame after the resume makes it
        // ten.
        Assert.Equal(9 * Frame, timer.ElapsedTime, 5);
        timer.resume();
        Tick(1);
        Assert.Equal(10 * Frame, timer.ElapsedTime, 5);

        timer.stop();
        Assert.Equal(0f, timer.ElapsedTime);
        timer.start();
        Tick(1);
        Assert.Equal(Frame, timer.ElapsedTime, 5);
        Assert.True(timer.HasStarted);
    }

    [Fact]
    public void A_timer_that_never_started_resumes_from_zero_without_counting_as_started()
    {
        var timer = new DelayTimer(1f, null, null);
        timer.resume();
        Tick(2);

        Assert.Equal(2 * Frame, timer.ElapsedTime, 5);
        Assert.False(timer.HasStarted);
        Assert.True(timer.IsPlaying);
    }

    [Fact]
    public void Start_or_resume_on_a_playing_timer_keeps_one_registration()
    {
        var fired = 0;
        var timer = new DelayTimer(5 * Frame + 1e-4f, () => fired++, null);
        timer.start();
        Tick(2);
        // Start on a playing timer sets the count back to zero: five more frames are too few and
        // the sixth fires. Without that reset the two earlier frames would make it fire within the
        // next five.
        timer.start();
        timer.resume();
        timer.resume();

        Assert.Equal(1, Updates.Count);
        Tick(5);
        Assert.Equal(0, fired);
        Tick(1);
        Assert.Equal(1, fired);
        Assert.Equal(0, Updates.Count);
    }

    [Fact]
    public void A_timer_stopped_earlier_in_the_frame_does_not_fire_in_it()
    {
        DelayTimer? second = null;
        var secondFired = 0;
        var first = new DelayTimer(Frame / 2, () => second!.stop(), null);
        second = new DelayTimer(Frame / 2, () => secondFired++, null);
        // Both timers are due in the first tick and the first one runs earlier. The list still
        // calls an entry removed during its run, so a stopped timer must not fire when it is
        // called.
        first.start();
        second.start();

        Tick(3);

        Assert.Equal(0, secondFired);
        Assert.False(second.IsPlaying);
    }

    [Fact]
    public void Timers_that_fire_in_one_frame_run_in_the_lists_entry_order()
    {
        var order = new List<string>();
        var late = new DelayTimer(Frame / 2, () => order.Add("late"), null);
        var early = new DelayTimer(Frame / 2, () => order.Add("early"), null);
        // Registered first to hold the place in front of "early", then removed to free it.
        var unrelated = FrameUpdateManager.Instance.addUpdate((_, _) => { })!;
        early.start();
        unrelated();
        late.start();

        Tick();

        // "late" took the place that the unrelated function left, ahead of "early".
        Assert.Equal(["late", "early"], order);
    }

    [Fact]
    public void A_registration_after_removals_takes_the_place_of_the_most_recently_removed_entry()
    {
        var order = new List<string>();
        FrameUpdateFunc Named(string name) => (_, _) => order.Add(name);
        var manager = FrameUpdateManager.Instance;
        var removeA = manager.addUpdate(Named("A"))!;
        var removeB = manager.addUpdate(Named("B"))!;
        manager.addUpdate(Named("C"));
        removeB();
        removeA();
        // Removing twice must do nothing more; a place freed twice would be given to two
        // functions.
        removeA();
        // A was removed last, so D takes its place, E takes the place of B, and F goes to the end
        // behind C.
        manager.addUpdate(Named("D"));
        manager.addUpdate(Named("E"));
        manager.addUpdate(Named("F"));

        Tick();

        Assert.Equal(["D", "E", "C", "F"], order);
        // The id counts registrations, not living entries: six were made, four remain.
        Assert.Equal(6, Updates.id);
        Assert.Null(manager.addUpdate(null));
    }

    [Fact]
    public void Functions_added_during_a_run_wait_for_the_next_run_and_removed_ones_still_run_once()
    {
        var order = new List<string>();
        var manager = FrameUpdateManager.Instance;
        CommonCallback? removeLater = null;
        var addedOnce = false;
        manager.addUpdate((_, _) =>
        {
            order.Add("first");
            // On the first run this removes the second function while the list is running, and
            // that function is still called once. On the second run the call repeats and has no
            // effect.
            removeLater?.Invoke();
            if (!addedOnce)
            {
                addedOnce = true;
                manager.addUpdate((_, _) => order.Add("added"));
            }
        });
        removeLater = manager.addUpdate((_, _) => order.Add("removed"));

        Tick();
        Assert.Equal(["first", "removed"], order);

        order.Clear();
        Tick();
        Assert.Equal(["first", "added"], order);
    }

    [Fact]
    public void A_function_that_throws_is_logged_and_the_rest_of_the_list_runs()
    {
        var ran = 0;
        FrameUpdateManager.Instance.addUpdate((_, _) => throw new InvalidOperationException("broken step"));
        FrameUpdateManager.Instance.addUpdate((_, _) => ran++);

        // Two ticks show that the throwing function stays in the list, as it is logged once in
        // each.
        Tick(2);

        Assert.Equal(2, ran);
        Assert.Equal(2, log.At(LogLevel.Error).Count(entry => entry.Message.Contains("broken step", StringComparison.Ordinal)));
    }
}

public class FpsManagerTests
{
    [Fact]
    public void The_divider_runs_its_functions_with_the_summed_times_once_the_target_frame_time_is_reached()
    {
        var fps = new FpsManager();
        var runs = new List<(float, float)>();
        fps.registerFunc((deltaTime, unscaled) => runs.Add((deltaTime, unscaled)));
        // A negative rate is not taken over; the target reads 30 afterwards.
        fps.setTargetFps(-5f);
        Assert.Equal(30f, fps.targetFps);
        // 20 frames a second make a target frame time of 0.05 seconds. Steps of 0.02 reach it at
        // the third update, so the first run gets the sums 0.06 and 0.09, and seven updates give
        // two runs.
        fps.setTargetFps(20f);

        for (var i = 0; i < 7; i++)
        {
            fps.update(0.02f, 0.03f);
        }

        Assert.Equal(2, runs.Count);
        Assert.Equal(0.06f, runs[0].Item1, 5);
        Assert.Equal(0.09f, runs[0].Item2, 5);
        Assert.Equal(2f, fps.frameLine);
        Assert.InRange(fps.rdt, 0f, 0.05f);
    }
}
