/*
 * Holds the nodes of one reward item: an arrow and five groups for a gift, a building, a jelly, a
 * red packet and gold. The constructor only stores the root; bindView then looks up each group and
 * its children by name, whichever reward is to be shown, and leaves visibility and contents alone.
 * Subclasses can extend the virtual methods. destroy calls onBeforeDestroy and then drops what
 * bindView found.
 */
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one reward standing above the level track.</summary>
public class BaseRewardItem
{
    public GameObject? resource;
    public Transform? resourceTrans;
    public UISprite? sprite_up_arrow;
    public GameObject? c2_gift;
    public UILabel? label_gift;
    public UISprite? sprite_icon_gift;
    public UISprite? sprite_bg_reward_gift;
    public GameObject? c2_building;
    public UI2DSprite? sprite2d_icon_building;
    public UISprite? sprite_bg_reward_building;
    public GameObject? c2_jelly;
    /// <summary>
    /// A UI2DSprite despite the "sprite_" prefix, which on the other fields here goes with
    /// UISprite; the lookup in bindView must ask for the same type.
    /// </summary>
    public UI2DSprite? sprite_icon_jelly;
    public UISprite? sprite_bg_reward_jelly;
    public GameObject? c2_redpacket;
    public UILabel? label_red_packet;
    public UISprite? sprite_bg_reward_redpacket;
    public UI2DSprite? sprite2d_icon_red_packet;
    public GameObject? c2_gold;
    public UILabel? label_gold;
    public UI2DSprite? sprite2d_icon_gold;
    public UISprite? sprite_bg_reward_gold;

    /// <param name="resource">The item's root.</param>
    /// <param name="parent">Not used: the item stays where the template puts it.</param>
    public BaseRewardItem(GameObject resource, GameObject? parent)
    {
        _ = parent;
        // The parameter hides the field of the same name, so "this." is needed for the assignment
        // to reach the field.
        this.resource = resource;
        resourceTrans = resource.Transform;
    }

    public virtual void bindView()
    {
        // The constructor sets the root and destroy leaves it set, so the "!" holds as long as no
        // other code clears this public field.
        var root = resource!;
        sprite_up_arrow = widget<UISprite>(root, "sprite_up_arrow");
        // Each group node comes before its children, since they are looked up from it. Gift, red
        // packet and gold have a label; building and jelly have only an icon and a background.
        c2_gift = node(root, "c2_gift");
        label_gift = widget<UILabel>(c2_gift, "label_gift");
        sprite_icon_gift = widget<UISprite>(c2_gift, "sprite_icon_gift");
        sprite_bg_reward_gift = widget<UISprite>(c2_gift, "sprite_bg_reward_gift");
        c2_building = node(root, "c2_building");
        sprite2d_icon_building = widget<UI2DSprite>(c2_building, "sprite2d_icon_building");
        sprite_bg_reward_building = widget<UISprite>(c2_building, "sprite_bg_reward_building");
        c2_jelly = node(root, "c2_jelly");
        sprite_icon_jelly = widget<UI2DSprite>(c2_jelly, "sprite_icon_jelly");
        sprite_bg_reward_jelly = widget<UISprite>(c2_jelly, "sprite_bg_reward_jelly");
        c2_redpacket = node(root, "c2_redpacket");
        label_red_packet = widget<UILabel>(c2_redpacket, "label_red_packet");
        sprite_bg_reward_redpacket = widget<UISprite>(c2_redpacket, "sprite_bg_reward_redpacket");
        sprite2d_icon_red_packet = widget<UI2DSprite>(c2_redpacket, "sprite2d_icon_red_packet");
        c2_gold = node(root, "c2_gold");
        label_gold = widget<UILabel>(c2_gold, "label_gold");
        sprite2d_icon_gold = widget<UI2DSprite>(c2_gold, "sprite2d_icon_gold");
        sprite_bg_reward_gold = widget<UISprite>(c2_gold, "sprite_bg_reward_gold");
    }

    /// <summary>
    /// Empty hook for work that needs the bound nodes. bindView does not call it, so whoever
    /// creates the item must do so afterwards.
    /// </summary>
    public virtual void onAfterBindView()
    {
    }

    /// <summary>
    /// Empty hook that destroy calls first, while the node fields can still be read.
    /// </summary>
    public virtual void onBeforeDestroy()
    {
    }

    public virtual void destroy()
    {
        onBeforeDestroy();
        // From here on only references are dropped; the GameObjects themselves are not destroyed
        // by this method, and resource and resourceTrans stay set.
        sprite_up_arrow = null;
        c2_gift = null;
        label_gift = null;
        sprite_icon_gift = null;
        sprite_bg_reward_gift = null;
        c2_building = null;
        sprite2d_icon_building = null;
        sprite_bg_reward_building = null;
        c2_jelly = null;
        sprite_icon_jelly = null;
        sprite_bg_reward_jelly = null;
        c2_redpacket = null;
        label_red_packet = null;
        sprite_bg_reward_redpacket = null;
        sprite2d_icon_red_packet = null;
        c2_gold = null;
        label_gold = null;
        sprite2d_icon_gold = null;
        sprite_bg_reward_gold = null;
    }
}
