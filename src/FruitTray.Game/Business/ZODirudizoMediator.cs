using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Business;

/// <summary>
/// Turns the panels' ad requests and analytics events into native calls, and a watched ad into its reward.
/// Nothing waits for an ad: the reward comes, if ever, with the SDK's "ad_over". Acts on its notifications
/// whatever their type.
/// </summary>
public class ZODirudizoMediator() : Mediator(NAME)
{
    public const string NAME = "ZODirudizoMediator";

    /// <summary>Seconds of real time between the end of the skin-unlock video and the unlock.</summary>
    public const float UNLOCK_JELLY_DELAY = 0.5f;

    public override IEnumerable<string> ListNotificationInterests() =>
    [
        ZODirudizoNotificationEnum.SHOW_FULL_VIDEO,
        ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO,
        ZODirudizoNotificationEnum.AD_VIDEO_CD,
        ZODirudizoNotificationEnum.AD_VIDEO_ERROR,
        ZODirudizoNotificationEnum.AD_VIDEO_OVER,
        ZODirudizoNotificationEnum.AD_VIDEO_PLAY,
        ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN,
        ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE,
        ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER,
        ZODirudizoNotificationEnum.ON_EVENT,
        ZODirudizoNotificationEnum.BEANS_ADD_SYNC,
    ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case ZODirudizoNotificationEnum.SHOW_FULL_VIDEO:
                withSource(notification, source => showAd(source, AdTypeEnum.full_video));
                break;
            case ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO:
                withSource(notification, source => showAd(source, AdTypeEnum.reward_video));
                break;
            case ZODirudizoNotificationEnum.AD_VIDEO_ERROR:
                withSource(notification, _ => { });
                break;
            case ZODirudizoNotificationEnum.AD_VIDEO_OVER:
                withSource(notification, onAdVideoOver);
                break;
            case ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN:
                withSource(notification, source => ZRAdSdk.OnGameWindowShow(source, 1));
                break;
            case ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE:
                withSource(notification, source => ZRAdSdk.OnGameWindowClose(source, 1));
                break;
            case ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER:
                ZRSDK.OnGameLoadOver();
                break;
            case ZODirudizoNotificationEnum.ON_EVENT:
                onEvent(notification);
                break;
            case ZODirudizoNotificationEnum.BEANS_ADD_SYNC:
                onBeansAddSync(notification);
                break;
        }
    }

    /// <summary>
    /// Red coins that the SDK credited outside the game's own flows (the daily-bonus page) show at once: the
    /// balance is read again and the counters and the main panel (whose daily-bonus widget changes with the
    /// claim) refresh. A sync of coins the game has credited itself (a red-packet claim, whose counter is
    /// counting up) changes nothing.
    /// </summary>
    private static void onBeansAddSync(INotification notification)
    {
        if (notification.Body is not BeansAddSyncVO sync)
        {
            Log.Error($"{notification.Name} needs a {nameof(BeansAddSyncVO)}, not {notification.Body?.GetType().Name ?? "nothing"}");
            return;
        }
        Log.Info($"red coins added by the SDK: {sync.addAmount}, balance {sync.userAmount}");
        if (ZRBusiSdk.GetBeansAmount() == UserInfo.Instance.redPackCoin)
        {
            return;
        }
        ZODirudizo.Instance.syncRedCoin();
        ShortcutUtil.updateMainUI();
    }

    /// <summary>Runs the action with the notification's ad source; any other body is logged and nothing is called.</summary>
    private static void withSource(INotification notification, Action<int> action)
    {
        if (notification.Body is int source)
        {
            action(source);
        }
        else
        {
            Log.Error($"{notification.Name} needs an ad source, not {notification.Body?.GetType().Name ?? "nothing"}");
        }
    }

    private static void showAd(int source, string adType)
    {
        var id = source.ToString(System.Globalization.CultureInfo.InvariantCulture);
        NativeRequestWatch.Instance.expectAd(id, adType);
        ZRAdSdk.ShowAd(ZRAdSdk.GetAdConfigJsonStr(id, adType));
    }

    private static void onEvent(INotification notification)
    {
        if (notification.Body is not DCEventArgs args)
        {
            Log.Error($"{notification.Name} needs a DCEventArgs, not {notification.Body?.GetType().Name ?? "nothing"}");
            return;
        }

        if (args.jsonData is null)
        {
            ZRSDK.OnEvent(args.eventId);
        }
        else
        {
            ZRSDK.OnEvent(args.eventId, args.jsonData);
        }
    }

    /// <summary>The reward of a watched ad, by its source; sources without a reward do nothing.</summary>
    private static void onAdVideoOver(int source)
    {
        switch (source)
        {
            case DCEventIdEnum.bombCar_RewardVideoFinished:
                UserInfo.Instance.updateBombCarCountByVideoReward();
                ShortcutUtil.updateMainUI();
                break;
            case DCEventIdEnum.doubleCar_RewardVideoFinished:
                UserInfo.Instance.updateDoubleCarCountByVideoReward();
                ShortcutUtil.updateMainUI();
                break;
            case DCEventIdEnum.levelFailedContinueGame_RewardVideoFinished:
                ShortcutUtil.sendGlobalNotification("GameAppNotificationEnum.FAIL_LEVEL_CONTINUE", null);
                ShortcutUtil.sendGlobalNotification("MainPanelNotificationEnum.CLOSE_FAIL_POPUP", null);
                break;
            case DCEventIdEnum.clickReplay_RewardVideoFinished:
                ShortcutUtil.sendGlobalNotification("GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP", null);
                if (PanelManager.Instance.getPanel(SettingPopupPanelArguments.PANEL_NAME) is { } settingPopup)
                {
                    ShortcutUtil.closePanel(settingPopup.panelVO.panelId);
                }

                break;
            case DCEventIdEnum.SwitchJellyPopupPanelUnlockJelly_RewardVideoFinished:
                TweenManager.Current.DelayedCall(UNLOCK_JELLY_DELAY,
                    () => ShortcutUtil.sendGlobalNotification(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly, null),
                    unscaledTime: true);
                break;
        }
    }
}
