using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// Handlers for the UI events of one object, set from code. Each event has one handler: setting it replaces
/// the one before, setting null removes it. It hears every event of its object, whatever the object's button
/// does with it (a button's cooldown never hides a click from it). Copies of an object do not take its handlers.
/// </summary>
public sealed class UIEventListener : Behaviour, IUIClickHandler, IUIPressHandler, IUIHoverHandler, IUIDragStartHandler,
    IUIDragHandler, IUIDragEndHandler, IUIDragOutHandler, IUIDragOverHandler, IUISelectHandler
{
    public Action<GameObject>? OnClickHandler { get; set; }
    public Action<GameObject, bool>? OnPressHandler { get; set; }
    public Action<GameObject, bool>? OnHoverHandler { get; set; }
    public Action<GameObject>? OnDragStartHandler { get; set; }
    public Action<GameObject, Vector2>? OnDragHandler { get; set; }
    public Action<GameObject>? OnDragEndHandler { get; set; }

    /// <summary>A drag left this object; the dragged object is given.</summary>
    public Action<GameObject, GameObject>? OnDragOutHandler { get; set; }
    public Action<GameObject, GameObject>? OnDragOverHandler { get; set; }
    public Action<GameObject, bool>? OnSelectHandler { get; set; }

    /// <summary>The object's listener, added when it has none.</summary>
    public static UIEventListener Get(GameObject gameObject) => gameObject.GetOrAddComponent<UIEventListener>();

    void IUIClickHandler.OnClick() => OnClickHandler?.Invoke(GameObject);
    void IUIPressHandler.OnPress(bool pressed) => OnPressHandler?.Invoke(GameObject, pressed);
    void IUIHoverHandler.OnHover(bool over) => OnHoverHandler?.Invoke(GameObject, over);
    void IUIDragStartHandler.OnDragStart() => OnDragStartHandler?.Invoke(GameObject);
    void IUIDragHandler.OnDrag(Vector2 delta) => OnDragHandler?.Invoke(GameObject, delta);
    void IUIDragEndHandler.OnDragEnd() => OnDragEndHandler?.Invoke(GameObject);
    void IUIDragOutHandler.OnDragOut(GameObject dragged) => OnDragOutHandler?.Invoke(GameObject, dragged);
    void IUIDragOverHandler.OnDragOver(GameObject dragged) => OnDragOverHandler?.Invoke(GameObject, dragged);
    void IUISelectHandler.OnSelect(bool selected) => OnSelectHandler?.Invoke(GameObject, selected);
}
