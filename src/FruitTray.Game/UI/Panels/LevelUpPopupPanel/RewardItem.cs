using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One reward above the level track: the group of its kind with its amount, or the skin item's icon.</summary>
public sealed class RewardItem(GameObject resource, GameObject? parent) : BaseRewardItem(resource, parent)
{
    /// <summary>The largest side of a building picture on the track, in UI units.</summary>
    private const float BuildingIconSide = 150f;

    public PassRewardVO? vo;

    public override void onAfterBindView() => c2_building?.SetActive(false);

    /// <summary>Shows the row; a red packet is hidden whole while the business features are off.</summary>
    public void refreshUI(PassRewardVO row)
    {
        vo = row;
        if (ZODirudizo.IsZODirudizoEnabled() || !row.isRedPacket())
        {
            updateAll();
        }
        else
        {
            resource?.SetActive(false);
        }
    }

    public void updateAll()
    {
        if (vo is not { } row)
        {
            return;
        }
        var amount = row.getRewardCountDesc();
        sprite_up_arrow.SetActive(true);
        c2_gift?.SetActive(row.isGift());
        label_gift.SetActive(true);
        label_gift!.Text = amount;
        sprite_icon_gift.SetActive(true);
        sprite_bg_reward_gift.SetActive(true);
        c2_redpacket?.SetActive(row.isRedPacket());
        label_red_packet.SetActive(false);
        label_red_packet!.Text = amount;
        sprite_bg_reward_redpacket.SetActive(true);
        c2_gold?.SetActive(row.isCoin());
        label_gold.SetActive(true);
        label_gold!.Text = amount;
        sprite_bg_reward_gold.SetActive(true);
        c2_building?.SetActive(false);
        c2_jelly?.SetActive(row.isSkinModel());
        if (row.isSkinModel() && row.getRewardItemInfo() is { } info)
        {
            sprite_icon_jelly.SetActive(true);
            sprite_icon_jelly!.Sprite2D = UIAssetsManager.Instance.getAsset(AssetPathManager.Instance.getItemIconPath(info.itemSkinId, info.itemIndex)) as Sprite;
            sprite_icon_jelly.MakePixelPerfect();
        }
    }

    /// <summary>Shows picture n of a scene's building, at most 150 units on its longer side.</summary>
    public void updateBuilding(int sceneId, int pictureNumber)
    {
        c2_building?.SetActive(true);
        sprite2d_icon_building.SetActive(true);
        sprite2d_icon_building!.Sprite2D = UIAssetsManager.Instance.getAsset(AssetPathManager.Instance.getBuildingIconBySceneId(sceneId, pictureNumber - 1)) as Sprite;
        sprite2d_icon_building.MakePixelPerfect();
        if (sprite2d_icon_building.Sprite2D?.Texture is { } texture)
        {
            var scale = MathF.Min(1f, BuildingIconSide / Math.Max(texture.Width, texture.Height));
            sprite2d_icon_building.Transform.LocalScale = new Vector3(scale, scale, 0f);
        }
    }
}
