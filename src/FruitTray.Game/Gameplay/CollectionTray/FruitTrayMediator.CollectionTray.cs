/*
 * Completion runs in two halves joined by the popup's close callback. The first clears the tray
 * and advances the data at once; the second, on closing, swaps the picture and refreshes the flag
 * from that data.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Gameplay;

/// <summary>The tray mediator's completion of a collection tray.</summary>
public partial class FruitTrayMediator
{
    public const string LOCK_Tray_Transition = "LOCK_Tray_Transition";

    /// <summary>Shows the completed tray, empties the map and chooses the next; the next picture comes when the viewer closes.</summary>
    public void onFruitTrayCompleted()
    {
        var data = gameData;
        if (data is null)
        {
            return;
        }
        // Skin and serial are copied before data.onFruitTrayCompleted changes them: the popup
        // keeps serial 7 while the data moves on to 8.
        var arguments = new SingleTrayPopupPanelArguments
        {
            traySkinId = data.curFruitTraySkinId,
            traySn = data.curFruitTraySn,
            closeCallback = onSingleTrayClosed,
        };
        ShortcutUtil.showPanel(arguments);
        tray.fruitTray?.clearData();
        data.onFruitTrayCompleted();
    }

    private static void onSingleTrayClosed()
    {
        var fruitTray = tray.fruitTray;
        if (fruitTray is null)
        {
            return;
        }
        // The lock ends only in playAppear's callback, so both animations must reach their
        // callbacks before the screen unlocks.
        ShortcutUtil.lockScreen(LOCK_Tray_Transition);
        fruitTray.playDisappear(() =>
        {
            tray.refreshFruitTray();
            UserSound.Instance.playUnlockItemSound();
            fruitTray.playAppear(() => ShortcutUtil.unlockScreen(LOCK_Tray_Transition));
            tray.trayFlagUI?.refreshUI();
            tray.updateFlagPoleProgress();
        });
    }
}
