/*
 * Checks the marquee on the main panel inside a headless game that runs frame by frame. Start
 * launches the game and polls Find until the marquee is ready, and the tests then advance the game
 * clock and read the banner, its two labels and the pending PlayAnimation call. One test samples
 * the text generator, one measures the pauses, one drives a showing by hand, and one switches the
 * business facade off.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Cash;

/// <summary>The winners marquee on the main panel: its made-up lines, its pauses and its passes.</summary>
public sealed partial class MarqueeTests : IDisposable
{
    /// <summary>
    /// Converts seconds into the frame counts TickUntil takes as its limit: 16 seconds become 720
    /// frames.
    /// </summary>
    private const double FrameSeconds = 1.0 / 45.0;

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Group 1 captures the four visible digits at the end of the number, which the range check on
    /// the tails reads.
    /// </summary>
    [GeneratedRegex(@"^恭喜 \[FFFF00\]13\d\*{4}(\d{4}) \[FFFFFF\]的用户成功获得\[FFFF00\]飞天茅台一瓶$")]
    private static partial Regex LinePattern();

    /// <summary>
    /// Gives null while the main panel is not open, so it can be polled from the first frame.
    /// </summary>
    private static PaoMaDeng? Find() =>
        PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME)?.resource.GetComponentInChildren<PaoMaDeng>();

    /// <summary>Starts the game and runs until the marquee has had its first frame.</summary>
    private PaoMaDeng Start(bool business = true)
    {
        // The switch is static, so it is written in both cases and before the game starts; a value
        // left by an earlier test cannot leak in.
        ZODirudizo.disabledForTests = !business;
        game.StartGame();
        game.TickUntil(() => Find() is { IsActiveAndEnabled: true } marquee && marquee.GetComponent<UIPanel>()!.Depth == -1, 600, "the marquee's start");
        return Find()!;
    }

    private double Now(PaoMaDeng marquee) => marquee.World.Clock.ElapsedPrecise;

    /// <summary>Seconds from now until the banner shows.</summary>
    private double PauseBeforeShowing(PaoMaDeng marquee)
    {
        var from = Now(marquee);
        // The limit lies one second above the longest pause of 15 seconds, so a pause that is too
        // long fails here.
        game.TickUntil(() => marquee.BG!.ActiveSelf, (int)(16 / FrameSeconds), "the marquee's showing");
        return Now(marquee) - from;
    }

    private static void AssertWholeSecondsOfThePause(double seconds)
    {
        // The added 0.001 absorbs rounding in the clock: 11.9995 counts as 12, and the remainder
        // of -0.0005 still passes the lower bound below.
        var whole = Math.Floor(seconds + 0.001);
        Assert.InRange(whole, PaoMaDeng.MIN_PAUSE_SECONDS, PaoMaDeng.MAX_PAUSE_SECONDS);
        Assert.InRange(seconds - whole, -0.001, 3 * FrameSeconds); // due at a whole second, seen at the next frames
    }

    [Fact]
    public void Every_line_is_a_masked_number_starting_with_13_and_the_claim_of_the_bottle()
    {
        Start();
        var tails = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            var line = PaoMaDeng.getText();
            var match = LinePattern().Match(line);
            Assert.True(match.Success, line);
            Assert.StartsWith("恭喜 ", line, StringComparison.Ordinal);
            tails.Add(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        // If the tails are drawn evenly from about 9000 values, 2000 draws miss the lowest hundred
        // with a chance below one in a billion, so the narrow bounds hold in practice.
        Assert.InRange(tails.Min(), 1000, 1100);
        Assert.InRange(tails.Max(), 9900, 9998);
    }

    [Fact]
    public void It_starts_hidden_and_shows_after_a_whole_pause_of_10_to_15_seconds_again_after_each_showing()
    {
        var marquee = Start();
        Assert.False(marquee.BG!.ActiveSelf);
        Assert.Equal("", marquee.Text1!.Text);
        Assert.True(DelayedCalls.IsPending(marquee, nameof(PaoMaDeng.PlayAnimation)));

        var pauses = new List<double> { PauseBeforeShowing(marquee) };
        // Four further showings give five pauses in all, which shows that each showing schedules
        // the next one.
        for (var showing = 0; showing < 4; showing++)
        {
            game.TickUntil(() => !marquee.BG.ActiveSelf, (int)(17 / FrameSeconds), "the end of a showing");
            pauses.Add(PauseBeforeShowing(marquee));
        }

        Assert.All(pauses, AssertWholeSecondsOfThePause);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("PaoMaDeng", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_showing_scrolls_its_passes_with_a_new_line_during_each_and_then_hides_and_waits(int passes)
    {
        var marquee = Start();
        // Drops the scheduled showing, which could otherwise start in the middle of the one driven
        // by hand here.
        DelayedCalls.Cancel(marquee);
        marquee.PlayAnimation();
        Assert.InRange(marquee.playTimes, 1, 2);
        // Overrides the drawn number of passes before the first pass ends, so each row tests a
        // known count.
        marquee.playTimes = passes;
        Assert.True(marquee.BG!.ActiveSelf);
        Assert.Matches(LinePattern(), marquee.Text2!.Text);
        Assert.Equal(("", 0), (marquee.Text1!.Text, marquee.currentCount));
        var length = marquee.Animation!.Clip!.Length;

        game.TickSeconds(2);
        Assert.InRange(marquee.Text2.Transform.LocalPosition.X, -1f, 1f); // the first line stands in the middle
        Assert.Equal("", marquee.Text1.Text);
        game.TickSeconds(4);
        Assert.Matches(LinePattern(), marquee.Text1.Text); // the second line came in
        Assert.InRange(marquee.Text1.Transform.LocalPosition.X, -1f, 1f);

        // With one pass this adds no time and the count is still 0; with two it lands 6 seconds
        // into the second pass, with a count of 1.
        game.TickSeconds(length * (passes - 1));
        Assert.Equal(passes - 1, marquee.currentCount);
        Assert.True(marquee.Animation.IsPlaying);
        Assert.False(DelayedCalls.IsPending(marquee, nameof(PaoMaDeng.PlayAnimation)));

        // Six seconds of the last pass have already run, so this stops 0.1 seconds after its end.
        game.TickSeconds(length - 6 + 0.1);
        Assert.Equal(passes, marquee.currentCount);
        Assert.False(marquee.BG.ActiveSelf);
        Assert.False(marquee.Animation.IsPlaying);
        Assert.Equal(("", ""), (marquee.Text1.Text, marquee.Text2.Text));
        Assert.True(DelayedCalls.IsPending(marquee, nameof(PaoMaDeng.PlayAnimation)));
    }

    [Fact]
    public void Without_the_business_facade_it_stays_idle()
    {
        var marquee = Start(business: false);
        // Twenty seconds exceed the longest pause, so a scheduled showing would have appeared by
        // now.
        game.TickSeconds(20);

        Assert.False(marquee.BG!.ActiveSelf);
        Assert.False(DelayedCalls.IsPending(marquee, nameof(PaoMaDeng.PlayAnimation)));
    }
}
