using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Lets the mouse drag its object at the object's own depth, keeping where on it the press began.</summary>
public sealed class DragTarget : Behaviour, IMouseDownHandler, IMouseDragHandler
{
    public Transform? t;
    public Camera? mainCam;
    public Vector3 offset;

    protected override void Start()
    {
        t = Transform;
        mainCam = Camera.Main;
    }

    public void OnMouseDown()
    {
        if (t is null || mainCam is null || mainCam.IsDestroyed)
        {
            return;
        }
        offset = t.Position - PointerAtDepthOf(mainCam, t.Position);
    }

    public void OnMouseDrag()
    {
        if (t is null || mainCam is null || mainCam.IsDestroyed)
        {
            return;
        }
        t.Position = PointerAtDepthOf(mainCam, t.Position) + offset;
    }

    /// <summary>The world point under the pointer at the screen depth of <paramref name="position"/>.</summary>
    private static Vector3 PointerAtDepthOf(Camera camera, Vector3 position)
    {
        var depth = camera.WorldToScreenPoint(position).Z;
        var mouse = InputSystem.Current.MousePosition;
        return camera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, depth));
    }
}
