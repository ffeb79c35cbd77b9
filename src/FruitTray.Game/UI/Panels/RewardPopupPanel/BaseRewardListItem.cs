/*
 * Finds one reward row's nodes by name and keeps them in fields, which RewardListItem reads to
 * show the row's kind and amount. bindView has to run before a refresh, since the row's updateAll
 * writes the text of label_count without a null test.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one reward popup row.</summary>
public class BaseRewardListItem(GameObject resource) : BaseListItem(resource)
{
    public GameObject? c2_double_car;
    public UI2DSprite? sprite2d_icon_double_car;
    /// <summary>
    /// RewardListItem hides this group right after binding, and its updateAll does not show it
    /// again.
    /// </summary>
    public GameObject? c2_building;
    public UI2DSprite? sprite2d_icon_building;
    public GameObject? c2_coin;
    /// <summary>
    /// For a coin row getGoIcon returns this icon's node, whose position is where the coins start
    /// to fly.
    /// </summary>
    public UI2DSprite? sprite2d_icon_coin;
    public GameObject? c2_bomb_car;
    public UI2DSprite? sprite2d_icon_bomb_car;
    public UISprite? sprite_bg_glow;
    public UISprite? sprite_bg;
    public UILabel? label_count;

    public override void bindView()
    {
        // Each group is found before its icon, because the icon is looked up under the group and
        // not under the row's root.
        c2_double_car = node(resource, "c2_double_car");
        sprite2d_icon_double_car = widget<UI2DSprite>(c2_double_car, "sprite2d_icon_double_car");
        c2_building = node(resource, "c2_building");
        sprite2d_icon_building = widget<UI2DSprite>(c2_building, "sprite2d_icon_building");
        c2_coin = node(resource, "c2_coin");
        sprite2d_icon_coin = widget<UI2DSprite>(c2_coin, "sprite2d_icon_coin");
        c2_bomb_car = node(resource, "c2_bomb_car");
        sprite2d_icon_bomb_car = widget<UI2DSprite>(c2_bomb_car, "sprite2d_icon_bomb_car");
        sprite_bg_glow = widget<UISprite>(resource, "sprite_bg_glow");
        sprite_bg = widget<UISprite>(resource, "sprite_bg");
        label_count = widget<UILabel>(resource, "label_count");
    }

    public override void destroy()
    {
        // The hook runs first, so an override still finds the nodes bound.
        onBeforeDestroy();
        c2_double_car = null;
        sprite2d_icon_double_car = null;
        c2_building = null;
        sprite2d_icon_building = null;
        c2_coin = null;
        sprite2d_icon_coin = null;
        c2_bomb_car = null;
        sprite2d_icon_bomb_car = null;
        sprite_bg_glow = null;
        sprite_bg = null;
        label_count = null;
    }
}
