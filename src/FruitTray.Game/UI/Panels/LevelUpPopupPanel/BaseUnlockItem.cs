/*
 * Holds the nodes of one unlock item: a level badge, a car group and a scene group. The
 * constructor stores the root, and bindView must run before the other fields are used. It binds
 * both the car and the scene group without choosing between them, so showing the right one is left
 * to other code. destroy calls its hook and then drops the references that bindView filled.
 */
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one unlock item: its level, and a car or a scene picture.</summary>
public class BaseUnlockItem
{
    public GameObject? resource;
    public Transform? resourceTrans;
    public GameObject? c2_level;
    public UISprite? sprite_icon_lv;
    public UILabel? label_level;
    public GameObject? c2_car;
    public GameObject? c2_car_icon;
    public UI2DSprite? sprite2d_icon_car;
    public GameObject? c2_car_bg;
    public UISprite? sprite_bg_reward_car;
    public GameObject? c2_scene;
    public GameObject? c2_scene_icon;
    public UI2DSprite? sprite2d_icon_building_01;
    public GameObject? c2_scene_bg;
    public UISprite? sprite_bg_reward_building;

    /// <param name="resource">The item's root.</param>
    /// <param name="parent">Not used.</param>
    public BaseUnlockItem(GameObject resource, GameObject? parent)
    {
        _ = parent;
        this.resource = resource;
        resourceTrans = resource.Transform;
    }

    public virtual void bindView()
    {
        var root = resource!;
        c2_level = node(root, "c2_level");
        sprite_icon_lv = widget<UISprite>(c2_level, "sprite_icon_lv");
        label_level = widget<UILabel>(c2_level, "label_level");
        c2_car = node(root, "c2_car");
        // Icon and background each sit in a node of their own below c2_car, so the lookup goes
        // down two levels; the scene group is built the same way.
        c2_car_icon = node(c2_car, "c2_car_icon");
        sprite2d_icon_car = widget<UI2DSprite>(c2_car_icon, "sprite2d_icon_car");
        c2_car_bg = node(c2_car, "c2_car_bg");
        sprite_bg_reward_car = widget<UISprite>(c2_car_bg, "sprite_bg_reward_car");
        c2_scene = node(root, "c2_scene");
        c2_scene_icon = node(c2_scene, "c2_scene_icon");
        sprite2d_icon_building_01 = widget<UI2DSprite>(c2_scene_icon, "sprite2d_icon_building_01");
        c2_scene_bg = node(c2_scene, "c2_scene_bg");
        sprite_bg_reward_building = widget<UISprite>(c2_scene_bg, "sprite_bg_reward_building");
    }

    public virtual void destroy()
    {
        // Must stay first, so that an override still finds the nodes bound.
        onBeforeDestroy();
        c2_level = null;
        sprite_icon_lv = null;
        label_level = null;
        c2_car = null;
        c2_car_icon = null;
        sprite2d_icon_car = null;
        c2_car_bg = null;
        sprite_bg_reward_car = null;
        c2_scene = null;
        c2_scene_icon = null;
        sprite2d_icon_building_01 = null;
        c2_scene_bg = null;
        sprite_bg_reward_building = null;
    }

    /// <summary>
    /// Empty hook for subclasses; destroy is its caller here.
    /// </summary>
    public virtual void onBeforeDestroy()
    {
    }
}
