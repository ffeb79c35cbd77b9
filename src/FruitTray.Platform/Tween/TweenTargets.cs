using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tween;

/// <summary>Decides whether the object a tween animates still exists.</summary>
internal static class TweenTargets
{
    /// <summary>A scene object is gone once destroyed; any other target (or none) lives as long as its tween.</summary>
    public static bool IsAlive(object? target) => target is not EngineObject engineObject || !engineObject.IsDestroyed;
}
