/*
 * Checks the headless harness itself: frames advance the clocks by the fixed frame time, waits
 * count their frames, and a seed repeats its random numbers, with a small counting behaviour
 * showing how many updates really ran.
 */
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Harness;

public class HeadlessGameTests
{
    private sealed class Counter : Behaviour
    {
        public int updates;

        protected override void Update() => updates++;
    }

    [Fact]
    public void Ticks_advance_game_and_real_time_by_the_fixed_frame_time()
    {
        using var game = new HeadlessGame(frameSeconds: 0.025);
        var counter = new GameObject("counter").AddComponent<Counter>();

        game.Tick(40);

        // 40 frames of 0.025 s make exactly 1 second on both clocks.
        Assert.Equal(40, counter.updates);
        Assert.Equal(40, Time.FrameCount);
        Assert.Equal(1.0f, Time.RealtimeSinceStartup, 4);
        Assert.Equal(1.0f, Time.Elapsed, 4);
        Assert.Equal(game.DataFolder, Application.PersistentDataPath);
    }

    [Fact]
    public void Tick_until_answers_the_frames_taken_and_fails_past_its_cap()
    {
        using var game = new HeadlessGame();
        var counter = new GameObject("counter").AddComponent<Counter>();

        Assert.Equal(5, game.TickUntil(() => counter.updates == 5));
        Assert.Equal(0, game.TickUntil(() => true));
        var failure = Assert.ThrowsAny<Exception>(() => game.TickUntil(() => false, maxFrames: 3, what: "Nothing"));
        Assert.Contains("Nothing did not hold within 3 frames", failure.Message);
        // The waits ran 5, 0 and 3 frames. The failing one checks its condition four times but
        // ticks only three, since the cap is tested before the next tick.
        Assert.Equal(8, counter.updates);
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers_and_the_developer_setting_is_off_unless_asked()
    {
        // Reads the current random source, so it has to be called while the host whose seed is
        // under test is alive.
        static List<int> Draw() => [.. Enumerable.Range(0, 6).Select(_ => RandomSource.Current.Range(0, 1000))];

        List<int> first, second;
        using (new HeadlessGame(seed: 99))
        {
            first = Draw();
            Assert.False(Application.IsDeveloperMode);
        }
        using (new HeadlessGame(seed: 99, developerMode: true))
        {
            second = Draw();
            Assert.True(Application.IsDeveloperMode);
        }

        Assert.Equal(first, second);
    }
}
