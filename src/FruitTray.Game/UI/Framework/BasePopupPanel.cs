using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Framework;

/// <summary>Base of every popup: a dimming mask, and its main node "c2_main" pops in and out.</summary>
public class BasePopupPanel : BasePanel
{
    public const string POPUP_MASK_NAME = "popupPanelMask";

    public BasePopupPanel(GameObject resource, GameObject? parent)
        : base(resource, parent)
    {
    }

    /// <summary>The root's direct child "c2_main", looked up on every read.</summary>
    public Transform? c2_main_trans => resourceTrans.Find("c2_main");

    public override void showInAnimation(float duration, CommonCallback? finishFunc, Ease ease) => PlayShow(finishFunc);

    public override void showOutAnimation(float duration, CommonCallback? finishFunc, Ease ease) => PlayHide(finishFunc);

    public override void setBasePanelMask()
    {
        base.setBasePanelMask();
        if (resourceTrans.Find(MASK_NAME) is { } mask)
        {
            mask.Name = POPUP_MASK_NAME;
        }
        if (sprite_basePanelMask is not null)
        {
            sprite_basePanelMask.Alpha = 0.7f;
        }
    }

    /// <summary>The main node grows from flat to 1.1 and settles at 1 (0.499 s in all).</summary>
    public void PlayShow(CommonCallback? finishFunc)
    {
        checkTween();
        if (c2_main_trans is not { } main)
        {
            finishFunc?.Invoke();
            return;
        }
        main.LocalScale = new Vector3(0f, 0f, 1f);
        pop(main, (new Vector3(1.1f, 1.1f, 1f), 0.283f), (Vector3.One, 0.216f), finishFunc);
    }

    /// <summary>The mask goes at once; the main node swells to 1.1 and shrinks to nothing.</summary>
    public void PlayHide(CommonCallback? finishFunc)
    {
        checkTween();
        resourceTrans.Find(POPUP_MASK_NAME)?.GameObject.SetActive(false);
        if (c2_main_trans is not { } main)
        {
            finishFunc?.Invoke();
            return;
        }
        main.LocalScale = Vector3.One;
        pop(main, (new Vector3(1.1f, 1.1f, 1.1f), 0.216f), (Vector3.Zero, 0.283f), finishFunc);
    }

    private void pop(Transform main, (Vector3 Scale, float Seconds) first, (Vector3 Scale, float Seconds) second, CommonCallback? finishFunc)
    {
        var sequence = TweenManager.Current.Sequence()
            .Append(main.TweenScale(first.Scale, first.Seconds).SetEase(Ease.OutQuad))
            .Append(main.TweenScale(second.Scale, second.Seconds).SetEase(Ease.OutQuad))
            .SetEase(Ease.OutQuad);
        tween = sequence;
        sequence.OnComplete(() =>
        {
            tween = null;
            finishFunc?.Invoke();
        });
    }
}
