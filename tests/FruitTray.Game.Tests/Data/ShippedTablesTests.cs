/*
 * Checks the shipped data tables against the assumptions that the lookup methods make about them.
 * Each test opens a DataWorld and then reads the tables through the GameMetaLoader singleton, so
 * the world has to exist before a table is read. Most tests end by checking that world.Errors is
 * empty, which makes a lookup that logs an error fail the test even when its answer looks
 * plausible. The tests share one xUnit collection and so do not run in parallel with each other
 * over that singleton. A table edit that breaks a rule here should be judged against the lookups
 * before the test is changed.
 */
using System.Globalization;
using FruitTray.Game.Data;

namespace FruitTray.Game.Tests.Data;

/// <summary>The authored tables meet what the game's lookups rely on.</summary>
[Collection(GameDataCollection.Name)]
public sealed class ShippedTablesTests
{
    [Fact]
    public void All_seven_load_without_an_error()
    {
        using var world = new DataWorld();
        var meta = GameMetaLoader.Instance;
        Assert.True(meta.Initialized);
        Assert.Empty(world.Errors);
        Assert.NotEmpty(meta.levelExpConfig.level_exp);
        Assert.NotEmpty(meta.globalConfig.global);
        Assert.NotEmpty(meta.difficultyLevelConfig.difficulty_level);
        Assert.NotEmpty(meta.passRewardConfig.pass_reward);
        Assert.NotEmpty(meta.unlockTableConfig.unlock_table);
        Assert.NotEmpty(meta.textConfig.text);
        Assert.NotEmpty(meta.JellyFractionTableConfig.jelly_fraction);
    }

    [Fact]
    public void The_loader_reads_the_tables_from_the_package_by_default()
    {
        // Tables are left unloaded so that init() has to find them through the loader's own
        // default source.
        using var world = new DataWorld(loadTables: false);
        var meta = GameMetaLoader.Instance;
        meta.init();
        Assert.Empty(world.Errors);
        foreach (var name in ShippedTables.Names)
        {
            // Compares raw text, so the path built by getMetaPath must lead to the same content
            // that ShippedTables holds under "Meta/" plus the name.
            Assert.Equal(ShippedTables.All["Meta/" + name], meta.getJsonStr(GameMetaLoader.getMetaPath(name)));
        }
        // The count is pinned because the difficulty cap follows it: UserInfoTests expects game
        // level 25 to give difficulty 20.
        Assert.Equal(20, meta.difficultyLevelConfig.getTotalConfigLevel());
    }

    [Fact]
    public void Every_player_level_needs_experience_and_the_first_comes_within_minutes()
    {
        using var world = new DataWorld();
        var levels = GameMetaLoader.Instance.levelExpConfig;
        var rows = levels.level_exp.Count;
        // Runs five levels past the row count, because the lookup must still give a positive
        // amount once the table has ended.
        for (var level = 1; level <= rows + 5; level++)
        {
            Assert.True(levels.getTotalExpByPlayerLevel(level) > 0, $"level {level} needs no experience");
        }
        for (var level = 1; level < rows; level++)
        {
            // The cost of leaving a level stands in the row of the level it leads to, so level 1
            // needs the row with player_level 2.
            Assert.Contains(levels.level_exp, row => row.player_level == level + 1);
        }
        // A merge pays one "scorePerMerge" of experience; the first level should take tens of merges, not hundreds.
        var perMerge = GameMetaLoader.Instance.globalConfig.getValueByGlobalKey(GlobalConfig.scorePerMerge);
        Assert.InRange(levels.getTotalExpByPlayerLevel(1) / perMerge, 10, 60);
    }

    [Fact]
    public void Difficulty_levels_run_without_gaps_and_widen_the_spawn_pool()
    {
        using var world = new DataWorld();
        var rows = GameMetaLoader.Instance.difficultyLevelConfig.difficulty_level;
        // Starts below the lowest position, so a first pool that holds just position 0 still
        // passes.
        var widest = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            Assert.Equal(i + 1, row.difficulty_level);
            Assert.InRange(row.maotai_probability, 0, 1000);
            var pool = row.getWeightCarPool();
            Assert.NotEmpty(pool);
            Assert.All(pool, position => Assert.InRange(position, 0, 10));
            // Compares the highest position of neighbouring levels. An equal maximum passes, so a
            // level may keep the pool width of the one before.
            Assert.True(pool.Max() >= widest, $"the pool of level {row.difficulty_level} is narrower than the level before");
            widest = pool.Max();
        }
        // By now widest holds the last level's maximum. Without this check a table whose pools
        // never grow would pass the loop.
        Assert.True(rows[0].getWeightCarPool().Max() < widest);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Reward_track_has_four_rows_per_layer_and_each_skin_item_at_the_fifth_level_of_its_layer()
    {
        using var world = new DataWorld();
        var track = GameMetaLoader.Instance.passRewardConfig;
        var rows = track.pass_reward;
        Assert.Equal(0, rows.Count % 4);
        // Ids must count up from 1 in row order, because the layer arithmetic below works on the
        // id alone.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.id));
        foreach (var row in rows)
        {
            // The reward type decides how reward_content is written: one positive number for 1 and
            // 3, a comma-separated list for 2, and a skin item for 4.
            switch (row.reward_type)
            {
                case 1 or 3:
                    Assert.True(int.Parse(row.reward_content, CultureInfo.InvariantCulture) > 0);
                    break;
                case 2:
                    // Each entry is three integers joined by underscores. "5_1_20" passes, while
                    // "5_3_20" fails on its middle field and "5_1" on its length.
                    Assert.All(row.reward_content.Split(','), entry =>
                    {
                        var fields = entry.Split('_').Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
                        Assert.Equal(3, fields.Length);
                        Assert.Contains(fields[1], new[] { 1, 2 });
                        Assert.True(fields[2] > 0);
                    });
                    break;
                case 4:
                    // Content such as "2_3" reads as skin 2, item 3. Skin 1 is not accepted as a
                    // reward, since a fresh profile already has it complete.
                    var item = row.getRewardItemInfo();
                    Assert.NotNull(item);
                    Assert.InRange(item.itemSkinId, 2, 3);
                    Assert.InRange(item.itemIndex, 1, 11);
                    break;
                default:
                    Assert.Fail($"pass_reward {row.id} has the unknown reward type {row.reward_type}");
                    break;
            }
        }
        // The last row leads to player level row count plus one, which is the highest level the
        // table can bring a player to.
        var lastLevel = GameMetaLoader.Instance.levelExpConfig.level_exp.Count + 1;
        for (var itemIndex = 1; itemIndex <= 11; itemIndex++)
        {
            // Takes the earliest row for the item, whichever skin it names. First throws when an
            // item has no row, so all eleven must appear in the track.
            var first = rows.First(row => row.isSkinModel() && row.getRewardItemInfo()!.itemIndex == itemIndex);
            // Skin items sit in the second row of a layer, as with ids 2, 6 and 10.
            Assert.Equal(2, first.id % 4);
            // Integer division turns the id into its layer, and each layer spans ten levels. Id 2
            // gives (2 + 3) / 4 = 1 and level 5; id 6 gives 9 / 4 = 2 and level 15.
            Assert.Equal(((first.id + 3) / 4 * 10) - 5, track.getUserLevelByItemIdex(itemIndex));
            // An item placed above the last level could not be reached by playing.
            Assert.True(track.getUserLevelByItemIdex(itemIndex) <= lastLevel);
        }
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Unlock_table_prices_every_item_in_whole_coins()
    {
        using var world = new DataWorld();
        var table = GameMetaLoader.Instance.unlockTableConfig;
        Assert.True(table.unlock_table.Count >= 12);
        Assert.All(table.unlock_table, row =>
        {
            // The price follows the underscore, so "coin_500" yields "500". A sign or decimal
            // point fails the digit check.
            var amount = row.consumption_resource_type.Split('_')[1];
            Assert.True(amount.All(char.IsAsciiDigit), $"price {row.consumption_resource_type}");
            Assert.True(row.isCar() || row.isMap());
        });
        // Index 0 must exist and be free, while 1 to 11 must cost something. Together they explain
        // the minimum of twelve rows.
        Assert.Equal(0, table.getVOByIndex(0, true)!.getCoin());
        Assert.All(Enumerable.Range(1, 11), index => Assert.True(table.getVOByIndex(index, true)!.getCoin() > 0));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Merge_scores_cover_every_pair_that_can_merge()
    {
        using var world = new DataWorld();
        var fractions = GameMetaLoader.Instance.JellyFractionTableConfig;
        for (var itemIndex = 1; itemIndex <= 11; itemIndex++)
        {
            // A missing row makes the comparison null > 0, which is false, so it fails just as a
            // zero score does.
            Assert.True(fractions.GetJellyFractionTableVOById(itemIndex)?.Score > 0);
        }
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Global_table_carries_every_key_the_game_reads()
    {
        using var world = new DataWorld();
        var global = GameMetaLoader.Instance.globalConfig;
        string[] positive =
        [
            GlobalConfig.scorePerMerge, GlobalConfig.RewardVideoExplodedCarCount, GlobalConfig.RewardVideoDoubleCarCount,
            GlobalConfig.defaulCarsCount, GlobalConfig.giveUpLevelCountDown, GlobalConfig.xi_gua_li_pin,
        ];
        Assert.All(positive, key => Assert.InRange(global.getValueByGlobalKey(key), 1, 100_000));
        // The full-width brackets belong to the key. Retyping them as ASCII would no longer match
        // the table row.
        Assert.Equal("giveUpLevelCountDown（s）", GlobalConfig.giveUpLevelCountDown);

        var coins = global.getListIntByGlobalKey(GlobalConfig.toRandomCoinRange);
        Assert.NotNull(coins);
        Assert.Equal(2, coins.Count);
        // The lower bound must stay strictly below the upper one, so a range such as 5 to 5 fails.
        Assert.InRange(coins[0], 1, coins[1] - 1);

        var segments = global.getListIntByGlobalKey(GlobalConfig.score_segment);
        Assert.NotNull(segments);
        Assert.NotEmpty(segments);
        Assert.True(segments[0] > 0);
        // Sorted order alone would accept 10, 10, 20. The distinct count in the next check makes
        // the segments strictly ascending.
        Assert.Equal(segments.Order(), segments);
        Assert.Equal(segments.Count, segments.Distinct().Count());

        string[] unread =
        [
            GlobalConfig.defaulExplodedCarCount, GlobalConfig.defaultDoubleCarCount, GlobalConfig.clearPercent,
            GlobalConfig.bonusScorePerMerge, GlobalConfig.comboTime, GlobalConfig.toRandomCoinTimeRange,
            GlobalConfig.toRandomRedPacketRange, GlobalConfig.fullVideoInterval, GlobalConfig.shuangshiwu_probability,
        ];
        // For these keys a list has to come back, but its length and values are left open.
        Assert.All(unread, key => Assert.NotNull(global.getListIntByGlobalKey(key)));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Text_table_names_every_skin_and_item()
    {
        using var world = new DataWorld();
        var text = GameMetaLoader.Instance.textConfig;
        for (var skinId = 1; skinId <= 3; skinId++)
        {
            var key = "name_jelly" + skinId;
            // A description equal to its key would mean that the lookup handed the key back
            // instead of a text.
            Assert.NotEqual(key, text.getDescByKey(key));
            for (var itemIndex = 1; itemIndex <= 11; itemIndex++)
            {
                var itemKey = $"name_jelly{skinId}_{itemIndex}";
                Assert.False(string.IsNullOrWhiteSpace(text.getDescByKey(itemKey)));
                Assert.NotEqual(itemKey, text.getDescByKey(itemKey));
            }
        }
        // Keys must be unique, or two rows would compete for the same lookup.
        Assert.Equal(text.text.Count, text.text.Select(row => row.text_key).Distinct().Count());
    }
}
