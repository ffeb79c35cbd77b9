/*
 * Presses and releases in a booted TrayWorld and reads the aim line's renderer after a few ticks,
 * first with a clear path and then with a fruit in the way.
 */
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The aim line while a finger is down: from the launcher straight ahead to the first item or tray part.</summary>
[Collection(GameDataCollection.Name)]
public sealed class AimLineTests : IDisposable
{
    private readonly TrayWorld world = new(tune: config => config.tempStopMoveTowardCenter = true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_line_runs_from_the_launcher_to_the_centre_of_the_first_item_ahead_as_wide_as_the_waiting_item()
    {
        var pointer = TrayWorld.Tray.pointerLineRenderer!;
        var hero = TrayWorld.SetHero(64);
        world.Press(540);
        world.Tick(2);
        var start = pointer.Transform.Position;
        var toCentre = pointer.lineRenderer!.Positions;
        Assert.Equal(start, toCentre[0]);
        Assert.Equal(0f, toCentre[1].Z, 2);   // the tray's centre post

        var inTheWay = TrayWorld.PlaceFruit(32, 0f, -6f);
        // The finger stays down, so these ticks must move the end of a line that is already
        // showing.
        world.Tick(2);

        var toItem = pointer.lineRenderer.Positions;
        Assert.Equal(start, toItem[0]);
        // Only Z is taken from the item. X and Y stay those of the launcher, which keeps the line
        // straight and level.
        Assert.Equal((start.X, start.Y, inTheWay.resourceTrans.Position.Z), (toItem[1].X, toItem[1].Y, toItem[1].Z));
        Assert.Equal(hero.getWidth(), pointer.lineRenderer.StartWidth);
        Assert.True(pointer.GameObject.ActiveSelf);

        world.Release();
        Assert.False(pointer.GameObject.ActiveSelf);
    }
}
