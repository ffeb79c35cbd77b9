using System.Numerics;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// Turns the world's input into UI events, once per frame after the input is sampled: the topmost collider
/// under a pointer (by layer depth, then widget depth) gets press, release, click, drag and hover events;
/// inactive objects and colliders outside their layer's clip region are never hit. A press that moves further
/// than the drag threshold becomes a drag and ends without a click. Fingers are followed when there are any,
/// otherwise the mouse's primary button. Text typed into the window goes to the selected text field.
/// </summary>
public sealed class UIEventSystem
{
    /// <summary>Screen pixels a press may move and still end in a click.</summary>
    public const float MouseDragThreshold = 4f;
    public const float TouchDragThreshold = 40f;

    private static readonly ConditionalWeakTable<SceneGraph, UIEventSystem> Systems = new();

    private readonly SceneGraph world;
    private readonly Dictionary<int, UIPointer> pointers = [];
    private readonly UIDrawOrder drawOrder = new();
    private GameObject? selected;

    private UIEventSystem(SceneGraph world) => this.world = world;

    public static UIEventSystem For(SceneGraph world) => Systems.GetValue(world, w => new UIEventSystem(w));

    public static UIEventSystem Current => For(SceneGraph.Current);

    /// <summary>Raised for every click of a UI object, after the object's own handlers.</summary>
    public event Action<GameObject>? Clicked;

    /// <summary>The pointer whose event is being sent (or the last one processed).</summary>
    public UIPointer? CurrentPointer { get; private set; }

    /// <summary>The object under the mouse while no button is held.</summary>
    public GameObject? HoveredObject { get; private set; }

    /// <summary>True when some pointer is over a UI collider or holds a press that began on one.</summary>
    public bool IsOverUI
    {
        get
        {
            foreach (var pointer in pointers.Values)
            {
                if (pointer.Current is not null || pointer.Pressed is not null)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public IReadOnlyCollection<UIPointer> Pointers => pointers.Values;

    /// <summary>The object that gets typed text (a text field); pressing elsewhere changes it.</summary>
    public GameObject? SelectedObject
    {
        get => selected is { IsDestroyed: false } ? selected : null;
        set
        {
            var previous = SelectedObject;
            if (previous == value)
            {
                return;
            }
            selected = value;
            if (previous is not null)
            {
                Send<IUISelectHandler>(previous, handler => handler.OnSelect(false));
            }
            if (value is not null)
            {
                Send<IUISelectHandler>(value, handler => handler.OnSelect(true));
            }
        }
    }

    /// <summary>Runs the UI's events in the input stage of every frame; install it after the input source.</summary>
    public static UIEventSystem Install(GameHost host)
    {
        var system = For(host.World);
        host.AddSystem(FrameStage.Input, "UI events", system.Process);
        host.Events.Paused += paused =>
        {
            if (paused)
            {
                system.ReleaseAll();
            }
        };
        return system;
    }

    /// <summary>The topmost live UI collider's object under a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen) => UIRoot.Find(world) is { } root ? Raycast(root, screen) : null;

    /// <summary>Handles one frame of input: fingers when there are any, else the mouse.</summary>
    public void Process()
    {
        var input = InputSystem.For(world);
        var typed = input.Text.TakeAll();
        if (UIRoot.Find(world) is not { } root)
        {
            return;
        }
        var state = input.State;
        if (state.TouchCount > 0 || HasTouchPointer())
        {
            ProcessTouches(root, state);
        }
        else
        {
            ProcessMouse(root, state);
        }
        if (typed.Count > 0 && SelectedObject?.GetComponent<UIInput>() is { IsActiveAndEnabled: true } field)
        {
            field.Apply(typed);
        }
    }

    private bool HasTouchPointer()
    {
        foreach (var pointer in pointers.Values)
        {
            if (pointer.IsTouch)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Ends every held press without a click, as when the application is paused.</summary>
    public void ReleaseAll()
    {
        foreach (var pointer in pointers.Values.ToList())
        {
            if (pointer.Pressed is not null)
            {
                CurrentPointer = pointer;
                EndPress(pointer, allowClick: false);
            }
        }
        pointers.Clear();
    }

    private void ProcessMouse(UIRoot root, InputState state)
    {
        if (!pointers.TryGetValue(UIPointer.MouseId, out var pointer))
        {
            pointer = new UIPointer(UIPointer.MouseId, false) { Position = state.MousePosition };
            pointers[UIPointer.MouseId] = pointer;
        }
        pointer.Delta = state.MousePosition - pointer.Position;
        pointer.Position = state.MousePosition;
        pointer.Current = Raycast(root, pointer.Position);
        CurrentPointer = pointer;
        var held = state.GetMouseButton(0);
        if (held && !pointer.IsDown)
        {
            SetHovered(null);
            BeginPress(pointer);
        }
        else if (held)
        {
            Move(pointer);
        }
        else
        {
            if (pointer.IsDown)
            {
                EndPress(pointer, allowClick: true);
            }
            SetHovered(pointer.Current);
        }
    }

    private void ProcessTouches(UIRoot root, InputState state)
    {
        for (var i = 0; i < state.TouchCount; i++)
        {
            var touch = state.GetTouch(i);
            if (!pointers.TryGetValue(touch.FingerId, out var pointer))
            {
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                {
                    continue;
                }
                pointer = new UIPointer(touch.FingerId, true) { Position = touch.Position };
                pointers[touch.FingerId] = pointer;
            }
            pointer.Delta = touch.Position - pointer.Position;
            pointer.Position = touch.Position;
            pointer.Current = Raycast(root, pointer.Position);
            CurrentPointer = pointer;
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    BeginPress(pointer);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    Move(pointer);
                    break;
                default:
                    EndPress(pointer, allowClick: touch.Phase == TouchPhase.Ended);
                    pointers.Remove(touch.FingerId);
                    break;
            }
        }
    }

    private void BeginPress(UIPointer pointer)
    {
        pointer.IsDown = true;
        pointer.IsDragging = false;
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = pointer.Current;
        pointer.LastOver = pointer.Current;
        if (pointer.Pressed is { } pressed)
        {
            Send<IUIPressHandler>(pressed, handler => handler.OnPress(true));
        }
        SelectedObject = pointer.Pressed;
    }

    private void Move(UIPointer pointer)
    {
        if (pointer.Pressed is not { } pressed)
        {
            return;
        }
        if (!pointer.IsDragging)
        {
            var threshold = pointer.IsTouch ? TouchDragThreshold : MouseDragThreshold;
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= threshold)
            {
                return;
            }
            pointer.IsDragging = true;
            Send<IUIDragStartHandler>(pressed, handler => handler.OnDragStart());
        }
        if (pointer.Current != pointer.LastOver)
        {
            if (pointer.LastOver is { } left)
            {
                Send<IUIDragOutHandler>(left, handler => handler.OnDragOut(pressed));
            }
            if (pointer.Current is { } entered)
            {
                Send<IUIDragOverHandler>(entered, handler => handler.OnDragOver(pressed));
            }
            pointer.LastOver = pointer.Current;
        }
        if (pointer.Delta != Vector2.Zero && !pressed.IsDestroyed)
        {
            var delta = pointer.Delta;
            Send<IUIDragHandler>(pressed, handler => handler.OnDrag(delta));
        }
    }

    private void EndPress(UIPointer pointer, bool allowClick)
    {
        pointer.IsDown = false;
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        if (pressed is null || pressed.IsDestroyed)
        {
            return;
        }
        if (pointer.IsDragging)
        {
            Send<IUIDragEndHandler>(pressed, handler => handler.OnDragEnd());
        }
        Send<IUIPressHandler>(pressed, handler => handler.OnPress(false));
        if (allowClick && !pointer.IsDragging && pointer.Current == pressed)
        {
            Send<IUIClickHandler>(pressed, handler => handler.OnClick());
            Notify(pressed);
        }
        pointer.IsDragging = false;
    }

    private void SetHovered(GameObject? target)
    {
        if (HoveredObject == target)
        {
            return;
        }
        if (HoveredObject is { IsDestroyed: false } previous)
        {
            Send<IUIHoverHandler>(previous, handler => handler.OnHover(false));
        }
        HoveredObject = target;
        if (target is not null)
        {
            Send<IUIHoverHandler>(target, handler => handler.OnHover(true));
        }
    }

    private void Notify(GameObject clicked)
    {
        try
        {
            Clicked?.Invoke(clicked);
        }
        catch (Exception exception)
        {
            Log.Error($"A click observer failed on \"{clicked.Name}\": {exception.Message}", exception);
        }
    }

    /// <summary>Delivers an event to every live behaviour of the object that handles it; one that throws is
    /// logged and the others still get it.</summary>
    internal static void Send<T>(GameObject target, Action<T> deliver) where T : class
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler and Behaviour { IsActiveAndEnabled: true })
            {
                try
                {
                    deliver(handler);
                }
                catch (Exception exception)
                {
                    Log.Error($"{typeof(T).Name} of \"{target.Name}\" ({component.GetType().Name}) failed: {exception.Message}", exception);
                }
            }
        }
    }

    private GameObject? Raycast(UIRoot root, Vector2 screen)
    {
        var world = root.ScreenToWorldPoint(screen);
        GameObject? best = null;
        (int Layer, int Depth, int Order) bestKey = (int.MinValue, int.MinValue, int.MinValue);
        var layers = drawOrder.Build(root);
        for (var index = 0; index < layers.Count; index++)
        {
            var layer = layers[index];
            if (!IsInsideClips(layer, world))
            {
                continue;
            }
            foreach (var (collider, depth, order) in layer.Colliders)
            {
                var key = (index, depth, order);
                if (key.CompareTo(bestKey) > 0 && Contains(collider, world))
                {
                    best = collider.GameObject;
                    bestKey = key;
                }
            }
        }
        return best;
    }

    private static bool IsInsideClips(UILayerBatch layer, Vector3 world)
    {
        for (var i = 0; i < layer.Clips.Count; i++)
        {
            if (!layer.Clips[i].IsVisible(world))
            {
                return false;
            }
        }
        return true;
    }

    private static bool Contains(BoxCollider collider, Vector3 world)
    {
        var local = collider.Transform.InverseTransformPoint(world) - collider.Center;
        var half = collider.Size * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }
}
