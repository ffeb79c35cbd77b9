using System.Numerics;
using FruitTray.Platform.Input;
using Raylib_cs;

namespace FruitTray.Platform.Raylib.Input;

/// <summary>The window's mouse and, where the platform reports them, touch points; positions turned to pixels
/// from the bottom-left corner.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly TouchTracker tracker = new();
    private readonly Dictionary<int, Vector2> fingers = [];

    public InputFrame Sample()
    {
        var height = Raylib_cs.Raylib.GetScreenHeight();
        var mouse = Raylib_cs.Raylib.GetMousePosition();
        var held = 0;
        for (var i = 0; i < Buttons.Length; i++)
            if (Raylib_cs.Raylib.IsMouseButtonDown(Buttons[i]))
                held |= 1 << i;
        fingers.Clear();
        // On the desktop raylib also reports the held primary button as touch point 0; only real touch
        // screens report more than one point or points without the mouse button.
        var points = Raylib_cs.Raylib.GetTouchPointCount();
        if (points > 1 || points == 1 && (held & 1) == 0)
            for (var i = 0; i < points; i++)
            {
                var position = Raylib_cs.Raylib.GetTouchPosition(i);
                fingers[Raylib_cs.Raylib.GetTouchPointId(i)] = new Vector2(position.X, height - position.Y);
            }
        return new InputFrame(tracker.Next(fingers), new Vector2(mouse.X, height - mouse.Y), held, MoveAxes());
    }

    /// <summary>The arrow keys or A, D, W and S: full deflection while a key is held, opposite keys cancel.</summary>
    private static Vector2 MoveAxes()
    {
        static float Axis(KeyboardKey negative, KeyboardKey negativeAlt, KeyboardKey positive, KeyboardKey positiveAlt) =>
            (Raylib_cs.Raylib.IsKeyDown(positive) || Raylib_cs.Raylib.IsKeyDown(positiveAlt) ? 1f : 0f)
            - (Raylib_cs.Raylib.IsKeyDown(negative) || Raylib_cs.Raylib.IsKeyDown(negativeAlt) ? 1f : 0f);
        return new Vector2(
            Axis(KeyboardKey.Left, KeyboardKey.A, KeyboardKey.Right, KeyboardKey.D),
            Axis(KeyboardKey.Down, KeyboardKey.S, KeyboardKey.Up, KeyboardKey.W));
    }
}
