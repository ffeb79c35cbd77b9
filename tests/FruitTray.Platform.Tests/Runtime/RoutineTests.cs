/*
 * Checks how routines start, wait, nest, stop and fail. The Timing behaviour holds sample routines
 * that write lines with the current frame number, so a test can compare both order and timing
 * after running frames of 0.02 s. The timing tests start a small Wait routine on the world's
 * runner instead, which notes the frame in which its wait ended. Timing's lines are static, so
 * NewTiming clears them before it adds the component.
 */
using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Runtime;

public class RoutineTests
{
    private readonly GameHost _host = new(new HostSettings { Headless = true, Seed = 1 });
    private readonly LogCapture _log = Log.Capture();

    private sealed class Timing : Behaviour
    {
        public static List<string> Lines { get; } = [];

        private static void Say(string text) => Lines.Add($"{Time.FrameCount}: {text}");

        public IEnumerator Outer()
        {
            Say("Starting");
            // StartRoutine gives back a running routine, and yielding it makes this one wait for
            // its end.
            yield return StartRoutine(WaitAndPrint());
            Say("Done");
        }

        public IEnumerator WaitAndPrint()
        {
            Say("Before Yield Null");
            yield return null;
            Say("WaitAndPrint");
        }

        public IEnumerator Forever(int unused)
        {
            while (true)
            {
                Say("loop before " + unused);
                yield return null;
                Say("loop after");
            }
        }

        public IEnumerator Nested()
        {
            // Yields the bare enumerator without starting it; the runner runs it as part of this
            // routine.
            yield return WaitAndPrint();
            Say("after nested");
        }

        public IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }

        public IEnumerator WaitsFor(Routine? other)
        {
            yield return other;
            Say("other ended");
        }
    }

    private Timing NewTiming()
    {
        lock (Timing.Lines)
        {
            Timing.Lines.Clear();
        }
        return new GameObject("timing").AddComponent<Timing>();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _host.RunFrame(0.02);
        }
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_resumes_once_per_frame()
    {
        // Moves the frame count to 1, so the lines written at the start can be told from the
        // count's first value of 0.
        _host.RunFrame(0.02);
        var timing = NewTiming();

        timing.StartRoutine(timing.Outer());
        Frames(2);

        // The inner routine ends in frame 2 and the outer one goes on in that same frame, not in
        // the next.
        Assert.Equal(["1: Starting", "1: Before Yield Null", "2: WaitAndPrint", "2: Done"], Timing.Lines);
    }

    [Fact]
    public void Routines_started_by_name_take_their_argument_and_stop_by_name_or_with_their_object()
    {
        var timing = NewTiming();

        timing.StartRoutine(nameof(Timing.Forever), 2);
        Frames(2);
        timing.StopRoutine(nameof(Timing.Forever));
        Frames(1);
        // Each frame finishes one turn of the loop and begins the next, so a frame writes two
        // lines. Nothing carries the number 3, as the routine was stopped before that frame.
        Assert.Equal(["0: loop before 2", "1: loop after", "1: loop before 2", "2: loop after", "2: loop before 2"], Timing.Lines);

        Timing.Lines.Clear();
        timing.StartRoutine(nameof(Timing.Forever), 3);
        // Switching the object off ends its routines: the next frame writes nothing.
        timing.GameObject.SetActive(false);
        Frames(1);
        Assert.Equal(["3: loop before 3"], Timing.Lines);

        Timing.Lines.Clear();
        timing.GameObject.SetActive(true);
        timing.StartRoutine(nameof(Timing.Forever), 4);
        // Disabling only the component does not stop the routine, which still runs in frame 5;
        // switching off the object does, so frame 6 writes nothing.
        timing.Enabled = false;
        Frames(1);
        timing.GameObject.SetActive(false);
        Frames(1);
        Assert.Equal(["4: loop before 4", "5: loop after", "5: loop before 4"], Timing.Lines);
        // On an inactive object a routine is not started, and the result is null.
        Assert.Null(timing.StartRoutine(timing.WaitAndPrint()));
        // An unknown name also gives null, with an error in the log that names it, instead of an
        // exception.
        Assert.Null(new GameObject("on").AddComponent<Timing>().StartRoutine("Missing"));
        Assert.Contains(_log.At(LogLevel.Error), entry => entry.Message.Contains("\"Missing\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_yielded_enumerator_runs_nested_and_the_outer_routine_resumes_when_it_ends()
    {
        var timing = NewTiming();

        timing.StartRoutine(timing.Nested());
        Frames(1);

        Assert.Equal(["0: Before Yield Null", "1: WaitAndPrint", "1: after nested"], Timing.Lines);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_whoever_waits_for_it_goes_on()
    {
        var timing = NewTiming();
        var failing = timing.StartRoutine(timing.Throws());
        timing.StartRoutine(timing.WaitsFor(failing));

        Frames(2);

        Assert.True(failing!.IsDone);
        // Both routines resume in frame 1: the first fails there, which counts as its end, and the
        // waiting one goes on in the same frame.
        Assert.Equal(["1: other ended"], Timing.Lines);
        var error = Assert.Single(_log.Entries, entry => entry.Level == LogLevel.Error);
        Assert.Equal("routine broke", error.Exception!.Message);
    }

    /// <summary>
    /// Frames last 0.02 s, so 0.1 s of real time takes 5. At scale 0.5 a frame adds 0.01 s of game
    /// time and the wait takes 10; at scale 2 it adds 0.04 s, and the third frame passes 0.1 with
    /// 0.12. At scale 0 game time stands still, and -1 stands for a wait that never ends.
    /// </summary>
    public static TheoryData<float, int, int> TimedWaits => new()
    {
        // time scale, frames until a 0.1 s game-time wait ends, frames until a 0.1 s real-time wait ends
        { 1f, 5, 5 },
        { 0.5f, 10, 5 },
        { 2f, 3, 5 },
        { 0f, -1, 5 },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not(float timeScale, int gameFrames, int realFrames)
    {
        Time.TimeScale = timeScale;
        var runner = _host.World.Routines;
        int? gameDone = null, realDone = null;
        runner.Start(Wait(new WaitForSeconds(0.1f), () => gameDone = Time.FrameCount));
        runner.Start(Wait(new WaitForSecondsRealtime(0.1f), () => realDone = Time.FrameCount));

        // Twelve frames cover the longest wait of 10, so a value still null means that the wait
        // did not end.
        Frames(12);

        Assert.Equal(gameFrames < 0 ? null : gameFrames, gameDone);
        Assert.Equal(realFrames, realDone);
        Assert.Equal(12 * 0.02f * timeScale, Time.Elapsed, 4);
        Assert.Equal(12 * 0.02f, Time.RealtimeSinceStartup, 4);
    }

    [Fact]
    public void Wait_objects_and_requests_are_asked_at_once_and_then_once_per_frame()
    {
        var polls = 0;
        var request = new AsyncRequest();
        var order = new List<string>();
        var runner = _host.World.Routines;
        // The condition is asked at the start, in frame 1 and in frame 2, where the third call
        // makes it true.
        runner.Start(Wait(new WaitUntil(() => ++polls >= 3), () => order.Add("until " + Time.FrameCount)));
        runner.Start(Wait(request, () => order.Add("request " + Time.FrameCount)));
        // The task is already complete, so the routine goes on at once, in frame 0.
        runner.Start(Wait(Task.CompletedTask, () => order.Add("task " + Time.FrameCount)));

        Frames(2);
        // Completing the request between frames does not resume the routine at once; the next
        // frame, 3, finds it done.
        request.Complete();
        Frames(1);

        Assert.Equal(3, polls);
        Assert.Equal(["task 0", "until 2", "request 3"], order);
    }

    /// <summary>
    /// Waits for the given object and then runs the callback, which reads the frame count at that
    /// moment.
    /// </summary>
    private static IEnumerator Wait(object wait, Action then)
    {
        yield return wait;
        then();
    }
}
