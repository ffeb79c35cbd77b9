using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// Pays a merged gold pair: the balance rises at once, coins burst from the pair's place on screen and fly to
/// the main panel's coin counter, which rolls up to the new balance as they fly.
/// </summary>
public sealed class AddCoinCommand : SimpleCommand
{
    public MainPanel? panel;
    public AddCoinInfo? coinInfo;

    public override void Execute(INotification notification)
    {
        panel = PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) as MainPanel;
        if (notification.Body is not AddCoinInfo info)
        {
            return;
        }
        coinInfo = info;
        var startCoin = UserInfo.Instance.coin;
        UserInfo.Instance.increaseCoin(info.deltaCoin);
        playCoinAnim(startCoin, info.deltaCoin, info.coinPos);
        ShortcutUtil.sendGlobalNotification(MergeEnemyCommand.CHECK_SKIN_RED_DOT, null);
    }

    /// <summary>The burst of up to 8 coins from the gold pair's place and the counter rolling from the old balance to the new.</summary>
    public void playCoinAnim(int startCoin, int deltaCoin, Vector3 center)
    {
        UserSound.Instance.playGetCoin();
        if (panel?.resource is not { } root || panel.TopContainer is not { sprite2d_icon: { } iconSprite } top)
        {
            return;
        }
        var icon = iconSprite.GameObject;
        var target = root.Transform.InverseTransformPoint(icon.Transform.Position);
        // The pair is in the world: its place on screen, in the panel's space, is where the coins start.
        var start = AnimUtil.getLocalPosInUI(center, root);
        AnimUtil.spawnCircleAnim(deltaCoin, start, icon, root, new Vector2(target.X, target.Y), null,
            () => rollCounter(top, startCoin, deltaCoin));
    }

    // The counter's roll lasts as long as the coins' staggered flights.
    private static void rollCounter(TopContainer top, int startCoin, int deltaCoin)
    {
        var end = startCoin + deltaCoin;
        var seconds = AnimUtil.getTotalDurationByLimitedLen(AnimUtil.getLimitedLen(deltaCoin));
        float shown = startCoin;
        TweenManager.Current.To(() => shown, value =>
        {
            shown = value;
            top.update_label_coin((int)MathF.Min(value, end));
            if (top.label_coin is { } label)
            {
                TransformUtil.commonShow(label.Transform, null);
            }
        }, end, seconds).SetTarget(top.resource);
    }
}
