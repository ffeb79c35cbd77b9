/*
 * Gives the prize-shard popup typed fields for its nodes and ties the record, exchange, close and
 * mask clicks to notifications. bindView walks the node tree from c2_main downwards, setPanelProxy
 * stores the proxy, and destroy clears the clicks before it drops the references. The class only
 * binds: it sets no text, progress or visibility.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the prize-shard popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseWatermelonRewardPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<WatermelonRewardPopupPanelProxy>
{
    /// <summary>The record button's node; its name ends in a blank.</summary>
    public const string BTN_RECORD = "btn_record ";

    /// <summary>
    /// Null until setPanelProxy is called; bindView and the click wiring do not need it.
    /// </summary>
    public WatermelonRewardPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public GameObject? c2_reward;
    public UILabel? label_reward_hint;
    public UICorvaneButton? btn_record;
    public UICorvaneButton? btn_exchange;
    public GameObject? c2_jindu;
    public UISprite? sprite_progress_bar;
    public UISprite? sprite_bg_progress_bar;
    public GameObject? c2_scene;
    public GameObject? c2_scene_bg;
    public UISprite? sprite_bg_reward_building;
    public UISprite? sprite_bg_reward_xigua;
    public GameObject? c2_icon_car;
    public UISprite? sprite_icon_car;
    public UILabel? label_xigua_count;
    public UITexture? tex_public;
    public UICorvaneButton? btn_close;

    /// <summary>
    /// Read from the panel's record, not from the proxy, so clicks can be wired before a proxy is
    /// set. bindView passes the method itself, which leaves the lookup to the time of the call.
    /// </summary>
    private string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        label_title = widget<UILabel>(c2_main, "label_title");
        c2_reward = node(c2_main, "c2_reward");
        label_reward_hint = widget<UILabel>(c2_reward, "label_reward_hint");
        // Looked up through the constant because the blank is part of the name: "btn_record"
        // without it would ask for a different node.
        btn_record = widget<UICorvaneButton>(c2_main, BTN_RECORD);
        btn_exchange = widget<UICorvaneButton>(c2_main, "btn_exchange");
        c2_jindu = node(c2_main, "c2_jindu");
        sprite_progress_bar = widget<UISprite>(c2_jindu, "sprite_progress_bar");
        sprite_bg_progress_bar = widget<UISprite>(c2_jindu, "sprite_bg_progress_bar");
        // The scene is nested: c2_jindu, then c2_scene, then c2_scene_bg, which is the root for
        // the building and xigua sprites. Each level must be found before the next, so these lines
        // cannot be reordered freely.
        c2_scene = node(c2_jindu, "c2_scene");
        c2_scene_bg = node(c2_scene, "c2_scene_bg");
        sprite_bg_reward_building = widget<UISprite>(c2_scene_bg, "sprite_bg_reward_building");
        sprite_bg_reward_xigua = widget<UISprite>(c2_scene_bg, "sprite_bg_reward_xigua");
        c2_icon_car = node(c2_jindu, "c2_icon_car");
        sprite_icon_car = widget<UISprite>(c2_icon_car, "sprite_icon_car");
        // The count label is looked up under the car icon's node, not under c2_jindu, so moving it
        // in the node tree means changing this root as well.
        label_xigua_count = widget<UILabel>(c2_icon_car, "label_xigua_count");
        tex_public = widget<UITexture>(c2_main, "tex_public");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        // A popup without a mask button is accepted; the other three buttons are used without a
        // check.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, WatermelonRewardPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_record.GameObject, WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_record, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_exchange.GameObject, WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_exchange, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close.GameObject, WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_close, mediatorIdOfPanel);
    }

    public void setPanelProxy(WatermelonRewardPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Comes first so that an override can still use the nodes and the proxy.
        onBeforeDestroy();
        // All four clicks are cleared before the fields become null, because each node is reached
        // through its field. The null checks let destroy get through even when bindView has not
        // filled the buttons.
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_record?.GameObject);
        UIUtil.clearClickNotification(btn_exchange?.GameObject);
        UIUtil.clearClickNotification(btn_close?.GameObject);
        c2_main = null;
        label_title = null;
        c2_reward = null;
        label_reward_hint = null;
        btn_record = null;
        btn_exchange = null;
        c2_jindu = null;
        sprite_progress_bar = null;
        sprite_bg_progress_bar = null;
        c2_scene = null;
        c2_scene_bg = null;
        sprite_bg_reward_building = null;
        sprite_bg_reward_xigua = null;
        c2_icon_car = null;
        sprite_icon_car = null;
        label_xigua_count = null;
        tex_public = null;
        btn_close = null;
    }
}
