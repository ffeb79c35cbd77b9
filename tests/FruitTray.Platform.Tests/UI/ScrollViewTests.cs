/*
 * Checks scrolling by drag, glide, spring and direct calls on a clipped list. BuildList makes the
 * shared scene: a panel with a UIScrollView, a grid of rows and a click list filled by the rows'
 * listeners. Scrolling moves the panel's transform and shifts ClipOffset by the opposite amount,
 * so the visible window stays in place while the rows pass through it. With 1000 units of rows in
 * a 300 window, the Y position rests between 0 and 700.
 */
using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A vertical list clipped to 400 x 300 around the centre with ten 100-unit rows in a grid.</summary>
    private static (UIScrollView View, UIGrid Grid, List<string> Clicks) BuildList(UITestHost ui, GameObject? parent = null, string name = "list")
    {
        var panel = ui.AddLayer(name, 1, parent);
        panel.Clipping = UIClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, 400, 300);
        var view = panel.GameObject.AddComponent<UIScrollView>();
        var grid = UIObjects.AddChild<UIGrid>(panel.GameObject, "grid");
        // Puts row0 at Y 100, flush with the top of the region at 150, so row i rests at 100 - 100
        // * i.
        grid.Transform.LocalPosition = new Vector3(0, 100, 0);
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = (400, 100, 1);
        var clicks = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            var row = ui.AddButtonArea(grid.GameObject, $"row{i}", Vector2.Zero, new Vector2(400, 100), depth: 1);
            // Passes a drag that begins on the row to the scroll view; the same row still reports
            // a tap through its listener.
            row.GameObject.AddComponent<UIDragScrollView>();
            UIEventListener.Get(row.GameObject).OnClickHandler = go => clicks.Add(go.Name);
        }
        grid.Reposition();
        return (view, grid, clicks);
    }

    [Fact]
    public void ATapOnARowClicksItWhileADragScrollsTheListWithoutAClick()
    {
        using var ui = new UITestHost();
        var (view, _, clicks) = BuildList(ui);
        ui.Frame();

        ui.Click(new Vector2(0, 0));
        Assert.Equal(["row1"], clicks);

        ui.Press(new Vector2(0, -100));
        ui.MoveTo(new Vector2(0, 0));
        ui.MoveTo(new Vector2(0, 150));
        // The pointer went from -100 to 150, and the list follows it by the full 250.
        Assert.Equal(250f, view.Transform.LocalPosition.Y, 1);
        Assert.Equal(-250f, view.Panel.ClipOffset.Y, 1);
        ui.Release();
        Assert.Equal(["row1"], clicks);

        // After the glide the list rests a little further on; a tap hits the row now under the pointer.
        ui.Frame(90);
        var moved = view.Transform.LocalPosition.Y;
        Assert.InRange(moved, 250f, 700f);
        Assert.Equal(-moved, view.Panel.ClipOffset.Y, 2);
        ui.Click(new Vector2(0, 0));
        // Row i covers the centre when 100 - 100 * i + moved is within 50 of 0. For moved = 320
        // this gives floor(3.7) + 1 = 4, whose centre is at 20.
        var expectedRow = (int)MathF.Floor((moved + 50f) / 100f) + 1;
        Assert.Equal($"row{expectedRow}", clicks[^1]);
    }

    [Fact]
    public void ContentDraggedPastItsEdgeSpringsBackInside()
    {
        using var ui = new UITestHost();
        var (view, _, _) = BuildList(ui);
        ui.Frame();

        ui.Press(new Vector2(0, 0));
        ui.MoveTo(new Vector2(0, -100));
        ui.MoveTo(new Vector2(0, -300));
        ui.Release();
        Assert.True(view.Transform.LocalPosition.Y < 0f, "the list was pulled down past its top");

        // Two seconds are enough for the spring to finish; a zero ConstrainOffset then says that
        // no correction is left.
        ui.Frame(90);
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 1);
        Assert.Equal(Vector3.Zero, view.ConstrainOffset());
    }

    [Fact]
    public void MoveRelativeKeepsTheClipRegionOnScreenAndRestrictBringsItBack()
    {
        using var ui = new UITestHost();
        var (view, _, _) = BuildList(ui);

        view.MoveRelative(new Vector3(0, 200, 0));
        Assert.Equal(new Vector2(0, -200), view.Panel.ClipOffset);
        // False means that nothing had to be corrected: 200 lies within the range of 0 to 700.
        Assert.False(view.RestrictWithinBounds(true));

        view.MoveRelative(new Vector3(0, 2000, 0));
        // The list stands at 2200 here. Passing true corrects it at once, which is why the
        // position can be read without running a frame.
        Assert.True(view.RestrictWithinBounds(true));
        // Ten rows of 100 in a 300 region: the last row's bottom sits at the region's bottom.
        Assert.Equal(700f, view.Transform.LocalPosition.Y, 1);
        view.ResetPosition();
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void ADragOnAnInnerListsCellRedirectedToTheOuterListScrollsTheOuterOne()
    {
        using var ui = new UITestHost();
        var (outer, _, _) = BuildList(ui, name: "outer");
        var inner = UIObjects.AddChild(outer.Transform.Find("grid")!.GetChild(0).GameObject, "inner");
        var innerPanel = ui.AddLayer("innerList", 2, inner);
        innerPanel.Clipping = UIClipping.Clip;
        innerPanel.BaseClipRegion = new Vector4(0, 0, 400, 100);
        var innerView = innerPanel.GameObject.AddComponent<UIScrollView>();
        innerView.Movement = UIScrollMovement.Horizontal;
        var cell = ui.AddButtonArea(innerPanel.GameObject, "cell", Vector2.Zero, new Vector2(100, 100), depth: 5);
        // Set explicitly, since the cell sits inside the inner list but must drive the outer one.
        cell.GameObject.AddComponent<UIDragScrollView>().ScrollView = outer;
        ui.Frame();
        // Row0 rests at Y 100, and the inner layer's higher depth puts the cell in front of the
        // row.
        Assert.Equal(cell.GameObject, ui.Events.Raycast(ui.ToScreen(new Vector2(0, 100))));

        ui.Press(new Vector2(0, 100));
        ui.MoveTo(new Vector2(0, 200));
        // 300 is well outside the outer clip region, which ends at 150; a drag once begun keeps
        // scrolling there.
        ui.MoveTo(new Vector2(0, 300));

        Assert.Equal(200f, outer.Transform.LocalPosition.Y, 1);
        Assert.Equal(Vector3.Zero, innerView.Transform.LocalPosition);
        ui.Release();
    }
}
