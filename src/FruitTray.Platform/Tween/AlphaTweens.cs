namespace FruitTray.Platform.Tween;

public static class AlphaTweens
{
    /// <summary>Fades the target's alpha from what it is when the tween starts.</summary>
    public static FloatTweener TweenAlpha(this IAlphaTarget target, float end, float duration) =>
        TweenManager.Current.To(() => target.Alpha, v => target.Alpha = v, end, duration).SetTarget(target);

    /// <summary>Kills every tween of the target, and its steps inside sequences; returns how many.</summary>
    public static int KillTweens(this IAlphaTarget target, bool complete = false) => TweenManager.Current.Kill(target, complete);
}
