using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The prize-shard popup's mediator: the record button opens the prize record over it; exchange opens the
/// address form over it once enough shards are held, and otherwise closes it; every close asks for a
/// full-screen video first.
/// </summary>
public sealed class WatermelonRewardPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<WatermelonRewardPopupPanel, WatermelonRewardPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "WatermelonRewardPopupPanelMediator";

    protected override string maskNotificationName => WatermelonRewardPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_record,
        WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_exchange,
        WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_close,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_record:
                Log.Info("click btn_record ");
                ShortcutUtil.showPanel(new WatermelonRewardRecordPopupPanelArguments());
                break;
            case WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_exchange:
                Log.Info("click btn_exchange");
                if (WatermelonRewardPopupPanelProxy.isTargetReached())
                {
                    ShortcutUtil.showPanel(new UserAddressInfoPanelArguments());
                }
                else
                {
                    onClosePanel();
                }
                break;
            case WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_close:
                onClosePanel();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>Asks for the full-screen video, then closes at once without waiting for it.</summary>
    public new void onClosePanel()
    {
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, DCEventIdEnum.watermelonRewardPopupPanelClosePanel_FullVideoFinished, null);
        base.onClosePanel();
    }
}
