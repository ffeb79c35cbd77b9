namespace FruitTray.Platform.Tween;

/// <summary>A tween target that can tell whether it still exists.</summary>
public interface ITweenTarget
{
    bool IsTweenTargetAlive { get; }
}
