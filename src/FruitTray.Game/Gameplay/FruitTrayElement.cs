/*
 * Wraps a scene object as a numbered fruit. The constructor asks the tray's spawner for the
 * picture index, attaches a FruitItem that points back to this element, and leaves the jelly bone
 * off. Cloning adds skin and number to the base record, which is what the spawner needs to build
 * the same fruit again.
 */
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>A numbered fruit item of one item skin.</summary>
public class FruitTrayElement : BaseTrayElement
{
    public int itemSkinId;
    public int carNumber;
    public int itemIndex;
    public JellyBone? jellyBone;

    public FruitTrayElement(GameObject resource, int itemSkinId, int carNumber)
        : base(resource, TrayElementType.gameElement)
    {
        elementType = TrayElementType.gameElement;
        this.itemSkinId = itemSkinId;
        this.carNumber = carNumber;
        // The index is one-based; 0 means that the tray had no number table to ask.
        itemIndex = GameFruitTray.Instance.ElementSpawn.getCarIndexByCarNumber(carNumber);
        var item = resource.GetOrAddComponent<FruitItem>();
        trayItem = item;
        item.host = this;
        resource.Name = "item_" + itemIndex + "_" + resource.Transform.InstanceId;
        jellyBone = resource.GetComponent<JellyBone>();
        setJellyBoneEnable(false);
    }

    public int ItemIndex => itemIndex;

    public int CarNumber => carNumber;

    public int ItemSkinId => itemSkinId;

    public override ElementInfo cloneElementInfo()
    {
        var info = base.cloneElementInfo();
        info.itemSkinId = itemSkinId;
        info.carNumber = carNumber;
        return info;
    }

    /// <summary>Vanishes with the merge's spray and splash at its place.</summary>
    public override void onDestroy()
    {
        // Scale and position must be read while the resource lives, so the effects precede the
        // base teardown. A resource already gone skips them but still reaches the base call.
        if (EngineObject.IsAlive(resource))
        {
            var scale = resource.Transform.LocalScale.X;
            var position = resource.Transform.Position;
            AnimUtil.playSprayEffect(itemIndex, scale, position);
            AnimUtil.playBloodExplosionColorsEffect(itemIndex, scale, position);
        }
        base.onDestroy();
    }

    public void setJellyBoneEnable(bool enabled)
    {
        if (EngineObject.IsAlive(jellyBone))
        {
            jellyBone.Enabled = enabled;
        }
    }
}
