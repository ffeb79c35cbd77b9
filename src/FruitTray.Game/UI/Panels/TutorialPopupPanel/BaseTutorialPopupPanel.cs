/*
 * Gives the tutorial popup typed fields for its nodes and ties its two buttons to notifications.
 * bindView fills the fields from the node tree, setPanelProxy later supplies the proxy, and
 * destroy undoes the binding. The three step nodes are found here, but TutorialPopupPanel decides
 * which one is visible.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the tutorial popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseTutorialPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<TutorialPopupPanelProxy>
{
    /// <summary>
    /// Null until the mediator's OnRegister calls setPanelProxy; until then updateAll falls back to
    /// the start step.
    /// </summary>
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

    /// <summary>
    /// Null while there is no proxy. bindView passes this as a method, not as a value, so the id
    /// can be read after setPanelProxy has run. The drag start handler in TutorialPopupPanel calls
    /// it too.
    /// </summary>
    protected string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        // Parents come before children: c2_main is the root for the step nodes, and each step node
        // is the root for its own widgets.
        c2_main = node(resourceTrans, "c2_main");
        c2_step_1 = node(c2_main, "c2_step_1");
        var welcome = c2_step_1.Transform;
        label_welcome = widget<UILabel>(welcome, "label_welcome");
        label_welcome01 = widget<UILabel>(welcome, "label_welcome01");
        label_title = widget<UILabel>(welcome, "label_title");
        sprite_icon_logo = widget<UISprite>(welcome, "sprite_icon_logo");
        label_start = widget<UILabel>(welcome, "label_start");
        tex_bg_welcome = widget<UITexture>(welcome, "tex_bg_welcome");
        c2_step_2 = node(c2_main, "c2_step_2");
        var dragHint = c2_step_2.Transform;
        sprite_left_arrow = widget<UISprite>(dragHint, "sprite_left_arrow");
        sprite_right_arrow = widget<UISprite>(dragHint, "sprite_right_arrow");
        sprite_hand = widget<UISprite>(dragHint, "sprite_hand");
        btn_close_guide = widget<UICorvaneButton>(dragHint, "btn_close_guide");
        c2_step_3 = node(c2_main, "c2_step_3");
        sprite2d_hand_pointer = widget<UI2DSprite>(c2_step_3, "sprite2d_hand_pointer");
        // The mask button is not looked up here, so it must already be set when bindView runs.
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close_guide!.GameObject, TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, mediatorIdOfPanel);
    }

    public void setPanelProxy(TutorialPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Runs first, while the fields still hold their nodes for an override to use.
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
        // Must come before the field is set to null, because the button's GameObject is reached
        // through that field.
        UIUtil.clearClickNotification(btn_close_guide?.GameObject);
        btn_close_guide = null;
        c2_step_3 = null;
        sprite2d_hand_pointer = null;
    }
}
