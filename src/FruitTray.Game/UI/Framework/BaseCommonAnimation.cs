using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>A view's root and a small builder of nested tween sequences on it.</summary>
public class BaseCommonAnimation
{
    public GameObject resource;
    public Transform resourceTrans;
    public GameObject? goParent;

    /// <summary>Sequences under construction, innermost on top.</summary>
    public Stack<Sequence> seqStack = new();

    /// <summary>A looping sequence that <c>destroy</c> kills.</summary>
    public Sequence? loopSeq;

    public BaseCommonAnimation(GameObject resource, GameObject? parent)
    {
        this.resource = resource;
        resourceTrans = resource.Transform;
    }

    /// <summary>The innermost sequence; with none, a new one that leaves the stack when it completes.</summary>
    public Sequence GetCurrentSeq()
    {
        if (seqStack.Count == 0)
        {
            var sequence = TweenManager.Current.Sequence();
            sequence.OnComplete(() => seqStack.TryPop(out _));
            seqStack.Push(sequence);
        }
        return seqStack.Peek();
    }

    public Sequence SeqStart()
    {
        var sequence = TweenManager.Current.Sequence().Paused();
        seqStack.Push(sequence);
        return sequence;
    }

    /// <summary>Closes the innermost sequence and appends it (or inserts it at <paramref name="startTime"/>) to the enclosing one.</summary>
    public Sequence SeqEnd(float? startTime = null)
    {
        var finished = seqStack.Pop();
        finished.Play();
        var current = GetCurrentSeq();
        if (startTime is { } time)
        {
            current.Insert(time, finished);
        }
        else
        {
            current.Append(finished);
        }
        return current;
    }

    /// <summary>Appends a fade of the root's widget, layer or skeleton; nothing when it has none.</summary>
    public BaseCommonAnimation Fade(float alpha, float duration)
    {
        if (BaseUIEffect.getFadeTarget(resource) is { } target)
        {
            GetCurrentSeq().Append(target.TweenAlpha(alpha, duration));
        }
        return this;
    }

    /// <summary>Appends a scale to (x, y, 0); the sequence runs on the unset ease, which is out-quadratic.</summary>
    public BaseCommonAnimation Scale(float x, float y, float duration) => Scale(x, y, 0f, duration, Ease.Unset);

    public BaseCommonAnimation Scale(float x, float y, float duration, Ease ease) => Scale(x, y, 0f, duration, ease);

    public BaseCommonAnimation Scale(float x, float y, float z, float duration, Ease ease)
    {
        var current = GetCurrentSeq();
        current.Append(resourceTrans.TweenScale(new Vector3(x, y, z), duration));
        current.SetEase(ease);
        return this;
    }

    public BaseCommonAnimation ScaleY(float y, float duration)
    {
        GetCurrentSeq().Append(resourceTrans.TweenScaleY(y, duration));
        return this;
    }

    public BaseCommonAnimation AppendCallback(Action callback)
    {
        GetCurrentSeq().AppendCallback(callback);
        return this;
    }
}
