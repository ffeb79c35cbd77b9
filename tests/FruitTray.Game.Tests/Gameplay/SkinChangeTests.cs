/*
 * Sends the skin notification and compares the tray's fruits and the waiting item before and
 * after. Fruits are replaced and not repainted, so a reference taken before the change leads to
 * the old object and the new one must be looked up again. The PlayWatch records only the success
 * notification, and its count tells whether a change took place. One test also launches
 * afterwards, to check that a change during the pop-in does not block play.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The item-skin change of the booted game: the tray's fruits and the waiting fruit are made again in the new skin.</summary>
[Collection(GameDataCollection.Name)]
public sealed class SkinChangeTests : IDisposable
{
    /// <summary>
    /// The pull toward the centre is off, so a placed fruit keeps its position and can be compared
    /// with exact coordinates.
    /// </summary>
    private readonly TrayWorld world = new(tune: config => config.tempStopMoveTowardCenter = true);
    private readonly PlayWatch watch;

    public SkinChangeTests() => watch = new PlayWatch(world, MainPanelNotificationEnum.CHANGE_ENEMY_SKIN_SUCCESS);

    public void Dispose() => world.Dispose();

    private static void changeSkin(int skin) => ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.CHANGE_ENEMY_SKIN, skin);

    [Fact]
    public void Every_fruit_but_8192_comes_back_in_the_new_skin_at_its_place_settled_and_the_waiting_fruit_too()
    {
        var small = TrayWorld.PlaceFruit(16, -3f, 4f);
        var largest = TrayWorld.PlaceFruit(8192, 4f, -3f);
        TrayWorld.SetHero(64);
        world.Tick();
        // Gives the old fruit a speed after the last frame, so it has not moved yet; the zero
        // velocity checked below then shows that the speed is not carried over.
        small.rb!.Velocity = new System.Numerics.Vector3(3f, 0f, 0f);
        var effects = TrayWorld.Rotate.goEffectContainer!.Transform.ChildCount;

        changeSkin(2);

        Assert.Equal(2, UserInfo.Instance.CurItemSkinId);
        // No frame runs after the change, so the old object may still be waiting for its
        // destruction.
        Assert.True(small.resource.IsDestroyPending || small.resource.IsDestroyed);
        Assert.False(largest.resource.IsDestroyed);
        var remade = TrayWorld.Fruits.Single(fruit => fruit.carNumber == 16 && fruit != small);
        Assert.Equal((2, -3f, 4f), (remade.itemSkinId, remade.resourceTrans.LocalPosition.X, remade.resourceTrans.LocalPosition.Z));
        Assert.Equal(FruitTrayElementState.stayInGame, remade.CurState);
        Assert.Equal(System.Numerics.Vector3.Zero, remade.rb!.Velocity);
        // 8192 is left alone and keeps skin 1, although the user's current skin is now 2.
        Assert.Equal(1, largest.itemSkinId);
        var hero = Assert.IsType<FruitTrayElement>(TrayWorld.Tray.heroElement);
        Assert.Equal((64, 2), (hero.carNumber, hero.itemSkinId));
        // The remade waiting fruit has its full size at once, without a pop-in.
        Assert.Equal(1f, hero.resourceTrans.LocalScale.X, 3);
        Assert.Equal(effects + 4, TrayWorld.Rotate.goEffectContainer.Transform.ChildCount);
        Assert.Single(watch.Sent);
    }

    [Fact]
    public void A_waiting_gold_item_stays_and_the_current_skin_changes_nothing()
    {
        var old = TrayWorld.Tray.heroElement;
        var gold = TrayWorld.Tray.ElementSpawn.createGoldElementAsHero()!;
        TrayWorld.Tray.SetHeroElement(gold);
        old?.onDestroy();
        var fruit = TrayWorld.PlaceFruit(8, 2f, 2f);

        // Choosing the skin already in use sends no success message and leaves the fruits as they
        // are.
        changeSkin(UserInfo.Instance.CurItemSkinId);
        Assert.Empty(watch.Sent);
        Assert.False(fruit.resource.IsDestroyed);

        changeSkin(3);
        // The change itself succeeds, but a waiting gold item is kept as the same object.
        Assert.Same(gold, TrayWorld.Tray.heroElement);
        Assert.False(gold.resource.IsDestroyed);
        Assert.Single(watch.Sent);
    }

    [Fact]
    public void A_skin_change_while_the_next_item_pops_in_leaves_the_launch_free()
    {
        world.Press(540);
        world.Release();
        var popping = TrayWorld.Tray.heroElement!;
        Assert.True(TrayWorld.Mediator.isAppearing);
        // Three frames put the change in the middle of the pop-in.
        world.Tick(3);

        changeSkin(2);
        var remade = TrayWorld.Tray.heroElement!;
        Assert.NotSame(popping, remade);
        // The pop-in belonged to the replaced fruit. If the flag stayed set, releases would go on
        // being ignored.
        Assert.False(TrayWorld.Mediator.isAppearing);
        // Waits past the time at which the interrupted pop-in would have ended, so a late effect
        // of it would show in the launches below.
        world.TickSeconds(TrayWorld.Config.appearDuration + 0.2);

        world.Press(540);
        world.Release();
        Assert.Equal(FruitTrayElementState.launching, remade.CurState);
        Assert.True(TrayWorld.Mediator.isAppearing);
        world.TickUntil(() => !TrayWorld.Mediator.isAppearing, 60, "the next pop-in");
        var third = TrayWorld.Tray.heroElement!;
        world.Press(540);
        world.Release();
        Assert.Equal(FruitTrayElementState.launching, third.CurState);
        Assert.Empty(world.Errors);
    }
}
