using System.Numerics;

namespace FruitTray.Platform.UI;

/// <summary>
/// Lets presses and drags on its object scroll a scroll view: the nearest one above it, or the one it is
/// pointed at (a cell of an inner list can so scroll the outer list).
/// </summary>
public sealed class UIDragScrollView : Scene.Behaviour, IUIPressHandler, IUIDragHandler
{
    private UIScrollView? scrollView;

    public UIScrollView? ScrollView
    {
        get => scrollView is { IsDestroyed: false } ? scrollView : scrollView = GetComponentInParent<UIScrollView>();
        set => scrollView = value;
    }

    public void OnPress(bool pressed)
    {
        if (ScrollView is { IsActiveAndEnabled: true } target)
        {
            target.Press(pressed);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (ScrollView is { IsActiveAndEnabled: true } target)
        {
            target.Drag();
        }
    }
}
