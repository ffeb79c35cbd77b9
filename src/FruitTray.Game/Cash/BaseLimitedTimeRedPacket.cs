/*
 * Holds the nodes of one widget between bindView, which looks them up by name under resource, and
 * destroy, which drops them. The owner must set resource before bindView, and attachClick can only
 * follow bindView because it dereferences btn_trigger. destroy leaves resource and resourceTrans
 * set and does not itself destroy the scene object.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.Cash;

/// <summary>The nodes of the limited-time red-packet widget and its click area.</summary>
public class BaseLimitedTimeRedPacket
{
    public UI2DSprite? sprite2d_rp;
    public UILabel? label_time;
    public UISprite? sprite_bg_time;
    public UICorvaneButton? btn_trigger;
    public GameObject? resource;
    public Transform? resourceTrans;

    public void bindView()
    {
        var root = resource!;
        sprite2d_rp = widget<UI2DSprite>(root, "sprite2d_rp");
        label_time = widget<UILabel>(root, "label_time");
        sprite_bg_time = widget<UISprite>(root, "sprite_bg_time");
        btn_trigger = widget<UICorvaneButton>(root, "btn_trigger");
    }

    /// <summary>Makes a click of the trigger run <paramref name="onClick"/>.</summary>
    public void attachClick(Action onClick) => UIEventListener.Get(btn_trigger!.GameObject).OnClickHandler = _ => onClick();

    public virtual void onBeforeDestroy()
    {
    }

    public virtual void destroy()
    {
        // The hook runs before the fields are cleared, so an override can still use the bound
        // nodes.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_trigger?.GameObject);
        sprite2d_rp = null;
        label_time = null;
        sprite_bg_time = null;
        btn_trigger = null;
    }
}
