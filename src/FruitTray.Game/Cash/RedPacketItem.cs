using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Physics;

namespace FruitTray.Game.Cash;

/// <summary>The red-packet item: its first tagged contact asks for the red-packet reward and removes it.</summary>
public class RedPacketItem : BaseTrayItem
{
    public bool showRedPop;

    protected override void onCollisionEnter(Collision collision)
    {
        if (!GameFruitTray.Instance.canPlayable || showRedPop || !collision.Collider.CompareTag(BaseTrayElement.ROTATE_ELEMENT_TAG))
        {
            return;
        }
        showRedPop = true;
        ShortcutUtil.sendGlobalNotification(ZODirudizoNotificationEnum.REWARD_CAR, null);
        host?.onDestroy();
    }
}
