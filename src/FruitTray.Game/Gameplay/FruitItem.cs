using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>The component of a fruit item: two settled fruits of one number merge into the doubled number.</summary>
public class FruitItem : BaseTrayItem
{
    private const float jellyAfterAppearSeconds = 2f;

    protected override void onCollisionEnter(Collision collision)
    {
        var tray = GameFruitTray.Instance;
        if (!tray.canPlayable)
        {
            return;
        }
        base.onCollisionEnter(collision);
        var other = collision.Transform.GetComponent<FruitItem>();
        if (other is null || other == this || host is not FruitTrayElement mine || other.host is not FruitTrayElement theirs)
        {
            return;
        }
        // The engine tells both items of one contact in turn: the first call marks the pair, the second finds it marked.
        if (theirs.isMerging || mine.isMerging || mine.carNumber != theirs.carNumber)
        {
            return;
        }
        if (tray.carNumberInfoManager?.isMaxCarNumber(mine.carNumber) ?? false)
        {
            return;
        }
        spawnNewEnemy(other);
    }

    /// <summary>The merge, run by the first item of the pair: both fly together and one item of twice the number replaces them.</summary>
    public void spawnNewEnemy(FruitItem collidedItem)
    {
        var tray = GameFruitTray.Instance;
        var config = tray.gameConfig;
        if (config is null || config.tempStopMerging || host is not FruitTrayElement mine || collidedItem.host is not FruitTrayElement theirs)
        {
            return;
        }
        mine.IsMerging = true;
        theirs.IsMerging = true;
        var newCarNumber = mine.carNumber * 2;
        var skin = mine.itemSkinId;
        var snapshot = createTransformCopy(collidedItem);
        mine.CurState = FruitTrayElementState.dead;
        theirs.CurState = FruitTrayElementState.dead;
        mine.clearCollider();
        theirs.clearCollider();
        var info = createElementInfo(newCarNumber, skin, snapshot);
        var newEnemy = tray.ElementSpawn.createEnemyElement(info);
        if (newEnemy is null)
        {
            return;
        }
        newEnemy.setJellyBoneEnable(true);
        newEnemy.resource.SetActive(false);
        var target = newEnemy.resourceTrans.LocalPosition;

        var manager = TweenManager.Current;
        var sequence = manager.Sequence();
        sequence.Insert(0f, mine.resourceTrans.TweenLocalMove(target, config.mergeDuration));
        sequence.Insert(0f, theirs.resourceTrans.TweenLocalMove(target, config.mergeDuration));
        sequence.AppendCallback(() => onPairArrived(mine, theirs, newEnemy, newCarNumber));
    }

    public TransformCopy createTransformCopy(FruitItem collidedItem)
    {
        var mine = Transform.LocalPosition;
        var theirs = collidedItem.Transform.LocalPosition;
        return new TransformCopy(new Vector3((mine.X + theirs.X) / 2f, mine.Y, (mine.Z + theirs.Z) / 2f));
    }

    public ElementInfo createElementInfo(int carNumber, int itemSkinId, TransformCopy trans) =>
        new() { carNumber = carNumber, itemSkinId = itemSkinId, trans = trans, elementType = TrayElementType.gameElement };

    // A pair that lost an item during the flight was cleared (a give-up, a continue, a skin change): the
    // merge is cancelled, so its hidden result goes too and nothing appears or pays.
    private static void onPairArrived(FruitTrayElement mine, FruitTrayElement theirs, FruitTrayElement newEnemy, int newCarNumber)
    {
        var itemIndex = mine.itemIndex;
        var skin = mine.itemSkinId;
        var cancelled = !EngineObject.IsAlive(mine.resource) || !EngineObject.IsAlive(theirs.resource);
        mine.onDestroy();
        theirs.onDestroy();
        if (cancelled)
        {
            // Never shown, so it goes without the effects of a fruit's end.
            EngineObject.Destroy(newEnemy.resource);
            return;
        }
        if (!EngineObject.IsAlive(newEnemy.resource))
        {
            return;
        }
        var scale = newEnemy.resourceTrans.LocalScale.X;
        newEnemy.resource.SetActive(true);
        UI.Framework.TransformUtil.commonShowCar(newEnemy.resourceTrans, () =>
            TweenManager.Current.DelayedCall(jellyAfterAppearSeconds, () => newEnemy.setJellyBoneEnable(false), unscaledTime: true),
            GameFruitTray.Instance.gameConfig?.newAppearDuration ?? 0.6f);
        ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.MERGE_ENEMY,
            new MergeInfo(newCarNumber, newEnemy.resourceTrans.Position, itemIndex, skin, scale));
    }
}
