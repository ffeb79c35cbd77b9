using FruitTray.Platform.Physics;

namespace FruitTray.Platform.UI;

/// <summary>
/// A button: the tinting base plus click actions configured on it (run in order at each click while it is
/// enabled) and, when sprite names are set, a sprite per state on its target's atlas sprite. Enabling and
/// disabling it switches its collider, so a disabled button takes no touches.
/// </summary>
public class UIButton : UIButtonColor, IUIClickHandler
{
    /// <summary>The button whose click actions are running.</summary>
    public static UIButton? Current { get; private set; }

    public List<UIAction> OnClickActions { get; set; } = [];

    public string NormalSprite { get; set; } = "";
    public string HoverSprite { get; set; } = "";
    public string PressedSprite { get; set; } = "";
    public string DisabledSprite { get; set; } = "";

    /// <summary>
    /// The button's own switch and its collider's, whether or not its object is shown now, so that a button
    /// disabled while hidden is still disabled when it shows.
    /// </summary>
    public override bool IsEnabled
    {
        get => Enabled && GameObject.GetComponent<BoxCollider>() is not { Enabled: false };
        set
        {
            if (IsEnabled == value)
            {
                return;
            }
            if (GameObject.GetComponent<BoxCollider>() is { } collider)
            {
                collider.Enabled = value;
                SetState(value ? UIButtonState.Normal : UIButtonState.Disabled, false);
            }
            else
            {
                Enabled = value;
            }
        }
    }

    public override void SetState(UIButtonState newState, bool instant)
    {
        base.SetState(newState, instant);
        if (TargetWidget is UISprite sprite)
        {
            var name = newState switch
            {
                UIButtonState.Hover => HoverSprite,
                UIButtonState.Pressed => PressedSprite,
                UIButtonState.Disabled => DisabledSprite,
                _ => NormalSprite,
            };
            if (name.Length > 0)
            {
                sprite.SpriteName = name;
            }
        }
    }

    /// <summary>Runs the configured click actions.</summary>
    public virtual void OnClick()
    {
        if (!IsEnabled)
        {
            return;
        }
        var previous = Current;
        Current = this;
        try
        {
            UIAction.RunAll(OnClickActions);
        }
        finally
        {
            Current = previous;
        }
    }

    protected override void OnEnable()
    {
        if (IsInitialized)
        {
            SetState(IsEnabled ? UIButtonState.Normal : UIButtonState.Disabled, true);
        }
    }
}
