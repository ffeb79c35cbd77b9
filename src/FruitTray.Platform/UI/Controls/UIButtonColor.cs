using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

public enum UIButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// The tinting base of buttons: it reports presses, hovers and drags over and out, and tints the target widget
/// by state (instantly or faded over <see cref="Duration"/>). Disabling it puts the tint back to normal at once;
/// a press held when the application pauses is released.
/// </summary>
public class UIButtonColor : Behaviour, IUIPressHandler, IUIHoverHandler, IUIDragOverHandler, IUIDragOutHandler
{
    private bool initialized;
    private UIButtonState state;
    private Color defaultColor = Color.White;
    private Color fadeFrom;
    private Color fadeTo;
    private float fadeElapsed = -1f;

    /// <summary>The object whose widget is tinted; the button's own when null.</summary>
    public GameObject? TweenTarget { get; set; }

    public Color HoverColor { get; set; } = new(225f / 255f, 200f / 255f, 150f / 255f);
    public Color PressedColor { get; set; } = new(183f / 255f, 163f / 255f, 123f / 255f);
    public Color DisabledColor { get; set; } = Color.Gray;

    /// <summary>Seconds a tint change takes when not instant.</summary>
    public float Duration { get; set; } = 0.2f;

    public UIButtonState State
    {
        get => state;
        set => SetState(value, false);
    }

    /// <summary>The widget's colour in the normal state, taken when the button first changes state.</summary>
    public Color DefaultColor
    {
        get
        {
            EnsureInitialized();
            return defaultColor;
        }
        set
        {
            EnsureInitialized();
            defaultColor = value;
        }
    }

    protected UIWidget? TargetWidget => (TweenTarget ?? GameObject).GetComponent<UIWidget>();

    protected bool IsInitialized => initialized;

    public virtual bool IsEnabled
    {
        get => IsActiveAndEnabled;
        set => Enabled = value;
    }

    /// <summary>Changes the state; the tint follows (at once when <paramref name="instant"/>).</summary>
    public virtual void SetState(UIButtonState newState, bool instant)
    {
        EnsureInitialized();
        if (state == newState)
        {
            return;
        }
        StoreState(newState);
        UpdateColor(instant);
    }

    /// <summary>Records the state without tinting, for a button that decides itself whether its tint follows.</summary>
    protected void StoreState(UIButtonState newState) => state = newState;

    public virtual void OnPress(bool pressed)
    {
        if (!IsEnabled)
        {
            return;
        }
        if (pressed)
        {
            SetState(UIButtonState.Pressed, false);
        }
        else if (UIEventSystem.For(World).CurrentPointer is { IsTouch: false } pointer && pointer.Current == GameObject)
        {
            SetState(UIButtonState.Hover, false);
        }
        else
        {
            SetState(UIButtonState.Normal, false);
        }
    }

    public virtual void OnHover(bool over)
    {
        if (IsEnabled)
        {
            SetState(over ? UIButtonState.Hover : UIButtonState.Normal, false);
        }
    }

    public virtual void OnDragOver(GameObject dragged)
    {
        if (IsEnabled && dragged == GameObject)
        {
            SetState(UIButtonState.Pressed, false);
        }
    }

    public virtual void OnDragOut(GameObject dragged)
    {
        if (IsEnabled && dragged == GameObject)
        {
            SetState(UIButtonState.Normal, false);
        }
    }

    /// <summary>Takes the widget's colour as the normal tint; runs once, before the first state change.</summary>
    protected virtual void OnInit()
    {
        if (TargetWidget is { } widget)
        {
            defaultColor = widget.Color;
        }
    }

    /// <summary>Tints the target for the present state.</summary>
    protected void UpdateColor(bool instant)
    {
        if (TargetWidget is not { } widget)
        {
            return;
        }
        var target = state switch
        {
            UIButtonState.Hover => HoverColor,
            UIButtonState.Pressed => PressedColor,
            UIButtonState.Disabled => DisabledColor,
            _ => defaultColor,
        };
        if (instant || Duration <= 0f)
        {
            fadeElapsed = -1f;
            widget.Color = target;
            return;
        }
        fadeFrom = widget.Color;
        fadeTo = target;
        fadeElapsed = 0f;
    }

    protected override void Update()
    {
        if (fadeElapsed < 0f || TargetWidget is not { } widget)
        {
            return;
        }
        fadeElapsed += Runtime.Time.UnscaledDeltaTime;
        var t = Math.Min(1f, fadeElapsed / Duration);
        widget.Color = Color.Lerp(fadeFrom, fadeTo, t);
        if (t >= 1f)
        {
            fadeElapsed = -1f;
        }
    }

    protected override void OnDisable()
    {
        if (initialized && state != UIButtonState.Normal)
        {
            SetState(UIButtonState.Normal, true);
        }
        else if (initialized && fadeElapsed >= 0f)
        {
            UpdateColor(true);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && state == UIButtonState.Pressed)
        {
            OnPress(false);
        }
    }

    /// <summary>Runs <see cref="OnInit"/> once, before the first state change.</summary>
    protected void EnsureInitialized()
    {
        if (!initialized)
        {
            initialized = true;
            OnInit();
        }
    }
}
