/*
 * Looks up the popup's nodes by name under c2_main and keeps them in nullable fields, which the
 * derived panel fills with text and state. The same bindView call makes the mask, the close button
 * and the claim button send named notifications for this panel's mediator, which carries out the
 * click. The fields are null until bindView has run and again after destroy, so code that uses
 * them has to allow for null.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the piggy-bank popup's nodes and wires its clicks, in the generated shape.</summary>
public class BasePiggyBankPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<PiggyBankPopupPanelProxy>
{
    public PiggyBankPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_accumulator_title;
    public UILabel? label_red_coin;
    public UI2DSprite? sprite2d_rp;
    public UILabel? label_tip;
    public UICorvaneButton? btn_tomorrow_available;
    public UISprite? sprite_e_Circlelight;

    /// <summary>
    /// Passed below as a method rather than as a string, so the id need not be read while the nodes
    /// are being bound.
    /// </summary>
    private string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        // c2_main comes first because the other lookups start from it.
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        label_accumulator_title = widget<UILabel>(c2_main, "label_accumulator_title");
        label_red_coin = widget<UILabel>(c2_main, "label_red_coin");
        sprite2d_rp = widget<UI2DSprite>(c2_main, "sprite2d_rp");
        label_tip = widget<UILabel>(c2_main, "label_tip");
        btn_tomorrow_available = widget<UICorvaneButton>(c2_main, "btn_tomorrow_available");
        sprite_e_Circlelight = widget<UISprite>(c2_main, "sprite_e_Circlelight");
        // The mask is inherited and may be absent; the popup then works without a mask click.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, PiggyBankPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_close.GameObject, PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_tomorrow_available.GameObject, PiggyBankPopupPanelNotificationEnum.Click_PiggyBankPopupPanel_btn_tomorrow_available, mediatorIdOfPanel);
    }

    public void setPanelProxy(PiggyBankPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // The hook runs before the fields are cleared, so a subclass can still reach its nodes in
        // it.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_close?.GameObject);
        UIUtil.clearClickNotification(btn_tomorrow_available?.GameObject);
        c2_main = null;
        btn_close = null;
        label_accumulator_title = null;
        label_red_coin = null;
        sprite2d_rp = null;
        label_tip = null;
        btn_tomorrow_available = null;
        sprite_e_Circlelight = null;
    }
}
