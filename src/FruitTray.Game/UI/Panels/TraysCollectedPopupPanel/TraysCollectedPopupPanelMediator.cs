/*
 * Turns the tray album's clicks into actions. The names in panelInterests arrive in
 * onNotification, which opens a tray, closes the panel or switches the tab. The open tab lives in
 * the proxy as selectedItemSkinId: onTabChanged writes it there first and then tells the panel,
 * and the proxy's getTrayListData builds the list from it. Names with no case here, the mask's
 * among them, go on to the base class.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The album's tabs, its close button and its trays: a collected tray opens the viewer, any other a toast.</summary>
public sealed class TraysCollectedPopupPanelMediator(string mediatorId, object? view) : PanelMediator<TraysCollectedPopupPanel, TraysCollectedPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "TraysCollectedPopupPanelMediator";
    public const string NOT_COLLECTED_TIP = "未集齐果盘";

    protected override string maskNotificationName => TraysCollectedPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item,
        TraysCollectedPopupPanelNotificationEnum.Click_TraysCollectedPopupPanel_btn_close,
        TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1,
        TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2,
        TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item:
                Log.Info("click btn_item");
                // A null body, or one of another class, is logged as a click but opens nothing and
                // shows no tip.
                if (notification.Body is TrayListItemVO tray)
                {
                    onClickBtnItem(tray);
                }
                break;
            case TraysCollectedPopupPanelNotificationEnum.Click_TraysCollectedPopupPanel_btn_close:
                Log.Info("click btn_close");
                onClosePanel();
                break;
            case TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1:
                Log.Info("click btn_item_skin_1");
                onTabChanged(1);
                break;
            case TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2:
                Log.Info("click btn_item_skin_2");
                onTabChanged(2);
                break;
            case TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3:
                Log.Info("click btn_item_skin_3");
                onTabChanged(3);
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>A collected tray opens the viewer over the album; any other only shows the toast.</summary>
    public void onClickBtnItem(TrayListItemVO tray)
    {
        if (tray.CurTrayState != TrayState.collected)
        {
            ShortcutUtil.ShowNormalTip(NOT_COLLECTED_TIP);
            return;
        }
        // Skin id and serial go together because serials restart at 1 in each tab. The album is
        // not closed here.
        ShortcutUtil.showPanel(new SingleTrayPopupPanelArguments { traySkinId = tray.traySkinId, traySn = tray.sn });
    }

    public void onTabChanged(int skinId)
    {
        // A tap on the open tab changes nothing: selectedItemSkinId starts at 1, so skin_1 on a
        // new proxy returns here, while skin_3 passes and stores 3.
        if (panelProxy is null || skinId == panelProxy.selectedItemSkinId)
        {
            return;
        }
        // Stored before the panel is told, since a list built during that call reads the skin id
        // from the proxy.
        panelProxy.selectedItemSkinId = skinId;
        panel?.onTabChanged();
    }
}
