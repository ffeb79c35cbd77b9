/*
 * Turns the state of the primary mouse button into at most one touch record per frame, held in a
 * dictionary by finger id. The caller runs update, reads the records, then calls clear. Without
 * the clear, an old record would be read again in a frame where the mouse does nothing.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Input;
using FruitTray.Platform.Rendering;

namespace FruitTray.Game.Gameplay;

/// <summary>Collects the frame's touch records: on the desktop, the primary mouse button as finger 1.</summary>
public sealed class TouchManager
{
    public const int MOUSE_FINGER_ID = 1;

    /// <summary>
    /// One instance per thread, made on first use; the reset callback handed over at creation drops
    /// it, so the next access builds a new one.
    /// </summary>
    [ThreadStatic] private static TouchManager? instance;

    public static readonly Dictionary<TouchPhase, string> phaseName = new()
    {
        [TouchPhase.Began] = TouchPhaseEnum.BEGAN,
        [TouchPhase.Moved] = TouchPhaseEnum.MOVED,
        [TouchPhase.Ended] = TouchPhaseEnum.ENDED,
        [TouchPhase.Stationary] = TouchPhaseEnum.STATIONARY,
        [TouchPhase.Canceled] = TouchPhaseEnum.CANCELED,
    };

    public readonly Dictionary<int, GameTouch> touchesDict = [];

    public static TouchManager Instance => instance ??= GameSingletons.created(new TouchManager(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    /// <summary>The mouse's record of this frame: began on press, moved while held (also standing still), ended on release.</summary>
    public void update(float deltaTime, float unscaledDeltaTime)
    {
        _ = unscaledDeltaTime;
        var input = InputSystem.Current;
        string phase;
        // The first match wins: a frame reporting both a press and a held button yields began, not
        // moved.
        if (input.GetMouseButtonDown(0))
        {
            phase = TouchPhaseEnum.BEGAN;
        }
        else if (input.GetMouseButton(0))
        {
            phase = TouchPhaseEnum.MOVED;
        }
        else if (input.GetMouseButtonUp(0))
        {
            phase = TouchPhaseEnum.ENDED;
        }
        else
        {
            return;
        }
        var mouse = input.MousePosition;
        var camera = Camera.Main;
        // The world point is taken at the camera's near plane; without a main camera it is zero,
        // while the pixel position stays valid.
        var world = camera?.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, camera.NearClipPlane)) ?? Vector3.Zero;
        setTouch(MOUSE_FINGER_ID, new GameTouch
        {
            Phase = phase,
            FingerId = MOUSE_FINGER_ID,
            WorldPos = new Vector2(world.X, world.Y),
            DeltaTime = deltaTime,
            DeltaPos = new Vector2(input.GetAxis("Mouse X"), input.GetAxis("Mouse Y")),
            PixelPos = new Vector3(mouse.X, mouse.Y, 0f),
        });
    }

    /// <summary>
    /// A second record for the same finger replaces the first.
    /// </summary>
    public void setTouch(int fingerId, GameTouch touch) => touchesDict[fingerId] = touch;

    public Dictionary<int, GameTouch> getTouches() => touchesDict;

    public void clear() => touchesDict.Clear();
}
