using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>One pointer as the UI follows it: the mouse (id -1) or a finger.</summary>
public sealed class UIPointer(int id, bool isTouch)
{
    public const int MouseId = -1;

    public int Id { get; } = id;
    public bool IsTouch { get; } = isTouch;

    /// <summary>Where the pointer is now, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object under the pointer this frame, if any.</summary>
    public GameObject? Current { get; internal set; }

    /// <summary>The object the press began on; it receives the drags and the release.</summary>
    public GameObject? Pressed { get; internal set; }

    /// <summary>True once the press has moved further than the drag threshold: it ends without a click.</summary>
    public bool IsDragging { get; internal set; }

    internal GameObject? LastOver { get; set; }
    internal bool IsDown { get; set; }
}
