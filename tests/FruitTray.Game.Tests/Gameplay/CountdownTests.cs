/*
 * Checks the timing of the fail countdown. An item beyond the dead line starts a 2 second delay,
 * then the numbers 5 to 1 sound a second apart and the fail popup is requested. The tests place an
 * item, advance game time and read the sounds and panels that PlayWatch logged. Destroying the
 * item ends the count, while SetPlayable(false), used here for an open popup, drops a running
 * delay but only freezes a count already under way.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The fail countdown driven by an item that stays beyond the dead line, leaves it, or meets a popup.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CountdownTests : IDisposable
{
    private readonly TrayWorld world = new(tune: config => config.tempStopMoveTowardCenter = true);
    private readonly PlayWatch watch;

    public CountdownTests() => watch = new PlayWatch(world, GameAppNotificationEnum.SHOW_PANEL);

    public void Dispose() => world.Dispose();

    private static FruitTrayElement beyondDeadLine() => TrayWorld.PlaceFruit(4, 0f, -12f);

    private List<string> failPopups() =>
        [.. watch.Bodies(GameAppNotificationEnum.SHOW_PANEL).OfType<BasePanelArguments>().Select(a => a.panelName).Where(n => n == "FailPopupPanel")];

    /// <summary>
    /// A number's sound is recognised by length: audio/ plus one character, as in audio/5. The list
    /// is built anew at each read, so it grows as time passes.
    /// </summary>
    private List<(float Time, string Path)> numbers => [.. watch.Sounds.Where(s => s.Path.Length == "audio/5".Length && s.Path.StartsWith("audio/", StringComparison.Ordinal))];

    [Fact]
    public void An_item_staying_beyond_counts_5_to_1_a_second_apart_after_2_seconds_then_asks_once_for_the_fail_popup()
    {
        world.Tick();
        var start = Time.Elapsed;
        beyondDeadLine();

        world.TickSeconds(8);

        Assert.Equal(["audio/5", "audio/4", "audio/3", "audio/2", "audio/1"], numbers.Select(n => n.Path));
        // Rounding to whole seconds lets a number fall up to half a second off its mark.
        Assert.Equal([2f, 3f, 4f, 5f, 6f], numbers.Select(n => MathF.Round(n.Time - start)));
        Assert.Equal(["FailPopupPanel"], failPopups());
        var popupTime = watch.Sent.Single(s => s.Body is BasePanelArguments { panelName: "FailPopupPanel" }).Time;
        // The 1 sounds at about 6 s and holds for nearly a second before the popup is requested.
        Assert.InRange(popupTime - start, 6.85f, 7f);
        Assert.False(TrayWorld.Tray.gameData!.IsShowingCountdownAnim);
        Assert.Equal(5, TrayWorld.Tray.gameData.CurCountdown);
        Assert.Null(world.Host.World.Find("DeadRemainTime(Clone)"));
    }

    [Fact]
    public void An_item_back_inside_within_2_seconds_shows_no_number()
    {
        var item = beyondDeadLine();
        // Stops 0.1 s short of the delay, so removing the item must cancel a delay that has almost
        // run out.
        world.TickSeconds(1.9);
        item.onDestroy();

        world.TickSeconds(5);

        Assert.Empty(numbers);
        Assert.Empty(failPopups());
    }

    [Fact]
    public void Leaving_during_3_stops_the_count_and_a_later_crossing_starts_again_with_a_new_delay_and_5()
    {
        world.Tick();
        var item = beyondDeadLine();
        world.TickUntil(() => numbers.Count == 3, what: "the number 3");
        item.onDestroy();
        world.TickSeconds(4);
        Assert.Equal(["audio/5", "audio/4", "audio/3"], numbers.Select(n => n.Path));
        Assert.Empty(failPopups());

        var again = Time.Elapsed;
        beyondDeadLine();
        // 3.5 s cover the new 2 s delay, the 5 and the 4, which brings the total from three sounds
        // to five.
        world.TickSeconds(3.5);

        Assert.Equal("audio/5", numbers[3].Path);
        Assert.Equal(2f, MathF.Round(numbers[3].Time - again));
        Assert.Equal(5, numbers.Count);
    }

    [Fact]
    public void A_popup_during_the_delay_drops_it_and_the_delay_starts_from_zero_after_it_closes()
    {
        world.Tick();
        beyondDeadLine();
        world.TickSeconds(1.5);
        TrayWorld.SetPlayable(false);
        world.TickSeconds(3);
        Assert.Empty(numbers);

        TrayWorld.SetPlayable(true);
        var resumed = Time.Elapsed;
        world.TickSeconds(2.5);

        Assert.Equal("audio/5", Assert.Single(numbers).Path);
        // 1.5 s of delay had passed before the popup. Had they been kept, the 5 would come after
        // 0.5 s instead of 2.
        Assert.Equal(2f, MathF.Round(numbers[0].Time - resumed));
    }

    [Fact]
    public void A_popup_between_4_and_3_freezes_the_count_and_it_goes_on_with_3_after_it_closes()
    {
        world.Tick();
        beyondDeadLine();
        world.TickUntil(() => numbers.Count == 2, what: "the number 4");
        world.TickSeconds(0.5);
        TrayWorld.SetPlayable(false);
        world.TickSeconds(4);
        Assert.Equal(2, numbers.Count);

        TrayWorld.SetPlayable(true);
        var resumed = Time.Elapsed;
        world.TickSeconds(0.6);

        Assert.Equal("audio/3", numbers[2].Path);
        // Half of the second between 4 and 3 was used up before the freeze, so only the other half
        // remains.
        Assert.InRange(numbers[2].Time - resumed, 0.4f, 0.6f);
        // Brings the time since resuming to 3.5 s: the 3 at about 0.5, the 2 at 1.5, the 1 at 2.5
        // and then the popup.
        world.TickSeconds(2.9);
        Assert.Equal(["audio/5", "audio/4", "audio/3", "audio/2", "audio/1"], numbers.Select(n => n.Path));
        Assert.Equal(["FailPopupPanel"], failPopups());
    }
}
