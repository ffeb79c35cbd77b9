using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Framework;

/// <summary>The pop-in and pop-out scalings of items and counters, a wiggle, a fade loop, a press bounce and a camera shake.</summary>
public static partial class TransformUtil
{
    public const string SHOW_CAR_LOCK = "show_car_lock";

    /// <summary>The share of the grow step in <see cref="commonShowCar"/> (and of the shrink step in <see cref="commonHide"/>).</summary>
    private const float LongStepShare = 0.56713426f;
    private const float ShortStepShare = 0.43286574f;

    /// <summary>Pops in from nothing to 1.1 and settles at 1 in 0.499 s (depth scale ends at 0).</summary>
    public static void commonShow(Transform transform, CommonCallback? callback)
    {
        transform.LocalScale = new Vector3(0f, 0f, 1f);
        var sequence = TweenManager.Current.Sequence();
        sequence.Append(transform.TweenScale(new Vector3(1.1f, 1.1f, 0f), 0.283f));
        sequence.Append(transform.TweenScale(new Vector3(1f, 1f, 0f), 0.216f).SetEase(Ease.Unset));
        finish(transform, sequence.SetEase(Ease.Unset), callback);
    }

    /// <summary>Grows from nothing to the scale + 0.3 and settles back to the scale, in <paramref name="duration"/>.</summary>
    public static Sequence commonShowCar(Transform transform, CommonCallback? callback, float duration)
    {
        var scale = transform.LocalScale;
        transform.LocalScale = Vector3.Zero;
        var sequence = TweenManager.Current.Sequence();
        sequence.Append(transform.TweenScale(scale.X + 0.3f, duration * LongStepShare));
        sequence.Append(transform.TweenScale(scale, duration * ShortStepShare).SetEase(Ease.Unset));
        return finish(transform, sequence.SetEase(Ease.Unset), callback);
    }

    /// <summary>
    /// As <see cref="commonShowCar"/> in 0.499 s to 1.2 of the scale, with the screen locked meanwhile. The lock is
    /// released at the end, and also when the sequence is killed before it, or its node goes.
    /// </summary>
    public static Sequence commonShowCar_UI(Transform transform, CommonCallback? callback)
    {
        ShortcutUtil.lockScreen(SHOW_CAR_LOCK);
        var scale = transform.LocalScale;
        transform.LocalScale = Vector3.Zero;
        var sequence = TweenManager.Current.Sequence();
        sequence.Append(transform.TweenScale(scale.X * 1.2f, 0.283f));
        sequence.Append(transform.TweenScale(scale, 0.216f).SetEase(Ease.Unset));
        var released = false;
        void release()
        {
            if (!released)
            {
                released = true;
                ShortcutUtil.unlockScreen(SHOW_CAR_LOCK);
            }
        }
        // Killed early (or dropped with its node), the sequence never reaches its end callback: the lock goes then.
        sequence.OnKill(release);
        return finish(transform, sequence.SetEase(Ease.Unset), () =>
        {
            release();
            callback?.Invoke();
        });
    }

    /// <summary>Swells by 0.2 and shrinks to nothing in <paramref name="duration"/>; the caller hides or destroys the node.</summary>
    public static void commonHide(Transform transform, CommonCallback? callback, float duration)
    {
        var scale = transform.LocalScale;
        var sequence = TweenManager.Current.Sequence();
        sequence.Append(transform.TweenScale(scale.X + 0.2f, duration * ShortStepShare).SetEase(Ease.Unset));
        sequence.Append(transform.TweenScale(Vector3.Zero, duration * LongStepShare));
        finish(transform, sequence.SetEase(Ease.Unset), callback);
    }

    /// <summary>A press bounce: 0.8, 1.1, back to 1.</summary>
    public static void buttonShake(Transform targetTrans)
    {
        var sequence = TweenManager.Current.Sequence();
        foreach (var value in (ReadOnlySpan<float>)[0.8f, 1.1f, 1f])
        {
            sequence.Append(targetTrans.TweenScale(new Vector3(value, value, 0f), 0.066f));
        }
    }

    /// <summary>Fades the node's widget out and in again for ever, <paramref name="duration"/> each way.</summary>
    public static UICommonAnimation fadeLoop(Transform transform, float duration)
    {
        var animation = UIUtil.addUICommonAnim(transform.GameObject);
        animation.SeqStart();
        animation.Fade(0f, duration).Fade(1f, duration);
        animation.SeqEndWithLoop(-1, LoopType.Restart);
        return animation;
    }

    /// <summary>A wiggle about the z angle 0.7588577, once or for ever with a pause between.</summary>
    public static UICommonAnimation shakeShow(Transform transform, bool isLoop)
    {
        const float rest = 0.7588577f;
        const float right = 10.75886f;
        const float left = -9.241142f;
        var animation = UIUtil.addUICommonAnim(transform.GameObject);
        ComponentExtensions.SetEulerAngleZ(transform, rest);
        animation.SeqStart();
        animation.RotateZ(right, 0.116f).RotateZ(left, 0.216f).RotateZ(rest, 0.116f)
            .RotateZ(right, 0.1f).RotateZ(left, 0.233f).RotateZ(rest, 0.116f)
            .AppendInterval(0.433f);
        if (isLoop)
        {
            animation.SeqEndWithLoop(-1, LoopType.Restart);
        }
        else
        {
            animation.SeqEnd(0f);
        }
        return animation;
    }

    /// <summary>Shakes the main camera for 0.5 s, whatever <paramref name="duration"/> says, and puts it back where it was.</summary>
    public static void shakeCamera(float duration)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        var cameraTransform = camera.Transform;
        var start = cameraTransform.LocalPosition;
        cameraTransform.TweenShakePosition(0.5f, 1f, 10, 90f, fadeOut: true)
            .OnComplete(() => cameraTransform.LocalPosition = start);
    }

    /// <summary>Runs the callback at the end, then kills the sequence so that nobody holds it; a sequence whose
    /// node is gone is dropped without its callback.</summary>
    private static Sequence finish(Transform transform, Sequence sequence, CommonCallback? callback)
    {
        sequence.SetTarget(transform).AppendCallback(() =>
        {
            callback?.Invoke();
            sequence.Kill();
        });
        return sequence;
    }
}
