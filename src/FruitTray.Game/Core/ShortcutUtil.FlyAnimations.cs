using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

public static partial class ShortcutUtil
{
    /// <summary>
    /// Bursts red-packet icons out of <paramref name="center"/> (in the panel's space) on the toast panel's top
    /// layer and flies them to <paramref name="targetTrans"/>; when the flying starts, a counter runs from
    /// <paramref name="startValue"/> up by <paramref name="deltaValue"/> and hands each step, capped and truncated,
    /// to <paramref name="updateCallback"/> as a boxed int. The copies are of <paramref name="copyOf"/> when given,
    /// else of the red-packet icon template. Answers false, and shows nothing, without the toast panel or the icon.
    /// </summary>
    public static bool playItemFlyAnim(Vector3 center, BasePanel panel, float startValue, float deltaValue,
        CommonSingleParamCallback? updateCallback, Transform targetTrans, GameObject? copyOf = null)
    {
        var target = flyTargetIn(panel.resourceTrans, targetTrans);
        var icon = copyOf ?? (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_Icons_RedPacketIcon) as Template)?.Prototype;
        if (PanelManager.Instance.getPanel(LightTipPanelArguments.PANEL_NAME) is not { } topLayer || icon is null)
        {
            DebugError("playItemFlyAnim: the toast panel or the red-packet icon is missing");
            return false;
        }
        var count = (int)deltaValue;
        var endValue = startValue + deltaValue;
        var duration = AnimUtil.getTotalDurationByLimitedLen(AnimUtil.getLimitedLen(count));
        AnimUtil.spawnCircleAnim(count, center, icon, topLayer.resource, target, static () => { }, () =>
        {
            var value = startValue;
            TweenManager.Current.To(() => value, step =>
            {
                value = step;
                updateCallback?.Invoke((int)MathF.Min(step, endValue));
            }, endValue, duration);
        });
        return true;
    }

    /// <summary>
    /// Flies red-packet icons from <paramref name="center"/> to the main panel's red-coin counter (or to
    /// <paramref name="targetTrans"/>). With <paramref name="addRedCoin"/> the coins are paid at once, before any
    /// animation and also when the main panel is not open, and the counter counts up with the flight; without,
    /// the counter on screen stays as it is. No coins, nothing to show.
    /// </summary>
    public static void playRedCoinFlyAnim(Vector3 center, int deltaRedCoin, Transform? targetTrans, bool addRedCoin) =>
        flyRedCoins(center, deltaRedCoin, targetTrans, addRedCoin, copiesOfTarget: false);

    /// <summary>
    /// The red-coin fly of <see cref="playRedCoinFlyAnim"/>; with <paramref name="copiesOfTarget"/> the copies
    /// are of the target itself. A count-up ends on the stored balance, so count-ups that overlap never leave
    /// the counter below it; when nothing can fly, the counter shows the stored balance at once.
    /// </summary>
    public static void flyRedCoins(Vector3 center, int deltaRedCoin, Transform? targetTrans, bool addRedCoin, bool copiesOfTarget)
    {
        var startValue = UserInfo.Instance.redPackCoin;
        if (addRedCoin)
        {
            UserInfo.Instance.increaseRedCoin(deltaRedCoin);
        }
        if (deltaRedCoin == 0)
        {
            return;
        }
        if (PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is not MainPanel { TopContainer: { } top } mainPanel)
        {
            DebugError("playRedCoinFlyAnim: the main panel is not open");
            return;
        }
        var endValue = startValue + deltaRedCoin;
        void counterStep(object? value)
        {
            if (!addRedCoin || value is not int shown)
            {
                return;
            }
            top.update_label_red_coin(shown >= endValue ? UserInfo.Instance.redPackCoin : shown);
            if (top.label_red_coin is { } label)
            {
                TransformUtil.commonShow(label.Transform, null);
            }
        }
        var target = targetTrans ?? top.sprite2d_icon_red_packet?.Transform;
        if (target is null || !playItemFlyAnim(center, mainPanel, startValue, deltaRedCoin, counterStep, target, copiesOfTarget ? target.GameObject : null))
        {
            if (addRedCoin)
            {
                top.update_label_red_coin(TopContainer.STORED);
            }
        }
    }

    /// <summary>Where the target lies in the panel's space (x and y); a target outside the UI is seen through the
    /// main camera and placed where the UI camera shows that point.</summary>
    private static Vector2 flyTargetIn(Transform panelRoot, Transform targetTrans)
    {
        var world = targetTrans.Position;
        var uiLayer = targetTrans.World.Layers.NameToLayer(UIRoot.LayerName);
        if (targetTrans.GameObject.Layer != uiLayer && Camera.Main is { } main && getUICamera() is { } uiCamera)
        {
            world = uiCamera.ViewportToWorldPoint(main.WorldToViewportPoint(world));
        }
        var local = panelRoot.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }
}
