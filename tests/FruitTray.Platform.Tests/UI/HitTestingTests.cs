/*
 * Checks which object a pointer position hits. The tests build layers and button areas with known
 * rectangles, then ask ui.Events.Raycast directly or click and look at who heard it. UI positions
 * have their origin at the screen centre and go through ui.ToScreen before a raycast. The winner
 * is found by layer depth first and widget depth second, among active objects with enabled
 * colliders inside their layer's clip region.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class HitTestingTests
{
    [Fact]
    public void TheHitIsTheTopmostByLayerDepthThenWidgetDepthAndInactiveObjectsAreIgnored()
    {
        using var ui = new UITestHost();
        var low = ui.AddLayer("low", 1);
        var high = ui.AddLayer("high", 2);
        // Along X, under covers -200 to 200, overlap -100 to 300 and top 200 to 400; the probe
        // points below are chosen from these spans.
        var under = ui.AddButtonArea(low.GameObject, "under", Vector2.Zero, new Vector2(400, 400), depth: 50);
        var overlap = ui.AddButtonArea(low.GameObject, "overlap", new Vector2(100, 0), new Vector2(400, 400), depth: 60);
        var top = ui.AddButtonArea(high.GameObject, "top", new Vector2(300, 0), new Vector2(200, 200), depth: 0);
        ui.Frame();

        GameObject? HitAt(float x, float y) => ui.Events.Raycast(ui.ToScreen(new Vector2(x, y)));
        Assert.Equal(under.GameObject, HitAt(-150, 0));
        Assert.Equal(overlap.GameObject, HitAt(50, 0));
        // top wins here with widget depth 0 against 60 because its layer is higher; widget depth
        // only decides within a layer.
        Assert.Equal(top.GameObject, HitAt(300, 0));
        Assert.Null(HitAt(0, 700));

        // No frame runs between the changes and the raycasts below, so depth, activity and
        // collider state must take effect at once.
        overlap.Depth = 10;
        Assert.Equal(under.GameObject, HitAt(50, 0));
        top.GameObject.SetActive(false);
        Assert.Equal(overlap.GameObject, HitAt(280, 0));
        overlap.GetComponent<BoxCollider>()!.Enabled = false;
        // under ends at 200, so with top inactive and overlap's collider off nothing is left at
        // 280.
        Assert.Null(HitAt(280, 0));
        high.Depth = 0;
        top.GameObject.SetActive(true);
        // Only under covers 150 now: overlap's collider is still off and top begins at 200.
        Assert.Equal(under.GameObject, HitAt(150, 0));
    }

    [Fact]
    public void AFullScreenBlockerOnTopTakesEveryTouchUntilItIsSwitchedOff()
    {
        using var ui = new UITestHost();
        var panel = ui.AddLayer("panel", 3);
        var button = ui.AddButtonArea(panel.GameObject, "button", Vector2.Zero, new Vector2(300, 120), depth: 5);
        var clicks = new List<string>();
        UIEventListener.Get(button.GameObject).OnClickHandler = go => clicks.Add(go.Name);
        var lockLayer = ui.AddLayer("lock", 100);
        var blocker = ui.AddButtonArea(lockLayer.GameObject, "go_collider", Vector2.Zero, new Vector2(ui.Root.ActiveWidth + 10, 1930), depth: 0);
        ui.Frame();

        ui.Click(Vector2.Zero);
        Assert.Empty(clicks);
        // The blocker is 1930 tall and so reaches 965 from the centre, which makes 950 a point
        // just inside its edge.
        Assert.Equal(blocker.GameObject, ui.Events.Raycast(ui.ToScreen(new Vector2(-530, 950))));

        blocker.GameObject.SetActive(false);
        ui.Click(Vector2.Zero);
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void CollidersOutsideTheirLayersClipRegionAreNotHit()
    {
        using var ui = new UITestHost();
        var list = ui.AddLayer("list", 1);
        list.Clipping = UIClipping.Clip;
        list.BaseClipRegion = new Vector4(0, 0, 400, 200);
        // The row spans Y 50 to 150 but the clip region ends at 100, so 130 lies on the collider
        // yet outside the region, while 70 lies in both.
        var row = ui.AddButtonArea(list.GameObject, "row", new Vector2(0, 100), new Vector2(400, 100), depth: 1);
        ui.Frame();

        Assert.Null(ui.Events.Raycast(ui.ToScreen(new Vector2(0, 130))));
        Assert.Equal(row.GameObject, ui.Events.Raycast(ui.ToScreen(new Vector2(0, 70))));
    }

    [Fact]
    public void ThePointerIsOverTheUIOnlyAboveACollider()
    {
        using var ui = new UITestHost();
        ui.AddButtonArea(ui.Root.GameObject, "button", Vector2.Zero, new Vector2(200, 200), depth: 0);
        ui.MoveTo(new Vector2(0, 0));
        Assert.True(ui.Events.IsOverUI);
        ui.MoveTo(new Vector2(400, 400));
        Assert.False(ui.Events.IsOverUI);
        // A press that began on a widget keeps the pointer on the UI until it is released.
        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(400, 400));
        Assert.True(ui.Events.IsOverUI);
        ui.Release();
        Assert.False(ui.Events.IsOverUI);
    }
}
