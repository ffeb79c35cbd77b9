/*
 * Finds the level-up popup's nodes by name, keeps them in fields, and sends clicks on the mask and
 * two buttons out as notifications carrying the panel's mediator id. bindView also builds the
 * RewardContainer, a nested view with its own nodes, and setPanelProxy passes the proxy on to it.
 * That makes the order matter: bindView first, then setPanelProxy. destroy runs the hook, unhooks
 * the clicks, drops the references and lastly destroys the nested view.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the level-up popup's nodes, its reward track, and the clicks of its mask and two buttons.</summary>
public class BaseLevelUpPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<LevelUpPopupPanelProxy>
{
    public LevelUpPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public GameObject? c2_title;
    public UILabel? label_levelup;
    public GameObject? c2_new_car;
    public UILabel? label_newcar;
    public UILabel? label_car_name;
    public UISprite? sprite_icon_car_big;
    public GameObject? c2_car_mesh;
    public UICorvaneButton? btn_new_car;
    public UICorvaneButton? btn_next;
    public UITexture? tex_public;
    public UITexture? tex_model;
    public UITexture? tex_logo;
    public UI2DSprite? sprite2d_scene;
    /// <summary>
    /// The "@" is there because static is a C# keyword; the node itself is looked up as plain
    /// "static".
    /// </summary>
    public GameObject? @static;
    public UITexture? tex_leveup;
    public RewardContainer? RewardContainer;

    /// <summary>Never filled: the popup shows no unlock items.</summary>
    public UnlockItemContainer? UnlockItemContainer;

    /// <summary>
    /// Falls back to the panel's own VO when the proxy, its VO or its id is null, so a click can be
    /// addressed before setPanelProxy has run; panelVO itself must be set by then.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        c2_title = node(c2_main, "c2_title");
        label_levelup = widget<UILabel>(c2_title, "label_levelup");
        c2_new_car = node(c2_main, "c2_new_car");
        label_newcar = widget<UILabel>(c2_new_car, "label_newcar");
        label_car_name = widget<UILabel>(c2_new_car, "label_car_name");
        sprite_icon_car_big = widget<UISprite>(c2_new_car, "sprite_icon_car_big");
        c2_car_mesh = node(c2_new_car, "c2_car_mesh");
        btn_new_car = widget<UICorvaneButton>(c2_main, "btn_new_car");
        btn_next = widget<UICorvaneButton>(c2_main, "btn_next");
        tex_public = widget<UITexture>(c2_main, "tex_public");
        tex_model = widget<UITexture>(c2_main, "tex_model");
        tex_logo = widget<UITexture>(c2_main, "tex_logo");
        sprite2d_scene = widget<UI2DSprite>(c2_main, "sprite2d_scene");
        @static = node(c2_main, "static");
        tex_leveup = widget<UITexture>(@static, "tex_leveup");
        // A popup without a mask skips this wiring; the two buttons below are wired without such a
        // test.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, LevelUpPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_new_car.GameObject, LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_next.GameObject, LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, mediatorIdOfPanel);
        // Its root is sought under c2_main, so this has to follow the binding of c2_main. The node
        // lookup inside the track is left to the container.
        RewardContainer = new RewardContainer(node(c2_main, "RewardContainer"), null);
        RewardContainer.init();
    }

    public void setPanelProxy(LevelUpPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // Reaches the track only if bindView has already built it; a proxy set earlier is kept by
        // the panel but not passed on later by bindView.
        RewardContainer?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // Runs while the fields are still set, so an override can still use the nodes and the
        // track.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_new_car?.GameObject);
        UIUtil.clearClickNotification(btn_next?.GameObject);
        c2_main = null;
        c2_title = null;
        label_levelup = null;
        c2_new_car = null;
        label_newcar = null;
        label_car_name = null;
        sprite_icon_car_big = null;
        c2_car_mesh = null;
        btn_new_car = null;
        btn_next = null;
        tex_public = null;
        tex_model = null;
        tex_logo = null;
        sprite2d_scene = null;
        @static = null;
        tex_leveup = null;
        // The track is a separate object with its own references, so nulling the field alone would
        // leave its destroy hook uncalled and its nodes and proxy held.
        RewardContainer?.destroy();
        RewardContainer = null;
    }
}
