namespace FruitTray.Platform.Tween;

/// <summary>The settings of a tween, each returning the tween so that they chain.</summary>
public static class TweenSettings
{
    /// <summary>A step's curve (out-quadratic when never set), or a sequence's curve over its whole timeline.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.SetEaseCore(ease);
        return tween;
    }

    /// <summary>Loops the tween; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.SetLoopsCore(loops, loopType);
        return tween;
    }

    /// <summary>The object the tween animates: it can be stopped by that object, and is dropped once it is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>Runs the tween on real time, unaffected by the time scale.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.SetUnscaledTimeCore(unscaled);
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Runs after every step of the tween, once the new value is set.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddOnUpdate(callback);
        return tween;
    }

    /// <summary>Runs when the tween reaches its end; never when it is killed before.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddOnComplete(callback);
        return tween;
    }

    /// <summary>Runs once when the tween stops for good: killed, done (a top-level tween is killed at its end) or dropped with its target.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddOnKill(callback);
        return tween;
    }
}
