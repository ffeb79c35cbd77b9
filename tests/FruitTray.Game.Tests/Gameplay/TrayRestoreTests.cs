/*
 * Each test boots a game in its own TrayWorld, puts a state into the save, restarts on the same
 * save folder and checks what the tray came back with. The state is either played out and written
 * by Restart itself, or set by hand through UserStorage. Records set by hand need Set, then Save,
 * then Restart(save: false), because a plain Restart runs saveAll from the live game first. A
 * restart forgets every singleton, so items, hero and storage must be fetched again afterwards.
 */
using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The tray kept across a restart: its angle, the waiting item and the items in it.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TrayRestoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own game and
    /// its own empty temporary save folder.
    /// </summary>
    private readonly TrayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_run_starts_with_an_empty_tray_a_waiting_item_angle_0_and_the_bar_at_the_bottom()
    {
        Assert.Empty(world.StartErrors);
        Assert.Empty(TrayWorld.Items);
        Assert.Equal(FruitTrayElementState.waitForLaunch, TrayWorld.Tray.heroElement!.CurState);
        Assert.Equal(0f, TrayWorld.Rotate.getCurYAngle());
        Assert.Equal(GameFruitTray.START_Y, TrayWorld.Tray.goFlagPoleProgress!.Transform.LocalPosition.Y);
        Assert.True(TrayWorld.Tray.canPlayable);
        Assert.Equal(0, TrayWorld.Tray.PauseCount);
        Assert.False(TrayWorld.Tray.goWarningLineContainer!.ActiveSelf);
        Assert.False(TrayWorld.Tray.pointerLineRenderer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_restart_restores_the_angle_the_waiting_item_and_the_items_at_their_places()
    {
        // 180 pixels to the left on the 1080 pixel screen turn the tray by 120 degrees, so the
        // restored angle cannot pass as the default 0. The release launches the waiting item.
        world.Press(700);
        world.Drag(520);
        world.Release();
        TrayWorld.PlaceFruit(128, 3f, 2f, skin: 3);
        TrayWorld.PlaceGold(-4f, 1f);
        world.TickSeconds(1);
        // Set after the launch has had its second, so that the saved waiting item is a known one:
        // number 64 in skin 1.
        TrayWorld.SetHero(64);
        var angle = TrayWorld.Rotate.getCurYAngle();
        // ToList copies the values now; a lazy query would read the old items only after Restart
        // had torn down their game.
        var saved = TrayWorld.Items.Select(item => (item.elementType, (item as FruitTrayElement)?.carNumber, item.resourceTrans.LocalPosition)).ToList();

        world.Restart();

        Assert.Equal(angle, TrayWorld.Rotate.getCurYAngle(), 3);
        var hero = Assert.IsType<FruitTrayElement>(TrayWorld.Tray.heroElement);
        Assert.Equal((64, 1), (hero.carNumber, hero.itemSkinId));
        var restored = TrayWorld.Items;
        Assert.Equal(saved.Count, restored.Count);
        // Pairing by index also demands that the save keeps the order of the items.
        for (var i = 0; i < saved.Count; i++)
        {
            Assert.Equal(saved[i].elementType, restored[i].elementType);
            // Gold has no number, so both sides are null for it.
            Assert.Equal(saved[i].carNumber, (restored[i] as FruitTrayElement)?.carNumber);
            Assert.Equal(saved[i].LocalPosition.X, restored[i].resourceTrans.LocalPosition.X, 3);
            Assert.Equal(saved[i].LocalPosition.Z, restored[i].resourceTrans.LocalPosition.Z, 3);
            // The height is compared with the ground, not with the saved value: a restored item is
            // set at GroundY + 0.5.
            Assert.Equal(TrayWorld.Tray.GroundY + 0.5f, restored[i].resourceTrans.LocalPosition.Y, 3);
            Assert.Equal(FruitTrayElementState.stayInGame, restored[i].CurState);
        }
        // The loop does not compare skins, so the one fruit placed in skin 3 is looked up here.
        Assert.Contains(restored, item => item is FruitTrayElement { carNumber: 128, itemSkinId: 3 });
    }

    [Fact]
    public void Saved_records_with_a_number_outside_the_table_or_a_skin_outside_1_to_3_and_red_packets_are_skipped()
    {
        // The height of 9 is deliberately wrong for a resting item; the test later expects GroundY
        // + 0.5 in its place.
        ElementInfo fruit(int number, int skin, float x) => new()
        {
            elementType = TrayElementType.gameElement,
            carNumber = number,
            itemSkinId = skin,
            trans = new TransformCopy(new Vector3(x, 9f, 0f)),
        };
        var store = UserStorage.Instance.Store;
        // Only the first and the last record may survive: 5 is no number of the table, skin 4 is
        // above the range, 0 with skin 0 fails on both counts, and a red packet is not restored
        // into the tray.
        store.Set(UserStorage.keyTrayItems, new List<ElementInfo>
        {
            fruit(16, 1, -6f), fruit(5, 1, -3f), fruit(32, 4, 0f), fruit(0, 0, 2f),
            new() { elementType = TrayElementType.redPacketElement, trans = new TransformCopy(new Vector3(4f, 0f, 0f)) },
            new() { elementType = TrayElementType.goldElement, trans = new TransformCopy(new Vector3(6f, 0f, 0f)) },
        });
        // The skin is valid here, so the number 3 alone makes the waiting item's record unusable.
        store.Set(UserStorage.keyHeroTrayItem, fruit(3, 2, 0f));
        store.Save();

        world.Restart(save: false);

        Assert.Equal([TrayElementType.gameElement, TrayElementType.goldElement], TrayWorld.Items.Select(item => item.elementType));
        Assert.Equal(16, ((FruitTrayElement)TrayWorld.Items[0]).carNumber);
        Assert.Equal(TrayWorld.Tray.GroundY + 0.5f, TrayWorld.Items[0].resourceTrans.LocalPosition.Y, 3);
        // The field is read before getHeroElement is called: the bad record leaves it null, yet
        // the method still hands out a waiting item.
        Assert.Null(TrayWorld.Tray.heroElement);
        Assert.NotNull(TrayWorld.Tray.getHeroElement());
        Assert.Empty(world.StartErrors);
    }

    /// <summary>
    /// Red packets are dropped from the tray's list but are accepted as the waiting item, so both
    /// special kinds must come back here.
    /// </summary>
    [Theory]
    [InlineData(TrayElementType.goldElement, typeof(GoldTrayElement))]
    [InlineData(TrayElementType.redPacketElement, typeof(FruitTray.Game.Cash.RedPacketTrayElement))]
    public void A_saved_special_waiting_item_comes_back_as_its_kind(TrayElementType kind, Type element)
    {
        UserStorage.Instance.Store.Set(UserStorage.keyHeroTrayItem, new ElementInfo { elementType = kind, trans = new TransformCopy() });
        UserStorage.Instance.Store.Save();
        world.Restart(save: false);
        Assert.IsType(element, TrayWorld.Tray.heroElement);
    }

    /// <summary>
    /// Each row holds the name of the case, the saved records and how many of them must be kept.
    /// Every row includes a good fruit at (1, 1), which shows that a bad record does not take its
    /// neighbours with it.
    /// </summary>
    public static TheoryData<string, object?[], int> OddTrays()
    {
        object fruit(float x, float z) => new ElementInfo
        {
            elementType = TrayElementType.gameElement,
            carNumber = 16,
            itemSkinId = 1,
            trans = new TransformCopy(new Vector3(x, 0f, z)),
        };
        return new()
        {
            { "a null record", [null, fruit(1f, 1f)], 1 },
            { "a position that is no number", [fruit(float.NaN, 1f), fruit(1f, 1f)], 1 },
            { "an infinite position", [fruit(1f, float.PositiveInfinity), fruit(1f, 1f)], 1 },
            { "a position far outside the tray", [fruit(1e6f, 0f), fruit(-25f, 0f), fruit(1f, 1f)], 1 },
            { "a position at the tray's edge", [fruit(9f, 0f), fruit(1f, 1f)], 2 },
        };
    }

    [Theory]
    [MemberData(nameof(OddTrays))]
    public void Saved_tray_records_that_are_null_or_out_of_place_are_skipped_with_a_warning_naming_the_key(string kind, object?[] records, int kept)
    {
        var store = UserStorage.Instance.Store;
        store.Set(UserStorage.keyTrayItems, records.Cast<ElementInfo?>().ToList());
        // The broken angle goes along with every case; it must fall back to 0 and give a warning
        // of its own.
        store.Set(UserStorage.keyOrientation, float.NaN);
        store.Save();

        world.Restart(save: false);

        // Assert.True is used so that a failure names the case.
        Assert.True(kept == TrayWorld.Items.Count, kind);
        Assert.Equal(0f, TrayWorld.Rotate.getCurYAngle());
        Assert.NotNull(TrayWorld.Tray.heroElement);
        Assert.True(GameFruitTray.Instance.canPlayable);
        // Restart boots a new HeadlessGame with its own log, so these are the warnings of the
        // restored run alone.
        var warnings = world.Warnings.ToList();
        Assert.Contains(warnings, line => line.Contains(UserStorage.keyOrientation, StringComparison.Ordinal));
        // One warning for each dropped record: the far-outside case has 3 records and keeps 1, so
        // it needs 2, while the edge case keeps both and needs none.
        Assert.Equal(records.Length - kept, warnings.Count(line => line.Contains(UserStorage.keyTrayItems, StringComparison.Ordinal)));
        Assert.Empty(world.StartErrors);
    }
}
