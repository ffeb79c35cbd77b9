using System.Numerics;
using FruitTray.Platform.Input;

namespace FruitTray.Samples;

/// <summary>
/// The mouse of a window test: once the game has had time to start, it presses at one pixel column, drags to
/// another over half a second of frames, holds, and releases; frames are counted by samples, one per frame.
/// </summary>
public sealed class ScriptedDragInput(int fromX, int toX, int screenHeight) : IInputSource
{
    public const int PressFrame = 200;
    public const int DragFrames = 30;
    public const int ReleaseFrame = PressFrame + DragFrames + 10;

    private readonly ScriptedInputSource script = new();
    private readonly float y = screenHeight * 0.2f;
    private int frame;

    public InputFrame Sample()
    {
        frame++;
        if (frame == PressFrame)
        {
            script.PressMouse(new Vector2(fromX, y));
        }
        else if (frame > PressFrame && frame <= PressFrame + DragFrames)
        {
            var share = (float)(frame - PressFrame) / DragFrames;
            script.MoveMouse(new Vector2(fromX + (toX - fromX) * share, y));
        }
        else if (frame == ReleaseFrame)
        {
            script.ReleaseMouse();
        }
        return script.Sample();
    }
}
