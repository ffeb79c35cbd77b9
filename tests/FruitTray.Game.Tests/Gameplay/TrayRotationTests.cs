/*
 * Each test boots a TrayWorld, places items or turns the tray with scripted mouse moves, runs a
 * frame or more and reads the result from GameRotate, the items or the recorded notifications.
 * Press, Drag and Release each run one frame, so a drag's angle can be read straight after the
 * call. Turning and the line checks go through the running game, while the clearings are called
 * directly on TrayWorld.Rotate.
 */
using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>Turning by drag, the line checks and the clearings of the turning part.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TrayRotationTests : IDisposable
{
    /// <summary>
    /// The config is changed before the tray game has started, as Boot calls tune ahead of its
    /// wait. The tests count on placed items still being at their places when they are checked.
    /// </summary>
    private readonly TrayWorld world = new(tune: config => config.tempStopMoveTowardCenter = true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_drag_of_540_pixels_to_the_left_on_a_1080_pixel_screen_turns_the_tray_a_full_turn()
    {
        world.Press(800);
        // 540 pixels for 360 degrees make 2/3 of a degree a pixel. The angle reads 360 here and is
        // not wrapped to 0.
        world.Drag(260);
        Assert.Equal(360f, TrayWorld.Rotate.curYAngle, 3);
        // 3 pixels back to the right take off 2 degrees.
        world.Drag(263);
        Assert.Equal(358f, TrayWorld.Rotate.curYAngle, 3);
        Assert.Equal(358f, TrayWorld.Rotate.getCurYAngle(), 3);
        // The same position again must add nothing: the turn comes from the distance moved, not
        // from the button being held.
        world.Drag(263);
        Assert.Equal(358f, TrayWorld.Rotate.curYAngle, 3);
    }

    [Fact]
    public void A_saved_angle_is_restored_and_the_first_drag_continues_from_it()
    {
        UserStorage.Instance.Store.Set(UserStorage.keyOrientation, 90f);
        UserStorage.Instance.Store.Save();
        world.Restart(save: false);
        Assert.Equal(90f, TrayWorld.Rotate.getCurYAngle(), 3);
        world.Press(500);
        // 3 pixels to the right take 2 degrees off the saved 90; a drag that started from zero
        // would give -2.
        world.Drag(503);
        Assert.Equal(88f, TrayWorld.Rotate.curYAngle, 3);
    }

    [Fact]
    public void Turning_carries_the_settled_items_around_the_centre_but_not_the_waiting_item()
    {
        var item = TrayWorld.PlaceFruit(4, 5f, 0f);
        var hero = TrayWorld.Tray.getHeroElement()!;
        var heroAt = hero.resourceTrans.Position;
        world.Press(540);
        // 135 pixels to the left are 90 degrees, which carry the item from (5, 0) on the X axis to
        // (0, -5) on the Z axis.
        world.Drag(405);
        world.Tick();
        Assert.Equal(90f, TrayWorld.Rotate.curYAngle, 3);
        Assert.Equal(0f, item.resourceTrans.Position.X, 2);
        Assert.Equal(-5f, item.resourceTrans.Position.Z, 2);
        Assert.Equal(heroAt, hero.resourceTrans.Position);
    }

    /// <summary>
    /// With a radius of 1 the far edge lies at distance + 1, so the squares are 79.21, 81, 90.25
    /// and 100. Both limits are inclusive: 81 already warns and 100 is already dead.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false, false)]
    [InlineData(8f, true, false)]
    [InlineData(8.5f, true, false)]
    [InlineData(9f, true, true)]
    public void An_item_warns_at_a_squared_edge_distance_of_81_and_is_dead_at_100(float distance, bool warns, bool dead)
    {
        var item = TrayWorld.PlaceFruit(4, distance, 0f);
        item.radius = 1f;
        world.Tick();
        Assert.Equal((warns, dead), (item.trayItem!.checkIfBeyondWarningLine(), item.trayItem.checkIfBeyondDeadLine()));
        // A frame ends with one notification for each line, the dead line's first, and each is
        // either the alarm or its stop. At 8.5 that is STOP_COUNTDOWN_ANIM, then
        // BEYOND_WARNING_LINE.
        var last = world.Sent.TakeLast(2).Select(entry => entry.Name).ToArray();
        Assert.Equal(
            [dead ? FruitTrayNotificationEnum.BEYOND_DEAD_LINE : FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM,
             warns ? FruitTrayNotificationEnum.BEYOND_WARNING_LINE : FruitTrayNotificationEnum.STOP_WARNING_ANIM],
            last);
    }

    [Fact]
    public void A_flying_or_waiting_item_is_never_beyond_a_line()
    {
        var hero = TrayWorld.SetHero(4);
        Assert.False(hero.trayItem!.checkIfBeyondDeadLine());
        world.Press(540);
        world.Release();
        Assert.Equal(FruitTrayElementState.launching, hero.CurState);
        // The item is far enough out to be dead by distance, so the false results below can only
        // come from its state.
        Assert.True(hero.trayItem.getEdgeDir().LengthSquared() > 100f);
        Assert.False(hero.trayItem.checkIfBeyondDeadLine() || hero.trayItem.checkIfBeyondWarningLine());
        // The filter looks at the notification's text, not at the constant's name; the latest
        // dead-line message must be the stop.
        Assert.Equal(FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM, world.Sent.Last(entry => entry.Name.Contains("DEAD", StringComparison.Ordinal)).Name);
    }

    [Fact]
    public void While_play_is_paused_no_line_notification_is_sent()
    {
        // 9.5 squared is 90.25 even without the radius, so this item would warn if play were on.
        TrayWorld.PlaceFruit(4, 9.5f, 0f);
        TrayWorld.SetPlayable(false);
        // Counted after placing and pausing, so that anything sent by those steps is left out.
        var before = world.Sent.Count;
        world.TickSeconds(1);
        Assert.DoesNotContain(world.Sent.Skip(before), entry => entry.Name.Contains("LINE", StringComparison.Ordinal) || entry.Name.Contains("CANCEL", StringComparison.Ordinal));
    }

    [Fact]
    public void Continue_clears_four_of_seven_items_keeping_both_fruits_of_the_largest_number()
    {
        var placed = new List<BaseTrayElement>();
        // 0 stands for a gold item. The two 128s are not neighbours on the circle, which keeps the
        // pair apart.
        var numbers = new[] { 4, 128, 8, 0, 128, 16, 32 };
        for (var i = 0; i < numbers.Length; i++)
        {
            var angle = MathF.Tau * i / numbers.Length;
            var (x, z) = (7f * MathF.Cos(angle), 7f * MathF.Sin(angle));
            placed.Add(numbers[i] == 0 ? TrayWorld.PlaceGold(x, z) : TrayWorld.PlaceFruit(numbers[i], x, z));
        }
        var hero = TrayWorld.Tray.getHeroElement();
        TrayWorld.Rotate.deleteHalfEnemies();
        world.Tick();

        // The gold and the fruits 4, 8 and 16 go; the rest stay in the order they were placed.
        Assert.Equal([128, 128, 32], TrayWorld.Items.Select(item => ((FruitTrayElement)item).carNumber));
        Assert.Equal([true, false, true, true, false, true, false], placed.Select(item => item.resource.IsDestroyed));
        Assert.Same(hero, TrayWorld.Tray.getHeroElement());
    }

    /// <summary>
    /// Clearing spares the largest number even when that leaves nothing to remove, as with three
    /// 64s. Gold has no such protection, so a lone one goes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 64, 64, 64 }, 3)]
    [InlineData(new[] { 0 }, 0)]
    public void Continue_keeps_every_fruit_of_the_largest_number_and_removes_a_lone_gold(int[] numbers, int left)
    {
        for (var i = 0; i < numbers.Length; i++)
        {
            var x = -6f + 6f * i;
            _ = numbers[i] == 0 ? (BaseTrayElement)TrayWorld.PlaceGold(x, 5f) : TrayWorld.PlaceFruit(numbers[i], x, 5f);
        }
        TrayWorld.Rotate.deleteHalfEnemies();
        world.Tick();
        Assert.Equal(left, TrayWorld.Items.Count);
    }

    [Fact]
    public void Give_up_empties_the_tray_and_leaves_the_waiting_item()
    {
        // A high number does not protect a fruit here, unlike in deleteHalfEnemies.
        TrayWorld.PlaceFruit(8192, -5f, 0f);
        TrayWorld.PlaceGold(5f, 0f);
        var hero = TrayWorld.Tray.getHeroElement()!;
        TrayWorld.Rotate.deleteAllTrayItems();
        world.Tick();
        Assert.Empty(TrayWorld.Items);
        Assert.False(hero.resource.IsDestroyed);
        // -1 is the answer for a tray without items.
        Assert.Equal(-1, TrayWorld.Rotate.getMaxNumberInScene());
        // Nothing is asserted after this call: clearing an empty tray just must not throw.
        TrayWorld.Rotate.deleteHalfEnemies();
    }

    [Fact]
    public void The_edge_vector_points_from_the_centre_to_the_items_far_side()
    {
        var item = TrayWorld.PlaceFruit(4, 0f, -6f);
        // The length is the centre distance plus the radius; its square is what the limits of 81
        // and 100 apply to.
        Assert.Equal(new Vector3(0f, 0f, -6f - item.radius), item.trayItem!.getEdgeDir());
    }
}
