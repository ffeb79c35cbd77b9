/*
 * Finds the skin picker's nodes and ties the mask, close, page and operate clicks to notification
 * names. SwitchJellyPopupPanel derives from it, hangs the skin blocks under c2_zone and sets the
 * look of the buttons, name and page marks. Binding has to come first, because that code uses most
 * of these fields without a null check.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the picker's nodes and wires its clicks, in the generated shape.</summary>
public class BaseSwitchJellyPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<SwitchJellyPopupPanelProxy>
{
    public SwitchJellyPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    public GameObject? c2_zone;
    /// <summary>
    /// The picker hides btn_left on skin 1 and btn_right on the last skin, which keeps paging
    /// within the existing skins.
    /// </summary>
    public UICorvaneButton? btn_left;
    public UICorvaneButton? btn_right;
    public UILabel? label_name;
    public UICorvaneButton? btn_operate;
    public UISprite? sprite_ad;
    public GameObject? c2_tab;
    /// <summary>
    /// The number is the page: update_c2_tab gives the selected dot to sprite_tab2 when skin 2 is
    /// shown.
    /// </summary>
    public UISprite? sprite_tab1;
    public UISprite? sprite_tab2;
    public UISprite? sprite_tab3;

    /// <summary>
    /// Looks the id up on each call, so a proxy set after the clicks are wired is still found; null
    /// without a proxy or record.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        label_title = widget<UILabel>(c2_main, "label_title");
        c2_zone = node(c2_main, "c2_zone");
        btn_left = widget<UICorvaneButton>(c2_main, "btn_left");
        btn_right = widget<UICorvaneButton>(c2_main, "btn_right");
        label_name = widget<UILabel>(c2_main, "label_name");
        btn_operate = widget<UICorvaneButton>(c2_main, "btn_operate");
        // The video mark is a child of the operate button, hence the path from c2_main; it is
        // shown only when the button's look asks for it.
        sprite_ad = widget<UISprite>(c2_main, "btn_operate/sprite_ad");
        c2_tab = node(c2_main, "c2_tab");
        sprite_tab1 = widget<UISprite>(c2_tab, "sprite_tab1");
        sprite_tab2 = widget<UISprite>(c2_tab, "sprite_tab2");
        sprite_tab3 = widget<UISprite>(c2_tab, "sprite_tab3");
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
        // Clear before setting the field to null: afterwards the null-conditional access would
        // pass null and the button's own object would no longer be reached.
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
