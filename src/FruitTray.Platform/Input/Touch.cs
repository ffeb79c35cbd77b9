using System.Numerics;

namespace FruitTray.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame. Positions are screen pixels from the bottom-left corner, y up; the delta is
/// the move since the previous frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

/// <summary>What an input source reports for one frame: the fingers on the screen (with their phases), the
/// mouse position and buttons held (bit 0 the primary button), and the movement axes "Horizontal" (x) and
/// "Vertical" (y), each from -1 to 1.</summary>
public sealed record InputFrame(IReadOnlyList<Touch> Touches, Vector2 MousePosition, int MouseButtonsHeld, Vector2 MoveAxes = default)
{
    public static InputFrame Empty { get; } = new([], Vector2.Zero, 0);
}

/// <summary>Gives the input of each frame; sampled once at the start of the frame.</summary>
public interface IInputSource
{
    InputFrame Sample();
}
