using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The reward popup's mediator: receiving plays every row (coin rows ask for their fly) and closes the popup.</summary>
public sealed class RewardPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<RewardPopupPanel, RewardPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "RewardPopupPanelMediator";

    protected override string maskNotificationName => RewardPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() => [RewardPopupPanelNotificationEnum.Click_RewardPopupPanel_btn_receive];

    /// <summary>The proxy takes the reward of the request before the view refreshes; then the item-get cue and the self-play hook.</summary>
    public override void OnRegister()
    {
        if (panel?.arguments is RewardPopupPanelArguments { rewardVO: { } reward }
            && Facade.RetrieveProxy(panel.panelVO.panelProxyId) is RewardPopupPanelProxy proxy)
        {
            proxy.rewardVO = reward;
        }
        base.OnRegister();
        if (panel is null)
        {
            return;
        }
        UserSound.Instance.playUnlockItemSound();
        if (GameFruitTray.Instance.gameConfig is { tempStartAutoTest: true })
        {
            var root = panel.resource;
            ShortcutUtil.delayCallTween(() =>
            {
                if (!EngineObject.IsAlive(root))
                {
                    return;
                }
                ShortcutUtil.sendGlobalNotification(RewardPopupPanelNotificationEnum.Click_RewardPopupPanel_btn_receive, null);
                // The level-up popup beneath goes on half a second later, if it is still open.
                ShortcutUtil.delayCallTween(() =>
                {
                    if (PanelManager.Instance.getPanel(LevelUpPopupPanelArguments.PANEL_NAME) is LevelUpPopupPanel)
                    {
                        ShortcutUtil.sendGlobalNotification(LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, null);
                    }
                }, 0.5f);
            }, 1f);
        }
    }

    protected override void onNotification(INotification notification)
    {
        if (notification.Name == RewardPopupPanelNotificationEnum.Click_RewardPopupPanel_btn_receive)
        {
            Log.Info("click btn_receive");
            panel?.playAnim();
            onClosePanel();
            return;
        }
        base.onNotification(notification);
    }
}
