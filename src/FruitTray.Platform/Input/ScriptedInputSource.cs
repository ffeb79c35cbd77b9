using System.Numerics;

namespace FruitTray.Platform.Input;

/// <summary>Input driven by a test: the mouse and fingers stay where the script last put them, and each
/// sampled frame reports them with phases as a device would.</summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly TouchTracker tracker = new();
    private readonly Dictionary<int, Vector2> fingers = [];
    private Vector2 mouse;
    private int buttons;
    private Vector2 axes;

    public ScriptedInputSource MoveMouse(Vector2 position)
    {
        mouse = position;
        return this;
    }

    public ScriptedInputSource PressMouse(Vector2 position, int button = 0)
    {
        mouse = position;
        buttons |= 1 << button;
        return this;
    }

    public ScriptedInputSource ReleaseMouse(int button = 0)
    {
        buttons &= ~(1 << button);
        return this;
    }

    /// <summary>Holds the movement axes "Horizontal" and "Vertical" at these values (-1 to 1) until changed.</summary>
    public ScriptedInputSource SetMoveAxes(float horizontal, float vertical)
    {
        axes = new Vector2(Math.Clamp(horizontal, -1f, 1f), Math.Clamp(vertical, -1f, 1f));
        return this;
    }

    /// <summary>Puts a finger down or moves it.</summary>
    public ScriptedInputSource SetFinger(int fingerId, Vector2 position)
    {
        fingers[fingerId] = position;
        return this;
    }

    public ScriptedInputSource LiftFinger(int fingerId)
    {
        fingers.Remove(fingerId);
        return this;
    }

    public InputFrame Sample() => new(tracker.Next(fingers), mouse, buttons, axes);
}
