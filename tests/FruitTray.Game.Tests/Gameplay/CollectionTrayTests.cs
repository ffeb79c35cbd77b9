/*
 * Checks how merges light the slots of a collection tray and what follows when the last one
 * lights. picture builds a small tray whose slots expect given item indexes, init or
 * initFromStorage binds it to the live FruitTray, and onMerge lights slots in itemDict. Completing
 * a tray makes FruitTrayGameData move to another skin and serial, while the flag and the pole's
 * bar show the percentage. PlayWatch records the notifications sent, which the tests count or
 * search.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The collection tray of the booted game: slots lit by merges, its percentage, completion and the next tray.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CollectionTrayTests : IDisposable
{
    private readonly TrayWorld world = new();
    private readonly PlayWatch watch;

    public CollectionTrayTests() => watch = new PlayWatch(world,
        FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED, FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED,
        FruitTrayGameData.NEW_TYPE_TRAY_APPEAR, GameAppNotificationEnum.SHOW_PANEL,
        GameAppNotificationEnum.LOCK_SCREEN, GameAppNotificationEnum.UNLOCK_SCREEN);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read from TrayWorld.Tray at each use, so it follows the tray of the world that is booted for
    /// the running test.
    /// </summary>
    private static Game.Gameplay.FruitTray collection => TrayWorld.Tray.fruitTray!;

    private static FruitTrayGameData data => TrayWorld.Tray.gameData!;

    private int count(string name) => watch.Sent.Count(s => s.Name == name);

    // A picture of the current skin whose slots collect these indexes, in order.
    private static GameObject picture(params int[] indexes)
    {
        // The node of the current skin must exist under BottomPoint, because the tray is parented
        // to it. A picture built after curFruitTraySkinId has changed lands under another skin.
        var holder = TrayWorld.Tray.goTrayContainer!.Transform.Find("BottomPoint")!.Find("Skin_" + data.curFruitTraySkinId)!;
        var tray = new GameObject("Tray_test");
        tray.Transform.SetParent(holder, worldPositionStays: false);
        var items = new GameObject("items");
        items.Transform.SetParent(tray.Transform, worldPositionStays: false);
        for (var i = 0; i < indexes.Length; i++)
        {
            // init trims the surrounding spaces: the first test reads this name back as slot_1.
            var slot = new GameObject(" slot_" + (i + 1) + " ");
            slot.Transform.SetParent(items.Transform, worldPositionStays: false);
            slot.AddComponent<TrayItemData>().itemIndex = indexes[i];
        }
        return tray;
    }

    [Fact]
    public void Eleven_distinct_indexes_complete_an_eleven_slot_tray_and_only_merges_in_its_skin_count()
    {
        collection.init(picture([.. Enumerable.Range(1, 11)]));
        Assert.All(collection.goItems!.Transform, slot => Assert.False(slot.GameObject.ActiveSelf));
        Assert.Equal("slot_1", collection.goItems.Transform.GetChild(0).Name);

        // The first call lights index 1, the second finds it lit already and the third belongs to
        // skin 2, so three merges send one progress notification. Index 2 stays open for the loop
        // below.
        collection.onMerge(1, 1);
        collection.onMerge(1, 1);
        collection.onMerge(2, 2);
        Assert.Equal(1, count(FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED));
        for (var index = 2; index <= 10; index++)
        {
            collection.onMerge(1, index);
        }
        Assert.Equal(0, count(FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED));
        // 10 / 11 is 90.909...%, which is cut to 90.90 and written without the trailing zero;
        // rounding would give 90.91%.
        Assert.Equal("90.9%", collection.getFruitTrayPercentStr());

        collection.onMerge(1, 11);

        Assert.Equal(11, count(FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED));
        Assert.Equal(1, count(FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED));
        // By now the game data has moved on to serial 2, so the viewer's arguments must carry the
        // skin and serial of the completed tray themselves.
        var viewer = Assert.IsType<SingleTrayPopupPanelArguments>(watch.Bodies(GameAppNotificationEnum.SHOW_PANEL).Single());
        Assert.Equal((1, 1), (viewer.traySkinId, viewer.traySn));
        Assert.Equal((1, 2), (data.curFruitTraySkinId, data.curFruitTraySn));
    }

    [Theory]
    [InlineData(12, 7, "58.33%")]
    [InlineData(3, 1, "33.33%")]
    [InlineData(4, 2, "50%")]
    [InlineData(5, 0, "0%")]
    public void The_percentage_is_cut_down_to_hundredths(int slots, int lit, string text)
    {
        collection.init(picture([.. Enumerable.Repeat(1, slots)]));
        for (var k = 0; k < lit; k++)
        {
            // itemDict is keyed by slot position, from 0, and not by item index, so slots can be
            // lit one at a time although all of them expect index 1.
            collection.itemDict[k] = true;
        }

        Assert.Equal(text, collection.getFruitTrayPercentStr());
    }

    [Fact]
    public void A_lit_slot_shows_on_the_flag_and_raises_the_pole_s_bar()
    {
        var tray = TrayWorld.Tray;
        var flag = tray.trayFlagUI!;
        var bar = tray.goFlagPoleProgress!.GetComponent<FlagPoleBar>()!;
        Assert.Equal(("0%", 0f), (flag.label_progress!.Text, bar.share));
        Assert.Equal("item1", flag.sprite2d_tray!.Sprite!.Name.Split('/')[^1]);
        // Taken from the tray's own first slot, so the merge below hits whatever index the loaded
        // picture expects there.
        var firstIndex = collection.goItems!.Transform.GetChild(0).GetComponent<TrayItemData>()!.itemIndex;

        collection.onMerge(1, firstIndex);

        var percent = collection.getTrayPercent();
        Assert.True(percent is > 0f and < 1f);
        Assert.Equal(collection.getFruitTrayPercentStr(), flag.label_progress.Text);
        // getTrayPercent is a share from 0 to 1 and the bar's height is a straight blend: a share
        // of 0.25 puts it a quarter of the way from START_Y to END_Y.
        Assert.Equal(GameFruitTray.START_Y + percent * (GameFruitTray.END_Y - GameFruitTray.START_Y), tray.goFlagPoleProgress.Transform.LocalPosition.Y, 4);
        Assert.Equal(percent, bar.share, 4);
    }

    [Fact]
    public void A_completed_tray_gives_way_to_the_next_picture_behind_the_transition_lock()
    {
        collection.init(picture(1));
        collection.onMerge(1, 1);
        // The single merge completes this one-slot tray, and completion empties itemDict at once,
        // well before the next picture is loaded.
        Assert.Empty(collection.itemDict);
        // The next picture waits until the viewer of the completed tray closes.
        world.TickSeconds(1);
        Assert.DoesNotContain((GameAppNotificationEnum.LOCK_SCREEN, FruitTrayMediator.LOCK_Tray_Transition), watch.Sent.Select(s => (s.Name, s.Body as string)));
        // The notification sent by the viewer's continue button starts the change of picture. The
        // lock must have been sent within 0.6 s of it and released within 1.8 s.
        ShortcutUtil.sendGlobalNotification(SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue, null);
        world.TickSeconds(0.6);
        Assert.Contains((GameAppNotificationEnum.LOCK_SCREEN, FruitTrayMediator.LOCK_Tray_Transition), watch.Sent.Select(s => (s.Name, s.Body as string)));

        world.TickSeconds(1.2);

        Assert.Contains((GameAppNotificationEnum.UNLOCK_SCREEN, FruitTrayMediator.LOCK_Tray_Transition), watch.Sent.Select(s => (s.Name, s.Body as string)));
        Assert.Equal("Tray_2(Clone)", collection.resource!.Name);
        Assert.NotEmpty(collection.itemDict);
        Assert.All(collection.itemDict.Values, Assert.False);
        Assert.Equal("0%", TrayWorld.Tray.trayFlagUI!.label_progress!.Text);
        Assert.Equal(1f, collection.resource.Transform.Parent!.Parent!.LocalScale.X, 3);
    }

    [Fact]
    public void The_last_serial_of_a_skin_leads_to_the_next_skin_and_after_the_last_skin_trays_are_drawn_at_random()
    {
        (data.curFruitTraySkinId, data.curFruitTraySn) = (1, 50);
        // Serial 50 ends a skin, so (1, 50) leads to (2, 1). From (3, 50) there is no next skin:
        // reachFinalTray is set and this and later completions draw a tray.
        data.onFruitTrayCompleted();
        Assert.Equal((2, 1), (data.curFruitTraySkinId, data.curFruitTraySn));
        Assert.Equal(1, count(FruitTrayGameData.NEW_TYPE_TRAY_APPEAR));

        (data.curFruitTraySkinId, data.curFruitTraySn) = (3, 50);
        data.onFruitTrayCompleted();
        Assert.Equal(2, count(FruitTrayGameData.NEW_TYPE_TRAY_APPEAR));
        Assert.True(data.reachFinalTray);
        var drawn = new List<(int, int)> { (data.curFruitTraySkinId, data.curFruitTraySn) };
        for (var i = 0; i < 300; i++)
        {
            data.onFruitTrayCompleted();
            drawn.Add((data.curFruitTraySkinId, data.curFruitTraySn));
        }
        // Drawn serials stop at 49, so the closing serial 50 must not come up. With three skins
        // drawn evenly, 301 draws make it practically impossible to miss one.
        Assert.All(drawn, tray => Assert.True(tray.Item1 is >= 1 and <= 3 && tray.Item2 is >= 1 and <= 49, $"{tray}"));
        Assert.Equal(3, drawn.Select(tray => tray.Item1).Distinct().Count());
        // The count stays at 2: changing skin by a random draw does not announce a new type of
        // tray.
        Assert.Equal(2, count(FruitTrayGameData.NEW_TYPE_TRAY_APPEAR));
    }

    [Theory]
    [InlineData(new[] { true, false, true }, new[] { true, false, true })]   // fits: lit slots shown again
    [InlineData(new bool[0], new[] { false, false, false })]                   // emptied by a completion: fresh
    [InlineData(new[] { true, true }, new[] { false, false, false })]          // another picture's map: fresh
    public void A_saved_map_is_restored_only_when_it_fits_the_picture(bool[] saved, bool[] restored)
    {
        // The stored map runs from slot position to lit, so the first row is saved as 0: true, 1:
        // false, 2: true. It must be in the store before initFromStorage reads it.
        UserStorage.Instance.Store.Set(UserStorage.keyFruitTray, saved.Select((lit, k) => (k, lit)).ToDictionary(e => e.k, e => e.lit));

        collection.initFromStorage(picture(1, 2, 3));

        // Sorted by key because a dictionary promises no order of its own.
        Assert.Equal(restored, collection.itemDict.OrderBy(e => e.Key).Select(e => e.Value));
        Assert.Equal(restored, collection.goItems!.Transform.Cast<Transform>().Select(slot => slot.GameObject.ActiveSelf));
    }
}
