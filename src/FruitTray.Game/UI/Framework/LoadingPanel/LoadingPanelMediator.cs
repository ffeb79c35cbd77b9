/*
 * Passes lock and waiting notifications to the proxy, which keeps the counts, then has the panel
 * redraw from them. The proxy changes first because the panel reads its state back during the
 * refresh. The body is the key of the hold, so a release must carry the same text as its take.
 */
using FruitTray.Game.Core;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Framework;

/// <summary>Counts the lock and waiting holds of the whole game, whatever the notification's type, and refreshes the lock view.</summary>
public sealed class LoadingPanelMediator(string mediatorId, object? view) : PanelMediator<LoadingPanel, LoadingPanelProxy>(mediatorId, view)
{
    public const string NAME = "LoadingPanelMediator";

    protected override bool actsOnAnyType => true;

    protected override string maskNotificationName => LoadingPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        GameAppNotificationEnum.LOCK_SCREEN,
        GameAppNotificationEnum.UNLOCK_SCREEN,
        GameAppNotificationEnum.SHOW_LOADING,
        GameAppNotificationEnum.HIDE_LOADING,
        GameAppNotificationEnum.UNLOCK_ALL,
    ];

    protected override void onNotification(INotification notification)
    {
        // Without a proxy there are no counts to change, so the notification is dropped and the
        // view stays as it is.
        if (panelProxy is not { } proxy)
        {
            return;
        }
        // Every sender passes its fixed key text as the body.
        var key = notification.Body as string ?? "";
        switch (notification.Name)
        {
            case GameAppNotificationEnum.LOCK_SCREEN: proxy.addLockScreen(key); break;
            case GameAppNotificationEnum.UNLOCK_SCREEN: proxy.removeLockScreen(key); break;
            case GameAppNotificationEnum.SHOW_LOADING: proxy.addNowLoading(key); break;
            case GameAppNotificationEnum.HIDE_LOADING: proxy.removeNowLoading(key); break;
            // Only lock holds go; a waiting hold still keeps the blocker up.
            case GameAppNotificationEnum.UNLOCK_ALL: proxy.removeAll(); break;
            default: base.onNotification(notification); break;
        }
        panel?.refreshUI();
    }
}
