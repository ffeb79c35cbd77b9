/*
 * Binds the widget's nodes and turns a click on its button into a panel notification that carries
 * the proxy's mediatorId. setPanelProxy may come before or after bindView, because the lambda
 * reads panelProxy only when it is run and yields null without one.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.Cash;

/// <summary>Binds the piggy-bank widget's nodes and sends its button's click, in the generated shape.</summary>
public class BasePiggyBankContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public GameObject? c2_rp_tip;
    public UILabel? label_rp;
    public UISprite? sprite_bg_rp_pop;
    public UICorvaneButton? btn_piggy_bank;

    public override void bindView()
    {
        // Comes first because the label and the background are looked up inside this node, not
        // directly under resource.
        c2_rp_tip = node(resource, "c2_rp_tip");
        label_rp = widget<UILabel>(c2_rp_tip, "label_rp");
        sprite_bg_rp_pop = widget<UISprite>(c2_rp_tip, "sprite_bg_rp_pop");
        btn_piggy_bank = widget<UICorvaneButton>(resource, "btn_piggy_bank");
        UIUtil.setClickNotification(btn_piggy_bank.GameObject, MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    /// <summary>Clears the nodes and the click, then destroys the widget's scene object as every view does.</summary>
    public new virtual void destroy()
    {
        onBeforeDestroy();
        c2_rp_tip = null;
        label_rp = null;
        sprite_bg_rp_pop = null;
        UIUtil.clearClickNotification(btn_piggy_bank?.GameObject);
        btn_piggy_bank = null;
        base.destroy();
    }

    /// <summary>
    /// Declared new, so destroy above calls this slot, and a call through a BaseContainer reference
    /// does not reach it.
    /// </summary>
    public new virtual void onBeforeDestroy()
    {
    }
}
