using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the picker's nodes and wires its clicks, in the generated shape.</summary>
public class BaseSwitchJellyPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<SwitchJellyPopupPanelProxy>
{
    public SwitchJellyPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    public GameObject? c2_zone;
    public UICorvaneButton? btn_left;
    public UICorvaneButton? btn_right;
    public UILabel? label_name;
    public UICorvaneButton? btn_operate;
    public UISprite? sprite_ad;
    public GameObject? c2_tab;
    public UISprite? sprite_tab1;
    public UISprite? sprite_tab2;
    public UISprite? sprite_tab3;

    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = resourceTrans.Find("c2_main")!.GameObject;
        var main = c2_main.Transform;
        btn_close = main.Find("btn_close")!.GameObject.GetComponent<UICorvaneButton>();
        label_title = main.Find("label_title")!.GameObject.GetComponent<UILabel>();
        c2_zone = main.Find("c2_zone")!.GameObject;
        btn_left = main.Find("btn_left")!.GameObject.GetComponent<UICorvaneButton>();
        btn_right = main.Find("btn_right")!.GameObject.GetComponent<UICorvaneButton>();
        label_name = main.Find("label_name")!.GameObject.GetComponent<UILabel>();
        btn_operate = main.Find("btn_operate")!.GameObject.GetComponent<UICorvaneButton>();
        sprite_ad = main.Find("btn_operate/sprite_ad")!.GameObject.GetComponent<UISprite>();
        c2_tab = main.Find("c2_tab")!.GameObject;
        var tab = c2_tab.Transform;
        sprite_tab1 = tab.Find("sprite_tab1")!.GameObject.GetComponent<UISprite>();
        sprite_tab2 = tab.Find("sprite_tab2")!.GameObject.GetComponent<UISprite>();
        sprite_tab3 = tab.Find("sprite_tab3")!.GameObject.GetComponent<UISprite>();
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, SwitchJellyPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close!.GameObject, SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_left!.GameObject, SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_left, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_right!.GameObject, SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_right, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_operate!.GameObject, SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_operate, mediatorIdOfPanel);
    }

    public void setPanelProxy(SwitchJellyPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        UIUtil.clearClickNotification(btn_close?.GameObject);
        btn_close = null;
        label_title = null;
        c2_zone = null;
        UIUtil.clearClickNotification(btn_left?.GameObject);
        btn_left = null;
        UIUtil.clearClickNotification(btn_right?.GameObject);
        btn_right = null;
        label_name = null;
        UIUtil.clearClickNotification(btn_operate?.GameObject);
        btn_operate = null;
        sprite_ad = null;
        c2_tab = null;
        sprite_tab1 = null;
        sprite_tab2 = null;
        sprite_tab3 = null;
    }
}
