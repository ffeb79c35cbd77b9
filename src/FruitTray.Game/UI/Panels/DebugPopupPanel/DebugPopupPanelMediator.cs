/*
 * Turns the debug popup's clicks into actions. onNotification picks a handler by name and passes
 * names it does not handle to the base class. The handlers that close, switch the mode or quit
 * first have the panel write its typed numbers into the game's data, so the steps after them work
 * with the new values. Finishing only leaves a callback on the panel's arguments, then takes the
 * same closing path.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The debug popup's mediator. Close, exit and finish write the edited values back first; finish completes the
/// current collection tray once the popup has closed and play has resumed.
/// </summary>
public sealed class DebugPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<DebugPopupPanel, DebugPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "DebugPopupPanelMediator";

    protected override string maskNotificationName => DebugPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_close,
        DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_scroll,
        DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_easy_mode,
        DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_exit_game,
        DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_finish_tray,
    ];

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_close:
                Log.Info("click btn_close");
                onClosePanel();
                break;
            case DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_scroll:
                Log.Info("click btn_scroll");
                break;
            case DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_easy_mode:
                onClickBtnEasyMode();
                break;
            case DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_exit_game:
                onExitGame();
                break;
            case DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_finish_tray:
                onFinishTray();
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>
    /// Hides the base method instead of overriding it, so a call made through a base type runs the
    /// base version and does not save the values.
    /// </summary>
    public new void onClosePanel()
    {
        panel?.saveNewValues();
        base.onClosePanel();
    }

    public void onClickBtnEasyMode()
    {
        // Saving comes first because refreshUI below rewrites the labels from the stored values,
        // which would discard typed text.
        panel?.saveNewValues();
        if (GameFruitTray.Instance.gameConfig is { } config)
        {
            // From false this sets true, and the refreshed button then offers Normal Mode.
            config.easyMode = !config.easyMode;
        }
        panel?.refreshUI();
    }

    /// <summary>The application's quit handling saves everything.</summary>
    public void onExitGame()
    {
        panel?.saveNewValues();
        Application.Quit();
    }

    public void onFinishTray()
    {
        // Without arguments there is nowhere to leave the callback, and the popup just closes.
        if (panel?.arguments is { } arguments)
        {
            // Has to be set before the close begins; the tray is looked up when the callback runs,
            // and nothing is finished if there is none then.
            arguments.closeCallback = () => GameFruitTray.Instance.fruitTray?.quickFinishTray();
        }
        onClosePanel();
    }
}
