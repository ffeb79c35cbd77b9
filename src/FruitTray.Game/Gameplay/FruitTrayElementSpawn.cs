/*
 * Instantiates tray items from asset templates and places them in one of two roles. Enemy items go
 * under the rotating enemies' object with the X and Z of their record; hero items go under the
 * hero container at the spawn point and wait for launch. Both roles take their height from getY.
 * The spawner keeps no state of its own and reads everything from the GameFruitTray instance, so
 * scene, configuration and number table must be set up there first.
 */
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>Makes every tray element: the waiting item at the spawn point and the items placed in the tray.</summary>
public sealed class FruitTrayElementSpawn
{
    private const int easyModePoolSize = 10;

    private static GameFruitTray tray => GameFruitTray.Instance;

    /// <summary>
    /// Adds 1 to the manager's index: 0 becomes 1, and the -1 used without a manager becomes 0.
    /// </summary>
    public int getCarIndexByCarNumber(int carNumber) => (tray.carNumberInfoManager?.getTexIndexByCarNumber(carNumber) ?? -1) + 1;

    public FruitTrayElement? createFruitElement(int itemSkinId, int carNumber)
    {
        var path = AssetPathManager.Instance.getFruitTrayElementPath(itemSkinId, getCarIndexByCarNumber(carNumber));
        // A path that yields no template gives null instead of an element, and the callers pass
        // that null on.
        return instantiate(path) is { } instance ? new FruitTrayElement(instance, itemSkinId, carNumber) : null;
    }

    public FruitTrayElement? createEnemyElement(ElementInfo info)
    {
        var element = createFruitElement(info.itemSkinId, info.carNumber);
        if (element is not null)
        {
            setUpElementInScene(element, info);
        }
        return element;
    }

    public GoldTrayElement? createGoldElement() =>
        instantiate(GlobalAssetName.g_FruitTray_SpecialItems_GoldItem) is { } instance ? new GoldTrayElement(instance) : null;

    public GoldTrayElement? createGoldElementAsEnemy(ElementInfo info)
    {
        var element = createGoldElement();
        if (element is not null)
        {
            setUpElementInScene(element, info);
        }
        return element;
    }

    public GoldTrayElement? createGoldElementAsHero() => placeAsHero(createGoldElement());

    public RedPacketTrayElement? createRedPacketElementAsHero() =>
        placeAsHero(instantiate(GlobalAssetName.g_FruitTray_SpecialItems_RedPacketItem) is { } instance ? new RedPacketTrayElement(instance) : null);

    public FruitTrayElement? createHeroElement(int itemSkinId, int carNumber) => placeAsHero(createFruitElement(itemSkinId, carNumber));

    /// <summary>A waiting fruit of the player's item skin; -1 draws the number from the spawn pool.</summary>
    public FruitTrayElement? createHeroElement(int carNumber) =>
        createHeroElement(UserInfo.Instance.CurItemSkinId, carNumber == -1 ? getHeroCarNumber() : carNumber);

    /// <summary>
    /// Shared by fruit and gold: parents the element, places it, then lets it react to its new
    /// role.
    /// </summary>
    public void setUpElementInScene(BaseTrayElement element, ElementInfo info)
    {
        var transform = element.resourceTrans;
        if (tray.gameRotate?.goEnemies is { } enemies)
        {
            transform.SetParent(enemies.Transform, true);
        }
        var local = info.trans?.localPosition ?? Vector3.Zero;
        // The position is local to the parent set above, so parenting comes first. The saved
        // height is ignored and worked out anew; a record without a transform lands at X 0, Z 0.
        transform.LocalPosition = new Vector3(local.X, getY(element), local.Z);
        element.CurState = FruitTrayElementState.idleInGame;
        // The state is already idleInGame when this hook runs.
        element.onBecomeEnemy();
    }

    public void setHeroElementState(BaseTrayElement element)
    {
        element.CurState = FruitTrayElementState.waitForLaunch;
        element.setLayer(TrayLayers.hero_element);
    }

    public Vector3 getHeroLocalPos(BaseTrayElement element)
    {
        // The spawn point is a child of the hero container, so its local X and Z hold for an item
        // under that container too.
        var spawn = tray.goHeroSpawnPoint?.Transform.LocalPosition ?? Vector3.Zero;
        return new Vector3(spawn.X, getY(element), spawn.Z);
    }

    /// <summary>The local height at which the item stands with its bottom on the ground.</summary>
    public float getY(BaseTrayElement element)
    {
        var scaleY = element.resourceTrans.LocalScale.Y;
        var meshHeight = element.elementType is TrayElementType.gameElement or TrayElementType.goldElement or TrayElementType.redPacketElement
            ? element.getTriggerBoxCollider()?.Size.Y ?? 0f
            : -1f;
        Log.Info("***** groundY " + tray.GroundY + " localScale " + scaleY + " meshHeight : " + meshHeight);
        // Half the scaled collider height lifts the centre above the ground: ground 1, height 2
        // and scale 0.5 give 1 + 2 * 0.5 * 0.5 = 1.5. An item without a collider has height 0 and
        // is centred on the ground.
        return tray.GroundY + meshHeight * scaleY * 0.5f;
    }

    /// <summary>
    /// The number of the next waiting fruit from the spawn pool (the ten smallest numbers in easy mode). A level
    /// whose pool came out empty gives the smallest number rather than failing.
    /// </summary>
    public int getHeroCarNumber()
    {
        var numbers = tray.carNumberInfoManager;
        if (numbers is null || numbers.curCarNumberInfoList.Count == 0)
        {
            // With no table there is nothing to draw from, so a fixed number is returned.
            return 4;
        }
        var easy = tray.gameConfig?.easyMode ?? false;
        var poolSize = easy ? easyModePoolSize : numbers.weightedCarNumberIndexPool.Count;
        if (poolSize == 0)
        {
            Log.Warning("The spawn pool of this game level is empty; the smallest number comes");
            return numbers.curCarNumberInfoList[0].number;
        }
        var k = RandomSource.Current.Range(0, poolSize);
        // In easy mode the draw is itself a list position. Otherwise it picks a pool entry that
        // holds a list position, so a pool of 0, 0, 1 offers position 0 twice and position 1 once.
        var position = easy ? k : numbers.weightedCarNumberIndexPool[k];
        return numbers.curCarNumberInfoList[position].number;
    }

    /// <summary>
    /// Generic so that each creator keeps its own element type; a null from a failed instantiation
    /// passes straight through.
    /// </summary>
    private T? placeAsHero<T>(T? element) where T : BaseTrayElement
    {
        if (element is null)
        {
            return null;
        }
        setHeroElementState(element);
        if (tray.goHeroContainer is { } container)
        {
            element.resourceTrans.SetParent(container.Transform, true);
        }
        // Set after parenting, because the value is local to the hero container.
        element.resourceTrans.LocalPosition = getHeroLocalPos(element);
        return element;
    }

    private static GameObject? instantiate(string path) =>
        UIAssetsManager.Instance.getAsset(path) is Template template ? template.Instantiate() : null;
}
