/*
 * Supplies the tween tests with a value to drive, a fixed-step clock and tolerant float
 * comparison. Box.Tween links the value to a scene object of its own, so that destroying the box
 * also exercises the manager's handling of lost targets.
 */
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.Tests.Tween;

/// <summary>A value that tweens drive, owned by a scene object that can be destroyed.</summary>
public sealed class Box(float value = 0f)
{
    private readonly GameObject _owner = new("box", new SceneGraph());

    public float Value { get; set; } = value;

    /// <summary>
    /// Counts writes made by tweens only; setting Value directly leaves it unchanged. Tests use it
    /// to show that a tween has stopped writing.
    /// </summary>
    public int Writes { get; private set; }

    public GameObject Owner => _owner;

    public void Destroy() => EngineObject.DestroyImmediate(_owner);

    public FloatTweener Tween(TweenManager manager, float end, float duration) =>
        manager.To(() => Value, v => { Value = v; Writes++; }, end, duration).SetTarget(_owner);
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

    public sealed class NearlyEqual : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < Precision;

        /// <summary>
        /// Values within the tolerance must share a hash code, and a constant is the simplest way
        /// to guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
