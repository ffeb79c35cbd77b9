using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Events the UI sends to the behaviours of the object under a pointer. Positions and deltas are
/// screen pixels; the pointer's details are in <see cref="UIEventSystem.CurrentPointer"/> while one is sent.</summary>
public interface IUIPressHandler
{
    void OnPress(bool pressed);
}

public interface IUIClickHandler
{
    void OnClick();
}

public interface IUIHoverHandler
{
    void OnHover(bool over);
}

public interface IUIDragStartHandler
{
    void OnDragStart();
}

public interface IUIDragHandler
{
    void OnDrag(Vector2 delta);
}

public interface IUIDragEndHandler
{
    void OnDragEnd();
}

/// <summary>A drag entered the object (the dragged object is given).</summary>
public interface IUIDragOverHandler
{
    void OnDragOver(GameObject dragged);
}

/// <summary>A drag left the object (the dragged object is given).</summary>
public interface IUIDragOutHandler
{
    void OnDragOut(GameObject dragged);
}

public interface IUISelectHandler
{
    void OnSelect(bool selected);
}
