/*
 * Puts a GoldItem on the resource, reusing one already there, and links item and element both
 * ways, as the item's collision code needs its host.
 */
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>A gold item: a touching pair pays coins.</summary>
public class GoldTrayElement : BaseTrayElement
{
    public GoldTrayElement(GameObject resource)
        : base(resource, TrayElementType.gameElement)
    {
        elementType = TrayElementType.goldElement;
        var item = resource.GetOrAddComponent<GoldItem>();
        trayItem = item;
        item.host = this;
    }
}
