using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Builds tween sequences of its own node with a stack for nesting: the steps join the current (top) sequence
/// and return the component, so they chain. Holds the ready-made show, hide, blink, move-up and hit motions,
/// and plays the one named by <see cref="initAnimation"/> whenever the node is enabled.
/// </summary>
public sealed class UICommonAnimation : Behaviour
{
    public enum AnimationName
    {
        None = 0,
        Hide = 1,
        Show = 2,
        Blink = 3,
    }

    [NonSerialized] public readonly Stack<Sequence> seqStack = new();

    /// <summary>The looping sequence of <see cref="PlayBlink"/>.</summary>
    [NonSerialized] public Sequence? loopSeq;

    /// <summary>The widget the fades change; the node's own when left empty.</summary>
    public UIWidget? widget;

    /// <summary>The skeleton animation <see cref="FadeSkeleton"/> changes; the node's own when left empty.</summary>
    public SkeletonAnimation? skeletonAnim;

    public AnimationName initAnimation;

    private static TweenManager tweens => TweenManager.Current;

    protected override void Awake() => seqStack.Clear();

    protected override void OnEnable()
    {
        widget ??= GetComponent<UIWidget>();
        skeletonAnim ??= GetComponent<SkeletonAnimation>();
        switch (initAnimation)
        {
            case AnimationName.Hide:
                PlayHide();
                break;
            case AnimationName.Show:
                PlayShow();
                break;
            case AnimationName.Blink:
                PlayBlink(0.42f);
                break;
        }
    }

    protected override void OnDisable()
    {
        loopSeq?.Kill();
        loopSeq = null;
    }

    /// <summary>The top of the stack; on an empty stack a new root that plays at once and pops the stack when it completes.</summary>
    public Sequence GetCurrentSeq()
    {
        if (seqStack.Count == 0)
        {
            var root = tweens.Sequence().SetTarget(Transform).OnComplete(() => seqStack.TryPop(out _));
            seqStack.Push(root);
        }
        return seqStack.Peek();
    }

    /// <summary>Pushes a new paused sequence: the steps that follow go into it until <see cref="SeqEnd()"/>.</summary>
    public Sequence SeqStart()
    {
        var sequence = tweens.Sequence().Paused();
        seqStack.Push(sequence);
        return sequence;
    }

    /// <summary>Nests the top sequence into the one below it at <paramref name="startTime"/>.</summary>
    public Sequence SeqEnd(float startTime)
    {
        var inner = seqStack.Pop();
        inner.Play();
        return GetCurrentSeq().Insert(startTime, inner);
    }

    /// <summary>Nests the top sequence at the end of the one below it.</summary>
    public Sequence SeqEnd()
    {
        var inner = seqStack.Pop();
        inner.Play();
        return GetCurrentSeq().Append(inner);
    }

    /// <summary>Plays the top sequence on its own with the loops given (-1 for ever), nested into nothing.</summary>
    public Sequence SeqEndWithLoop(int loops, LoopType loopType)
    {
        var sequence = seqStack.Pop();
        sequence.SetTarget(Transform).SetLoops(loops, loopType).Play();
        return sequence;
    }

    public UICommonAnimation Loop(int loopCount, LoopType loopType)
    {
        GetCurrentSeq().SetLoops(loopCount, loopType);
        return this;
    }

    public void KillAnim()
    {
        loopSeq?.Kill();
        loopSeq = null;
        ClearStackSequence();
    }

    /// <summary>Kills the current sequence and forgets the whole stack.</summary>
    public void ClearStackSequence()
    {
        GetCurrentSeq().Kill();
        seqStack.Clear();
    }

    public UICommonAnimation Scale(float x, float y, float z, float duration, Ease ease) =>
        AppendWithSequenceEase(Transform.TweenScale(new Vector3(x, y, z), duration), ease);

    /// <summary>Scales to (x, y, 0): flat nodes keep a depth scale of 0.</summary>
    public UICommonAnimation Scale(float x, float y, float duration, Ease ease = Ease.Unset) =>
        AppendWithSequenceEase(Transform.TweenScale(new Vector3(x, y, 0f), duration), ease);

    public UICommonAnimation ScaleX(float value, float duration) => Append(Transform.TweenScaleX(value, duration));

    public UICommonAnimation ScaleY(float value, float duration) => Append(Transform.TweenScaleY(value, duration));

    public UICommonAnimation Move(float x, float y, float duration, Ease ease = Ease.Unset) =>
        Append(Transform.TweenMove(new Vector3(x, y, 0f), duration).SetEase(ease));

    public UICommonAnimation LocalMove(float x, float y, float duration, Ease ease = Ease.Unset) =>
        Append(Transform.TweenLocalMove(new Vector3(x, y, 0f), duration).SetEase(ease));

    public UICommonAnimation MoveX(float value, float duration, Ease ease = Ease.Unset) => Append(Transform.TweenMoveX(value, duration).SetEase(ease));

    public UICommonAnimation MoveY(float value, float duration, Ease ease = Ease.Unset) => Append(Transform.TweenMoveY(value, duration).SetEase(ease));

    public UICommonAnimation MoveZ(float value, float duration, Ease ease) => Append(Transform.TweenMoveZ(value, duration).SetEase(ease));

    public UICommonAnimation LocalMoveX(float value, float duration, Ease ease = Ease.Unset) =>
        Append(Transform.TweenLocalMoveX(value, duration).SetEase(ease));

    public UICommonAnimation LocalMoveY(float value, float duration, Ease ease = Ease.Unset) =>
        Append(Transform.TweenLocalMoveY(value, duration).SetEase(ease));

    /// <summary>Turns the local rotation to (present x, present y, z).</summary>
    public UICommonAnimation RotateZ(float z, float duration, Ease ease = Ease.Unset)
    {
        var angles = Transform.LocalEulerAngles;
        return AppendWithSequenceEase(Transform.TweenLocalRotate(angles with { Z = z }, duration), ease);
    }

    public UICommonAnimation Fade(float alpha, float duration) => Append(TweenEx.fadeAlpha(requireWidget(), alpha, duration));

    public UICommonAnimation FadeSkeleton(float alpha, float duration) =>
        Append(TweenEx.fadeAlpha(skeletonAnim ?? throw new InvalidOperationException($"{Name} has no skeleton animation to fade."), alpha, duration));

    /// <summary>At <paramref name="delay"/>: the widget's fade and a fade of every skeleton animation on the node and below it.</summary>
    public UICommonAnimation FadeContainer(float delay, float alpha, float duration)
    {
        GetCurrentSeq().Insert(delay, TweenEx.fadeAlpha(requireWidget(), alpha, duration));
        return FadeSkeletonContainer(delay, alpha, duration);
    }

    public UICommonAnimation FadeSkeletonContainer(float delay, float alpha, float duration)
    {
        var sequence = GetCurrentSeq();
        foreach (var skeleton in GetComponentsInChildren<SkeletonAnimation>(includeInactive: true))
        {
            sequence.Insert(delay, TweenEx.fadeAlpha(skeleton, alpha, duration));
        }
        return this;
    }

    public UICommonAnimation AppendInterval(float seconds)
    {
        GetCurrentSeq().AppendInterval(seconds);
        return this;
    }

    public UICommonAnimation AppendCallback(Action callback)
    {
        GetCurrentSeq().AppendCallback(callback);
        return this;
    }

    public UICommonAnimation InsertCallback(float time, Action callback)
    {
        GetCurrentSeq().InsertCallback(time, callback);
        return this;
    }

    /// <summary>Sets the alpha of the node's widget, else its layer, else its skeleton, then of every skeleton below.</summary>
    public void SetCurAlpha(float alpha)
    {
        IAlphaTarget? target = GetComponent<UIWidget>() ?? (IAlphaTarget?)GetComponent<UIPanel>() ?? GetComponent<SkeletonAnimation>();
        if (target is null)
        {
            return;
        }
        target.Alpha = alpha;
        SetSkeletonChildrenAlpha(alpha);
    }

    public void SetSkeletonChildrenAlpha(float alpha)
    {
        foreach (var skeleton in GetComponentsInChildren<SkeletonAnimation>(includeInactive: true))
        {
            skeleton.Alpha = alpha;
        }
    }

    /// <summary>Pops in: flat (y scale 0.04) and faint, overshoots to 1.3 of the y scale, dips to 0.9, settles.</summary>
    public UICommonAnimation PlayShow()
    {
        var scale = Transform.LocalScale;
        var target = requireWidget();
        var alpha = target.Alpha;
        var group = SeqStart();
        group.InsertCallback(0f, () =>
        {
            GameObject.SetActive(true);
            target.Alpha = 0.35f;
            Transform.LocalScale = scale with { Y = 0.04f };
        });
        InsertChain(group, 0.01f, (scale.Y * 1.3f, 0.13333f), (scale.Y * 0.9f, 0.08333f), (scale.Y, 0.08333f));
        group.Insert(0.01f, TweenEx.fadeAlpha(target, alpha, 0.13333f));
        SeqEnd();
        return this;
    }

    /// <summary>Stretches up, flattens and fades out, then puts scale and alpha back and deactivates the node.</summary>
    public UICommonAnimation PlayHide()
    {
        var scale = Transform.LocalScale;
        var target = requireWidget();
        var alpha = target.Alpha;
        var group = SeqStart();
        InsertChain(group, 0f, (scale.Y * 1.48f, 0.13333f), (scale.Y * 0.04f, 0.08333f));
        group.Insert(0.13333f, TweenEx.fadeAlpha(target, 0.5f, 0.083333f));
        group.Insert(0.13333f + 0.083333f, TweenEx.fadeAlpha(target, 0.004f, 0.1f));
        group.AppendCallback(() =>
        {
            Transform.LocalScale = scale;
            target.Alpha = alpha;
            GameObject.SetActive(false);
        });
        SeqEnd();
        return this;
    }

    /// <summary>Blinks for ever in a sequence of its own, each cycle popping the node from 0.56 back to scale 1.</summary>
    public UICommonAnimation PlayBlink(float targetAlpha)
    {
        var target = requireWidget();
        loopSeq?.Kill();
        target.Alpha = 0f;
        var sequence = tweens.Sequence().SetTarget(Transform);
        sequence.InsertCallback(0f, () => Transform.LocalScale = new Vector3(0.56f));
        sequence.Insert(0f, Transform.TweenScale(1f, 0.1f));
        sequence.Insert(0f, TweenEx.fadeAlpha(target, targetAlpha, 0.41666f));
        sequence.Insert(0.41666f, TweenEx.fadeAlpha(target, 0f, 0.33333f));
        sequence.AppendInterval(0.75f);
        loopSeq = sequence.SetLoops(-1, LoopType.Restart);
        return this;
    }

    /// <summary>Rises by <paramref name="dy"/> with a dip, an overshoot and a squash-and-stretch of the y scale.</summary>
    public UICommonAnimation PlayItemMoveUp(float dy)
    {
        var y0 = Transform.LocalPosition.Y;
        float[] durations = [0.15f, 0.1f, 0.06666f, 0.13333f, 0.06666f];
        float[] offsets = [-0.1f, 1.07f, 1.17f, 0.95f, 1f];
        float[] scales = [0.85f, 1.23f, 0.88f, 1.15f, 1f];
        var group = SeqStart();
        var time = 0f;
        for (var i = 0; i < durations.Length; i++)
        {
            group.Insert(time, Transform.TweenLocalMoveY(y0 + offsets[i] * dy, durations[i]));
            group.Insert(time, Transform.TweenScaleY(scales[i], durations[i]));
            time += durations[i];
        }
        SeqEnd();
        return this;
    }

    /// <summary>A small hop of 5% of <paramref name="height"/> with a squash, inserted at <paramref name="delay"/>.</summary>
    public UICommonAnimation PlayItemHit(float delay, float height)
    {
        var y0 = Transform.LocalPosition.Y;
        var group = SeqStart();
        group.Insert(0f, Transform.TweenLocalMoveY(y0 + 0.05f * height, 0.06666f));
        group.Insert(0.06666f, Transform.TweenLocalMoveY(y0, 0.1f));
        InsertChain(group, 0f, (0.95f, 0.06666f), (1f, 0.1f));
        SeqEnd(delay);
        return this;
    }

    private UICommonAnimation Append(Tween tween)
    {
        GetCurrentSeq().Append(tween);
        return this;
    }

    private UICommonAnimation AppendWithSequenceEase(Tween tween, Ease ease)
    {
        GetCurrentSeq().Append(tween).SetEase(ease);
        return this;
    }

    /// <summary>Y-scale steps one after the other from <paramref name="start"/>.</summary>
    private void InsertChain(Sequence group, float start, params (float Y, float Duration)[] steps)
    {
        foreach (var (y, duration) in steps)
        {
            group.Insert(start, Transform.TweenScaleY(y, duration));
            start += duration;
        }
    }

    private UIWidget requireWidget() =>
        widget ?? GetComponent<UIWidget>() ?? throw new InvalidOperationException($"{Name} has no widget to fade; link one.");
}
