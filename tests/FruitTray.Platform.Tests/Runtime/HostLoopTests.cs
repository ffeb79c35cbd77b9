/*
 * Checks the frame loop of GameHost: how real time becomes fixed steps and game time, in which
 * order the stages run, and how errors, pause, focus and quit are passed on. Tests hook in through
 * AddSystem, posted callbacks, routines and the Stepper behaviour, run frames of a chosen length,
 * and compare the journals these leave. Stepper's journal is static and outlives a test, so a test
 * that reads it must clear it first. The host is headless and seeded, and the log is captured for
 * the test of errors.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Runtime;

public class HostLoopTests
{
    private readonly LogCapture _log = Log.Capture();
    private readonly GameHost _host = new(new HostSettings { Headless = true, Seed = 7 });

    private sealed class Stepper : Behaviour
    {
        /// <summary>
        /// Static because AddComponent creates the behaviour, so the test hands it no list of its
        /// own.
        /// </summary>
        public static List<string> Journal { get; } = [];

        protected override void FixedUpdate() => Journal.Add($"fixed {Time.DeltaTime:0.00}");

        protected override void Update() => Journal.Add($"update {Time.DeltaTime:0.00}");

        protected override void LateUpdate() => Journal.Add("late");

        protected override void OnApplicationPause(bool paused) => Journal.Add("pause " + paused);

        protected override void OnApplicationFocus(bool focused) => Journal.Add("focus " + focused);

        protected override void OnApplicationQuit() => Journal.Add("quit");

        protected override void OnDestroy() => Journal.Add("destroy");
    }

    /// <summary>
    /// A fixed step is 0.02 s. Two frames of 0.01 add up to one step, so the remainder is carried
    /// over; 0.05 gives two steps and leaves 0.01. 0.25 would owe twelve steps and 3.0 a hundred
    /// and fifty, and both stop at the cap.
    /// </summary>
    [Theory]
    [InlineData(0.02, 1, 1)]
    [InlineData(0.01, 2, 1)]
    [InlineData(0.05, 1, 2)]
    [InlineData(0.1, 1, 5)]
    [InlineData(0.25, 1, FrameClock.DefaultMaxFixedStepsPerFrame)]
    [InlineData(3.0, 1, FrameClock.DefaultMaxFixedStepsPerFrame)]
    public void A_frame_runs_the_fixed_steps_its_time_owes_up_to_the_cap(double frameSeconds, int frames, int fixedSteps)
    {
        var stepCount = 0;
        // The physics stage runs once per fixed step, not once per frame, so the counter counts
        // steps.
        _host.AddSystem(FrameStage.Physics, "count", () => stepCount++);

        for (var i = 0; i < frames; i++)
        {
            _host.RunFrame(frameSeconds);
        }

        Assert.Equal(fixedSteps, stepCount);
    }

    [Fact]
    public void A_long_frame_counts_for_at_most_the_maximum_game_time_but_its_full_real_time()
    {
        _host.RunFrame(3.0);

        // Game time is cut to the maximum, while the unscaled and real-time clocks keep the whole
        // 3 s.
        Assert.Equal(FrameClock.DefaultMaximumDeltaTime, Time.DeltaTime, 5);
        Assert.Equal(3.0f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(3.0f, Time.RealtimeSinceStartup, 5);
    }

    [Fact]
    public void The_stages_run_in_the_documented_order()
    {
        var order = new List<string>();
        // Systems are added in reverse, so the expected order can come only from the stages and
        // not from the order of adding.
        foreach (var stage in Enum.GetValues<FrameStage>().Reverse())
        {
            _host.AddSystem(stage, stage.ToString(), () => order.Add(stage.ToString()));
        }
        _host.MainThread.Post(() => order.Add("posted"));
        lock (Stepper.Journal)
        {
            Stepper.Journal.Clear();
        }
        new GameObject("stepper").AddComponent<Stepper>();
        // Starting runs the routine up to its first yield, which comes before it adds anything, so
        // its first entry falls in the frame below.
        _host.World.Routines.Start(Routine(order));

        order.Clear();
        // A frame of exactly one fixed step makes the fixed stages run once each.
        _host.RunFrame(FrameClock.DefaultFixedDeltaTime);

        Assert.Equal(
            ["Input", "posted", "BetweenFrames", "FixedUpdate", "Physics", "PhysicsContacts", "Update", "Tweens", "routine", "Routines", "LateUpdate", "EndOfFrame", "Draw"],
            order);
        Assert.Equal(["fixed 0.02", "update 0.02", "late"], Stepper.Journal);
    }

    private static System.Collections.IEnumerator Routine(List<string> order)
    {
        while (true)
        {
            yield return null;
            order.Add("routine");
        }
    }

    [Fact]
    public void A_throwing_system_or_callback_is_logged_and_the_frame_goes_on()
    {
        var ran = new List<string>();
        // The failing system and the failing callback are each added before a working one, so the
        // working ones run only if the exception is caught for each call.
        _host.AddSystem(FrameStage.Update, "broken", () => throw new InvalidOperationException("system broke"));
        _host.AddSystem(FrameStage.Update, "after", () => ran.Add("after"));
        _host.MainThread.Post(() => throw new InvalidOperationException("callback broke"));
        _host.MainThread.Post(() => ran.Add("second callback"));

        _host.RunFrame(0.02);

        // Posted callbacks run before the Update stage, so the callback comes first here and in
        // the log.
        Assert.Equal(["second callback", "after"], ran);
        Assert.Equal(["callback broke", "system broke"], _log.Entries.Select(entry => entry.Exception!.Message));
    }

    [Fact]
    public void Pause_focus_and_quit_reach_behaviours_and_handlers_once_per_change()
    {
        lock (Stepper.Journal)
        {
            Stepper.Journal.Clear();
        }
        new GameObject("stepper").AddComponent<Stepper>();
        var raised = new List<string>();
        _host.Events.Paused += paused => raised.Add("paused " + paused);
        _host.Events.FocusChanged += focused => raised.Add("focus " + focused);
        _host.Events.Quitting += () => raised.Add("quitting");

        _host.Events.SetFocused(false);
        _host.Events.SetPaused(true);
        // A repeated value is no change and must leave no second entry in either list.
        _host.Events.SetPaused(true);
        _host.Events.SetPaused(false);
        _host.Events.SetFocused(true);
        Application.Quit();
        // Quit leaves a request on the host's events; the test then calls Stop itself, which
        // empties the world.
        Assert.True(_host.Events.QuitRequested);
        _host.Stop();
        // A second Stop must add neither another quit nor another destroy.
        _host.Stop();

        // Behaviours hear of the quit before they are destroyed, so they can still act on it.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "quit", "destroy"], Stepper.Journal);
        Assert.Equal(["focus False", "paused True", "paused False", "focus True", "quitting"], raised);
        Assert.Equal(0, _host.World.RootCount);
    }

    [Fact]
    public void The_random_source_repeats_for_a_seed_and_the_settings_reach_game_code()
    {
        var first = Enumerable.Range(0, 5).Select(_ => _host.Random.Range(0, 100)).ToList();
        // The newer host takes over the static access points, so RandomSource.Current and
        // Application now answer for it; with the same seed of 7 it gives the same five numbers.
        using var again = new GameHost(new HostSettings { Seed = 7, DeveloperMode = true, DataDirectory = "saves" });

        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => RandomSource.Current.Range(0, 100)));
        Assert.True(Application.IsDeveloperMode);
        // The relative directory from the settings is turned into a full path.
        Assert.Equal(Path.GetFullPath("saves"), Application.PersistentDataPath);
        Assert.InRange(RandomSource.Current.Value, 0f, 1f);
    }
}
