/*
 * Places items close together on the tray of a booted world, lets the physics run and checks
 * whether they merge, pay coins or stay. A fruit merge has two stages: contact sets isMerging on
 * both fruits, and about mergeDuration later the pair is gone, MERGE_ENEMY has been sent and the
 * doubled fruit lies on the tray. Tests therefore look at the flags after one frame and at the
 * outcome after the duration plus a margin. The two cancellation tests act between these stages.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The contact rules: equal fruits merge once into the doubled number, gold pairs pay, others stay.</summary>
[Collection(GameDataCollection.Name)]
public sealed class MergeTests : IDisposable
{
    private readonly TrayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_equal_fruits_merge_once_into_the_doubled_number_and_a_third_touching_both_is_ignored()
    {
        var a = TrayWorld.PlaceFruit(16, -1f, 5f, skin: 2);
        var b = TrayWorld.PlaceFruit(16, 1f, 5f, skin: 2);
        // With a radius of 1.1, fruits closer than 2.2 touch. The first two are 2 apart and this
        // one is about 1.97 from each, so all three touch, and the test leaves open which two pair
        // up.
        var c = TrayWorld.PlaceFruit(16, 0f, 6.7f, skin: 2);
        world.Tick();
        Assert.Equal(2, new[] { a, b, c }.Count(item => item.isMerging));
        world.TickSeconds(TrayWorld.Config.mergeDuration + 0.1);

        var merge = Assert.Single(world.Sent, entry => entry.Name == FruitTrayNotificationEnum.MERGE_ENEMY);
        var info = Assert.IsType<MergeInfo>(merge.Body);
        // Two 16s give 32. The index 3 is the place of 16, not of 32, and the skin is the one the
        // pair shares.
        Assert.Equal((32, 3, 2), (info.newCarNumber, info.itemIndex, info.itemSkinId));
        var third = new[] { a, b, c }.Single(item => !item.isMerging);
        Assert.False(third.resource.IsDestroyed);
        Assert.All(new[] { a, b, c }.Where(item => item.isMerging), item => Assert.True(item.resource.IsDestroyed));
        Assert.Equal([16, 32], TrayWorld.Fruits.Select(fruit => fruit.carNumber).Order());
        var born = TrayWorld.Fruits.Single(fruit => fruit.carNumber == 32);
        Assert.True(born.resource.ActiveSelf);
        Assert.Equal(FruitTrayElementState.stayInGame, born.CurState);
        // Two more seconds give a repeated notification time to appear, so the single one is
        // really the only one.
        world.TickSeconds(2);
        Assert.Single(world.Sent, entry => entry.Name == FruitTrayNotificationEnum.MERGE_ENEMY);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_launched_fruit_settles_and_merges_on_the_same_contact()
    {
        var resting = TrayWorld.PlaceFruit(8, 0f, -2f);
        var hero = TrayWorld.SetHero(8);
        world.Press(540);
        world.Release();
        // Waits for the notification and not for stayInGame, because the launched fruit ends up
        // dead through the merge.
        world.TickUntil(() => world.Count(FruitTrayNotificationEnum.MERGE_ENEMY) == 1, 200, "the merge");
        Assert.True(hero.isMerging && resting.isMerging);
        Assert.Equal(FruitTrayElementState.dead, hero.CurState);
    }

    /// <summary>
    /// 8192 is the last number of the table, so an equal pair has nothing to grow into; 64 and 128
    /// simply differ. Both pairs start on opposite sides of the centre, and its pull draws them
    /// together.
    /// </summary>
    [Theory]
    [InlineData(8192, 8192)]
    [InlineData(64, 128)]
    public void Fruits_of_different_numbers_and_two_8192s_touch_and_stay(int left, int right)
    {
        var a = TrayWorld.PlaceFruit(left, -2.7f, 0f);
        var b = TrayWorld.PlaceFruit(right, 2.7f, 0f);
        world.TickSeconds(1);
        Assert.Equal(0, world.Count(FruitTrayNotificationEnum.MERGE_ENEMY));
        Assert.False(a.isMerging || b.isMerging || a.resource.IsDestroyed || b.resource.IsDestroyed);
    }

    [Fact]
    public void A_fruit_and_a_gold_item_touch_and_stay()
    {
        var fruit = TrayWorld.PlaceFruit(16, -1.1f, 0f);
        var gold = TrayWorld.PlaceGold(1.1f, 0f);
        world.TickSeconds(1);
        // A mixed pair triggers neither rule: no merge for the fruit and no coins for the gold.
        Assert.Equal((0, 0), (world.Count(FruitTrayNotificationEnum.MERGE_ENEMY), world.Count(GameAppNotificationEnum.ADD_COIN)));
        Assert.False(fruit.resource.IsDestroyed || gold.resource.IsDestroyed);
    }

    [Fact]
    public void Two_gold_items_pay_once_within_the_coin_range_and_vanish()
    {
        var range = GameMetaLoader.Instance.globalConfig.getListIntByGlobalKey(GlobalConfig.toRandomCoinRange)!;
        var a = TrayWorld.PlaceGold(-1.1f, 3f);
        var b = TrayWorld.PlaceGold(1.1f, 3f);
        world.TickSeconds(0.5);

        var paid = Assert.Single(world.Sent, entry => entry.Name == GameAppNotificationEnum.ADD_COIN);
        var info = Assert.IsType<AddCoinInfo>(paid.Body);
        // The upper end of the configured range is exclusive while InRange includes both limits,
        // hence the minus one.
        Assert.InRange(info.deltaCoin, range[0], range[1] - 1);
        // The coins appear midway between the two items: x is (-1.1 + 1.1) / 2 = 0. The z value is
        // compared to one decimal only, since the pair can drift toward the centre before it pays.
        Assert.Equal(0f, info.coinPos.X, 3);
        Assert.Equal(3f, info.coinPos.Z, 1);
        Assert.True(a.resource.IsDestroyed && b.resource.IsDestroyed);
    }

    [Fact]
    public void With_merging_switched_off_equal_fruits_settle_against_each_other()
    {
        // Set before the fruits are placed, so their first contact already finds merging switched
        // off.
        TrayWorld.Config.tempStopMerging = true;
        var a = TrayWorld.PlaceFruit(4, -0.7f, 0f);
        var b = TrayWorld.PlaceFruit(4, 0.7f, 0f);
        world.TickSeconds(1);
        Assert.Equal(0, world.Count(FruitTrayNotificationEnum.MERGE_ENEMY));
        Assert.False(a.isMerging || b.isMerging);
    }

    [Fact]
    public void A_give_up_while_a_pair_flies_together_cancels_the_merge_leaving_an_empty_tray_and_no_payout()
    {
        var user = UserInfo.Instance;
        // The score is not saved with the others, because giving up is expected to set it to 0
        // while coins, experience and level stay.
        var (coins, exp, level) = (user.coin, user.exp, user.gameLevel);
        var a = TrayWorld.PlaceFruit(32, -1.2f, 4f);
        var b = TrayWorld.PlaceFruit(32, 1.2f, 4f);
        // One frame is enough to start the merge but far too short to finish it, so the give-up
        // arrives while the pair is on its way.
        world.Tick();
        Assert.True(a.isMerging && b.isMerging);
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP, null);
        world.TickSeconds(TrayWorld.Config.mergeDuration + 1);

        Assert.Empty(TrayWorld.Items);
        // Checks the scene as well as the item list: an object left under goEnemies would not show
        // in Items.
        Assert.Equal(0, TrayWorld.Rotate.goEnemies!.Transform.ChildCount);
        Assert.Equal(0, world.Count(FruitTrayNotificationEnum.MERGE_ENEMY));
        Assert.Equal((0, coins, exp, level), (user.score, user.coin, user.exp, user.gameLevel));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_continue_that_clears_one_of_a_flying_pair_cancels_its_merge()
    {
        var a = TrayWorld.PlaceFruit(32, -1.2f, 4f);
        var b = TrayWorld.PlaceFruit(32, 1.2f, 4f);
        world.Tick();
        // Only one fruit is removed by hand. Its partner is not returned to play: the cancelled
        // merge destroys it too, and the tray ends up empty.
        a.onDestroy();
        world.TickSeconds(TrayWorld.Config.mergeDuration + 1);

        Assert.Equal(0, world.Count(FruitTrayNotificationEnum.MERGE_ENEMY));
        Assert.True(b.resource.IsDestroyed);
        Assert.Empty(TrayWorld.Items);
    }
}
