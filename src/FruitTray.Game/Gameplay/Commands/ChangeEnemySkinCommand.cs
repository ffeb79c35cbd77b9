using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Gameplay;

/// <summary>Switches the player's item skin and makes every fruit in the tray and the waiting fruit again in it; 8192s keep theirs.</summary>
public sealed class ChangeEnemySkinCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        if (notification.Body is not int skinId || skinId == UserInfo.Instance.CurItemSkinId)
        {
            return;
        }
        UserInfo.Instance.CurItemSkinId = skinId;
        changeEnemySkin(skinId);
        changeHeroSkin();
        ShortcutUtil.sendGlobalNotification(MainPanelNotificationEnum.CHANGE_ENEMY_SKIN_SUCCESS, null);
    }

    /// <summary>Each fruit in the tray but the largest number vanishes and comes back in the skin, settled at its place.</summary>
    public void changeEnemySkin(int skinId)
    {
        var tray = GameFruitTray.Instance;
        var items = tray.gameRotate?.getFruitItems() ?? [];
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].host is not FruitTrayElement fruit || (tray.carNumberInfoManager?.isMaxCarNumber(fruit.carNumber) ?? false))
            {
                continue;
            }
            var info = fruit.cloneElementInfo();
            fruit.onDestroy();
            info.itemSkinId = skinId;
            tray.ElementSpawn.createEnemyElement(info);
        }
    }

    /// <summary>A waiting fruit is made again with its number in the current skin, shown at once; a gold or red-packet one stays.</summary>
    public void changeHeroSkin()
    {
        var tray = GameFruitTray.Instance;
        var hero = tray.getHeroElement();
        if (hero is null)
        {
            Log.Error(" Its weird that hero element is null");
            return;
        }
        if (hero is not FruitTrayElement fruit)
        {
            return;
        }
        var info = fruit.cloneElementInfo();
        fruit.onDestroy();
        tray.SetHeroElement(tray.ElementSpawn.createHeroElement(info.carNumber));
    }
}
