/*
 * Receives the click notifications that the bound view sends and turns them into closing the popup
 * or emptying the box. The names in panelInterests match the cases of onNotification, so a new
 * button needs an entry in both; the mask's name is supplied separately.
 */
using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>The piggy-bank popup's mediator: close closes it; the claim asks the business facade to empty the box and leaves it open.</summary>
public sealed class PiggyBankPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<PiggyBankPopupPanel, PiggyBankPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "PiggyBankPopupPanelMediator";

    protected override string maskNotificationName => PiggyBankPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_close,
        PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_tomorrow_available,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_close:
                Log.Info("click btn_close");
                onClosePanel();
                break;
            case PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_tomorrow_available:
                Log.Info("click btn_tomorrow_available");
                // The facade is touched only with the business switch on; otherwise the click is
                // just logged. No result is read here and the popup is not redrawn from this case.
                if (ZODirudizo.IsZODirudizoEnabled())
                {
                    ZODirudizo.Instance.smashPiggyBank();
                }
                break;
            // A mask click has no case of its own, so it is left to the base class.
            default:
                base.onNotification(notification);
                break;
        }
    }
}
