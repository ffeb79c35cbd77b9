using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Panels;

/// <summary>The viewer's continue button closes it; with the self-play switch it closes itself after a second.</summary>
public sealed class SingleTrayPopupPanelMediator(string mediatorId, object? view) : PanelMediator<SingleTrayPopupPanel, SingleTrayPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "SingleTrayPopupPanelMediator";

    /// <summary>Seconds after which the self-play of the tuning switch continues.</summary>
    public const float AUTO_TEST_CONTINUE_DELAY = 1f;

    protected override string maskNotificationName => SingleTrayPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() => [SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue];

    public override void OnRegister()
    {
        base.OnRegister();
        UserSound.Instance.playLevelupSound();
        if (GameFruitTray.Instance.gameConfig is { tempStartAutoTest: true })
        {
            TweenManager.Current.DelayedCall(AUTO_TEST_CONTINUE_DELAY, () =>
            {
                // Only while this viewer is open: a later one does its own self-play.
                if (Facade.HasMediator(MediatorName))
                {
                    ShortcutUtil.sendGlobalNotification(SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue, null);
                }
            }, unscaledTime: true);
        }
    }

    protected override void onNotification(INotification notification)
    {
        if (notification.Name == SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue)
        {
            Log.Info("click btn_continue");
            onClosePanel();
            return;
        }
        base.onNotification(notification);
    }
}
