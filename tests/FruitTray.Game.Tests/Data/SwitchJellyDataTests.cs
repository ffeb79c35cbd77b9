/*
 * Exercises the saved progress of three item skins with eleven items each, where an item is either
 * locked or done. SwitchJellyData.read builds the progress from saved text and fills in whatever
 * is missing, toJson writes it back, and level changes on UserInfo unlock items by the reward
 * track. Unlocking answers with the item's index, or -1 when nothing was unlocked. The tests work
 * on the UserInfo singleton and the loaded tables, so each opens a DataWorld first.
 */
using System.Text.Json;
using FruitTray.Game.Data;

namespace FruitTray.Game.Tests.Data;

/// <summary>The item-skin collection progress.</summary>
[Collection(GameDataCollection.Name)]
public sealed class SwitchJellyDataTests
{
    /// <summary>
    /// Sorts by ItemIndex, so array position n always holds item n + 1 whatever order the list is
    /// in.
    /// </summary>
    private static SwitchItemState[] States(SwitchJellyData data, int skinId) =>
        data.GetSingleItemSkinInfoById(skinId)!.ItemStates.OrderBy(item => item.ItemIndex).Select(item => item.State).ToArray();

    /// <summary>
    /// Returns a new array on each call, so a test may change single entries to describe an
    /// exception.
    /// </summary>
    private static SwitchItemState[] All(SwitchItemState state) => Enumerable.Repeat(state, 11).ToArray();

    [Fact]
    public void A_fresh_start_has_skin_1_complete_and_saves_three_skins_of_eleven_items()
    {
        using var world = new DataWorld();
        var data = SwitchJellyData.read("{}");
        data.Init();
        Assert.Equal(All(SwitchItemState.Done), States(data, 1));
        Assert.Equal(All(SwitchItemState.Lock), States(data, 2));
        Assert.Equal((true, false, false), (data.IsAllDone(1), data.IsAllDone(2), data.IsAllDone(3)));
        // The price comes from the shipped unlock table, which shows that each item has been
        // linked to its row. Changing that price there changes this number.
        Assert.Equal(200, data.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(1)!.Table!.getCoin());

        using var saved = JsonDocument.Parse(data.toJson());
        var skins = saved.RootElement.GetProperty("JellyInfos").EnumerateArray().ToList();
        // These property names are the save format. Renaming one would make existing saves
        // unreadable for the part it names.
        Assert.Equal(["JellyInfos"], saved.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal([1, 2, 3], skins.Select(skin => skin.GetProperty("ItemSkinId").GetInt32()));
        foreach (var skin in skins)
        {
            var items = skin.GetProperty("ItemStates").EnumerateArray().ToList();
            Assert.Equal(Enumerable.Range(1, 11), items.Select(item => item.GetProperty("ItemIndex").GetInt32()));
            // States are stored as numbers, 1 for done and 0 for locked, so the enum values must
            // stay as they are.
            var expected = skin.GetProperty("ItemSkinId").GetInt32() == 1 ? 1 : 0;
            Assert.All(items, item =>
            {
                // The linked table row must stay out of the save; the index and the state are
                // enough to restore an item.
                Assert.Equal(["ItemIndex", "State"], item.EnumerateObject().Select(p => p.Name));
                Assert.Equal(expected, item.GetProperty("State").GetInt32());
            });
        }
    }

    [Fact]
    public void Level_changes_collect_items_by_the_reward_track_whatever_the_skin()
    {
        // The track has one skin row, id 2, which falls in the first layer and so unlocks item 3
        // at level (2 + 3) / 4 * 10 - 5 = 5. Items without a row are already done at level 2.
        using var world = new DataWorld(ShippedTables.With(("pass_reward",
            """{"pass_reward": [{"id": 1, "reward_type": 1, "reward_content": "10"}, {"id": 2, "reward_type": 4, "reward_content": "2_3"}]}""")));
        var user = UserInfo.Instance;
        user.init();
        user.PlayerLevel = 2;
        var allButThree = All(SwitchItemState.Done);
        // Position 2 is item 3.
        allButThree[2] = SwitchItemState.Lock;
        Assert.Equal(allButThree, States(user.SwitchJellyData, 2));
        // The row names skin 2, yet skin 3 follows it too, because the item index alone decides.
        Assert.Equal(allButThree, States(user.SwitchJellyData, 3));

        // One level short of the threshold; the increase below reaches 5 and must refresh the
        // skins just as the setter does.
        user.PlayerLevel = 4;
        Assert.Equal(SwitchItemState.Lock, States(user.SwitchJellyData, 3)[2]);
        user.increasePlayerLevel();
        Assert.Equal(All(SwitchItemState.Done), States(user.SwitchJellyData, 2));
        Assert.Equal(All(SwitchItemState.Done), States(user.SwitchJellyData, 3));

        user.PlayerLevel = 1;  // nothing is locked again
        Assert.Equal(All(SwitchItemState.Done), States(user.SwitchJellyData, 3));
    }

    [Fact]
    public void First_locked_item_sorts_the_list_and_unlock_takes_it()
    {
        using var world = new DataWorld();
        var skin = new SingleItemSkinInfo(2)
        {
            ItemStates = [new(5, SwitchItemState.Lock), new(2, SwitchItemState.Lock), new(9, SwitchItemState.Lock)],
        };
        Assert.Equal(2, skin.GetFirstLockedItemIndex());
        // The search reorders the skin's own list, so callers see it sorted afterwards.
        Assert.Equal([2, 5, 9], skin.ItemStates.Select(item => item.ItemIndex));
        // Without an argument Unlock takes the lowest locked item, here 2 and then 5. With an
        // index it takes that item.
        Assert.Equal(2, skin.Unlock());
        Assert.Equal(5, skin.Unlock());
        Assert.Equal(9, skin.Unlock(9));
        Assert.True(skin.IsAllDone);
        // Nothing left to unlock also answers -1, but as an ordinary outcome without an error,
        // unlike an unknown index.
        Assert.Equal(-1, skin.Unlock());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_unknown_skin_or_item_is_logged_and_answers_minus_one()
    {
        using var world = new DataWorld();
        var data = new SwitchJellyData();
        Assert.Equal(-1, data.Unlock(4, 1));
        Assert.Equal(-1, data.Unlock(4));
        Assert.False(data.IsAllDone(4));
        Assert.Equal(-1, data.Unlock(2, 12));
        // The three calls with skin 4 fail at the skin and item 12 fails within skin 2, which
        // gives the different last message. The texts are compared exactly, double space included.
        Assert.Equal(["SceneInfos  not index", "SceneInfos  not index", "SceneInfos  not index", "SceneStates not index"], world.Errors);
        Assert.Equal(7, data.Unlock(3, 7));
    }

    /// <summary>
    /// The two rows sit on either side of the price of 500: having exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_locked_item_can_be_unlocked_with_enough_coins(int coins, bool expected)
    {
        using var world = new DataWorld();
        // IsCanUnlock takes the coins from the shared profile, so they are set there and not
        // passed in.
        UserInfo.Instance.coin = coins;
        var item = new ItemState(3, SwitchItemState.Lock) { Table = new UnlockTableVO { consumption_resource_type = "coin_500" } };
        Assert.Equal(expected, item.IsCanUnlock());
        item.Unlock();
        // The item is done now, so the answer is false even for the row that has enough coins.
        Assert.False(item.IsCanUnlock());
    }

    /// <summary>
    /// The second text adds an item index of 40, an item without an index, an unknown skin 9 and a
    /// null skin. All are dropped, and the result equals that of the first text.
    /// </summary>
    [Theory]
    [InlineData("""{"JellyInfos": [{"ItemSkinId": 2, "ItemStates": [{"ItemIndex": 4, "State": 1}]}]}""")]
    [InlineData("""{"JellyInfos": [{"ItemSkinId": 2, "ItemStates": [{"ItemIndex": 4, "State": 1}, {"ItemIndex": 40, "State": 1}, {"State": 1}]}, {"ItemSkinId": 9}, null]}""")]
    public void A_partial_saved_text_keeps_what_it_holds_and_completes_the_rest(string text)
    {
        using var world = new DataWorld();
        var data = SwitchJellyData.read(text);
        Assert.Equal([1, 2, 3], data.JellyInfos.Select(skin => skin.ItemSkinId));
        Assert.All(data.JellyInfos, skin => Assert.Equal(Enumerable.Range(1, 11), skin.ItemStates.Select(item => item.ItemIndex)));
        // Skin 1 is absent from both texts and still comes back complete, as on a fresh start.
        Assert.Equal(All(SwitchItemState.Done), States(data, 1));
        var expected = All(SwitchItemState.Lock);
        // Position 3 is item 4, the one entry that the saved text marks as done.
        expected[3] = SwitchItemState.Done;
        Assert.Equal(expected, States(data, 2));
        Assert.Equal(All(SwitchItemState.Lock), States(data, 3));
    }

    [Fact]
    public void An_unreadable_saved_text_starts_from_the_initial_progress_with_an_error()
    {
        using var world = new DataWorld();
        // The text breaks off inside a property name, so parsing fails as a whole and not even
        // skin 2 can be recovered from it.
        var data = SwitchJellyData.read("""{"JellyInfos": [{"ItemSkinId": 2, "ItemSt""");
        Assert.Equal(All(SwitchItemState.Lock), States(data, 2));
        Assert.Single(world.Errors);
    }
}
