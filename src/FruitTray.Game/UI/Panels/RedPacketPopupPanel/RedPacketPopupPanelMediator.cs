/*
 * Translates the popup's clicks into notifications for the red-packet flow, each carrying the
 * offer's id. A claim click only sends the request and leaves the popup as it is; when a claim
 * fails, onClaimFailed records that in the proxy and redraws, which brings up the close button.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The red-packet popup's mediator: claims go to the red-packet flow; the close button reports the close and closes.</summary>
public sealed class RedPacketPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<RedPacketPopupPanel, RedPacketPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "RedPacketPopupPanelMediator";

    /// <summary>
    /// A mask click has no case in onNotification, so it goes on to the base class.
    /// </summary>
    protected override string maskNotificationName => RedPacketPopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// Keep this list in step with the cases of onNotification.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close,
        RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_directly,
        RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_by_watching,
        RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive_directly,
        RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close:
                Log.Info("click btn_close");
                // The close is reported before the panel is closed, so the offer's id is read
                // while the popup is still up.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED, getConfigId(), null);
                onClosePanel();
                break;
            // The single direct button and the direct one of the double group ask for the same
            // claim, without a video.
            case RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_directly:
            case RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive_directly:
                claim(playvideo: false);
                break;
            case RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_by_watching:
            case RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive:
                claim(playvideo: true);
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>
    /// Gives an empty id instead of null when no proxy is attached.
    /// </summary>
    public string getConfigId() => panelProxy?.getConfigId() ?? "";

    /// <summary>The popup stays open and its buttons active: the flow closes it when the claim succeeds.</summary>
    private void claim(bool playvideo) =>
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.GET_RED_PACKET_REWARD, new GetRedPacketRewardArgs(getConfigId(), playvideo), null);

    /// <summary>A claim of this popup's offer failed: its close button shows from now on.</summary>
    public void onClaimFailed()
    {
        if (panelProxy is null)
        {
            return;
        }
        // Set before the redraw, because updateAll asks isBtnCloseVisible, which reads this flag:
        // an offer with closeable false goes from a hidden to a visible close button. Without a
        // panel the flag still stays for the next refresh.
        panelProxy.claimFailed = true;
        panel?.updateAll();
    }
}
