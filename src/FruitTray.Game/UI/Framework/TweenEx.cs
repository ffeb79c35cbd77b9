using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>The alpha tweens of every fade: widgets and UI layers, and skeleton animations.</summary>
public static class TweenEx
{
    /// <summary>From the alpha at the tween's start to <paramref name="endValue"/>, on the step's default ease.</summary>
    public static FloatTweener fadeAlpha(IAlphaTarget target, float endValue, float duration) =>
        target.TweenAlpha(endValue, duration);

    public static FloatTweener fadeAlpha(SkeletonAnimation skeletonAnimation, float endValue, float duration) =>
        skeletonAnimation.TweenAlpha(endValue, duration);
}
