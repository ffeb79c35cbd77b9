/*
 * Wraps one widget's scene object, given at construction, and holds its nodes from bindView until
 * destroy. attachClick needs btn_trigger, so it must come after bindView and before destroy.
 * destroy releases the click and the node fields only; resource and resourceTrans stay set, and
 * the scene object is left to the owner.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.Cash;

/// <summary>The nodes of a floating red-packet widget and its click area.</summary>
public class BasePlaceholderRedPacket
{
    public UI2DSprite? sprite2d_rp;
    public UISprite? sprite_bubble;
    public UISprite? sprite_edgeGlow;
    public UICorvaneButton? btn_trigger;
    public GameObject resource;
    public Transform resourceTrans;

    public BasePlaceholderRedPacket(GameObject resource, GameObject? parent)
    {
        this.resource = resource;
        resourceTrans = resource.Transform;
    }

    public void bindView()
    {
        sprite2d_rp = widget<UI2DSprite>(resource, "sprite2d_rp");
        sprite_bubble = widget<UISprite>(resource, "sprite_bubble");
        sprite_edgeGlow = widget<UISprite>(resource, "sprite_edgeGlow");
        btn_trigger = widget<UICorvaneButton>(resource, "btn_trigger");
    }

    /// <summary>Makes a click of the trigger run <paramref name="onClick"/>.</summary>
    public void attachClick(Action onClick) => UIEventListener.Get(btn_trigger!.GameObject).OnClickHandler = _ => onClick();

    public virtual void destroy()
    {
        onBeforeDestroy();
        // Must precede the nulling of btn_trigger, which is the only way to the clicked object
        // here; if bindView never ran, null is passed instead.
        UIUtil.clearClickNotification(btn_trigger?.GameObject);
        sprite2d_rp = null;
        sprite_bubble = null;
        sprite_edgeGlow = null;
        btn_trigger = null;
    }

    public virtual void onBeforeDestroy()
    {
    }
}
