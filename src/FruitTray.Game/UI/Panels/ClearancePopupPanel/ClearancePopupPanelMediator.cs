/*
 * Runs the clearance popup from registration to removal: a sound at the start, then the continue
 * click, reward popups and reward flights. Notifications named in panelInterests are answered in
 * onNotification, and those without a case go to the base. One LevelRewardFlights object plays the
 * flights, and OnRemove settles them.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The clearance popup's mediator: continue closes it behind the full-screen video 100013.</summary>
public sealed class ClearancePopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<ClearancePopupPanel, ClearancePopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "ClearancePopupPanelMediator";
    public const int CONTINUE_FULL_VIDEO = 100013;

    private readonly LevelRewardFlights flights = new();

    protected override string maskNotificationName => ClearancePopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        ClearancePopupPanelNotificationEnum.Click_ClearancePopupPanel_btn_continue,
        GameAppNotificationEnum.SHOW_REWARD_POPUP,
        GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        UserSound.Instance.playLevelupSound();
    }

    public override void OnRemove()
    {
        // Comes before the base's removal, since the flights were started with this panel's
        // resource and proxy.
        flights.settleAll();
        base.OnRemove();
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case ClearancePopupPanelNotificationEnum.Click_ClearancePopupPanel_btn_continue:
                Log.Info("click btn_continue");
                // Resolves to the method declared below, so the close report goes out before the
                // panel is closed.
                onClosePanel();
                // The callback uses constants and static calls and nothing of this mediator, so it
                // can run after the panel has been closed.
                ShortcutUtil.delayCallTween(
                    () => ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, CONTINUE_FULL_VIDEO, null), 1f);
                break;
            case GameAppNotificationEnum.SHOW_REWARD_POPUP:
                // A body of another type gives a null rewardVO, and the reward popup is requested
                // all the same.
                ShortcutUtil.showPanel(new RewardPopupPanelArguments { rewardVO = notification.Body as PassRewardVO });
                break;
            case GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM:
                // A flight needs the panel's node and the proxy's counters; without either, or
                // with another kind of body, the notification is dropped.
                if (notification.Body is LevelRewardInfo info && panel is not null && panelProxy is not null)
                {
                    flights.play(info, panel.resource, panelProxy);
                }
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>
    /// Hides the base method instead of overriding it: a call through the base type does not come
    /// here and sends no report. The event id, 100008, is the one that onAfterEnterAnim reports at
    /// opening, so the two form a pair.
    /// </summary>
    public new void onClosePanel()
    {
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE, ClearancePopupPanel.WINDOW_EVENT, null);
        base.onClosePanel();
    }
}
