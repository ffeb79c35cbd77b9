using FruitTray.Game.Core;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Gameplay;

/// <summary>The walk through the collection trays: serials 1 to 50 of each skin in turn, then trays at random.</summary>
public sealed partial class FruitTrayGameData
{
    public const string NEW_TYPE_TRAY_APPEAR = "MainPanelNotificationEnum.NEW_TYPE_TRAY_APPEAR";

    /// <summary>Chooses the tray after a completed one.</summary>
    public void onFruitTrayCompleted()
    {
        if (!reachFinalTray)
        {
            curFruitTraySn += 1;
            if (curFruitTraySn <= MAX_TRAY_SN)
            {
                return;
            }
            curFruitTraySkinId += 1;
            curFruitTraySn = 1;
            ShortcutUtil.sendGlobalNotification(NEW_TYPE_TRAY_APPEAR, null);
            if (curFruitTraySkinId <= MAX_TRAY_SKIN_ID)
            {
                return;
            }
            reachFinalTray = true;
        }
        onReachFinalTray();
    }

    /// <summary>A tray drawn at random; the last serial of a skin is never drawn.</summary>
    public void onReachFinalTray()
    {
        curFruitTraySkinId = RandomSource.Current.Range(1, MAX_TRAY_SKIN_ID + 1);
        curFruitTraySn = RandomSource.Current.Range(1, MAX_TRAY_SN);
    }
}
