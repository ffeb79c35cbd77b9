/*
 * Checks the reward popup that follows the level-up popup by playing it in a headless game and
 * reading the result from the player profile, the panels and the recorded notifications. Each test
 * first sets the profile or reward row it depends on, then runs the level-up track, waits for the
 * reward rows to be built and clicks the receive button. The profile and configuration are reached
 * through singletons, so those values must be in place before the popup opens. Coins are judged by
 * the final balance, gifts by an unchanged inventory.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>The reward popup over the level-up popup: its rows, the coin fly with the count-up, and gifts that add nothing.</summary>
[Collection(GameDataCollection.Name)]
public class RewardPopupTests
{
    [Fact]
    public void A_coin_reward_of_100_flies_eight_icons_and_counts_up_to_exactly_100_more_in_0_55_s()
    {
        using var world = new LevelUpWorld();
        UserInfo.Instance.coin = 250;
        world.OpenAndRunTrack(3);
        world.TickUntil(() => LevelUpWorld.RewardView?.list_reward?.itemList?.Count == 1, 5000, "the reward popup");
        var popup = LevelUpWorld.RewardView!;
        var row = (RewardListItem)popup.list_reward!.itemList![0];
        Assert.Equal("100", row.label_count!.Text);
        Assert.True(row.c2_coin!.ActiveSelf);
        // The popup runs another 0.6 s after its row exists and before the click; row creation
        // alone is not taken as the moment to press the button.
        world.TickSeconds(0.6);

        world.Click(popup.btn_receive!.GameObject);
        world.TickUntil(() => LevelUpWorld.RewardView is null, 5000, "the close of the reward popup");
        var root = LevelUpWorld.View!.resourceTrans;
        // The list is a snapshot taken during the flight, so the icons can still be counted and
        // checked for destruction after they leave the tree.
        var icons = root.ToList().Where(child => child.Name.StartsWith("GoldIcon", StringComparison.Ordinal)).ToList();
        var coinIcon = LevelUpWorld.MainPanel.TopContainer!.sprite2d_icon!.Transform;
        world.TickUntil(() => world.SentOf(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY).Count > 0, 5000, "the count-up");
        // Both positions are converted to the local space of the level-up popup's root, so the 40
        // allowed below is in that root's units, with depth ignored.
        var target = root.InverseTransformPoint(coinIcon.Position);
        world.TickSeconds(0.18);
        var first = root.InverseTransformPoint(icons[0].Position);
        Assert.InRange(Vector2.Distance(new Vector2(first.X, first.Y), new Vector2(target.X, target.Y)), 0f, 40f);
        world.TickUntil(() => UserInfo.Instance.coin == 350, 200, "the credit");
        // Running on past the credit lets a second credit or a late count-up step show in the
        // checks below.
        world.TickSeconds(0.5);

        var steps = world.SentOf(GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY);
        Assert.Equal(8, icons.Count);
        Assert.Equal(350, UserInfo.Instance.coin);
        Assert.Equal(350, ((RewardAnimInfo)steps[^1].Body!).curValue);
        Assert.All(steps, step => Assert.InRange(((RewardAnimInfo)step.Body!).curValue, 250, 350));
        // The first and last steps may lie 1.5 frames at 45 frames a second off 0.55 s, which
        // accepts about 0.517 to 0.583 s.
        Assert.InRange(steps[^1].Time - steps[0].Time, 0.55 - 1.5 / 45, 0.55 + 1.5 / 45);
        Assert.Equal(3, ((RewardAnimInfo)steps[0].Body!).rewardInfo.rewardType);
        Assert.Equal("350", LevelUpWorld.MainPanel.TopContainer.label_coin!.Text);
        Assert.All(icons, icon => Assert.True(icon.GameObject.IsDestroyed));
    }

    [Fact]
    public void Coins_whose_popup_closes_before_they_land_are_still_credited_once()
    {
        using var world = new LevelUpWorld();
        UserInfo.Instance.coin = 10;
        var levelUp = world.OpenAndRunTrack(3);
        world.TickUntil(() => LevelUpWorld.RewardView?.list_reward?.itemList?.Count == 1, 5000, "the reward popup");
        world.TickSeconds(0.6);
        world.Click(LevelUpWorld.RewardView!.btn_receive!.GameObject);

        // Sent straight after the click's two frames, this closes the level-up popup, the parent
        // of the flying icons. The balance must then be 10 + 100 = 110: a lost credit would leave
        // 10, a double one 210.
        ShortcutUtil.sendGlobalNotification(LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, null);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close of the level-up popup");
        world.TickSeconds(1.5);

        Assert.Equal(110, UserInfo.Instance.coin);
        Assert.Null(LevelUpWorld.View);
        _ = levelUp;
    }

    [Fact]
    public void A_gift_makes_one_row_per_entry_and_adds_nothing()
    {
        using var world = new LevelUpWorld();
        // Entries are separated by commas, and the last two fields of each are the item type and
        // count: "1_1_2" gives type 1 twice, "1_2_1" gives type 2 once. The row is changed before
        // the popup opens at level 7.
        LevelUpWorld.Rewards.getRewardVOById(3)!.reward_content = "1_1_2,1_2_1";
        var counts = (UserInfo.Instance.bombCarCount, UserInfo.Instance.doubleCarCount);
        world.OpenAndRunTrack(7);
        world.TickUntil(() => LevelUpWorld.RewardView?.list_reward?.itemList?.Count > 0, 5000, "the reward popup");
        world.TickSeconds(0.6);

        var rows = LevelUpWorld.RewardView!.list_reward!.itemList!.Cast<RewardListItem>().ToList();
        Assert.Equal([(1, 2), (2, 1)], rows.Select(row => (row.itemVO!.itemType, row.itemVO.itemCount)));
        Assert.Equal([(true, false), (false, true)], rows.Select(row => (row.c2_bomb_car!.ActiveSelf, row.c2_double_car!.ActiveSelf)));
        Assert.Equal(["2", "1"], rows.Select(row => row.label_count!.Text));

        world.Click(LevelUpWorld.RewardView.btn_receive!.GameObject);
        world.TickUntil(() => LevelUpWorld.RewardView is null, 5000, "the close of the reward popup");
        world.TickSeconds(1);

        Assert.Equal(counts, (UserInfo.Instance.bombCarCount, UserInfo.Instance.doubleCarCount));
        Assert.Empty(world.SentOf(GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM));
        Assert.NotNull(LevelUpWorld.View);
    }
}
