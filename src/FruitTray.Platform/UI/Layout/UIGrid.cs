using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

public enum UIGridArrangement
{
    /// <summary>Cells fill a row left to right, then the next row down.</summary>
    Horizontal,

    /// <summary>Cells fill a column top to bottom, then the next column to the right.</summary>
    Vertical,
}

public enum UIChildSorting
{
    /// <summary>In the order of the children.</summary>
    None,

    /// <summary>By name, ordinal.</summary>
    Alphabetic,
}

/// <summary>Lays its children out in cells of a fixed size, <see cref="MaxPerLine"/> per row (or column).</summary>
public sealed class UIGrid : Behaviour
{
    public UIGridArrangement Arrangement { get; set; }
    public UIChildSorting Sorting { get; set; }
    public float CellWidth { get; set; } = 200f;
    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (or column); 0 puts every cell on one line.</summary>
    public int MaxPerLine { get; set; }

    public bool HideInactive { get; set; } = true;

    /// <summary>Which point of the laid-out block lies at the grid's origin; the top-left by default.</summary>
    public UIPivot Pivot { get; set; } = UIPivot.TopLeft;

    /// <summary>Lays the children out again at the next update.</summary>
    public bool RepositionNow { get; set; }

    /// <summary>The children that take cells, in cell order.</summary>
    public List<Transform> GetChildList() => UITable.ChildList(Transform, HideInactive, Sorting);

    public void Reposition()
    {
        RepositionNow = false;
        var children = GetChildList();
        var positions = new Vector2[children.Count];
        var extent = Vector2.Zero;
        for (var i = 0; i < children.Count; i++)
        {
            var (line, cell) = MaxPerLine > 0 ? (i / MaxPerLine, i % MaxPerLine) : (0, i);
            positions[i] = Arrangement == UIGridArrangement.Horizontal
                ? new Vector2(cell * CellWidth, -line * CellHeight)
                : new Vector2(line * CellWidth, -cell * CellHeight);
            extent = Vector2.Max(extent, new Vector2(positions[i].X, -positions[i].Y));
        }
        var pivot = UIWidget.PivotFractions(Pivot);
        var shift = new Vector2(extent.X * pivot.X, -extent.Y * (1f - pivot.Y));
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var position = positions[i] - shift;
            child.LocalPosition = new Vector3(position.X, position.Y, child.LocalPosition.Z);
        }
    }

    protected override void Start() => Reposition();

    protected override void Update()
    {
        if (RepositionNow)
        {
            Reposition();
        }
    }
}
