using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Base of every view (panel, popup, container, list item): the life-cycle hooks and the fades. At most one
/// fade runs at a time: starting one kills the one in progress without its completion.
/// </summary>
public class BaseUIEffect : BaseCommonAnimation
{
    public string mediatorId = "";

    /// <summary>The fade (or pop) in progress; none when there is none.</summary>
    public Sequence? tween;

    /// <summary>Keeps the root; with a parent, the root goes under it keeping its world placement.</summary>
    public BaseUIEffect(GameObject resource, GameObject? parent)
        : base(resource, parent)
    {
        if (parent is not null)
        {
            resourceTrans.SetParent(parent.Transform, worldPositionStays: true);
        }
    }

    public virtual void init()
    {
        initTrans();
        bindView();
        onAfterBindView();
    }

    public virtual void showInAnimation(float duration, CommonCallback? finishFunc, Ease ease)
    {
    }

    public virtual void initTrans()
    {
        resourceTrans.LocalScale = Vector3.One;
        resourceTrans.LocalPosition = Vector3.Zero;
        resourceTrans.LocalRotation = Quaternion.Identity;
    }

    public virtual void bindView()
    {
    }

    public virtual void onAfterBindView()
    {
    }

    public virtual void onBeforeDestroy()
    {
    }

    public virtual void refreshUI()
    {
    }

    public virtual void showOutAnimation(float duration, CommonCallback? finishFunc, Ease ease)
    {
    }

    public virtual void destroy()
    {
        EngineObject.Destroy(resource);
        loopSeq?.Kill();
        loopSeq = null;
    }

    public void SetActive(bool value) => resource.SetActive(value);

    public void setMediatorId(string id) => mediatorId = id;

    public void checkTween()
    {
        tween?.Kill();
        tween = null;
    }

    /// <summary>What a fade of the object changes: its widget, else its UI layer, else its skeleton animation.</summary>
    public static IAlphaTarget? getFadeTarget(GameObject node) =>
        (IAlphaTarget?)node.GetComponent<UIWidget>() ?? (IAlphaTarget?)node.GetComponent<UIPanel>() ?? node.GetComponent<SkeletonAnimation>();

    /// <summary>Sets the root's alpha; through a layer or a skeleton the skeletons below follow, through a widget they do not.</summary>
    public void setCurAlpha(float alpha)
    {
        if (resource.GetComponent<UIWidget>() is { } widget)
        {
            widget.Alpha = alpha;
        }
        else if (resource.GetComponent<UIPanel>() is { } layer)
        {
            layer.Alpha = alpha;
            setSkeletonChildrenAlpha(alpha);
        }
        else if (resource.GetComponent<SkeletonAnimation>() is { } skeleton)
        {
            skeleton.Alpha = alpha;
            setSkeletonChildrenAlpha(alpha);
        }
    }

    public void setSkeletonChildrenAlpha(float alpha)
    {
        foreach (var skeleton in resource.GetComponentsInChildren<SkeletonAnimation>())
        {
            skeleton.Alpha = alpha;
        }
    }

    public void doFadeSkeletonChildren(float targetAlpha, float duration, Ease ease)
    {
        if (tween is null)
        {
            return;
        }
        foreach (var skeleton in resource.GetComponentsInChildren<SkeletonAnimation>())
        {
            tween.Insert(0f, skeleton.TweenAlpha(targetAlpha, duration).SetEase(ease));
        }
    }

    /// <summary>Shows the root at alpha 0.1 and fades it to 1; with nothing to fade it completes at once.</summary>
    public void fadeInUI(float duration, CommonCallback? finishFunc, Ease ease)
    {
        checkTween();
        setCurAlpha(0.1f);
        SetActive(true);
        if (getFadeTarget(resource) is not { } target)
        {
            finishFunc?.Invoke();
            return;
        }
        var sequence = TweenManager.Current.Sequence();
        tween = sequence;
        sequence.Append(target.TweenAlpha(1f, duration).SetEase(ease));
        doFadeSkeletonChildren(1f, duration, Ease.Linear);
        sequence.OnComplete(() =>
        {
            tween = null;
            finishFunc?.Invoke();
        });
    }

    /// <summary>Fades the root to 0 and hides it; a hidden root, or one with nothing to fade, completes at once.</summary>
    public void fadeOutUI(float duration, CommonCallback? finishFunc, Ease ease)
    {
        checkTween();
        void end()
        {
            tween = null;
            if (EngineObject.IsAlive(resource))
            {
                SetActive(false);
            }
            finishFunc?.Invoke();
        }
        if (!resource.ActiveInHierarchy || getFadeTarget(resource) is not { } target)
        {
            end();
            return;
        }
        var sequence = TweenManager.Current.Sequence();
        tween = sequence;
        sequence.Append(target.TweenAlpha(0f, duration).SetEase(ease));
        doFadeSkeletonChildren(0f, duration, Ease.Linear);
        sequence.OnComplete(end);
    }
}
