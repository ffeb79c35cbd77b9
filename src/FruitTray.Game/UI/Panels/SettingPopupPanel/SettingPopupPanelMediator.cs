/*
 * Turns the settings popup's clicks into changed settings, further popups or requests for videos
 * and WeChat binding, and repaints the parts concerned. panelInterests lists the names to listen
 * for and onNotification has a case for each, so a new name needs both. State is written before
 * the repaint, because the view takes its values from UserSetting and UserInfo and is not handed
 * them.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The settings popup's mediator: the two switches, the ways to the wallet records, the cash-out popup and the
/// WeChat binding, the replay video and the close with its full-screen video; it follows the binding, the
/// cash-out red dot and the red-coin balance while open.
/// </summary>
public sealed class SettingPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<SettingPopupPanel, SettingPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "SettingPopupPanelMediator";

    /// <summary>
    /// The mask has no case in onNotification, so its click goes to the base class and not through
    /// the close button's case with its video request.
    /// </summary>
    protected override string maskNotificationName => SettingPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_music_switch,
        SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_vibrate_switch,
        SettingPopupPanelNotificationEnum.Click_c2_main_btn_my_wallet,
        SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_withdraw,
        SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_replay,
        SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_bind_wechat,
        SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_close,
        MainPanelNotificationEnum.CLOSE_SETTING_POPUP,
        ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS,
        ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK,
        GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE,
        ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_music_switch:
                Log.Info("click btn_music_switch");
                // Flips the setting: if sound is on, false is stored, and the refresh below then
                // reads false and shows the switch off. Reading uses isSoundEnabled and writing
                // IsSoundEnabled, whereas vibration uses one member for both.
                UserSetting.Instance.IsSoundEnabled = !UserSetting.Instance.isSoundEnabled;
                panel?.SettingContainer?.refreshUI();
                break;
            case SettingPopupPanelNotificationEnum.Click_SettingContainer_btn_vibrate_switch:
                Log.Info("click btn_vibrate_switch");
                UserSetting.Instance.isVibrateEnabled = !UserSetting.Instance.isVibrateEnabled;
                panel?.SettingContainer?.refreshUI();
                break;
            case SettingPopupPanelNotificationEnum.Click_c2_main_btn_my_wallet:
                Log.Info("click btn_my_wallet");
                // The records open while this popup stays open; nothing here closes it.
                ShortcutUtil.showPanel(new WithdrawRecordPopupPanelArguments());
                break;
            case SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_withdraw:
                Log.Info("click btn_withdraw");
                onWithdraw();
                break;
            case SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_replay:
                Log.Info("click btn_replay");
                // Only asks for the reward video and names the event for its end; the replay
                // itself is not started here, and the popup stays open.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, DCEventIdEnum.clickReplay_RewardVideoFinished, null);
                break;
            case SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_bind_wechat:
                Log.Info("click btn_bind_wechat");
                // Nothing is repainted yet: the button changes when BIND_WECHAT_SUCCESS arrives.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.BIND_WECHAT, null, null);
                break;
            case SettingPopupPanelNotificationEnum.Click_SettingPopupPanel_btn_close:
                // The video is requested before the popup closes, and the close does not wait for
                // an answer.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, DCEventIdEnum.closeSetting_FullVideoFinished, null);
                onClosePanel();
                break;
            case MainPanelNotificationEnum.CLOSE_SETTING_POPUP:
                // A close asked for from outside, which, unlike the close button, requests no
                // full-screen video.
                onClosePanel();
                break;
            case ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS:
                // Asks the facade for the binding again, so a bound account gets the new text and
                // a button that cannot be pressed.
                panel?.update_btn_bind_wechat();
                break;
            case ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK:
            // Both names lead to the same repaint, which takes the dot's state from UserInfo and
            // not from the notification.
            case GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE:
                panel?.update_btn_withdraw();
                break;
            case ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI:
                // Repaints just the balance text and leaves the visibility of the red-coin group
                // alone.
                panel?.update_label_red_pack_coin();
                break;
            default:
                // Passes on whatever has no case above, the mask click included.
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>The red dot goes here and on the main panel before the cash-out popup opens above this one.</summary>
    public void onWithdraw()
    {
        // Cleared before the notification goes out, since a receiver that repaints from this flag
        // would otherwise show the dot again.
        UserInfo.Instance.IsWithdrawRedDotVisible = false;
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE, null);
        // Repaints this popup directly, although it also listens for the name just sent; a second
        // repaint gives the same result.
        panel?.update_btn_withdraw();
        ShortcutUtil.showPanel(new NewWithdrawPopupPanelArguments());
    }
}
