/*
 * Checks where UIGrid and UITable put their children after Reposition. Y grows upwards, so later
 * rows have lower Y values. The grid uses fixed cells and places a child by its index, while the
 * table measures its children and places their centres. Both tests of order and size add the
 * children first and call Reposition once, then compare local positions.
 */
using System.Numerics;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(UIGridArrangement.Horizontal, 4, "0,0 100,0 200,0 300,0 0,-80 100,-80")]
    [InlineData(UIGridArrangement.Vertical, 4, "0,0 0,-80 0,-160 0,-240 100,0 100,-80")]
    [InlineData(UIGridArrangement.Horizontal, 0, "0,0 100,0 200,0 300,0 400,0 500,0")]
    public void AGridPutsItsChildrenInCellsPerLineInNameOrder(UIGridArrangement arrangement, int perLine, string expected)
    {
        using var ui = new UITestHost();
        var grid = UIObjects.AddChild<UIGrid>(ui.Root.GameObject, "grid");
        grid.Arrangement = arrangement;
        grid.CellWidth = 100;
        grid.CellHeight = 80;
        grid.MaxPerLine = perLine;
        grid.Sorting = UIChildSorting.Alphabetic;
        foreach (var name in new[] { "100003", "100000", "100005", "100001", "100004", "100002" })
        {
            // The old X and Y must be overwritten, while Z 3 has to survive the layout.
            UIObjects.AddChild<UIWidget>(grid.GameObject, name).Transform.LocalPosition = new Vector3(7, 7, 3);
        }
        // This name would sort first, so an inactive child that still took a cell would shift all
        // the others.
        var hidden = UIObjects.AddChild(grid.GameObject, "099999");
        hidden.SetActive(false);

        grid.Reposition();

        var placed = grid.GetChildList().Select(child => $"{child.LocalPosition.X},{child.LocalPosition.Y}");
        Assert.Equal(expected, string.Join(' ', placed));
        Assert.Equal("100000", grid.GetChildList()[0].Name);
        Assert.All(grid.GetChildList(), child => Assert.Equal(3f, child.LocalPosition.Z));
    }

    [Fact]
    public void ACentredGridCentresItsBlockOnItsOrigin()
    {
        using var ui = new UITestHost();
        var grid = UIObjects.AddChild<UIGrid>(ui.Root.GameObject, "grid");
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine, grid.Pivot) = (100, 100, 2, UIPivot.Center);
        for (var i = 0; i < 4; i++)
        {
            UIObjects.AddChild(grid.GameObject, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        grid.Reposition();
        // Two by two cells of 100 put the child origins 100 apart, so centring moves them half of
        // that, 50, to either side.
        Assert.Equal(new Vector3(-50, 50, 0), grid.Transform.GetChild(0).LocalPosition);
        Assert.Equal(new Vector3(50, -50, 0), grid.Transform.GetChild(3).LocalPosition);
    }

    [Fact]
    public void ATableSizesColumnsAndRowsByTheirLargestChildWithPadding()
    {
        using var ui = new UITestHost();
        var table = UIObjects.AddChild<UITable>(ui.Root.GameObject, "table");
        table.Columns = 2;
        table.Padding = new Vector2(5, 10);
        (int W, int H)[] sizes = [(100, 40), (60, 80), (120, 30), (50, 50)];
        foreach (var (w, h) in sizes)
        {
            var cell = UIObjects.AddChild<UIWidget>(table.GameObject, $"{w}x{h}");
            cell.SetSize(w, h);
        }

        table.Reposition();

        // Columns are 120 and 60 wide, rows 80 and 50 tall, each cell padded by 5 and 10 on every side.
        var positions = table.GetChildList().Select(child => (child.LocalPosition.X, child.LocalPosition.Y)).ToArray();
        // The second child starts after the first column's 120 + 2 * 5 = 130, so X is 130 + 5 + 60
        // / 2 = 165. The third lies below a row of 80 + 2 * 10 = 100, so Y is -(100 + 10 + 30 / 2)
        // = -125. Children keep to the top left of their cells.
        Assert.Equal([(55f, -30f), (165f, -50f), (65f, -125f), (160f, -135f)], positions);
    }

    [Fact]
    public void ATableLaysOutScaledChildrenByTheirScaledSize()
    {
        using var ui = new UITestHost();
        var table = UIObjects.AddChild<UITable>(ui.Root.GameObject, "table");
        var first = UIObjects.AddChild<UIWidget>(table.GameObject, "a");
        first.SetSize(100, 100);
        first.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var second = UIObjects.AddChild<UIWidget>(table.GameObject, "b");
        second.SetSize(100, 100);

        table.Reposition();

        // At half scale the first child takes 50 units, so its centre is at 25 and the second
        // one's at 50 + 50 = 100. Columns is left at its default, which keeps both on one row.
        Assert.Equal(new Vector3(25, -25, 0), first.Transform.LocalPosition);
        Assert.Equal(new Vector3(100, -50, 0), second.Transform.LocalPosition);
    }
}
