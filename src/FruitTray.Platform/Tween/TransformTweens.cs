/*
 * Builds tweens whose getter and setter close over a transform, and registers them with the
 * current host's manager. Nothing is read from the transform when a tween is made: its start value
 * comes from the getter at the first step, so a change made before then is respected. Each tween
 * also takes the transform as its target, which lets KillTweens find it and lets the manager drop
 * it once the transform is destroyed. Single-axis tweens share the Axis helper.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tween;

/// <summary>Tweens of a transform's position, scale and rotation, made on the current host's tween manager.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Sets all three components at every step, so it overwrites what a single-axis tween of the
    /// same position writes.
    /// </summary>
    public static Vector3Tweener TweenMove(this Transform transform, Vector3 end, float duration) =>
        Manager.To(() => transform.Position, v => transform.Position = v, end, duration).SetTarget(transform);

    /// <summary>
    /// Replaces X in the position as it is at that step, so tweens of the other axes can run
    /// alongside.
    /// </summary>
    public static FloatTweener TweenMoveX(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.Position.X, static (t, v) => t.Position = t.Position with { X = v });

    public static FloatTweener TweenMoveY(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.Position.Y, static (t, v) => t.Position = t.Position with { Y = v });

    public static FloatTweener TweenMoveZ(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.Position.Z, static (t, v) => t.Position = t.Position with { Z = v });

    public static Vector3Tweener TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Manager.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetTarget(transform);

    /// <summary>
    /// With a linear ease, going from (1, 2, 3) to 5 is at (3, 2, 3) halfway, if nothing else moves
    /// Y or Z.
    /// </summary>
    public static FloatTweener TweenLocalMoveX(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.LocalPosition.X, static (t, v) => t.LocalPosition = t.LocalPosition with { X = v });

    public static FloatTweener TweenLocalMoveY(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v });

    /// <summary>Tweens the local scale; a depth scale of 0 is a valid end (flat UI nodes end so).</summary>
    public static Vector3Tweener TweenScale(this Transform transform, Vector3 end, float duration) =>
        Manager.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetTarget(transform);

    /// <summary>
    /// Uses the one number for all three axes, depth included: 2 ends at (2, 2, 2).
    /// </summary>
    public static Vector3Tweener TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static FloatTweener TweenScaleX(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.LocalScale.X, static (t, v) => t.LocalScale = t.LocalScale with { X = v });

    public static FloatTweener TweenScaleY(this Transform transform, float end, float duration) =>
        Axis(transform, end, duration, static t => t.LocalScale.Y, static (t, v) => t.LocalScale = t.LocalScale with { Y = v });

    /// <summary>Turns the local rotation to Euler angles (degrees), each axis the short way.</summary>
    public static EulerAnglesTweener TweenLocalRotate(this Transform transform, Vector3 endAngles, float duration) =>
        Manager.ToEulerAngles(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endAngles, duration).SetTarget(transform);

    /// <summary>Shakes the local position and brings it back to where it started.</summary>
    public static ShakeTweener TweenShakePosition(this Transform transform, float duration, float strength = 1f,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Manager.Shake(() => transform.LocalPosition, v => transform.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut)
            .SetTarget(transform);

    /// <summary>Kills every tween of the transform, and its steps inside sequences; returns how many.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Manager.Kill(transform, complete);

    /// <summary>
    /// Looked up again at each use, so KillTweens reaches only tweens held by the manager of the
    /// host that is current when it is called.
    /// </summary>
    private static TweenManager Manager => TweenManager.Current;

    /// <summary>
    /// Binds the transform to a static getter and setter pair, which capture nothing themselves.
    /// SetTarget must stay here: without it, single-axis tweens would be missed by KillTweens and
    /// would go on writing to a destroyed transform.
    /// </summary>
    private static FloatTweener Axis(Transform transform, float end, float duration,
        Func<Transform, float> get, Action<Transform, float> set) =>
        Manager.To(() => get(transform), v => set(transform, v), end, duration).SetTarget(transform);
}
