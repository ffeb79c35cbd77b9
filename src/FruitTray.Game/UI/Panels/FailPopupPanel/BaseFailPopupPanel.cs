/*
 * Looks up the fail popup's nodes by name and holds them in fields, which FailPopupPanel then
 * fills with the score, rank and revives. bindView works downward from the panel's root, so its
 * parents are bound before their children, and it ends by tying the mask and three buttons to
 * notifications that FailPopupPanelMediator handles. The proxy comes separately through
 * setPanelProxy and serves here to find the mediator id. destroy undoes the click wiring and drops
 * the node references.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the fail popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseFailPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<FailPopupPanelProxy>
{
    public FailPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UICorvaneButton? btn_giveup;
    /// <summary>
    /// Shown when no revives are left; btn_continue has the opposite condition, so
    /// update_btn_replay and update_btn_continue must change together.
    /// </summary>
    public UICorvaneButton? btn_replay;
    public UICorvaneButton? btn_continue;
    public UILabel? label_Hint;
    public UILabel? label_Scroe;
    public UILabel? label_remain_times;
    public GameObject? c2_new_record;
    public UILabel? label_record;
    public GameObject? c2_jindu;
    /// <summary>
    /// Takes its FillAmount from getProgressFill: thresholds 100, 200, 400 and score 300 give 2/3 +
    /// 1/3 × 100/200, about 0.83.
    /// </summary>
    public UISprite? sprite_progress_bar;
    public UISprite? sprite_bg_progress_bar;
    public UILabel? label_rank;
    public UILabel? label_scroes;

    /// <summary>
    /// Handed over as a method, not a value, so each call reads the proxy held at that moment; null
    /// without a proxy or its VO.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = node(resourceTrans, "c2_main");
        var main = c2_main.Transform;
        label_title = widget<UILabel>(main, "label_title");
        btn_giveup = widget<UICorvaneButton>(main, "btn_giveup");
        btn_replay = widget<UICorvaneButton>(main, "btn_replay");
        btn_continue = widget<UICorvaneButton>(main, "btn_continue");
        label_Hint = widget<UILabel>(main, "label_Hint");
        label_Scroe = widget<UILabel>(main, "label_Scroe");
        label_remain_times = widget<UILabel>(main, "label_remain_times");
        c2_new_record = node(main, "c2_new_record");
        label_record = widget<UILabel>(c2_new_record, "label_record");
        c2_jindu = node(main, "c2_jindu");
        var bar = c2_jindu.Transform;
        sprite_progress_bar = widget<UISprite>(bar, "sprite_progress_bar");
        sprite_bg_progress_bar = widget<UISprite>(bar, "sprite_bg_progress_bar");
        label_rank = widget<UILabel>(bar, "label_rank");
        label_scroes = widget<UILabel>(bar, "label_scroes");
        // The mask is not bound here and must already be set: the "!" checks nothing, and a null
        // would throw.
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, FailPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_giveup!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_giveup, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_replay!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_replay, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_continue!.GameObject, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue, mediatorIdOfPanel);
    }

    public void setPanelProxy(FailPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        label_title = null;
        // Cleared before the field is nulled, because the field is the way to the button's
        // GameObject.
        UIUtil.clearClickNotification(btn_giveup?.GameObject);
        // The delayed callback in delayShowBtnContinue tests this field, so a null here stops a
        // late call from showing the button.
        btn_giveup = null;
        UIUtil.clearClickNotification(btn_replay?.GameObject);
        btn_replay = null;
        UIUtil.clearClickNotification(btn_continue?.GameObject);
        btn_continue = null;
        label_Hint = null;
        label_Scroe = null;
        label_remain_times = null;
        c2_new_record = null;
        label_record = null;
        c2_jindu = null;
        sprite_progress_bar = null;
        sprite_bg_progress_bar = null;
        label_rank = null;
        label_scroes = null;
    }
}
