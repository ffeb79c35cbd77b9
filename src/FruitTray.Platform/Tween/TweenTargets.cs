namespace FruitTray.Platform.Tween;

/// <summary>Decides whether the object a tween animates still exists.</summary>
internal static class TweenTargets
{
    public static bool IsAlive(object? target) => target switch
    {
        null => true,
        ITweenTarget tweenTarget => tweenTarget.IsTweenTargetAlive,
        _ => true,
    };
}
