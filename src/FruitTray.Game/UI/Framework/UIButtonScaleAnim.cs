using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Framework;

/// <summary>A three-step scale bounce of any node, reporting its end.</summary>
public sealed class UIButtonScaleAnim : Component
{
    public delegate void AnimFinishDelegate();

    private const float StepSeconds = 0.066f;

    public AnimFinishDelegate? animFinish;
    public Transform? targetTrans;
    public Sequence? sequence;

    /// <summary>Bounces the target (its depth scale goes to 0); with no target the finish runs at once.</summary>
    public void Play(GameObject? target, AnimFinishDelegate? finish)
    {
        if (target is null)
        {
            finish?.Invoke();
            return;
        }
        animFinish = finish;
        targetTrans = target.Transform;
        sequence = TweenManager.Current.Sequence()
            .Append(targetTrans.TweenScale(new Vector3(0.8f, 0.8f, 0f), StepSeconds))
            .Append(targetTrans.TweenScale(new Vector3(1.1f, 1.1f, 0f), StepSeconds))
            .Append(targetTrans.TweenScale(new Vector3(1f, 1f, 0f), StepSeconds))
            .AppendCallback(() => animFinish?.Invoke());
    }

    public void Destroy()
    {
        sequence?.Kill();
        sequence = null;
        animFinish = null;
        targetTrans = null;
    }
}
