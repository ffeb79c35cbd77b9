using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Cash;

/// <summary>
/// A floating red packet in one slot beside the tray: it slides in from the right, then its glow pulses and it
/// shakes; a click asks the red-packet flow for the slot's offer; once its slot is freed it slides out.
/// </summary>
public class PlaceholderRedPacket(GameObject resource, GameObject? parent) : BasePlaceholderRedPacket(resource, parent)
{
    public int posIndex;
    public Vector3 targetPos;
    public float offset = 190f;
    public float duration = 0.5f;
    public UICommonAnimation? fadeAnim;
    public UICommonAnimation? shakeAnim;

    public void init(int slot)
    {
        posIndex = slot;
        targetPos = PlaceholderRedPacketManager.Instance.getPosByIndex(slot);
        appear();
    }

    public void onClick() => ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.REWARD_FLOAT, posIndex, null);

    /// <summary>Shows the picture, the bubble and the glow; nothing in the game calls it.</summary>
    public void refreshUI()
    {
        sprite2d_rp.SetActive(true);
        sprite_bubble.SetActive(true);
        sprite_edgeGlow.SetActive(true);
    }

    /// <summary>The trigger goes off at once; the widget slides out and is removed.</summary>
    public override void destroy()
    {
        if (btn_trigger is { } trigger)
        {
            trigger.IsEnabled = false;
        }
        fadeAnim?.KillAnim();
        shakeAnim?.KillAnim();
        fadeAnim = null;
        shakeAnim = null;
        var root = resource;
        resourceTrans.TweenLocalMoveX(targetPos.X + offset, duration).SetEase(Ease.InElastic);
        ShortcutUtil.delayCallTween(() =>
        {
            EngineObject.Destroy(root);
            base.destroy();
        }, duration);
    }

    private void appear()
    {
        resourceTrans.LocalPosition = targetPos with { X = targetPos.X + offset };
        resourceTrans.TweenLocalMoveX(targetPos.X, duration).SetEase(Ease.OutElastic);
        var root = resource;
        ShortcutUtil.delayCallTween(() =>
        {
            if (!EngineObject.IsAlive(root) || sprite_edgeGlow is null || sprite2d_rp is null)
            {
                return;
            }
            fadeAnim = TransformUtil.fadeLoop(sprite_edgeGlow.Transform, duration);
            shakeAnim = TransformUtil.shakeShow(sprite2d_rp.Transform, true);
        }, duration);
    }
}
