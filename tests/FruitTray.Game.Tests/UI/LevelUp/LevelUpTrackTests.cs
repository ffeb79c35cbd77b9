/*
 * Checks the track in the level-up popup, where a marker and a fill slide from the previous level
 * to the new one along a layer of ten levels with four rewards. Opening the popup sets the start
 * position and picks the layer's rows and the paid reward. The slide holds
 * RewardContainer.LOCK_KEY from start to end, so the tests wait on that hold to find both moments.
 * When the slide ends, the reward is handed on in a notification chosen by its kind.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>The level track of the level-up popup: the layer's rows, where the marker and fill start and end, and the reward handed on.</summary>
[Collection(GameDataCollection.Name)]
public class LevelUpTrackTests
{
    /// <summary>
    /// Level n of a layer lies at (n - 1) / 9 of the bar, so level 3 slides from 1/9 to 2/9. Level
    /// 11 starts and ends at 0, because level 10 belongs to the layer before. Four rows cover ten
    /// levels, so 40 rows reach level 100; levels 103 and 105 then reuse the last layer, rows 37 to
    /// 40.
    /// </summary>
    public static TheoryData<int, int, float, float, int?, int> Levels => new()
    {
        // level, rows of the table, start fill, end fill, id of the reward paid, id of the layer's first row
        { 2, 80, 0f, 1f / 9f, null, 1 },
        { 3, 80, 1f / 9f, 2f / 9f, 1, 1 },
        { 10, 80, 8f / 9f, 1f, 4, 1 },
        { 11, 80, 0f, 0f, null, 5 },
        { 13, 80, 1f / 9f, 2f / 9f, 5, 5 },
        { 103, 40, 1f / 9f, 2f / 9f, 37, 37 },
        { 105, 40, 3f / 9f, 4f / 9f, 38, 37 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_marker_and_the_fill_slide_from_the_previous_level_to_the_new_one(int level, int rows, float start, float end, int? paid, int firstId)
    {
        using var world = new LevelUpWorld();
        // Shortened before the popup opens, since the layer and the paid row are chosen on
        // opening.
        LevelUpWorld.Rewards.pass_reward = [.. LevelUpWorld.Rewards.pass_reward.Take(rows)];

        var view = world.Open(level);
        var track = view.RewardContainer!;
        var barX = track.sprite_progress_bar!.Transform.LocalPosition.X;
        var width = track.sprite_progress_bar.Width;

        Assert.Equal(start, track.sprite_progress_bar.FillAmount, 4);
        // The marker is placed from the bar's own x, which is therefore its left end: x + fill x
        // width.
        Assert.Equal(barX + start * width, track.c2_icon_car!.Transform.LocalPosition.X, 2);
        Assert.Equal([firstId, firstId + 1, firstId + 2, firstId + 3], track.rewardList.Select(item => item.vo!.id));
        // The last reward of a layer has remainder 0 and is read as 10, so level 20 gives 10 and
        // level 93 gives 3.
        Assert.Equal([3, 5, 7, 10], track.rewardList.Select(item => item.vo!.GameLevel % 10 == 0 ? 10 : item.vo!.GameLevel % 10));
        Assert.Equal(paid, view.panelProxy!.GetPassRewardVO()?.id);

        world.TickUntil(() => world.LockHolds(RewardContainer.LOCK_KEY) > 0, 5000, "the start of the track");
        var lockedAt = world.Time;
        world.TickUntil(() => world.LockHolds(RewardContainer.LOCK_KEY) == 0, 200, "the end of the track");

        // The slide lasts 1.2 s; the extra 2.5 / 45, about 0.056 s, is there because both moments
        // are seen only at a tick.
        Assert.InRange(world.Time - lockedAt, 1.2, 1.2 + 2.5 / 45);
        Assert.Equal(end, track.sprite_progress_bar.FillAmount, 4);
        Assert.Equal(barX + end * width, track.c2_icon_car.Transform.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(2, null, null)]
    [InlineData(3, GameAppNotificationEnum.SHOW_REWARD_POPUP, 1)]
    [InlineData(5, LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED, 2)]
    [InlineData(7, GameAppNotificationEnum.SHOW_REWARD_POPUP, 3)]
    [InlineData(10, ZODirudizoNotificationEnum.REWARD_LEVEL, null)]
    public void The_end_of_the_track_hands_the_reward_on_by_its_kind(int level, string? sent, int? bodyId)
    {
        using var world = new LevelUpWorld();

        world.OpenAndRunTrack(level);

        string[] kinds = [GameAppNotificationEnum.SHOW_REWARD_POPUP, LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED, ZODirudizoNotificationEnum.REWARD_LEVEL];
        // Other notifications are sent as well, so only the three that can carry a reward are
        // kept.
        var handed = world.Sent.Where(entry => kinds.Contains(entry.Name)).ToList();
        if (sent is null)
        {
            Assert.Empty(handed);
            return;
        }
        var only = Assert.Single(handed);
        Assert.Equal(sent, only.Name);
        // The cast gives null for a body that is not a PassRewardVO, which is what level 10
        // expects from REWARD_LEVEL.
        Assert.Equal(bodyId, (only.Body as PassRewardVO)?.id);
        Assert.Equal(bodyId is null ? null : ShortcutUtil.GlobalNotificationType, only.Type);
    }

    [Fact]
    public void The_rewards_stand_at_the_places_of_their_levels()
    {
        using var world = new LevelUpWorld();

        var track = world.Open(2).RewardContainer!;
        var barX = track.sprite_progress_bar!.Transform.LocalPosition.X;
        var width = track.sprite_progress_bar.Width;

        // Levels 3, 5, 7 and 10 lie 2, 4, 6 and 9 ninths along the bar, the last at its right end.
        // Rounding to two places hides float noise.
        Assert.Equal(
            [MathF.Round(barX + width * 2f / 9f, 2), MathF.Round(barX + width * 4f / 9f, 2), MathF.Round(barX + width * 6f / 9f, 2), barX + width],
            track.rewardList.Select(item => MathF.Round(item.resourceTrans!.LocalPosition.X, 2)));
        Assert.Equal([true, false, false, false], track.rewardList.Select(item => item.c2_gold!.ActiveSelf));
        Assert.Equal("100", track.rewardList[0].label_gold!.Text);
        Assert.Equal("x1", track.rewardList[2].label_gift!.Text);
        Assert.True(track.rewardList[1].c2_jelly!.ActiveSelf);
        Assert.NotNull(track.rewardList[1].sprite_icon_jelly!.Sprite2D);
        Assert.True(track.rewardList[3].c2_redpacket!.ActiveSelf);
        Assert.False(track.rewardList[3].label_red_packet!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_layer_with_a_missing_row_hides_its_item()
    {
        using var world = new LevelUpWorld();
        // Row 3 fills the third place of the first layer; the other rewards must keep theirs
        // instead of moving up.
        LevelUpWorld.Rewards.pass_reward.RemoveAll(row => row.id == 3);

        var track = world.OpenAndRunTrack(2).RewardContainer!;

        Assert.Equal([true, true, false, true], track.rewardList.Select(item => item.resource!.ActiveSelf));
    }

    [Fact]
    public void A_track_that_goes_while_it_slides_leaves_the_screen_unlocked_and_hands_nothing_on()
    {
        using var world = new LevelUpWorld();
        var view = world.Open(3);
        world.TickUntil(() => world.LockHolds(RewardContainer.LOCK_KEY) > 0, 5000, "the start of the track");
        // Half a second into the 1.2 s slide, so the popup closes while the lock is still held.
        world.TickSeconds(0.5);

        ShortcutUtil.closePanel(view.panelVO.panelId);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close");
        // Longer than the 0.7 s the slide had left, so a reward sent late would be caught here.
        world.TickSeconds(1.5);

        Assert.Equal(0, world.LockHolds(RewardContainer.LOCK_KEY));
        Assert.Empty(world.SentOf(GameAppNotificationEnum.SHOW_REWARD_POPUP));
    }
}
