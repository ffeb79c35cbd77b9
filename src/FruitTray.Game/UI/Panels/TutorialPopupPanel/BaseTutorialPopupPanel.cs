using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the tutorial popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseTutorialPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<TutorialPopupPanelProxy>
{
    public TutorialPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public GameObject? c2_step_1;
    public UILabel? label_welcome;
    public UILabel? label_welcome01;
    public UILabel? label_title;
    public UISprite? sprite_icon_logo;
    public UILabel? label_start;
    public UITexture? tex_bg_welcome;
    public GameObject? c2_step_2;
    public UISprite? sprite_left_arrow;
    public UISprite? sprite_right_arrow;
    public UISprite? sprite_hand;
    public UICorvaneButton? btn_close_guide;
    public GameObject? c2_step_3;
    public UI2DSprite? sprite2d_hand_pointer;

    protected string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = resourceTrans.Find("c2_main")!.GameObject;
        c2_step_1 = c2_main.Transform.Find("c2_step_1")!.GameObject;
        var welcome = c2_step_1.Transform;
        label_welcome = welcome.Find("label_welcome")!.GameObject.GetComponent<UILabel>();
        label_welcome01 = welcome.Find("label_welcome01")!.GameObject.GetComponent<UILabel>();
        label_title = welcome.Find("label_title")!.GameObject.GetComponent<UILabel>();
        sprite_icon_logo = welcome.Find("sprite_icon_logo")!.GameObject.GetComponent<UISprite>();
        label_start = welcome.Find("label_start")!.GameObject.GetComponent<UILabel>();
        tex_bg_welcome = welcome.Find("tex_bg_welcome")!.GameObject.GetComponent<UITexture>();
        c2_step_2 = c2_main.Transform.Find("c2_step_2")!.GameObject;
        var dragHint = c2_step_2.Transform;
        sprite_left_arrow = dragHint.Find("sprite_left_arrow")!.GameObject.GetComponent<UISprite>();
        sprite_right_arrow = dragHint.Find("sprite_right_arrow")!.GameObject.GetComponent<UISprite>();
        sprite_hand = dragHint.Find("sprite_hand")!.GameObject.GetComponent<UISprite>();
        btn_close_guide = dragHint.Find("btn_close_guide")!.GameObject.GetComponent<UICorvaneButton>();
        c2_step_3 = c2_main.Transform.Find("c2_step_3")!.GameObject;
        sprite2d_hand_pointer = c2_step_3.Transform.Find("sprite2d_hand_pointer")!.GameObject.GetComponent<UI2DSprite>();
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close_guide!.GameObject, TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, mediatorIdOfPanel);
    }

    public void setPanelProxy(TutorialPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        c2_step_1 = null;
        label_welcome = null;
        label_welcome01 = null;
        label_title = null;
        sprite_icon_logo = null;
        label_start = null;
        tex_bg_welcome = null;
        c2_step_2 = null;
        sprite_left_arrow = null;
        sprite_right_arrow = null;
        sprite_hand = null;
        UIUtil.clearClickNotification(btn_close_guide?.GameObject);
        btn_close_guide = null;
        c2_step_3 = null;
        sprite2d_hand_pointer = null;
    }
}
