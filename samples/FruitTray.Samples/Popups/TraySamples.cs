using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Samples.Popups;

/// <summary>Samples of the play screen itself: the collection flag at a share of lit slots, items past the rim, the daily bonus claimed.</summary>
public static class TraySamples
{
    public const float Seconds = 2.5f;

    /// <summary>
    /// Puts the game on a collection tray of six slots (skin 1 serial 22), lights that share of its slots as merges
    /// would, and shows the flag and the pole bar for it.
    /// </summary>
    public static void LightShare(float share)
    {
        PopupSamples.CloseWelcome();
        var tray = GameFruitTray.Instance;
        if (tray.gameData is { } data)
        {
            (data.curFruitTraySkinId, data.curFruitTraySn) = (1, 22);
            tray.refreshFruitTray();
        }
        if (tray.fruitTray is not { goItems: { } items } collection)
        {
            return;
        }
        var lit = (int)MathF.Floor(share * items.Transform.ChildCount);
        for (var k = 0; k < lit; k++)
        {
            items.Transform.GetChild(k).GameObject.SetActive(true);
            collection.itemDict[k] = true;
        }
        tray.trayFlagUI?.refreshUI();
        tray.updateFlagPoleProgress();
    }

    /// <summary>Fruits pushed past the tray's rim, under the side buttons of the main panel, held there.</summary>
    public static void ItemsPastTheRim()
    {
        PopupSamples.CloseWelcome();
        var tray = GameFruitTray.Instance;
        tray.gameConfig!.tempStopMoveTowardCenter = true;
        foreach (var (x, z) in new[] { (-11.6f, -3f), (-12.4f, 2.5f), (12f, 7f), (11.4f, -6f) })
        {
            tray.ElementSpawn.createEnemyElement(new ElementInfo
            {
                carNumber = 32,
                itemSkinId = 1,
                elementType = TrayElementType.gameElement,
                trans = new TransformCopy(new Vector3(x, 0f, z)),
            });
        }
    }

    /// <summary>The daily bonus touched as a player would, once the welcome is closed.</summary>
    public static void ClaimDailyBonus()
    {
        PopupSamples.CloseWelcome();
        ShortcutUtil.sendNotification(MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus, null, GameInitializer.Instance.mainPanelMediatorId);
    }
}
