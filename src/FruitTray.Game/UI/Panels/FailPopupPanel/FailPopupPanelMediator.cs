using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The choices of a lost game. Continue spends a revive and asks for the revive video, whose end closes the
/// popup; give-up and replay end the game and ask for a full-screen video.
/// </summary>
public sealed class FailPopupPanelMediator(string mediatorId, object? view) : PanelMediator<FailPopupPanel, FailPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "FailPopupPanelMediator";

    /// <summary>Seconds of real time after which the self-play of the tuning switch continues.</summary>
    public const float AUTO_TEST_CONTINUE_DELAY = 2f;

    protected override string maskNotificationName => FailPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_giveup,
        FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_replay,
        FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue,
        MainPanelNotificationEnum.CLOSE_FAIL_POPUP,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        panel?.delayShowBtnContinue();
        if (GameFruitTray.Instance.gameConfig is { tempStartAutoTest: true })
        {
            TweenManager.Current.DelayedCall(AUTO_TEST_CONTINUE_DELAY, () =>
            {
                // Only while this popup is open: a later popup does its own self-play.
                if (Facade.HasMediator(MediatorName))
                {
                    ShortcutUtil.sendGlobalNotification(FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue, null);
                }
            }, unscaledTime: true);
        }
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_giveup:
                Log.Info("click btn_giveup");
                leave(DCEventIdEnum.levelFailedGiveupGame_FullVideoFinished);
                break;
            case FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_replay:
                leave(DCEventIdEnum.levelFailedReplayGame_FullVideoFinished);
                break;
            case FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue:
                continueGame();
                break;
            case MainPanelNotificationEnum.CLOSE_FAIL_POPUP:
                onClosePanel();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>The lost game is over whatever the player saw; play resumes once the popup has gone.</summary>
    public new void onClosePanel()
    {
        UserInfo.Instance.IsDead = false;
        base.onClosePanel();
    }

    /// <summary>
    /// A revive is spent before any video and the popup shows what is left at once, so a video that fails
    /// leaves it telling the truth; without revives a continue is a give-up.
    /// </summary>
    private void continueGame()
    {
        var user = UserInfo.Instance;
        if (user.RemainFuHuoTimes <= 0)
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP, null);
            onClosePanel();
            return;
        }
        user.RemainFuHuoTimes--;
        panel?.refreshUI();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, DCEventIdEnum.levelFailedContinueGame_RewardVideoFinished, null);
            return;
        }
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.FAIL_LEVEL_CONTINUE, null);
        onClosePanel();
    }

    private void leave(int adSource)
    {
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP, null);
        onClosePanel();
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, adSource, null);
    }
}
