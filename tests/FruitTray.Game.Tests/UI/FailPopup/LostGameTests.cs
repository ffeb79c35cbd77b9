/*
 * Follows a lost game to its effect on the tray and the user data. LoseWithItems fills the tray
 * and lets the countdown open the popup; each test then clicks one button, waits for the popup to
 * go and inspects TrayWorld and UserInfo. Both are static, so the world is disposed after each
 * test.
 */
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.FailPopup;

/// <summary>A lost game from the countdown to the tray and profile after continue or give-up, with the main panel carrying them out.</summary>
[Collection(GameDataCollection.Name)]
public sealed class LostGameTests : IDisposable
{
    private readonly PopupGame world = new(tune: config => config.tempStopMoveTowardCenter = true, tutorialDone: true);

    public void Dispose() => world.Dispose();

    private static FailPopupPanel? Popup => PopupGame.Panel<FailPopupPanel>(FailPopupPanelArguments.PANEL_NAME);

    private static UserInfo User => UserInfo.Instance;

    /// <summary>Ten fruits of five numbers settled in the tray and one beyond the dead line, counted down to the fail popup.</summary>
    private FailPopupPanel LoseWithItems()
    {
        for (var i = 0; i < 10; i++)
        {
            // Ten fruits stand 36 degrees apart on a circle of radius 4. The shift yields 4, 8,
            // 16, 32, 64 and then repeats, so equal numbers start on opposite sides, 8 units
            // apart.
            var angle = i * MathF.Tau / 10;
            TrayWorld.PlaceFruit(4 << (i % 5), 4f * MathF.Cos(angle), 4f * MathF.Sin(angle));
        }
        TrayWorld.PlaceFruit(4, 0f, -12f);
        world.TickUntil(() => Popup is not null, 500, "the fail popup at the end of the countdown");
        world.TickSeconds(PopupGame.EnterSeconds);
        return Popup!;
    }

    [Fact]
    public void Continue_with_revives_left_plays_the_video_and_removes_about_half_of_the_items()
    {
        var view = LoseWithItems();
        var before = TrayWorld.Items.Count;
        Assert.Equal(11, before);

        world.Click(view.btn_continue!.GameObject);
        world.TickUntil(() => Popup is null, what: "the close after the revive video");

        // 11 / 2 is 5 in integer division, so 3 to 7 remaining items pass.
        Assert.InRange(TrayWorld.Items.Count, before / 2 - 2, before / 2 + 2);
        Assert.Equal(4, User.RemainFuHuoTimes);
        world.Tick();
        Assert.True(GameFruitTray.Instance.canPlayable);
    }

    [Fact]
    public void Give_up_empties_the_tray_resets_revives_and_score_and_keeps_the_best()
    {
        (User.score, User.bestScore, User.RemainFuHuoTimes) = (640, 900, 2);
        var view = LoseWithItems();
        // The give-up button only appears after its countdown.
        world.TickSeconds(3);

        world.Click(view.btn_giveup!.GameObject);
        world.TickUntil(() => Popup is null, 60, "the pop-out");

        Assert.Empty(TrayWorld.Items);
        // Revives go from 2 back to 5 and the score from 640 to 0, while the best of 900 survives.
        Assert.Equal((5, 0, 900, false), (User.RemainFuHuoTimes, User.score, User.bestScore, User.IsNewRecord));
    }
}
