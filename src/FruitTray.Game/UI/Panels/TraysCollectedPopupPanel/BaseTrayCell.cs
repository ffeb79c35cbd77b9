using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The nodes of one tray cell in a list, its touch area and its four state layers, bound in the generated shape;
/// a click of the cell sends <paramref name="clickNotification"/> to the panel its list belongs to.
/// </summary>
public class BaseTrayCell(GameObject resource, string clickNotification) : BaseListItem(resource)
{
    public UICorvaneButton? btn_item;
    public UI2DSprite? sprite2d_tray_outline;
    public GameObject? c2_collected;
    public UISprite? sprite_star;
    public GameObject? c2_collecting;
    public UILabel? label_percentage;
    public UI2DSprite? sprite2d_tray;
    public GameObject? c2_one_after_collecting;
    public GameObject? c2_wait_to_collect;
    public UISprite? sprite_question_mark;

    /// <summary>The panel's mediator id, read through the host list's proxy at the click.</summary>
    protected string? mediatorIdOfPanel() => (hostList?.panelProxy as IPanelProxy)?.panelVO?.mediatorId;

    public override void bindView()
    {
        btn_item = widget<UICorvaneButton>(resourceTrans, "btn_item");
        sprite2d_tray_outline = widget<UI2DSprite>(resourceTrans, "sprite2d_tray_outline");
        c2_collected = node(resourceTrans, "c2_collected");
        sprite_star = widget<UISprite>(c2_collected, "sprite_star");
        c2_collecting = node(resourceTrans, "c2_collecting");
        label_percentage = widget<UILabel>(c2_collecting, "label_percentage");
        sprite2d_tray = widget<UI2DSprite>(c2_collecting, "sprite2d_tray");
        c2_one_after_collecting = node(resourceTrans, "c2_one_after_collecting");
        c2_wait_to_collect = node(resourceTrans, "c2_wait_to_collect");
        sprite_question_mark = widget<UISprite>(c2_wait_to_collect, "sprite_question_mark");
        UIUtil.setClickNotification(btn_item.GameObject, clickNotification, mediatorIdOfPanel);
    }

    /// <summary>Releases what <see cref="bindView"/> bound; the cell's root goes at the end of the frame.</summary>
    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_item?.GameObject);
        btn_item = null;
        sprite2d_tray_outline = null;
        c2_collected = null;
        sprite_star = null;
        c2_collecting = null;
        label_percentage = null;
        sprite2d_tray = null;
        c2_one_after_collecting = null;
        c2_wait_to_collect = null;
        sprite_question_mark = null;
        base.destroy();
    }
}
