using System.Globalization;
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>One item of a skin block: its picture, plain when collected or reached, outlined while locked, and its name.</summary>
public sealed class JellyCell
{
    public const float OUTLINE_WIDTH = 2f;

    /// <summary>Seconds the unlock star stays.</summary>
    public const float STAR_SECONDS = 1f;

    /// <summary>The item index, 1 to 11.</summary>
    public int itemIndex;

    public UI2DSprite? sprite_Icon;
    public UILabel? sprite_Name;

    public JellyCell(GameObject cell, int itemIndex)
    {
        this.itemIndex = itemIndex;
        var index = itemIndex.ToString(CultureInfo.InvariantCulture);
        sprite_Icon = cell.Transform.Find("sprite_jelly_" + index)?.GameObject.GetComponent<UI2DSprite>();
        sprite_Name = cell.Transform.Find("label_item_" + index)?.GameObject.GetComponent<UILabel>();
        if (sprite_Icon is null || sprite_Name is null)
        {
            Log.Error($"the skin cell {cell.Name} lacks sprite_jelly_{index} or label_item_{index}");
        }
    }

    /// <summary>Shows the item's name and its look by its state; an item just unlocked also gets its star and sound.</summary>
    public void Init(int itemSkinId, SingleItemSkinInfo? skin, int unlockIndex)
    {
        if (unlockIndex != -1)
        {
            playUnlockStar();
        }
        var state = skin?.GetItemStateByIndex(itemIndex)?.State ?? SwitchItemState.Invaild;
        var name = GameMetaLoader.Instance.textConfig.getDescByKey(string.Format(CultureInfo.InvariantCulture, "name_jelly{0}_{1}", itemSkinId, itemIndex));
        if (sprite_Name is not null)
        {
            sprite_Name.Text = name;
        }
        if (sprite_Icon is not null)
        {
            var unlockLevel = GameMetaLoader.Instance.passRewardConfig.getUserLevelByItemIdex(itemIndex);
            var plain = UserInfo.Instance.playerLevel >= unlockLevel || state == SwitchItemState.Done;
            sprite_Icon.Material = plain ? null : MaterialUtil.getUILockedOutlineMat(OUTLINE_WIDTH);
        }
        Log.Info(" jellyState : " + state + " name : " + name);
    }

    /// <summary>The star over the icon, on the UI layer, with the hint sound; it goes a second later.</summary>
    private void playUnlockStar()
    {
        if (sprite_Icon?.Transform is not { Parent: { } parent } icon)
        {
            return;
        }
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Effects_Star) is not Template template)
        {
            Log.Error("the effect " + GlobalAssetName.g_Effects_Star + " cannot be loaded");
            return;
        }
        var star = template.Instantiate(parent);
        TransformUtil.setLayerName(star, SwitchJellyPopupPanel.UI_LAYER);
        star.Transform.LocalPosition = icon.LocalPosition + new Vector3(0f, 0f, 0.1f);
        AudioManager.Instance.playSound(GlobalAssetName.g_Audio_Hint);
        EngineObject.Destroy(star, STAR_SECONDS);
    }
}
