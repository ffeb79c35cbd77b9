using FruitTray.Game.Gameplay;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Cash;

/// <summary>The red-packet tray element: a launched reward trigger that never settles.</summary>
public class RedPacketTrayElement : BaseTrayElement
{
    public RedPacketTrayElement(GameObject resource)
        : base(resource, TrayElementType.gameElement)
    {
        elementType = TrayElementType.redPacketElement;
        var item = resource.GetOrAddComponent<RedPacketItem>();
        trayItem = item;
        item.host = this;
    }
}
