/*
 * Checks how the configuration tables answer lookups, with weight on the edges: missing rows,
 * duplicate keys, malformed text and levels beyond the table. Most tests build a config object in
 * memory through a small helper such as Levels, Global or Reward and call its lookup directly. The
 * last two instead feed JSON text through DataWorld, so that GameMetaLoader does the reading.
 * Where a fallback also logs an error, the test captures the log and checks it, which together
 * with the loader singleton is why the class joins the game data collection.
 */
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.Data;

/// <summary>The table lookups and their fallbacks, on small fixture tables.</summary>
[Collection(GameDataCollection.Name)]
public sealed class MetaLookupTests
{
    private static DifficultyLevelVO Weights(string text) => new() { weight_coefficient = text };

    /// <summary>
    /// Each pair is a one-based position and a weight, and the pool holds the zero-based position.
    /// A position appears 100 * weight / sum times, rounded down: "{1,1;2,2}" gives 33 and 66
    /// entries, so a pool can hold 99 entries instead of 100. In "{3,199;1,1}" the shares are 99.5
    /// and 0.5, which leaves 99 entries and none.
    /// </summary>
    public static TheoryData<string, int[]> PoolCases => new()
    {
        { "{1,50;2,30;3,20}", [.. Enumerable.Repeat(0, 50), .. Enumerable.Repeat(1, 30), .. Enumerable.Repeat(2, 20)] },
        { "{1,1;2,2}", [.. Enumerable.Repeat(0, 33), .. Enumerable.Repeat(1, 66)] },
        // The replaced weight 10 still counts in the sum: 30 of 40.
        { "{1,10;1,30}", [.. Enumerable.Repeat(0, 75)] },
        { "{2,5}", [.. Enumerable.Repeat(1, 100)] },
        { "{1,1;2,1;3,1}", [.. Enumerable.Repeat(0, 33), .. Enumerable.Repeat(1, 33), .. Enumerable.Repeat(2, 33)] },
        // A share below 1 % does not appear; the order is the order in which the indexes are first written.
        { "{3,199;1,1}", [.. Enumerable.Repeat(2, 99)] },
    };

    [Theory]
    [MemberData(nameof(PoolCases))]
    public void Weighted_pool_repeats_each_position_by_its_truncated_share(string weights, int[] expected) =>
        Assert.Equal(expected, Weights(weights).getWeightCarPool());

    [Fact]
    public void Weighted_pool_skips_a_malformed_pair_with_an_error()
    {
        using var log = Log.Capture();
        // Two pieces are malformed: "x,3" and the empty one after the last semicolon, hence two
        // errors. The weight 3 of the bad pair stays out of the sum, so position 0 gets 5 of 5,
        // all 100 entries.
        Assert.Equal(Enumerable.Repeat(0, 100), Weights("{1,5;x,3;}").getWeightCarPool());
        Assert.Equal(2, log.At(LogLevel.Error).Count());
    }

    /// <summary>
    /// Row n holds player level n + 1 and n * 10 experience, so an expected value names its row:
    /// 490 is row 49, for level 50. The missing levels are given as player levels, not ids; leaving
    /// out 21 removes row 20.
    /// </summary>
    private static LevelExpConfig Levels(int rows, params int[] missingLevels) => new()
    {
        level_exp = Enumerable.Range(1, rows)
            .Where(id => !missingLevels.Contains(id + 1))
            .Select(id => new LevelExpVO { id = id, player_level = id + 1, exp = id * 10 })
            .ToList(),
    };

    [Theory]
    [InlineData(1, 10)]
    [InlineData(49, 490)]
    [InlineData(50, 500)]  // at the row count: the last row
    [InlineData(51, 500)]  // above it: still the last row
    [InlineData(400, 500)]
    public void Experience_lookup_takes_the_next_level_row_and_the_last_row_beyond_the_table(int level, int expected) =>
        Assert.Equal(expected, Levels(50).getTotalExpByPlayerLevel(level));

    [Fact]
    public void Experience_lookup_compares_with_the_row_count_and_gives_0_for_a_missing_next_level()
    {
        // 49 rows remain: level 20 has no row for level 21, level 49 counts as beyond the table.
        var levels = Levels(50, 21);
        // Level 20 is below the row count of 49, so the row for level 21 is searched for and not
        // found. Level 49 equals the count, so the last row answers with 500 although a row for
        // level 50 with 490 exists. An empty table gives 0.
        Assert.Equal(0, levels.getTotalExpByPlayerLevel(20));
        Assert.Equal(500, levels.getTotalExpByPlayerLevel(49));
        Assert.Equal(0, new LevelExpConfig().getTotalExpByPlayerLevel(1));
    }

    private static GlobalConfig Global(params (string Key, string Value)[] rows)
    {
        // Rows stay an ordered list rather than a dictionary, so a test can repeat a key and see
        // which row wins.
        var config = new GlobalConfig { global = rows.Select(row => new GlobalVO { type = row.Key, parameter = row.Value }).ToList() };
        config.init();
        return config;
    }

    [Fact]
    public void Global_values_take_the_later_row_and_read_integers_and_lists()
    {
        var global = Global(("a", "7"), ("a", "9"), ("list", "{3, 5,8}"), ("one", "15"), ("f", "0.25"));
        Assert.Equal(9, global.getValueByGlobalKey("a"));
        // Spaces inside the braces are tolerated, and a bare number reads as a list of one.
        Assert.Equal([3, 5, 8], global.getListIntByGlobalKey("list"));
        Assert.Equal([15], global.getListIntByGlobalKey("one"));
        Assert.Equal(0.25f, global.getFloatValueByGlobalKey("f"));
        // An absent key and a value that is no number give the same result, so a caller cannot
        // tell them apart by it.
        Assert.Equal(float.MaxValue, global.getFloatValueByGlobalKey("absent"));
        Assert.Equal(float.MaxValue, global.getFloatValueByGlobalKey("list"));
    }

    [Theory]
    [InlineData("absent", "No such global key absent")]
    [InlineData("bad", "global key bad is not an integer: 1.5")]
    public void Global_integer_lookup_gives_int_max_with_an_error_for_a_missing_or_malformed_value(string key, string error)
    {
        var global = Global(("bad", "1.5"));
        // Capture starts after the table is built, so the errors checked below come from the
        // lookups.
        using var log = Log.Capture();
        Assert.Equal(int.MaxValue, global.getValueByGlobalKey(key));
        Assert.Null(global.getListIntByGlobalKey(key));
        Assert.Contains(error, log.At(LogLevel.Error).Select(entry => entry.Message));
    }

    private static PassRewardVO Reward(int id, int type, string content) => new() { id = id, reward_type = type, reward_content = content };

    /// <summary>
    /// Four rows make a layer, and the level is (id - 1) / 4 * 10 + 5 in whole numbers. Id 8 gives
    /// 7 / 4 = 1, so 15; id 9 starts the next layer with 25. These cases sit on both edges of each
    /// layer.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 15)]
    [InlineData(8, 15)]
    [InlineData(9, 25)]
    [InlineData(12, 25)]
    public void Skin_item_level_is_the_fifth_level_of_the_rows_layer(int id, int level)
    {
        var track = new PassRewardConfig { pass_reward = [Reward(id, 4, "2_6")] };
        // In the content "2_6" the second number is the item that is searched for; an item that no
        // row names gives -1.
        Assert.Equal(level, track.getUserLevelByItemIdex(6));
        Assert.Equal(-1, track.getUserLevelByItemIdex(7));
    }

    [Fact]
    public void Skin_item_level_comes_from_the_first_row_naming_the_item_whatever_its_skin()
    {
        // List order decides, not id: row 6 comes before row 2, so item 2 resolves to level 15
        // rather than 5. The first row has another reward type and is passed over.
        var track = new PassRewardConfig { pass_reward = [Reward(1, 1, "100"), Reward(6, 4, "3_2"), Reward(2, 4, "2_2")] };
        Assert.Equal(15, track.getUserLevelByItemIdex(2));
        Assert.Same(track.pass_reward[1], track.getRewardVOById(6));
        Assert.Null(track.getRewardVOById(99));
    }

    /// <summary>
    /// Empty content gives "0" for types 2 and 4 alike, so type 4 gives an empty text only when it
    /// has content.
    /// </summary>
    [Theory]
    [InlineData(1, "120", "120")]
    [InlineData(2, "1_1_2,1_2_1", "x1")]
    [InlineData(3, "3000", "3000")]
    [InlineData(4, "2_3", "")]
    [InlineData(2, "", "0")]
    [InlineData(4, "", "0")]
    public void Reward_count_text_by_type(int type, string content, string expected) =>
        Assert.Equal(expected, Reward(1, type, content).getRewardCountDesc());

    [Fact]
    public void Skin_item_content_reads_only_for_skin_items()
    {
        var item = Reward(2, 4, "3_11").getRewardItemInfo();
        Assert.Equal((3, 11), (item!.itemSkinId, item.itemIndex));
        // The reward type decides, not the shape of the text: the same content under type 1 gives
        // null.
        Assert.Null(Reward(1, 1, "3_11").getRewardItemInfo());
    }

    [Fact]
    public void Difficulty_lookup_falls_back_to_the_last_row()
    {
        // The probability is stored in thousandths, so 250 reads as 0.25. Difficulty 30 has no row
        // and gets the last one, while an empty table has no last row and gives null.
        var table = new DifficultyLevelConfig { difficulty_level = [new() { difficulty_level = 1 }, new() { difficulty_level = 2, maotai_probability = 250 }] };
        Assert.Same(table.difficulty_level[0], table.getVOByGameLevel(1));
        Assert.Same(table.difficulty_level[1], table.getVOByDifficultyLevel(30));
        Assert.Equal(0.25f, table.getVOByDifficultyLevel(2)!.getMaotaiProbability());
        Assert.Null(new DifficultyLevelConfig().getVOByDifficultyLevel(1));
    }

    [Fact]
    public void Unlock_rows_by_position_level_and_price()
    {
        // Row i unlocks at level i * 10 and costs i * 100 coins, with ids one higher than the
        // position. The last row is the only map, which lets the flag cases below tell the two
        // types apart.
        var table = new UnlockTableConfig
        {
            unlock_table = Enumerable.Range(0, 5).Select(i => new UnlockTableVO
            {
                id = i + 1,
                unlock_level = i * 10,
                unlock_type = i == 4 ? "map" : "car",
                unlock_name = i,
                consumption_resource_type = "coin_" + (i * 100),
            }).ToList(),
        };
        Assert.Equal(300, table.getVOByIndex(3, false)!.getCoin());
        Assert.Null(table.getVOByIndex(5, true));
        // Gives at most the next two rows that unlock above the player's level: level 15 gets
        // those at 20 and 30, while level 31 has only the one at 40 left.
        Assert.Equal([2, 3], table.getCurTotalLevelByPlayerLevel(1).Select(row => row.id));
        Assert.Equal([5], table.getCurTotalLevelByPlayerLevel(31).Select(row => row.id));
        Assert.Equal([3, 4], table.getCurTotalLevelByPlayerLevel(15).Select(row => row.id));
        Assert.Equal(2, table.getCurUnlockedIndex(25, true));
        Assert.Equal(4, table.getNextUnlockedIndex(99, true));
        Assert.Equal([0], table.getDefaultBoughtItemId(true));
        // The flag selects the type here: the row at level 40 is a map, so it is found with false
        // and not with true.
        Assert.Same(table.unlock_table[4], table.getVOByUnlockLevel(false, 40));
        Assert.Null(table.getVOByUnlockLevel(true, 40));
    }

    [Fact]
    public void Missing_text_and_merge_score_rows_fall_back()
    {
        // The first of two rows with the same key wins, the reverse of the global table. An
        // unknown key comes back as its own text, so a missing translation shows up as the key.
        var text = new TextConfig { text = [new() { text_key = "k", CN = "first" }, new() { text_key = "k", CN = "second" }] };
        Assert.Equal("first", text.getDescByKey("k"));
        Assert.Equal("name_jelly9", text.getDescByKey("name_jelly9"));

        using var log = Log.Capture();
        Assert.Null(new JellyFractionTableConfig().GetJellyFractionTableVOById(12));
        Assert.Equal(["jelly_fraction not id 12"], log.At(LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void A_missing_or_unreadable_table_is_logged_and_stays_empty()
    {
        // The JSON is cut off in the middle of a row, so parsing fails, while the removed table
        // makes the text lookup return null. These are separate failures with separate messages.
        var tables = ShippedTables.With(("text", "{\"text\": [ {\"id\": 1, "));
        tables.Remove("Meta/level_exp");
        // DataWorld starts capturing the log before it loads the tables, so errors raised during
        // loading are available in world.Errors.
        using var world = new DataWorld(tables);
        Assert.True(GameMetaLoader.Instance.Initialized);
        Assert.Empty(GameMetaLoader.Instance.levelExpConfig.level_exp);
        Assert.Empty(GameMetaLoader.Instance.textConfig.text);
        Assert.Contains("error to load Meta/level_exp", world.Errors);
        Assert.Contains(world.Errors, error => error.StartsWith("unreadable table Meta/text", StringComparison.Ordinal));
        // One bad table must not stop the others from loading, and the loader still counts as
        // initialized.
        Assert.NotEmpty(GameMetaLoader.Instance.passRewardConfig.pass_reward);
    }

    [Fact]
    public void Rows_read_leniently_by_member_name()
    {
        // Covers a number written as a string, an unknown member, which is ignored, and a missing
        // member, which leaves the score at 0.
        var tables = ShippedTables.With(("jelly_fraction", "{\"jelly_fraction\": [{\"id\": \"3\", \"jelly_type\": 7, \"extra\": true}, {\"id\": 4}]}"));
        using var world = new DataWorld(tables);
        var fractions = GameMetaLoader.Instance.JellyFractionTableConfig;
        Assert.Equal(7, fractions.GetJellyFractionTableVOById(3)!.Score);
        Assert.Equal(0, fractions.GetJellyFractionTableVOById(4)!.Score);
        Assert.Equal("Meta/jelly_fraction", GameMetaLoader.getMetaPath("jelly_fraction"));
    }
}
