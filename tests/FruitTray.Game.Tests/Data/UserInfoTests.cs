/*
 * Covers the rules of the UserInfo singleton: scores, experience and levels, coins, saved values
 * and the notifications that changes send. A test opens a DataWorld, calls Profile() to run init()
 * against that world's tables, store and native side, and then changes the profile and compares
 * the result. Anything that init() reads, such as tables, saved keys or red coins, has to be in
 * place before Profile() is called. Effects on the outside are read back from the world's recorded
 * notifications, log and errors.
 */
using FruitTray.Platform.Logging;
using FruitTray.Game.Business;
using FruitTray.Game.Data;

namespace FruitTray.Game.Tests.Data;

/// <summary>The rules that the player profile carries.</summary>
[Collection(GameDataCollection.Name)]
public sealed class UserInfoTests
{
    /// <summary>
    /// Runs init() on the shared instance, which loads the saved values again. Call it after the
    /// world is set up, and once more after a restart.
    /// </summary>
    private static UserInfo Profile()
    {
        var user = UserInfo.Instance;
        user.init();
        return user;
    }

    /// <summary>
    /// Keeps just the reported events, in the order they were sent, so tests can compare ids,
    /// payloads and sequence together.
    /// </summary>
    private static List<(string Id, string? Json)> Events(DataWorld world) =>
        world.Notifications.Where(n => n.Name == "ZODirudizoNotificationEnum.ON_EVENT")
            .Select(n => (DCEventArgs)n.Body!).Select(e => (e.eventId, e.jsonData)).ToList();

    /// <summary>
    /// The best score moves only when it is passed: 90 + 20 lifts it to 110, while 90 + 5 leaves
    /// 100. The last row shows that reaching a best of 0 with 0 also sets the record flag.
    /// </summary>
    [Theory]
    [InlineData(90, 100, 10, 100, true)]   // equal to the best counts as reached
    [InlineData(90, 100, 5, 100, false)]
    [InlineData(90, 100, 20, 110, true)]
    [InlineData(0, 0, 0, 0, true)]
    public void Score_that_reaches_the_best_is_a_new_record(int score, int best, int added, int expectedBest, bool record)
    {
        using var world = new DataWorld();
        var user = Profile();
        (user.score, user.bestScore, user.IsNewRecord) = (score, best, false);
        user.increaseScore(added);
        Assert.Equal((score + added, expectedBest, record), (user.score, user.bestScore, user.IsNewRecord));
    }

    [Fact]
    public void Minus_one_stands_for_the_score_of_one_merge()
    {
        // The value 7 differs from any default used here, so a result of 7 must have come from the
        // table.
        using var world = new DataWorld(ShippedTables.With(("global", """{"global": [{"type": "scorePerMerge", "parameter": "7"}]}""")));
        var user = Profile();
        user.increaseScore(-1);
        user.increaseExp(-1);
        // DeltaScore holds the resolved amount and not the -1 that was passed in.
        Assert.Equal((7, 7, 7), (user.DeltaScore, user.score, user.exp));
    }

    [Fact]
    public void A_level_up_carries_the_surplus_one_level_per_call()
    {
        // Each row holds the cost of reaching its level, so leaving level 3 costs 50, leaving 4
        // costs 60 and leaving 5 costs 70.
        using var world = new DataWorld(ShippedTables.With(("level_exp", """
            {"level_exp": [{"player_level": 2, "exp": 30}, {"player_level": 3, "exp": 40},
                           {"player_level": 4, "exp": 50}, {"player_level": 5, "exp": 60}, {"player_level": 6, "exp": 70}]}
            """)));
        var user = Profile();
        user.playerLevel = 3;
        // Changing the level does not update totalExp, so the cost for level 3 has to be loaded
        // explicitly.
        user.initTotalExp(3);
        user.exp = 120;
        Assert.Equal(50, user.totalExp);
        Assert.True(user.canLevelUp());

        user.onPlayerLevelUp();
        // 120 - 50 leaves 70, and the cost is then replaced by that of level 4, which is 60.
        Assert.Equal((4, 70, 60), (user.playerLevel, user.exp, user.totalExp));
        Assert.True(user.canLevelUp());  // still enough for the next level, which takes another call

        user.onPlayerLevelUp();
        // 70 - 60 leaves 10, less than the 70 that level 5 asks for, so the chain ends.
        Assert.Equal((5, 10, 70), (user.playerLevel, user.exp, user.totalExp));
        Assert.False(user.canLevelUp());
        // One event per call, each naming the level just reached.
        Assert.Equal([("100001", """{"playerLevel":"4"}"""), ("100001", """{"playerLevel":"5"}""")], Events(world));
    }

    [Fact]
    public void A_level_up_is_whole_in_memory_when_the_native_report_and_the_save_fail()
    {
        using var world = new DataWorld();
        world.Native.Failing.Add("reportUserLevel");
        // An ordinary file takes the place of the parent folder, so the store below cannot create
        // its own folder and every save fails.
        var blocker = Path.Combine(world.SaveFolder + "-blocker");
        File.WriteAllText(blocker, "a file where the save folder should be");
        UserStorage.Instance.Store = new FruitTray.Platform.Storage.SaveStore(Path.Combine(blocker, "save"));
        var user = Profile();
        var merges = 0;
        try
        {
            // Merges of five experience each, as in a run: each level takes its own table's experience.
            for (; user.playerLevel < 6 && merges < 500; merges++)
            {
                user.increaseExp(5);
                if (user.canLevelUp())
                {
                    // Level and surplus are noted before the call, because onPlayerLevelUp changes
                    // the level, the experience and the cost together.
                    var level = user.playerLevel;
                    var rest = user.exp - user.totalExp;
                    user.onPlayerLevelUp();
                    Assert.Equal((level + 1, rest), (user.playerLevel, user.exp));
                    Assert.Equal(GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel(level + 1), user.totalExp);
                    UserStorage.Instance.Store.Set(UserStorage.keyPlayLevel, user.playerLevel);
                    // A failed save answers false and does not throw, so play can go on from the
                    // values in memory.
                    Assert.False(UserStorage.Instance.Store.Save());
                }
            }
        }
        finally
        {
            // Runs even when an assertion fails, so the blocking file does not stay behind for
            // later runs.
            File.Delete(blocker);
        }

        var needed = Enumerable.Range(1, 5).Sum(GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel);
        // Rounds up the division by the five experience of a merge: a need of 152 would take (152
        // + 4) / 5 = 31 merges. It holds because the surplus of each level carries over and
        // nothing is lost to the failures.
        Assert.Equal((needed + 4) / 5, merges);
        Assert.Contains(world.Errors, line => line.Contains("No space left on device", StringComparison.Ordinal));
    }

    [Fact]
    public void Saved_numbers_outside_their_range_are_brought_into_it_with_a_warning_naming_the_key()
    {
        using var world = new DataWorld();
        var store = UserStorage.Instance.Store;
        // Writes the largest int to six keys, a value that would turn negative with the next
        // addition if it were loaded unchanged.
        foreach (var key in new[] { UserStorage.keyPlayLevel, UserStorage.keyExp, UserStorage.keyGameLevel, UserStorage.keyCoin, UserStorage.keyScore, UserStorage.keyBestScore })
        {
            store.Set(key, int.MaxValue);
        }
        // The values must be saved before the restart, because the profile is loaded again from
        // the store.
        store.Save();
        world.Restart();

        var user = Profile();
        var table = GameMetaLoader.Instance.levelExpConfig;
        // Level and experience take their upper limits from the experience table, while the other
        // four use constants of UserStorage.
        Assert.Equal(table.getMaxPlayerLevel(), user.playerLevel);
        Assert.Equal(table.getTableTotalExp(), user.exp);
        Assert.Equal(
            (UserStorage.maxGameLevel, UserStorage.maxCount, UserStorage.maxCount, UserStorage.maxCount),
            (user.gameLevel, user.coin, user.score, user.bestScore));
        user.increaseExp(5);
        user.increaseCoin(1000);
        // The limits leave room above them, so adding to a capped value does not wrap round to a
        // negative number.
        Assert.True(user.exp > 0 && user.coin > 0);
        var warnings = world.Log.At(LogLevel.Warning).Select(entry => entry.Message).ToList();
        Assert.All(new[] { "playerLevel", "exp", "gameLevel", "coin", "score", "bestScore" },
            key => Assert.Contains(warnings, line => line.StartsWith($"Saved \"{key}\" 2147483647 is outside", StringComparison.Ordinal)));

        // The lower end differs by key: a level of -5 becomes 1, while experience of -5 becomes 0.
        store.Set(UserStorage.keyPlayLevel, -5);
        store.Set(UserStorage.keyExp, -5);
        store.Save();
        world.Restart();
        // The tuple is evaluated from left to right, so Profile() reloads the save before exp is
        // read.
        Assert.Equal((1, 0), (Profile().playerLevel, UserInfo.Instance.exp));
    }

    [Fact]
    public void A_level_up_without_enough_experience_reports_the_negative_rest()
    {
        using var world = new DataWorld();
        var user = Profile();
        user.exp = 10;
        user.onPlayerLevelUp();
        // The cost is subtracted in full and the result is not held at 0. Callers are expected to
        // ask canLevelUp() first, as the tests above do.
        Assert.Equal(10 - GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel(1), user.exp);
        Assert.Contains(" EXP < 0", world.Errors);
    }

    [Fact]
    public void Setting_the_player_level_refreshes_skins_without_an_event_or_experience_change()
    {
        using var world = new DataWorld();
        var user = Profile();
        (user.exp, user.totalExp) = (12, 150);
        user.PlayerLevel = 5;
        // In the shipped track item 1 is due at level 5 and item 2 at a later layer, so level 5
        // separates the two.
        Assert.Equal(SwitchItemState.Done, user.SwitchJellyData.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(1)!.State);
        Assert.Equal(SwitchItemState.Lock, user.SwitchJellyData.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(2)!.State);
        // The setter leaves both numbers alone, although level 5 has its own cost. Carrying the
        // surplus and reporting the event belong to onPlayerLevelUp().
        Assert.Equal((12, 150), (user.exp, user.totalExp));
        Assert.Empty(Events(world));
    }

    [Fact]
    public void Reaching_the_largest_number_raises_the_game_level_with_two_events_in_order()
    {
        using var world = new DataWorld();
        var user = Profile();
        user.increaseReachMaxNumberCount();
        Assert.Equal((2, 1), (user.gameLevel, user.ReachMaxNumberCount));
        // The event for the game level comes before the one for the count, and both carry their
        // number as a JSON string.
        Assert.Equal([("100002", """{"gameLevel":"2"}"""), ("200001", """{"ReachMaxNumberCount":"1"}""")], Events(world));
    }

    /// <summary>
    /// The shipped table has 20 difficulty levels, so game level 25 keeps playing at the last one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(25, 20)]
    public void Difficulty_level_is_the_game_level_capped_at_the_table(int gameLevel, int difficulty)
    {
        using var world = new DataWorld();
        var user = Profile();
        user.gameLevel = gameLevel;
        Assert.Equal(difficulty, user.DifficultyLevel);
    }

    [Fact]
    public void Red_coins_come_from_the_native_side_at_start()
    {
        using var world = new DataWorld();
        // Must be set before Profile(), because init() fetches the amount.
        world.Native.RedCoins = 15000;
        var user = Profile();
        Assert.Equal((15000, "1.50"), (user.redPackCoin, user.RMB_DESC));
    }

    /// <summary>
    /// 10000 red coins make one unit of money: 12345 is 1.2345 and reads "1.23", and 5 is too small
    /// to show.
    /// </summary>
    [Theory]
    [InlineData(15000, "1.50")]
    [InlineData(10000, "1.00")]
    [InlineData(12345, "1.23")]
    [InlineData(5, "0.00")]
    [InlineData(0, "0.00")]
    public void Red_coins_read_as_money_with_two_decimals(int redCoins, string text)
    {
        using var world = new DataWorld();
        var user = Profile();
        user.redPackCoin = redCoins;
        Assert.Equal(text, user.RMB_DESC);
    }

    /// <summary>
    /// The share is exp divided by the total, 75 / 150 = 0.5. A total of 0 is answered with 0 and
    /// not divided by.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0f)]
    [InlineData(75, 150, 0.5f)]
    [InlineData(40, 0, 0f)]  // a level that needs no experience shows an empty bar
    public void Experience_share_of_the_level(int exp, int total, float expected)
    {
        using var world = new DataWorld();
        var user = Profile();
        (user.exp, user.totalExp) = (exp, total);
        Assert.Equal(expected, user.getExpPercent());
    }

    [Fact]
    public void A_rewarded_video_adds_items_and_says_so()
    {
        using var world = new DataWorld();
        var user = Profile();
        user.bombCarCount = 2;
        user.updateBombCarCountByVideoReward();
        user.updateDoubleCarCountByVideoReward();
        // Each video adds three to what is there: 2 + 3 bombs, and 0 + 3 doubles.
        Assert.Equal((5, 3), (user.bombCarCount, user.doubleCarCount));
        // The tips name the amount gained, 3, and not the new total of 5. They appear in the order
        // of the calls.
        Assert.Equal(["成功获得3个炸弹果冻", "成功获得3个双倍果冻"],
            world.Notifications.Where(n => n.Name == "LightTipPartNotificationEnum.Show_Light_Tip").Select(n => (string)n.Body!));
    }

    [Fact]
    public void New_skin_marker_refreshes_the_main_panel_when_it_changes()
    {
        using var world = new DataWorld();
        var user = Profile();
        // init() already sends one refresh, which has to be counted in the total below.
        Assert.Single(world.Notifications, n => n.Name == "MainPanelNotificationEnum.UPDATE_MAIN_PANEL");
        user.UnlockedItemSkinId = 2;
        Assert.True(user.hasNewUnlockedItemSkinUnchecked());
        user.checkNewUnlockedItem();
        Assert.False(user.hasNewUnlockedItemSkinUnchecked());
        var updates = world.Notifications.Where(n => n.Name == "MainPanelNotificationEnum.UPDATE_MAIN_PANEL").ToList();
        // One refresh from init(), one from setting the skin id and one from checking the marker.
        Assert.Equal(3, updates.Count);
        Assert.All(updates, n => Assert.Equal(("MVCNotificationTypeEnum.global", null), (n.Type, n.Body)));
    }

    [Fact]
    public void A_fresh_installation_starts_from_the_defaults()
    {
        using var world = new DataWorld();
        var user = Profile();
        Assert.Equal((0, 0, 1, 1, 0, 0), (user.score, user.bestScore, user.playerLevel, user.gameLevel, user.coin, user.exp));
        // An unlocked skin id of -1 means that there is no new skin to mark, while the skin in use
        // starts at 1.
        Assert.Equal((5, false, 1, -1), (user.RemainFuHuoTimes, user.IsNewRecord, user.CurItemSkinId, user.UnlockedItemSkinId));
        Assert.Equal(("{}", "{}"), (user.UserAddressJson, user.RewardRecord));
        // init() also loads the cost of the starting level, so the experience bar works before the
        // first level-up.
        Assert.Equal(GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel(1), user.totalExp);
        Assert.Equal(30, user.LimitedEnemyCarCount);
        Assert.False(user.IsPassLevelState);
        Assert.True(user.SwitchJellyData.IsAllDone(1));
    }
}
