using FruitTray.Game.UI.Framework;
using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One reward popup row: the icon of its kind and its amount; a coin row flies its coins when played.</summary>
public sealed class RewardListItem(GameObject resource) : BaseRewardListItem(resource)
{
    public RewardListItemVO? itemVO;

    public override void onAfterBindView() => c2_building?.SetActive(false);

    public override void refreshUI<T>(T data)
    {
        itemVO = data as RewardListItemVO;
        updateAll();
    }

    public void updateAll()
    {
        if (itemVO is not { } row)
        {
            return;
        }
        var isGift = row.rewardVO.isGift();
        c2_double_car?.SetActive(isGift && row.itemType == LevelRewardInfo.DOUBLE);
        c2_coin?.SetActive(row.rewardVO.isCoin());
        sprite2d_icon_coin.SetActive(true);
        c2_bomb_car?.SetActive(isGift && row.itemType == LevelRewardInfo.BOMB);
        sprite2d_icon_bomb_car.SetActive(true);
        sprite_bg_glow.SetActive(true);
        sprite_bg.SetActive(true);
        label_count.SetActive(true);
        label_count!.Text = row.itemCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The icon that flies: the coin icon of a coin row; none for the others.</summary>
    public GameObject? getGoIcon() => itemVO?.rewardVO.isCoin() == true ? sprite2d_icon_coin?.GameObject : null;

    /// <summary>A coin row asks the level-up popup beneath to fly its coins from the row's coin icon.</summary>
    public void playAnim()
    {
        if (getGoIcon() is not { } icon || itemVO is null)
        {
            return;
        }
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM, new LevelRewardInfo
        {
            assetName = GlobalAssetName.g_Common_Icons_GoldIcon,
            wPos = icon.Transform.Position,
            rewardType = LevelRewardInfo.COIN,
            count = itemVO.itemCount,
        });
    }
}
