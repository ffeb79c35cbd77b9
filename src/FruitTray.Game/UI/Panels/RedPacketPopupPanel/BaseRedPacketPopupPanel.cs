/*
 * Binds the red-packet popup's nodes and turns clicks on its mask and buttons into notifications
 * for the popup's mediator. The claim buttons sit in three sibling groups, c2_directly,
 * c2_watching_video and c2_both, of which the derived panel shows the one that fits the offer.
 * bindView must run before the fields are used, and destroy sets them back to null. The proxy
 * arrives separately through setPanelProxy, and the derived panel's updateAll does nothing until
 * it is there.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the red-packet popup's nodes and the clicks of its mask and five buttons.</summary>
public class BaseRedPacketPopupPanel(GameObject resource, GameObject? parent)
    : BasePopupPanel(resource, parent), IPanelProxyHolder<RedPacketPopupPanelProxy>
{
    public RedPacketPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public GameObject? c2_table;
    public UILabel? label_red_packet_value;
    public UI2DSprite? sprite2d_icon_red_packet;
    public UISprite? sprite_bg_red_pack_reward;
    public GameObject? c2_directly;
    public UICorvaneButton? btn_receive_directly;
    public GameObject? c2_watching_video;
    public UICorvaneButton? btn_receive_by_watching;
    /// <summary>
    /// This group offers both ways to claim at once, so it has two buttons of its own instead of
    /// reusing those of the other groups.
    /// </summary>
    public GameObject? c2_both;
    public UICorvaneButton? btn_both_receive_directly;
    public UICorvaneButton? btn_both_receive;
    public GameObject? c2_double_times;
    public UILabel? label_double_times;
    public UISprite? sprite_bg_red_packe01;

    /// <summary>
    /// Prefers the record held by the proxy and falls back to the panel's own while there is no
    /// proxy, or when the proxy has no record or no id, so clicks can be bound before setPanelProxy
    /// is called.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        // Parents are looked up before their children: c2_table, for example, has to be set before
        // the value label is searched for under it.
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        c2_table = node(c2_main, "c2_table");
        label_red_packet_value = widget<UILabel>(c2_table, "label_red_packet_value");
        sprite2d_icon_red_packet = widget<UI2DSprite>(c2_table, "sprite2d_icon_red_packet");
        // This background hangs from c2_main, not from c2_table, so hiding the table does not hide
        // it; the panel switches it off separately.
        sprite_bg_red_pack_reward = widget<UISprite>(c2_main, "sprite_bg_red_pack_reward");
        c2_directly = node(c2_main, "c2_directly");
        btn_receive_directly = widget<UICorvaneButton>(c2_directly, "btn_receive_directly");
        c2_watching_video = node(c2_main, "c2_watching_video");
        btn_receive_by_watching = widget<UICorvaneButton>(c2_watching_video, "btn_receive_by_watching");
        c2_both = node(c2_main, "c2_both");
        btn_both_receive_directly = widget<UICorvaneButton>(c2_both, "btn_both_receive_directly");
        btn_both_receive = widget<UICorvaneButton>(c2_both, "btn_both_receive");
        c2_double_times = node(c2_main, "c2_double_times");
        label_double_times = widget<UILabel>(c2_double_times, "label_double_times");
        sprite_bg_red_packe01 = widget<UISprite>(c2_double_times, "sprite_bg_red_packe01");
        // The inherited mask may be absent, and then no click is bound for it.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, RedPacketPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_close.GameObject, RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close, mediatorIdOfPanel);
        // Each claim button has its own notification name although the mediator knows only two
        // kinds of claim: it joins the two direct buttons into one and the two video buttons into
        // the other.
        UIUtil.setClickNotification(btn_receive_directly.GameObject, RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_directly, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_receive_by_watching.GameObject, RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_by_watching, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_both_receive_directly.GameObject, RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive_directly, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_both_receive.GameObject, RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive, mediatorIdOfPanel);
    }

    public void setPanelProxy(RedPacketPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Runs while the fields are still set, so a subclass can clean up through them.
        onBeforeDestroy();
        // Clicks are released before the fields are nulled, since the buttons are reached through
        // those fields; ?. lets this pass when bindView never ran.
        UIUtil.clearClickNotification(btn_close?.GameObject);
        UIUtil.clearClickNotification(btn_receive_directly?.GameObject);
        UIUtil.clearClickNotification(btn_receive_by_watching?.GameObject);
        UIUtil.clearClickNotification(btn_both_receive_directly?.GameObject);
        UIUtil.clearClickNotification(btn_both_receive?.GameObject);
        c2_main = null;
        btn_close = null;
        c2_table = null;
        label_red_packet_value = null;
        sprite2d_icon_red_packet = null;
        sprite_bg_red_pack_reward = null;
        c2_directly = null;
        btn_receive_directly = null;
        c2_watching_video = null;
        btn_receive_by_watching = null;
        c2_both = null;
        btn_both_receive_directly = null;
        btn_both_receive = null;
        c2_double_times = null;
        label_double_times = null;
        sprite_bg_red_packe01 = null;
    }
}
