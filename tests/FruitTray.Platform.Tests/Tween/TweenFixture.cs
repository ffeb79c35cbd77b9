using FruitTray.Platform.Tween;

namespace FruitTray.Platform.Tests.Tween;

/// <summary>A value that tweens can drive, which can be destroyed like a scene object.</summary>
public sealed class Box(float value = 0f) : ITweenTarget
{
    public float Value { get; set; } = value;

    public int Writes { get; private set; }

    public bool Destroyed { get; set; }

    public bool IsTweenTargetAlive => !Destroyed;

    public FloatTweener Tween(TweenManager manager, float end, float duration) =>
        manager.To(() => Value, v => { Value = v; Writes++; }, end, duration).SetTarget(this);
}

public static class TweenTesting
{
    public const float Precision = 1e-4f;

    /// <summary>Runs updates of a fixed step (scaled and unscaled alike).</summary>
    public static void Tick(this TweenManager manager, int frames, float step = 0.1f)
    {
        for (var i = 0; i < frames; i++)
        {
            manager.Update(step, step);
        }
    }

    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
}
