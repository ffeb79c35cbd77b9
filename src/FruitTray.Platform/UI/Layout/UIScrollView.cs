using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

public enum UIScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}

public enum UIDragEffect
{
    None,
    Momentum,
    MomentumAndSpring,
}

/// <summary>
/// Scrolls the content of a clipping layer on the same object: dragging (through <see cref="UIDragScrollView"/>
/// on the content's colliders) moves the object while the clip offset moves back, so the clip region stays on
/// screen. After a release the content glides on and, when it has left the clip region, springs back inside.
/// </summary>
public sealed class UIScrollView : Behaviour
{
    /// <summary>Spring strength of the return inside the clip region.</summary>
    public const float RestrictStrength = 13f;

    private Vector3? lastDragPoint;
    private Vector3 momentum;

    public UIScrollMovement Movement { get; set; } = UIScrollMovement.Vertical;
    public UIDragEffect DragEffect { get; set; } = UIDragEffect.MomentumAndSpring;
    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>How much of a drag's speed carries on after the release, in hundredths.</summary>
    public float MomentumAmount { get; set; } = 35f;

    /// <summary>True from the press on the content to its release.</summary>
    public bool IsPressed => lastDragPoint is not null;

    public UIPanel Panel => GameObject.GetComponent<UIPanel>()
        ?? throw new InvalidOperationException($"Scroll view \"{Name}\" needs a layer (UIPanel) on its object.");

    /// <summary>The content's box in this object's space.</summary>
    public Rect? Bounds => UIBounds.Relative(Transform, Transform, includeContent: false);

    /// <summary>A press (true) or release (false) on the content.</summary>
    public void Press(bool pressed)
    {
        if (pressed)
        {
            momentum = Vector3.Zero;
            if (GameObject.GetComponent<SpringPanel>() is { } spring)
            {
                spring.Enabled = false;
            }
            lastDragPoint = PointerPlanePoint();
            return;
        }
        lastDragPoint = null;
        if (RestrictWithinPanel && DragEffect == UIDragEffect.MomentumAndSpring && momentum.LengthSquared() < 1f)
        {
            RestrictWithinBounds(false);
        }
    }

    /// <summary>Follows the pointer of the present press since its last position.</summary>
    public void Drag()
    {
        if (lastDragPoint is not { } last || PointerPlanePoint() is not { } now)
        {
            return;
        }
        lastDragPoint = now;
        var parent = Transform.Parent;
        var offset = parent is null ? now - last : parent.InverseTransformPoint(now) - parent.InverseTransformPoint(last);
        offset = Constrain(offset);
        if (RestrictWithinPanel && ConstrainOffset() != Vector3.Zero)
        {
            // Beyond the edge the content follows the finger half as far.
            offset *= 0.5f;
        }
        MoveRelative(offset);
        if (DragEffect != UIDragEffect.None)
        {
            momentum = Vector3.Lerp(momentum, momentum + offset * (0.01f * MomentumAmount), 0.67f);
        }
    }

    /// <summary>Moves the content by <paramref name="relative"/> (in the parent's space) keeping the clip region in place.</summary>
    public void MoveRelative(Vector3 relative)
    {
        Transform.LocalPosition += relative;
        var panel = Panel;
        panel.ClipOffset -= new Vector2(relative.X, relative.Y);
    }

    /// <summary>Moves the content by a world-space offset.</summary>
    public void MoveAbsolute(Vector3 absolute) =>
        MoveRelative(Transform.InverseTransformPoint(absolute) - Transform.InverseTransformPoint(Vector3.Zero));

    /// <summary>Springs the content to a local position of this object.</summary>
    public SpringPanel SpringTo(Vector3 localPosition, float strength = RestrictStrength) =>
        SpringPanel.Begin(GameObject, localPosition, strength);

    /// <summary>Brings content that has left the clip region back inside, at once or on a spring; false when
    /// it was inside already.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        if (offset.LengthSquared() < 0.0001f)
        {
            return false;
        }
        if (instant)
        {
            MoveRelative(offset);
            momentum = Vector3.Zero;
        }
        else
        {
            SpringTo(Transform.LocalPosition + offset);
        }
        return true;
    }

    /// <summary>Puts the content back at its start: its top (or left) edge at the clip region's.</summary>
    public void ResetPosition()
    {
        momentum = Vector3.Zero;
        if (GameObject.GetComponent<SpringPanel>() is { } spring)
        {
            spring.Enabled = false;
        }
        MoveRelative(new Vector3(Panel.ClipOffset, 0f));
        RestrictWithinBounds(true);
    }

    /// <summary>How far the content must move to lie within the clip region along the axes it moves on: a
    /// content smaller than the region keeps to its top (or left) edge.</summary>
    public Vector3 ConstrainOffset()
    {
        if (Bounds is not { } content || Panel.Clipping == UIClipping.None)
        {
            return Vector3.Zero;
        }
        var clip = Panel.ClipRect;
        var x = content.Width <= clip.Width || content.X > clip.X ? clip.X - content.X
            : content.XMax < clip.XMax ? clip.XMax - content.XMax : 0f;
        var y = content.Height <= clip.Height || content.YMax < clip.YMax ? clip.YMax - content.YMax
            : content.Y > clip.Y ? clip.Y - content.Y : 0f;
        return Constrain(new Vector3(x, y, 0f));
    }

    protected override void Update()
    {
        if (IsPressed || momentum == Vector3.Zero)
        {
            return;
        }
        var step = Dampen(ref momentum, 9f, Runtime.Time.UnscaledDeltaTime);
        MoveRelative(step);
        var outside = RestrictWithinPanel && ConstrainOffset() != Vector3.Zero;
        if (momentum.LengthSquared() < 0.0001f || (outside && DragEffect == UIDragEffect.MomentumAndSpring))
        {
            momentum = Vector3.Zero;
            if (RestrictWithinPanel && DragEffect == UIDragEffect.MomentumAndSpring)
            {
                RestrictWithinBounds(false);
            }
        }
    }

    protected override void OnDisable()
    {
        lastDragPoint = null;
        momentum = Vector3.Zero;
    }

    private Vector3 Constrain(Vector3 offset) => Movement switch
    {
        UIScrollMovement.Horizontal => offset with { Y = 0f, Z = 0f },
        UIScrollMovement.Vertical => offset with { X = 0f, Z = 0f },
        _ => offset with { Z = 0f },
    };

    private Vector3? PointerPlanePoint() =>
        UIEventSystem.For(World).CurrentPointer is { } pointer && UIRoot.Find(World) is { } root
            ? root.ScreenToWorldPoint(pointer.Position)
            : null;

    /// <summary>The distance a gliding speed covers in a frame, and the speed it slows to.</summary>
    private static Vector3 Dampen(ref Vector3 velocity, float strength, float seconds)
    {
        var factor = 1f - strength * 0.001f;
        var milliseconds = (int)MathF.Round(Math.Min(seconds, 1f) * 1000f);
        var total = MathF.Pow(factor, milliseconds);
        var covered = velocity * ((total - 1f) / MathF.Log(factor));
        velocity *= total;
        return covered * 0.06f;
    }
}
