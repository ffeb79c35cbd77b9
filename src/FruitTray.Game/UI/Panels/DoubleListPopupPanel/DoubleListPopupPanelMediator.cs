/*
 * Links the nested-list popup's proxy to its view, then answers its clicks. OnRegister makes the
 * link, which lets a cell get from its list's proxy to the panel and on to the outer scroll view.
 * Clicks arrive in onNotification, which passes names it does not handle to the base class.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nested-list popup's clicks write their log lines; the close button also closes it.</summary>
public sealed class DoubleListPopupPanelMediator(string mediatorId, object? view) : PanelMediator<DoubleListPopupPanel, DoubleListPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "DoubleListPopupPanelMediator";

    protected override string maskNotificationName => DoubleListPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        DoubleListPopupPanelNotificationEnum.Click__SubTrayListItem_btn_item,
        DoubleListPopupPanelNotificationEnum.Click_DoubleListPopupPanel_btn_close,
        DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1,
        DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2,
        DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3,
    ];

    /// <summary>The proxy also learns the view and the request, which its cells reach the outer list through.</summary>
    public override void OnRegister()
    {
        // If there is no panel, or the id leads to no proxy of this type, the link is skipped; a
        // proxy without a panel returns null from getScrollView.
        if (panel is not null && Facade.RetrieveProxy(panel.panelVO.panelProxyId) is DoubleListPopupPanelProxy proxy)
        {
            proxy.setPanel(panel);
            // Arguments of another type become null here, which setArguments accepts.
            proxy.setArguments(panel.arguments as DoubleListPopupPanelArguments);
        }
        // Runs last, so whatever the base registration does finds the proxy already linked.
        base.OnRegister();
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            // The cells share this one name, so the log line does not tell which of them was
            // clicked.
            case DoubleListPopupPanelNotificationEnum.Click__SubTrayListItem_btn_item:
                Log.Info("click btn_item");
                break;
            case DoubleListPopupPanelNotificationEnum.Click_DoubleListPopupPanel_btn_close:
                Log.Info("click btn_close");
                onClosePanel();
                break;
            case DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1:
                Log.Info("click btn_item_skin_1");
                break;
            case DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2:
                Log.Info("click btn_item_skin_2");
                break;
            case DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3:
                Log.Info("click btn_item_skin_3");
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }
}
