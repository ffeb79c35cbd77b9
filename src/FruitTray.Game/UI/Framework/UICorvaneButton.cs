using System.Numerics;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// The button of every panel: the toolkit's button with one click cooldown shared by all buttons, a press
/// shrink, a click pulse and a click sound. The cooldown, the sound and the pulse are the button's own
/// reaction; handlers on the node's event listener hear every click regardless.
/// </summary>
public class UICorvaneButton : UIButton
{
    public delegate void UICorvaneButtonVoidDelegate();

    public delegate void UICorvaneButtonStringDelegate(string soundPath);

    public const float DEFAULT_BUTTON_CLICK_CD = 0.25f;

    private static readonly ConditionalWeakTable<GameHost, StrongBox<float>> freezeEnds = [];

    /// <summary>The sound hook: gets "" for the default click sound, else the button's own sound path.</summary>
    public static UICorvaneButtonStringDelegate? playSoundFunc;

    public static UICorvaneButtonVoidDelegate? animLockScreenFunc;
    public static UICorvaneButtonVoidDelegate? animUnlockScreenFunc;

    public bool enableUpdateColor = true;

    /// <summary>This button's cooldown in seconds; 0 or less neither starts the shared cooldown nor is held by it.</summary>
    public float customClickCD = DEFAULT_BUTTON_CLICK_CD;

    public UILabel? label;
    public UIButtonAnimType animType = UIButtonAnimType.None;
    public bool playSound = true;
    public bool playDefaultSound = true;
    public string customSound = "";
    public bool canExecuteEvent = true;

    public UICorvaneButtonVoidDelegate? eventCallBack;
    public UICorvaneButtonVoidDelegate? clickCallBack;
    public bool isPressing;
    public bool isFreezing;
    public bool screenLocked;
    public Vector3 baseScale = Vector3.One;
    public Sequence? sequence;

    /// <summary>
    /// The end of the shared cooldown, in real seconds since start-up. It belongs to the running host, so a
    /// new run starts without one.
    /// </summary>
    public static float freezeEndTime
    {
        get => freezeEnds.GetValue(GameHost.Current, static _ => new StrongBox<float>()).Value;
        set => freezeEnds.GetValue(GameHost.Current, static _ => new StrongBox<float>()).Value = value;
    }

    public static void SetPlayButtonSoundCallBack(UICorvaneButtonStringDelegate? callback) => playSoundFunc = callback;

    public static void SetAnimLockScreenCallBack(UICorvaneButtonVoidDelegate? callback) => animLockScreenFunc = callback;

    public static void SetAnimUnlockScreenCallBack(UICorvaneButtonVoidDelegate? callback) => animUnlockScreenFunc = callback;

    /// <summary>Sets the event and takes the node's present scale as the rest scale.</summary>
    public void Init(UICorvaneButtonVoidDelegate? eventDelegate)
    {
        eventCallBack = eventDelegate;
        baseScale = Transform.LocalScale;
    }

    public void SetEventCallback(UICorvaneButtonVoidDelegate? callback) => eventCallBack = callback;

    public void SetClickCallback(UICorvaneButtonVoidDelegate? callback) => clickCallBack = callback;

    public void SetBaseScale(Vector3 scale) => baseScale = scale;

    /// <summary>Reacts as to a click reported by the toolkit.</summary>
    public void OnClickButton() => OnClick();

    /// <summary>Stores a new state; the tint follows only with <see cref="enableUpdateColor"/>, and no state swaps the sprite.</summary>
    public override void SetState(UIButtonState newState, bool instant)
    {
        EnsureInitialized();
        if (State == newState)
        {
            return;
        }
        StoreState(newState);
        if (enableUpdateColor)
        {
            UpdateColor(instant);
        }
    }

    public override void OnPress(bool pressed)
    {
        base.OnPress(pressed);
        if (pressed)
        {
            CheckFreezing();
            if (isFreezing)
            {
                return;
            }
        }
        if (pressed == isPressing)
        {
            return;
        }
        isPressing = pressed;
        if (animType != UIButtonAnimType.None)
        {
            if (pressed)
            {
                PlayPressDownAnim();
            }
            else
            {
                PlayPressUpAnim();
            }
        }
    }

    public override void OnClick()
    {
        if (isFreezing)
        {
            return;
        }
        base.OnClick();
        clickCallBack?.Invoke();
        TryPlaySound();
        switch (animType)
        {
            case UIButtonAnimType.WithEvent:
                TryExecuteEvent();
                PlayEventTriggerAnim(null);
                break;
            case UIButtonAnimType.BeforeEvent:
                PlayEventTriggerAnim(TryExecuteEvent);
                break;
            default:
                TryExecuteEvent();
                break;
        }
    }

    public void CheckFreezing() =>
        isFreezing = customClickCD > 0f && Time.RealtimeSinceStartup < freezeEndTime;

    public void RecordClickTime()
    {
        if (customClickCD > 0f)
        {
            freezeEndTime = Time.RealtimeSinceStartup + customClickCD;
        }
    }

    public void TryExecuteEvent()
    {
        RecordClickTime();
        if (canExecuteEvent)
        {
            eventCallBack?.Invoke();
        }
    }

    public void TryPlaySound()
    {
        if (playSound && playSoundFunc is { } play)
        {
            play(playDefaultSound ? "" : customSound);
        }
    }

    public void PlayPressDownAnim()
    {
        ClearPressAnim();
        sequence = ScaleSteps((new Vector3(baseScale.X * 0.9f, baseScale.Y * 0.9f, 1f), 0.03f));
    }

    public void PlayPressUpAnim()
    {
        ClearPressAnim();
        sequence = ScaleSteps((baseScale, 0.03f));
    }

    /// <summary>The four-step squash and stretch; the finish callback runs when it has played out.</summary>
    public void PlayEventTriggerAnim(UICorvaneButtonVoidDelegate? finishCallback)
    {
        ClearPressAnim();
        TryLockScreen();
        var (x, y) = (baseScale.X, baseScale.Y);
        sequence = ScaleSteps(
            (new Vector3(x * 1.06f, y * 1.2f, 1f), 0.03f),
            (new Vector3(x * 0.98f, y * 0.95f, 1f), 0.05f),
            (new Vector3(x * 1.02f, y * 1.06f, 1f), 0.08f),
            (baseScale, 0.09f));
        sequence.OnComplete(() =>
        {
            TryUnlockScreen();
            finishCallback?.Invoke();
        });
    }

    /// <summary>Stops the running animation without its end, and ends a pulse's screen lock.</summary>
    public void ClearPressAnim()
    {
        sequence?.Kill();
        sequence = null;
        if (screenLocked)
        {
            TryUnlockScreen();
        }
    }

    public void TryLockScreen()
    {
        screenLocked = true;
        animLockScreenFunc?.Invoke();
    }

    public void TryUnlockScreen()
    {
        if (!screenLocked)
        {
            return;
        }
        screenLocked = false;
        animUnlockScreenFunc?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearPressAnim();
        isPressing = false;
        Transform.LocalScale = baseScale;
    }

    protected override void OnDestroy()
    {
        ClearPressAnim();
        eventCallBack = null;
        clickCallBack = null;
        base.OnDestroy();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && isPressing)
        {
            OnPress(false);
        }
        else
        {
            base.OnApplicationPause(paused);
        }
    }

    private Sequence ScaleSteps(params ReadOnlySpan<(Vector3 Scale, float Duration)> steps)
    {
        var scaling = TweenManager.Current.Sequence();
        foreach (var (scale, duration) in steps)
        {
            scaling.Append(Transform.TweenScale(scale, duration));
        }
        return scaling;
    }
}
