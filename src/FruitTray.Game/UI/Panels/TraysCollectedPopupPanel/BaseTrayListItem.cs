using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds one tray's nodes and wires its click, in the generated shape of a list row.</summary>
public class BaseTrayListItem(GameObject resource) : BaseListItem(resource)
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

    /// <summary>The album's mediator id, read through the host list's proxy at the click.</summary>
    protected string? mediatorIdOfPanel() => (hostList?.panelProxy as IPanelProxy)?.panelVO?.mediatorId;

    public override void bindView()
    {
        btn_item = resourceTrans.Find("btn_item")!.GameObject.GetComponent<UICorvaneButton>();
        sprite2d_tray_outline = resourceTrans.Find("sprite2d_tray_outline")!.GameObject.GetComponent<UI2DSprite>();
        c2_collected = resourceTrans.Find("c2_collected")!.GameObject;
        sprite_star = c2_collected.Transform.Find("sprite_star")!.GameObject.GetComponent<UISprite>();
        c2_collecting = resourceTrans.Find("c2_collecting")!.GameObject;
        label_percentage = c2_collecting.Transform.Find("label_percentage")!.GameObject.GetComponent<UILabel>();
        sprite2d_tray = c2_collecting.Transform.Find("sprite2d_tray")!.GameObject.GetComponent<UI2DSprite>();
        c2_one_after_collecting = resourceTrans.Find("c2_one_after_collecting")!.GameObject;
        c2_wait_to_collect = resourceTrans.Find("c2_wait_to_collect")!.GameObject;
        sprite_question_mark = c2_wait_to_collect.Transform.Find("sprite_question_mark")!.GameObject.GetComponent<UISprite>();
        UIUtil.setClickNotification(btn_item!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item, mediatorIdOfPanel);
    }

    /// <summary>Releases what <see cref="bindView"/> bound; the row's root goes at the end of the frame.</summary>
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
