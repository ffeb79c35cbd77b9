/*
 * Turns two notifications into calls on the toast panel: one shows the text in the body, the other
 * recycles the toasts on screen. Names it does not handle go on to the base mediator. With no
 * panel attached, both requests are dropped.
 */
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Framework;

/// <summary>Shows and closes toasts for whoever asks, whatever the notification's type.</summary>
public sealed class LightTipPanelMediator(string mediatorId, object? view) : PanelMediator<LightTipPanel, LightTipPanelProxy>(mediatorId, view)
{
    public const string NAME = "LightTipPanelMediator";

    protected override bool actsOnAnyType => true;

    protected override string maskNotificationName => LightTipPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
        [LightTipPanelNotificationEnum.Show_Light_Tip, LightTipPanelNotificationEnum.Close_All_Light_Tips];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case LightTipPanelNotificationEnum.Show_Light_Tip:
                // A body that is not a string becomes null here, and showLightTip returns at once
                // on null or empty text.
                panel?.showLightTip(notification.Body as string);
                break;
            case LightTipPanelNotificationEnum.Close_All_Light_Tips:
                panel?.closeAllLightTip();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }
}
