/*
 * Drives a booted TrayWorld with simulated touches and frame ticks, and checks the state, parent,
 * layer and position of the items. xUnit builds a new instance of the class for each test, so each
 * test boots its own world and Dispose ends it. The tray, config and mediator are reached through
 * static members of TrayWorld, which refer to the world booted here. A launch is Press followed by
 * Release; the test then ticks frames until the item reaches the expected state, within a frame
 * limit.
 */
using System.Numerics;
using FruitTray.Game.Cash;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The launch from touch to settling, its blocking while the next item pops in, and the pause.</summary>
[Collection(GameDataCollection.Name)]
public sealed class LaunchTests : IDisposable
{
    private readonly TrayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_release_launches_the_waiting_item_which_flies_and_settles_on_the_first_tagged_contact()
    {
        var hero = TrayWorld.SetHero(16);
        var start = hero.resourceTrans.Position;
        world.Press(540);
        world.Release();

        Assert.Equal(FruitTrayElementState.launching, hero.CurState);
        Assert.Same(TrayWorld.Rotate.goEnemies!.Transform, hero.resourceTrans.Parent);
        Assert.Equal(("Rotate_Element", "enemy_element"), (hero.resource.Tag, world.Host.World.Layers.LayerToName(hero.resource.Layer)));
        // By the time Release returns, the launcher already holds a new waiting item, so the
        // launched one must be kept in a local variable to be followed.
        Assert.NotSame(hero, TrayWorld.Tray.heroElement);
        Assert.Equal(FruitTrayElementState.waitForLaunch, TrayWorld.Tray.heroElement!.CurState);
        var frames = world.TickUntil(() => hero.CurState == FruitTrayElementState.stayInGame, 200, "settling");

        // The tray is empty: the centre's collider stops it, 0.6 + its radius 1.1 from the pole.
        Assert.InRange(frames, 10, 30);
        // The expected distance is 0.6 + 1.1 = 1.7, and the range leaves 0.05 on each side for the
        // physics steps.
        Assert.InRange(Vector3.Distance(hero.resourceTrans.Position, hero.centerPos), 1.65f, 1.75f);
        Assert.Equal((TrayWorld.Config.itemDrag, TrayWorld.Config.itemDrag), (hero.rb!.Drag, hero.rb.AngularDrag));
        Assert.True(Vector3.Distance(start, hero.resourceTrans.Position) > 10f);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_settled_item_is_pulled_toward_the_centre()
    {
        var item = TrayWorld.PlaceFruit(64, 7f, 0f);
        Assert.Equal(FruitTrayElementState.stayInGame, item.CurState);
        world.TickSeconds(1);
        var after = item.resourceTrans.Position;
        // The item starts at x = 7 and must lose at least half a unit in one second, while its
        // height stays at 0.5: the pull acts along the ground only.
        Assert.True(after.X < 6.5f, $"still at {after}");
        Assert.Equal(0.5f, after.Y, 3);
    }

    [Fact]
    public void A_second_release_while_the_next_item_pops_in_does_nothing()
    {
        var first = TrayWorld.Tray.getHeroElement()!;
        world.Press(540);
        world.Release();
        var second = TrayWorld.Tray.heroElement!;
        Assert.True(TrayWorld.Mediator.isAppearing);
        // Stops 0.1 s before the pop-in ends, so the press and release that follow still fall
        // inside the blocked time.
        world.TickSeconds(TrayWorld.Config.appearDuration - 0.1);
        world.Press(540);
        world.Release();

        Assert.Same(second, TrayWorld.Tray.heroElement);
        Assert.Equal(FruitTrayElementState.waitForLaunch, second.CurState);
        world.TickUntil(() => !TrayWorld.Mediator.isAppearing, 30, "the pop-in");
        world.Press(540);
        world.Release();
        Assert.Equal(FruitTrayElementState.launching, second.CurState);
        // The first item may be flying or settled by now, so only the waiting state is ruled out.
        Assert.NotEqual(FruitTrayElementState.waitForLaunch, first.CurState);
    }

    [Fact]
    public void Paused_play_freezes_flight_and_merging_while_touches_still_turn_the_tray_and_launch()
    {
        var hero = TrayWorld.SetHero(8);
        world.Press(540);
        world.Release();
        world.Tick(3);
        TrayWorld.SetPlayable(false);
        // One frame passes after the pause before the position is recorded, so the comparison
        // starts from an item that is already frozen.
        world.Tick();
        var frozenAt = hero.resourceTrans.LocalPosition;
        // The pair stands 2.4 apart, a gap at which two 32s start merging within one frame of
        // running play, so the missing merge comes from the pause.
        var pairA = TrayWorld.PlaceFruit(32, -1.2f, 6f);
        var pairB = TrayWorld.PlaceFruit(32, 1.2f, 6f);
        world.TickSeconds(1);

        Assert.Equal(frozenAt, hero.resourceTrans.LocalPosition);
        Assert.True(hero.rb!.IsKinematic);
        Assert.Equal(FruitTrayElementState.launching, hero.CurState);
        Assert.Equal(0, world.Count(FruitTrayNotificationEnum.MERGE_ENEMY));
        Assert.False(pairA.isMerging || pairB.isMerging);

        world.Press(600);
        world.Drag(540);
        // Dragging 60 pixels to the left turns the tray by +40 degrees: 60 * 360 / 540.
        Assert.Equal(40f, TrayWorld.Rotate.curYAngle, 3);
        // Read before the release, because the release puts another item into heroElement.
        var waiting = TrayWorld.Tray.heroElement!;
        world.Release();
        Assert.Equal(FruitTrayElementState.launching, waiting.CurState);

        TrayWorld.SetPlayable(true);
        world.TickUntil(() => hero.CurState == FruitTrayElementState.stayInGame, 200, "the flight after the pause");
        Assert.False(hero.rb.IsKinematic);
    }

    [Fact]
    public void A_red_packet_flies_until_its_first_tagged_contact_asks_for_the_reward_and_vanishes()
    {
        // The old item is fetched before the packet takes its slot and destroyed afterwards; once
        // SetHeroElement has run, heroElement no longer leads to it.
        var old = TrayWorld.Tray.heroElement;
        var packet = TrayWorld.Tray.ElementSpawn.createRedPacketElementAsHero()!;
        TrayWorld.Tray.SetHeroElement(packet);
        old?.onDestroy();
        world.Press(540);
        world.Release();
        world.TickUntil(() => world.Count(global::FruitTray.Game.Business.ZODirudizoNotificationEnum.REWARD_CAR) > 0, 200, "the red-packet reward");
        // One more frame lets a pending destruction complete before IsDestroyed is read.
        world.Tick();

        // The packet goes from flight straight to destruction, so its state stays at launching and
        // does not pass to stayInGame.
        Assert.Equal(FruitTrayElementState.launching, packet.CurState);
        Assert.True(packet.resource.IsDestroyed);
        Assert.True(((RedPacketItem)packet.trayItem!).showRedPop);
        world.TickSeconds(1);
        Assert.Equal(1, world.Count(global::FruitTray.Game.Business.ZODirudizoNotificationEnum.REWARD_CAR));
        Assert.DoesNotContain(TrayWorld.Items, item => item.elementType == TrayElementType.redPacketElement);
    }

    [Fact]
    public void The_waiting_item_stands_at_the_spawn_point_on_the_hero_layer_with_its_bottom_on_the_ground()
    {
        var hero = TrayWorld.SetHero(256);
        var spawn = TrayWorld.Tray.goHeroSpawnPoint!.Transform.LocalPosition;
        Assert.Equal(new Vector3(spawn.X, TrayWorld.Tray.GroundY + 0.5f, spawn.Z), hero.resourceTrans.LocalPosition);
        Assert.Equal("hero_element", world.Host.World.Layers.LayerToName(hero.resource.Layer));
        Assert.Equal(FruitTrayElementState.waitForLaunch, hero.CurState);
        // The 7 is the one-based place of 256 in the number table: 4, 8, 16, 32, 64, 128, 256.
        Assert.StartsWith("item_7_", hero.resource.Name, StringComparison.Ordinal);
        Assert.Equal(2 * 1.76f, hero.getWidth(), 3);
    }

    [Fact]
    public void Writing_the_same_state_again_does_nothing_and_idle_turns_at_once_into_settled()
    {
        var hero = TrayWorld.SetHero(4);
        hero.CurState = FruitTrayElementState.enterInGame;
        var centre = hero.centerPos;
        // Detaching the item makes a repeated entry visible: if one of the writes below attached
        // it to the tray again, Parent would not be null.
        hero.resourceTrans.SetParent(null, true);
        hero.CurState = FruitTrayElementState.launching;
        hero.CurState = FruitTrayElementState.launching;
        Assert.Null(hero.resourceTrans.Parent);
        Assert.Equal(centre, hero.centerPos);

        // No frame runs between this write and the check, so the change to stayInGame happens
        // inside the state setter, which also applies the settled drag.
        hero.CurState = FruitTrayElementState.idleInGame;
        Assert.Equal(FruitTrayElementState.stayInGame, hero.CurState);
        Assert.Equal(TrayWorld.Config.itemDrag, hero.rb!.Drag);
    }
}
