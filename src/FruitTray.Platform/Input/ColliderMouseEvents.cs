using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Input;

/// <summary>A component that hears when a press of the primary mouse button starts on one of its object's colliders.</summary>
public interface IMouseDownHandler
{
    void OnMouseDown();
}

/// <summary>A component that hears, every frame after the press while the button is held, that its object's collider is being dragged.</summary>
public interface IMouseDragHandler
{
    void OnMouseDrag();
}

/// <summary>
/// Presses and drags of the primary mouse button on world colliders: a ray from the main camera through the
/// pointer picks the nearest collider of the layers the camera draws (never one of the "UI" layer), whose
/// object's handlers hear of the press and then, each later frame while the button is held, of the drag,
/// wherever the pointer goes. Runs with the input stage, after the input of the frame is sampled.
/// </summary>
internal sealed class ColliderMouseEvents
{
    private Collider? _pressed;

    public void Dispatch(SceneGraph world, InputState input)
    {
        if (input.GetMouseButtonDown(0))
        {
            _pressed = Pick(world, input);
            if (_pressed is { } collider)
            {
                Tell<IMouseDownHandler>(collider, handler => handler.OnMouseDown());
            }
            return;
        }
        if (_pressed is not { } held)
        {
            return;
        }
        if (!input.GetMouseButton(0) || held.IsDestroyed || !held.GameObject.ActiveInHierarchy)
        {
            _pressed = null;
            return;
        }
        Tell<IMouseDragHandler>(held, handler => handler.OnMouseDrag());
    }

    /// <summary>The collider under the pointer; the host runs input with its world current, which the camera lookup reads.</summary>
    private static Collider? Pick(SceneGraph world, InputState input)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }
        var ray = camera.ScreenPointToRay(input.MousePosition);
        return ColliderRaycast.Nearest(PhysicsWorld.Of(world), ray, camera.FarClipPlane, camera.CullingMask);
    }

    private static void Tell<T>(Collider collider, Action<T> tell) where T : class
    {
        foreach (var handler in collider.GameObject.GetComponents<T>())
        {
            var component = (Component)(object)handler;
            if (component.IsDestroyed)
            {
                continue;
            }
            try
            {
                tell(handler);
            }
            catch (Exception exception)
            {
                Log.Error($"Mouse event of {component.GetType().Name} on \"{component.GameObject.Name}\" failed: {exception.Message}", exception);
            }
        }
    }
}
