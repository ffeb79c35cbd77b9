using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

public enum UITableDirection
{
    Down,
    Up,
}

/// <summary>
/// Lays its children out in rows and columns sized by their content: each column as wide as its widest child,
/// each row as tall as its tallest, with <see cref="Padding"/> around every child.
/// </summary>
public sealed class UITable : Behaviour
{
    /// <summary>Children per row; 0 puts them all in one row.</summary>
    public int Columns { get; set; }

    public UITableDirection Direction { get; set; }
    public UIChildSorting Sorting { get; set; }
    public Vector2 Padding { get; set; }
    public bool HideInactive { get; set; } = true;

    /// <summary>Lays the children out again at the next update.</summary>
    public bool RepositionNow { get; set; }

    public List<Transform> GetChildList() => ChildList(Transform, HideInactive, Sorting);

    public void Reposition()
    {
        RepositionNow = false;
        var children = GetChildList();
        var bounds = children.Select(ContentBounds).ToArray();
        var columns = Columns > 0 ? Columns : Math.Max(1, children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var widths = new float[columns];
        var heights = new float[Math.Max(1, rows)];
        for (var i = 0; i < children.Count; i++)
        {
            widths[i % columns] = Math.Max(widths[i % columns], bounds[i].Width);
            heights[i / columns] = Math.Max(heights[i / columns], bounds[i].Height);
        }
        var x = 0f;
        var y = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            if (column == 0 && i > 0)
            {
                x = 0f;
                y += heights[row - 1] + Padding.Y * 2f;
            }
            var box = bounds[i];
            var child = children[i];
            var localY = Direction == UITableDirection.Down ? -(y + Padding.Y) - box.YMax : y + Padding.Y - box.Y;
            child.LocalPosition = new Vector3(x + Padding.X - box.X, localY, child.LocalPosition.Z);
            x += widths[column] + Padding.X * 2f;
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

    internal static List<Transform> ChildList(Transform parent, bool hideInactive, UIChildSorting sorting)
    {
        var children = new List<Transform>(parent.ChildCount);
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!hideInactive || child.GameObject.ActiveSelf)
            {
                children.Add(child);
            }
        }
        if (sorting == UIChildSorting.Alphabetic)
        {
            children = [.. children.OrderBy(child => child.Name, StringComparer.Ordinal)];
        }
        return children;
    }

    /// <summary>A child's widgets in its own space, scaled as the child is: where it extends from its origin.</summary>
    private static Rect ContentBounds(Transform child)
    {
        if (UIBounds.Relative(child, child) is not { } box)
        {
            return default;
        }
        var scale = child.LocalScale;
        return Rect.FromMinMax(new Vector2(box.X * scale.X, box.Y * scale.Y), new Vector2(box.XMax * scale.X, box.YMax * scale.Y));
    }
}
