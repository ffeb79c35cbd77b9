using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The countdown number's animation: it pops in, holds, grows and fades, then tells its number it has ended.
/// It is shorter than the second between two numbers: each ends before the next appears, so the fail popup
/// opens as the last one ends.
/// </summary>
public class DeadRemainTimeAnim : Behaviour
{
    public float popDuration = 0.2f;
    public float holdDuration = 0.45f;
    public float fadeDuration = 0.25f;
    public float fadeScale = 1.4f;

    private Sequence? sequence;

    protected override void Start()
    {
        var number = GetComponent<DeadRemainTime>();
        var picture = number?.picture;
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        sequence = TweenManager.Current.Sequence();
        sequence.Append(Transform.TweenScale(scale, popDuration).SetEase(Ease.OutBack));
        sequence.AppendInterval(holdDuration);
        sequence.Append(Transform.TweenScale(scale * fadeScale, fadeDuration));
        if (picture is not null)
        {
            sequence.Join(TweenManager.Current.To(() => picture.Color.A, alpha => picture.Color = picture.Color with { A = alpha }, 0f, fadeDuration));
        }
        sequence.AppendCallback(() => number?.onFinish());
    }

    protected override void OnDestroy() => sequence?.Kill();
}
