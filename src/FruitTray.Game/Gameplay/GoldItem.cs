/*
 * Pays coins when two gold items collide during play. A collision first runs the base handling,
 * then looks for a GoldItem on the other object, marks both hosts as merging, sends the midpoint
 * and an amount from drawCoins, and destroys both hosts.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Gameplay;

/// <summary>The component of a gold item: two settled gold items that touch pay coins and vanish.</summary>
public class GoldItem : BaseTrayItem
{
    /// <summary>The payment range of "toRandomCoinRange": the smallest payment, and the bound it stays below.</summary>
    public List<int> randomCoins = [];

    protected override void Awake() =>
        randomCoins = GameMetaLoader.Instance.globalConfig.getListIntByGlobalKey(GlobalConfig.toRandomCoinRange) ?? [];

    protected override void onCollisionEnter(Collision collision)
    {
        if (!GameFruitTray.Instance.canPlayable)
        {
            return;
        }
        base.onCollisionEnter(collision);
        var other = collision.Transform.GetComponent<GoldItem>();
        if (other is null || other == this || host is null || other.host is null || host.isMerging || other.host.isMerging)
        {
            return;
        }
        // Both hosts are marked before anything is sent or destroyed: the partner can get its own
        // call for the same touch, and the merging check above keeps the pair from paying twice.
        host.IsMerging = true;
        other.host.IsMerging = true;
        var position = (Transform.Position + other.Transform.Position) / 2f;
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ADD_COIN, new AddCoinInfo(drawCoins(), position));
        host.onDestroy();
        other.host.onDestroy();
    }

    /// <summary>
    /// A range of 5 and 10 pays 5 to 9. With fewer than two values the result is 0, and the pair
    /// still vanishes.
    /// </summary>
    private int drawCoins()
    {
        if (randomCoins.Count < 2)
        {
            Log.Error($"\"{GlobalConfig.toRandomCoinRange}\" needs a smallest payment and a bound; a gold pair pays nothing");
            return 0;
        }
        return RandomSource.Current.Range(randomCoins[0], randomCoins[1]);
    }
}
