using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.UI;

/// <summary>Where a widget's own point lies within its rectangle.</summary>
public enum UIPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// A rectangle of the UI with a depth, a colour and an alpha. Its alpha multiplies down the tree: what is drawn
/// is its own alpha times that of every widget and layer above it. A plain widget draws nothing; it groups and
/// fades what lies below it. One UI unit is one pixel of a picture drawn at its own size.
/// </summary>
public class UIWidget : Behaviour, IAlphaTarget, IUIDrawable
{
    [SerializeField] private Color color = Color.White;
    [SerializeField] private int width = 100;
    [SerializeField] private int height = 100;

    public int Depth { get; set; }

    public UIPivot Pivot { get; set; } = UIPivot.Center;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = Math.Clamp(value, 0f, 1f) };
    }

    public int Width
    {
        get
        {
            UpdateLayout();
            return width;
        }
        set => SetSize(value, Height);
    }

    public int Height
    {
        get
        {
            UpdateLayout();
            return height;
        }
        set => SetSize(Width, value);
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>The alpha drawn with: this widget's times that of every widget and layer above it.</summary>
    public float FinalAlpha => Alpha * (GameObject.GetComponent<UIPanel>()?.Alpha ?? 1f) * AncestorAlpha(Transform.Parent);

    /// <summary>The pivot as fractions of the size from the bottom-left corner.</summary>
    public Vector2 PivotOffset => PivotFractions(Pivot);

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect LocalRect
    {
        get
        {
            var offset = PivotOffset;
            return new Rect(-offset.X * Width, -offset.Y * Height, Width, Height);
        }
    }

    /// <summary>The layer the widget draws in: the nearest on its object or above it.</summary>
    public UIPanel? Panel => UIPanel.Find(Transform);

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var rect = LocalRect;
            return
            [
                Transform.TransformPoint(new Vector3(rect.X, rect.Y, 0f)),
                Transform.TransformPoint(new Vector3(rect.X, rect.YMax, 0f)),
                Transform.TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f)),
                Transform.TransformPoint(new Vector3(rect.XMax, rect.Y, 0f)),
            ];
        }
    }

    public static Vector2 PivotFractions(UIPivot pivot) => pivot switch
    {
        UIPivot.TopLeft => new(0f, 1f),
        UIPivot.Top => new(0.5f, 1f),
        UIPivot.TopRight => new(1f, 1f),
        UIPivot.Left => new(0f, 0.5f),
        UIPivot.Center => new(0.5f, 0.5f),
        UIPivot.Right => new(1f, 0.5f),
        UIPivot.BottomLeft => new(0f, 0f),
        UIPivot.Bottom => new(0.5f, 0f),
        _ => new(1f, 0f),
    };

    /// <summary>The product of the alphas of the widgets and layers on <paramref name="start"/> and above it.</summary>
    public static float AncestorAlpha(Transform? start)
    {
        var product = 1f;
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<UIWidget>() is { } widget)
            {
                product *= widget.Alpha;
            }
            if (node.GameObject.GetComponent<UIPanel>() is { } panel)
            {
                product *= panel.Alpha;
            }
        }
        return product;
    }

    public void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(0, newWidth);
        height = Math.Max(0, newHeight);
        OnSizeChanged();
    }

    /// <summary>Puts the widget on whole units: its position rounded, its scale 1 (signs kept). Pictures also
    /// take their own pixel size.</summary>
    public virtual void MakePixelPerfect()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(MathF.Round(position.X), MathF.Round(position.Y), position.Z);
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(Math.Sign(scale.X) is 0 ? 1f : Math.Sign(scale.X), Math.Sign(scale.Y) is 0 ? 1f : Math.Sign(scale.Y), 1f);
    }

    /// <summary>Draws the widget in its object's space with the colour given (the UI passes its colour with the
    /// alpha multiplied down the tree).</summary>
    public virtual void Draw(DrawList drawList, Color drawColor)
    {
    }

    /// <summary>Lets a widget whose size follows its content (a label) bring it up to date before it is read.</summary>
    protected virtual void UpdateLayout()
    {
    }

    protected virtual void OnSizeChanged()
    {
    }

    /// <summary>Sets the stored size without side effects, for widgets that size themselves.</summary>
    protected void StoreSize(int newWidth, int newHeight)
    {
        width = Math.Max(0, newWidth);
        height = Math.Max(0, newHeight);
    }

    protected int StoredWidth => width;
    protected int StoredHeight => height;
}
