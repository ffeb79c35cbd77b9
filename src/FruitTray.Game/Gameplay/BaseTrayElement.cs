using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>A thing in the tray or waiting to be launched, owning its scene object.</summary>
public class BaseTrayElement(GameObject resource, TrayElementType curElementType)
{
    public TrayElementType elementType = curElementType;
    public BaseTrayItem? trayItem;
    public GameObject resource = resource;

    public TrayElementType ElementType => elementType;

    public Transform resourceTrans => resource.Transform;
}

/// <summary>A numbered fruit item.</summary>
public class FruitTrayElement : BaseTrayElement
{
    public int itemSkinId;
    public int carNumber;

    public FruitTrayElement(GameObject resource, int itemSkinId, int carNumber)
        : base(resource, TrayElementType.gameElement)
    {
        this.itemSkinId = itemSkinId;
        this.carNumber = carNumber;
    }

    public int CarNumber => carNumber;

    public int ItemSkinId => itemSkinId;
}
