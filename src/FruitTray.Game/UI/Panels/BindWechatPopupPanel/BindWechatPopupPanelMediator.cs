/*
 * Answers the clicks of the bind popup's two buttons. BaseBindWechatPopupPanel sends them as
 * notifications, panelInterests names them to the base mediator, and onNotification closes the
 * panel on cancel or sends BIND_WECHAT on bind.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bind popup's mediator: cancel closes it; bind asks for the binding and leaves it open for the answer.</summary>
public sealed class BindWechatPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<BindWechatPopupPanel, BindWechatPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "BindWechatPopupPanelMediator";

    protected override string maskNotificationName => BindWechatPopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// Both names have their case in onNotification; keep the two in step. The mask's click is
    /// named apart, in maskNotificationName.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_cancel,
        BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_bind_wechat,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_cancel:
                Log.Info("click btn_cancel");
                onClosePanel();
                break;
            case BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_bind_wechat:
                Log.Info("click btn_bind_wechat");
                // Body and type are both null: the request carries neither data nor this panel's
                // mediator id.
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.BIND_WECHAT, null, null);
                break;
            default:
                // The mask's click has no case above, so it is left to the base here.
                base.onNotification(notification);
                break;
        }
    }
}
