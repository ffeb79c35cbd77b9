using System.Numerics;

namespace FruitTray.Platform.Input;

/// <summary>The input of the current frame as game code reads it: touches, the mouse, its buttons' changes since
/// the last frame, the axes "Mouse X" and "Mouse Y", and the movement axes "Horizontal" and "Vertical".</summary>
public sealed class InputState
{
    /// <summary>Axis units per pixel of mouse movement.</summary>
    public const float MouseAxisSensitivity = 0.1f;

    private InputFrame current = InputFrame.Empty;
    private int previousButtons;
    private Vector2 previousMouse;
    private bool sampled;

    public IReadOnlyList<Touch> Touches => current.Touches;
    public int TouchCount => current.Touches.Count;
    public Vector2 MousePosition => current.MousePosition;

    /// <summary>Pixels the mouse moved since the last frame.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Takes the frame's input from the source; the host calls it once at the start of each frame.</summary>
    public void Sample(IInputSource source)
    {
        previousButtons = current.MouseButtonsHeld;
        previousMouse = current.MousePosition;
        current = source.Sample();
        MouseDelta = sampled ? current.MousePosition - previousMouse : Vector2.Zero;
        sampled = true;
    }

    public Touch GetTouch(int index) => current.Touches[index];

    public bool GetMouseButton(int button) => IsHeld(current.MouseButtonsHeld, button);
    public bool GetMouseButtonDown(int button) => IsHeld(current.MouseButtonsHeld, button) && !IsHeld(previousButtons, button);
    public bool GetMouseButtonUp(int button) => !IsHeld(current.MouseButtonsHeld, button) && IsHeld(previousButtons, button);

    public float GetAxis(string axisName) => axisName switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => MouseDelta.Y * MouseAxisSensitivity,
        "Horizontal" => Math.Clamp(current.MoveAxes.X, -1f, 1f),
        "Vertical" => Math.Clamp(current.MoveAxes.Y, -1f, 1f),
        _ => throw new ArgumentException($"Input axis '{axisName}' is not set up.", nameof(axisName)),
    };

    private static bool IsHeld(int buttons, int button) => button is >= 0 and < 32 && (buttons & (1 << button)) != 0;
}
