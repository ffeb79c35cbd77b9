/*
 * Defines the touch handlers of an interaction and a version that follows a single finger. In that
 * version currentTouch is the whole state: a begin that onTouchBegan accepts claims the finger,
 * moves and ends count only for the same FingerId, and the end frees the slot for another finger.
 */
using FruitTray.Platform.Rendering;

namespace FruitTray.Game.Gameplay;

/// <summary>An interaction of the controller framework: what a controller does with the touches it is given.</summary>
public abstract class BaseInteraction
{
    private static readonly Rect defaultTouchRect = new(-3.6f, -5f, 7.2f, 9.5f);

    public GameTouch? currentTouch;
    public int curTouchCount;
    public bool swallow;
    public bool touchEnabled;
    public Rect touchRect = defaultTouchRect;
    public Rect curTouchRect = defaultTouchRect;
    public TouchTypeEnum touchType = TouchTypeEnum.Single;

    public GameTouch? CurrentTouch { get => currentTouch; set => currentTouch = value; }

    public int CurTouchCount { get => curTouchCount; set => curTouchCount = value; }

    public bool Swallow { get => swallow; set => swallow = value; }

    public bool TouchEnabled { get => touchEnabled; set => touchEnabled = value; }

    public Rect TouchRect { get => touchRect; set => touchRect = value; }

    public Rect CurTouchRect { get => curTouchRect; set => curTouchRect = value; }

    public TouchTypeEnum TouchType { get => touchType; set => touchType = value; }

    public void onEnter()
    {
    }

    public void onExit()
    {
    }

    public abstract void handleTouchBegan(GameTouch touch);

    public abstract void handleTouchMoved(GameTouch touch);

    public abstract void handleTouchEnded(GameTouch touch);

    public abstract void forceTouchEnd();
}

/// <summary>Follows one finger at a time: its begin, its moves and its end.</summary>
public abstract class SingleTouchInteraction : BaseInteraction
{
    public bool forced;

    public override void handleTouchBegan(GameTouch touch)
    {
        if (!touchEnabled || currentTouch is not null)
        {
            return;
        }
        // A refused touch leaves the slot empty, so a later begin can still claim it.
        currentTouch = onTouchBegan(touch) ? touch : null;
    }

    public override void handleTouchMoved(GameTouch touch)
    {
        if (!touchEnabled || currentTouch is null || currentTouch.FingerId != touch.FingerId)
        {
            return;
        }
        onTouchMoved(touch);
        // Stored only after the callback, so onTouchMoved still finds the previously stored touch
        // in currentTouch.
        currentTouch = touch;
    }

    /// <summary>
    /// Unlike begin and move, this does not look at touchEnabled, so a finger claimed before
    /// touches were switched off is still released.
    /// </summary>
    public override void handleTouchEnded(GameTouch touch)
    {
        if (currentTouch is null || currentTouch.FingerId != touch.FingerId)
        {
            return;
        }
        onTouchEnded(touch);
        // Cleared last, so currentTouch is still set while onTouchEnded runs.
        currentTouch = null;
    }

    /// <summary>
    /// Ends the followed touch with its last stored data. The forced flag is set only around that
    /// call, so onTouchEnded can tell it from a lifted finger; with no touch followed, no callback
    /// runs.
    /// </summary>
    public override void forceTouchEnd()
    {
        forced = true;
        if (currentTouch is { } touch)
        {
            handleTouchEnded(touch);
        }
        forced = false;
    }

    public abstract bool onTouchBegan(GameTouch touch);

    public abstract void onTouchMoved(GameTouch touch);

    public abstract void onTouchEnded(GameTouch touch);
}
